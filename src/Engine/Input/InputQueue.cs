namespace Slackwater.Engine;

/// <summary>
/// Where a host reports what the player does; positions are screen points. Events take effect in order at the start of a frame.
/// One that would hide an earlier one, such as the release of a key pressed in the same frame, waits for the next frame.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<Event> Waiting = [];

    internal enum Kind { Key, Text, MouseMove, MouseButton, MouseLeave, Wheel, Finger, PadAttach, PadDetach, PadButton, PadAxis }

    /// <summary>Whether everything reported so far has taken effect.</summary>
    public static bool IsEmpty => Waiting.Count == 0;

    public static void SetKey(Key key, bool held) => Waiting.Enqueue(new(Kind.Key, (long)key, held));

    public static void Type(string text) => Waiting.Enqueue(new(Kind.Text, Text: text));

    public static void MoveMouse(Vector2 position) => Waiting.Enqueue(new(Kind.MouseMove, Position: position));

    public static void SetMouseButton(MouseButton button, bool held) =>
        Waiting.Enqueue(new(Kind.MouseButton, (long)button, held));

    public static void LeaveWindow() => Waiting.Enqueue(new(Kind.MouseLeave));

    public static void TurnWheel(float notches) => Waiting.Enqueue(new(Kind.Wheel, Amount: notches));

    /// <summary>Puts a finger down, moves it or lifts it.</summary>
    public static void SetFinger(long finger, Vector2 position, bool down) =>
        Waiting.Enqueue(new(Kind.Finger, finger, down, position));

    public static void Attach(Gamepad pad) => Waiting.Enqueue(new(Kind.PadAttach, Pad: pad));

    public static void Detach(Gamepad pad) => Waiting.Enqueue(new(Kind.PadDetach, Pad: pad));

    public static void SetButton(Gamepad pad, PadControl button, bool held) =>
        Waiting.Enqueue(new(Kind.PadButton, (long)button, held, Pad: pad));

    public static void SetAxis(Gamepad pad, PadAxis axis, float value) =>
        Waiting.Enqueue(new(Kind.PadAxis, (long)axis, Amount: value, Pad: pad));

    internal static void Deliver(Func<Event, bool> tryApply)
    {
        while (Waiting.TryPeek(out var next) && tryApply(next)) Waiting.Dequeue();
    }

    internal static void Clear() => Waiting.Clear();

    internal readonly record struct Event(
        Kind Kind, long Code = 0, bool IsDown = false, Vector2 Position = default, float Amount = 0,
        string? Text = null, Gamepad? Pad = null);
}
