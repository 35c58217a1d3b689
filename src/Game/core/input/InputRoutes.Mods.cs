using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

public static partial class InputRoutes
{
    // The mod screen reads the pad's buttons itself.
    private static void RouteMods()
    {
        On(Cue.PadTakesOver, [MOD_MENU], () => MainMenu?.modMenuPanel?.lastUITabActive?.SetLastSelectedButton());
        On(Cue.EscapeKey, [MOD_MENU], () => MainMenu?.modMenuPanel?.closeButton.Click());
    }
}
