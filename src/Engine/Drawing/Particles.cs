using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>
/// A stream of small pictures, or of streaks when there is no picture, in its node's units. A particle is a pure function
/// of its number and its age, so nothing is simulated and nothing is spent unless the stream is drawn.
/// </summary>
public sealed class Particles : Visual
{
    /// <summary>What a smoothed streak may spill past its own bounds, in window pixels, and more.</summary>
    private const int SparePixels = 2;

    private static int streams;

    private uint seed;
    private double startedAt;

    public Picture? Picture { get; set; }

    /// <summary>Particles born a second.</summary>
    public float Rate { get; set; } = 10;

    public int MostAtOnce { get; set; } = 400;
    public float Lifetime { get; set; } = 1;

    /// <summary>Where particles are born.</summary>
    public Box Source { get; set; }

    public Between<Vector2> Velocity { get; set; }

    /// <summary>A picture's width or a streak's length, at birth.</summary>
    public Between<float> Size { get; set; } = 1;

    /// <summary>What the size is multiplied by at the end of a life.</summary>
    public float Growth { get; set; } = 1;

    public float StreakWidth { get; set; } = 0.01f;

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; set; }

    public Between<float> Opacity { get; set; } = 1;

    /// <summary>The fractions of a life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; set; } = (0.1f, 0.3f);

    /// <summary>Whether the stream is already in full flow when it starts.</summary>
    public bool StartsFull { get; set; }

    public void Restart() => startedAt = Clock.Time - (StartsFull ? Lifetime : 0);

    internal static void Reset() => streams = 0;

    protected override void OnWake() => seed = (uint)++streams * 0x9e3779b9;

    protected override void OnActivate() => Restart();

    protected internal override bool KeepsToCut => true;

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (Rate <= 0) return;
        var time = Clock.Time - startedAt;
        var rate = Math.Min(Rate, MostAtOnce / Lifetime);
        var raster = Picture is null ? null : painter.RasterOf(Picture, Size.High * Math.Max(1, Growth) / Picture.Size.X);
        var seen = Seen(painter);
        for (var number = (long)Math.Ceiling(Math.Max(0, time - Lifetime) * rate); number <= time * rate; number++)
        {
            var age = (float)(time - number / (double)rate);
            var life = age / Lifetime;
            var velocity = Vector2.Lerp(Velocity.Low, Velocity.High, Chance(number, 0));
            var place = Source.At(new(Chance(number, 1), Chance(number, 2))) + velocity * age;
            place.X += Sway * life * MathF.Sin(MathF.Tau * (life + Chance(number, 3)));
            var size = float.Lerp(Size.Low, Size.High, Chance(number, 4)) * float.Lerp(1, Growth, life);
            var fade = Math.Min(1, Math.Min(life / Math.Max(Fade.In, 1e-4f), (1 - life) / Math.Max(Fade.Out, 1e-4f)));
            var colour = Colour.WithAlpha(Alpha * fade * float.Lerp(Opacity.Low, Opacity.High, Chance(number, 5)));
            if (raster is not null) DrawPicture(painter, raster, place, size, colour);
            else if (Picture is null) DrawStreak(painter, seen, place, Vector2.Normalize(velocity) * size, colour);
        }
    }

    /// <summary>All that a particle can reach in its life, y down, with its size and sway to spare.</summary>
    protected internal override SKRect? Reach(Painter painter, SKRect box)
    {
        if (Rate <= 0) return SKRect.Empty;
        var (low, high) = (Vector2.Min(Source.Min, Source.Max), Vector2.Max(Source.Min, Source.Max));
        foreach (var velocity in (ReadOnlySpan<Vector2>)[Velocity.Low, Velocity.High])
            (low, high) = (Vector2.Min(low, Source.Min + velocity * Lifetime), Vector2.Max(high, Source.Max + velocity * Lifetime));
        var spare = Math.Abs(Sway) + Math.Max(Math.Abs(Size.Low), Math.Abs(Size.High)) * Math.Max(1, Growth) + StreakWidth;
        return new(low.X - spare, -high.Y - spare, high.X + spare, -low.Y + spare);
    }

    private static void DrawPicture(Painter painter, SKImage raster, Vector2 place, float width, Colour colour)
    {
        var height = width * raster.Height / raster.Width;
        var box = SKRect.Create(place.X - width / 2, -place.Y - height / 2, width, height);
        if (!painter.Canvas.QuickReject(box)) painter.DrawImage(raster, box, Painter.Smooth, painter.Tinted(colour));
    }

    /// <summary>
    /// The part of the node's space, y down, that the window's clip lets show, with pixels to spare for smoothed edges.
    /// A comic panel sees only a little of the street's rain, and most streaks are left out here rather than by the canvas.
    /// </summary>
    private static SKRect Seen(Painter painter)
    {
        var clip = painter.Canvas.DeviceClipBounds;
        if (!Matrix3x2.Invert(painter.Matrix, out var back)) return new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);
        var (left, top, right, bottom) = (clip.Left - SparePixels, clip.Top - SparePixels, clip.Right + SparePixels, clip.Bottom + SparePixels);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(left, top), new(right, top), new(left, bottom), new(right, bottom)])
        {
            var local = Vector2.Transform(corner, back);
            (low, high) = (Vector2.Min(low, local), Vector2.Max(high, local));
        }
        return new(low.X, low.Y, high.X, high.Y);
    }

    private void DrawStreak(Painter painter, SKRect seen, Vector2 head, Vector2 length, Colour colour)
    {
        var (from, to) = (new Vector2(head.X, -head.Y), new Vector2(head.X - length.X, length.Y - head.Y));
        var (low, high) = (Vector2.Min(from, to) - new Vector2(StreakWidth), Vector2.Max(from, to) + new Vector2(StreakWidth));
        if (low.X > seen.Right || high.X < seen.Left || low.Y > seen.Bottom || high.Y < seen.Top) return;
        using var _ = painter.KeepToCut(new(low.X, low.Y, high.X, high.Y));
        painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, painter.Stroke(colour, StreakWidth));
    }

    private float Chance(long number, uint aspect)
    {
        var bits = (uint)number * 8 + aspect + seed;
        bits = (bits ^ bits >> 16) * 0x7feb352d;
        bits = (bits ^ bits >> 15) * 0x846ca68b;
        return (bits >> 8) / (float)(1 << 24);
    }
}
