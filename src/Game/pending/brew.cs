/*
 * Gives the phone and the music app methods with empty bodies, so calling them changes nothing.
 */
namespace Slackwater.Game;

public partial class KZ_SmartPhoneManager
{
    public void CloseSmartPhoneBrewMode(bool changeState) { }
    public void CloseSmartPhone(bool changeState) { }
    public void SetSwitchCursorBrew() { }
    public void CloseAllCursorSwitch() { }
}

public partial class KZ_MusicApp { public void PlayFirstMusicShufflePlaylist() { } }
