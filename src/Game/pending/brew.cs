namespace Slackwater.Game;

public partial class KZ_SmartPhoneManager
{
    public void CloseSmartPhoneBrewMode(bool changeState) { }
    public void SetSwitchCursorBrew() { }
    public void CloseAllCursorSwitch() { }
}
