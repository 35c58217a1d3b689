namespace Slackwater.Engine;

/// <summary>A value from 0 up along its node's longer side, rising to the right or upwards.</summary>
public sealed class Slider : Widget, IDragListener, ILayout
{
    /// <summary>The fraction of the range by which a direction moves the value.</summary>
    private const float Step = 0.1f;

    private float value;

    public event Action<float>? Changed;

    public float Max { get; set; } = 1;

    /// <summary>A child that is stretched from the start to the value.</summary>
    public Node? Bar { get; init; }

    /// <summary>A child that is anchored at the value.</summary>
    public Node? Knob { get; init; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            if (this.value != before) Changed?.Invoke(this.value);
        }
    }

    private Vector2 Axis => Node.Rect.Height > Node.Rect.Width ? Vector2.UnitY : Vector2.UnitX;

    public void SetQuietly(float newValue) => value = Math.Clamp(newValue, 0, Max);

    public void Arrange()
    {
        var along = Axis * value / Max;
        var middle = (Vector2.One - Axis) / 2;
        if (Bar is not null) (Bar.AnchorMin, Bar.AnchorMax) = (middle, middle + along);
        if (Knob is not null) Knob.AnchorMin = Knob.AnchorMax = middle + along;
    }

    void IDragListener.Dragged(Vector2 localChange)
    {
        if (IsUsable) OnPress();
    }

    protected internal override void Steer(Vector2 direction)
    {
        var push = Vector2.Dot(direction, Axis);
        if (push != 0 && IsUsable) Value += push * Step * Max;
        else base.Steer(direction);
    }

    protected override void OnPress() =>
        Value = Max * Vector2.Dot(Pointing.PositionIn(Node) - Node.Rect.Min, Axis) / Vector2.Dot(Node.Rect.Size, Axis);
}
