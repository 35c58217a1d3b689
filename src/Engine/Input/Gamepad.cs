namespace Slackwater.Engine;

/// <summary>A game controller. What it reads has passed the dead zones, so a pad at rest reads nothing.</summary>
public sealed class Gamepad(string name, DeviceStyle style)
{
    private const float StickDeadZone = 0.2f;
    private const float TriggerDeadZone = 0.1f;

    /// <summary>Worn sticks never reach their rim.</summary>
    private const float FullTravel = 0.9f;

    private readonly ButtonState[] buttons = new ButtonState[(int)PadControl.LeftTrigger];
    private readonly float[] axes = new float[Enum.GetValues<PadAxis>().Length];

    public string Name => name;
    public DeviceStyle Style => style;

    /// <summary>How hard the host makes the pad shake, from 0 to 1.</summary>
    public float Rumble { get; set => field = Math.Clamp(value, 0, 1); }

    public Vector2 LeftStick => Stick(PadAxis.LeftX, PadAxis.LeftY);
    public Vector2 RightStick => Stick(PadAxis.RightX, PadAxis.RightY);

    /// <summary>Whether a button went down in this frame. The d-pad, the sticks and the triggers do not count.</summary>
    public bool AnyButtonPressed { get; private set; }

    /// <summary>Whether any control at all is away from rest.</summary>
    public bool IsInUse => FirstControlOver(0) is not null;

    public float this[PadControl control] => control switch
    {
        PadControl.LeftTrigger => Travel(axes[(int)PadAxis.LeftTrigger], TriggerDeadZone),
        PadControl.RightTrigger => Travel(axes[(int)PadAxis.RightTrigger], TriggerDeadZone),
        PadControl.LeftStickLeft => Math.Max(0, -LeftStick.X),
        PadControl.LeftStickRight => Math.Max(0, LeftStick.X),
        PadControl.LeftStickUp => Math.Max(0, LeftStick.Y),
        PadControl.LeftStickDown => Math.Max(0, -LeftStick.Y),
        PadControl.RightStickLeft => Math.Max(0, -RightStick.X),
        PadControl.RightStickRight => Math.Max(0, RightStick.X),
        PadControl.RightStickUp => Math.Max(0, RightStick.Y),
        PadControl.RightStickDown => Math.Max(0, -RightStick.Y),
        _ => buttons[(int)control].IsHeld ? 1 : 0,
    };

    internal PadControl? FirstControlOver(float threshold)
    {
        for (var control = PadControl.South; control <= PadControl.RightStickDown; control++)
            if (this[control] > threshold) return control;
        return null;
    }

    internal void BeginFrame()
    {
        AnyButtonPressed = false;
        foreach (ref var button in buttons.AsSpan()) button.BeginFrame();
    }

    internal bool TrySet(PadControl button, bool held)
    {
        if (!buttons[(int)button].TrySet(held)) return false;
        AnyButtonPressed |= buttons[(int)button].WasPressed && button < PadControl.DPadLeft;
        return true;
    }

    internal void Set(PadAxis axis, float value) => axes[(int)axis] = value;

    private static float Travel(float raw, float deadZone) => Math.Clamp((raw - deadZone) / (FullTravel - deadZone), 0, 1);

    private Vector2 Stick(PadAxis x, PadAxis y)
    {
        var raw = new Vector2(axes[(int)x], axes[(int)y]);
        var length = raw.Length();
        return length > StickDeadZone ? raw / length * Travel(length, StickDeadZone) : Vector2.Zero;
    }
}
