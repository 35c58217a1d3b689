/*
 * Starts the game over a prepared data folder and checks what it makes of mod folders, packs and
 * stored settings, including broken, doubled and linked ones. Most tests write their files in a
 * callback that StartWithMods runs before start-up, since the folders are read while the game
 * starts. They then look at the two managers, the language list, the files on disk and the host's
 * log. Mods are off unless SwitchModsOn has run, which the first test relies on.
 */
using System.Diagnostics;
using static Slackwater.Game.Tests.DataFolder;
using static Slackwater.Workbench.DiskFaults;

namespace Slackwater.Game.Tests;

public sealed class ModFileTests
{
    private static KZ_ModsManager Mods => KZ_ModsManager.Instance;
    private static KZ_DLCManager Packs => KZ_DLCManager.Instance!;

    [Fact]
    public void As_shipped_the_game_ignores_mods_and_no_pack_is_active()
    {
        // Samples are installed and the settings name both mods, but SwitchModsOn is not called,
        // so it is the switch that keeps them out and not a lack of mods.
        using var game = TestGame.AtMainMenu(new()
        {
            Device = Device.Pad,
            BeforeStartUp = () =>
            {
                TestGame.InstallSamples();
                Write("Data/ModSetting", """{ "modsList": ["japanese", "old-salt"] }""");
            },
        });

        Assert.Equal(["English", "Spanish"], KZ_Static.languageList);
        Assert.Equal("New game", game.TextOf("Play"));
        // A scan writes a description into a mod folder that has none, so its absence shows that
        // the folder was not even scanned.
        Assert.False(File.Exists(PathOf("Mods/old-salt/moddata.json")));
        Assert.Empty(Packs.GetActiveDLCDataList());
        Assert.Null(game.Shown("Mods"));
        Assert.Null(game.Press(PadControl.West).Wait(1.5f).Shown("ModScreen"));
    }

    [Fact]
    public void A_mod_is_known_by_its_folder_and_gets_a_description_if_it_has_none()
    {
        using var game = StartWithMods(() =>
        {
            // The readme files just bring the two folders into being; the expected "Localization
            // VO" is taken from the folders' names.
            Write("Mods/bare/VO/readme.txt", "");
            Write("Mods/bare/Localization/readme.txt", "");
            // The claimed id is that of another mod. The folder's name has to win, or "liar" would
            // collide with "bare" in the dictionary of mods.
            Write("Mods/liar/moddata.json", """{ "modId": "bare", "modSprite": { "id": 12 } }""");
        });

        Assert.Equal(
            [
                "bare: bare: Localization VO", "japanese: 日本語 (Japanese): Localization VO",
                "liar: liar: ", "old-salt: old-salt: Localization",
            ],
            Mods.GetAllModDatas().Select(mod => $"{mod.modId}: {mod.modname}: {string.Join(' ', mod.modsList)}"));
        using var written = Json.Parse(File.ReadAllText(PathOf("Mods/bare/moddata.json")));
        Assert.Equal(
            ["modId", "modname", "modCoverFileName", "modDescription", "modsList", "modSprite"],
            written.RootElement.EnumerateObject().Select(member => member.Name));
        Assert.Equal("modcover.jpg", written.RootElement.GetProperty("modCoverFileName").GetString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"modname\": ")]
    [InlineData("{ \"modsList\": 3 }")]
    public void A_broken_description_is_logged_and_left_alone_and_the_other_mods_load(string text)
    {
        using var game = StartWithMods(() => Write("Mods/broken/moddata.json", text));

        Assert.Equal(["japanese", "old-salt"], Mods.GetAllModsDic().Keys);
        // A default description is written where the file is missing, not where it cannot be read,
        // so a modder's half-finished text is not overwritten.
        Assert.Equal(text, File.ReadAllText(PathOf("Mods/broken/moddata.json")));
        Assert.Contains(game.Host.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains("\"broken\""));
    }

    [Fact]
    public void A_cover_or_a_flag_cannot_come_from_outside_its_folder()
    {
        using var game = StartWithMods(() =>
        {
            Write("Mods/thief/moddata.json", """{ "modCoverFileName": "../japanese/modcover.jpg" }""");
            // Creates FlagImage, from which three steps up lead to Mods. The image name below
            // therefore points into the japanese mod's folder and has to be refused for where it
            // leads.
            Write("Mods/thief/Localization/FlagImage/readme.txt", "");
            Write("Mods/thief/Localization/localizationSetting.json",
                """{ "languageDatas": [{ "languageKey": "Cant", "imageName": "../../../japanese/modcover.jpg" }] }""");
            WritePack("thief", """ "modId": "thief", "modCoverFileName": "../selka-hums/modcover.jpg" """);
            Write("Data/ModSetting", """{ "modsList": ["thief", "japanese"] }""");
        });

        Assert.Equal(["japanese"], Mods.GetAllModDatas().Where(mod => mod.ModSprite is not null).Select(mod => mod.modId));
        // The sample pack comes first and keeps its cover; "thief" stays in the catalogue but has
        // none.
        Assert.Equal([true, false], Packs.GetDLCDataList().Select(pack => pack.ModSprite is not null));
        // A refused flag does not cost the language its place: "Cant" is listed, with null for its
        // flag. The mods' languages follow the game's own in the stored order.
        Assert.Equal(["English", "Spanish", "Cant", "Japanese"], KZ_Static.languageList);
        Assert.Null(KZ_Static.flagImageList["Cant"]);
        Assert.NotNull(KZ_Static.flagImageList["Japanese"]);
    }

    /// <summary>
    /// Unknown ids are dropped and a repeated one counts once, at its first place. An empty file
    /// means no active mods and is no error, while text that cannot be parsed is logged and also
    /// gives no active mods.
    /// </summary>
    [Theory]
    [InlineData("""{ "modsList": ["old-salt", "gone", "japanese", "old-salt"] }""", "old-salt japanese", false)]
    [InlineData("", "", false)]
    [InlineData("{ oops", "", true)]
    public void The_stored_order_is_applied_as_far_as_it_makes_sense(string stored, string expected, bool isAnError)
    {
        using var game = StartWithMods(() => Write("Data/ModSetting", stored));

        Assert.Equal(expected, string.Join(' ', Mods.GetCurrentActiveModsDic().Keys));
        Assert.Equal(isAnError, game.Host.Errors.Contains("Load Setting Data Error"));
        // Loading again must still give a settings object, even when the stored text was empty or
        // broken.
        Assert.NotNull(KZ_SaveLoadModManager.LoadModSettingData());
    }

    [Fact]
    public void The_catalogue_passes_over_broken_and_doubled_packs_and_the_settings_forget_unknown_ones()
    {
        using var game = StartWithMods(() =>
        {
            Write("Packs/broken/pack.json", "[");
            // Claims the sample pack's id under another name; the name asserted below shows which
            // of the two was kept.
            WritePack("twin", """ "modId": "selka-hums", "modname": "Twin" """);
            Write("Data/SettingsData", """{ "activeMod": ["gone", "selka-hums"] }""");
        });
        Assert.Equal("Selka hums", Assert.Single(Packs.GetDLCDataList()).modname);
        Assert.Single(Packs.GetActiveDLCDataList());

        // Refreshing stores the active packs. The mods are passed in as well, yet their ids must
        // not reach ActiveMod, and "gone" has to disappear from it.
        Packs.RefreshDlc([.. Mods.GetAllModDatas(), .. Packs.GetActiveDLCDataList()]);
        Assert.Equal(["selka-hums"], KZ_SaveLoadManager.LoadSettingData()!.ActiveMod);
    }

    [Fact]
    public void A_linked_mod_folder_that_leads_out_of_the_mods_is_passed_over_and_nothing_is_written_there()
    {
        var outside = Directory.CreateTempSubdirectory();
        try
        {
            using var game = StartWithMods(() => File.CreateSymbolicLink(PathOf("Mods/away"), outside.FullName));
            Assert.Equal(["japanese", "old-salt"], Mods.GetAllModsDic().Keys);
            // A scanned folder without a description would have received a moddata.json, so an
            // empty folder shows that the link was not followed for writing either.
            Assert.Empty(outside.GetFileSystemInfos());
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task A_voice_folder_keeps_to_itself_and_passes_over_what_cannot_be_read()
    {
        using var game = StartWithMods(() => { });
        var outside = Directory.CreateTempSubdirectory();
        var day = PathOf("Mods/japanese/VO/Day9");
        try
        {
            File.Copy(PathOf(VoiceClip), Path.Join(Directory.CreateDirectory(day).FullName, "2.ogg"));
            File.Copy(PathOf(VoiceClip), Path.Join(outside.FullName, "5.ogg"));
            File.CreateSymbolicLink(Path.Join(day, "elsewhere"), outside.FullName);
            File.CreateSymbolicLink(Path.Join(day, "6.ogg"), Path.Join(outside.FullName, "5.ogg"));
            // Opening a pipe that nobody writes to can block for ever, which is why the loading
            // below has a time limit.
            Put(Stranger.Pipe, Path.Join(day, "3.ogg"));
            // Each level is entered before the next is made, so no command has to name the whole
            // path. 700 levels of "/deeper" add 4900 characters, more than the 4096 that Linux
            // allows.
            Shell($"mkdir -p deep && cd deep && for level in $(seq {DeepFolderLevels}); do mkdir deeper && cd deeper; done", day);

            var loader = new KZ_LoadVOAudioClip();
            // Count() walks the result to its end, so that clips loaded on demand are loaded too.
            // Another thread does the work so that the wait can give up after 20 seconds.
            await Task.Run(() => loader.LoadAudioFiles(day, replace: true).Count()).WaitAsync(TimeSpan.FromSeconds(20));
            // Clips are keyed by file name without extension. A "5" would come from the linked
            // folder, a "6" from the linked file and a "3" from the pipe.
            Assert.Equal(["2"], loader.audioClipDictionary.Keys);
            Assert.Contains(game.Host.Logged, line => line.Message.StartsWith("Could not list " + Path.Join(day, "deep")));
        }
        finally
        {
            // Deeper than a path can name, so beyond the reach of a plain delete.
            Shell("rm -rf deep", day);
            outside.Delete(recursive: true);
        }
    }

    private const string VoiceClip = "Mods/japanese/VO/Day1/2.ogg";

    /// <summary>Enough for the deepest folder's path to be longer than a path may be.</summary>
    private const int DeepFolderLevels = 700;

    private static void Shell(string command, string folder)
    {
        using var shell = Process.Start(new ProcessStartInfo("bash", ["-c", command]) { WorkingDirectory = folder })!;
        shell.WaitForExit();
    }

    /// <summary>
    /// Combined delegates run from left to right: samples first, so that arrange can replace or add
    /// to their files, then the switch, all before start-up.
    /// </summary>
    private static TestGame StartWithMods(Action arrange) =>
        TestGame.Started(new() { BeforeStartUp = TestGame.InstallSamples + arrange + TestGame.SwitchModsOn });
}
