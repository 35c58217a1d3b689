/*
 * Reads the command line and runs the game until its host has quit. Play claims the data folder,
 * points the log at it, makes the host, launches the game and then runs frame after frame. The
 * exit code is 0 after a normal end and 1 after a failure.
 */
using System.CommandLine;
using Slackwater.Desktop;
using Slackwater.Game;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Where saves, settings and the log are kept.",
    DefaultValueFactory = _ => DesktopHost.DefaultDataFolder,
};
// A path that does not exist is refused while parsing, so Play is not reached.
var build = new Option<FileInfo>("--build")
{
    Description = "The build's settings, in place of assets/build.json.",
}.AcceptExistingOnly();
var scene = new Option<string>("--scene") { Description = "The scene to start in." };

var slackwater = new RootCommand("Slackwater: fourteen nights in a harbour café.") { dataDir, build, scene };
slackwater.SetAction(given => Play(given.GetRequiredValue(dataDir), new(given.GetValue(build)?.FullName, given.GetValue(scene))));
return slackwater.Parse(args).Invoke();

static int Play(string dataFolder, LaunchOptions options)
{
    // Outside the try, so that the log is still open when a catch block writes to it; the host and
    // the claim are disposed by then.
    using var log = new LogFile();
    try
    {
        // Before the log file, which is the first copy's own.
        using var claim = DataFolderLock.Take(dataFolder);
        log.KeepIn(dataFolder);
        using var host = new DesktopHost(dataFolder);
        Launcher.Launch(options);
        while (!host.HasQuit) host.RunFrame();
        return 0;
    }
    catch (Exception exception) when (exception is AlreadyRunningException or NoWindowException or IOException or InvalidDataException)
    {
        Log.Error($"Slackwater cannot start. {exception.Message}");
        if (exception is AlreadyRunningException) Notice.Show("Slackwater is already running", Notice.AlreadyRunning);
        return 1;
    }
    catch (Exception exception)
    {
        Log.Error(exception);
        return 1;
    }
}
