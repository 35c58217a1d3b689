using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>Cuts what its node and those below it draw to the node's rectangle, which also bounds the pointer.</summary>
public sealed class Mask : Component
{
    private readonly SKRoundRect rounded = new();
    private SKPath? path;
    private SKRect pathBox;

    public float Radius { get; set; }

    /// <summary>A polygon to cut to instead, as fractions of the rectangle.</summary>
    public Vector2[]? Corners { get; init; }

    /// <summary>Says that something is drawn over the edge, which then need not be smooth and costs less.</summary>
    public bool IsFramed { get; init; }

    internal void Clip(SKCanvas canvas, SKRect box)
    {
        if (Corners is not null)
        {
            if (path is null || pathBox != box) (path, pathBox) = (Polygon.Through(Corners, box), box);
            canvas.ClipPath(path, antialias: !IsFramed);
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
}
