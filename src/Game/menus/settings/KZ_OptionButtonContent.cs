namespace Slackwater.Game;

/// <summary>A row of the pause menu or the settings: an action, or a value between a minus and a plus.</summary>
public sealed class KZ_OptionButtonContent : KZ_UIMenuContent
{
    private const float MoveTime = 0.3f;

    public required Button buttonComponent;
    public Button? plusButton, minusButton;
    public Label? textValue;
    public Slider? sliderValue;

    /// <summary>Whether the label narrows by <see cref="hoverOffset"/> while the row is current.</summary>
    public bool moveOnHover;

    public float hoverOffset;
    public required Node textRextTransform;

    private float? initialWidth;

    public string ValueTerm { set => textValue!.Node.Get<Translated>()!.Term = value; }

    public override void EventHoverMouse()
    {
        base.EventHoverMouse();
        ShowHover(true);
    }

    public override void EventExitMouse() => ShowHover(false);

    public override void ButtonOnClickEvent()
    {
        if (moveOnHover) EventExitMouse();
    }

    public void InitButton(Action action) => buttonComponent.BindWithSound(action);

    public void InitMinusButton(Action action) => minusButton?.BindWithSound(action);

    public void InitPlusButton(Action action) => plusButton?.BindWithSound(action);

    /// <summary>Binds minus and plus to one step, which is told whether it goes up.</summary>
    public void InitStep(Action<bool> step)
    {
        InitMinusButton(() => step(false));
        InitPlusButton(() => step(true));
    }

    private void ShowHover(bool hovered)
    {
        (buttonComponent.Highlighted, arrowCursor.Alpha) = (hovered, hovered ? 1 : 0);
        if (!moveOnHover) return;
        var label = textRextTransform;
        initialWidth ??= label.Size.X;
        Tween.KillAll(label);
        label.ResizeTo(label.Size with { X = initialWidth.Value - (hovered ? hoverOffset : 0) }, MoveTime).Unscaled();
    }
}
