using SkiaSharp;

namespace Slackwater.Desktop;

/// <summary>There is no display, or it gives no window that can be drawn in.</summary>
public sealed class NoWindowException(string reason) : Exception($"It needs a display to open its window on ({reason}).");

/// <summary>What a frame is drawn on, and how it gets into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The surface for this frame, of the window's size in pixels.</summary>
    SKSurface? Begin(Resolution pixels);

    /// <summary>Whether the surface still holds the last frame drawn on it when the next begins.</summary>
    bool KeepsFrame { get; }

    /// <summary>Shows the frame drawn, or only the parts of it given in pixels, y down, when there are any.</summary>
    void Present(IReadOnlyList<SKRectI> parts);

    /// <summary>Frees what the surface keeps for reuse that no frame has drawn with for a while.</summary>
    void LetGoOfUnused();
}

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class AlreadyRunningException(string dataFolder) : Exception($"It is already running on the data folder {dataFolder}.");

/// <summary>The sides of a window manager's frame, in the window's units.</summary>
internal readonly record struct WindowFrame(int Top, int Left, int Bottom, int Right)
{
    public int Width => Left + Right;
    public int Height => Top + Bottom;
}
