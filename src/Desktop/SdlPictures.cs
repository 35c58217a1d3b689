using SkiaSharp;

namespace Slackwater.Desktop;

/// <summary>Hands the game's pictures to SDL, for the window's icon and the cursor.</summary>
internal static unsafe class SdlPictures
{
    public const float IconSide = 128;

    public delegate void Taker(SDL_Surface* image);

    /// <summary>Lends a picture, rasterised at a scale, for the length of a call. A missing picture makes no call.</summary>
    public static void Use(Picture picture, float scale, Taker take)
    {
        using var raster = picture.ToImage(scale);
        if (raster is null) return;
        var image = SDL_CreateSurface(raster.Width, raster.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        if (image is null) return;
        var layout = new SKImageInfo(raster.Width, raster.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        if (raster.ReadPixels(layout, image->pixels, image->pitch)) take(image);
        SDL_DestroySurface(image);
    }
}
