using System.Buffers;
using System.Text;

namespace Slackwater.Engine;

/// <summary>File operations that survive a crash, a full disk and a hostile name.</summary>
public static class SafeFile
{
    /// <summary>Ends the name of a file that is still being written.</summary>
    public const string DraftSuffix = ".tmp";

    private const int ReadChunk = 1 << 16;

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

    /// <summary>
    /// The files at any depth below a folder, in the order of their paths, and none from outside it. A link to a folder is
    /// not followed: one inside is listed under its own name anyway, and one outside could lead to the whole machine. A link
    /// to a file is followed only when the file is inside. What cannot be listed is logged and passed over.
    /// </summary>
    public static List<string> FilesBelow(string folder)
    {
        List<string> found = [];
        Stack<string> waiting = new([folder]);
        while (waiting.TryPop(out var next))
        {
            try
            {
                found.AddRange(Directory.GetFiles(next).Where(file => !LeadsOutOf(file, folder)));
                foreach (var subfolder in Directory.GetDirectories(next).Where(subfolder => !IsLink(subfolder)))
                    waiting.Push(subfolder);
            }
            catch (Exception error) when (IsDiskError(error))
            {
                Log.Warning($"Could not list {next}: {error.Message}");
            }
        }
        found.Sort(StringComparer.Ordinal);
        return found;
    }

    /// <summary>Whether the entry is a link that ends, perhaps through other links, outside the folder or nowhere at all.</summary>
    public static bool LeadsOutOf(string path, string folder)
    {
        FileSystemInfo entry = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        try
        {
            if (entry.LinkTarget is null)
                return false;
            var inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
            if (entry.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true } target
                && Path.GetFullPath(target.FullName).StartsWith(inside, StringComparison.Ordinal))
                return false;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // A loop of links, for instance.
        }
        Log.Warning($"{path} is a link that leads out of {folder}, so it is passed over.");
        return true;
    }

    /// <summary>
    /// Whether the path, or what a link at it names, is a file of some length no larger than the limit. A pipe or a device has
    /// no length, and reading one would wait for ever or never end; a file far larger than any of ours would only eat memory.
    /// </summary>
    public static bool IsPlainFile(string path, long limit)
    {
        try
        {
            return Followed(path) is { Exists: true, Length: > 0 } file && file.Length <= limit;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return false;
        }
    }

    /// <summary>
    /// The text of a file no larger than the limit, in UTF-8 unless a byte-order mark says otherwise. A file with no length,
    /// be it empty, a pipe or a device, reads as empty without being opened.
    /// </summary>
    /// <exception cref="IOException">The file is missing or too large, or reading it failed.</exception>
    public static string ReadText(string path, long limit)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path, limit)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>The bytes of a file no larger than the limit; a file with no length gives none, without being opened.</summary>
    /// <exception cref="IOException">The file is missing or too large, or reading it failed.</exception>
    public static byte[] ReadBytes(string path, long limit)
    {
        var file = Followed(path);
        if (!file.Exists)
            throw new FileNotFoundException($"There is no file {path}", path);
        if (file.Length == 0)
            return [];
        if (file.Length > limit)
            throw new IOException($"{path} is larger than the {limit} bytes that it may have");

        // The file may grow while it is read.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var bytes = new MemoryStream((int)file.Length);
        var chunk = new byte[Math.Min(file.Length + 1, ReadChunk)];
        for (int count; (count = stream.Read(chunk)) > 0;)
        {
            if (bytes.Length + count > limit)
                throw new IOException($"{path} grew larger than the {limit} bytes that it may have");
            bytes.Write(chunk, 0, count);
        }
        return bytes.ToArray();
    }

    /// <summary>What a link names, through any others, since a link's own length is that of the name.</summary>
    private static FileInfo Followed(string path)
    {
        var file = new FileInfo(path);
        return file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
    }

    private static bool IsLink(string path)
    {
        if (new DirectoryInfo(path).LinkTarget is null)
            return false;
        Log.Info($"{path} is a link to a folder, so it is not followed.");
        return true;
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
        var aside = FreeName(path, suffix);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Copies a file to the first free name made of its own, the suffix and a number. Gives the new path.</summary>
    public static string CopyAside(string path, string suffix)
    {
        var aside = FreeName(path, suffix);
        Copy(path, aside);
        return aside;
    }

    private static string FreeName(string path, string suffix)
    {
        int number = 1;
        while (Path.Exists(path + suffix + number))
            number++;
        return path + suffix + number;
    }
}
