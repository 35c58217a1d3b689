namespace Slackwater.Engine;

/// <summary>Shows and sets where a scroll view stands, along its node's longer side. It fades out when all fits.</summary>
public sealed class ScrollBar : Widget, IDragListener, ILayout
{
    private const float SmallestThumb = 0.08f;

    public required ScrollView View { get; init; }

    /// <summary>A child that is stretched over the part in sight.</summary>
    public required Node Thumb { get; init; }

    /// <summary>From 0 at the bottom or left to 1 at the top or right.</summary>
    public float Value
    {
        get => IsUpright ? View.Vertical : View.Horizontal;
        set
        {
            if (IsUpright) View.Vertical = value;
            else View.Horizontal = value;
        }
    }

    private bool IsUpright => Node.Rect.Height > Node.Rect.Width;
    private Vector2 Axis => IsUpright ? Vector2.UnitY : Vector2.UnitX;
    private float Share =>
        Math.Max(SmallestThumb, Along(View.Node.Rect.Size) / Math.Max(1, Along(View.Node.Rect.Size + View.Travel)));

    public void Arrange()
    {
        Node.Opacity = Along(View.Travel) > 0 ? 1 : 0;
        Thumb.AnchorMin = Axis * Value * (1 - Share);
        Thumb.AnchorMax = Thumb.AnchorMin + Axis * Share + Vector2.One - Axis;
    }

    void IDragListener.Dragged(Vector2 localChange) => OnPress();

    protected override void OnWake() => Navigation = Navigation.None;

    protected override void OnPress()
    {
        var pressed = Along(Pointing.PositionIn(Node) - Node.Rect.Min) / Along(Node.Rect.Size);
        if (Share < 1) Value = (pressed - Share / 2) / (1 - Share);
    }

    private float Along(Vector2 vector) => Vector2.Dot(vector, Axis);
}
