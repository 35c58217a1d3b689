/*
 * Checks which voice clip sounds for a line when mods and packs compete, and that the language of
 * a mod reaches the night. Loudspeaker replaces the host's audio output and lists the voices that
 * are open, and AssertNextLineSounds advances one line and examines that list. Clips are told
 * apart by their length, so the samples must differ in it. The output has to be replaced before
 * the line in question starts, or its voice is not recorded.
 */
using static Slackwater.Game.Tests.DataFolder;

namespace Slackwater.Game.Tests;

// Texts are compared, never their looks, so these need no Japanese font.
public sealed class VoicedNightTests
{
    private const string ModsClip = "Mods/japanese/VO/Day1/2.ogg";
    private const string PacksClip = "Packs/selka-hums/night-01/2.wav";
    private const string PacksOtherClip = "Packs/selka-hums/night-01/4.wav";

    private readonly Loudspeaker loudspeaker = new();

    [Fact]
    public void A_mod_chosen_on_its_screen_brings_its_language_and_voice_to_a_night()
    {
        using var game = TestGame.AtMainMenu(TestGame.WithSampleMods(new()));
        game.Host.Audio = loudspeaker;
        game.OpenMods().Click("Installed/日本語 (Japanese)").Click("Installed/Selka hums").CloseMods();
        Assert.Equal("はじめから", game.ChooseLanguage(KZ_Languages.JAPANESE).TextOf("Play"));

        game.Load(KZ_Static.SCENE_INGAME).RunUntilLineIsTyped();
        Assert.StartsWith("午後十時。", game.Line);
        // The pack has a clip for this second line too and was activated later, yet the mod's clip
        // is the one heard.
        AssertNextLineSounds(game, ModsClip);
        Assert.Contains(game.SpeechBox.Node.AllBelow<Label>(), label => label.Text == "セルカ");
        // The third line has no clip, which also shows that the second line's voice has been
        // closed.
        AssertNextLineSounds(game, clip: null);
        AssertNextLineSounds(game, PacksOtherClip);

        Assert.EndsWith("付き合ってよ、Robin。", game.ReadLine().RunUntilLineIsTyped().Line);
        // An English line in the midst of the Japanese night has to pass without an error.
        Assert.StartsWith("Hang on.", game.ReadLine().RunUntilLineIsTyped().Line);
        Assert.Equal("再開", game.Pause().TextOf("Resume"));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// Both packs voice the second line, so the last one named decides. Single quotes keep the
    /// cases readable; WithPacks turns them into the double quotes that JSON needs.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("'selka-hums'", PacksClip)]
    [InlineData("'selka-hums', 'understudy'", PacksOtherClip)]
    public void The_last_pack_that_the_settings_name_voices_a_line_though_mods_are_off(string active, string? clip)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, WithPacks(active, understudysNight: "Day1"));
        game.Host.Audio = loudspeaker;
        AssertNextLineSounds(game, clip);
    }

    [Fact]
    public void A_night_that_is_jumped_to_has_its_own_voices_and_not_those_of_the_quick_save()
    {
        var setup = WithPacks("'selka-hums', 'understudy'", understudysNight: "Day3");
        // The quick save stands at another night than the one jumped to, so loading by its day
        // would bring other clips.
        using var game = TestGame.AtMainMenu(setup, () => KZ_Static.profileData.QuickSaveData = new() { CurrentDay = 0 });
        game.WithCheats().OpenCheats().Click("Days/Day3").RunUntilState(InputState.READING_NEWSPAPER);

        // For Day3 understudy has one clip. Single fails if the sample pack's clips for the first
        // night were loaded as well.
        var clip = Assert.Single(KZ_GameManager.Instance!.voAudioLoader!.audioClipDictionary).Value;
        Assert.Equal(LengthOf(PacksOtherClip), clip.Length);
    }

    [Fact]
    public void After_the_ending_the_packs_are_asked_for_the_after_credits_and_not_for_a_night()
    {
        // The label takes the place of a night's name, so the one clip is found only if the game
        // asks for "AfterCredits".
        var setup = WithPacks("'selka-hums', 'understudy'", understudysNight: "AfterCredits");
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, setup, () => KZ_Static.showEnding = 1).Wait(2);

        var clip = Assert.Single(KZ_GameManager.Instance!.voAudioLoader!.audioClipDictionary).Value;
        Assert.Equal(LengthOf(PacksOtherClip), clip.Length);
    }

    private static float LengthOf(string clip) => Sound.FromFile(PathOf(clip)).Length;

    /// <summary>The sample pack, and one that gives the second line of a night the sample's other clip.</summary>
    private static GameSetup WithPacks(string active, string understudysNight) => new()
    {
        BeforeStartUp = () =>
        {
            TestGame.InstallSamples();
            WritePack("understudy", """ "modId": "understudy" """,
                $$"""{ "file": "2.wav", "labels": ["{{understudysNight}}"] }""");
            File.Copy(PathOf(PacksOtherClip), PathOf("Packs/understudy/2.wav"));
            Write("Data/SettingsData", $$"""{ "activeMod": [{{active.Replace('\'', '"')}}] }""");
        },
    };

    private void AssertNextLineSounds(TestGame game, string? clip)
    {
        var before = game.RunUntilLineIsTyped().Line;
        // Waits for the text to change, then takes two more steps so that the voice can start.
        game.Advance().RunUntil(() => game.Line != before, "the next line").Step(2);

        // Of all that is playing, only the samples' clips are in mono.
        var voices = loudspeaker.Playing.FindAll(voice => voice.Feed.Format.Channels == 1);
        if (clip is null)
        {
            Assert.Empty(voices);
            return;
        }
        // Single also fails if the previous line's voice is still open beside the new one.
        var voice = Assert.Single(voices);
        var samples = new float[2048];
        Assert.Equal(LengthOf(clip), voice.Feed.Format.Seconds);
        // The right length does not prove sound, so the first samples are read and one must rise
        // above 0.1.
        Assert.True(voice.Feed.Read(samples) > 0 && samples.Max() > 0.1f, "The clip is silent.");
        Assert.Equal((KZ_Static.userSettingsData.SFXVolume, 1, false), voice.Setting);
    }

    private sealed class Loudspeaker : IAudioOutput
    {
        public List<Voice> Playing { get; } = [];

        public IVoice Open(SoundFeed feed)
        {
            // The voice receives the list itself and takes itself out when disposed, so Playing
            // holds just the voices still open.
            Playing.Add(new(feed, Playing));
            return Playing[^1];
        }
    }

    private sealed class Voice(SoundFeed feed, List<Voice> playing) : IVoice
    {
        public SoundFeed Feed => feed;

        public (float Volume, float Pitch, bool IsPaused) Setting { get; private set; }

        public void Set(float volume, float pitch, bool isPaused) => Setting = (volume, pitch, isPaused);

        public void Dispose() => playing.Remove(this);
    }
}
