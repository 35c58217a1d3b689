using System.Runtime.CompilerServices;

namespace Slackwater.Engine;

/// <summary>
/// A thick, flat liquid inside a round wall, solved as a stable fluid: the flow carries itself along, stamps disturb it,
/// pressure makes it incompressible again, and it carries the dye. Once it has come to rest a step costs nothing.
/// </summary>
public sealed partial class Fluid
{
    /// <summary>Cells across the flow's grid.</summary>
    public const int Size = 256;

    private const float Middle = Size / 2f;
    private const float LongestStep = 1 / 30f;

    /// <summary>The rate at which motion dies away, a second. Foam hardly coasts.</summary>
    private const float Drag = 9;

    /// <summary>In cells a second: slower than this, all the drift still to come is a small part of one cell.</summary>
    private const float RestingSpeed = 0.5f;

    /// <summary>The flow is carried in bands of rows on as many threads.</summary>
    private const int Bands = 16, RowsABand = Size / Bands;

    private readonly PressureGrid grid = new(Size, (x, y) => new Vector2(x + 0.5f - Middle, y + 0.5f - Middle).Length() < Middle);
    private readonly float[] welling;
    private readonly float openCells;
    private readonly Action<int> carryBand;
    private float carryingFor;

    // In cells a second, through each cell's left and lower side.
    private float[] flowX;
    private float[] flowY;
    private float[] spareX;
    private float[] spareY;

    public Fluid()
    {
        (flowX, flowY, spareX, spareY) = (grid.NewField(), grid.NewField(), grid.NewField(), grid.NewField());
        welling = grid.NewField();
        openCells = grid.Open.Sum();
        carryBand = CarryBand;
    }

    public DyeField Dye { get; } = new();

    public bool IsAtRest { get; private set; } = true;

    /// <summary>Moves the fluid on, and tells whether its dye may have changed.</summary>
    public bool Step(float seconds, ReadOnlySpan<FluidStamp> stamps)
    {
        if (seconds <= 0 || (IsAtRest && stamps.IsEmpty)) return false;
        seconds = MathF.Min(seconds, LongestStep);
        CarryFlow(seconds);
        Array.Clear(welling);
        float inflow = 0;
        foreach (var stamp in stamps)
        {
            Push(stamp, seconds);
            DragAlong(stamp, seconds);
            inflow += WellUp(stamp);
        }
        var fastest = Project(inflow);
        Dye.Carry(this, seconds);
        foreach (var stamp in stamps) Dye.Stain(stamp);
        IsAtRest = fastest < RestingSpeed;
        if (IsAtRest)
        {
            Array.Clear(flowX);
            Array.Clear(flowY);
        }
        return true;
    }

    /// <summary>The flow, in cells a second, along the lower side of one row of cells: two samples to each cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void ReadFlow(int row, float[] xs, float[] ys)
    {
        for (int x = 0, i = grid.Index(0, row); x < 2 * Size; x += 2, i++)
        {
            var left = flowX[i] + flowX[i - grid.Stride];
            var right = flowX[i + 1] + flowX[i + 1 - grid.Stride];
            xs[x] = 0.375f * left + 0.125f * right;
            xs[x + 1] = 0.125f * left + 0.375f * right;
            ys[x] = 0.75f * flowY[i] + 0.25f * flowY[i - 1];
            ys[x + 1] = 0.75f * flowY[i] + 0.25f * flowY[i + 1];
        }
    }

    private void CarryFlow(float seconds)
    {
        carryingFor = seconds;
        RowBands.Run(Bands, carryBand);
        (flowX, spareX, flowY, spareY) = (spareX, flowX, spareY, flowY);
    }

    /// <summary>Carries the flow in one band of rows, which needs nothing from the others.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CarryBand(int band)
    {
        var seconds = carryingFor;
        var kept = MathF.Exp(-Drag * seconds);
        var (low, high) = (Vector<float>.One, new Vector<float>(Size - 2));
        for (var y = band * RowsABand; y < (band + 1) * RowsABand; y++)
        {
            for (var x = 0; x < Size; x += Lanes.Count)
            {
                var i = grid.Index(x, y);
                var fromX = Vector.ClampNative(Lanes.Columns(x) - flowX.At(i) * seconds, low, high);
                var fromY = Vector.ClampNative(new Vector<float>(y) - flowY.At(i) * seconds, low, high);
                spareX.Put(i, CubicSampler.Sample(flowX, grid.First, grid.Stride, fromX, fromY) * kept);
                spareY.Put(i, CubicSampler.Sample(flowY, grid.First, grid.Stride, fromX, fromY) * kept);
            }
        }
    }

    /// <summary>Leaves the flow spreading only where fluid wells up, and returns its highest speed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Project(float inflow)
    {
        var (open, stride, end) = (grid.Open, grid.Stride, grid.End);
        for (var i = grid.First; i < end; i += Lanes.Count)
        {
            flowX.Put(i, flowX.At(i) * open.At(i) * open.At(i - 1));
            flowY.Put(i, flowY.At(i) * open.At(i) * open.At(i - stride));
        }
        // What is poured in raises the level everywhere, which from above looks like the whole surface shrinking a little.
        var sinking = new Vector<float>(inflow / openCells);
        for (var i = grid.First; i < end; i += Lanes.Count)
        {
            var outflow = flowX.At(i + 1) - flowX.At(i) + flowY.At(i + stride) - flowY.At(i);
            grid.Excess.Put(i, (outflow - welling.At(i) + sinking) * open.At(i));
        }
        grid.Solve();
        var pressure = grid.Pressure;
        var fastest = Vector<float>.Zero;
        for (var i = grid.First; i < end; i += Lanes.Count)
        {
            var x = (flowX.At(i) - pressure.At(i) + pressure.At(i - 1)) * open.At(i) * open.At(i - 1);
            var y = (flowY.At(i) - pressure.At(i) + pressure.At(i - stride)) * open.At(i) * open.At(i - stride);
            flowX.Put(i, x);
            flowY.Put(i, y);
            fastest = Vector.MaxNative(fastest, x * x + y * y);
        }
        float highest = 0;
        for (var lane = 0; lane < Lanes.Count; lane++)
        {
            highest = MathF.Max(highest, fastest[lane]);
        }
        return MathF.Sqrt(highest);
    }
}
