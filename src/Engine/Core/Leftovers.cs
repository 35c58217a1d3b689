namespace Slackwater.Engine;

/// <summary>
/// Little is allocated while a scene runs, so the garbage that building one leaves (and the pictures that are read
/// for it on other threads once it shows) would hold its memory for a long time before a collection came on its own.
/// </summary>
public static class Leftovers
{
    /// <summary>How far the managed heap may grow past what was alive at the last sweep before it is swept again.</summary>
    private const long Slack = 16 << 20;

    private static long aliveAtLastSweep;

    /// <summary>Collects everything and hands the emptied memory back to the system.</summary>
    public static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        aliveAtLastSweep = GC.GetTotalMemory(forceFullCollection: false);
    }

    /// <summary>Sweeps when the heap has grown well past the last sweep, as it does after a burst of loading.</summary>
    public static void SweepIfGrown()
    {
        if (GC.GetTotalMemory(forceFullCollection: false) - aliveAtLastSweep > Slack) Sweep();
    }
}
