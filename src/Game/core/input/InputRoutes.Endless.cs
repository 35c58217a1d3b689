/*
 * Adds the endless mode's rows: Select asks for the end-run options during play, and a pad taking
 * over selects a button on the start or result screen.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

public static partial class InputRoutes
{
    private static KZ_EndlessModeUIManager? EndlessScreen => KZ_EndlessModeManager.Instance?.endlessModeUIManager;

    private static void RouteEndless()
    {
        On(Cue.Select, [BREWING, VIEWING_GLASS], () => KZ_EndlessModeManager.Instance?.OpenEndRunOptions());
        On(Cue.PadTakesOver, [ENDLESS_START_MENU], () => EndlessScreen?.SelectFreeModeButton());
        On(Cue.PadTakesOver, [ENDLESS_RESULT], () => EndlessScreen?.SelectBackToSelectModeButton());
    }
}
