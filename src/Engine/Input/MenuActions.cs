namespace Slackwater.Engine;

/// <summary>The actions that steer the interface, from the keys and the pad.</summary>
public sealed class MenuActions : ActionSet
{
    /// <summary>A stick must lean this far to move the selection, so that a slanting push moves it one way only.</summary>
    private const float Lean = 0.6f;

    internal MenuActions()
    {
        Submit = Add("Submit", Key.Return, Key.Space, PadControl.South);
        Cancel = Add("Cancel", Key.Escape, PadControl.East);
        Up = Add("Up", Key.Up, PadControl.DPadUp, PadControl.LeftStickUp);
        Down = Add("Down", Key.Down, PadControl.DPadDown, PadControl.LeftStickDown);
        Left = Add("Left", Key.Left, PadControl.DPadLeft, PadControl.LeftStickLeft);
        Right = Add("Right", Key.Right, PadControl.DPadRight, PadControl.LeftStickRight);
        Up.Threshold = Down.Threshold = Left.Threshold = Right.Threshold = Lean;
    }

    public InputAction Submit { get; }
    public InputAction Cancel { get; }
    public InputAction Up { get; }
    public InputAction Down { get; }
    public InputAction Left { get; }
    public InputAction Right { get; }
}
