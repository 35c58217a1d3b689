using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>A picture in the world.</summary>
public sealed class Sprite(Picture? picture, float pixelsPerUnit) : Visual
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>The point of the picture's own pixels (y down) that stands on the node; its middle when null.</summary>
    public Vector2? Origin { get; set; }

    public ColourShift? Shift { get; set; }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (Picture is null) return;
        var bounds = Picture.Bounds;
        var origin = Origin ?? new(bounds.MidX, bounds.MidY);
        painter.Matrix = Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateScale(1 / pixelsPerUnit) * painter.Matrix;
        painter.Draw(Picture, bounds, Colour, Shift?.Filter);
    }

    protected internal override Task Prepare(float windowPixelsPerUnit) =>
        Picture?.Prepare(_ => windowPixelsPerUnit / pixelsPerUnit) ?? Task.CompletedTask;
}
