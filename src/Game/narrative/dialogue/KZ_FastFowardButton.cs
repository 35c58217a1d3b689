namespace Slackwater.Game;

/// <summary>Runs through the lines for as long as it is held, and lights up when a key or a bumper does the same.</summary>
public class KZ_FastFowardButton : KZ_Button, IPointerListener
{
    public bool pressed;
    public Image icon = null!;
    public Picture? normalFastfoward;
    public Picture? disableFastfoward;

    private KZ_ControllerInputManager? controllerInputManager;

    /// <summary>The look last given for a press, so that a press held over many frames sets it once.</summary>
    private bool lastConditionPress;

    public void ButtonChangePressed(bool isPressed)
    {
        if (isPressed == lastConditionPress) return;
        button.Highlighted = lastConditionPress = isPressed;
    }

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
        if ((controllerInputManager ??= KZ_ControllerInputManager.Instance) is not { } controls) return;
        if (controls.playerActions.RBButton.WasReleased || controls.keyboardHotkeyManager.keyboardPlayerActions.Skip.WasReleased)
            ButtonChangePressed(false);
    }
}
