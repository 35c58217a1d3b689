namespace Slackwater.Desktop;

/// <summary>Sends the log to standard error and, as far as the data folder allows, to a file there.</summary>
public sealed class LogFile : IDisposable
{
    private const string FileName = "slackwater.log";

    /// <summary>A fault that repeats every frame must not fill the disk that the saves are on.</summary>
    private const long LongestFile = 8 << 20;

    private readonly Lock gate = new();
    private FileStream? file;

    public LogFile(string dataFolder)
    {
        Log.Written += Write;
        try
        {
            Directory.CreateDirectory(dataFolder);
            file = new(Path.Combine(dataFolder, FileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No log file is kept: {exception.Message}");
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
