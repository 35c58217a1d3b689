namespace Slackwater.Game;

/// <summary>A command that starts something and may then hold its block for a stretch of game time.</summary>
public abstract class TimedCommand : Command
{
    public bool waitUntilFinish;

    public virtual void OnComplate() { }

    public virtual IEnumerable<Wait> WaitUntilFinished(float duration, Action? onComplete)
    {
        // What the command started plays out meanwhile; a sweep of the heap would stall it.
        Leftovers.PutOff(duration);
        if (duration > 0) yield return Wait.Seconds(duration);
        yield return Wait.EndOfFrame;
        onComplete?.Invoke();
        Continue();
    }

    protected void ContinueAfter(float duration)
    {
        if (waitUntilFinish) Run(WaitUntilFinished(duration, OnComplate));
        else Continue();
    }
}
