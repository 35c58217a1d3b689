namespace Slackwater.Game;

/// <summary>Sizes its node to the shape of a picture. Around one that does not fill its parent, it takes all the room.</summary>
public sealed class FittedFrame : Component, ILayout
{
    public required Image Image { get; init; }

    /// <summary>The largest that the picture may be.</summary>
    public required Vector2 Room { get; init; }

    public float Border { get; init; }

    public void Arrange()
    {
        var fills = Image.Node.AnchorMin != Image.Node.AnchorMax;
        var shape = fills && Image.Picture is { Size: { X: > 0, Y: > 0 } size } ? size : Room;
        Node.Size = shape * Math.Min(Room.X / shape.X, Room.Y / shape.Y) + new Vector2(2 * Border);
    }
}
