namespace Slackwater.Game;

/// <summary>The splash as a single video, followed by the main menu.</summary>
public class KZ_SplashScene : KZ_VideoPlayer
{
    internal static void LeaveForMainMenu()
    {
        KZ_Static.fromSplashScreen = true;
        KZ_ChangeScreen.Instance?.ChangeScreenAsync(KZ_Static.SCENE_MAIN_MENU);
    }

    protected override void LoadNextScene()
    {
        base.LoadNextScene();
        LeaveForMainMenu();
    }
}
