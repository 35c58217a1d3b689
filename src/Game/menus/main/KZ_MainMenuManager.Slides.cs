/*
 * Runs the change between the main buttons and a sub-panel as timed sequences. OpenSubPanel locks
 * input, hides the other buttons and starts DoMoveButtonPanel, which picks RaiseSettings or
 * RaiseExtras by button index; both share Rise. CloseMenu takes the same path with MAIN_MENU_IDX
 * to reach SlideBack, which reads openOption and openExtras to know what to sink. Controls.State
 * stays at TWEENING until the panel or the menu is ready.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

// The buttons slide aside for the settings or the extras, which rise in their place.
public sealed partial class KZ_MainMenuManager
{
    /// <summary>
    /// Stands for the menu itself in DoMoveButtonPanel, where the other values are places in
    /// buttonList, so it must stay clear of those.
    /// </summary>
    public const int MAIN_MENU_IDX = 100;
    public const float OPEN_MENU_POSITION = 510;
    public const float OPEN_EXTRAS_MENU_POSITION = 330;
    public const float DEFAULT_EXTRAS_MENU_POSITION = 95;
    public const float OPEN_OPTION_POSITION = 648;
    public const float OPTION_SIZE = 50;
    public const float TWEEN_DURATION_OPTION = 0.9f;
    public const float FADE_DURATION = 0.3f;

    private const float RiseTime = 0.6f;
    private const float PauseBeforeSinking = 0.1f;
    private const float ReturnTime = 1;
    private const float OlderExtrasPosition = 270;
    /// <summary>
    /// No button has this index, so DisableOtherMainMenu spares none, and EnableMainMenu takes it
    /// to mean the whole menu.
    /// </summary>
    private const int EveryButton = -1;

    private float defaultButtonPanelPosition;
    private Vector2 startPositionOptionsPanel;
    private bool openOption, openExtras;

    public void OpenOption() => OpenSubPanel(OPEN_MENU_POSITION, OPTION_IDX);

    public void OpenExtras() => OpenSubPanel(OPEN_EXTRAS_MENU_POSITION, EXTRAS_IDX);

    /// <summary>There is no panel of ways to play, so nothing moves.</summary>
    public void OpenPlayGame() => OpenSubPanel(OPEN_MENU_POSITION, PlayIndex);

    public void CloseMenu()
    {
        Controls.State = TWEENING;
        MoveButtonPanel(defaultButtonPanelPosition, MAIN_MENU_IDX);
        Profiles.UpdateProfileNameUI();
    }

    public void MoveButtonPanel(float goal, int menuIdx) => Run(DoMoveButtonPanel(goal, menuIdx));

    public IEnumerable<Wait> DoOpenMoveExtrasPanelMenu() => DoMoveButtonPanel(OlderExtrasPosition, EXTRAS_IDX);

    /// <summary>
    /// Leaves the excepted button as it was, so the chosen one stays in view during the slide; Rise
    /// hides it at the end.
    /// </summary>
    public void DisableOtherMainMenu(int except)
    {
        foreach (var button in buttonList.Where((_, index) => index != except))
        {
            button.SetAlphaButtonGroup(0);
            button.button.Interactable = false;
        }
        SetActiveModButton(false);
    }

    /// <summary>Shows one button again or, for -1, gives the whole menu back to the player.</summary>
    public void EnableMainMenu(int only)
    {
        ClearArrows();
        if (only != EveryButton)
        {
            buttonList[only].SetAlphaButtonGroup(1);
            return;
        }
        (Controls.State, cursorMenuIdx) = (MAIN_MENU, 0);
        foreach (var button in buttonList)
        {
            button.SetAlphaButtonGroup(1);
            button.button.Interactable = true;
        }
        Profiles.ShowProfileMenu();
        SetActiveModButton(true);
        SetContinueButton();
    }

    /// <summary>
    /// The content fades before the sheet drops: 0.3, 0.1 and 0.6 seconds, about one in all.
    /// </summary>
    private static IEnumerable<Wait> Sink(Node sheet, Node content, Node line, float closedY)
    {
        yield return Sheets.FadeContent(content, line, 0, FADE_DURATION);
        yield return Wait.Seconds(PauseBeforeSinking);
        yield return sheet.Lower(closedY, RiseTime);
    }

    private void OpenSubPanel(float goal, int menuIdx)
    {
        Controls.State = TWEENING;
        Profiles.HideProfileMenu();
        DisableOtherMainMenu(menuIdx);
        closeGameButton.Node.Visible = false;
        MoveButtonPanel(goal, menuIdx);
    }

    /// <summary>
    /// Settings are tested before the extras, and the order matters: an expo build sets OPTION_IDX
    /// to 2, which EXTRAS_IDX also holds. An index that matches none yields an empty sequence, so
    /// nothing moves.
    /// </summary>
    private IEnumerable<Wait> DoMoveButtonPanel(float goal, int menuIdx) =>
        menuIdx == MAIN_MENU_IDX ? SlideBack(goal)
        : menuIdx == OPTION_IDX ? RaiseSettings()
        : menuIdx == EXTRAS_IDX ? RaiseExtras(extrasMenuPanel, goal)
        : [];

    private IEnumerable<Wait> RaiseSettings()
    {
        optionMainMenuManager.ShowWindowMode();
        InitOptionArrow();
        optionCanvasPanel.Visible = true;
        // Each removed row lowers the opening height by one row: with two gone, 648 - 50 * 2 =
        // 548.
        var openY = OPEN_OPTION_POSITION - OPTION_SIZE * removedOptionCount;
        // The state passes to the settings only after the rise, so the pad cannot step through
        // rows that are still moving.
        yield return Wait.For(Rise(optionPanelRect, optionsContent, lineOption, openY));
        optionMainMenuManager.RefreshLanguageContentUI();
        (openOption, Controls.State) = (true, OPTION_MAIN_MENU);
    }

    private IEnumerable<Wait> RaiseExtras(KZ_ExtrasMenuPanelUI extras, float goal)
    {
        (cursorMenuIdx, extras.extrasPanelRect.Visible) = (0, true);
        extras.InitOptionArrow();
        yield return Wait.For(Rise(extras.extrasPanelRect, extras.extrasContent, extras.lineExtras, goal));
        (openExtras, Controls.State) = (true, EXTRAS_MAIN_MENU);
    }

    private IEnumerable<Wait> Rise(Node sheet, Node content, Node line, float openY)
    {
        // Turns a world distance into the panel's own X: at X 300 and world X 500, a stop at world
        // X 100 gives 300 + 100 - 500 = -100.
        var aside = buttonsPanelRect.X + stopPositionPanel.WorldPosition.X - buttonsPanelRect.WorldPosition.X;
        // This is not waited for: the slide takes 0.9 seconds and the sheet 0.6, so the sheet is
        // up before the buttons are finally hidden.
        buttonsPanelRect.MoveXTo(aside, TWEEN_DURATION_OPTION).Then(() =>
        {
            DisableOtherMainMenu(EveryButton);
            buttonsPanelGroup.Visible = false;
        });

        content.Opacity = line.Opacity = 0;
        coverPanel.Visible = true;
        yield return sheet.Raise(openY, RiseTime);
        coverPanel.Visible = false;
        Sheets.FadeContent(content, line, 1, FADE_DURATION);
    }

    private IEnumerable<Wait> SlideBack(float goal)
    {
        ClearOptionArrows();
        coverPanel.Visible = true;
        // The flags are set only when a panel has finished opening, and they decide which one is
        // sunk and hidden.
        if (openOption)
        {
            KZ_SaveLoadManager.SaveSettingData();
            yield return Wait.For(Sink(optionPanelRect, optionsContent, lineOption, startPositionOptionsPanel.Y));
            optionCanvasPanel.Visible = openOption = false;
            // The chosen button regains its opacity while its group is still hidden, so it slides
            // back in view and the others return at the end.
            EnableMainMenu(OPTION_IDX);
        }
        else if (openExtras)
        {
            var extras = extrasMenuPanel;
            yield return Wait.For(
                Sink(extras.extrasPanelRect, extras.extrasContent, extras.lineExtras, DEFAULT_EXTRAS_MENU_POSITION));
            extras.extrasPanelRect.Visible = openExtras = false;
            EnableMainMenu(EXTRAS_IDX);
        }

        buttonsPanelGroup.Visible = true;
        yield return buttonsPanelRect.MoveXTo(goal, ReturnTime);
        coverPanel.Visible = false;
        ShowCloseGameButton();
        // This comes after the slide because it makes the buttons interactable and sets the state
        // to MAIN_MENU.
        EnableMainMenu(EveryButton);
        if (Controls.UsingPad) ResetMainMenuCursor();
    }
}
