using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>A picture in its node's rectangle; on a node without a size, at its own size about the pivot.</summary>
public sealed class Image(Picture? picture = null) : Visual
{
    public Picture? Picture { get; set; } = picture;
    public ImageFit Fit { get; set; }

    /// <summary>How much of the width, from the left, and of the height, from the bottom, is shown.</summary>
    public Vector2 Filled { get; set; } = Vector2.One;

    protected internal override bool KeepsToCut => true;

    internal override Box? SolidBox
    {
        get
        {
            if (Alpha < 1 || Filled != Vector2.One || Picture is not { IsOpaque: true, Size: var size }) return null;
            var rect = Node.Rect;
            if (rect.Size == Vector2.Zero) return new(-size * Node.Pivot, size);
            return Fit != ImageFit.Contain || Math.Abs(size.X * rect.Height - size.Y * rect.Width) < 1 ? rect : null;
        }
    }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (Picture is not { Bounds.IsEmpty: false } picture) return;
        var (width, height) = (picture.Size.X, picture.Size.Y);
        if (box.Size.IsEmpty) box = SKRect.Create(-width * Node.Pivot.X, -height * (1 - Node.Pivot.Y), width, height);
        var isCut = Fit == ImageFit.Cover || Filled != Vector2.One;
        if (isCut)
        {
            painter.Canvas.Save();
            var (top, right) = (box.Bottom - box.Height * Filled.Y, box.Left + box.Width * Filled.X);
            painter.Canvas.ClipRect(new(box.Left, top, right, box.Bottom));
        }
        painter.Draw(picture, Fitted(box, picture.Bounds), Colour);
        if (isCut) painter.Canvas.Restore();
    }

    protected internal override Task Prepare(float pixelsPerUnit)
    {
        var box = SKRect.Create(Node.Rect.Width, Node.Rect.Height);
        var isStretched = !box.Size.IsEmpty;
        return Picture?.Prepare(bounds => pixelsPerUnit * (isStretched ? Fitted(box, bounds).Width / bounds.Width : 1))
            ?? Task.CompletedTask;
    }

    private SKRect Fitted(SKRect box, SKRect bounds) => Fit switch
    {
        ImageFit.Contain => box.AspectFit(bounds.Size),
        ImageFit.Cover => box.AspectFill(bounds.Size),
        _ => box,
    };
}
