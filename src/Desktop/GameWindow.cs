namespace Slackwater.Desktop;

/// <summary>The resizable, high-DPI window and its surface. It starts hidden.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Slackwater";
    private const SDL_WindowFlags Kind =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly Resolution FirstSize = new(1280, 720);
    private static readonly Resolution Smallest = new(640, 360);
    private static readonly Resolution[] UsualSizes =
        [new(960, 540), new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160)];

    public GameWindow()
    {
        OpenGlSurface.RequestFormat();
        Handle = SDL_CreateWindow(Title, FirstSize.Width, FirstSize.Height, Kind | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && OpenGlSurface.TryCreate(Handle) is { } accelerated)
        {
            Surface = accelerated;
        }
        else
        {
            Log.Warning($"There is no OpenGL, so the processor draws ({SDL_GetError()}).");
            if (Handle is not null) SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(Title, FirstSize.Width, FirstSize.Height, Kind);
            if (Handle is null) throw new NoWindowException($"{SDL_GetError()}");
            Surface = new RasterSurface(Handle);
        }
        SDL_SetWindowMinimumSize(Handle, Smallest.Width, Smallest.Height);
        Measure();
    }

    public SDL_Window* Handle { get; }
    public IWindowSurface Surface { get; }

    /// <summary>Full screen is always at the display's own size; this is then the size to come back to.</summary>
    public Resolution Size { get; private set; } = FirstSize;

    public Resolution PixelSize { get; private set; }
    public bool IsFullScreen { get; private set; }
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);
    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    private Resolution DisplaySize
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? FirstSize : new(mode->w, mode->h);
        }
    }

    /// <summary>The display's own size and the usual ones that fit on it, smallest first.</summary>
    public IReadOnlyList<Resolution> ListResolutions() => [.. UsualSizes.Where(Fits).Append(DisplaySize).Distinct()];

    /// <summary>A size that the display cannot hold, such as one stored on another machine, leaves the size as it is.</summary>
    public void SetMode(Resolution size, bool fullScreen)
    {
        if (fullScreen != IsFullScreen) SDL_SetWindowFullscreen(Handle, fullScreen);
        SDL_SyncWindow(Handle);
        var wanted = Fits(size) ? size : Size;
        if (!fullScreen && (wanted != Size || IsFullScreen))
        {
            var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(Handle));
            SDL_RestoreWindow(Handle);
            SDL_SetWindowSize(Handle, wanted.Width, wanted.Height);
            SDL_SetWindowPosition(Handle, centred, centred);
            SDL_SyncWindow(Handle);
        }
        (Size, IsFullScreen) = (wanted, fullScreen);
        Measure();
    }

    /// <summary>Catches up with what the player or the window manager has done to the window.</summary>
    public void Measure()
    {
        int width, height;
        // A hidden window only takes on its mode when it is shown.
        if (!Has(SDL_WindowFlags.SDL_WINDOW_HIDDEN)) IsFullScreen = Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        if (!IsFullScreen && SDL_GetWindowSize(Handle, &width, &height)) Size = new(width, height);
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height)) PixelSize = new(Math.Max(1, width), Math.Max(1, height));
    }

    public void Show(Picture icon)
    {
        SdlPictures.Use(icon, SdlPictures.IconSide / Math.Max(1, icon.Size.X), image => SDL_SetWindowIcon(Handle, image));
        SDL_ShowWindow(Handle);
        SDL_SyncWindow(Handle);
        Measure();
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private bool Fits(Resolution size) =>
        size.Width >= Smallest.Width && size.Height >= Smallest.Height
        && size.Width <= DisplaySize.Width && size.Height <= DisplaySize.Height;

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
