namespace Slackwater.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The easing-in curve of each family, in the order of <see cref="Ease"/>; the other two are derived from it.
    /// </summary>
    private static readonly Func<float, float>[] Families =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => (MathF.Pow(2, 10 * t) - 1) / 1023,
        t => t * t * ((Overshoot + 1) * t - Overshoot),
        t => Math.Abs(MathF.Cos(3.5f * MathF.PI * (1 - t) * (1 - t))) * t * t,
    ];

    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1) return Math.Clamp(t, 0, 1);
        var (family, end) = Math.DivRem((int)ease - 1, 3);
        var curve = Families[family];
        return end switch
        {
            0 => curve(t),
            1 => 1 - curve(1 - t),
            _ => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2,
        };
    }
}
