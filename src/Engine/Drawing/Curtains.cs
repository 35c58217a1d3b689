namespace Slackwater.Engine;

/// <summary>Works out how much of the screen is left to see behind a canvas, so that what it hides need not be drawn.</summary>
internal static class Curtains
{
    /// <summary>Narrows <paramref name="open"/> by each solid thing in a group that covers it from top to bottom, from a side.</summary>
    public static Box LeftOpenBehind(Node group, Box open) => group.Parent?.TotalOpacity >= 1 ? Narrow(group, open) : open;

    /// <summary>What all the canvas groups leave open of the cameras beneath them, as the window is drawn.</summary>
    public static Box LeftOpenToCameras(Box open)
    {
        var groups = DrawOrder.Screen;
        for (var i = groups.Count - 1; i >= 0 && open.Width > 0; i--) open = LeftOpenBehind(groups[i], open);
        return open;
    }

    private static Box Narrow(Node node, Box open)
    {
        if (node is not { IsShown: true, Opacity: >= 1, Rotation: 0 } || node.OfSealed(typeof(Mask)) is not null) return open;
        if (node.Get<Visual>() is { IsActive: true, SolidBox: { } solid }) open = Cut(open, solid.Transformed(node.WorldMatrix));
        // Only tall nodes are worth looking into.
        if (node.Children.Count == 0 || node.WorldRect.Height < open.Height) return open;
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Order is null) open = Narrow(node.Children[i], open);
        return open;
    }

    private static Box Cut(Box open, Box solid)
    {
        if (solid.Min.Y > open.Min.Y || solid.Max.Y < open.Max.Y) return open;
        var left = solid.Min.X <= open.Min.X ? Math.Max(open.Min.X, solid.Max.X) : open.Min.X;
        var right = solid.Max.X >= open.Max.X ? Math.Min(open.Max.X, solid.Min.X) : open.Max.X;
        return new(left, open.Min.Y, Math.Max(0, right - left), open.Height);
    }
}
