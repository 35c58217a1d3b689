/*
 * Photographs a first launch from its first frame to the splash, then the loading screen. The
 * first game is disposed of before the second starts.
 */
namespace Slackwater.Workbench;

public static partial class Shots
{
    /// <summary>Far enough into the studio's film for its picture to have settled.</summary>
    private const float IntoTheSplash = 2;

    private static void StartUp(Photographer shots)
    {
        using (var first = TestGame.Launch(shots.Setup))
        {
            shots.Take(first.Step(), "startup-first-frame");
            shots.Take(first.RunUntilState(InputState.INIT_SCREEN).Hover("Select"), "startup-language");
            shots.Take(first.Click("Select").RunUntilScene(KZ_Static.SCENE_SPLASH_SCENE).Wait(IntoTheSplash), "startup-splash");
        }

        using var game = TestGame.Started(shots.Setup);
        // Changing to the scene already open brings up the loading screen without leaving for
        // another part of the game.
        KZ_ChangeScreen.Instance!.ChangeScreen(Scenes.Current.Name, true, true, true, customTIme: 1);
        // The two pictures fall 1.9 and 2.4 seconds after the change begins, on either side of its
        // end.
        shots.Take(game.Wait(1.9f), "startup-loading");
        shots.Take(game.Wait(0.5f), "startup-loaded");
    }
}
