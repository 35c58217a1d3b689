namespace Slackwater.Engine;

/// <summary>
/// Little is allocated while a scene runs, so the garbage that building one leaves (and the pictures that are read
/// for it on other threads once it shows) would hold its memory for a long time before a collection came on its own.
/// A sweep stops the game for a few frames' time, so one that falls due while a scene runs waits until the player has
/// pressed nothing for a while: the screen that a press brings is never held up by it.
/// </summary>
public static class Leftovers
{
    /// <summary>How far the managed heap may grow past what was alive at the last sweep before it is swept again.</summary>
    private const long Slack = 16 << 20;

    /// <summary>Longer than any screen takes to come after the press that asks for it.</summary>
    private const double QuietSeconds = 3;

    private static long aliveAtLastSweep;

    /// <summary>Whether the heap has grown enough for a sweep, which waits for a quiet moment.</summary>
    public static bool IsDue { get; private set; }

    /// <summary>Collects everything and hands the emptied memory back to the system.</summary>
    public static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        aliveAtLastSweep = GC.GetTotalMemory(forceFullCollection: false);
        IsDue = false;
    }

    /// <summary>Notes a sweep as due when the heap has grown well past the last sweep, as it does after a burst of loading.</summary>
    public static void CheckGrowth()
    {
        if (GC.GetTotalMemory(forceFullCollection: false) - aliveAtLastSweep > Slack) IsDue = true;
    }

    /// <summary>Sweeps, if a sweep is due, once nothing has been pressed for a while and nothing is held, as in a pour.</summary>
    public static void SweepIfDueAndQuiet()
    {
        if (IsDue && Clock.RealTime - Input.LastPressedAt >= QuietSeconds && !Input.AnyKeyOrClickHeld) Sweep();
    }
}
