using System.Runtime.InteropServices;

namespace Slackwater.Engine;

/// <summary>
/// A clip of audio, Ogg Vorbis or WAV, read when it is first needed. A long one is streamed; a short one is decoded once.
/// A missing or broken file is logged by name and plays as a clip of no length.
/// </summary>
public sealed class Sound
{
    private const float LongestKeptSeconds = 3;
    private const int MostChannels = 8;

    private static readonly string[] Extensions = [".ogg", ".wav"];
    private static readonly Dictionary<string, Sound> Known = [];
    private static readonly HashSet<Sound> Unreadable = [];
    private static readonly HashSet<string> Asked = [];

    private readonly string? ownFile;
    private string? assetFolder;
    private string? file;
    private SoundFormat? format;
    private Task<byte[]>? kept;

    private Sound(string key, string? ownFile = null) => (Key, this.ownFile) = (key, ownFile);

    /// <summary>The path under assets/audio, without extension.</summary>
    public string Key { get; }

    public string Name => Path.GetFileName(Key);

    /// <summary>In seconds.</summary>
    public float Length => Format?.Seconds ?? 0;

    /// <summary>The keys of all sounds asked for in this run.</summary>
    public static IEnumerable<string> KeysInUse => Asked;

    private SoundFormat? Format
    {
        get
        {
            var hasMoved = assetFolder is not null && assetFolder != Folders.Assets;
            if (hasMoved || (format is null && !Unreadable.Contains(this))) ReadHeader();
            return format;
        }
    }

    /// <summary>Any thread may ask.</summary>
    public static Sound Named(string key)
    {
        lock (Known)
        {
            Asked.Add(key);
            return Known.TryGetValue(key, out var sound) ? sound : Known[key] = new(key);
        }
    }

    /// <summary>A clip from outside the game's audio, named after its file.</summary>
    public static Sound FromFile(string path) => new(Path.GetFileNameWithoutExtension(path), path);

    /// <summary>The file of a named sound, or null.</summary>
    public static string? FileOf(string key, string assetFolder) =>
        Extensions.Select(extension => Path.Combine(assetFolder, "audio", key + extension)).FirstOrDefault(File.Exists);

    public override string ToString() => Name;

    /// <summary>A clip of signed 16-bit samples.</summary>
    internal static Sound FromSamples(string name, byte[] samples, int sampleRate, int channels) => new(name)
    {
        format = new(sampleRate, channels, samples.Length / (channels * sizeof(short))),
        kept = Task.FromResult(samples),
    };

    /// <summary>Lets a new run try, and report, the files that failed in an earlier one.</summary>
    internal static void Reset()
    {
        Unreadable.Clear();
        Asked.Clear();
    }

    internal SoundFeed? OpenFeed(float fromSeconds)
    {
        if (Format is not { } known) return null;
        var (path, firstFrame) = (file!, Math.Min((long)(fromSeconds * known.SampleRate), known.Frames - 1));
        // Decoding ahead would hold up the frame, so the first playing of a short clip is streamed too.
        if (known.Seconds <= LongestKeptSeconds) kept ??= Task.Run(() => DecodeWhole(path));
        return kept is { IsCompletedSuccessfully: true, Result: var samples }
            ? new(Key, known, firstFrame, () => new PcmDecoder(new MemoryStream(samples), known, SampleEncoding.Signed16))
            : new(Key, known, firstFrame, () => Open(path));
    }

    private static ISoundDecoder Open(string path)
    {
        var stream = File.OpenRead(path);
        try
        {
            var isWave = path.EndsWith(".wav", StringComparison.OrdinalIgnoreCase);
            return isWave ? PcmDecoder.OpenWave(stream) : new OggDecoder(stream);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    private static byte[] DecodeWhole(string path)
    {
        using var decoder = Open(path);
        var bytes = new byte[decoder.Format.Frames * decoder.Format.Channels * sizeof(short)];
        var whole = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        var chunk = new float[1024 * decoder.Format.Channels];
        for (int done = 0, count; done < whole.Length && (count = decoder.Read(chunk)) > 0;)
            for (var i = 0; i < count && done < whole.Length; i++) whole[done++] = short.CreateSaturating(chunk[i] * 32768);
        return bytes;
    }

    private void ReadHeader()
    {
        (format, kept, assetFolder) = (null, null, ownFile is null ? Folders.Assets : null);
        try
        {
            file = ownFile ?? FileOf(Key, assetFolder!) ?? throw new FileNotFoundException("There is no such file.");
            using var decoder = Open(file);
            format = decoder.Format is { SampleRate: > 0, Channels: > 0 and <= MostChannels, Frames: > 0 }
                ? decoder.Format
                : throw new InvalidDataException("It holds nothing that can be played.");
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Unreadable.Add(this);
            Log.Error($"The sound '{ownFile ?? Key}' is missing or broken: {exception.Message}");
        }
    }
}
