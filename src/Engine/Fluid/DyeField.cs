using System.Runtime.CompilerServices;

namespace Slackwater.Engine;

/// <summary>
/// The picture on a fluid: one shade a cell, where 0 is the fluid's own colour, 1 is white and a little under 0 is a darker
/// skin. Keeping one number instead of a colour pays for a grid twice as fine as the flow's, and for cubic sampling.
/// </summary>
public sealed class DyeField
{
    public const int Size = 2 * Fluid.Size;
    public const float Darkest = -0.25f;

    private const float Middle = Size / 2f;

    /// <summary>Samples stay this far from the centre, so that all sixteen of their cells lie inside the wall.</summary>
    private const float Reach = Middle - 4;

    /// <summary>Rows are carried in bands on as many threads; narrow ones keep the threads evenly busy.</summary>
    private const int Bands = 32, RowsABand = Size / Bands;

    // The two rows of flow samples around the row that each band is carrying.
    private readonly ((float[] X, float[] Y) Below, (float[] X, float[] Y) Above)[] flows =
        [.. Enumerable.Range(0, Bands).Select(_ => ((new float[Size], new float[Size]), (new float[Size], new float[Size])))];

    private readonly Action<int> carryBand;
    private float[] shades = new float[Size * Size];
    private float[] spare = new float[Size * Size];
    private Fluid? carrying;
    private float cellsMoved;

    /// <summary>Starts with a faintly mottled skin that darkens towards the wall, so that plain fluid is seen to move.</summary>
    public DyeField()
    {
        carryBand = CarryBand;
        for (var y = 0; y < Size; y++)
        {
            for (var x = Margin(y); x < Size - Margin(y); x++)
            {
                var at = new Vector2(x, y) / Middle - Vector2.One;
                var mottle = MathF.Sin(9 * at.X + 2.4f * MathF.Sin(7 * at.Y + 1))
                    * MathF.Sin(11 * at.Y + 2 * MathF.Sin(6 * at.X));
                var rim = at.LengthSquared() * at.LengthSquared();
                shades[y * Size + x] = 0.022f * mottle - 0.16f * rim;
            }
        }
    }

    /// <summary>Row by row from the bottom.</summary>
    public ReadOnlySpan<float> Shades => shades;

    /// <summary>The shade at a point, the wall having radius 1.</summary>
    public float ShadeAt(Vector2 point)
    {
        var cell = Vector2.Clamp((point + Vector2.One) * Middle, Vector2.Zero, new Vector2(Size - 1));
        return shades[(int)cell.Y * Size + (int)cell.X];
    }

    internal void Carry(Fluid fluid, float seconds)
    {
        (carrying, cellsMoved) = (fluid, seconds * Size / Fluid.Size);
        RowBands.Run(Bands, carryBand);
        (shades, spare) = (spare, shades);
    }

    /// <summary>Carries one band of rows, which needs nothing from the others.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CarryBand(int band)
    {
        var centre = new Vector<float>(Middle - 0.5f);
        var (first, fluid, moved) = (band * RowsABand, carrying!, new Vector<float>(cellsMoved));
        var ((belowX, belowY), (aboveX, aboveY)) = flows[band];
        fluid.ReadFlow(first / 2, aboveX, aboveY);
        for (var y = first; y < first + RowsABand; y++)
        {
            // Each row of dye lies between two rows of flow samples, a quarter or three quarters of the way up.
            if (y % 2 == 0)
            {
                (belowX, belowY, aboveX, aboveY) = (aboveX, aboveY, belowX, belowY);
                fluid.ReadFlow(y / 2 + 1, aboveX, aboveY);
            }
            var up = new Vector<float>(y % 2 == 0 ? 0.25f : 0.75f);
            var margin = Margin(y);
            for (var x = margin - margin % Lanes.Count; x < Size - margin; x += Lanes.Count)
            {
                var fromX = Lanes.Columns(x) - centre - Vector.Lerp(belowX.At(x), aboveX.At(x), up) * moved;
                var fromY = new Vector<float>(y) - centre - Vector.Lerp(belowY.At(x), aboveY.At(x), up) * moved;
                var distance = Vector.SquareRoot(fromX * fromX + fromY * fromY);
                var inside = Vector.MinNative(Vector<float>.One, new Vector<float>(Reach) / distance);
                var shade = CubicSampler.Sample(shades, 0, Size, centre + fromX * inside, centre + fromY * inside);
                spare.Put(y * Size + x, Vector.ClampNative(shade, new Vector<float>(Darkest), Vector<float>.One));
            }
            Array.Clear(spare, y * Size, margin);
            Array.Clear(spare, (y + 1) * Size - margin, margin);
        }
    }

    /// <summary>Paler dye floats, so a stamp never darkens what is already there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Stain(in FluidStamp stamp)
    {
        var area = new Footprint(stamp.From, stamp.To, stamp.Opacity > 0 ? stamp.DyeRadius : 0, Size);
        for (var y = area.Bottom; y < area.Top; y++)
        {
            for (int x = Math.Max(area.Left, Margin(y)), end = Math.Min(area.Right, Size - Margin(y)); x < end; x++)
            {
                var cover = float.ClampNative((area.Radius - area.Distance(x, y)) / 2, 0, 1);
                ref float shade = ref shades[y * Size + x];
                shade += float.MaxNative(0, float.Lerp(Darkest, stamp.Shade, cover) - shade) * stamp.Opacity;
            }
        }
    }

    /// <summary>How many cells at each end of a row lie outside the wall.</summary>
    private static int Margin(int row)
    {
        var height = row + 0.5f - Middle;
        return (int)(Middle - MathF.Sqrt(Middle * Middle - height * height) + 0.5f);
    }
}
