namespace Slackwater.Engine;

/// <summary>
/// Moves a child that is larger than its node by dragging and by the wheel. Put a <see cref="Mask"/> beside it.
/// </summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener
{
    private const float WheelStep = 90;
    private const float GlideKeptPerSecond = 0.02f;

    private Vector2 glide;

    public required Node Content { get; init; }

    /// <summary>How far the content can move on each axis.</summary>
    public Vector2 Travel => Vector2.Max(Vector2.Zero, ContentBox.Size - Node.Rect.Size);

    /// <summary>How far the view is from the content's left and top edges.</summary>
    public Vector2 Offset
    {
        get => new(Node.Rect.Min.X - ContentBox.Min.X, ContentBox.Max.Y - Node.Rect.Max.Y);
        set
        {
            // Content that is narrower than the view stays centred.
            var least = new Vector2(Math.Min(0, ContentBox.Width - Node.Rect.Width) / 2, 0);
            var change = Vector2.Clamp(value, least, Travel + least) - Offset;
            if (change.LengthSquared() > 1e-4f) Content.Position += new Vector2(-change.X, change.Y);
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float Vertical
    {
        get => Travel.Y > 0 ? 1 - Offset.Y / Travel.Y : 1;
        set => (Offset, glide) = (Offset with { Y = (1 - Math.Clamp(value, 0, 1)) * Travel.Y }, Vector2.Zero);
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float Horizontal
    {
        get => Travel.X > 0 ? Offset.X / Travel.X : 0;
        set => (Offset, glide) = (Offset with { X = Math.Clamp(value, 0, 1) * Travel.X }, Vector2.Zero);
    }

    private Box ContentBox => Content.Rect.Transformed(Content.MatrixIn(Node.Rect));

    /// <summary>Scrolls up or down by the least that brings a node of the content wholly into sight.</summary>
    public void Reveal(Node item)
    {
        var (box, view) = (item.Rect.Transformed(item.WorldMatrix * Node.WorldMatrix.Inverse()), Node.Rect);
        Offset += new Vector2(0, Math.Max(0, view.Min.Y - box.Min.Y) - Math.Max(0, box.Max.Y - view.Max.Y));
    }

    void IDragListener.Dragged(Vector2 localChange)
    {
        var change = new Vector2(-localChange.X, localChange.Y);
        Offset += change;
        glide = Vector2.Lerp(glide, change / Math.Max(Clock.RealDelta, 1e-3f), 0.5f);
    }

    void IWheelListener.WheelTurned(float notches) =>
        (Offset, glide) = (Offset - new Vector2(0, notches * WheelStep), Vector2.Zero);

    protected override void OnAttach() => Node.CatchesPointer = true;

    protected internal override void LateUpdate()
    {
        if (Input.Pointer.WasPressed) glide = Vector2.Zero;
        Offset += Input.Pointer.IsDown ? Vector2.Zero : glide * Clock.RealDelta;
        glide *= MathF.Pow(GlideKeptPerSecond, Clock.RealDelta);
    }
}
