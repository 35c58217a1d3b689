namespace Slackwater.Workbench;

// Acts on the game through injected input only, so it can reach nothing that a player cannot.
public sealed partial class TestGame
{
    private const int LongestMenu = 24;

    private static readonly (PadControl Control, Vector2 Direction)[] Directions =
    [
        (PadControl.DPadUp, Vector2.UnitY), (PadControl.DPadDown, -Vector2.UnitY),
        (PadControl.DPadLeft, -Vector2.UnitX), (PadControl.DPadRight, Vector2.UnitX),
    ];

    /// <summary>Presses a widget with the game's device: a click, a tap, or the d-pad and then the A button.</summary>
    public TestGame Click(string path) => Click(Find(path));

    /// <summary>Presses a widget that has a pad button of its own.</summary>
    public TestGame Click(string path, PadControl onPad) => Device == Device.Pad ? Press(onPad) : Click(path);

    public TestGame Click(Node target)
    {
        if (Device == Device.Pad) return Steer(target).Press(PadControl.South);
        var point = ScreenPointOf(target);
        return IsInReach(target)
            ? ClickAt(point)
            : throw Stuck($"The pointer finds '{Pointing.HitTest(point)}' where '{target}' should be");
    }

    /// <summary>Whether nothing stands between the pointer and a widget.</summary>
    public static bool IsInReach(Node target) => Pointing.HitTest(ScreenPointOf(target))?.IsWithin(target) ?? false;

    /// <summary>Clicks or taps a screen point; a pad presses its A button.</summary>
    public TestGame ClickAt(Vector2 point)
    {
        if (Device == Device.Pad) return Press(PadControl.South);
        if (Device == Device.Touch) Host.Tap(point);
        else Host.Click(point);
        return this;
    }

    public TestGame Hover(string path)
    {
        if (Device == Device.Pad) return Steer(Find(path));
        Host.MoveMouse(ScreenPointOf(Find(path)));
        return Step(2);
    }

    public TestGame Press(PadControl control)
    {
        Host.Press(control);
        return this;
    }

    public TestGame Press(Key key)
    {
        Host.Press(key);
        return this;
    }

    /// <summary>Moves the focus, or a menu's own cursor, to a widget with the d-pad.</summary>
    public TestGame Steer(Node target)
    {
        var goal = target.Get<Widget>() ?? throw Stuck($"'{target}' is no widget");
        for (var presses = 0; !goal.HasFocus && !goal.Highlighted; presses++)
        {
            if (presses > LongestMenu) throw Stuck($"The pad cannot reach '{target}' from '{Focus.Current}'");
            Press(FirstStepToward(goal) ?? PadControl.DPadDown);
        }
        return this;
    }

    public static Vector2 ScreenPointOf(Node node) =>
        node.IsOnCanvas ? node.WorldRect.Centre : Camera.Main!.WorldToScreen(node.WorldRect.Centre);

    private static PadControl? FirstStepToward(Widget goal)
    {
        if (Focus.Current?.Get<Widget>() is not { IsActive: true } start) return null;
        HashSet<Widget> seen = [start];
        var frontier = new Queue<(Widget At, PadControl? FirstStep)>([(start, null)]);
        while (frontier.TryDequeue(out var way))
        {
            if (way.At == goal) return way.FirstStep;
            foreach (var (control, direction) in Directions)
                if (way.At.Neighbour(direction) is { IsActive: true } next && seen.Add(next)) frontier.Enqueue((next, way.FirstStep ?? control));
        }
        return null;
    }
}
