using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>Cuts what its node and those below it draw to the node's rectangle, which also bounds the pointer.</summary>
public sealed partial class Mask : Component
{
    private readonly SKRoundRect rounded = new();
    private SKPath? path;
    private SKRect pathBox;
    private readonly Cut windowCut = new(new(), 0);
    private SKRect windowBox;
    private SKMatrix windowPlacement;

    public float Radius { get; set; }

    /// <summary>A polygon to cut to instead, as fractions of the rectangle.</summary>
    public Vector2[]? Corners { get; init; }

    /// <summary>Says that something is drawn over the edge, which then need not be smooth and costs less.</summary>
    public bool IsFramed { get; init; }

    /// <summary>A framed polygon need only be cut to where something is drawn live.</summary>
    internal bool CanWait => Corners is not null && IsFramed;

    /// <summary>The polygon in window pixels, kept while its placement holds.</summary>
    internal Cut InWindow(SKCanvas canvas, SKRect box)
    {
        var placement = canvas.TotalMatrix;
        if (windowCut.Print != 0 && windowBox == box && windowPlacement == placement) return windowCut;
        Shape(box).Transform(placement, windowCut.Path);
        windowCut.Trace();
        var print = new Fingerprint();
        for (var i = 0; i < windowCut.Path.PointCount; i++)
        {
            var corner = windowCut.Path.GetPoint(i);
            print.Add(new Vector2(corner.X, corner.Y));
        }
        (windowCut.Print, windowBox, windowPlacement) = (print.Value, box, placement);
        return windowCut;
    }

    internal void Clip(SKCanvas canvas, SKRect box)
    {
        if (Corners is not null)
        {
            canvas.ClipPath(Shape(box), antialias: !IsFramed);
        }
        else if (Radius > 0)
        {
            rounded.SetRect(box, Radius, Radius);
            canvas.ClipRoundRect(rounded, antialias: !IsFramed);
        }
        else
        {
            canvas.ClipRect(box);
        }
    }

    /// <summary>The polygon in the node's own placement, kept while its box holds.</summary>
    private SKPath Shape(SKRect box)
    {
        if (path is null || pathBox != box) (path, pathBox) = (Polygon.Through(Corners!, box), box);
        return path;
    }
}
