namespace Slackwater.Workbench;

public sealed partial class TestGame
{
    private const float SplashFade = 0.2f;

    public KZ_SmartPhoneManager Phone => Cafe.Phone ?? throw Stuck("This scene has no phone");

    public TestGame OpenPhone() => Click("OpenPhone", onPad: PadControl.West).RunUntilState(InputState.PHONE_HOME).Step();

    /// <summary>Opens an app from the home screen, and waits out its splash.</summary>
    public TestGame OpenApp(AppLook app) =>
        Click($"{app.Name}Icon").RunUntil(() => Controls.State != InputState.TWEENING, app.Name).Wait(SplashFade);

    public TestGame PhoneBack() => Click("PhoneBack", onPad: PadControl.East).Step(2);

    /// <summary>Puts the phone away from any page. A pad has to back out of it.</summary>
    public TestGame ClosePhone()
    {
        for (var presses = 0; !Phone.isTweening; presses++)
        {
            if (presses > LongestMenu) throw Stuck("The phone does not close");
            Click("PhoneClose", onPad: PadControl.East).Step();
        }
        return RunUntilState(Phone.lastActiveState).Step();
    }
}
