namespace Slackwater.Game;

/// <summary>Starts a background sound.</summary>
public class KZ_PlayAmbienceCommand : KZ_AudioCommand
{
    public override void PlayAudio() => audioManager?.PlayAmbientBgm(loop, clip);
}
