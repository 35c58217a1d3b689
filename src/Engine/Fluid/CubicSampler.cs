using System.Runtime.CompilerServices;

namespace Slackwater.Engine;

/// <summary>Catmull-Rom samples of a grid, several at once. Linear ones would blur an edge more with every step.</summary>
internal static class CubicSampler
{
    /// <summary>
    /// Samples at columns <paramref name="x"/> and rows <paramref name="y"/>, counted from the cell at <paramref name="origin"/>.
    /// Neighbours in a smooth flow have nearly always moved by the same whole number of cells, so that their taps lie side by
    /// side and one pass serves them all; lanes that differ get a pass of their own.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> Sample(float[] field, int origin, int stride, Vector<float> x, Vector<float> y)
    {
        var (column, row) = (Vector.Floor(x), Vector.Floor(y));
        var across = new Weights(x - column);
        var up = new Weights(y - row);
        var starts = Vector.ConvertToInt32Native(row * stride + column) - Vector<int>.Indices;
        var samples = Vector<float>.Zero;
        var done = Vector<int>.Zero;
        for (var lane = 0; done != Vector<int>.AllBitsSet; lane++)
        {
            if (done[lane] != 0) continue;
            var i = origin + starts[lane];
            var blend = up.Blend(
                across.Blend(field, i - stride), across.Blend(field, i),
                across.Blend(field, i + stride), across.Blend(field, i + 2 * stride));
            var served = Vector.Equals(starts, new Vector<int>(starts[lane]));
            samples = Vector.ConditionalSelect(served, blend, samples);
            done |= served;
        }
        return samples;
    }

    private readonly struct Weights
    {
        private readonly Vector<float> before, start, end, after;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Weights(Vector<float> t)
        {
            var rest = Vector<float>.One - t;
            before = t * rest * rest * -0.5f;
            after = t * t * rest * -0.5f;
            end = t + before - after * 2;
            start = rest + after - before * 2;
        }
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector<float> Blend(float[] field, int i)
        {
            // One bounds check serves all four taps.
            ref float first = ref field.AsSpan(i - 1, Lanes.Count + 3)[0];
            return Blend(
                Vector.LoadUnsafe(ref first), Vector.LoadUnsafe(ref first, 1),
                Vector.LoadUnsafe(ref first, 2), Vector.LoadUnsafe(ref first, 3));
        }
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector<float> Blend(Vector<float> a, Vector<float> b, Vector<float> c, Vector<float> d) =>
            a * before + b * start + c * end + d * after;
    }
}
