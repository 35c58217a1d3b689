namespace Slackwater.Engine;

/// <summary>The keys that the game tells apart. Both keys of a pair, such as the two Control keys, are one.</summary>
public enum Key
{
    Other, Return, Escape, Space, Tab, Backspace, Delete, Home, End, Left, Right, Up, Down, Control, Shift, Alt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}

public enum MouseButton { Left, Right, Middle }

/// <summary>What a pad has, each reading from 0 to 1. Face buttons go by their place; a stick is four controls.</summary>
public enum PadControl
{
    South, East, West, North, LeftBumper, RightBumper, Select, Start, TouchPad, LeftStickPress, RightStickPress,
    DPadLeft, DPadRight, DPadUp, DPadDown, LeftTrigger, RightTrigger,
    LeftStickLeft, LeftStickRight, LeftStickUp, LeftStickDown, RightStickLeft, RightStickRight, RightStickUp, RightStickDown,
}

/// <summary>Sticks read from -1 to 1 with y up, triggers from 0 to 1.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }

/// <summary>The family of a pad, which decides the pictures of its buttons.</summary>
public enum DeviceStyle { Unknown, Xbox360, XboxOne, PlayStation2, PlayStation3, PlayStation4, PlayStation5, NintendoSwitch }

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>A finger on the screen, in screen points. It is listed for the last time in the frame in which it lifts.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);

public enum BindingRejection { Filtered, AlreadyBound, UnknownPad }
