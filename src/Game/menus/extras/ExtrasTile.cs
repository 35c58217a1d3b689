namespace Slackwater.Game;

/// <summary>One of the pictures that an extras screen offers.</summary>
public abstract class ExtrasTile : KZ_Button
{
    /// <summary>Tells the tile's screen that it is pointed at.</summary>
    public Action? hoverAction;

    /// <summary>The pointer also leaves when a pad takes over, which must not put out the pad's cursor.</summary>
    public override void OnPointerExit()
    {
        if (!Controls.UsingPad || !button.HasFocus) base.OnPointerExit();
    }

    public override void MouseHoverEvent()
    {
        base.MouseHoverEvent();
        hoverAction?.Invoke();
    }
}
