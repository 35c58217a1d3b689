namespace Slackwater.Game;

/// <summary>Lets time pass: fades to black, stays there for a while or for a sound, and clears again.</summary>
public class KZ_FadingCommand : FadeCommand
{
    public const float DefaultFadingTime = 3;

    public float fadingTime = DefaultFadingTime;
    public Sound? audioClip;

    public override IEnumerable<string> FindMistakes() => KZ_AudioCommand.Missing(audioClip);

    public override void OnEnter() => Run(PassTime());

    private IEnumerable<Wait> PassTime()
    {
        yield return Fade(toBlack: true);
        if (audioClip is not null) KZ_AudioManager.Instance?.PlaySfx(audioClip);
        yield return Wait.Seconds(Math.Max(fadingTime, audioClip?.Length ?? 0));
        yield return Fade(toBlack: false);
        Continue();
    }
}
