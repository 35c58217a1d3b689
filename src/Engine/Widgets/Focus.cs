namespace Slackwater.Engine;

/// <summary>
/// The one node that the menu actions of keys and pads go to. A pointer never gives the focus to a button,
/// so that Space does not press again what was last clicked.
/// </summary>
public static class Focus
{
    public static Node? Current { get => field.OrNull(); private set; }

    public static void Set(Node? node)
    {
        var old = Current;
        if (old == node) return;
        Current = node;
        old?.Tell<IFocusListener>(static listener => listener.FocusLost(), evenIfHidden: true);
        if (Current == node) node?.Tell<IFocusListener>(static listener => listener.FocusGained());
    }

    public static void Clear() => Set(null);

    internal static void Update()
    {
        if (Current is not { IsShown: true } node) return;
        var menu = Input.Menu;
        if (menu.Submit.WasPressed)
        {
            node.Tell<IFocusListener>(static listener => listener.Submitted(), evenIfHidden: true);
            return;
        }
        var direction = Fires(menu.Up) ? Vector2.UnitY
            : Fires(menu.Down) ? -Vector2.UnitY
            : Fires(menu.Left) ? -Vector2.UnitX
            : Fires(menu.Right) ? Vector2.UnitX
            : Vector2.Zero;
        if (direction != Vector2.Zero && node.Get<Widget>() is { } widget)
            Runtime.Guard((widget, direction), static move => move.widget.Steer(move.direction));
    }

    internal static void Reset() => Current = null;

    private static bool Fires(InputAction action) => action.WasPressed || action.WasRepeated;
}
