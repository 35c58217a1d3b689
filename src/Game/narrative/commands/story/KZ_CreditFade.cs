namespace Slackwater.Game;

/// <summary>Shows the next credit of the day after the ending.</summary>
public sealed class KZ_CreditFade : TimedCommand
{
    private const float DefaultTime = 4;

    public bool useCustomtweenTime;
    public float tweenTime;

    public KZ_CreditFade() => waitUntilFinish = true;

    private static KZ_CreditsEndGameManager? Credits => KZ_GameManager.Instance?.creditsEndGameManager;

    public static KZ_CreditFade Read(Arguments words)
    {
        var time = words.NumberOption("time");
        return new() { useCustomtweenTime = time is not null, tweenTime = time ?? 0, waitUntilFinish = !words.Flag("nowait") };
    }

    public override void OnEnter()
    {
        Credits?.CreditFadeIn();
        ContinueAfter(useCustomtweenTime ? tweenTime : DefaultTime);
    }

    public override IEnumerable<Wait> WaitUntilFinished(float duration, Action? onComplete)
    {
        if (duration > 0) yield return Wait.Seconds(duration);

        // A credit's own fades and hold outlast the usual wait; the next command would otherwise show it again.
        if (!useCustomtweenTime) yield return Wait.Until(() => Credits is not { creditsScreenNew.Visible: true });
        yield return Wait.For(base.WaitUntilFinished(0, onComplete));
    }
}
