using System.Runtime.CompilerServices;

namespace Slackwater.Engine;

/// <summary>Reads and writes as many neighbouring cells of a grid as the processor works on at once.</summary>
internal static class Lanes
{
    public static int Count => Vector<float>.Count;

    /// <summary>The columns of the cells that start at <paramref name="first"/>.</summary>
    public static Vector<float> Columns(int first) => Vector<float>.Indices + new Vector<float>(first);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> At(this float[] cells, int index) => new(cells, index);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Put(this float[] cells, int index, Vector<float> values) => values.CopyTo(cells, index);
}
