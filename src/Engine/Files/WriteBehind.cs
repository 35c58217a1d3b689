namespace Slackwater.Engine;

/// <summary>
/// Writes files on another thread, one at a time and in the order asked, so that a frame never waits for the disk. A file
/// asked for again before its turn has come is written once, the newest way. Whatever reads, moves or deletes a file that
/// may still be on its way, and whatever ends the program, first waits with <see cref="Finish"/>.
/// </summary>
public static class WriteBehind
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Action> Waiting = [];
    private static Task last = Task.CompletedTask;

    /// <summary>Has <paramref name="write"/> put <paramref name="file"/> on disk, unless a newer write of it comes first.</summary>
    public static void Write(string file, Action write)
    {
        lock (Gate)
        {
            var isQueued = Waiting.ContainsKey(file);
            Waiting[file] = write;
            if (!isQueued) last = last.ContinueWith(_ => Run(file), TaskScheduler.Default);
        }
    }

    /// <summary>Waits until every write asked for so far is done.</summary>
    public static void Finish()
    {
        Task pending;
        lock (Gate) pending = last;
        pending.Wait();
    }

    private static void Run(string file)
    {
        Action write;
        lock (Gate)
        {
            write = Waiting[file];
            Waiting.Remove(file);
        }
        try
        {
            write();
        }
        catch (Exception exception)
        {
            // A write that fails must not stop those after it.
            Log.Error(exception);
        }
    }
}
