namespace Slackwater.Engine;

/// <summary>Four actions read as one direction, with y up.</summary>
public sealed class StickAction(InputAction left, InputAction right, InputAction down, InputAction up)
{
    /// <summary>The stick is held while it leans further than this along either axis.</summary>
    public float Threshold { get; set; }

    public float X => right.Value - left.Value;
    public float Y => up.Value - down.Value;
    public Vector2 Value => new(X, Y);
    public bool IsHeld => Math.Abs(X) > Threshold || Math.Abs(Y) > Threshold;
}
