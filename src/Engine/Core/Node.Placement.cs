namespace Slackwater.Engine;

// Every node has a rectangle. A node in the world just leaves it empty, and its position is then plain local position.
public sealed partial class Node
{
    /// <summary>The pivot's offset from the anchors, in the parent's units.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The size beyond what the anchors span; with both anchors on one point, simply the size.</summary>
    public Vector2 Size { get; set; }

    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The rectangle in the node's own units, with the pivot at the origin.</summary>
    public Box Rect => RectIn(AnchorMin == AnchorMax ? default : ParentRect);

    /// <summary>Maps the node's own units to the world, or to screen points under a canvas.</summary>
    public Matrix3x2 WorldMatrix => MatrixIn(ParentRect) * ParentMatrix;

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Vector2.Transform(value, ParentMatrix.Inverse()) - AnchorPointIn(ParentRect);
    }

    public Box WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>Whether the node is a canvas, whose placement owes nothing to the nodes above it.</summary>
    internal bool IsCanvas { get; set; }

    private Box ParentRect => Parent is null || IsCanvas ? default : Parent.Rect;
    private Matrix3x2 ParentMatrix => Parent is null || IsCanvas ? Matrix3x2.Identity : Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) => Vector2.Transform(world, WorldMatrix.Inverse());

    public Node At(float x, float y)
    {
        Position = new(x, y);
        return this;
    }

    /// <summary>Pins the node's own <paramref name="anchor"/> point to the same point of its parent, then offsets it.</summary>
    public Node At(Vector2 anchor, float x = 0, float y = 0)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        return At(x, y);
    }

    public Node Sized(float width, float height)
    {
        Size = new(width, height);
        return this;
    }

    public Node Pivoted(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    public Node Scaled(float scale)
    {
        Scale = new(scale);
        return this;
    }

    public Node Turned(float degrees)
    {
        Rotation = degrees;
        return this;
    }

    /// <summary>Stretches the node over its parent, less a margin all round.</summary>
    public Node Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public Node Fill(float left, float top, float right, float bottom)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        Size = -new Vector2(left + right, top + bottom);
        Position = new Vector2(left, bottom) + Size * Pivot;
        return this;
    }

    /// <summary>Stretches the node across its parent along the top, middle or bottom edge.</summary>
    public Node Across(Vector2 edge, float height, float y = 0, float margin = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (new(0, edge.Y), new(1, edge.Y), new(0.5f, edge.Y));
        return At(0, y).Sized(-2 * margin, height);
    }

    /// <summary>Takes over another node's whole placement.</summary>
    public void PlaceLike(Node other)
    {
        (AnchorMin, AnchorMax, Pivot, Size) = (other.AnchorMin, other.AnchorMax, other.Pivot, other.Size);
        (Rotation, Scale, WorldPosition) = (other.Rotation, other.Scale, other.WorldPosition);
    }

    internal Box RectIn(Box parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        return new(-size * Pivot, size);
    }

    internal Matrix3x2 MatrixIn(Box parent)
    {
        var origin = AnchorPointIn(parent) + Position;
        var (sin, cos) = Rotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(Rotation));
        return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, origin.X, origin.Y);
    }

    private Vector2 AnchorPointIn(Box parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
