using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>Runs a fluid about its node, turning with it, and draws it as a square for a round mask to trim.</summary>
public sealed class FluidView(float radius, Colour ownColour, FluidActor[] actors, Fluid fluid) : Visual
{
    private static readonly SKImageInfo Format = new(DyeField.Size, DyeField.Size, SKColorType.Bgra8888, SKAlphaType.Opaque);

    private readonly FluidPalette palette = new(ownColour);
    private readonly FluidStamp[] stamps = new FluidStamp[actors.Length];
    /// <summary>The dye's colours, kept from frame to frame so that painting them allocates nothing.</summary>
    private SKBitmap? pixels;
    private SKImage? image;
    private bool isStale = true;

    public Fluid Fluid { get; } = fluid;

    public float Radius => radius;

    /// <summary>How far a colour lies along the way from the fluid's own to white.</summary>
    internal float ShadeOf(Colour dye)
    {
        var way = 3 - (ownColour.R + ownColour.G + ownColour.B);
        return way <= 0 ? 1 : Math.Clamp(1 - (3 - (dye.R + dye.G + dye.B)) / way, 0, 1);
    }

    // Late, so that the actors stand where this frame's input put them.
    protected internal override void LateUpdate()
    {
        if (Clock.Delta <= 0) return;
        var count = 0;
        foreach (var actor in actors)
            if (actor.IsActive) stamps[count++] = actor.StampOn(this, Clock.Delta);
        isStale |= Fluid.Step(Clock.Delta, stamps.AsSpan(0, count));
    }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        var square = new SKRect(-radius, -radius, radius, radius);
        if (painter.Canvas.QuickReject(square)) return;
        if (isStale) Repaint();
        painter.Matrix = Renderer.FlipY * painter.Matrix;
        painter.Canvas.DrawImage(image, square, Painter.Smooth, painter.Tinted(Colour));
    }

    protected override void OnDestroy()
    {
        image?.Dispose();
        pixels?.Dispose();
    }

    private const int Bands = 16, RowsABand = DyeField.Size / Bands;

    private Action<int>? paint;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintRows(int band)
    {
        var shades = Fluid.Dye.Shades;
        var pixels = MemoryMarshal.Cast<byte, SKColor>(this.pixels!.GetPixelSpan());
        for (int i = band * RowsABand * DyeField.Size, end = i + RowsABand * DyeField.Size; i < end; i++) pixels[i] = palette[shades[i]];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Repaint()
    {
        pixels ??= new SKBitmap(Format);
        paint ??= PaintRows;
        // What drew the last image has already taken its pixels, so they can be painted over.
        image?.Dispose();
        RowBands.Run(Bands, paint);
        image = SKImage.FromPixels(Format, pixels.GetPixels(), pixels.RowBytes);
        isStale = false;
    }
}
