/*
 * Checks that a launch still gets its log when the log of the launch before cannot be moved out of
 * the way.
 */
namespace Slackwater.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("slackwater-").FullName;

    private string LogPath => Path.Combine(folder, LogFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_launch_whose_last_log_cannot_be_set_aside_adds_to_it_rather_than_keep_none()
    {
        File.WriteAllText(LogPath, "the launch before\n");
        // A directory under the previous log's name blocks the move, so the new launch has to
        // append.
        Directory.CreateDirectory(Path.Combine(folder, LogFile.PreviousFileName));

        using (new LogFile(folder)) Log.Info("this launch");

        var log = File.ReadAllText(LogPath);
        Assert.StartsWith("the launch before\n", log, StringComparison.Ordinal);
        Assert.Contains("this launch", log, StringComparison.Ordinal);
    }
}
