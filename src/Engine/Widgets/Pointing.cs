/*
 * Turns the pointer's state into calls on the components under it. Each Update finds the node that
 * is hit, then reports hovering, a new press, dragging, the release and the wheel, in that order,
 * because the later steps rely on Over and on the press recorded before them. A press remembers
 * two nodes, the nearest pointer listener and the nearest drag listener, which may differ, as with
 * a button inside a list that scrolls. Messages go out through Tell, which passes over dead
 * components.
 */
namespace Slackwater.Engine;

/// <summary>Finds what the mouse or finger is over and tells its listeners.</summary>
public static class Pointing
{
    private const float DragThreshold = 14;

    /// <summary>
    /// The nodes under the pointer as of the last Hover, each hit node along with its ancestors, so
    /// that entering and leaving are each told once.
    /// </summary>
    private static readonly List<Node> Entered = [];
    private static Node? pressed;
    private static Node? dragTarget;
    /// <summary>
    /// Where the press began, until a drag starts; from then on, the point last reported.
    /// </summary>
    private static Vector2 lastDragPoint;
    private static bool isDragging;

    /// <summary>The frontmost node under the pointer that catches it.</summary>
    public static Node? Over { get; private set; }

    /// <summary>The bars beside the picture hit nothing: panels are parked under them, unseen and beyond every cover.</summary>
    public static Node? HitTest(Vector2 screenPoint)
    {
        if (!Screen.Bounds.Contains(screenPoint)) return null;
        return HitTest(DrawOrder.Screen, screenPoint)
            ?? (Camera.Main is { } camera ? HitTest(DrawOrder.World, camera.ScreenToWorld(screenPoint)) : null);
    }

    /// <summary>The pointer's position in a node's own units.</summary>
    public static Vector2 PositionIn(Node node) => PointIn(node, Input.Pointer.Position);

    internal static void Update()
    {
        var pointer = Input.Pointer;
        // A lifted finger may be gone already, yet its release still needs the node beneath it to
        // count as a click.
        Over = pointer.IsPresent || pointer.WasReleased ? HitTest(pointer.Position) : null;
        Hover();
        if (pointer.WasPressed) Press();
        if (pointer.IsDown && dragTarget is { IsShown: true }) Drag(dragTarget);
        // Runs whenever the pointer is up, so a press that vanished without a release still ends,
        // but without a click.
        if (!pointer.IsDown) Release(mayClick: pointer.WasReleased);
        if (Input.Wheel != 0)
            Nearest<IWheelListener>(Over)?.Tell<IWheelListener>(static listener => listener.WheelTurned(Input.Wheel));
    }

    internal static void Reset()
    {
        Entered.Clear();
        (Over, pressed, dragTarget) = (null, null, null);
    }

    /// <summary>
    /// Calls each of a node's living listeners of a kind; unless it is undoing something, only while they are active.
    /// </summary>
    internal static void Tell<T>(this Node node, Action<T> message, bool evenIfHidden = false)
    {
        // Going by index, with the count read anew, bears a listener that changes the node's
        // components.
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T listener and Component { IsAlive: true } component
                && (evenIfHidden || component.IsActive))
                Runtime.Guard(listener, message);
    }

    private static Vector2 PointIn(Node node, Vector2 screenPoint) =>
        node.ToLocal(node.IsOnCanvas ? screenPoint : Camera.Main?.ScreenToWorld(screenPoint) ?? screenPoint);

    private static void Hover()
    {
        // Goes backwards because entries are removed on the way. Moving between two children of
        // one parent tells the first that it was left and the second that it was entered; the
        // parent hears nothing.
        for (var i = Entered.Count - 1; i >= 0; i--)
        {
            var node = Entered[i];
            if (Over?.IsWithin(node) ?? false) continue;
            Entered.RemoveAt(i);
            node.Tell<IPointerListener>(static listener => listener.PointerLeft(), evenIfHidden: true);
        }
        for (var node = Over; node is not null; node = node.Parent)
        {
            if (Entered.Contains(node)) continue;
            Entered.Add(node);
            node.Tell<IPointerListener>(static listener => listener.PointerEntered());
        }
    }

    private static void Press()
    {
        // Ends an earlier press whose release was not seen, so that its listeners are not left
        // pressed.
        Release(mayClick: false);
        (pressed, dragTarget) = (Nearest<IPointerListener>(Over), Nearest<IDragListener>(Over));
        (lastDragPoint, isDragging) = (Input.Pointer.Position, false);
        pressed?.Tell<IPointerListener>(static listener => listener.PointerPressed());
    }

    private static void Drag(Node target)
    {
        var point = Input.Pointer.Position;
        // Holds only until the drag starts, after which the smallest move counts. The first report
        // covers the whole way from the press.
        if (!isDragging && Vector2.Distance(point, lastDragPoint) < DragThreshold) return;
        isDragging = true;
        // Dragging a list ends the press of the button in it, while a node that is both pressed
        // and dragged keeps its press.
        if (pressed != target) EndPress(mayClick: false);
        // Both points go through the target's present transform, so its own movement since the
        // last report does not distort the change.
        var change = PointIn(target, point) - PointIn(target, lastDragPoint);
        Runtime.Guard((listener: target.Get<IDragListener>()!, change), static drag => drag.listener.Dragged(drag.change));
        lastDragPoint = point;
    }

    private static void Release(bool mayClick)
    {
        dragTarget = null;
        EndPress(mayClick);
    }

    private static void EndPress(bool mayClick)
    {
        if (pressed is not { } node) return;
        // Cleared before anyone is told, so a listener that causes another release cannot end this
        // press twice.
        pressed = null;
        node.Tell<IPointerListener>(static listener => listener.PointerReleased(), evenIfHidden: true);
        // Checked after the release is told, since a listener may have hidden the node. The
        // pointer must still be over the node that was pressed.
        if (mayClick && node.IsShown && Nearest<IPointerListener>(Over) == node)
            node.Tell<IPointerListener>(static listener => listener.PointerClicked(), evenIfHidden: true);
    }

    private static Node? Nearest<T>(Node? node) where T : class =>
        node is null || node.Get<T>() is not null ? node : Nearest<T>(node.Parent);

    private static Node? HitTest(List<Node> groups, Vector2 point)
    {
        // The last group is in front, so it is asked first.
        for (var i = groups.Count - 1; i >= 0; i--)
            if (!IsIgnored(groups[i]) && HitTest(groups[i], groups[i].Rect, groups[i].ToLocal(point)) is { } hit) return hit;
        return null;
    }

    /// <summary>
    /// Groups are reached directly, not by way of their parents, so the ancestors' flags have to be
    /// looked up here.
    /// </summary>
    private static bool IsIgnored(Node? node) => node is not null && (node.IgnoresPointer || IsIgnored(node.Parent));

    private static Node? HitTest(Node node, Box rect, Vector2 local)
    {
        var isInside = rect.Contains(local);
        // Only an active mask cuts off what lies outside; otherwise children that stick out of
        // their parent can still be hit.
        if (!isInside && node.Get<Mask>() is { IsActive: true }) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            // Later children are in front, and each is asked before the node itself. One with an
            // Order of its own is left out of this descent.
            if (node.Children[i] is not { IsShown: true, Order: null, IgnoresPointer: false } child) continue;
            // A childless node that catches nothing cannot be hit, which spares inverting its
            // matrix.
            if (!child.CatchesPointer && child.Children.Count == 0) continue;
            var inChild = Vector2.Transform(local, child.MatrixIn(rect).Inverse());
            if (HitTest(child, child.RectIn(rect), inChild) is { } hit) return hit;
        }
        return isInside && node.CatchesPointer ? node : null;
    }
}
