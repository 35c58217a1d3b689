/*
 * Polls the pad once a frame and sends each press to InputRoutes as a cue. HandlerControllerPress,
 * called by Update in joystick mode, handles the two axes first and then the buttons. Push turns
 * an analog direction into one press followed by repeats, with a flag for each axis carried from
 * frame to frame. The settings handlers at the end run the other way: InputRoutes calls them as
 * the effects of its rows.
 */
namespace Slackwater.Game;

// Turns the pad's actions into cues; InputRoutes says what each does on each screen.
public partial class KZ_ControllerInputManager
{
    private const float VerticalThreshold = 0.5f;
    /// <summary>
    /// Higher than the vertical one, so a diagonal favours up and down: with 0.71 on both axes,
    /// 0.71 passes 0.5 but not 0.9, and only the vertical cue runs.
    /// </summary>
    private const float HorizontalThreshold = 0.9f;

    /// <summary>
    /// True while the last frame had left or right past the threshold; it tells a new push from one
    /// that goes on.
    /// </summary>
    private bool horiButtonPressed;
    private bool vertButtonPressed;

    public static void UpButtonPressed() => InputRoutes.Run(Cue.Up);
    public static void UpHoldButtonPressed() => InputRoutes.Run(Cue.UpHeld);
    public static void DownButtonPressed() => InputRoutes.Run(Cue.Down);
    public static void DownHoldButtonPressed() => InputRoutes.Run(Cue.DownHeld);
    public static void LeftButtonPressed() => InputRoutes.Run(Cue.Left);
    public static void LeftHoldButtonPressed() => InputRoutes.Run(Cue.LeftHeld);
    public static void RightButtonPressed() => InputRoutes.Run(Cue.Right);
    public static void RightHoldButtonPressed() => InputRoutes.Run(Cue.RightHeld);
    public static void AButtonPressed() => InputRoutes.Run(Cue.A);
    public static void BButtonPressed() => InputRoutes.Run(Cue.B);
    public static void YButtonPressed() => InputRoutes.Run(Cue.Y);
    public static void XButtonPressed() => InputRoutes.Run(Cue.X);
    public static void PauseButtonPressed() => InputRoutes.Run(Cue.Pause);
    public static void SelectButtonPressed() => InputRoutes.Run(Cue.Select);
    public static void LeftTriggerPressed() => InputRoutes.Run(Cue.LT);
    public static void RightTriggerPressed() => InputRoutes.Run(Cue.RT);
    public static void LeftBumperPressed() => InputRoutes.Run(Cue.LB);
    public static void RightBumperPressed() => InputRoutes.Run(Cue.RB);

    /// <summary>Right (true) or left steps the value of the settings row under the cursor.</summary>
    public static void OptionPlusMinusButtonHandler(bool val) =>
        (val ? InputRoutes.SettingsRow?.plusButton : InputRoutes.SettingsRow?.minusButton)?.Click();

    /// <summary>
    /// Does nothing when there is no row or its button is not interactable.
    /// </summary>
    public static void OptionButtonPressHandler() => InputRoutes.ClickIfInteractable(InputRoutes.SettingsRow?.buttonComponent);

    /// <summary>
    /// Whether a direction is pushed. One flag serves both ends of an axis, so rocking across gives only repeats.
    /// </summary>
    private static bool Push(InputAction direction, float threshold, bool wasPushed, Action pressed, Action held)
    {
        // Falling below the threshold counts as a release. For up at 0.5, values of 0.6, 0.6, 0.4,
        // 0.6 give a press, a possible repeat, a release and a second press.
        if (direction.Value < threshold) return false;
        if (!wasPushed) pressed();
        else if (direction.WasRepeated) held();
        return true;
    }

    private void HandlerControllerPress()
    {
        var pad = playerActions;
        // Both calls see the flag of the last frame, since it is assigned only after the whole
        // expression. When up is pushed, || skips down, so one axis never sends both directions in
        // a frame.
        vertButtonPressed = Push(pad.Up, VerticalThreshold, vertButtonPressed, UpButtonPressed, UpHoldButtonPressed)
            || Push(pad.Down, VerticalThreshold, vertButtonPressed, DownButtonPressed, DownHoldButtonPressed);
        horiButtonPressed = Push(pad.Left, HorizontalThreshold, horiButtonPressed, LeftButtonPressed, LeftHoldButtonPressed)
            || Push(pad.Right, HorizontalThreshold, horiButtonPressed, RightButtonPressed, RightHoldButtonPressed);
        // Run reads the current state at each call. If A's row changes the screen, another button
        // pressed in the same frame is routed by the new state.
        if (pad.AButton.WasPressed) AButtonPressed();
        if (pad.BButton.WasPressed) BButtonPressed();
        if (pad.YButton.WasPressed) YButtonPressed();
        if (pad.XButton.WasPressed) XButtonPressed();
        if (pad.LTButton.WasPressed) LeftTriggerPressed();
        if (pad.RTButton.WasPressed) RightTriggerPressed();
        if (pad.LBButton.WasPressed) LeftBumperPressed();
        if (pad.RBButton.WasPressed) RightBumperPressed();
        if (pad.Pause.WasPressed) PauseButtonPressed();
        if (pad.Select.WasPressed) SelectButtonPressed();
    }
}
