/*
 * Draws a picture around its node at a fixed number of picture pixels to the unit, whatever the
 * node's box. Draw and Stamp both set the matrix through Place, while Reach repeats its sums
 * without touching the painter, so the two must change together.
 */
using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>A picture in the world.</summary>
public sealed class Sprite(Picture? picture, float pixelsPerUnit) : Visual
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>The point of the picture's own pixels (y down) that stands on the node; its middle when null.</summary>
    public Vector2? Origin { get; set; }

    public ColourShift? Shift { get; set; }

    protected internal override bool KeepsToCut => true;

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (Picture is not null) painter.Draw(Picture, Place(painter, Picture), Colour, Shift?.Filter);
    }

    protected internal override bool Stamp(Painter painter, SKRect box, ref Fingerprint print)
    {
        // Drawing nothing is a certain answer; false would keep the subtree drawn live.
        if (Picture is null) return true;
        painter.Stamp(Picture, Place(painter, Picture), Colour, ref print);
        if (Shift is not { } shift) return true;
        print.Add(shift.Hue);
        print.Add(new Vector2(shift.Saturation, shift.Value));
        return true;
    }

    protected internal override SKRect? Reach(Painter painter, SKRect box)
    {
        // Empty, since null would mean that the reach is unknown.
        if (Picture is not { } picture) return SKRect.Empty;
        var bounds = picture.Bounds;
        var origin = Origin ?? new(bounds.MidX, bounds.MidY);
        // At 50 pixels a unit, a 100 by 50 picture from (0, 0) with no origin reaches from (-1,
        // -0.5) to (1, 0.5).
        return new SKRect(bounds.Left - origin.X, bounds.Top - origin.Y, bounds.Right - origin.X, bounds.Bottom - origin.Y) is var placed
            ? new(placed.Left / pixelsPerUnit, placed.Top / pixelsPerUnit, placed.Right / pixelsPerUnit, placed.Bottom / pixelsPerUnit)
            : null;
    }

    /// <summary>Sets the painter to the picture's own pixels and gives their bounds.</summary>
    private SKRect Place(Painter painter, Picture picture)
    {
        var bounds = picture.Bounds;
        var origin = Origin ?? new(bounds.MidX, bounds.MidY);
        // Applied left to right: the origin moves to zero while still in picture pixels, then they
        // shrink to units.
        painter.Matrix = Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateScale(1 / pixelsPerUnit) * painter.Matrix;
        return bounds;
    }

    protected internal override Task Prepare(float windowPixelsPerUnit) =>
        Picture?.Prepare(_ => windowPixelsPerUnit / pixelsPerUnit) ?? Task.CompletedTask;
}
