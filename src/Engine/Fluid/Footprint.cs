using System.Runtime.CompilerServices;

namespace Slackwater.Engine;

/// <summary>The cells of a fluid's grid that a disc touches as it slides from one point to another.</summary>
internal readonly struct Footprint
{
    /// <summary>The volume under <see cref="Bell"/> for a radius of 1.</summary>
    public const float BellVolume = MathF.PI / 3;

    private readonly Vector2 start;
    private readonly Vector2 stroke;
    private readonly Vector2 progressPerCell;

    public Footprint(Vector2 from, Vector2 to, float radius, int gridSize)
    {
        var half = gridSize / 2f;
        start = from * half + new Vector2(half - 0.5f);
        stroke = (to - from) * half;
        progressPerCell = stroke / MathF.Max(stroke.LengthSquared(), 1e-6f);
        Radius = radius * half;
        if (radius <= 0) return;
        var (reach, limit) = (new Vector2(Radius + 2), new Vector2(gridSize));
        var low = Vector2.Clamp(Vector2.Min(start, start + stroke) - reach, Vector2.Zero, limit);
        var high = Vector2.Clamp(Vector2.Max(start, start + stroke) + reach, Vector2.Zero, limit);
        (Left, Bottom, Right, Top) = ((int)low.X, (int)low.Y, (int)high.X, (int)high.Y);
    }

    /// <summary>In cells.</summary>
    public float Radius { get; }
    public int Left { get; }
    public int Bottom { get; }
    public int Right { get; }
    public int Top { get; }

    /// <summary>In cells, from the path of the disc's centre.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(int x, int y)
    {
        var offset = new Vector2(x, y) - start;
        return (offset - stroke * float.ClampNative(Vector2.Dot(offset, progressPerCell), 0, 1)).Length();
    }

    /// <summary>1 on the path, easing to 0 at the disc's edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Bell(int x, int y)
    {
        var distance = Distance(x, y) / Radius;
        var height = float.MaxNative(0, 1 - distance * distance);
        return height * height;
    }
}
