namespace Slackwater.Engine;

/// <summary>A bone's placement on its parent, in art pixels with y down and degrees clockwise.</summary>
internal record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public readonly Matrix3x2 Matrix
    {
        get
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
        }
    }

    /// <summary>A mirrored bone flips at the halfway point, so that a head turns round without going flat.</summary>
    public static BonePose Blend(BonePose from, BonePose to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        float.Lerp(from.Rotation, to.Rotation, t),
        Vector2.CopySign(Vector2.Lerp(Vector2.Abs(from.Scale), Vector2.Abs(to.Scale), t), t < 0.5f ? from.Scale : to.Scale));
}
