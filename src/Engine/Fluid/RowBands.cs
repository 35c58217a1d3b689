namespace Slackwater.Engine;

/// <summary>
/// Runs the bands of rows of a grid at once, on worker threads kept for the purpose and on the caller's own.
/// Unlike the thread pool's loops it allocates nothing, so that a fluid in motion makes no garbage.
/// </summary>
internal static class RowBands
{
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount - 1, 0, 7);
    private static readonly SemaphoreSlim Start = new(0);
    private static readonly ManualResetEventSlim Done = new(false);
    private static readonly Lock OneAtATime = new();
    private static readonly Lazy<bool> Hired = new(Hire);

    private static Action<int>? body;
    private static int bands, next, stillWorking;

    /// <summary>Calls <paramref name="work"/> once for each band, in any order and on any thread, and waits for all.</summary>
    public static void Run(int count, Action<int> work)
    {
        if (Workers == 0 || count < 2 || !Hired.Value)
        {
            for (var band = 0; band < count; band++) work(band);
            return;
        }
        lock (OneAtATime)
        {
            (body, bands, next, stillWorking) = (work, count, 0, Workers);
            Done.Reset();
            Start.Release(Workers);
            TakeBands();
            Done.Wait();
            body = null;
        }
    }

    private static bool Hire()
    {
        for (var i = 0; i < Workers; i++) new Thread(Work) { IsBackground = true, Name = "Row bands" }.Start();
        return true;
    }

    private static void Work()
    {
        while (true)
        {
            Start.Wait();
            TakeBands();
            if (Interlocked.Decrement(ref stillWorking) == 0) Done.Set();
        }
    }

    private static void TakeBands()
    {
        for (int band; (band = Interlocked.Increment(ref next) - 1) < bands;) body!(band);
    }
}
