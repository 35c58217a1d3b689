using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>
/// The picture is always 16:9, centred in the window. Screen points are in reference pixels,
/// measured from the middle with y up, whatever the window's size.
/// </summary>
public static class Screen
{
    public const float Width = 1920;
    public const float Height = 1080;

    public static Vector2 Size => new(Width, Height);
    public static Box Bounds => new(-Size / 2, Size);

    public static Resolution WindowSize => Runtime.Host.WindowSize;
    public static bool IsFullScreen => Runtime.Host.IsFullScreen;
    public static IReadOnlyList<Resolution> Resolutions => Runtime.Host.Resolutions;

    /// <summary>The part of the window's pixels that the picture fills.</summary>
    public static SKRect Picture
    {
        get
        {
            var (width, height) = Runtime.Host.PixelSize;
            var scale = Math.Min(width / Width, height / Height);
            var size = new SKSize(Math.Max(1, MathF.Round(Width * scale)), Math.Max(1, MathF.Round(Height * scale)));
            var corner = new SKPoint(MathF.Floor((width - size.Width) / 2), MathF.Floor((height - size.Height) / 2));
            return SKRect.Create(corner, size);
        }
    }

    /// <summary>Maps screen points to the window's pixels.</summary>
    public static Matrix3x2 ToPixels
    {
        get
        {
            var picture = Picture;
            return new(picture.Width / Width, 0, 0, -picture.Height / Height, picture.MidX, picture.MidY);
        }
    }

    public static Vector2 FromPixel(Vector2 pixel) => Vector2.Transform(pixel, ToPixels.Inverse());

    public static void SetMode(Resolution size, bool fullScreen) => Runtime.Host.SetWindowMode(size, fullScreen);

    /// <summary>The inverse, or a matrix that maps every point out of reach when there is none.</summary>
    public static Matrix3x2 Inverse(this Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? inverse : new(0, 0, 0, 0, 1e9f, 1e9f);
}
