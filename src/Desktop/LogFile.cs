namespace Slackwater.Desktop;

/// <summary>Sends the log to standard error and, as far as the data folder allows, to a file there.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "slackwater.log";

    /// <summary>The last launch's log, kept so that a launch after a crash does not erase the only record of it.</summary>
    public const string PreviousFileName = "slackwater.previous.log";

    /// <summary>A fault that repeats every frame must not fill the disk that the saves are on.</summary>
    private const long LongestFile = 8 << 20;

    private readonly Lock gate = new();
    private FileStream? file;

    /// <summary>Until it is given a folder, the log goes to standard error only.</summary>
    public LogFile() => Log.Written += Write;

    public LogFile(string dataFolder)
        : this() => KeepIn(dataFolder);

    /// <summary>
    /// Starts the file afresh, after setting the last launch's aside; when that cannot be done, this launch's log follows
    /// the last one's in the same file rather than erase it or go unwritten.
    /// </summary>
    public void KeepIn(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            var path = Path.Combine(dataFolder, FileName);
            var isSetAside = !File.Exists(path) || SetAside(path, Path.Combine(dataFolder, PreviousFileName));
            var mode = isSetAside ? FileMode.Create : FileMode.Append;
            var opened = new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            lock (gate) (file, opened) = (opened, file);
            opened?.Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No log file is kept: {exception.Message}");
        }
    }

    private static bool SetAside(string path, string previous)
    {
        try
        {
            File.Move(path, previous, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The last launch's log stays where it is: {exception.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate) Close();
    }

    private void Write(LogLevel level, string message)
    {
        var line = FormattableString.Invariant($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}{Environment.NewLine}");
        lock (gate)
        {
            try
            {
                Console.Error.Write(line);
                file?.Write(System.Text.Encoding.UTF8.GetBytes(line));
                if (file?.Position > LongestFile) Close();
            }
            catch (IOException)
            {
                Close();
            }
        }
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
