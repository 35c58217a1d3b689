namespace Slackwater.Workbench;

public static partial class Shots
{
    private static void Dialogue(Photographer shots)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, shots.Setup).RunUntilState(InputState.IN_DIALOGUE);
        shots.Take(game.RunUntilLineIsTyped(), "dialogue-narration");
        shots.Take(game.Advance().ReadLine().RunUntilLineIsTyped().Wait(0.5f), "dialogue-barista");
        for (var line = 0; line < 9; line++) game.ReadLine();
        shots.Take(game.RunUntilLineIsTyped(), "dialogue-customer");
        shots.Take(game.Click("History", PadControl.North).Step(), "dialogue-history");
        game.Click("CloseHistory", PadControl.East).Stage("""
            choice Ask about the bridge -> Staged
            choice Let her drink in peace -> Staged
            """);
        shots.Take(game.Wait(0.5f), "dialogue-choices");
    }
}
