/*
 * Spreads a component's steps over frames by keeping their enumerators on a stack and advancing
 * the top one until it yields a wait that is not over. Begin runs the steps at once up to that
 * first wait; afterwards ResumeDue and ResumeAtEndOfFrame move on the routines in the shared
 * Running list. Stop only clears a flag, and the next ResumeDue drops the routine from the list.
 */
namespace Slackwater.Engine;

/// <summary>A sequence of steps that a component spreads over frames. Start one with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> nesting = [];
    private Routine? waiter;
    private Wait wait;
    private long waitingSince;
    /// <summary>
    /// Seconds(0.5) yielded at Clock.Time 2 gives 2.49999.
    /// </summary>
    private double deadline;

    private Routine(Component owner) => this.owner = owner;

    public bool IsRunning { get; private set; }

    /// <summary>
    /// EndOfFrame falls to the last arm and is never due here, so only ResumeAtEndOfFrame, which
    /// skips this test, moves it on.
    /// </summary>
    private bool IsDue => wait.Kind switch
    {
        Wait.Kinds.NextFrame => Clock.Frame > waitingSince,
        Wait.Kinds.Seconds => Clock.Frame > waitingSince && Clock.Time >= deadline,
        Wait.Kinds.RealSeconds => Clock.Frame > waitingSince && Clock.RealTime >= deadline,
        Wait.Kinds.Condition => ((Func<bool>)wait.Subject!)(),
        Wait.Kinds.Tween => !((Tween)wait.Subject!).IsRunning,
        Wait.Kinds.Routine => !((Routine)wait.Subject!).IsRunning,
        _ => false,
    };

    public void Stop() => IsRunning = false;

    internal static Routine Begin(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner);
        // Under a hidden node no step runs, and a routine that waits for this one goes on at once.
        if (!owner.Node.IsShown) return routine;
        routine.IsRunning = true;
        routine.nesting.Push(steps.GetEnumerator());
        Running.Add(routine);
        routine.Resume(onlyIfDue: false);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
            if (routine.owner == owner) routine.Stop();
    }

    internal static void ResumeDue()
    {
        Running.RemoveAll(static routine => !routine.IsRunning);
        // Indexed, since resumed steps may begin routines that are appended to Running meanwhile,
        // which would break a foreach.
        for (var i = 0; i < Running.Count; i++) Running[i].Resume(onlyIfDue: true);
    }

    internal static void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i].wait.Kind == Wait.Kinds.EndOfFrame) Running[i].Resume(onlyIfDue: false);
    }

    internal static void Reset()
    {
        Running.ForEach(routine => routine.Stop());
        Running.Clear();
    }

    private void Resume(bool onlyIfDue)
    {
        try
        {
            if (!IsRunning || (onlyIfDue && !IsDue)) return;
            while (IsRunning && Step()) { }
        }
        catch (Exception exception)
        {
            Stop();
            Runtime.Fault(exception);
        }
        // Lets the waiting routine go on in this same frame, unless it has since moved to another
        // wait.
        if (!IsRunning && waiter is { } next && next.wait.Subject == this) next.Resume(onlyIfDue: true);
    }

    /// <summary>Runs to the next wait; true when that is over already.</summary>
    private bool Step()
    {
        wait = default;
        var steps = nesting.Peek();
        if (!steps.MoveNext())
        {
            nesting.Pop().Dispose();
            // And-ing keeps a Stop made from within the steps; assigning would revive the routine
            // while outer steps remain.
            IsRunning &= nesting.Count > 0;
            return true;
        }
        (wait, waitingSince) = (steps.Current, Clock.Frame);
        // The allowance keeps a wait of a whole number of frames from lasting one more through rounding.
        deadline = (wait.Kind == Wait.Kinds.Seconds ? Clock.Time : Clock.RealTime) + wait.Duration - 1e-5;
        if (wait.Subject is Routine other) other.waiter = this;
        if (wait.Kind != Wait.Kinds.Steps) return IsDue;
        nesting.Push(((IEnumerable<Wait>)wait.Subject!).GetEnumerator());
        return true;
    }
}
