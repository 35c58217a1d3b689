/*
 * Photographs endless mode from its menu to the result page in a single game, so each step starts
 * from the state the last one left. Free brewing comes first and is ended through its
 * confirmation, which leads back to where a challenge can start.
 */
using static Slackwater.Game.KZ_Static.Ingredients;

namespace Slackwater.Workbench;

public static partial class Shots
{
    private static void Endless(Photographer shots)
    {
        using var game = TestGame.InEndlessMode(shots.Setup, () => KZ_Static.UnlockCharacter("vosk", [], introduceSelf: true));
        shots.Take(game.Hover("FreeBrew").Wait(1), "endless-modes");
        shots.Take(game.StartFreeBrew().Wait(1), "endless-free-brew");
        shots.Take(game.Brew(coffee, mint, honey), "endless-free-brew-glass");
        shots.Take(game.Click("Serve").Wait(1.5f), "endless-reply");
        shots.Take(game.Click("EndRun").Wait(0.3f), "endless-end-run");

        game.Click("Yes").Wait(1).StartChallenge();
        shots.Take(game.Wait(8), "endless-challenge");
        shots.Take(game.Click("OpenPhone").Wait(1), "endless-phone");
        shots.Take(game.Click("PhoneClose").Wait(1).Press(Key.Escape).Wait(1), "endless-pause");
        game.Press(Key.Escape);
        // The level is raised before serving, so that the order arriving after the verdict is
        // drawn at the higher level.
        KZ_EndlessModeManager.Instance!.AddLevel(8);
        shots.Take(game.ServeWhatIsOrdered().Wait(0.6f), "endless-verdict");
        shots.Take(game.RunUntilStationIsReady().Wait(0.8f), "endless-hardest-order");
        game.Station.SetBaristaHandSprite(Picture.Named("hands/quorin"));
        shots.Take(game.Brew(tea, lemon, lemon), "endless-challenge-glass");

        // After this glass nothing more is served, and the challenge is left to run until the
        // closing dialogue. That takes long enough to need a raised patience.
        game.Click("Serve").RunUntil(() => Controls.State == InputState.ENDLESS_DIALOGUE, "closing time", patience: 200);
        shots.Take(game.Wait(2), "endless-closing");
        shots.Take(game.RunUntilResult(), "endless-result");
    }
}
