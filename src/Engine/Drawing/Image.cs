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
        box = Sized(box, picture);
        var isCut = IsCut;
        if (isCut)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(Shown(box));
        }
        painter.Draw(picture, Fitted(box, picture.Bounds), Colour);
        if (isCut) painter.Canvas.Restore();
    }

    protected internal override bool Stamp(Painter painter, SKRect box, ref Fingerprint print)
    {
        if (Picture is not { Bounds.IsEmpty: false } picture) return true;
        box = Sized(box, picture);
        if (IsCut)
        {
            var shown = Shown(box);
            print.Add(new Vector2(shown.Left, shown.Top));
            print.Add(new Vector2(shown.Right, shown.Bottom));
        }
        painter.Stamp(picture, Fitted(box, picture.Bounds), Colour, ref print);
        return true;
    }

    /// <summary>A picture that covers its box is cut to it; else it is fitted inside.</summary>
    protected internal override SKRect? Reach(Painter painter, SKRect box) =>
        Picture is { Bounds.IsEmpty: false } picture ? Sized(box, picture) : SKRect.Empty;

    protected internal override Task Prepare(float pixelsPerUnit)
    {
        var box = SKRect.Create(Node.Rect.Width, Node.Rect.Height);
        var isStretched = !box.Size.IsEmpty;
        return Picture?.Prepare(bounds => pixelsPerUnit * (isStretched ? Fitted(box, bounds).Width / bounds.Width : 1))
            ?? Task.CompletedTask;
    }

    private bool IsCut => Fit == ImageFit.Cover || Filled != Vector2.One;

    /// <summary>A node without a size shows the picture at its own size about the pivot.</summary>
    private SKRect Sized(SKRect box, Picture picture) => box.Size.IsEmpty
        ? SKRect.Create(-picture.Size.X * Node.Pivot.X, -picture.Size.Y * (1 - Node.Pivot.Y), picture.Size.X, picture.Size.Y)
        : box;

    private SKRect Shown(SKRect box) => new(box.Left, box.Bottom - box.Height * Filled.Y, box.Left + box.Width * Filled.X, box.Bottom);

    private SKRect Fitted(SKRect box, SKRect bounds) => Fit switch
    {
        ImageFit.Contain => box.AspectFit(bounds.Size),
        ImageFit.Cover => box.AspectFill(bounds.Size),
        _ => box,
    };
}
