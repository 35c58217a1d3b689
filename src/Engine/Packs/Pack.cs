using System.Text.Json;

namespace Slackwater.Engine;

/// <summary>
/// A folder of assets that is installed apart from the game, with a manifest that lists and labels them.
/// It can hold sounds, bitmaps and JSON records. Whatever is wrong with it is logged and passed over.
/// </summary>
public sealed class Pack
{
    public const string ManifestName = "pack.json";

    /// <summary>Opening a file takes about a millisecond.</summary>
    private const int FilesPerFrame = 8;

    /// <summary>The most that is read of one file. A longer sound is streamed, but it still has to be a plain file.</summary>
    private const long LargestFile = 64 << 20;

    private readonly List<PackedFile> files;

    private Pack(string folder, List<PackedFile> files) => (Folder, this.files) = (folder, files);

    public string Folder { get; }

    /// <summary>The folders directly inside another that have a manifest, in the order of their names.</summary>
    public static IEnumerable<string> FoldersIn(string parent) =>
        SafeFile.Subfolders(parent).Where(folder => File.Exists(Path.Join(folder, ManifestName)));

    /// <summary>Null when the manifest cannot be read.</summary>
    public static Pack? Open(string folder) =>
        ReadRecord<PackManifest>(Path.Join(folder, ManifestName)) is { } manifest ? new(folder, manifest.assets) : null;

    /// <summary>Null unless the manifest lists the file and it can be read as a <typeparamref name="T"/>.</summary>
    public T? Load<T>(string file) where T : class => files.Exists(entry => entry.file == file) ? Read<T>(file) : null;

    /// <summary>Reports each asset of a type that carries all the labels, under its file's name without the extension.</summary>
    public IEnumerable<Wait> LoadLabelled<T>(IReadOnlyList<string> labels, Action<string, T> arrived) where T : class
    {
        foreach (var batch in files.Where(entry => labels.All(entry.labels.Contains)).Chunk(FilesPerFrame))
        {
            foreach (var entry in batch)
                if (Read<T>(entry.file) is { } asset) arrived(Path.GetFileNameWithoutExtension(entry.file), asset);
            yield return Wait.NextFrame;
        }
    }

    private static T? ReadRecord<T>(string path) where T : class
    {
        try
        {
            return Json.Read<T>(SafeFile.ReadText(path, LargestFile));
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskError(error))
        {
            Log.Warning($"Could not read {path}: {error.Message}");
            return null;
        }
    }

    private T? Read<T>(string file) where T : class
    {
        if (SafeFile.PathInside(Folder, file) is not { } path)
        {
            Log.Warning($"The pack {Folder} lists \"{file}\", which is not a path inside it.");
            return null;
        }

        if (!SafeFile.IsPlainFile(path, typeof(T) == typeof(Sound) ? long.MaxValue : LargestFile))
        {
            Log.Warning($"The pack {Folder} lists \"{file}\", which is missing or not a plain file of a sane size.");
            return null;
        }

        var (wantsSound, wantsPicture) = (typeof(T) == typeof(Sound), typeof(T) == typeof(Picture));
        return Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".ogg" or ".wav" when wantsSound => Sound.FromFile(path) is { Length: > 0 } sound ? sound as T : null,
            ".png" or ".jpg" when wantsPicture => Picture.FromFile(path) as T,
            ".json" when !wantsSound && !wantsPicture => ReadRecord<T>(path),
            _ => null,
        };
    }
}
