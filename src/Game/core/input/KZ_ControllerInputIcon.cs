namespace Slackwater.Game;

/// <summary>The button pictures of each family of devices, and which family is in use.</summary>
public sealed class KZ_ControllerInputIcon : Component
{
    public required ControllerIcon ps4, xboxOne, nintendoSwitch, pc;
    public ControllerIcon contollerIcon = [];

    public enum Buttontype
    {
        thumbStickL, thumbStickR, buttonA, buttonB, buttonX, buttonY, buttonUp, buttonDown, buttonLeft, buttonRight,
        buttonLB, buttonRB, buttonLT, buttonRT, buttonSelect, buttonPause,
    }

    public void ChangeTypeControllerIcon(KZ_ControllerInputManager.ControllerType controllerType, DeviceStyle style) =>
        contollerIcon = (controllerType, style) switch
        {
            (KZ_ControllerInputManager.ControllerType.KEYBOARD, _) => pc,
            (_, >= DeviceStyle.PlayStation2 and <= DeviceStyle.PlayStation5) => ps4,
            (_, DeviceStyle.NintendoSwitch) => nintendoSwitch,
            _ => xboxOne,
        };

    public Picture? GetIconButton(Buttontype type) => contollerIcon.GetValueOrDefault(type);

    /// <summary>One family's pictures; it may lack any of them.</summary>
    public sealed class ControllerIcon : Dictionary<Buttontype, Picture>;
}
