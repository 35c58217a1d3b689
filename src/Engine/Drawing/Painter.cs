using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>What a visual draws with. It applies the opacity of the nodes above and allocates nothing.</summary>
public sealed class Painter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostTints = 256;

    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly SKPaint imagePaint = new();

    public SKCanvas Canvas { get; internal set; } = null!;

    public float Opacity { get; internal set; }

    /// <summary>
    /// A framed cut that a visual which keeps to it must still apply, but only to what crosses its edge:
    /// what lies wholly inside is drawn without it, and costs no more than it would uncut.
    /// </summary>
    internal Mask.Cut? Cut { get; set; }

    /// <summary>Maps what is drawn next to the window's pixels. A visual may change it freely.</summary>
    public Matrix3x2 Matrix
    {
        get;
        set
        {
            field = value;
            Canvas.SetMatrix(new SKMatrix(value.M11, value.M21, value.M31, value.M12, value.M22, value.M32, 0, 0, 1));
        }
    }

    /// <summary>The window pixels that one unit covers.</summary>
    public float PixelsPerUnit =>
        Math.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    /// <summary>A shared paint that fills with a colour; good until the next call.</summary>
    public SKPaint Fill(Colour colour)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Color = colour.ToSkia(Opacity);
        return shapePaint;
    }

    public SKPaint Stroke(Colour colour, float width)
    {
        var paint = Fill(colour);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        return paint;
    }

    /// <summary>A shared paint for images, which multiplies their colours by a tint; good until the next call.</summary>
    public SKPaint Tinted(Colour tint, SKColorFilter? filter = null)
    {
        imagePaint.Color = Colour.White.ToSkia(tint.A * Opacity);
        imagePaint.ColorFilter = filter ?? TintFilter(tint.WithAlpha(1).ToSkia());
        return imagePaint;
    }

    /// <summary>Stretches a picture over a box.</summary>
    public void Draw(Picture picture, SKRect box, Colour tint, SKColorFilter? filter = null)
    {
        if (Shown(picture, box, tint) is { } image) DrawImage(image, box, Smooth, Tinted(tint, filter));
    }

    /// <summary>Draws an image over a box, keeping to the waiting cut.</summary>
    public void DrawImage(SKImage image, SKRect box, SKSamplingOptions sampling, SKPaint paint)
    {
        using var _ = KeepToCut(box);
        Canvas.DrawImage(image, box, sampling, paint);
    }

    /// <summary>Keeps what is drawn within a box to the waiting cut until the scope ends; it cuts only if the box crosses a slanted edge.</summary>
    public CutScope KeepToCut(SKRect box)
    {
        if (Cut is null || Canvas.QuickReject(box) || Cut.Holds(Canvas.TotalMatrix, box)) return new(Canvas, 0);
        var (depth, placement) = (Canvas.Save(), Canvas.TotalMatrix);
        Canvas.ResetMatrix();
        Canvas.ClipPath(Cut.Path, antialias: false);
        Canvas.SetMatrix(placement);
        return new(Canvas, depth);
    }

    public readonly ref struct CutScope(SKCanvas canvas, int depth)
    {
        public void Dispose()
        {
            if (depth > 0) canvas.RestoreToCount(depth);
        }
    }

    /// <summary>Notes what <see cref="Draw"/> would draw.</summary>
    internal void Stamp(Picture picture, SKRect box, Colour tint, ref Fingerprint print)
    {
        if (Shown(picture, box, tint) is not { } image) return;
        print.Add(image.UniqueId);
        print.Add(Matrix);
        print.Add(new Vector2(box.Left, box.Top));
        print.Add(new Vector2(box.Width, box.Height));
        print.Add(tint.WithAlpha(tint.A * Opacity));
    }

    /// <summary>The picture's raster for when one of its pixels is <paramref name="stretch"/> units wide.</summary>
    public SKImage? RasterOf(Picture picture, float stretch = 1) =>
        picture.Bounds.IsEmpty ? null : picture.RasterFor(stretch * PixelsPerUnit);

    private SKImage? Shown(Picture picture, SKRect box, Colour tint)
    {
        if (tint.A * Opacity <= 0 || Canvas.QuickReject(box)) return null;
        var stretch = Math.Max(box.Width / picture.Bounds.Width, box.Height / picture.Bounds.Height);
        return RasterOf(picture, stretch);
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White) return null;
        if (tints.TryGetValue(tint, out var filter)) return filter;
        if (tints.Count == MostTints)
        {
            foreach (var old in tints.Values) old.Dispose();
            tints.Clear();
        }
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
