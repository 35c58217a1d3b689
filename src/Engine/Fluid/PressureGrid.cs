using System.Runtime.CompilerServices;

namespace Slackwater.Engine;

/// <summary>
/// Solves for the pressure inside a round wall by multigrid: each grid smooths away its own fine error and hands the
/// rest to one of half the size. Sweeps alone would take thousands of passes to feel the far side of the wall.
/// </summary>
internal sealed class PressureGrid
{
    private const int CoarsestSize = 4;
    private const int Sweeps = 4;
    private const float Relaxation = 0.8f;

    private readonly int size;
    private readonly float[] neighbours;
    private readonly float[] share;
    private readonly PressureGrid? coarser;
    private float[] spare;

    public PressureGrid(int size, Func<int, int, bool> isOpen)
    {
        this.size = size;
        Stride = size + 2;
        (Open, Excess, Pressure) = (NewField(), NewField(), NewField());
        (spare, neighbours, share) = (NewField(), NewField(), NewField());
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                Open[Index(x, y)] = isOpen(x, y) ? 1 : 0;
            }
        }
        for (var i = First; i < End; i++)
        {
            neighbours[i] = Open[i] * (Open[i - 1] + Open[i + 1] + Open[i - Stride] + Open[i + Stride]);
            share[i] = neighbours[i] > 0 ? 1 / neighbours[i] : 0;
        }
        if (size > CoarsestSize) coarser = new PressureGrid(size / 2, (x, y) => SumOfBlock(Open, Index(2 * x, 2 * y)) > 0);
    }

    public int Stride { get; }

    /// <summary>1 inside the wall, 0 outside.</summary>
    public float[] Open { get; }

    /// <summary>How much more leaves each cell than should: what the pressure has to cancel.</summary>
    public float[] Excess { get; }

    public float[] Pressure { get; private set; }

    public int First => Index(0, 0);
    public int End => Index(0, size);

    public int Index(int x, int y) => (y + 1) * Stride + x + 1;

    /// <summary>A value a cell, with a closed border and some slack so that whole-vector loops need no tail.</summary>
    public float[] NewField() => new float[Stride * (size + 2) + Lanes.Count + 2];

    /// <summary>One trip down the grids and back. What little error is left, the next step takes out.</summary>
    public void Solve()
    {
        Array.Clear(Pressure);
        Smooth();
        if (coarser is not null)
        {
            HandDown(coarser);
            coarser.Solve();
            TakeUp(coarser);
        }
        Smooth();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Smooth()
    {
        for (var sweep = 0; sweep < Sweeps; sweep++)
        {
            var (from, to) = (Pressure, spare);
            for (int i = First, end = End; i < end; i += Lanes.Count)
            {
                var balanced = (Around(from, i) - Excess.At(i)) * share.At(i);
                to.Put(i, from.At(i) * (1 - Relaxation) + balanced * Relaxation);
            }
            (Pressure, spare) = (to, from);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void HandDown(PressureGrid coarse)
    {
        for (int i = First, end = End; i < end; i += Lanes.Count)
        {
            spare.Put(i, (Excess.At(i) - Around(Pressure, i) + neighbours.At(i) * Pressure.At(i)) * Open.At(i));
        }
        for (var y = 0; y < coarse.size; y++)
        {
            for (int x = 0, fine = Index(0, 2 * y), row = coarse.Index(0, y); x < coarse.size; x++, fine += 2)
            {
                coarse.Excess[row + x] = SumOfBlock(spare, fine);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TakeUp(PressureGrid coarse)
    {
        var (fine, correction, open) = (Pressure, coarse.Pressure, Open);
        for (var y = 0; y < size; y++)
        {
            for (int x = 0, row = Index(0, y), coarseRow = coarse.Index(0, y / 2); x < size; x++)
            {
                fine[row + x] += correction[coarseRow + (x >> 1)] * open[row + x];
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<float> Around(float[] field, int i) =>
        field.At(i - 1) + field.At(i + 1) + field.At(i - Stride) + field.At(i + Stride);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float SumOfBlock(float[] field, int i) => field[i] + field[i + 1] + field[i + Stride] + field[i + Stride + 1];
}
