/*
 * Adds the two keyboard rows that turn the latte art fluid, passing -1 for left and 1 for right.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

public static partial class InputRoutes
{
    // The screen reads the pad itself.
    private static void RouteLatteArt()
    {
        On(Cue.TurnLeftKey, [LATTE_ART], () => Cafe.LatteArt?.AddRotateFluidObject(-1));
        On(Cue.TurnRightKey, [LATTE_ART], () => Cafe.LatteArt?.AddRotateFluidObject(1));
    }
}
