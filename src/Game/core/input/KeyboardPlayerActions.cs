/*
 * Names the keyboard's actions and gives them their default keys in a private constructor, reached
 * through CreateWithDefaultBindings.
 */
namespace Slackwater.Game;

/// <summary>The keyboard's hotkeys.</summary>
public sealed class KeyboardPlayerActions : ActionSet
{
    public readonly InputAction Confirm, Submit, Back, SmartPhoneToggle;
    public readonly InputAction RBButton, LBButton, Escape, Skip;
    public readonly InputAction Left, Right, Up, Down;

    private KeyboardPlayerActions()
    {
        Confirm = Add("ConfirmButton", Key.Return);
        Submit = Add("AButton", Key.Space, Key.Return);
        // Has no default key, so it stays silent until one is bound.
        Back = Add("BButton");
        SmartPhoneToggle = Add("XButton", Key.Tab);
        RBButton = Add("RButton", Key.E);
        LBButton = Add("LBButton", Key.Q);
        Escape = Add("Escape", Key.Escape);
        Skip = Add("Skip", Key.Control);
        Left = Add("Move Left", Key.Left, Key.A);
        Right = Add("Move Right", Key.Right, Key.D);
        Up = Add("Move Up", Key.Up, Key.W);
        Down = Add("Move Down", Key.Down, Key.S);

        // These rules turn Key.Escape down as a new binding and clear the set's Listener instead,
        // so rebinding cannot give Escape to another action.
        Rebinding = RebindingRules.For(this, mostBindings: 4);
    }

    public static KeyboardPlayerActions CreateWithDefaultBindings() => new();
}
