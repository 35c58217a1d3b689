namespace Slackwater.Engine;

// Injected input, in screen points. It takes effect at the next step; Click, Tap and Press run the frames that they need.
public sealed partial class HeadlessHost
{
    private Gamepad? pad;

    /// <summary>The pad that injected buttons and axes come from. One is attached at first use.</summary>
    public Gamepad Pad => pad ?? AttachPad();

    public void MoveMouse(Vector2 position) => InputQueue.MoveMouse(position);

    public void Hold(MouseButton button) => InputQueue.SetMouseButton(button, held: true);

    public void Release(MouseButton button) => InputQueue.SetMouseButton(button, held: false);

    public void TurnWheel(float notches) => InputQueue.TurnWheel(notches);

    /// <summary>Puts a finger down, or moves one that is down.</summary>
    public void Touch(Vector2 position, int finger = 0) => InputQueue.SetFinger(finger, position, down: true);

    public void Lift(Vector2 position, int finger = 0) => InputQueue.SetFinger(finger, position, down: false);

    public void Hold(Key key) => InputQueue.SetKey(key, held: true);

    public void Release(Key key) => InputQueue.SetKey(key, held: false);

    public void Type(string text) => InputQueue.Type(text);

    public Gamepad AttachPad(DeviceStyle style = DeviceStyle.XboxOne)
    {
        pad = new($"Virtual {style} pad", style);
        InputQueue.Attach(pad);
        return pad;
    }

    public void DetachPad()
    {
        if (pad is not null) InputQueue.Detach(pad);
        pad = null;
    }

    /// <summary>Holds a button, or pushes a trigger or a stick all the way.</summary>
    public void Hold(PadControl control) => Set(control, held: true);

    public void Release(PadControl control) => Set(control, held: false);

    public void SetAxis(PadAxis axis, float value) => InputQueue.SetAxis(Pad, axis, value);

    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveMouse(position);
        Deliver();
        Pulse(() => Hold(button), () => Release(button));
    }

    public void Tap(Vector2 position) => Pulse(() => Touch(position), () => Lift(position));

    public void Press(Key key) => Pulse(() => Hold(key), () => Release(key));

    public void Press(PadControl control) => Pulse(() => Hold(control), () => Release(control));

    /// <summary>Runs frames, at least one, until all injected input has taken effect.</summary>
    public void Deliver()
    {
        do Step();
        while (!InputQueue.IsEmpty);
    }

    private void Pulse(Action down, Action up)
    {
        down();
        Deliver();
        up();
        Deliver();
    }

    private void Set(PadControl control, bool held)
    {
        (PadAxis Axis, float End)? analogue = control switch
        {
            PadControl.LeftTrigger => (PadAxis.LeftTrigger, 1),
            PadControl.RightTrigger => (PadAxis.RightTrigger, 1),
            PadControl.LeftStickLeft => (PadAxis.LeftX, -1),
            PadControl.LeftStickRight => (PadAxis.LeftX, 1),
            PadControl.LeftStickUp => (PadAxis.LeftY, 1),
            PadControl.LeftStickDown => (PadAxis.LeftY, -1),
            PadControl.RightStickLeft => (PadAxis.RightX, -1),
            PadControl.RightStickRight => (PadAxis.RightX, 1),
            PadControl.RightStickUp => (PadAxis.RightY, 1),
            PadControl.RightStickDown => (PadAxis.RightY, -1),
            _ => null,
        };
        if (analogue is var (axis, end)) SetAxis(axis, held ? end : 0);
        else InputQueue.SetButton(Pad, control, held);
    }
}
