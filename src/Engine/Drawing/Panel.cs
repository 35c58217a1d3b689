/*
 * Draws a shadow, then a fill, then an edge, each over the last. Stamp records the values that
 * Draw depends on, and Reach gives the area it can paint. A property that alters the drawing must
 * therefore go into Stamp, and into Reach if it paints further out.
 */
using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>Its node's rectangle in a flat colour, with optional round corners, edge and cut-paper shadow.</summary>
public sealed class Panel : Visual
{
    public float Radius { get; set; }
    public Colour EdgeColour { get; set; }
    public float EdgeWidth { get; set; }
    public Colour Shadow { get; set; }
    public float ShadowDrop { get; set; }

    /// <summary>
    /// Round corners leave pixels uncovered, so only a square, opaque fill counts as solid.
    /// </summary>
    internal override Box? SolidBox => Alpha >= 1 && Radius == 0 ? Node.Rect : null;

    protected internal override void Draw(Painter painter, SKRect box)
    {
        // Half the shorter side is the limit: a 10 by 4 box with Radius 5 gets 2.
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        var dropped = SKRect.Create(box.Left, box.Top + ShadowDrop, box.Width, box.Height);
        if (Shadow.A * Alpha > 0) Shape(painter, dropped, radius, painter.Fill(Shadow.WithAlpha(Shadow.A * Alpha)));
        if (Alpha > 0) Shape(painter, box, radius, painter.Fill(Colour));
        if (EdgeWidth <= 0 || EdgeColour.A <= 0) return;
        // A stroke straddles its outline, so half its width inwards keeps it inside the box: an
        // edge of 2 on radius 8 runs at 7.
        var inset = EdgeWidth / 2;
        Shape(painter, SKRect.Inflate(box, -inset, -inset), radius - inset, painter.Stroke(EdgeColour, EdgeWidth));
    }

    protected internal override bool Stamp(Painter painter, SKRect box, ref Fingerprint print)
    {
        print.Add(painter.Matrix);
        print.Add(new Vector2(box.Left, box.Top));
        print.Add(new Vector2(box.Right, box.Bottom));
        print.Add(new Vector2(Radius, painter.Opacity));
        print.Add(Colour);
        print.Add(new Vector2(EdgeWidth, ShadowDrop));
        print.Add(EdgeColour);
        print.Add(Shadow);
        return true;
    }

    protected internal override SKRect? Reach(Painter painter, SKRect box) =>
        SKRect.Union(box, SKRect.Create(box.Left, box.Top + ShadowDrop, box.Width, box.Height));

    private static void Shape(Painter painter, SKRect box, float radius, SKPaint paint)
    {
        if (radius > 0) painter.Canvas.DrawRoundRect(box, radius, radius, paint);
        else painter.Canvas.DrawRect(box, paint);
    }
}
