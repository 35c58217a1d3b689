namespace Slackwater.Engine;

/// <summary>Stamps dye, an obstacle and a current into a fluid at its node, for as long as it is active.</summary>
public sealed class FluidActor : Component
{
    /// <summary>In the fluid's radii a second. Unchecked, a sudden wide stream would wipe out the picture.</summary>
    private const float FastestSpread = 0.3f;

    private Vector2? lastPlace;
    private float spread;

    public FluidInfluence Influence { get; } = new();

    internal FluidStamp StampOn(FluidView fluid, float seconds)
    {
        var toFluid = Node.WorldMatrix * fluid.Node.WorldMatrix.Inverse() * (1 / fluid.Radius);
        var (from, to) = (lastPlace ?? toFluid.Translation, toFluid.Translation);
        var earlierSpread = spread;
        lastPlace = to;
        spread = Math.Min(Influence.DyeRadius / fluid.Radius, spread + FastestSpread * seconds);
        var growth = Math.Max(0, spread - earlierSpread) / seconds;
        return new(from, to)
        {
            Shade = fluid.ShadeOf(Influence.DyeColour),
            Opacity = Influence.DyeColour.A,
            DyeRadius = spread,
            Inflow = Influence.Bloom > 0 ? MathF.Tau * spread * (Influence.Bloom / fluid.Radius + growth) : 0,
            ObstacleRadius = Influence.ObstacleRadius / fluid.Radius,
            Push = Vector2.TransformNormal(new(0, Influence.VelocityStrength), toFluid)
                + (to - from) / seconds * Influence.MovementMultiplier,
            PushRadius = Influence.VelocityRadius / fluid.Radius,
        };
    }

    protected override void OnActivate() => (lastPlace, spread) = (null, 0);
}
