namespace Slackwater.Engine;

/// <summary>
/// A flat view of the world, centred on its node. It fills a part of the screen, or is shown by a <see cref="CameraView"/>.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> ActiveCameras = [];

    /// <summary>Half the height of what is seen, in world units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The part of the screen that is filled, as fractions; null for a camera that only views show.</summary>
    public Box? Viewport { get; set; } = new Box(0, 0, 1, 1);

    /// <summary>A bit for each <see cref="Node.Layer"/> that is seen.</summary>
    public int Layers { get; set; } = ~0;

    public Colour Background { get; set; } = Colour.Clear;

    /// <summary>The first active camera that draws to the screen.</summary>
    public static Camera? Main => ActiveCameras.Find(static camera => camera.Viewport is not null);

    internal static List<Camera> All => ActiveCameras;

    /// <summary>The pictures of the still subtrees that the camera draws to the screen.</summary>
    internal StillPictures Kept { get; } = new();

    /// <summary>The screen points that the viewport covers.</summary>
    public Box ScreenBox => Viewport is { } part ? new(Screen.Bounds.At(part.Min), Screen.Size * part.Size) : Screen.Bounds;

    /// <summary>
    /// Readies on other threads what the camera sees of some trees as it will show them at another size, beside the rasters
    /// drawn now: a view that is about to close in is drawn sharp from its first frames there.
    /// </summary>
    public Task Prepare(float size, IEnumerable<Node> roots) =>
        Renderer.PrepareWorld(this, ScreenBox.Height * Screen.ToPixels.M11 / (2 * size), roots);

    public Vector2 ScreenToWorld(Vector2 point) => Vector2.Transform(point, ViewInto(ScreenBox).Inverse());

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ViewInto(ScreenBox));

    internal Matrix3x2 ViewInto(Box box) =>
        Matrix3x2.CreateTranslation(-Node.WorldPosition)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Node.Rotation))
        * Matrix3x2.CreateScale(box.Height / (2 * Size))
        * Matrix3x2.CreateTranslation(box.Centre);

    protected override void OnActivate() => ActiveCameras.Add(this);

    protected override void OnDeactivate()
    {
        ActiveCameras.Remove(this);
        Kept.Dispose();
    }
}
