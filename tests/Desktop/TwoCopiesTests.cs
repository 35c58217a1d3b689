/*
 * Starts the built program as child processes on one temporary data folder, to check that only one
 * copy at a time runs there. Start launches a copy and collects its standard error, and WaitUntil
 * polls the log file, the only sign that a copy has come up. Dispose ends the copies that are left
 * before it deletes the folder they write to.
 */
using System.Diagnostics;

namespace Slackwater.Desktop.Tests;

/// <summary>Copies of the real program on one data folder, on SDL's stand-in drivers, where no message box can show.</summary>
public sealed class TwoCopiesTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string folder = Directory.CreateTempSubdirectory("slackwater-").FullName;
    private readonly List<Process> started = [];
    private readonly Dictionary<Process, List<string>> said = [];

    private string LogPath => Path.Combine(folder, LogFile.FileName);

    public void Dispose()
    {
        foreach (var copy in started)
        {
            if (!copy.HasExited) copy.Kill(entireProcessTree: true);
            // Kill only asks for the end; the folder can be deleted once the process has really
            // gone and let go of its files.
            copy.WaitForExit();
            copy.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_lock_is_held_once_and_given_back()
    {
        using (DataFolderLock.Take(folder))
        {
            var refusal = Assert.Throws<AlreadyRunningException>(() => DataFolderLock.Take(folder));
            Assert.Contains(folder, refusal.Message);
        }
        DataFolderLock.Take(folder).Dispose();
    }

    [Fact]
    public void A_second_copy_leaves_the_first_be_and_a_killed_one_blocks_nothing()
    {
        var first = Start();
        WaitUntil(() => ReadLog(LogPath).Contains("Scene: InitScene"), "the first copy to start");

        var second = Start();
        Assert.True(second.WaitForExit(Patience), "The second copy did not end.");
        // The wait with a time limit can return before the redirected output has been read
        // through. The one without a limit also waits for that, so the lines said are complete
        // below.
        second.WaitForExit();
        Assert.Equal(1, second.ExitCode);
        var line = Assert.Single(said[second]);
        Assert.Contains($"Slackwater cannot start. It is already running on the data folder {folder}.", line);
        Assert.False(first.HasExited);

        // Read before the kill, so the first copy may still add lines afterwards; hence the
        // previous log need only start with this text.
        var firstLog = ReadLog(LogPath);
        first.Kill(entireProcessTree: true);
        first.WaitForExit();
        var previousLog = Path.Combine(folder, LogFile.PreviousFileName);
        var third = Start();
        WaitUntil(() => File.Exists(previousLog) && ReadLog(LogPath).Contains("Scene: InitScene"), "a copy to start after a killed one");
        Assert.False(third.HasExited);
        Assert.StartsWith(firstLog, ReadLog(previousLog), StringComparison.Ordinal);
    }

    private static string ReadLog(string path)
    {
        if (!File.Exists(path)) return "";
        // Sharing for writing is needed because the running copy still has the log open.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static void WaitUntil(Func<bool> condition, string what)
    {
        // Looks every 100 ms for at most 90 seconds, then once more, so that a condition met
        // during the last sleep still counts.
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < Patience) Thread.Sleep(100);
        Assert.True(condition(), $"Waited in vain for {what}.");
    }

    private Process Start()
    {
        var program = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Slackwater"), ["--data-dir", folder])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        // With the display variables gone as well, the copy has no desktop to open a message box
        // on.
        program.Environment.Remove("DISPLAY");
        program.Environment.Remove("WAYLAND_DISPLAY");
        var copy = Process.Start(program)!;
        started.Add(copy);
        // The list must be there before reading begins, as the handler looks it up from another
        // thread.
        said[copy] = [];
        copy.ErrorDataReceived += (_, line) =>
        {
            // Null marks the end of the stream and is not a line.
            if (line.Data is not null) lock (said) said[copy].Add(line.Data);
        };
        copy.BeginErrorReadLine();
        // Output is read and dropped, since a full pipe would bring the copy to a halt.
        copy.BeginOutputReadLine();
        return copy;
    }
}
