using SkiaSharp;

namespace Slackwater.Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    /// <summary>
    /// Above this, textures and buffers that nothing holds any more are freed rather than kept for reuse. The pictures'
    /// own textures do not count.
    /// </summary>
    private const long TextureBudget = 32 << 20;

    /// <summary>
    /// How long a texture or buffer that nothing holds is kept in case a frame draws with it again: those of a screen left
    /// behind would otherwise stay until the budget is full.
    /// </summary>
    private const long KeptUnusedMilliseconds = 2000;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext graphics;
    private readonly PartCopy? partCopy;
    private SKSurface? surface;
    private Resolution size;

    /// <summary>
    /// Frames still to be drawn whole and swapped after the window took a new size: a swap has the driver take up the
    /// new size, which leaves nothing of the frame before it.
    /// </summary>
    private int wholeFramesDue;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        (this.functions, this.graphics) = (functions, graphics);
        partCopy = PartCopy.TryCreate();
        if (partCopy is not null) Log.Info("The processor fills the window, so only what changes in a frame is drawn again.");
        graphics.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Must run before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;
        // GLX answers any name with a stub, and Skia crashes on calling the EGL ones.
        var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } graphics)
            return new(window, context, functions, graphics);
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKSurface? Begin(Resolution pixels)
    {
        if (surface is not null && pixels == size) return surface;
        surface?.Dispose();
        size = pixels;
        wholeFramesDue = 2;
        var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, frameBuffer);
        return surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public bool KeepsFrame => partCopy is not null;

    /// <summary>What counts against the budget: what is kept for reuse, and what each frame draws with.</summary>
    public long BudgetedBytes
    {
        get
        {
            graphics.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>A frame drawn whole is swapped as usual, and one drawn in parts copied to the screen part by part.</summary>
    public void Present(IReadOnlyList<SKRectI> parts)
    {
        graphics.Flush();
        if (partCopy is null || parts.Count == 0 || wholeFramesDue > 0)
        {
            SDL_GL_SwapWindow(window);
            if (wholeFramesDue > 0 && --wholeFramesDue > 0) Runtime.ForgetShownFrame();
            return;
        }
        // Counted through, as a list seen as an interface would allocate an enumerator each frame.
        for (var i = 0; i < parts.Count; i++) partCopy.Copy(parts[i].Left, size.Height - parts[i].Bottom, parts[i].Width, parts[i].Height);
    }

    public void LetGoOfUnused() => graphics.PurgeUnusedResources(KeptUnusedMilliseconds);

    public void Dispose()
    {
        surface?.Dispose();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
