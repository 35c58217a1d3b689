/*
 * Binds the controls of a pad to named actions that the input manager polls. The constructor adds
 * each action with its default bindings, builds the two sticks from four directions each, and then
 * sets the rebinding rules. One physical control may feed several actions, so a push of the left
 * stick shows up in the general move actions and in the stick's own.
 */
namespace Slackwater.Game;

/// <summary>What a game controller can do.</summary>
public sealed class JoystickPlayerActions : ActionSet
{
    public readonly InputAction AButton, BButton, XButton, YButton;
    public readonly InputAction RBButton, LBButton, RTButton, LTButton;
    public readonly InputAction Select, Pause;
    public readonly InputAction Left, Right, Up, Down;
    public readonly InputAction DLeft, DRight, DUp, DDown;
    public readonly InputAction LSLeft, LSRight, LSUp, LSDown;
    public readonly StickAction LSStick;
    public readonly InputAction RSLeft, RSRight, RSUp, RSDown;
    public readonly StickAction RSStick;

    private JoystickPlayerActions()
    {
        AButton = Add("AButton", PadControl.South);
        BButton = Add("BButton", PadControl.East);
        XButton = Add("XButton", PadControl.West);
        YButton = Add("YButton", PadControl.North);
        // The bumpers also answer to a key, E here and Q for the left one.
        RBButton = Add("RButton", PadControl.RightBumper, Key.E);
        LBButton = Add("LBButton", PadControl.LeftBumper, Key.Q);
        RTButton = Add("RTutton", PadControl.RightTrigger);
        LTButton = Add("LTButton", PadControl.LeftTrigger);
        Pause = Add("Pause", PadControl.Start);
        Select = Add("Select", PadControl.TouchPad, PadControl.Select);

        // These four join the left stick and the D-pad, and menu navigation reads them. The DLeft
        // and LSLeft groups below keep the two sources apart.
        Left = Add("Move Left", PadControl.LeftStickLeft, PadControl.DPadLeft);
        Right = Add("Move Right", PadControl.LeftStickRight, PadControl.DPadRight);
        Up = Add("Move Up", PadControl.LeftStickUp, PadControl.DPadUp);
        Down = Add("Move Down", PadControl.LeftStickDown, PadControl.DPadDown);

        DLeft = Add("DLeft", PadControl.DPadLeft);
        DRight = Add("DRight", PadControl.DPadRight);
        DUp = Add("DUp", PadControl.DPadUp);
        DDown = Add("DDown", PadControl.DPadDown);

        LSLeft = Add("SLeft", PadControl.LeftStickLeft);
        LSRight = Add("SRight", PadControl.LeftStickRight);
        LSUp = Add("SUp", PadControl.LeftStickUp);
        LSDown = Add("SDown", PadControl.LeftStickDown);
        // The order is left, right, down, up, so down comes before up, unlike in the Add calls.
        // Swapping them would turn the vertical axis over.
        LSStick = new(LSLeft, LSRight, LSDown, LSUp) { Threshold = 0.5f };

        RSLeft = Add("RSLeft", PadControl.RightStickLeft);
        RSRight = Add("RSRight", PadControl.RightStickRight);
        RSUp = Add("RSUp", PadControl.RightStickUp);
        RSDown = Add("RSDown", PadControl.RightStickDown);
        RSStick = new(RSLeft, RSRight, RSDown, RSUp);

        // Comes after the Add calls, so the set handed over already holds its actions.
        Rebinding = RebindingRules.For(this, mostBindings: 5);
    }

    public static JoystickPlayerActions CreateWithDefaultBindings() => new();
}
