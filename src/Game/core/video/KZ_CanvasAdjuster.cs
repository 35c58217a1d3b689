namespace Slackwater.Game;

/// <summary>Scales its canvas with the picture's size in pixels, in steps of a hundredth.</summary>
public class KZ_CanvasAdjuster : Component
{
    private const float EvenMatch = 0.5f;

    public Vector2 screenReferenceResolution = Screen.Size;

    private int screenWidth;
    private int screenHeight;

    private static (int Width, int Height) PictureSize => ((int)Screen.Picture.Width, (int)Screen.Picture.Height);

    /// <summary>Pixels to a unit of the canvas. A match of 0 follows the width alone, and 1 the height.</summary>
    public static float GetScale(int width, int height, Vector2 reference, float match) =>
        MathF.Round(MathF.Pow(width / reference.X, 1 - match) * MathF.Pow(height / reference.Y, match), digits: 2);

    public void UpdateCanvas() => CalcScreenScale();

    protected override void OnWake() => CalcScreenScale();

    protected override void Update()
    {
        if (PictureSize != (screenWidth, screenHeight)) CalcScreenScale();
    }

    private void CalcScreenScale()
    {
        (screenWidth, screenHeight) = PictureSize;
        // A canvas's own scale counts reference pixels, which the engine has already fitted to the picture.
        var scale = GetScale(screenWidth, screenHeight, screenReferenceResolution, EvenMatch) * Screen.Width / screenWidth;
        (Node.Scale, Node.Size) = (new(scale), Screen.Size / scale);
    }
}
