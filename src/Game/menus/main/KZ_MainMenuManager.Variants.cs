/*
 * Chooses one of three button columns at start-up and binds its buttons. SetMainMenuButton trims
 * the settings rows, hides the columns and calls the expo, normal or demo setup. Each setup calls
 * Use first, because that points buttonList and the panel fields at the chosen column.
 * RefreshProgressButtons runs again when BackToMainMenu shows the buttons, since Continue and Play
 * depend on saved progress.
 */
namespace Slackwater.Game;

// Which buttons a build shows, and what each is bound to.
public sealed partial class KZ_MainMenuManager
{
    private const string PlayTerm = "generalUI/playGame";
    private const int PlayIndex = 0;
    private const int EndlessIndex = 1;
    private const int ContinueIndex = 4;

    /// <summary>A profile that is named by the player but belongs to no slot.</summary>
    private const int NoSlot = -1;

    /// <summary>Full screen and resolution.</summary>
    private static readonly int[] DesktopOnlyRows = [3, 4];

    private Node buttonsPanelRect = null!, buttonsPanelGroup = null!;
    private int removedOptionCount;
    /// <summary>
    /// These defaults fit the normal column; the demo and expo setups change OPTION_IDX to suit
    /// their own.
    /// </summary>
    private int EXTRAS_IDX = 2, OPTION_IDX = 3;
    private int firstArrowidx;

    public List<KZ_OptionButtonContent> optionButtonList => optionButtonPanel.buttonList;

    private static bool IsDesktop => KZ_Static.currentPlatform == KZ_Static.Platform.DEKSTOP;

    public static bool CheckMaxReachedDay() => KZ_Static.profileData is { MaxDayReached: > 0, UnlockedDayList.Count: > 0 };

    public static void AdjustMainMenuButton(KZ_MainMenuButtonPanel panel, IEnumerable<int> indexes)
    {
        Remove(panel.buttonList, indexes);
        panel.RefreshIndexButton();
    }

    public void SetMainMenubuttonPanelUIExpo() => firstArrowidx = 0;

    public void SetMainMenubuttonPanelUIDemo() => firstArrowidx = 0;

    public void SetContinueButton()
    {
        // Reads the normal column directly, because buttonList may belong to another build's
        // column.
        var button = mainMenuGamePanel.buttonList[ContinueIndex];
        button.Node.Visible = KZ_Static.profileData.ShowContinue && KZ_ExpoBuildManager.Instance is null;
        firstArrowidx = button.Node.IsShown ? ContinueIndex : 0;
        if (!button.Node.Visible) return;
        button.Term = StoryEntry.HasNothingToResume ? PlayTerm : "generalUI/continue";
        // With nothing to resume the button reads as play, so the story is set back to its first
        // day before it can be clicked.
        if (StoryEntry.HasNothingToResume) StoryEntry.RewindToFirstDay();
    }

    public void SetPlayOrLoadButton()
    {
        // One flag picks both the label and the action, so the two agree.
        var button = mainMenuGamePanel.buttonList[PlayIndex];
        var hasProgress = KZ_Static.profileData.ShowContinue;
        button.Term = hasProgress ? "generalUI/loadGame" : PlayTerm;
        button.InitButton(hasProgress ? OpenLoadGame : PlayGameButton);
    }

    private static void Remove<T>(List<T> items, IEnumerable<int> indexes) where T : Component
    {
        // Highest first, so that no removal shifts an index still to come: taking 3 before 4 would
        // leave the old row 4 at 3.
        foreach (var index in indexes.OrderDescending())
        {
            items[index].Node.Visible = false;
            items.RemoveAt(index);
        }
    }

    private void RefreshProgressButtons()
    {
        SetContinueButton();
        SetPlayOrLoadButton();
    }

    private void SetMainMenuButton()
    {
        if (!IsDesktop) DeleteOptionsMenuButton(DesktopOnlyRows);
        mainMenuGamePanel.Node.Visible = mainMenuGamePanelDemo.Node.Visible = mainMenuGamePanelExpo.Node.Visible = false;

        // Expo is tested first, so it wins even when saving is on.
        if (KZ_ExpoBuildManager.Instance?.BuildModeType == KZ_ExpoBuildManager.BuildMode.Expo) MainMenuExpoBuild();
        else if (KZ_SaveLoadManager.IsSavingOn) MainMenuNormalBuild();
        else MainMenuDemoBuild();

        ClearArrows();
        Controls.State = InputState.MAIN_MENU;
    }

    private void DeleteOptionsMenuButton(int[] indexes)
    {
        Remove(optionButtonList, indexes);
        // RaiseSettings uses this count to raise the shorter sheet less far.
        removedOptionCount = indexes.Length;
        optionButtonPanel.RefreshIndexButton();
    }

    /// <summary>
    /// The list is shared, not copied, so language buttons added to the panel afterwards also
    /// appear in buttonList.
    /// </summary>
    private void Use(KZ_MainMenuButtonPanel panel)
    {
        panel.Node.Visible = true;
        (buttonList, buttonsPanelGroup, buttonsPanelRect) = (panel.buttonList, panel.buttonsPanelGroup, panel.Node);
        // Has to follow the line that shows the panel, since it looks at whether the expo column
        // is visible.
        ShowCloseGameButton();
    }

    private void ShowCloseGameButton() => closeGameButton.Node.Visible = IsDesktop && !mainMenuGamePanelExpo.Node.Visible;

    private void MainMenuNormalBuild()
    {
        Use(mainMenuGamePanel);
        buttonList[EndlessIndex].InitButton(EndlessGameButton);
        buttonList[EXTRAS_IDX].InitButton(OpenExtras);
        buttonList[OPTION_IDX].InitButton(OpenOption);
        buttonList[ContinueIndex].InitButton(ContinueGame);
        RefreshProgressButtons();
        InitExtras();
    }

    private void MainMenuDemoBuild()
    {
        Use(mainMenuGamePanelDemo);
        OPTION_IDX = 1;
        buttonList[PlayIndex].InitButton(PlayWithoutSlot);
        buttonList[OPTION_IDX].InitButton(OpenOption);
        SetMainMenubuttonPanelUIDemo();
    }

    private void MainMenuExpoBuild()
    {
        Use(mainMenuGamePanelExpo);
        OPTION_IDX = 2;
        // Each pass has its own language variable, so each button's action keeps its own language.
        foreach (var language in KZ_Static.languageList)
            mainMenuGamePanelExpo.CreateButton(language, () => PlayGameExpoAction(language));
        SetMainMenubuttonPanelUIExpo();
    }

    private void PlayGameExpoAction(string language)
    {
        KZ_Static.localizer.ChangeLanguage(language);
        PlayWithoutSlot();
    }

    private void PlayWithoutSlot()
    {
        StoryEntry.RewindToFirstDay();
        ShowEnterName(NoSlot, ShortFade);
    }

    /// <summary>
    /// Without a mod button nothing happens; with one, it shows only while mods are active.
    /// </summary>
    private void SetActiveModButton(bool isActive) =>
        openModMenuButton?.Node.Visible = isActive && KZ_ModsManager.Instance.active;
}
