/*
 * Drives an audio manager built on a headless host and reads back which of its sources play, what
 * they play and how loud. The constructor resets the shared static state before it builds the
 * manager, then puts the music volume at 1, so the volumes expected below are fractions of full. A
 * test asks for sounds, steps the host part of the way through a fade, and compares the sources
 * with what should be heard at that moment.
 */
namespace Slackwater.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private static readonly Sound Menu = Sound.Named("music/menu");
    private static readonly Sound Daily = Sound.Named("music/daily");
    private static readonly Sound Opening = Sound.Named("music/opening");
    private static readonly Sound Rain = Sound.Named("ambience/rain");

    private readonly HeadlessHost host = new();
    private readonly KZ_AudioManager audio;

    public AudioManagerTests()
    {
        KZ_Static.Reset();
        audio = AudioService.Build(Scenes.Current);
        audio.SetBgmVolume(1);
    }

    /// <summary>
    /// Volumes are rounded to one decimal so that a value caught in mid-fade can be compared
    /// exactly. A source that plays at volume 0 is still listed.
    /// </summary>
    private IEnumerable<(Sound?, float)> Music =>
        audio.normalBgmSources.Where(source => source.IsPlaying).Select(source => (source.Clip, MathF.Round(source.Volume, 1)));

    public void Dispose() => host.Dispose();

    [Fact]
    public void New_music_comes_in_three_times_as_fast_as_the_old_dies_away()
    {
        audio.PlayMainMenuBGM();
        host.Step(60);
        // Asking again for the music that is already playing must not restart it: after 60 steps
        // its position is still 1.
        audio.PlayMainMenuBGM();
        Assert.Equal(1, audio.currentBGMAudioSource!.Position, 0.01f);

        audio.PlayDailyCutsceneBGM();
        host.StepSeconds(0.3f);
        // After 0.3 seconds the new piece is at full volume and the old one still at 0.6; by 0.95
        // seconds the old one has stopped.
        Assert.Equal([(Menu, 0.6f), (Daily, 1)], Music);
        host.StepSeconds(0.65f);
        Assert.Equal([(Daily, 1)], Music);
    }

    [Fact]
    public void Muted_music_changes_at_once()
    {
        audio.SetBgmVolume(0);
        audio.PlayMainMenuBGM();
        audio.PlayDailyCutsceneBGM();
        Assert.Equal([(Daily, 0)], Music);
    }

    /// <summary>
    /// The daily music is still dying away when it is asked for again, while the menu music comes
    /// in as a third piece.
    /// </summary>
    [Theory]
    [InlineData("music/menu")]
    [InlineData("music/daily")]
    public void Music_asked_for_during_a_cross_fade_ends_up_playing_alone(string last)
    {
        audio.PlayMainMenuBGM();
        audio.PlayDailyCutsceneBGM();
        host.StepSeconds(1);
        audio.PlayMenuBgm([Opening], 1.2f);
        host.StepSeconds(0.2f);
        audio.PlayMenuBgm([Sound.Named(last)], 1.2f);
        host.StepSeconds(4);
        Assert.Equal([(Sound.Named(last), 1)], Music);
    }

    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 4)]
    public void A_full_pool_gives_up_its_first_source(bool mayGrow, int size)
    {
        audio.expandSfxSource = mayGrow;
        for (var i = 0; i < size; i++) audio.PlaySfx(Rain);
        audio.PlayDoorBell();
        // The bell takes index 0 and the count stays at size, so the oldest rain is replaced and
        // nothing is appended.
        Assert.Equal([audio.doorBellSfx, .. Enumerable.Repeat(Rain, size - 1)], audio.sfxSources.Select(source => source.Clip));
    }

    [Fact]
    public void Stopping_fades_all_out_even_in_a_pause_but_spares_what_starts_meanwhile()
    {
        // With the clock's scale at 0 the fade can only end if it does not depend on scaled time.
        Clock.Scale = 0;
        audio.SetSfxVolume(0.5f);
        audio.PlayMainMenuBGM();
        audio.PlaySfx(Rain, loop: true);
        audio.StopAllSources();
        audio.PlayAmbientBgm(isLooping: true, Rain);
        Assert.NotEmpty(Music);

        host.StepSeconds(0.4f);
        Assert.Empty(Music);
        // The volume must be back at 0.5 after the fade, or the next effect on that source would
        // be silent.
        Assert.All(audio.sfxSources, source => Assert.Equal((false, 0.5f), (source.IsPlaying, source.Volume)));
        Assert.True(audio.ambientBgmSources[0].IsPlaying);
    }

    [Fact]
    public void A_slider_ticks_once_on_a_source_that_used_to_loop()
    {
        audio.PlaySfx(Rain, loop: true);
        audio.sfxSources[0].Stop();
        audio.PlaySliderSFX(0.3f);
        Assert.Equal((true, 0.3f), (audio.sfxSources[0].IsPlaying, audio.sfxSources[0].Volume));
        // A loop setting left over from the rain would keep the tick sounding past these two
        // seconds.
        host.StepSeconds(2);
        Assert.False(audio.sfxSources[0].IsPlaying);
    }
}
