using System.Security.Cryptography;

namespace Slackwater.Game;

/// <summary>File helpers, above all the copies of packaged files that a player may edit.</summary>
public static partial class KZ_Utility
{
    /// <summary>Beside each copy, a file of this ending holds the fingerprint of the original that it was made from.</summary>
    private const string OriginSuffix = ".origin";

    /// <summary>The most that is read of a file that the game or a player writes: a save, a setting, a description.</summary>
    public const long OwnFileLimit = 4 << 20;

    /// <summary>The most that is read of a packaged file's copy or of a mod's file; the largest video is some 5 MB.</summary>
    public const long PackagedCopyLimit = 64 << 20;

    /// <summary>
    /// The path of a packaged file's copy in the data folder; the relative path begins with "/". The copy is made on first
    /// use and again when an update has changed the original. If there is no original, there may be no file at the path.
    /// </summary>
    public static string GetStreamingAssetsPathAndroid(string relativePath, bool force_request = false)
    {
        string original = Folders.Packaged + relativePath;
        string copy = Folders.Data + relativePath;
        if (!File.Exists(original))
            return copy;

        try
        {
            RefreshCopy(original, copy, force_request);
            return copy;
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Warning($"Could not copy {relativePath}, so the packaged file is used: {error.Message}");
            return original;
        }
    }

    public static void CreateJSONFile<T>(T? data, string path, string filename) where T : class
    {
        if (data is not null)
            SafeFile.Write(Path.Join(path, filename), Json.Write(data));
    }

    /// <summary>Null for a missing file.</summary>
    /// <exception cref="System.Text.Json.JsonException">The file is not JSON of that record.</exception>
    /// <exception cref="IOException">The file cannot be read, or is larger than any description.</exception>
    public static T? ReadJSONFile<T>(string filePath) where T : class =>
        File.Exists(filePath) ? Json.Read<T>(SafeFile.ReadText(filePath, OwnFileLimit)) : null;

    public static string NormalizePath(string path) => path.Replace(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);

    public static void DirectoryCopy(string sourceDirName, string destDirName, bool copySubDirs)
    {
        if (!Directory.Exists(sourceDirName))
            throw new DirectoryNotFoundException("Source directory does not exist or could not be found: " + sourceDirName);

        // Listed before the destination exists, which may lie inside the source.
        string[] subfolders = copySubDirs ? Directory.GetDirectories(sourceDirName) : [];
        Directory.CreateDirectory(destDirName);
        foreach (string file in Directory.GetFiles(sourceDirName))
            CopyFile(file, destDirName);
        foreach (string subfolder in subfolders)
            DirectoryCopy(subfolder, Path.Join(destDirName, Path.GetFileName(subfolder)), copySubDirs);
    }

    /// <summary>A file copied onto itself is left alone.</summary>
    public static void CopyFile(string sourceFile, string destDirName)
    {
        string destination = Path.Join(destDirName, Path.GetFileName(sourceFile));
        if (Path.GetFullPath(sourceFile) != Path.GetFullPath(destination))
            SafeFile.Copy(sourceFile, destination);
    }

    private static void RefreshCopy(string original, string copy, bool force)
    {
        string originPath = copy + OriginSuffix;
        string? origin = File.Exists(originPath) ? SafeFile.ReadText(originPath, OwnFileLimit) : null;
        string fingerprint = FingerprintOf(original);

        // A file that is there without an origin was put there by the player, and stays until the next update. Something
        // that cannot be read, such as a pipe or a link to a device, was put there by no one who meant it to be read.
        bool outdated = origin is not null && origin != fingerprint;
        if (force || outdated || !SafeFile.IsPlainFile(copy, PackagedCopyLimit))
            SafeFile.Copy(original, copy);
        if (origin != fingerprint)
            SafeFile.Write(originPath, fingerprint);
    }

    private static string FingerprintOf(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexString(SHA256.HashData(file));
    }
}
