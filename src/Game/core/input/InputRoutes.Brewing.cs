/*
 * Adds the rows for making a drink and for the served glass: what B does, and how the focus and
 * the phone's switch cursors follow when the player changes device.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

public static partial class InputRoutes
{
    private static void RouteBrewing()
    {
        On(Cue.B, [BREWING], () => Cafe.Station?.resetBrewingButton.Click());
        On(Cue.PadTakesOver, [VIEWING_GLASS], () => Cafe.Station?.SelectServeGlassButton());
        On(Cue.PadTakesOver, [BREWING], () =>
        {
            Cafe.Phone?.SetSwitchCursorBrew();
            Cafe.Station?.SelectAnyInteractableIngredient();
        });
        On(Cue.KeyboardTakesOver, [BREWING], () =>
        {
            Focus.Clear();
            Cafe.Phone?.CloseAllCursorSwitch();
        });
    }
}
