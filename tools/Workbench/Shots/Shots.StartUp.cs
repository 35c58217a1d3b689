namespace Slackwater.Workbench;

public static partial class Shots
{
    private static void StartUp(Photographer shots)
    {
        using (var first = TestGame.Launch(shots.Setup))
            shots.Take(first.RunUntilState(InputState.INIT_SCREEN).Hover("Select"), "startup-language");

        using var game = TestGame.Started(shots.Setup);
        KZ_ChangeScreen.Instance!.ChangeScreen(Scenes.Current.Name, true, true, true, customTIme: 1);
        shots.Take(game.Wait(1.9f), "startup-loading");
        shots.Take(game.Wait(0.5f), "startup-loaded");
    }
}
