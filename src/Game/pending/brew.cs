namespace Slackwater.Game;

public partial class KZ_EndlessModeManager
{
    public LatteArtManager latteArtManager = null!;
    public KZ_SmartPhoneManager smartPhoneManager = null!;
}

public partial class KZ_SmartPhoneManager
{
    public void CloseSmartPhoneBrewMode(bool changeState) { }
    public void SetSwitchCursorBrew() { }
    public void CloseAllCursorSwitch() { }
}
