/*
 * Has Skia draw directly into the memory of an SDL surface, which Present then copies to the
 * window's own. Begin keeps both while the size stays the same, and must have succeeded before
 * Present is called.
 */
using SkiaSharp;

namespace Slackwater.Desktop;

/// <summary>Draws on the processor and copies the frame into the window, where there is no OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* frame;
    private SKSurface? surface;

    public SKSurface? Begin(Resolution pixels)
    {
        if (frame is not null && pixels == new Resolution(frame->w, frame->h)) return surface;
        Dispose();
        frame = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (frame is null) return null;
        return surface = SKSurface.Create(new SKImageInfo(frame->w, frame->h, SKColorType.Bgra8888), frame->pixels, frame->pitch);
    }

    public bool KeepsFrame => true;

    public void LetGoOfUnused()
    {
    }

    public void Present(IReadOnlyList<SKRectI> parts)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is not null && SDL_BlitSurface(frame, null, target, null)) SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface goes first, as it draws into the frame's pixels. Clearing both fields
        // lets Begin call this before it makes new ones.
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(frame);
        frame = null;
    }
}
