namespace Slackwater.Game;

/// <summary>Drags a pin through the foam. It adds no milk, and at rest it neither pushes nor blocks.</summary>
public sealed class EtchLatteArt : LatteArtTools
{
    private const float Nudge = 0.1f;
    private const float StickAtRest = 1e-7f;

    public float defaultRotation = 180;

    /// <summary>The least change, in the sine of half the heading, that turns the pin.</summary>
    public float etchTreshold = 0.3f;
    public float buildUpIncrement = 0.1f;
    public float maxBuildUp = 0.3f;
    public float colorMult = 0.2f;
    public float velocityMult = 1.25f;
    public float collisionMult = 0.7f;
    public float buildUp;

    /// <summary>Where the pin's nudge points, in degrees clockwise from the top of the screen.</summary>
    public float Heading { get => -actor.Node.Rotation; private set => actor.Node.Rotation = -value; }

    public override void Action(Vector2 position, float elapsedTime)
    {
        base.Action(position, elapsedTime);
        if (GetInputButton()) SmudgeatteArt(position);
        else DisableFluidActor();
    }

    public void CalculateBildUp(float delta)
    {
        buildUp = Math.Max(initBrushSize, buildUp - delta);
        influence.DyeRadius = buildUp * colorMult;
        influence.ObstacleRadius = buildUp * collisionMult;
        influence.VelocityRadius = buildUp * velocityMult;
    }

    public void ResetRotation() => Heading = defaultRotation;

    private void SmudgeatteArt(Vector2 position)
    {
        var isMoving = position != lastMousePosition;
        if (isMoving) CalculateAngle(position);
        influence.ObstacleRadius = influence.VelocityRadius = isMoving ? initBrushSize : 0;
        influence.MovementMultiplier = influence.VelocityStrength = isMoving ? Nudge : 0;
        influence.DyeColour = influence.DyeColour.WithAlpha(0);
        Touch(position);
    }

    private void CalculateAngle(Vector2 position)
    {
        if (Controls.UsingPad) CalculateAnglejoystick(Controls.Pad.LSStick.Value);
        else CalculateAngleMouse(lastMousePosition, position);
    }

    private void CalculateAnglejoystick(Vector2 stick)
    {
        var isAtRest = Math.Abs(stick.X) < StickAtRest && Math.Abs(stick.Y) < StickAtRest;
        Heading = isAtRest ? 0 : (float.RadiansToDegrees(MathF.Atan2(stick.X, stick.Y)) + 360) % 360;
    }

    // True along the axes and only rough between them, which is enough: the pin's own drag does nearly all the work.
    private void CalculateAngleMouse(Vector2 last, Vector2 current)
    {
        var stroke = current - last;
        var heading = float.RadiansToDegrees(MathF.Atan(stroke.Y / stroke.X));
        if (stroke.Y < 0 && stroke.X != 0) heading += 180;
        if (stroke.X == 0 || stroke.Y == 0) heading += stroke.X > 0 ? 90 : -90;
        if (Math.Abs(float.SinPi(heading / 360) - float.SinPi(Heading / 360)) >= etchTreshold) Heading = heading;
    }
}
