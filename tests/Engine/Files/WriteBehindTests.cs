/*
 * Checks the queue behind WriteBehind: its order, the replacing of a waiting write by a newer one
 * of the same name, and its survival of a write that throws. Finish waits for the queue to empty.
 */
namespace Slackwater.Engine.Tests;

public class WriteBehindTests
{
    [Fact]
    public void WritesKeepTheirOrderAndAFileAskedForAgainBeforeItsTurnIsWrittenOnceTheNewestWay()
    {
        using var held = new ManualResetEventSlim();
        List<string> written = [];
        WriteBehind.Write("first", () =>
        {
            // Holds up the queue, so the later writes are all still waiting when "profile" is
            // asked for again.
            held.Wait();
            written.Add("first");
        });
        WriteBehind.Write("profile", () => written.Add("profile, old"));
        WriteBehind.Write("settings", () => written.Add("settings"));
        WriteBehind.Write("profile", () => written.Add("profile, new"));

        held.Set();
        WriteBehind.Finish();

        // The newer profile takes the older one's place, ahead of the settings.
        Assert.Equal(["first", "profile, new", "settings"], written);
    }

    [Fact]
    public void AWriteThatThrowsIsLoggedAndThoseAfterItAreStillWritten()
    {
        List<string> errors = [];
        void Note(LogLevel level, string line)
        {
            if (level == LogLevel.Error) lock (errors) errors.Add(line);
        }
        Log.Written += Note;
        var wasWritten = false;

        WriteBehind.Write("broken", () => throw new InvalidOperationException("no such disk"));
        WriteBehind.Write("sound", () => wasWritten = true);
        WriteBehind.Finish();
        Log.Written -= Note;

        Assert.True(wasWritten);
        Assert.Contains(errors, line => line.Contains("no such disk", StringComparison.Ordinal));
    }
}
