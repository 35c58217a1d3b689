/*
 * Polls the keyboard's action set and passes each key that is active on to InputRoutes.Run as a
 * cue, through a static handler that can also be called without a key. OnActivate makes the action
 * set and OnDeactivate disposes of it, so HandlerKeyboard may only run between the two.
 */
namespace Slackwater.Game;

/// <summary>Turns the keyboard's hotkeys into cues; <see cref="InputRoutes"/> says what each does on each screen.</summary>
public sealed class KZ_KeyboardHotkeyManager : Component
{
    public KeyboardPlayerActions keyboardPlayerActions = null!;

    /// <summary>The manager whose input state decides what each hotkey does.</summary>
    public KZ_ControllerInputManager? controllerInputManager;

    /// <summary>
    /// Only values above 0 turn right; 0 counts as left.
    /// </summary>
    public static void RotateCupHandler(int value) => InputRoutes.Run(value > 0 ? Cue.TurnRightKey : Cue.TurnLeftKey);
    public static void EscapeHandler() => InputRoutes.Run(Cue.EscapeKey);
    public static void EnterButtonHandler() => InputRoutes.Run(Cue.SubmitKey);
    public static void ConfirmButtonHandler() => InputRoutes.Run(Cue.ConfirmKey);
    public static void SmartPhoneToggle() => InputRoutes.Run(Cue.PhoneKey);

    public void HandlerKeyboard()
    {
        var keys = keyboardPlayerActions;
        // Turning repeats on each call while the key is held, whereas the others need a fresh
        // press. By default Return raises SubmitKey and then ConfirmKey.
        if (keys.RBButton.IsHeld) RotateCupHandler(1);
        if (keys.LBButton.IsHeld) RotateCupHandler(-1);
        if (keys.Escape.WasPressed) EscapeHandler();
        if (keys.Submit.WasPressed) EnterButtonHandler();
        if (keys.Confirm.WasPressed) ConfirmButtonHandler();
        if (keys.SmartPhoneToggle.WasPressed) SmartPhoneToggle();
    }

    protected override void OnStart() => controllerInputManager = KZ_ControllerInputManager.Instance;

    protected override void OnActivate() => keyboardPlayerActions = KeyboardPlayerActions.CreateWithDefaultBindings();

    protected override void OnDeactivate() => keyboardPlayerActions.Dispose();
}
