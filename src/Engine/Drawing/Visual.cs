using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>A component that draws.</summary>
public abstract class Visual : Component
{
    /// <summary>What is drawn in, or for a picture what its colours are multiplied by.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha { get => Colour.A; set => Colour = Colour.WithAlpha(value); }

    /// <summary>The part of the node through which nothing shows, if there is one.</summary>
    internal virtual Box? SolidBox => null;

    /// <summary>Whether <see cref="Draw"/> keeps to the painter's cut itself, through <see cref="Painter.KeepToCut"/>.</summary>
    protected internal virtual bool KeepsToCut => false;

    /// <summary>Draws in the node's own units, but with y down; <paramref name="box"/> is the node's rectangle there.</summary>
    protected internal abstract void Draw(Painter painter, SKRect box);

    /// <summary>
    /// Adds to a fingerprint all that <see cref="Draw"/> would draw now; false for a visual that cannot say,
    /// whose subtree is then always drawn live.
    /// </summary>
    protected internal virtual bool Stamp(Painter painter, SKRect box, ref Fingerprint print) => false;

    /// <summary>
    /// The part of the node's space, y down as <see cref="Draw"/> has it, that it may draw in; null when it cannot say,
    /// and any change to what it draws has the whole window drawn again.
    /// </summary>
    protected internal virtual SKRect? Reach(Painter painter, SKRect box) => null;

    /// <summary>
    /// Readies pictures on other threads, given the window pixels that one of the node's units is likely to cover.
    /// </summary>
    protected internal virtual Task Prepare(float pixelsPerUnit) => Task.CompletedTask;
}
