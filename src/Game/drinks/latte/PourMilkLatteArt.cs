/*
 * Turns the button or trigger into the size of the stream, which Pour scales into the radii of
 * dye, obstacle and velocity. Releasing the button or leaving the cup ends in DisableFluidActor,
 * which resets the size so that the next pour starts thin.
 */
namespace Slackwater.Game;

/// <summary>Pours milk: a stream that thickens while held still and thins as it moves, or follows the pad's trigger.</summary>
public sealed class PourMilkLatteArt : LatteArtTools
{
    public float buildUpIncrement = 0.5f;
    public float maxBuildUp = 0.5f;
    public float colorMult = 0.75f;
    public float velocityMult = 1.25f;
    public float collisionMult = 0.7f;

    /// <summary>The distance that the stream must move to thin by one unit.</summary>
    public float deltaDivider = 50;
    public float buildUp;

    public override void Action(Vector2 position, float elapsedTime)
    {
        base.Action(position, elapsedTime);
        if (!GetInputButton()) DisableFluidActor();
        else if (Controls.UsingPad) PourMilkAxis(position, GetInputAxis());
        else PourMilk(position, elapsedTime);
    }

    public override void DisableFluidActor()
    {
        base.DisableFluidActor();
        influence.DyeRadius = buildUp = initBrushSize;
    }

    private static float GetInputAxis() => Controls.Pad.RTButton.Value;

    /// <summary>
    /// Growth is capped before the movement is taken off, so a full stream still thins when moved.
    /// From 0.3, a tenth of a second adds 0.05 and a move of 10 takes off 0.2, leaving 0.15 unless
    /// initBrushSize is larger.
    /// </summary>
    private void PourMilk(Vector2 position, float elapsedTime)
    {
        var grown = Math.Min(maxBuildUp, buildUp + buildUpIncrement * elapsedTime);
        Pour(position, grown - Vector2.Distance(position, lastMousePosition) / deltaDivider);
    }

    /// <summary>
    /// The size follows the trigger directly, with no build-up: half pressed gives 0.25 at the
    /// default maximum.
    /// </summary>
    private void PourMilkAxis(Vector2 position, float axis)
    {
        if (axis == 0) DisableFluidActor();
        else Pour(position, Math.Min(maxBuildUp, axis * maxBuildUp));
    }

    private void Pour(Vector2 position, float size)
    {
        Touch(position);
        buildUp = Math.Max(initBrushSize, size);
        influence.DyeRadius = buildUp * colorMult;
        influence.ObstacleRadius = buildUp * collisionMult;
        influence.VelocityRadius = buildUp * velocityMult;
    }
}
