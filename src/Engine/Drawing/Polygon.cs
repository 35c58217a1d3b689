using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>A flat polygon with an optional edge; its corners are fractions of the node's rectangle.</summary>
public sealed class Polygon(Vector2[] corners) : Visual
{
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
        if (Alpha > 0) painter.Canvas.DrawPath(path, painter.Fill(Colour));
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
}
