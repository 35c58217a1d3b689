namespace Slackwater.Engine;

/// <summary>A keyed number. The first and last values hold beyond their keys, and an ease shapes the way into its key.</summary>
internal sealed class Curve(CurveKey[] keys)
{
    public static float Shape(KeyEase ease, float t) => ease switch
    {
        KeyEase.Smooth => t * t * (3 - 2 * t),
        KeyEase.In => t * t,
        KeyEase.Out => 1 - (1 - t) * (1 - t),
        KeyEase.Step => 0,
        _ => t,
    };

    public float At(float time)
    {
        if (time < keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Shape(to.Ease, (time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
