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
        Place(Opening(FirstSize));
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

    /// <summary>The part of the display that windows may take, without its panels and docks.</summary>
    private SDL_Rect UsableArea
    {
        get
        {
            SDL_Rect area;
            var display = SDL_GetDisplayForWindow(Handle);
            if (SDL_GetDisplayUsableBounds(display, &area) || SDL_GetDisplayBounds(display, &area)) return area;
            return new() { w = DisplaySize.Width, h = DisplaySize.Height };
        }
    }

    /// <summary>What a window manager draws around the window; nothing until it has been shown.</summary>
    private WindowFrame Frame
    {
        get
        {
            int top, left, bottom, right;
            return SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right) ? new(top, left, bottom, right) : default;
        }
    }

    /// <summary>The display's own size and the usual ones that fit on it, smallest first.</summary>
    public IReadOnlyList<Resolution> ListResolutions() => [.. UsualSizes.Where(Fits).Append(DisplaySize).Distinct()];

    /// <summary>
    /// Before the window is shown, the size to open at: one that does not fit wholly on the screen, such as one stored
    /// on a larger monitor, gives way to the largest listed size that does. Afterwards a size that the display cannot
    /// hold leaves the size as it is.
    /// </summary>
    public void SetMode(Resolution size, bool fullScreen)
    {
        var isOpening = Has(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (fullScreen != IsFullScreen) SDL_SetWindowFullscreen(Handle, fullScreen);
        SDL_SyncWindow(Handle);
        var wanted = isOpening ? Opening(size) : Fits(size) ? size : Size;
        if (!fullScreen && (wanted != Size || IsFullScreen || isOpening)) Place(wanted);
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

    /// <summary>A window manager's frame is known only once the window is shown; the size steps down if the frame leaves no room.</summary>
    public void Show(Picture icon)
    {
        SdlPictures.Use(icon, SdlPictures.IconSide / Math.Max(1, icon.Size.X), image => SDL_SetWindowIcon(Handle, image));
        var asked = Size;
        SDL_ShowWindow(Handle);
        SDL_SyncWindow(Handle);
        if (!IsFullScreen && Opening(asked) is var fitting && fitting != asked) Place(fitting);
        Measure();
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    /// <summary>The size itself when the window fits wholly on the screen at it, else the largest listed size that does.</summary>
    private Resolution Opening(Resolution size)
    {
        var (area, frame) = (UsableArea, Frame);
        return FitsWholly(size) ? size : ListResolutions().LastOrDefault(FitsWholly, Smallest);

        bool FitsWholly(Resolution size) =>
            size.Width >= Smallest.Width && size.Height >= Smallest.Height
            && size.Width + frame.Width <= area.w && size.Height + frame.Height <= area.h;
    }

    /// <summary>Sizes the window and centres it, frame and all, on the part of the display that panels and docks leave.</summary>
    private void Place(Resolution size)
    {
        var (area, frame) = (UsableArea, Frame);
        SDL_RestoreWindow(Handle);
        SDL_SetWindowSize(Handle, size.Width, size.Height);
        SDL_SetWindowPosition(
            Handle,
            area.x + (area.w - size.Width - frame.Width) / 2 + frame.Left,
            area.y + (area.h - size.Height - frame.Height) / 2 + frame.Top);
        SDL_SyncWindow(Handle);
    }

    private bool Fits(Resolution size) =>
        size.Width >= Smallest.Width && size.Height >= Smallest.Height
        && size.Width <= DisplaySize.Width && size.Height <= DisplaySize.Height;

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
