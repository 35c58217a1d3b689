/*
 * Defines the cues as single bits, so that several fit in one value, and a component that holds an
 * input state.
 */
namespace Slackwater.Game;

/// <summary>What the player did, as the routing table knows it.</summary>
[Flags]
public enum Cue
{
    Up = 1 << 0, UpHeld = 1 << 1, Down = 1 << 2, DownHeld = 1 << 3,
    Left = 1 << 4, LeftHeld = 1 << 5, Right = 1 << 6, RightHeld = 1 << 7,
    A = 1 << 8, B = 1 << 9, X = 1 << 10, Y = 1 << 11,
    LT = 1 << 12, RT = 1 << 13, LB = 1 << 14, RB = 1 << 15, Pause = 1 << 16, Select = 1 << 17,
    EscapeKey = 1 << 18, SubmitKey = 1 << 19, ConfirmKey = 1 << 20, PhoneKey = 1 << 21,
    TurnLeftKey = 1 << 22, TurnRightKey = 1 << 23,
    /// <summary>
    /// Bits 0 to 25 are taken; a new cue needs its own bit, from 1 &lt;&lt; 26 on.
    /// </summary>
    PadTakesOver = 1 << 24, KeyboardTakesOver = 1 << 25,
}

public sealed class KZ_PreviousState : Component { public InputState lastActiveState; public void BackToPreviousState() { } }
