using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

/// <summary>
/// What each button and hotkey does in each input state. The rows stand in one file for each group of screens;
/// a row does nothing when its screen is not there.
/// </summary>
public static partial class InputRoutes
{
    private const Cue UpOrHeld = Cue.Up | Cue.UpHeld;
    private const Cue DownOrHeld = Cue.Down | Cue.DownHeld;
    private const Cue LeftOrHeld = Cue.Left | Cue.LeftHeld;
    private const Cue RightOrHeld = Cue.Right | Cue.RightHeld;
    private const Cue BOrEscape = Cue.B | Cue.EscapeKey;

    private static readonly InputState[] PhonePages = [.. Enum.GetValues<InputState>().Where(Controls.IsPhonePage)];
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

    private static KZ_PopUpManager? PopUps => KZ_PopUpManager.Instance;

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

    /// <summary>A row of the dialogue that rests while a comic page is open.</summary>
    private static void OnPlainDialogue(Cue cues, Action effect) => On(cues, [IN_DIALOGUE], () =>
    {
        if (KZ_ComicPanelManager.Instance is not { comicPanelActive: true }) effect();
    });

    internal static void ClickIfInteractable(Button? button)
    {
        if (button is { Interactable: true }) button.Click();
    }

    private static void RoutePopUps()
    {
        On(BOrEscape, [POP_UP_CONFIRMATION], () => PopUps?.InvokeNoButtonPopUpConfirmation());
        On(BOrEscape, [POP_UP_LOAD], () => PopUps?.InvokeNoButtonPopUpLoad());
        On(Cue.ConfirmKey, [POP_UP_CONFIRMATION], () => PopUps?.InvokeYesButtonPopUpConfirmation());
        On(Cue.ConfirmKey, [POP_UP_LOAD], () => PopUps?.InvokeYesButtonPopUpLoad());
        On(Cue.PadTakesOver, [POP_UP_CONFIRMATION, ENDLESS_PAUSE_MENU], () => PopUps?.LastSelectButtonPopUpConfirmation());
        On(Cue.PadTakesOver, [POP_UP_LOAD], () => PopUps?.LastSelectButtonPopUpLoad());
    }
}
