namespace Slackwater.Game;

/// <summary>The splash as a single video, followed by the main menu.</summary>
public class KZ_SplashScene : KZ_VideoPlayer
{
    private const float CoverTime = 0.6f;
    private const float UncoverTime = 0.3f;

    internal static void LeaveForMainMenu()
    {
        KZ_Static.fromSplashScreen = true;
        KZ_ChangeScreen.Instance?.ChangeScreenAsync(
            KZ_Static.SCENE_MAIN_MENU, usingInputToLoad: false, showProgressLoading: false, showInformationLoading: false,
            stopAllAudio: false, CoverTime, UncoverTime);
    }

    protected override void LoadNextScene()
    {
        base.LoadNextScene();
        LeaveForMainMenu();
    }
}
