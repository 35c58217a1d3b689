using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

public static partial class InputRoutes
{
    private static KZ_DrinkManager? Station => KZ_GameManager.Instance?.drinkManager ?? KZ_EndlessModeManager.Instance?.drinkManager;

    private static void RouteBrewing()
    {
        On(Cue.B, [BREWING], () => Station?.resetBrewingButton.Click());
        On(Cue.PadTakesOver, [VIEWING_GLASS], () => Station?.SelectServeGlassButton());
        On(Cue.PadTakesOver, [BREWING], () =>
        {
            KZ_DrinkManager.Phone?.SetSwitchCursorBrew();
            Station?.SelectAnyInteractableIngredient();
        });
        On(Cue.KeyboardTakesOver, [BREWING], () =>
        {
            Focus.Clear();
            KZ_DrinkManager.Phone?.CloseAllCursorSwitch();
        });
    }
}
