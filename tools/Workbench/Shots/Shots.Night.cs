/*
 * Photographs the counter as it fills with customers, then the panels that can end a night. The
 * early pictures come from play and staged scripts. The later ones call the night's own methods
 * directly, which spares the tour from playing to each ending.
 */
namespace Slackwater.Workbench;

public static partial class Shots
{
    private static void Night(Photographer shots)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, shots.Setup).RunUntilState(InputState.IN_DIALOGUE);
        var night = KZ_GameManager.Instance!;
        // The loop below clicks once a second through the opening until a figure is on this stage.
        var stage = night.cameraManager.stage;
        while (stage.charactersSpineOnStage.Count == 0) game.Wait(1).ClickAt(Vector2.Zero);
        shots.Take(game.Wait(6), "night-first-customer");

        game.Stage("""
            show wenna at Left right_pissed cup
            show selka at MiddleLeft front_smile cup
            show corvel at MiddleRight left_worried cup
            wait 3
            camera auto
            selka: Bridge is up till the tide turns. You two can glare at each other, or you can order cake.
            """);
        // The script itself waits 3 seconds before moving the camera, and the rest of the 8 lets
        // the framing settle and the line be typed.
        shots.Take(game.Wait(8), "night-three-customers");
        game.Stage("show tamber at Right left_laugh\ncamera auto\ntamber: Room for a small one?");
        shots.Take(game.Wait(5), "night-full-counter");

        night.Run(night.dialogueManager.cutInAnimationUI.DoPerfectDrinkAnimation(GameData.Characters["corvel"], null));
        shots.Take(game.Wait(0.8f), "night-cut-in");

        night.ShowToBeContinued();
        shots.Take(game.Wait(2), "night-to-be-continued");
        shots.Take(game.Click("ToBeContinued/Continue").Wait(2), "night-thank-you");
        night.ShownewGamePlusNotifAndBackToMainMenu();
        shots.Take(game.Wait(2), "night-ending-notice");
        // Hidden by hand, or the notice would still cover the damaged-night panel in the last
        // picture.
        night.endGameNotificationPanel.Visible = false;
        night.LeaveDamagedNight();
        shots.Take(game.Wait(1), "night-damaged");
    }
}
