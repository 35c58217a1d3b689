using SkiaSharp;

namespace Slackwater.Engine;

// A picture keeps a few rasters. While its size on screen is changing, the nearest one is stretched;
// once the size has settled, a sharp one is made on another thread.
public sealed partial class Picture
{
    private const float SoftestFit = 0.97f;
    private const float FinestFit = 1.55f;
    private const float MostScreenfuls = 2.2f;
    private const float LeastPixelLimit = 2_000_000;
    private const float HeldScreenfuls = 24;
    private const float LongestSide = 8192;
    private const int MostRasters = 3;
    private const int SettlingFrames = 5;

    private static readonly HashSet<Picture> Resident = [];

    /// <summary>Pictures readied on other threads whose rasters have yet to be taken in.</summary>
    private static readonly List<Picture> OnTheirWay = [];

    /// <summary>
    /// The order in which a raster holds its colours: once rasters go to the graphics card, the order that the window's
    /// frame is drawn in there, which the driver takes in about three times as fast as one that it has to reorder.
    /// </summary>
    private static SKColorType rasterColour = SKImageInfo.PlatformColorType;

    private readonly List<Raster> rasters = [];
    private readonly (float Scale, long Frame)[] misses = new (float, long)[MostRasters];
    private Task<Raster?>? coming;

    /// <summary>Whether the raster on its way was made for a view that shows the picture at another size beside its usual one.</summary>
    private bool isComingForView;

    /// <summary>
    /// Whether the raster on its way was readied by a camera that fills the screen, for a size that it is about to show:
    /// kept beside the rasters in use, as one for a view is, but the screen's own once the camera draws from it.
    /// </summary>
    private bool isComingForScreen;
    private Task? reading;
    private long lastUsed;

    /// <summary>Set while a view that shows pictures at a new size readies them.</summary>
    internal static bool Refits { get; set; }

    /// <summary>Set with <see cref="Refits"/> while a camera that fills the screen readies what it will show there.</summary>
    internal static bool RefitsForScreen { get; set; }

    /// <summary>Known once the picture has been rasterised.</summary>
    internal bool IsOpaque { get; private set; }

    /// <summary>
    /// A wide backdrop seen from close up goes soft rather than take memory without bound: the café's layers,
    /// about two screens wide, are drawn from close up as sharp as from their usual distance and no sharper.
    /// </summary>
    private static float MostPixels => Math.Max(LeastPixelLimit, MostScreenfuls * Screen.Picture.Width * Screen.Picture.Height);

    /// <summary>Frees the pictures that have not been drawn or readied since a frame of the renderer.</summary>
    internal static void ReleaseUnusedSince(long frame) => Resident.RemoveWhere(picture => picture.ReleaseIfUnusedSince(frame));

    /// <summary>
    /// Frees pictures that are not to be shown again, unless one is still being made; one that does show again is made again
    /// in the frame that shows it.
    /// </summary>
    internal static void LetGo(IEnumerable<Picture> pictures)
    {
        foreach (var picture in pictures)
            if (picture.ReleaseIfUnusedSince(long.MaxValue)) Resident.Remove(picture);
    }

    /// <summary>
    /// Frees the rasters that have not been drawn since a frame, such as those that a close-up left behind.
    /// A picture's last one goes only when it is large and there are too many. While a view shows a picture at its own size,
    /// the raster that the screen drew it from stays if none of the others would do in its place: the street seen
    /// through a comic panel is drawn larger than the café draws it, and the café shows it again once the page closes.
    /// </summary>
    internal static void DropRastersUnusedSince(long frame)
    {
        var isOver = IsOverHeld;
        foreach (var picture in Resident)
        {
            for (var i = picture.rasters.Count - 1; i >= 0; i--)
                if (picture.rasters[i] is var raster && raster.LastUsed < frame
                    && (picture.rasters.Count > 1 && !picture.IsLeftWithoutStandIn(raster) || isOver && raster.IsLarge))
                    picture.Drop(raster);
        }
    }

    /// <summary>Whether a raster of the screen's own would be missed, beside one made for a view that fits another size.</summary>
    private bool IsLeftWithoutStandIn(Raster raster)
    {
        if (raster.IsForView) return false;
        var besideView = false;
        foreach (var other in rasters)
        {
            if (ReferenceEquals(other, raster)) continue;
            if (Misfit(other.Scale, raster.Scale) == 0) return false;
            besideView |= other.IsForView;
        }
        return besideView;
    }

    /// <summary>Whether the rasters held come to more than the pictures may keep when they are not in use.</summary>
    private static bool IsOverHeld
    {
        get
        {
            var held = 0L;
            foreach (var picture in Resident)
                foreach (var raster in picture.rasters) held += raster.Image.Width * raster.Image.Height;
            return held > HeldScreenfuls * Screen.Picture.Width * Screen.Picture.Height;
        }
    }

    /// <summary>
    /// How many pictures are held, and the bytes of their recorded drawings and of their rasters.
    /// A cut-out's recording only refers to its sheet's, so it is not counted again.
    /// </summary>
    public static (int Pictures, long DrawingBytes, long RasterBytes) Census()
    {
        var (drawings, pixels) = (0L, 0L);
        foreach (var picture in Resident.Union(Known.Values))
        {
            if (!picture.IsCutOut) drawings += picture.drawing?.ApproximateBytesUsed ?? 0;
            foreach (var raster in picture.rasters) pixels += (long)raster.Image.Width * raster.Image.Height;
        }
        return (Resident.Count, drawings, pixels * 4);
    }

    /// <summary>
    /// Reads the picture on another thread and rasterises it for the scale that its bounds give. A picture that has a raster
    /// already gets another only while <see cref="Refits"/> is set and none of its rasters fits that scale.
    /// </summary>
    public Task Prepare(Func<SKRect, float> scaleFor)
    {
        Touch();
        if (!Runtime.Host.DrawsEveryFrame || rasters.Count > 0 && !Refits) return Task.CompletedTask;
        var mostPixels = MostPixels;
        if (coming is not null) return coming;
        if (rasters.Count == 0) coming = Task.Run(() => Rasterise(Limit(scaleFor(Bounds), mostPixels)));
        else if (Limit(scaleFor(Bounds), mostPixels) is var scale && Misfit(Nearest(scale)!.Scale, scale) > 0)
            (coming, isComingForView, isComingForScreen) = (Task.Run(() => Rasterise(scale)), !RefitsForScreen, RefitsForScreen);
        else return Task.CompletedTask;
        OnTheirWay.Add(this);
        return coming;
    }

    /// <summary>
    /// Reads the picture on another thread without rasterising it, for one that is measured or shown only later, at a size
    /// not yet known: the frame that first needs it then does not wait for the file.
    /// </summary>
    public Task Read()
    {
        Touch();
        if (drawing is not null || !Runtime.Host.DrawsEveryFrame) return Task.CompletedTask;
        return reading ??= Task.Run(() => Drawing);
    }

    /// <summary>Whether a picture that was readied has yet to be rasterised, or to be taken in.</summary>
    internal static bool AreAnyOnTheirWay
    {
        get
        {
            OnTheirWay.RemoveAll(static picture => picture.coming is null);
            return OnTheirWay.Count > 0;
        }
    }

    /// <summary>
    /// Takes in the rasters that have been made on other threads, which moves them to the graphics card, up to so many
    /// pixels and at least one; so the frame that first shows a picture only draws it, and readying many at once costs
    /// each frame a little. When what comes in takes the pictures over what they may keep, the rasters long unused go
    /// at once rather than at the next sweep, as a comic page's sharper copies of the café come in.
    /// </summary>
    internal static void TakeInReady(long pixels)
    {
        var before = pixels;
        for (var i = 0; i < OnTheirWay.Count && pixels > 0; i++)
        {
            if (OnTheirWay[i].coming is not { IsCompleted: true } made) continue;
            // One larger than the room left waits for a frame that has more, unless nothing has come in yet.
            var size = made.IsCompletedSuccessfully && made.Result is { } raster ? (long)raster.Image.Width * raster.Image.Height : 0;
            if (size > pixels && pixels < before) continue;
            // One that failed is left to the frame that shows it, which tries again and tells why.
            var picture = OnTheirWay[i];
            var taken = made.IsCompletedSuccessfully
                ? picture.Keep(made.Result, picture.isComingForView || picture.isComingForScreen, picture.isComingForView)
                : null;
            (picture.coming, picture.isComingForView, picture.isComingForScreen) = (null, false, false);
            pixels -= taken is null ? 0 : size;
        }
        OnTheirWay.RemoveAll(static picture => picture.coming is null);
        if (pixels < before && IsOverHeld) DropRastersUnusedSince(Renderer.Frame - Renderer.FramesBetweenSweeps);
    }

    /// <summary>A raster of the picture for the caller to own, or null when the picture is missing.</summary>
    public SKImage? ToImage(float scale) => Rasterise(Limit(scale, MostPixels))?.Image;

    /// <summary>The raster to draw where one of the picture's pixels covers <paramref name="scale"/> of the window's.</summary>
    internal SKImage? RasterFor(float scale)
    {
        Touch();
        // A sharper copy made while another raster stands in is left to the frames to take in, a few a frame.
        if (coming is not null && rasters.Count == 0)
        {
            Keep(coming.Result);
            (coming, isComingForView, isComingForScreen) = (null, false, false);
        }
        scale = Limit(scale, MostPixels);
        var nearest = Nearest(scale);
        if (nearest is null || Misfit(nearest.Scale, scale) > 0)
        {
            if (nearest is null || !Runtime.Host.DrawsEveryFrame) nearest = Keep(Rasterise(scale));
            else
            {
                // The frame shows a stand-in, so it has to be drawn again until the picture at this size is there.
                Renderer.ShowedStandIn();
                if (coming is null && HasSettled(scale)) RasteriseLater(scale);
            }
        }
        nearest?.LastUsed = Renderer.Frame;
        return nearest?.Image;
    }

    private static float Misfit(float have, float want) =>
        have < want * SoftestFit ? want / have : have > want * FinestFit ? have / want / 4 : 0;

    private void RasteriseLater(float scale)
    {
        (coming, isComingForView, isComingForScreen) = (Task.Run(() => Rasterise(scale)), false, false);
        OnTheirWay.Add(this);
    }

    private void Touch()
    {
        lastUsed = Renderer.Frame;
        Resident.Add(this);
    }

    private Raster? Nearest(float scale)
    {
        Raster? nearest = null;
        foreach (var raster in rasters)
            if (nearest is null || Misfit(raster.Scale, scale) < Misfit(nearest.Scale, scale)) nearest = raster;
        return nearest;
    }

    private bool HasSettled(float scale)
    {
        var oldest = 0;
        for (var i = 0; i < misses.Length; i++)
        {
            if (Math.Abs(misses[i].Scale / scale - 1) < 0.005f) return Renderer.Frame - misses[i].Frame >= SettlingFrames;
            if (misses[i].Frame < misses[oldest].Frame) oldest = i;
        }
        misses[oldest] = (scale, Renderer.Frame);
        return false;
    }

    private float Limit(float scale, float mostPixels)
    {
        var size = Vector2.Max(Size, Vector2.One);
        var largest = Math.Min(MathF.Sqrt(mostPixels / (size.X * size.Y)), LongestSide / Math.Max(size.X, size.Y));
        return Math.Min(Math.Max(scale, 0.01f), largest);
    }

    private Raster? Rasterise(float scale)
    {
        if (Drawing is not { } art) return null;
        var box = art.CullRect;
        var (width, height) = (Math.Max(1, (int)MathF.Round(box.Width * scale)), Math.Max(1, (int)MathF.Round(box.Height * scale)));
        // Drawn in the machine's own order, whose blending every picture has been seen in, and only then reordered.
        var (drawn, kept) = (new SKImageInfo(width, height), new SKImageInfo(width, height, rasterColour));
        using var memory = SKData.Create(drawn.BytesSize64);
        using (var surface = SKSurface.Create(drawn, memory.Data, drawn.RowBytes))
        {
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Scale(width / box.Width, height / box.Height);
            surface.Canvas.Translate(-box.Left, -box.Top);
            surface.Canvas.DrawPicture(art);
            using var pixels = surface.PeekPixels();
            IsOpaque = pixels.ComputeIsOpaque();
        }
        if (kept.ColorType != drawn.ColorType) SwapRedAndBlue(memory);
        return new(scale, SKImage.FromPixels(kept, memory, kept.RowBytes));
    }

    /// <summary>Turns four-byte pixels from one order of red and blue into the other, in place.</summary>
    private static unsafe void SwapRedAndBlue(SKData memory)
    {
        var pixels = new Span<uint>((void*)memory.Data, (int)(memory.Size / 4));
        for (var i = 0; i < pixels.Length; i++)
        {
            var pixel = pixels[i];
            pixels[i] = pixel & 0xFF00FF00 | pixel >> 16 & 0xFF | (pixel & 0xFF) << 16;
        }
    }

    /// <summary>
    /// Keeps a fresh raster in place of those whose scales it fits. One made for a view leaves a raster that was drawn in the
    /// last frame, which goes on drawing the picture where it showed before: a comic panel readied while the page fades in does
    /// not change the look of the café behind it, nor have its kept pictures made again. So does one that the screen's camera
    /// readied for a size that it is about to show, which is then the screen's own.
    /// </summary>
    private Raster? Keep(Raster? fresh, bool besideThoseInUse = false, bool isForView = false)
    {
        if (fresh is null) return null;
        foreach (var covered in rasters.FindAll(raster => Misfit(fresh.Scale, raster.Scale) == 0))
            if (!besideThoseInUse || covered.LastUsed < Renderer.Frame) Drop(covered);
        if (rasters.Count == MostRasters) Drop(rasters.MinBy(raster => raster.LastUsed)!);
        fresh = fresh with { Image = Renderer.Adopt(fresh.Image), LastUsed = Renderer.Frame, IsForView = isForView };
        if (fresh.Image.IsTextureBacked) rasterColour = SKColorType.Rgba8888;
        rasters.Add(fresh);
        return fresh;
    }

    private void Drop(Raster raster)
    {
        rasters.Remove(raster);
        if (raster.Image.IsTextureBacked) Renderer.DroppedTexture();
        raster.Image.Dispose();
    }

    private bool ReleaseIfUnusedSince(long frame)
    {
        if (lastUsed >= frame || coming is { IsCompleted: false } || reading is { IsCompleted: false }) return false;
        coming?.Result?.Image.Dispose();
        while (rasters.Count > 0) Drop(rasters[0]);
        coming = null;
        if (KeepsDrawing) return true;
        drawing?.Dispose();
        (reading, drawing) = (null, null);
        return true;
    }

    private sealed record Raster(float Scale, SKImage Image)
    {
        public long LastUsed { get; set; }

        /// <summary>Made for a view that shows the picture at another size than the screen does.</summary>
        public bool IsForView { get; init; }

        public bool IsLarge => Image.Width * Image.Height > 400_000;
    }
}
