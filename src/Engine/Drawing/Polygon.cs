using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>A flat polygon with an optional edge; its corners are fractions of the node's rectangle.</summary>
public sealed class Polygon(Vector2[] corners) : Visual
{
    /// <summary>How far inside every edge a pixel must lie to be wholly covered, whatever way the edge is smoothed.</summary>
    private const float Margin = 1;

    /// <summary>Below this many pixels inside, a polygon is filled as it is.</summary>
    private const int LeastInside = 4096;

    private readonly SKPoint[] placed = new SKPoint[corners.Length];
    private SKPath? path;
    private SKRect pathBox;

    public Colour EdgeColour { get; set; }
    public float EdgeWidth { get; set; }

    internal static SKPath Through(Vector2[] corners, SKRect box)
    {
        using var builder = new SKPathBuilder();
        SKPoint Place(Vector2 corner) => new(box.Left + corner.X * box.Width, box.Bottom - corner.Y * box.Height);
        builder.AddPoly([.. corners.Select(Place)]);
        return builder.Detach();
    }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (path is null || pathBox != box) (path, pathBox) = (Through(corners, box), box);
        if (Alpha > 0) Fill(painter, path, box);
        if (EdgeWidth > 0) painter.Canvas.DrawPath(path, painter.Stroke(EdgeColour, EdgeWidth));
    }

    protected internal override bool Stamp(Painter painter, SKRect box, ref Fingerprint print)
    {
        print.Add(painter.Matrix);
        print.Add(new Vector2(box.Left, box.Top));
        print.Add(new Vector2(box.Right, box.Bottom));
        foreach (var corner in corners) print.Add(corner);
        print.Add(new Vector2(EdgeWidth, painter.Opacity));
        print.Add(Colour);
        print.Add(EdgeColour);
        return true;
    }

    protected internal override SKRect? Reach(Painter painter, SKRect box)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = new Vector2(box.Left + corner.X * box.Width, box.Bottom - corner.Y * box.Height);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }
        var edge = Math.Max(EdgeWidth, 0);
        return corners.Length == 0 ? SKRect.Empty : new(low.X - edge, low.Y - edge, high.X + edge, high.Y + edge);
    }

    /// <summary>
    /// On the graphics card a smoothed shape costs far more on each pixel than a plain rectangle, though all but its edges
    /// are covered whole: so there the pixels well inside it are filled as a rectangle of the same colour, and the shape
    /// itself only around them. Drawn in memory, a rectangle is blended a shade differently, so the shape is drawn whole.
    /// </summary>
    private void Fill(Painter painter, SKPath path, SKRect box)
    {
        var (canvas, paint) = (painter.Canvas, painter.Fill(Colour));
        var placement = canvas.TotalMatrix;
        if (canvas.Context is not GRContext || Inside(placement, box) is not { } inside)
        {
            canvas.DrawPath(path, paint);
            return;
        }
        var around = SKRectI.Ceiling(placement.MapRect(path.Bounds));
        around.Inflate(1, 1);
        Span<SKRectI> parts =
        [
            new(around.Left, around.Top, inside.Left, around.Bottom), new(inside.Right, around.Top, around.Right, around.Bottom),
            new(inside.Left, around.Top, inside.Right, inside.Top), new(inside.Left, inside.Bottom, inside.Right, around.Bottom),
        ];
        var depth = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawRect(inside, paint);
        foreach (var part in parts)
        {
            if (part.IsEmpty) continue;
            canvas.Save();
            canvas.ClipRect(part);
            canvas.SetMatrix(placement);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// The window pixels that lie wholly inside the polygon, as one rectangle, when its corners turn one way and the
    /// placement neither turns nor slants it; null when there are too few.
    /// </summary>
    private SKRectI? Inside(SKMatrix placement, SKRect box)
    {
        if (placement.SkewX != 0 || placement.SkewY != 0 || placement.Persp0 != 0 || placement.Persp1 != 0 || placed.Length < 3) return null;
        for (var i = 0; i < placed.Length; i++)
            placed[i] = placement.MapPoint(box.Left + corners[i].X * box.Width, box.Bottom - corners[i].Y * box.Height);
        var turn = 0f;
        for (var i = 0; i < placed.Length; i++)
        {
            var bend = Cross(placed[i], placed[(i + 1) % placed.Length], placed[(i + 2) % placed.Length]);
            if (bend == 0) continue;
            if (turn != 0 && MathF.Sign(bend) != MathF.Sign(turn)) return null;
            turn = bend;
        }
        if (turn == 0) return null;
        var (across, down) = (Inner(0), Inner(1));
        var inside = across.Width * across.Height >= down.Width * down.Height ? across : down;
        if (inside.Width * inside.Height < LeastInside) return null;
        // Each corner of the rectangle, and so all of it, lies at least the margin inside every edge.
        Span<SKPoint> ends = [new(inside.Left, inside.Top), new(inside.Right, inside.Top), new(inside.Right, inside.Bottom), new(inside.Left, inside.Bottom)];
        foreach (var point in ends)
            for (var i = 0; i < placed.Length; i++)
            {
                var (from, to) = (placed[i], placed[(i + 1) % placed.Length]);
                if (Cross(from, to, point) * MathF.Sign(turn) < Margin * SKPoint.Distance(from, to)) return null;
            }
        return inside;
    }

    /// <summary>
    /// A rectangle inside the polygon that spans as much as it can along one axis (0 across, 1 down): the polygon's reach
    /// along that axis, less the margin, and across it what the polygon covers at both of the rectangle's ends.
    /// </summary>
    private SKRectI Inner(int axis)
    {
        float Along(SKPoint point) => axis == 0 ? point.Y : point.X;
        float Side(SKPoint point) => axis == 0 ? point.X : point.Y;
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in placed) (low, high) = (Math.Min(low, Along(point)), Math.Max(high, Along(point)));
        var (start, end) = (MathF.Ceiling(low + Margin), MathF.Floor(high - Margin));
        if (end <= start) return SKRectI.Empty;
        var (from, to) = (float.MinValue, float.MaxValue);
        Span<float> ends = [start, end];
        foreach (var at in ends)
        {
            var (least, most) = (float.MaxValue, float.MinValue);
            for (var i = 0; i < placed.Length; i++)
            {
                var (a, b) = (placed[i], placed[(i + 1) % placed.Length]);
                if (Math.Min(Along(a), Along(b)) > at || Math.Max(Along(a), Along(b)) < at || Along(a) == Along(b)) continue;
                var crossing = Side(a) + (Side(b) - Side(a)) * (at - Along(a)) / (Along(b) - Along(a));
                (least, most) = (Math.Min(least, crossing), Math.Max(most, crossing));
            }
            (from, to) = (Math.Max(from, least), Math.Min(to, most));
        }
        var (first, last) = ((int)MathF.Ceiling(from + Margin), (int)MathF.Floor(to - Margin));
        if (last <= first) return SKRectI.Empty;
        return axis == 0 ? new(first, (int)start, last, (int)end) : new((int)start, first, (int)end, last);
    }

    private static float Cross(SKPoint from, SKPoint to, SKPoint point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
