using SkiaSharp;
using Svg.Skia;

namespace Slackwater.Engine;

/// <summary>
/// An SVG, PNG or JPEG, read when it is first needed. Vector art is rasterised once, at the size it has on screen.
/// A missing or broken file is logged by name and draws nothing.
/// </summary>
public sealed partial class Picture
{
    private static readonly string[] Extensions = [".svg", ".png", ".jpg"];
    private static readonly Dictionary<(string Folder, string Name), Picture> Known = [];
    private static readonly HashSet<string> Asked = [];

    private readonly Func<SKPicture?> read;
    private readonly Lock gate = new();
    private SKPicture? drawing;
    private SKRect? bounds;

    private Picture(string name, Func<SKPicture?> read) => (Name, this.read) = (name, read);

    public string Name { get; }

    private bool IsCutOut { get; init; }

    /// <summary>
    /// The game's own art keeps its recording once read, which is far smaller than the garbage that reading an SVG
    /// again would make at every scene that shows it.
    /// </summary>
    private bool KeepsDrawing { get; init; }

    /// <summary>Where the picture lies in its own pixels, y down: an SVG's view box.</summary>
    public SKRect Bounds => bounds ?? Drawing?.CullRect ?? SKRect.Empty;

    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>The names of all pictures asked for in this run.</summary>
    public static IEnumerable<string> NamesInUse => Asked;

    private SKPicture? Drawing
    {
        get
        {
            lock (gate)
            {
                if (drawing is not null || bounds is { IsEmpty: true }) return drawing;
                drawing = read();
                bounds = drawing?.CullRect ?? SKRect.Empty;
                if (drawing is null) Log.Error($"The picture '{Name}' is missing or broken.");
                return drawing;
            }
        }
    }

    /// <summary>The picture at a path under assets/art, without extension. Any thread may ask.</summary>
    public static Picture Named(string name)
    {
        lock (Known)
        {
            Asked.Add(name);
            var key = (Folders.Assets, name);
            return Known.TryGetValue(key, out var known) ? known : Known[key] = new(name, () => Read(FileOf(name, key.Assets))) { KeepsDrawing = true };
        }
    }

    /// <summary>The file of a named picture, or null.</summary>
    public static string? FileOf(string name, string assetFolder) =>
        Extensions.Select(extension => Path.Combine(assetFolder, "art", name + extension)).FirstOrDefault(File.Exists);

    /// <summary>A picture from outside the game's art, or null when the file cannot be read as one.</summary>
    public static Picture? FromFile(string path)
    {
        using var probe = Read(path);
        return probe is null ? null : new(Path.GetFileName(path), () => Read(path)) { bounds = probe.CullRect };
    }

    /// <summary>
    /// A picture that the caller records; its cull rectangle is its bounds. Any thread may ask for the recording.
    /// </summary>
    public static Picture FromDrawing(string name, Func<SKPicture?> record) => new(name, record);

    /// <summary>A part of this picture as a picture of its own, so that a large sheet is never rasterised whole.</summary>
    public Picture Crop(SKRect box) =>
        new(Name, () => Record(box, canvas => { if (Drawing is { } whole) canvas.DrawPicture(whole); })) { bounds = box, IsCutOut = true };

    internal static void Reset()
    {
        Asked.Clear();
        OnTheirWay.Clear();
    }

    private static SKPicture? Read(string? path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase) ? ReadVector(path) : ReadBitmap(path);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Warning($"{path}: {exception.Message}");
            return null;
        }
    }

    private static SKPicture? ReadVector(string path)
    {
        using var svg = new SKSvg();
        if (svg.Load(path) is not { } art) return null;
        var view = svg.SourceDocument?.ViewBox ?? default;
        var box = view.Width > 0 ? SKRect.Create(view.MinX, view.MinY, view.Width, view.Height) : art.CullRect;
        return Record(box, canvas =>
        {
            canvas.Translate(box.Left, box.Top);
            canvas.Scale(box.Width / art.CullRect.Width, box.Height / art.CullRect.Height);
            canvas.DrawPicture(art);
        });
    }

    private static SKPicture? ReadBitmap(string path)
    {
        using var image = SKImage.FromEncodedData(File.ReadAllBytes(path));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        if (image is null) return null;
        return Record(SKRect.Create(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, smooth));
    }

    private static SKPicture Record(SKRect box, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(box));
        return recorder.EndRecording();
    }
}
