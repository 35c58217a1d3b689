namespace Slackwater.Script;

/// <summary>Holds its block for a stretch of game time.</summary>
public sealed class Delay(float seconds) : Command
{
    private Routine? waiting;

    public override void OnEnter() => waiting = Flowchart.RunAfter(Wait.Seconds(seconds), Continue);

    public override void OnStopExecuting() => waiting?.Stop();
}
