using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>The colour of each shade of dye on a fluid of one colour.</summary>
internal sealed class FluidPalette
{
    private const int Steps = 1024;
    private const float StepsPerShade = (Steps - 1) / (1 - DyeField.Darkest);

    // Foam is drawn within these lightnesses: on a dark liquid it is paler than the liquid, and white must show on a pale one.
    private const float Deepest = 0.38f;
    private const float Palest = 0.64f;

    private static readonly Colour Cream = Colour.Hex("#fff8e8");

    private readonly SKColor[] colours = new SKColor[Steps];

    public FluidPalette(Colour own)
    {
        var lightness = Math.Max(0.01f, 0.3f * own.R + 0.59f * own.G + 0.11f * own.B);
        var gain = Math.Clamp(lightness, Deepest, Palest) / lightness;
        own = new(own.R * gain, own.G * gain, own.B * Math.Min(gain * gain, MathF.Sqrt(gain)));

        // A thin film of white over a colour looks richer and warmer than the plain mean of the two.
        var film = Colour.Lerp(own, Cream, 0.5f) * new Colour(1.08f, 0.98f, 0.8f);
        (float Shade, Colour Colour)[] stops =
        [
            (DyeField.Darkest, own * new Colour(0.68f, 0.58f, 0.6f)), (0, own), (0.2f, Colour.Lerp(own, film, 0.3f)),
            (0.5f, film), (0.78f, Colour.Lerp(film, Cream, 0.88f)), (1, Cream),
        ];
        for (int i = 0, next = 1; i < Steps; i++)
        {
            var shade = DyeField.Darkest + i / StepsPerShade;
            if (shade > stops[next].Shade && next < stops.Length - 1) next++;
            var (from, to) = (stops[next - 1], stops[next]);
            colours[i] = Colour.Lerp(from.Colour, to.Colour, (shade - from.Shade) / (to.Shade - from.Shade)).ToSkia();
        }
    }

    public SKColor this[float shade] => colours[float.ConvertToIntegerNative<int>((shade - DyeField.Darkest) * StepsPerShade)];
}
