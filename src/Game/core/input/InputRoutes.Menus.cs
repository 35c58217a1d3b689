/*
 * Adds the rows for the main menu, profiles, name entry, settings, pause menu and calendar to the
 * shared table. RouteMenus calls one method for each group, but a state may draw on several:
 * OPTION_MAIN_MENU takes up and down from RouteMainMenu, and A, left and right from
 * RouteSettingsRows. A cue and state may be paired only once, since Table.Add throws on a repeat,
 * so check the other groups before adding a state to a list.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

public static partial class InputRoutes
{
    private static KZ_MainMenuManager? MainMenu => KZ_MainMenuManager.Instance;
    private static KZ_ProfileUIManager? Profiles => KZ_ProfileUIManager.Instance;
    /// <summary>
    /// Looked up again at each access, so a row finds the menu of the present scene and no
    /// reference is kept here across a scene change.
    /// </summary>
    private static KZ_OptionsUIManager? Paused => Scenes.Find<KZ_OptionsUIManager>();
    private static KZ_SaveMenuManager? SaveMenu => Scenes.Find<KZ_SaveMenuManager>();

    /// <summary>The settings row under the cursor: the main menu's, else the pause menu's of the scene.</summary>
    internal static KZ_OptionButtonContent? SettingsRow => MainMenu is { } menu
        ? menu.optionButtonList[menu.cursorMenuIdx]
        : Paused?.optionButtonList[Paused.cursorMenuIdx];

    private static void RouteMenus()
    {
        RouteMainMenu();
        RouteProfiles();
        RouteSettingsRows();
        RoutePauseMenu();
        RouteCalendar();
    }

    private static void RouteMainMenu()
    {
        InputState[] lists = [MAIN_MENU, OPTION_MAIN_MENU, EXTRAS_MAIN_MENU, LOAD_GAME];
        On(UpOrHeld, lists, () => MainMenu?.ButtonUp());
        On(DownOrHeld, lists, () => MainMenu?.ButtonDown());
        // OPTION_MAIN_MENU is missing because RouteSettingsRows gives A its row there; naming it
        // in both would throw while the table is built.
        On(Cue.A, [MAIN_MENU, EXTRAS_MAIN_MENU, LOAD_GAME], () => MainMenu?.InvokeButton());
        On(BOrEscape, [OPTION_MAIN_MENU, EXTRAS_MAIN_MENU, LOAD_GAME], () => MainMenu?.CloseMenu());
        On(Cue.X, [MAIN_MENU], () => MainMenu?.openModMenuButton?.button.Click());
        On(Cue.Pause, [MAIN_MENU], () => MainMenu?.InitQuitGamePopUp());
        On(Cue.Y, [MAIN_MENU], () =>
        {
            // With saving off the row still exists, so Run returns true although no profile page
            // opens.
            if (KZ_SaveLoadManager.IsSavingOn) MainMenu?.OpenSelectProfile(KZ_MainMenuManager.PageFade);
        });

        On(Cue.PadTakesOver, [MAIN_MENU], () => MainMenu?.ResetMainMenuCursor());
        On(Cue.PadTakesOver, [OPTION_MAIN_MENU], () => MainMenu?.ResetOptionArrow());
        On(Cue.PadTakesOver, [EXTRAS_MAIN_MENU], () => MainMenu?.extrasMenuPanel.SelectLastHover());
        On(Cue.KeyboardTakesOver, [MAIN_MENU], () => MainMenu?.ClearArrows());
        On(Cue.KeyboardTakesOver, [OPTION_MAIN_MENU], () => MainMenu?.ClearOptionArrow());
        On(Cue.KeyboardTakesOver, [EXTRAS_MAIN_MENU], () => MainMenu?.extrasMenuPanel.ClearExtrasArrow());
    }

    private static void RouteProfiles()
    {
        On(Cue.A, [SELECT_PROFILE], () => Profiles?.HandleAButtonCurrentSelectProfileButton());
        On(BOrEscape, [SELECT_PROFILE], () => Profiles?.HandleBButtonCurrentSelectProfileButton());
        On(Cue.X, [SELECT_PROFILE], () => Profiles?.HandleXButtonCurrentSelectProfileButton());
        On(Cue.PadTakesOver, [SELECT_PROFILE], () => Profiles?.SelectFirstButton());

        On(BOrEscape, [INPUT_NAME], () => MainMenu?.NameEntry.ControllerBackToMainMenu());
        On(Cue.Pause | Cue.ConfirmKey, [INPUT_NAME], () => MainMenu?.NameEntry.ConfirmName());
        // Either change of device starts editing again, so the name can be typed on after a switch
        // in both directions.
        On(Cue.PadTakesOver | Cue.KeyboardTakesOver, [INPUT_NAME], () => MainMenu?.NameEntry.playerNameInput.BeginEditing());
    }

    private static void RouteSettingsRows()
    {
        InputState[] settings = [OPTION_MAIN_MENU, OPTION_IN_GAME];
        On(LeftOrHeld, settings, () => KZ_ControllerInputManager.OptionPlusMinusButtonHandler(false));
        On(RightOrHeld, settings, () => KZ_ControllerInputManager.OptionPlusMinusButtonHandler(true));
        On(Cue.A, settings, KZ_ControllerInputManager.OptionButtonPressHandler);
    }

    private static void RoutePauseMenu()
    {
        // MENU_IN_GAME is in the list, so the same PauseGame call is made from play and from the
        // open menu.
        On(Cue.Pause | Cue.EscapeKey, [BREWING, MENU_IN_GAME, .. PhonePages], () => Paused?.PauseGame());
        On(Cue.Pause, [NOTEBOOK], () => Paused?.PauseGame());
        // Escape already has its row for MENU_IN_GAME above, so using BOrEscape here would collide
        // with it.
        On(Cue.B, [MENU_IN_GAME], () => Paused?.PauseGame());
        // Dialogue goes through OnPlainDialogue, which keeps this row from pausing while a comic
        // page is active.
        OnPlainDialogue(Cue.Pause | Cue.EscapeKey, () => Paused?.PauseGame());

        InputState[] lists = [MENU_IN_GAME, OPTION_IN_GAME, SAVE_LOAD_IN_GAME];
        On(UpOrHeld, lists, () => Paused?.ButtonUp());
        On(DownOrHeld, lists, () => Paused?.ButtonDown());
        // OPTION_IN_GAME is left out because its A row comes from RouteSettingsRows.
        On(Cue.A, [MENU_IN_GAME, SAVE_LOAD_IN_GAME], () => Paused?.InvokeButton());
        On(BOrEscape, [OPTION_IN_GAME], () => Paused?.CloseOptions());

        On(Cue.PadTakesOver, [MENU_IN_GAME], () => Paused?.ResetPauseCursor());
        On(Cue.PadTakesOver, [OPTION_IN_GAME], () => Paused?.ResetOptionCursor());
        On(Cue.KeyboardTakesOver, [MENU_IN_GAME, OPTION_IN_GAME], () => Paused?.ClearArrows());
    }

    private static void RouteCalendar()
    {
        On(BOrEscape, [CALENDAR_LOAD_GAME], () => SaveMenu?.calendarUIManager.backMainMenuButton.Click());
        On(Cue.X, [CALENDAR_LOAD_GAME], () => SaveMenu?.calendarUIManager.lastPlayedDataUI.continueButton.Click());
        On(Cue.PadTakesOver, [CALENDAR_LOAD_GAME], () => SaveMenu?.SelectLastSelectedCalendar());
        // Up, down and A for this state come from RoutePauseMenu; closing is the part that goes to
        // the save menu.
        On(BOrEscape, [SAVE_LOAD_IN_GAME], () => SaveMenu?.CloseSaveMenu());
    }
}
