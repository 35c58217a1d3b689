/*
 * Ties each scene name in KZ_Static to the method that builds that scene. Register hands over the
 * methods themselves and calls none of them, so no scene is built here. The day scene stands under
 * two names, each with its own builder.
 */
namespace Slackwater.Game;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneList
{
    public static void Register()
    {
        Scenes.Register(KZ_Static.SCENE_INIT, InitScene.Build);
        Scenes.Register(KZ_Static.SCENE_INGAME, DayScene.Build);
        Scenes.Register(KZ_Static.SCENE_ENDLESSMODE, EndlessScene.Build);
        Scenes.Register(KZ_Static.SCENE_INGAME_DEMO, DayScene.BuildDemo);
        Scenes.Register(KZ_Static.SCENE_SPLASH_SCENE, SplashScene.Build);
        Scenes.Register(KZ_Static.SCENE_MAIN_MENU, MainMenuScene.Build);
        Scenes.Register(KZ_Static.SCENE_EXPO_VIDEO, KioskScreens.BuildVideoScene);
        Scenes.Register(KZ_Static.SCENE_OPENING_SCENE, OpeningScene.Build);
        Scenes.Register(KZ_Static.SCENE_DAILYCUTSCENE_SCENE, DailyScene.Build);
        Scenes.Register(KZ_Static.SCENE_ENDING_SCENE, EndingScene.Build);
    }
}
