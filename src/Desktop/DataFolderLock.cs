namespace Slackwater.Desktop;

/// <summary>
/// Held while the game runs, so that a second copy on the same data folder cannot write over the first one's progress.
/// The system lets go of it however the process ends, so a copy that was killed leaves nothing that blocks the next start.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "slackwater.lock";

    /// <summary>How a lock that another process holds is reported: would block on Linux and on macOS, a sharing violation on Windows.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Takes the lock or throws <see cref="AlreadyRunningException"/>. A folder that cannot hold the file is played without it.</summary>
    public static DataFolderLock Take(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            var path = Path.Combine(dataFolder, FileName);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            throw new AlreadyRunningException(Path.GetFullPath(dataFolder));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Nothing keeps a second copy of the game off this data folder: {exception.Message}");
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
