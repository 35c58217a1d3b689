/*
 * Puts the audio manager and its eight speakers on one "Audio" node of the given scene. Music and
 * ambience get two speakers each and effects get four, while the clips are looked up by name as
 * the manager is built.
 */
namespace Slackwater.Game;

/// <summary>Builds the audio manager, which outlives the scene that it starts in.</summary>
public static class AudioService
{
    public static KZ_AudioManager Build(Node scene)
    {
        var node = scene.Child("Audio");
        return node.Add(new KZ_AudioManager
        {
            normalBgmSources = Speakers(2),
            ambientBgmSources = Speakers(2),
            sfxSources = Speakers(4),
            expandSfxSource = true,
            bgmList = [Sound.Named("music/menu")],
            openingCutsceneBgmList = [Sound.Named("music/opening")],
            dailyCutsceneBgmList = [Sound.Named("music/daily")],
            rainAmbience = Sound.Named("ambience/rain"),
            carPassingAudio = Sound.Named("ambience/car-passing"),
            doorBellSfx = Sound.Named("sfx/door-bell"),
            drinkAudio = Sound.Named("sfx/drink"),
            ringtoneAudio = Sound.Named("sfx/ringtone"),
            poofAudioSFX = Sound.Named("sfx/poof"),
            sliderAudioSFX = Sound.Named("sfx/slider"),
            buttonHoverSFX = Sound.Named("sfx/hover"),
            buttonClickSFX = Sound.Named("sfx/click"),
        });

        // Each call adds new speakers, so the three lists share none. The spread runs the query at
        // once, and the speakers are therefore on the node before the manager joins it.
        List<Speaker> Speakers(int count) => [.. Enumerable.Range(0, count).Select(_ => node.Add(new Speaker()))];
    }
}
