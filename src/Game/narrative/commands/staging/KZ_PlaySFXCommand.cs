namespace Slackwater.Game;

/// <summary>Plays a sound effect once.</summary>
public class KZ_PlaySFXCommand : KZ_AudioCommand
{
    public bool randomizePitch;

    public override void PlayAudio() => audioManager?.PlaySfx(clip, randomizePitch: randomizePitch);
}
