namespace Slackwater.Engine;

/// <summary>
/// Little is allocated while a scene runs, so the garbage that building one leaves (and the pictures that are read
/// for it on other threads once it shows) would hold its memory for a long time before a collection came on its own.
/// A sweep stops the game for a few frames' time, so one that falls due while a scene runs waits until the player has
/// pressed nothing for a while, and what a press set going has played out: the screen that a press brings is never held
/// up by it.
/// </summary>
public static class Leftovers
{
    /// <summary>How far the managed heap may grow past what was alive at the last sweep before it is swept again.</summary>
    private const long Slack = 16 << 20;

    /// <summary>How far it may grow while the player keeps pressing before it is swept all the same.</summary>
    private const long MostSlack = 4 * Slack;

    /// <summary>Longer than any screen takes to come after the press that asks for it.</summary>
    private const double QuietSeconds = 3;

    private static long aliveAtLastSweep;

    /// <summary>When something last played out that a sweep should not break into.</summary>
    private static double lastPutOffAt;

    /// <summary>Whether the heap has grown enough for a sweep, which waits for a quiet moment.</summary>
    public static bool IsDue { get; private set; }

    /// <summary>Collects everything and hands the emptied memory back to the system.</summary>
    public static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        aliveAtLastSweep = GC.GetTotalMemory(forceFullCollection: false);
        IsDue = false;
    }

    /// <summary>
    /// Notes whether a sweep is due: it is when the heap has grown well past what the last sweep left, as it does after a
    /// burst of loading, and no longer when a collection of the runtime's own has brought it back.
    /// </summary>
    public static void CheckGrowth() => IsDue = Growth > Slack;

    /// <summary>
    /// Puts a due sweep off as a press does, now or at the end of something that plays out for <paramref name="seconds"/>:
    /// for what goes on well after the press that set it going, such as a drink's verdict or a line being typed.
    /// </summary>
    public static void PutOff(float seconds = 0) => lastPutOffAt = Math.Max(lastPutOffAt, Clock.RealTime + seconds);

    /// <summary>
    /// Sweeps, if a sweep is due, once nothing has been pressed or held, or put the sweep off, for a while; or at once,
    /// quiet or not, when the heap has grown so far that holding on to it would cost more than a stop. Gives whether it swept.
    /// </summary>
    public static bool SweepIfDueAndQuiet()
    {
        var stirredAt = Math.Max(Input.LastPressedAt, lastPutOffAt);
        if (!IsDue || Clock.RealTime - stirredAt < QuietSeconds && Growth <= MostSlack) return false;
        Sweep();
        return true;
    }

    internal static void Reset() => lastPutOffAt = 0;

    private static long Growth => GC.GetTotalMemory(forceFullCollection: false) - aliveAtLastSweep;
}
