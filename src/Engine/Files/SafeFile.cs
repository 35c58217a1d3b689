using System.Buffers;
using System.Text;

namespace Slackwater.Engine;

/// <summary>File operations that survive a crash, a full disk and a hostile name.</summary>
public static class SafeFile
{
    /// <summary>Ends the name of a file that is still being written.</summary>
    public const string DraftSuffix = ".tmp";

    private static readonly SearchValues<char> NotInAName = SearchValues.Create("/\\:\0");

    /// <summary>Whether the name can only mean a file directly inside a folder, on any platform.</summary>
    public static bool IsPlainName(string name) => name.Trim('.', ' ') != "" && !name.AsSpan().ContainsAny(NotInAName);

    /// <summary>The path of a name with forward slashes below a folder; null if it could lead out of it.</summary>
    public static string? PathInside(string folder, string name) =>
        folder != "" && name.Split('/').All(IsPlainName) ? Path.Join(folder, name) : null;

    /// <summary>The folders directly inside one, in the order of their names; none when it is missing or unreadable.</summary>
    public static string[] Subfolders(string folder)
    {
        try
        {
            return Directory.Exists(folder) ? [.. Directory.GetDirectories(folder).Order(StringComparer.Ordinal)] : [];
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"Could not list {folder}: {error.Message}");
            return [];
        }
    }

    /// <summary>Whether the exception is the disk's doing rather than the program's.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, byte[] bytes) => Write(path, draft => draft.Write(bytes));

    public static void Copy(string source, string path)
    {
        using var original = File.OpenRead(source);
        Write(path, original.CopyTo);
    }

    /// <summary>Writes beside the file, flushes and renames, so that it is always either all old or all new.</summary>
    public static void Write(string path, Action<Stream> fill)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draftPath = path + DraftSuffix;
        try
        {
            using (var draft = File.Create(draftPath))
            {
                fill(draft);
                draft.Flush(flushToDisk: true);
            }
            File.Move(draftPath, path, overwrite: true);
        }
        catch when (File.Exists(draftPath))
        {
            File.Delete(draftPath);
            throw;
        }
    }

    /// <summary>Renames a file to the first free name made of its own, the suffix and a number. Gives the new path.</summary>
    public static string MoveAside(string path, string suffix)
    {
        int number = 1;
        while (Path.Exists(path + suffix + number))
            number++;
        File.Move(path, path + suffix + number);
        return path + suffix + number;
    }
}
