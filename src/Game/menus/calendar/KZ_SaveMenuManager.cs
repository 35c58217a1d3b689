/*
 * Runs the calendar screen from opening to leaving. OnClickSaveLoad starts Open, which fills the
 * grid and panels behind a black cover, then uncovers them and gives the pad a cell. Choosing a
 * cell leads through AskToLoad to a pop-up, whose yes calls SaveLoadData to save the game or to
 * load that day. Controls.State follows the steps: TWEENING during fades, CALENDAR_LOAD_GAME while
 * choosing, CONFIRMATION_LOAD_GAME under the pop-up.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

/// <summary>Opens and closes the calendar, from the main menu or the pause menu, and starts the day that is chosen.</summary>
public sealed partial class KZ_SaveMenuManager : Component
{
    public const float FadeTime = 0.6f;

    private const float OpeningDelay = 0.1f;

    public required KZ_CalendarUIManager calendarUIManager;
    public required Node calendarCanvasPanel, calendarContentParent;
    public required Visual blackCoverPanel;
    public bool isSavingMode;

    private Routine? openSaveMenu;

    public void OnClickSaveLoad(bool saveMode)
    {
        isSavingMode = saveMode;
        Restart(ref openSaveMenu, Open());
    }

    public void SaveLoadData(int i)
    {
        var game = KZ_GameManager.Instance;
        if (isSavingMode)
        {
            // With no game manager the whole call is skipped, its argument included, so nothing is
            // saved, yet the menu still closes.
            game?.optionsUIManager.ShowSaveOutcome(game.saveLoadInGameManager.SaveGameState(false));
            CloseSaveMenu();
            return;
        }
        game?.ChangeGameState(GameState.QUITGAME);
        // isLoadGame takes the day index, not a yes or no: day 3 sets both to 3.
        KZ_Static.inGameDay = KZ_Static.isLoadGame = i;
        KZ_Static.CalculateInGameStoryDate(i, setIngameValue: true);
        KZ_ChangeScreen.Instance?.ChangeScreenAsync(KZ_Static.SCENE_DAILYCUTSCENE_SCENE, showProgressLoading: true);
    }

    public void CloseSaveMenu()
    {
        if (KZ_MainMenuManager.Instance is { } mainMenu) mainMenu.CloseMenu();
        else KZ_GameManager.Instance?.optionsUIManager.CloseSaveLoadMenu(isSavingMode);
    }

    public void BackToMainMenu()
    {
        Close();
        KZ_MainMenuManager.Instance?.BackToMainMenu();
    }

    public void BackToPauseInGameMenu() => Close().Then(() =>
    {
        // Looking at other days has moved the story's date.
        KZ_Static.CalculateInGameStoryDate(KZ_Static.inGameDay, setIngameValue: true);
        Controls.State = MENU_IN_GAME;
        KZ_GameManager.Instance?.optionsUIManager.SetLastButtonHover();
    });

    /// <summary>
    /// No quick save means day 0. The choice is stored as well, so that a refused pop-up returns to
    /// it unless another day was hovered since.
    /// </summary>
    public void SelectLastPlayedCalendar() => Select(currentIndexSelected = Math.Max(0, QuickSaveDay ?? 0));

    public void SelectLastSelectedCalendar() => Select(currentIndexSelected);

    private IEnumerable<Wait> Open()
    {
        Controls.State = TWEENING;
        blackCoverPanel.CoverAtOnce();
        calendarUIManager.Node.At(0, 0).Opacity = 1;
        calendarCanvasPanel.Visible = true;
        // InitCalendar appends to the day list and ends with a refresh of its own, so it runs on
        // the first opening and a plain refresh serves later ones.
        if (initCalender) RefreshCalenderLoadSlotUI();
        else InitCalendar();
        calendarUIManager.SetLastPlayedData();
        calendarUIManager.SetSelectedData(Math.Max(0, QuickSaveDay ?? 0));

        yield return Wait.RealSeconds(OpeningDelay);
        yield return blackCoverPanel.Uncover(FadeTime);
        Controls.State = CALENDAR_LOAD_GAME;
        SelectLastPlayedCalendar();
    }

    private Tween Close()
    {
        Focus.Clear();
        Controls.State = TWEENING;
        // The canvas is hidden once the cover is full, so its vanishing is not seen.
        return blackCoverPanel.CoverScreen(FadeTime).Then(() => calendarCanvasPanel.Visible = false);
    }

    /// <summary>A pad needs somewhere to start from, so a day without a live cell gives way to the first that has one.</summary>
    private void Select(int day)
    {
        Focus.Clear();
        var cell = calendarLoadContent.ElementAtOrDefault(day) is { Enabled: true } wanted
            ? wanted
            : calendarLoadContent.Find(other => other.Enabled);
        cell?.button.FocusForPad();
    }

    private void AskToLoad(int day)
    {
        Controls.State = CONFIRMATION_LOAD_GAME;
        // Has to come before the pop-up, which reads the day's text from dateTitleText.
        calendarUIManager.SetSelectedData(day);
        KZ_PopUpManager.Instance?.SetPopUpLoad(
            () => SaveLoadData(day),
            calendarUIManager.NoButtonEvent,
            calendarUIManager.GetSelectedDataPictures(day),
            Terms.Translate(KZ_Localizer.LOADGAME_TITLE_POPUP),
            calendarUIManager.dateTitleText.Text,
            showPopUp: true,
            KZ_PopUpManager.ConfirmationButton.YES);
    }
}
