using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

/// <summary>
/// What each button and hotkey does in each input state. The rows stand in one file for each group of screens;
/// a row does nothing when its screen is not there.
/// </summary>
public static partial class InputRoutes
{
    private static readonly Dictionary<(Cue, InputState), Action> Table = [];

    static InputRoutes()
    {
        RouteDialogue();
        RouteExtras();
        RouteLatteArt();
        RouteNewspaper();
        RouteBrewing();
        RouteMenus();
        RouteMods();
        RouteEndless();
        RoutePhone();
        RoutePopUps();
        RouteStartUp();
    }

    /// <summary>Runs the row of a cue in the current state; false when there is none.</summary>
    public static bool Run(Cue cue)
    {
        if (!Table.TryGetValue((cue, Controls.State), out var effect)) return false;
        effect();
        return true;
    }

    private static void On(Cue cues, InputState[] states, Action effect)
    {
        foreach (var cue in Enum.GetValues<Cue>().Where(cue => cues.HasFlag(cue)))
            foreach (var state in states) Table.Add((cue, state), effect);
    }

    private static void RoutePopUps()
    {
        On(Cue.B | Cue.EscapeKey, [POP_UP_CONFIRMATION], () => KZ_PopUpManager.Instance?.InvokeNoButtonPopUpConfirmation());
        On(Cue.B | Cue.EscapeKey, [POP_UP_LOAD], () => KZ_PopUpManager.Instance?.InvokeNoButtonPopUpLoad());
        On(Cue.ConfirmKey, [POP_UP_CONFIRMATION], () => KZ_PopUpManager.Instance?.InvokeYesButtonPopUpConfirmation());
        On(Cue.ConfirmKey, [POP_UP_LOAD], () => KZ_PopUpManager.Instance?.InvokeYesButtonPopUpLoad());
        On(Cue.PadTakesOver, [POP_UP_CONFIRMATION, ENDLESS_PAUSE_MENU], () => KZ_PopUpManager.Instance?.LastSelectButtonPopUpConfirmation());
        On(Cue.PadTakesOver, [POP_UP_LOAD], () => KZ_PopUpManager.Instance?.LastSelectButtonPopUpLoad());
    }
}
