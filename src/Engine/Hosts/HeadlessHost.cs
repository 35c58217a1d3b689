using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>
/// Runs the engine with no display, on a manual clock: a run is a pure function of its seed and input.
/// An exception in any callback is thrown again from <see cref="Step"/>.
/// </summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    public const float FrameTime = 1 / 60f;

    private static readonly DateTime Epoch = new(2021, 3, 14, 21, 30, 0);

    private readonly bool ownsDataFolder;
    private Exception? fault;

    /// <summary>Starts the engine. Without a data folder, a temporary one lasts until the host is disposed.</summary>
    public HeadlessHost(int seed = 1, string? dataFolder = null, string? assetFolder = null)
    {
        Seed = seed;
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("slackwater-").FullName;
        AssetFolder = assetFolder ?? Folders.FindAssets();
        Runtime.Start(this);
        Runtime.Faulted += Remember;
        Log.Written += Record;
    }

    public int Seed { get; }
    public DateTime Now => Epoch.AddSeconds(Clock.RealTime);
    public string DataFolder { get; }
    public string AssetFolder { get; }
    /// <summary>Off unless a test asks for a window's way of drawing, in which pictures at a new size are made later.</summary>
    public bool DrawsEveryFrame { get; init; }
    public Resolution WindowSize { get; set; } = new(1920, 1080);
    public Resolution PixelSize => WindowSize;
    public bool IsFullScreen { get; private set; }
    public IReadOnlyList<Resolution> Resolutions { get; set; } = [new(1280, 720), new(1600, 900), new(1920, 1080)];
    public IAudioOutput? Audio { get; set; }
    public bool HasQuit { get; private set; }
    public List<Uri> OpenedPages { get; } = [];
    public List<(LogLevel Level, string Message)> Logged { get; } = [];
    public IEnumerable<string> Errors => Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    /// <summary>Raised after each frame, for whoever drives the game to look on.</summary>
    public event Action? FrameEnded;

    public void SetWindowMode(Resolution size, bool fullScreen) => (WindowSize, IsFullScreen) = (size, fullScreen);

    public void OpenWebPage(Uri address) => OpenedPages.Add(address);

    public void Quit() => HasQuit = true;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(FrameTime);
            Runtime.EndFrame();
            ThrowIfFaulted();
            FrameEnded?.Invoke();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Draws the current frame at a size, by default the window's.</summary>
    public SKBitmap Screenshot(Resolution? size = null)
    {
        var window = WindowSize;
        WindowSize = size ?? window;
        var bitmap = new SKBitmap(PixelSize.Width, PixelSize.Height);
        using var canvas = new SKCanvas(bitmap);
        Callbacks.Arrange();
        Runtime.Draw(canvas);
        WindowSize = window;
        ThrowIfFaulted();
        return bitmap;
    }

    public void SaveScreenshot(string path, Resolution? size = null)
    {
        using var bitmap = Screenshot(size);
        using var pixels = bitmap.PeekPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose()
    {
        Runtime.Stop();
        Runtime.Faulted -= Remember;
        Log.Written -= Record;
        if (ownsDataFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }

    private void Remember(Exception exception) => fault ??= exception;

    private void Record(LogLevel level, string message) => Logged.Add((level, message));

    private void ThrowIfFaulted()
    {
        if (fault is not { } exception) return;
        fault = null;
        throw new InvalidOperationException($"A callback failed in frame {Clock.Frame}: {exception.Message}", exception);
    }
}
