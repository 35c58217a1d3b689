using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>Shows on a canvas what a camera sees, live and as sharp as the window allows.</summary>
public sealed class CameraView : Visual
{
    private readonly StillPictures still = new();

    private bool isCovered;
    private int coveredDraws;

    public Camera? Camera { get; set; }

    /// <summary>
    /// Set while something opaque lies over the view, as a comic panel's shade does as the panel appears: the view then
    /// shows nothing, but makes the pictures that it keeps of what it will show, so that none has to be drawn live once it
    /// is uncovered. Only a window that draws every frame covers a view.
    /// </summary>
    public bool IsCovered
    {
        get => isCovered;
        set => (isCovered, coveredDraws, IsKept) = (value && Runtime.Host.DrawsEveryFrame, 0, false);
    }

    /// <summary>Whether a covered view, as it was last drawn, kept all that it could of what it shows.</summary>
    public bool IsKept { get; private set; }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (Camera is not { IsActive: true } camera)
        {
            IsKept = isCovered;
            return;
        }
        if (!isCovered)
        {
            Renderer.DrawWorld(camera, Node.Rect, Renderer.FlipY * painter.Matrix, painter.Opacity * Alpha, still);
            return;
        }
        var isDone = Renderer.KeepWorld(camera, Node.Rect, Renderer.FlipY * painter.Matrix, painter.Opacity * Alpha, still);
        // In the first frame it only learns what holds still.
        IsKept = ++coveredDraws > 1 && isDone;
    }

    /// <summary>
    /// Only while the damage of a frame is noted: then its own place and look is the frame's, and what it shows is noted
    /// visual by visual, as the screen's camera notes it. A subtree with a view in it is otherwise always drawn live.
    /// </summary>
    protected internal override bool Stamp(Painter painter, SKRect box, ref Fingerprint print)
    {
        if (!Renderer.IsNoting) return false;
        print.Add(painter.Matrix);
        print.Add(painter.Opacity * Alpha);
        if (Camera is not { IsActive: true } camera) return true;
        print.Add(1UL);
        return Renderer.StampWorld(camera, Node.Rect, Renderer.FlipY * painter.Matrix, ref print);
    }

    /// <summary>Readies on other threads what the camera will show here, as the view is placed now, shown yet or not.</summary>
    public Task Prepare() => Prepare(PixelsPerUnitAsPlaced());

    /// <summary>Readies what the camera will show here of one tree, shown yet or not, as the view is placed now.</summary>
    public Task Prepare(Node subject) => Ready(PixelsPerUnitAsPlaced(), [subject]);

    /// <summary>Readies what the camera sees at the size that this view shows it, which is seldom the size it has elsewhere.</summary>
    protected internal override Task Prepare(float pixelsPerUnit) => Ready(pixelsPerUnit, null);

    private float PixelsPerUnitAsPlaced()
    {
        var placement = Node.WorldMatrix;
        return new Vector2(placement.M11, placement.M12).Length() * Screen.ToPixels.M11;
    }

    /// <summary>Readies what the camera sees, of some trees only if given, for the window pixels that a unit of the view covers.</summary>
    private Task Ready(float pixelsPerUnit, IEnumerable<Node>? roots) =>
        Camera is { } camera ? Renderer.PrepareWorld(camera, Node.Rect.Height * pixelsPerUnit / (2 * camera.Size), roots) : Task.CompletedTask;

    protected override void OnDeactivate() => still.Dispose();
}
