namespace Slackwater.Game;

/// <summary>The kiosk's attract video, followed by the main menu.</summary>
public sealed class KZ_ExpoVideoManager : KZ_VideoPlayer
{
    protected override void OnStart()
    {
        if (KZ_Static.CheckInitialized()) base.OnStart();
    }

    protected override void LoadNextScene()
    {
        base.LoadNextScene();
        KZ_Static.fromSplashScreen = true;
        KZ_ChangeScreen.Instance?.ChangeScreen(KZ_Static.SCENE_MAIN_MENU);
    }
}
