/*
 * Passes a pad between the phone and the brewing station. Each shoulder handler first moves the
 * marker through MarkSide and then hands over the buttons, to the visible phone page or to the
 * station. Whether brewing was under way is read from lastActiveState, which is recorded when the
 * phone opens.
 */
namespace Slackwater.Game;

// With the phone open beside the brewing station, the shoulder buttons move a pad from one to the other.
public sealed partial class KZ_SmartPhoneManager
{
    public Node? cursorSwitchBrew, cursorSwitchSmartphone;

    private bool WasOpenedWhileBrewing => lastActiveState == InputState.BREWING;

    public static void SetActiveSwitchCursorGO(Node? marker, bool shown) => marker?.Visible = shown;

    public void HandleShoulderButtonToSmartphone()
    {
        // Behind a splash the app is not running yet, so the press is ignored.
        if (splashScreen || !WasOpenedWhileBrewing) return;
        SetSwitchCursorSmartphone();
        HandleResumeToSmartPhone();
    }

    public void HandleShoulderButtonToBrew()
    {
        if (splashScreen) return;
        SetSwitchCursorBrew();
        Cafe.Station?.HandleShoulderButton();
    }

    /// <summary>Gives the buttons back to the page that is on screen.</summary>
    public void HandleResumeToSmartPhone()
    {
        if (!Node.Visible) return;
        if (Array.Find(Apps, app => app.Node.Visible) is { } openApp)
        {
            openApp.SwitchToPhone();
            return;
        }
        // HomeScreenButton does not set the input state itself, so it is set here first.
        Controls.State = InputState.PHONE_HOME;
        HomeScreenButton(true);
    }

    public void SetSwitchCursorSmartphone() => MarkSide(onPhone: true);

    public void SetSwitchCursorBrew() => MarkSide(onPhone: false);

    public void CloseAllCursorSwitch() => ShowMarkers(phone: false, brew: false);

    private void MarkSide(bool onPhone)
    {
        // Without a pad both markers go. With a pad but no brewing behind the phone, they stay as
        // they are.
        if (!Controls.UsingPad) CloseAllCursorSwitch();
        else if (WasOpenedWhileBrewing && Node.Visible) ShowMarkers(phone: onPhone, brew: !onPhone);
    }

    private void ShowMarkers(bool phone, bool brew)
    {
        SetActiveSwitchCursorGO(cursorSwitchSmartphone, phone);
        SetActiveSwitchCursorGO(cursorSwitchBrew, brew);
    }
}
