namespace Slackwater.Game;

/// <summary>Short ways to what every screen asks of the input manager.</summary>
public static class Controls
{
    /// <summary>The screen that owns the buttons.</summary>
    public static InputState State
    {
        get => KZ_ControllerInputManager.Instance?.currentState ?? InputState.TWEENING;
        set => KZ_ControllerInputManager.Instance?.ChangeStateController(value);
    }

    public static bool UsingPad =>
        KZ_ControllerInputManager.Instance?.currentTypeController == KZ_ControllerInputManager.ControllerType.JOYSTICK;

    /// <summary>The press that moves a cutscene on.</summary>
    public static bool SubmitOrClickPressed => Input.Menu.Submit.WasPressed || Input.Pointer.WasPressed;

    public static JoystickPlayerActions Pad => KZ_ControllerInputManager.Instance!.playerActions;

    public static KeyboardPlayerActions Keys => KZ_ControllerInputManager.Instance!.keyboardHotkeyManager.keyboardPlayerActions;

    public static bool IsPhonePage(this InputState state) =>
        state is >= InputState.PHONE_HOME and <= InputState.PHONE_NEWSPAPER_DETAIL;

    /// <summary>Keeps the pointer and the focus off a screen's widgets whenever the buttons are another screen's.</summary>
    public static Node OnlyIn(this Node screen, params InputState[] states)
    {
        screen.UsableWhile = () => Array.IndexOf(states, State) >= 0;
        return screen;
    }

    /// <summary>Gives a widget the focus if the player is using a pad.</summary>
    public static void FocusForPad(this Widget widget)
    {
        if (UsingPad) widget.TakeFocus();
    }
}
