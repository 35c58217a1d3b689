using System.Diagnostics;
using SkiaSharp;

namespace Slackwater.Desktop;

/// <summary>Runs the engine in a window, through SDL.</summary>
public sealed unsafe class DesktopHost : IHost, IDisposable
{
    public const string Icon = "ui/window-icon";

    /// <summary>Start-up applies the stored size and mode within these frames, so the window appears as it was left.</summary>
    private const int HiddenFrames = 3;

    /// <summary>How often the native heap is asked to give back what it no longer uses.</summary>
    private const int FramesBetweenTrims = 300;

    /// <summary>A new scene has made most of its rasters by then, and freed what it read them from.</summary>
    private const int FramesToSettle = 60;

    private readonly GameWindow window;
    private readonly KeysAndPointers keysAndPointers;
    private readonly Pads pads;
    private readonly AudioDevice? audio;
    private readonly SystemCursor cursor = new();
    private readonly FramePacer pacer = new();
    private Node? loggedScene;
    private long frames;
    private long trimDue;

    /// <summary>Opens the window and starts the engine, or throws <see cref="NoWindowException"/>.</summary>
    public DesktopHost(string dataFolder, string? assetFolder = null, int? seed = null)
    {
        (DataFolder, AssetFolder) = (Path.GetFullPath(dataFolder), assetFolder ?? Folders.FindAssets());
        Seed = seed ?? Random.Shared.Next();
        NativeHeap.KeepLean();
        StartVideo();
        window = new();
        keysAndPointers = new(window);
        pads = new();
        audio = AudioDevice.TryOpen();
        Resolutions = window.ListResolutions();
        Runtime.Start(this);
    }

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Slackwater");

    public int Seed { get; }
    public DateTime Now => DateTime.Now;
    public string DataFolder { get; }
    public string AssetFolder { get; }
    public bool DrawsEveryFrame => true;
    public Resolution WindowSize => window.Size;
    public Resolution PixelSize => window.PixelSize;
    public IAudioOutput? Audio => audio;
    public bool IsFullScreen => window.IsFullScreen;
    public IReadOnlyList<Resolution> Resolutions { get; }
    public bool HasQuit { get; private set; }
    public bool UsesOpenGl => window.Surface is OpenGlSurface;

    /// <summary>What the graphics card's cache counts against its budget, which the pictures' own textures do not.</summary>
    public long TextureBytesInBudget => (window.Surface as OpenGlSurface)?.BudgetedBytes ?? 0;

    /// <summary>How long the last frame's input and logic took.</summary>
    public TimeSpan LogicTime { get; private set; }

    /// <summary>
    /// How long the last frame took to hand to the graphics driver and show. With a software driver this is where
    /// the pixels are filled; the rest of drawing only records what to fill.
    /// </summary>
    public TimeSpan PresentTime { get; private set; }

    /// <summary>How long the whole of the last frame took, without the wait before it.</summary>
    public TimeSpan FrameTime { get; private set; }

    public void SetWindowMode(Resolution size, bool fullScreen) => window.SetMode(size, fullScreen);

    public void OpenWebPage(Uri address)
    {
        // Any other kind of address would have the system open a file or start a program.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" }) Log.Error($"'{address}' is not a web page.");
        else if (!SDL_OpenURL(address.AbsoluteUri)) Log.Error($"'{address}' cannot be opened ({SDL_GetError()}).");
    }

    public void Quit() => HasQuit = true;

    /// <summary>Waits until a frame is due, and runs it.</summary>
    public void RunFrame()
    {
        var seconds = pacer.WaitForFrame();
        var start = Stopwatch.GetTimestamp();
        if (++frames == HiddenFrames + 1) window.Show(Picture.Named(Icon));
        PumpEvents();
        Runtime.Step(seconds);
        LogicTime = Stopwatch.GetElapsedTime(start);

        PresentTime = TimeSpan.Zero;
        if (frames > HiddenFrames && !window.IsMinimised && window.Surface.Begin(PixelSize) is { } shown
            && Runtime.DrawIfChanged(shown.Canvas, window.Surface.KeepsFrame, out var parts))
        {
            var drawn = Stopwatch.GetTimestamp();
            window.Surface.Present(parts);
            PresentTime = Stopwatch.GetElapsedTime(drawn);
        }
        Runtime.EndFrame();
        keysAndPointers.Follow();
        pads.Follow();
        cursor.Follow();
        LogNewScene();
        if (frames % FramesBetweenTrims == 0 || frames == trimDue)
        {
            Leftovers.CheckGrowth();
            window.Surface.LetGoOfUnused();
            Task.Run(NativeHeap.GiveBackFreePages);
        }
        if (Leftovers.SweepIfDueAndQuiet()) Task.Run(NativeHeap.GiveBackFreePages);
        FrameTime = Stopwatch.GetElapsedTime(start);
    }

    /// <summary>
    /// Collects all garbage and hands the free native pages back at once, which the host otherwise does by itself
    /// over the frames after a scene change; what is left is what the game holds.
    /// </summary>
    public static void GiveBackMemory()
    {
        Leftovers.Sweep();
        GC.WaitForPendingFinalizers();
        NativeHeap.GiveBackFreePages();
    }

    /// <summary>Draws the current frame on the window's own surface and reads it back.</summary>
    public SKBitmap Screenshot()
    {
        var bitmap = new SKBitmap(PixelSize.Width, PixelSize.Height);
        Draw()?.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public void Dispose()
    {
        // A save still on its way to the disk is not lost to a quit.
        WriteBehind.Finish();
        Runtime.Stop();
        audio?.Dispose();
        pads.Dispose();
        cursor.Dispose();
        window.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Slackwater", typeof(DesktopHost).Assembly.GetName().Version?.ToString(3), "slackwater");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Wayland cannot work without this folder, and complains on standard error when it is tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoWindowException($"{SDL_GetError()}");
        // Without a display SDL falls back on drivers whose windows nobody sees. They count only when asked for by name.
        var driver = SDL_GetCurrentVideoDriver();
        if (driver is "x11") GoneWindows.LetPass();
        var isUnseen = driver is "offscreen" or "dummy" or "evdev";
        if (!isUnseen || SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null) return;
        SDL_Quit();
        throw new NoWindowException("none was found");
    }

    private void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT) Quit();
            if (next.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
            {
                window.Measure();
                // Exposed, resized, restored or moved to another display: what the window showed may be gone.
                Runtime.ForgetShownFrame();
            }
            keysAndPointers.Handle(next);
            pads.Handle(next);
        }
    }

    private SKSurface? Draw()
    {
        var surface = window.Surface.Begin(PixelSize);
        if (surface is not null) Runtime.Draw(surface.Canvas);
        return surface;
    }

    private void LogNewScene()
    {
        if (loggedScene == Scenes.Current) return;
        loggedScene = Scenes.Current;
        trimDue = frames + FramesToSettle;
        Log.Info($"Scene: {loggedScene.Name}");
    }
}
