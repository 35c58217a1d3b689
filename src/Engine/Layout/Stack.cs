namespace Slackwater.Engine;

/// <summary>Sets its node's visible children in a column from the top, or in a row from the left.</summary>
public sealed class Stack : Component, ILayout
{
    public bool IsRow { get; set; }
    public float Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Where the children sit in the rectangle: an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>Whether the node takes the length of its contents.</summary>
    public bool Fits { get; set; }

    public void Arrange()
    {
        var along = IsRow ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var length = -Spacing;
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i].Visible) length += Vector2.Dot(Node.Children[i].Size, along) + Spacing;
        length = Math.Max(0, length);
        if (Fits) Node.Size = Node.Size * across + (new Vector2(length) + 2 * Padding) * along;

        var room = Node.Rect.Size - 2 * Padding;
        var next = IsRow ? (room.X - length) * Align.X : (room.Y - length) * Align.Y + length;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Visible: true } child) continue;
            var extent = Vector2.Dot(child.Size, along);
            var start = IsRow ? next : next - extent;
            next += IsRow ? extent + Spacing : -extent - Spacing;
            // A child that is stretched across the stack stays so.
            var isStretched = child.AnchorMin * across != child.AnchorMax * across;
            child.AnchorMin *= isStretched ? across : Vector2.Zero;
            child.AnchorMax *= isStretched ? across : Vector2.Zero;
            var place = Padding + along * start + across * (room - child.Size) * Align + child.Size * child.Pivot;
            child.Position = place * along + (isStretched ? child.Position : place) * across;
        }
    }
}
