namespace Slackwater.Game;

/// <summary>Shows one button's picture for the device in use, and hides when that device has none.</summary>
public sealed class KZ_ControllerInputIconButtonComponent : Component
{
    public Image? buttonIconImage;
    public KZ_ControllerInputIcon.Buttontype buttontype;

    /// <summary>For an action that the keys standing in for this button elsewhere do not have.</summary>
    public bool isForPadsOnly;

    private KZ_ControllerInputManager? contollerManager;

    public void AssignIcon(KZ_ControllerInputIcon.Buttontype type)
    {
        if (buttonIconImage is null) return;
        buttonIconImage.Picture = contollerManager?.controllerInputIcon.GetIconButton(type);
        buttonIconImage.Node.Visible = buttonIconImage.Picture is not null && (Controls.UsingPad || !isForPadsOnly);
    }

    protected override void OnStart()
    {
        buttonIconImage ??= Node.Get<Image>();
        contollerManager = KZ_ControllerInputManager.Instance;
        contollerManager?.InputChangedFunction += _ => AssignIcon(buttontype);
        AssignIcon(buttontype);
    }
}
