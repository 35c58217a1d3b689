namespace Slackwater.Game;

/// <summary>Runs through the lines for as long as it is held, and lights up when a key or a bumper does the same.</summary>
public class KZ_FastFowardButton : KZ_Button, IPointerListener
{
    public bool pressed;
    public Image icon = null!;
    public Picture? normalFastfoward;
    public Picture? disableFastfoward;

    public void ButtonChangePressed(bool isPressed) => button.Highlighted = isPressed;

    public void SetEnableFastFoward() => (icon.Picture, button.Interactable) = (normalFastfoward, true);

    public void SetDisableFastFoward()
    {
        (icon.Picture, button.Interactable) = (disableFastfoward, false);
        ButtonChangePressed(false);
    }

    void IPointerListener.PointerPressed() => pressed = !Node.IsUnderLock;

    void IPointerListener.PointerReleased()
    {
        pressed = false;
        ButtonChangePressed(false);
    }

    protected override void Update()
    {
        if (Controls.Pad.RBButton.WasReleased || Controls.Keys.Skip.WasReleased) ButtonChangePressed(false);
    }
}
