/*
 * Photographs the dialogue box in its different forms: narration, speech, history, choices and the
 * box's place under speakers along the counter. Dialogue plays the opening night's own text up to
 * a customer's line, then stages choices over it. It ends by calling SeatedSpeakers, which runs a
 * script of its own in a second game.
 */
namespace Slackwater.Workbench;

public static partial class Shots
{
    private static void Dialogue(Photographer shots)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, shots.Setup).RunUntilState(InputState.IN_DIALOGUE);
        shots.Take(game.RunUntilLineIsTyped(), "dialogue-narration");
        shots.Take(game.Advance().ReadLine().RunUntilLineIsTyped().Wait(0.5f), "dialogue-barista");
        // The nine lines skipped here lead to a customer's line, so a change to the night's
        // opening script can shift what the next picture shows.
        for (var line = 0; line < 9; line++) game.ReadLine();
        shots.Take(game.RunUntilLineIsTyped(), "dialogue-customer");
        shots.Take(game.Click("History", PadControl.North).Step(), "dialogue-history");
        game.Click("CloseHistory", PadControl.East).Stage("""
            choice Ask about the bridge -> Staged
            choice Let her drink in peace -> Staged
            """);
        shots.Take(game.Wait(0.5f), "dialogue-choices");
        SeatedSpeakers(shots);
    }

    /// <summary>A box under a speaker at each end of the counter and in the middle, at the two framings.</summary>
    private static void SeatedSpeakers(Photographer shots)
    {
        // Each camera command comes after the cast has changed, so the framing is worked out from
        // the figures then seated.
        using var game = TestGame.Staging("""
            show wenna at Left front_idle
            show corvel at Right front_idle
            camera auto
            wenna: You again. Is there a night you don't miss it?
            corvel: I could ask the same of you, and with more reason.
            hide wenna
            hide corvel
            show selka at Middle front_idle
            camera auto
            selka: Four hundred and twelve turns, and not one of them quicker.
            show tamber at MiddleLeft front_idle
            camera auto
            tamber: Room for a small one?
            """, shots.Setup);
        shots.Take(game.RunUntilLineIsTyped(), "dialogue-seat-left");
        shots.Take(game.ReadLine().RunUntilLineIsTyped(), "dialogue-seat-right");
        // The script swaps figures and reframes before this line and the next, so both wait 1.5
        // seconds for the camera. The step from wenna to corvel moves nothing and needs no such
        // wait.
        shots.Take(game.ReadLine().Wait(1.5f).RunUntilLineIsTyped(), "dialogue-seat-middle");
        shots.Take(game.ReadLine().Wait(1.5f).RunUntilLineIsTyped(), "dialogue-seat-pair");
    }
}
