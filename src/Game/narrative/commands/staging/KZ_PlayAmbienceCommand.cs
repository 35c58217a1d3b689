/*
 * Plays the clip as ambient sound through the audio manager, while a scenery restore starts it
 * only if it loops.
 */
namespace Slackwater.Game;

/// <summary>Starts a background sound.</summary>
public class KZ_PlayAmbienceCommand : KZ_AudioCommand, ISetsScenery
{
    public override void PlayAudio() => audioManager?.PlayAmbientBgm(loop, clip);

    public void SetAtOnce()
    {
        if (loop) KZ_AudioManager.Instance?.PlayAmbientBgm(loop, clip);
    }
}
