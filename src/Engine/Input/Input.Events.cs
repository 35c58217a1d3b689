/*
 * Each frame, BeginFrame clears the last frame's edges and sums, has InputQueue feed its events to
 * TryApply, picks the active pad and only then updates the action sets, which read the result. An
 * event that would hide an earlier change in the same frame is refused and so waits. One Pointer
 * serves both the mouse and a single finger, and pointingFinger says which finger that is.
 */
using Kind = Slackwater.Engine.InputQueue.Kind;

namespace Slackwater.Engine;

// Turns the host's events into the frame's state. A method that returns false leaves its event for the next frame.
public static partial class Input
{
    /// <summary>
    /// While this is set, mouse moves and the left button are taken from the queue and dropped.
    /// </summary>
    private static long? pointingFinger;

    internal static void BeginFrame()
    {
        menu ??= new();
        (Wheel, TypedText, KeyboardOrPointerWasUsed) = (0, "", false);
        foreach (ref var key in Keys.AsSpan()) key.BeginFrame();
        foreach (ref var button in MouseButtons.AsSpan()) button.BeginFrame();
        foreach (var pad in AttachedPads) pad.BeginFrame();
        Pointer.BeginFrame();
        // An ended touch stays listed for the frame in which it ended and goes here, at the start
        // of the next.
        Fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Fingers.Count; i++) Fingers[i] = Fingers[i] with { Delta = default, Phase = TouchPhase.Still };

        InputQueue.Deliver(TryApply);
        FollowPadInUse();
        if (AnythingHeld) LastPressedAt = Clock.RealTime;
        ActionSet.UpdateAll();
    }

    private static bool TryApply(InputQueue.Event next)
    {
        KeyboardOrPointerWasUsed |= next.Kind is Kind.Key or Kind.MouseMove or Kind.MouseButton or Kind.Wheel or Kind.Finger;
        if (next.Kind is Kind.Wheel || next.IsDown && next.Kind is Kind.Key or Kind.MouseButton or Kind.Finger or Kind.PadButton)
            LastPressedAt = Clock.RealTime;
        switch (next.Kind)
        {
            case Kind.Key:
                // A text field must see a letter before the Backspace or Return that follows it.
                return !(next.IsDown && TypedText.Length > 0) && Keys[next.Code].TrySet(next.IsDown);
            case Kind.MouseMove:
                return pointingFinger is not null || Pointer.TryMove(next.Position, isTouch: false);
            case Kind.MouseButton when (MouseButton)next.Code == MouseButton.Left:
                return pointingFinger is not null || Pointer.TrySet(next.IsDown, isTouch: false);
            case Kind.MouseButton:
                return MouseButtons[next.Code].TrySet(next.IsDown);
            case Kind.Finger:
                return TrySetFinger(next.Code, next.Position, next.IsDown);
            case Kind.PadButton:
                return next.Pad!.TrySet((PadControl)next.Code, next.IsDown);
            case Kind.PadAxis:
                next.Pad!.Set((PadAxis)next.Code, next.Amount);
                break;
            // Text that comes while WantsText is false matches no case and is dropped, as the
            // method still returns true.
            case Kind.Text when WantsText:
                TypedText += next.Text;
                break;
            case Kind.MouseLeave:
                Pointer.Leave();
                break;
            case Kind.Wheel:
                Wheel += next.Amount;
                break;
            case Kind.PadAttach:
                Attach(next.Pad!);
                break;
            case Kind.PadDetach:
                Detach(next.Pad!);
                break;
        }
        return true;
    }

    private static bool TrySetFinger(long finger, Vector2 position, bool down)
    {
        var index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].Finger != finger) index--;
        if (index < 0 && !down) return true;
        // Began and Ended each get a frame of their own: down and up in one frame give Began now,
        // and the lift, put off, gives Ended later.
        if (index >= 0 && Fingers[index].Phase is TouchPhase.Began or TouchPhase.Ended) return false;

        if (finger == pointingFinger || (index < 0 && !Pointer.IsDown))
        {
            // Comes before any change to the touch, so that a refused event can be tried again
            // whole.
            if (!Pointer.TryMove(position, isTouch: true)) return false;
            Pointer.TrySet(down, isTouch: true);
            pointingFinger = down ? finger : null;
        }
        if (index < 0)
        {
            Fingers.Add(new(finger, position, default, TouchPhase.Began));
            return true;
        }
        var before = Fingers[index];
        // Adds up the moves of one frame: from 10 to 14 and then 17, the delta is 4, then 4 + 17 -
        // 14 = 7.
        var delta = before.Delta + position - before.Position;
        Fingers[index] = new(finger, position, delta, down ? TouchPhase.Moved : TouchPhase.Ended);
        return true;
    }

    private static void Attach(Gamepad pad)
    {
        AttachedPads.Add(pad);
        ActivePad ??= pad;
        Runtime.Guard(pad, static pad => PadAttached?.Invoke(pad));
    }

    private static void Detach(Gamepad pad)
    {
        if (!AttachedPads.Remove(pad)) return;
        // Falls back to the pad attached last, or to null when none is left.
        if (ActivePad == pad) ActivePad = AttachedPads.LastOrDefault();
        Runtime.Guard(pad, static pad => PadDetached?.Invoke(pad));
    }

    private static void FollowPadInUse()
    {
        // The active pad keeps its place while in use. Once it rests, the first attached pad in
        // use takes over; if all rest, nothing changes.
        if (ActivePad is { IsInUse: true } || AttachedPads.Find(static pad => pad.IsInUse) is not { } taken) return;
        ActivePad = taken;
        Runtime.Guard(taken, static pad => ActivePadChanged?.Invoke(pad));
    }
}
