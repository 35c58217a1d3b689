namespace Slackwater.Game;

/// <summary>
/// Keeps its node's camera at a fixed aspect, between bars. The screen it works within is the engine's 16:9 picture,
/// which is cleared to black before any camera draws.
/// </summary>
public class CameraResolution : Component
{
    // Whether the viewport gives up height on a narrow screen, and width on a wide one.
    public bool height = true;
    public bool width = true;

    public Vector2 targetAspectRasio = new(16, 9);

    private int ScreenSizeX;
    private int ScreenSizeY;

    public Box ViewportFor(int screenWidth, int screenHeight, Box current)
    {
        var scale = screenWidth * targetAspectRasio.Y / (screenHeight * targetAspectRasio.X);
        if (scale < 1) return height ? new(0, (1 - scale) / 2, 1, scale) : new(0, current.Min.Y, 1, current.Height);
        return width ? new((1 - 1 / scale) / 2, 0, 1 / scale, 1) : new(current.Min.X, 0, current.Width, 1);
    }

    protected override void OnWake() => RescaleCamera();

    protected override void Update() => RescaleCamera();

    private void RescaleCamera()
    {
        var size = ((int)Screen.Picture.Width, (int)Screen.Picture.Height);
        if (size == (ScreenSizeX, ScreenSizeY) || Node.Get<Camera>() is not { Viewport: { } current } camera) return;
        (ScreenSizeX, ScreenSizeY) = size;
        camera.Viewport = ViewportFor(ScreenSizeX, ScreenSizeY, current);
    }
}
