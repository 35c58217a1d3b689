using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>Shows on a canvas what a camera sees, live and as sharp as the window allows.</summary>
public sealed class CameraView : Visual
{
    private readonly StillPictures still = new();

    public Camera? Camera { get; set; }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (Camera is not { IsActive: true } camera) return;
        Renderer.DrawWorld(camera, Node.Rect, Renderer.FlipY * painter.Matrix, painter.Opacity * Alpha, still);
    }

    protected override void OnDeactivate() => still.Dispose();
}
