namespace Slackwater.Engine;

/// <summary>A value along its node's longer side, rising to the right or upwards.</summary>
public sealed class Slider : Widget, IDragListener, ILayout
{
    private float value;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>The fraction of the range by which a direction moves the value.</summary>
    public float Step { get; set; } = 0.1f;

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

    public void SetQuietly(float newValue) => value = Math.Clamp(newValue, Min, Max);

    public void Arrange()
    {
        var along = Axis * (value - Min) / (Max - Min);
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
        if (push != 0 && IsUsable) Value += push * Step * (Max - Min);
        else base.Steer(direction);
    }

    protected override void OnPress() =>
        Value = float.Lerp(Min, Max, Vector2.Dot(Pointing.PositionIn(Node) - Node.Rect.Min, Axis) / Vector2.Dot(Node.Rect.Size, Axis));
}
