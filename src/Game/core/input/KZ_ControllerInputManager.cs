/*
 * Keeps the current device mode and screen state, and passes each frame's input to the pad or the
 * keyboard handler. Update routes by the present mode, while OnRawInput watches the other kind of
 * device and switches when it is used. Switches and pad events meet in OnControllerChanged, which
 * sets the mode, the mouse cursor and the icons before it tells subscribers. Activation calls
 * SetMode directly, so it sets up the same things without firing the event.
 */
namespace Slackwater.Game;

/// <summary>Owns all input but the pointer's: which kind of device is in use, and which screen the buttons go to.</summary>
public partial class KZ_ControllerInputManager : KZ_GenericSingelton<KZ_ControllerInputManager>
{
    public JoystickPlayerActions playerActions = null!;
    public required KZ_KeyboardHotkeyManager keyboardHotkeyManager;
    public Picture? cursorDefault;
    public Picture? cursorClick;
    public Vector2 cursorHotspotPos;
    public State currentState = State.TWEENING;
    public bool isLoadingGame;

    /// <summary>Fired after every change of mode or device. Each scene change drops all subscribers.</summary>
    public InputChanged? InputChangedFunction;

    /// <summary>
    /// Writing this field changes only the value; CurrentTypeControllerState also updates the
    /// cursor, the focus and the icons and fires the event.
    /// </summary>
    public ControllerType currentTypeController;
    public required KZ_ControllerInputIcon controllerInputIcon;

    /// <summary>
    /// Holds Update back until OnActivate has chosen a mode.
    /// </summary>
    private bool initialized;
    private Routine? vibrateCorutine;

    public delegate void InputChanged(DeviceStyle style);

    public MenuActions uiInputModule => Input.Menu;

    public ControllerType CurrentTypeControllerState
    {
        get => currentTypeController;
        // Setting the mode it already has still runs the whole switch and notifies subscribers.
        set => OnControllerChanged(value, Input.ActiveStyle);
    }

    public void ChangeStateController(State state) => currentState = state;

    /// <summary>
    /// Drops the subscribers as well as the state, so whoever lives on after this call must
    /// subscribe again to hear of device changes.
    /// </summary>
    public void DisableInput() => (InputChangedFunction, currentState) = (null, State.TWEENING);

    /// <summary>Our menu actions keep no state that a pause could leave stale.</summary>
    public void ResetInputModule() { }

    public bool ListenKeyboard() => Input.KeyboardOrPointerWasUsed;

    public bool ListenControllers()
    {
        if (Input.ActivePad is not { IsInUse: true }) return false;
        Log.Info("joystick axis pressed");
        return true;
    }

    public void HandleActiveController()
    {
        // The pointer is locked before the screen's takeover row runs, which typically gives a
        // widget the focus in its place.
        MouseCursor.IsLocked = true;
        CheckPluggedInState();
    }

    public void HandleActiveMouseKeyboard()
    {
        MouseCursor.IsLocked = false;
        CheckRemovedState();
    }

    public void CheckPluggedInState() => InputRoutes.Run(Cue.PadTakesOver);

    /// <summary>Shakes the pad for a real time, cutting short a shake that is still going.</summary>
    public void VibrateJoystick(float intensity, float duration)
    {
        // The old timer would otherwise end the new shake early: with one second asked for at 0
        // and again at 0.8, it would stop the pad at 1.0 instead of 1.8.
        vibrateCorutine?.Stop();
        Input.ActivePad?.Rumble = intensity;
        vibrateCorutine = RunAfter(Wait.RealSeconds(duration), () =>
        {
            // Stills every pad, since the active one may have changed during the shake.
            foreach (var pad in Input.Pads) pad.Rumble = 0;
        });
    }

    protected override void OnWake()
    {
        base.OnWake();
        playerActions = JoystickPlayerActions.CreateWithDefaultBindings();
    }

    protected override void OnActivate()
    {
        Input.ActivePadChanged += OnActiveDeviceChanged;
        Input.PadAttached += OnDeviceAttached;
        Input.PadDetached += OnDeviceDetached;
        MouseCursor.Show(cursorDefault, cursorHotspotPos);
        // InputChangedFunction is not fired here; the icon components fetch their first picture
        // themselves in OnStart.
        SetMode(ModeOfActiveDevice(), Input.ActiveStyle);
        initialized = true;
    }

    protected override void OnDeactivate()
    {
        Input.ActivePadChanged -= OnActiveDeviceChanged;
        Input.PadAttached -= OnDeviceAttached;
        Input.PadDetached -= OnDeviceDetached;
        playerActions.Dispose();
    }

    protected override void Update()
    {
        if (!initialized) return;
        if (currentTypeController == ControllerType.JOYSTICK) HandlerControllerPress();
        else keyboardHotkeyManager.HandlerKeyboard();
    }

    // Detection comes after the routing, so that the button that switches the mode does nothing else.
    protected override void OnRawInput()
    {
        if (currentTypeController == ControllerType.JOYSTICK)
        {
            // Goes through the property rather than the field so that icons and subscribers follow
            // the switch.
            if (ListenKeyboard()) CurrentTypeControllerState = ControllerType.KEYBOARD;
            return;
        }
        if (Input.Pointer.WasPressed) MouseCursor.Show(cursorClick, cursorHotspotPos);
        if (Input.Pointer.WasReleased) MouseCursor.Show(cursorDefault, cursorHotspotPos);
        if (ListenControllers()) CurrentTypeControllerState = ControllerType.JOYSTICK;
    }

    /// <summary>
    /// An active pad is enough here, even one that is not being used, whereas ListenControllers
    /// also asks for IsInUse.
    /// </summary>
    private static ControllerType ModeOfActiveDevice() =>
        Input.ActivePad is null ? ControllerType.KEYBOARD : ControllerType.JOYSTICK;

    private static void CheckRemovedState()
    {
        // Clearing the focus is only the fallback. A screen with its own KeyboardTakesOver row
        // must clear it there if it needs to, as RouteBrewing does.
        if (!InputRoutes.Run(Cue.KeyboardTakesOver)) Focus.Clear();
    }

    /// <summary>
    /// Another pad changes the icon style but not the mode; OnRawInput makes that switch once the
    /// pad is in use.
    /// </summary>
    private void OnActiveDeviceChanged(Gamepad pad) => OnControllerChanged(currentTypeController, pad.Style);

    /// <summary>
    /// Plugging in a pad switches to joystick mode at once, before any button is pressed.
    /// </summary>
    private void OnDeviceAttached(Gamepad pad) => OnControllerChanged(ControllerType.JOYSTICK, pad.Style);

    /// <summary>
    /// Stays in joystick mode while another pad is active, and otherwise falls back to the
    /// keyboard.
    /// </summary>
    private void OnDeviceDetached(Gamepad pad) => OnControllerChanged(ModeOfActiveDevice(), Input.ActiveStyle);

    private void OnControllerChanged(ControllerType type, DeviceStyle style)
    {
        // Must come before the event, because subscribers such as the icon components read the new
        // mode and icon set when called.
        SetMode(type, style);
        InputChangedFunction?.Invoke(style);
    }

    private void SetMode(ControllerType type, DeviceStyle style)
    {
        if (type == ControllerType.JOYSTICK) SetToJoyStickJoystickMode();
        else SetControllerToKeyboardMode();
        controllerInputIcon.ChangeTypeControllerIcon(type, style);
    }

    private void SetToJoyStickJoystickMode()
    {
        // Set before the takeover row runs, since FocusForPad gives no focus unless UsingPad is
        // already true.
        currentTypeController = ControllerType.JOYSTICK;
        HandleActiveController();
        Log.Info("switched to Joystick!");
    }

    private void SetControllerToKeyboardMode()
    {
        currentTypeController = ControllerType.KEYBOARD;
        Log.Info("switched to KB/mouse!");
        HandleActiveMouseKeyboard();
    }
}
