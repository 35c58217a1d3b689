namespace Slackwater.Engine;

/// <summary>What the player is doing in this frame. Hosts feed it through <see cref="InputQueue"/>.</summary>
public static partial class Input
{
    private static readonly ButtonState[] Keys = new ButtonState[Enum.GetValues<Key>().Length];
    private static readonly ButtonState[] MouseButtons = new ButtonState[Enum.GetValues<MouseButton>().Length];
    private static readonly List<Touch> Fingers = [];
    private static readonly List<Gamepad> AttachedPads = [];

    private static MenuActions? menu;

    public static event Action<Gamepad>? PadAttached;

    /// <summary>Raised once <see cref="ActivePad"/> has moved on to another pad, or to none.</summary>
    public static event Action<Gamepad>? PadDetached;

    /// <summary>Raised when the player takes up another of the attached pads.</summary>
    public static event Action<Gamepad>? ActivePadChanged;

    public static Pointer Pointer { get; private set; } = new();

    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>The notches that the wheel has turned in this frame; up is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>What was typed in this frame, while <see cref="WantsText"/> is set.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Set while a text field is being edited. Keys that type then drive no action.</summary>
    public static bool WantsText { get; set; }

    /// <summary>The actions that steer the interface.</summary>
    public static MenuActions Menu => menu ??= new();

    public static IReadOnlyList<Gamepad> Pads => AttachedPads;

    /// <summary>The pad that was used last, which is the one that actions read; null when none is attached.</summary>
    public static Gamepad? ActivePad { get; private set; }

    public static DeviceStyle ActiveStyle => ActivePad?.Style ?? DeviceStyle.Unknown;

    /// <summary>Whether a key, the mouse or a finger did anything in this frame, moving included.</summary>
    public static bool KeyboardOrPointerWasUsed { get; private set; }

    /// <summary>
    /// The real time of the last frame in which a key, a mouse button, a finger or any control of a pad went down or was
    /// held, or the wheel turned; 0 before any has.
    /// </summary>
    public static double LastPressedAt { get; private set; }

    public static bool AnyKeyHeld => FirstKeyThat(static key => key.IsHeld) is not null;

    /// <summary>Whether a key, a mouse button or a finger is down.</summary>
    public static bool AnyKeyOrClickHeld =>
        AnyKeyHeld || Pointer.IsDown || IsHeld(MouseButton.Right) || IsHeld(MouseButton.Middle);

    /// <summary>Whether a key, a mouse button or a finger went down in this frame.</summary>
    public static bool AnyKeyOrClickPressed =>
        PressedKey is not null || Pointer.WasPressed || WasPressed(MouseButton.Right) || WasPressed(MouseButton.Middle);

    public static bool AnyPadButtonPressed => ActivePad is { AnyButtonPressed: true };

    /// <summary>Answers "press any key": a key, mouse button or finger that is down, or a pad's button going down.</summary>
    public static bool AnyKeyOrButton => AnyKeyOrClickHeld || AnyPadButtonPressed;

    /// <summary>Whether a key, a mouse button or a finger is down, or a pad's button, trigger or stick is away from rest.</summary>
    public static bool AnythingHeld
    {
        get
        {
            if (AnyKeyOrClickHeld) return true;
            foreach (var pad in AttachedPads)
                if (pad.IsInUse) return true;
            return false;
        }
    }

    internal static Key? PressedKey => FirstKeyThat(static key => key.WasPressed);

    public static bool IsHeld(Key key) => Keys[(int)key].IsHeld;

    public static bool WasPressed(Key key) => Keys[(int)key].WasPressed;

    /// <summary>True at intervals while a key stays down; not in the frame of the press itself.</summary>
    public static bool WasRepeated(Key key) => Keys[(int)key].WasRepeated;

    /// <summary>The first finger counts as the left button.</summary>
    public static bool IsHeld(MouseButton button) =>
        button == MouseButton.Left ? Pointer.IsDown : MouseButtons[(int)button].IsHeld;

    public static bool WasPressed(MouseButton button) =>
        button == MouseButton.Left ? Pointer.WasPressed : MouseButtons[(int)button].WasPressed;

    public static bool WasReleased(MouseButton button) =>
        button == MouseButton.Left ? Pointer.WasReleased : MouseButtons[(int)button].WasReleased;

    internal static void Reset()
    {
        InputQueue.Clear();
        ActionSet.DisposeAll();
        MouseCursor.Reset();
        Array.Clear(Keys);
        Array.Clear(MouseButtons);
        Fingers.Clear();
        AttachedPads.Clear();
        PadAttached = PadDetached = ActivePadChanged = null;
        (Pointer, menu, ActivePad, pointingFinger) = (new(), null, null, null);
        (Wheel, TypedText, WantsText, KeyboardOrPointerWasUsed, LastPressedAt) = (0, "", false, false, 0);
    }

    private static Key? FirstKeyThat(Func<ButtonState, bool> test)
    {
        for (var i = 0; i < Keys.Length; i++)
            if (test(Keys[i])) return (Key)i;
        return null;
    }
}
