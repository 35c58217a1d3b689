namespace Slackwater.Engine;

/// <summary>An upright rectangle with y pointing up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Size)
{
    public Box(float left, float bottom, float width, float height) : this(new(left, bottom), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>The point at a fraction of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The smallest upright box around this one once it is transformed.</summary>
    public Box Transformed(Matrix3x2 matrix)
    {
        var half = new Vector2(
            Math.Abs(matrix.M11) * Width + Math.Abs(matrix.M21) * Height,
            Math.Abs(matrix.M12) * Width + Math.Abs(matrix.M22) * Height) / 2;
        return new(Vector2.Transform(Centre, matrix) - half, half * 2);
    }
}
