namespace Slackwater.Engine;

/// <summary>Something that the player can point at and move the focus to.</summary>
public abstract class Widget : Component, IPointerListener, IFocusListener
{
    private WidgetState? shownState;

    /// <summary>Raised in the late update when the state has changed; the widget's look hangs on it.</summary>
    public event Action<WidgetState>? StateChanged;

    public bool Interactable { get; set; } = true;

    /// <summary>Makes the widget look focused, for menus that keep a cursor of their own.</summary>
    public bool Highlighted { get; set; }

    public Navigation Navigation { get; set; }
    public Widget? Up { get; set; }
    public Widget? Down { get; set; }
    public Widget? Left { get; set; }
    public Widget? Right { get; set; }

    public bool IsHovered { get; private set; }
    public bool IsHeld { get; private set; }
    public bool HasFocus => Focus.Current == Node;
    public bool IsUsable => Interactable && Enabled && !Node.IsUnderLock;

    /// <summary>A lock does not show, since it usually lasts only for a transition.</summary>
    public WidgetState State => !Interactable ? WidgetState.Disabled
        : IsHeld && IsUsable ? WidgetState.Pressed
        : HasFocus || Highlighted ? WidgetState.Focused
        : IsHovered && IsUsable ? WidgetState.Hovered
        : WidgetState.Normal;

    public void TakeFocus() => Focus.Set(Node);

    /// <summary>Switches to explicit navigation: a direction left out then leads nowhere.</summary>
    public void Link(Widget? up = null, Widget? down = null, Widget? left = null, Widget? right = null) =>
        (Navigation, Up, Down, Left, Right) = (Navigation.Explicit, up, down, left, right);

    /// <summary>The widget that a direction leads to, if any.</summary>
    public Widget? Neighbour(Vector2 direction) => Navigation switch
    {
        Navigation.Explicit => direction.Y > 0 ? Up : direction.Y < 0 ? Down : direction.X < 0 ? Left : Right,
        Navigation.Automatic => NearestToward(direction),
        _ => null,
    };

    void IPointerListener.PointerEntered() => IsHovered = true;

    void IPointerListener.PointerLeft() => IsHovered = false;

    void IPointerListener.PointerReleased() => IsHeld = false;

    void IPointerListener.PointerPressed()
    {
        IsHeld = true;
        if (IsUsable) OnPress();
    }

    void IPointerListener.PointerClicked() => ActIfUsable();

    void IFocusListener.Submitted() => ActIfUsable();

    /// <summary>A direction was pressed while the widget has the focus.</summary>
    protected internal virtual void Steer(Vector2 direction)
    {
        if (Neighbour(direction) is { IsActive: true } next) next.TakeFocus();
    }

    protected virtual void OnPress() { }

    /// <summary>The widget was clicked or submitted.</summary>
    protected virtual void Act() { }

    protected override void OnAttach() => Node.CatchesPointer = true;

    protected override void OnActivate() => ShowState();

    protected internal override void LateUpdate() => ShowState();

    private void ShowState()
    {
        var state = State;
        if (state == shownState || StateChanged is null) return;
        shownState = state;
        StateChanged(state);
    }

    private void ActIfUsable()
    {
        if (IsUsable) Act();
    }

    private Widget? NearestToward(Vector2 direction)
    {
        var scope = Node;
        while (scope is { IsCanvas: false, IsTopLevel: false, Parent: { } parent }) scope = parent;
        var from = Node.WorldRect.At(Anchor.Centre + direction / 2);
        return scope.AllBelow<Widget>()
            .Where(other => other != this && other is { IsActive: true, IsUsable: true, Navigation: not Navigation.None })
            .Select(other => (Widget: other, Way: other.Node.WorldRect.Centre - from))
            .Where(other => Vector2.Dot(other.Way, direction) > 0)
            .OrderByDescending(other => Vector2.Dot(other.Way, direction) / other.Way.LengthSquared())
            .FirstOrDefault().Widget;
    }
}
