using SkiaSharp;

namespace Slackwater.Game;

// Bitmaps from outside the game's own art.
public static partial class KZ_Utility
{
    /// <summary>Null for a file that is missing, is not a PNG or JPEG, or is not a plain file of a sane size.</summary>
    public static PixelImage? LoadTexture(string filePath, PixelFilter filter)
    {
        if (!File.Exists(filePath))
            return null;
        if (!SafeFile.IsPlainFile(filePath, PackagedCopyLimit))
        {
            Log.Warning($"{filePath} is not a plain file of at most {PackagedCopyLimit} bytes, so it is not shown.");
            return null;
        }
        if (SKImage.FromEncodedData(filePath) is { } pixels)
            return new(pixels, filter);
        Log.Warning($"{filePath} is not a picture that can be shown.");
        return null;
    }

    public static ScaledPicture? LoadSprite(string filePath, PixelFilter filter, float pixelsPerUnit) =>
        ConvertTextureToSprite(LoadTexture(filePath, filter), filter, pixelsPerUnit);

    /// <summary>A 32-bit RGBA copy in main memory of any image, be it still encoded or on the graphics card.</summary>
    public static PixelImage? TextureToTexture2D(SKImage texture, PixelFilter filter)
    {
        using var copy = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return texture.ReadPixels(copy.Info, copy.GetPixels()) ? new(SKImage.FromBitmap(copy), filter) : null;
    }

    public static ScaledPicture? ConvertTextureToSprite(SKImage texture, PixelFilter filter, float pixelsPerUnit) =>
        ConvertTextureToSprite(TextureToTexture2D(texture, filter), filter, pixelsPerUnit);

    public static ScaledPicture? ConvertTextureToSprite(PixelImage? texture, PixelFilter filter, float pixelsPerUnit)
    {
        if (texture?.Pixels is not { } pixels)
            return null;

        var picture = Picture.FromDrawing($"{pixels.Width} x {pixels.Height} bitmap", () =>
        {
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height)).DrawImage(pixels, 0, 0, SamplingOf(filter));
            return recorder.EndRecording();
        });
        return new ScaledPicture(picture, new Vector2(pixels.Width, pixels.Height) / pixelsPerUnit, Pivot: Vector2.Zero);
    }

    private static SKSamplingOptions SamplingOf(PixelFilter filter) => filter switch
    {
        PixelFilter.Point => new(SKFilterMode.Nearest),
        PixelFilter.Bilinear => new(SKFilterMode.Linear),
        _ => new(SKFilterMode.Linear, SKMipmapMode.Linear),
    };
}
