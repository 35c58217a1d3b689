namespace Slackwater.Engine;

/// <summary>Sets its node's visible children in equal cells, row by row from the top; the columns are centred.</summary>
public sealed class Grid : Component, ILayout
{
    public int Columns { get; set; } = 1;
    public Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Whether the node takes the height of its rows.</summary>
    public bool Fits { get; set; }

    public void Arrange()
    {
        var step = CellSize + Spacing;
        var left = (Spacing.X - Columns * step.X) / 2;
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Visible: true } child) continue;
            var (row, column) = Math.DivRem(count++, Columns);
            var corner = new Vector2(left + column * step.X, -Padding.Y - row * step.Y - CellSize.Y);
            (child.AnchorMin, child.AnchorMax, child.Size) = (Anchor.Top, Anchor.Top, CellSize);
            child.Position = corner + CellSize * child.Pivot;
        }
        var rows = (count + Columns - 1) / Columns;
        if (Fits) Node.Size = Node.Size with { Y = Math.Max(0, rows * step.Y - Spacing.Y) + 2 * Padding.Y };
    }
}
