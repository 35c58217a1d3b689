using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>Shows a player's picture in its own proportions, centred in the node's rectangle.</summary>
public sealed class VideoView : Visual
{
    public VideoPlayer? Player { get; set; }

    /// <summary>Spans the rectangle's width whatever that does to the height, in place of fitting inside it.</summary>
    public bool FillsWidth { get; set; }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (Player?.CurrentFrame() is not { } frame) return;
        if (FillsWidth) box.Inflate(0, (box.Width * frame.Height / frame.Width - box.Height) / 2);
        painter.Canvas.DrawImage(frame, box.AspectFit(new(frame.Width, frame.Height)), Painter.Smooth, painter.Tinted(Colour));
    }
}
