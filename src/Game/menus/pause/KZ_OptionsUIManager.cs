namespace Slackwater.Game;

/// <summary>
/// The pause menu of the story and of the endless mode. Game time stands still, so all of it runs on real time.
/// </summary>
public sealed partial class KZ_OptionsUIManager : KZ_OptionMainMenuManager
{
    public const float FADE_DURATION = 0.3f;

    /// <summary>A part of the menu that nothing acts on.</summary>
    public Node? startGameBox;

    /// <summary>Dims the scene behind the menu.</summary>
    public required Node pauseOverlayPanel;

    /// <summary>Unseen; it keeps the pointer out while a panel slides.</summary>
    public required Node overlayPanel;

    /// <summary>Where the scene's manager keeps the input state to return to.</summary>
    public InputState lastActiveState;

    public KZ_InGamePausePanel? inGamePausePanelNormal;
    public required KZ_InGamePausePanel inGamePausePanelExpo, inGamePausePanelDemo;
    public Button? pauseGameButton;

    private KZ_InGamePausePanel layout = null!;
    private bool normalBuildActivable;

    public List<KZ_OptionButtonContent> pauseButtonList => layout.buttonList;
    public Node gamePausedCanvasPanel => layout.Node;
    public Node gamePausedPanel => layout.gamePausedPanel;

    private static bool IsOpeningMenu => Cafe.Manager is { isOpeningMenu: true };

    public static void ChangeGameState(GameState state) => Cafe.ChangeState(state);

    public void SetInGamePauseMenu()
    {
        if (Cafe.IsEndless) InGameDemoBuild();
        else if (KZ_ExpoBuildManager.Instance?.BuildModeType == KZ_ExpoBuildManager.BuildMode.Expo) InGameExpoBuild();
        else if (KZ_SaveLoadManager.IsSavingOn) InGameNormalBuild();
        else InGameDemoBuild();
    }

    public void InGameNormalBuild()
    {
        normalBuildActivable = true;
        Take(inGamePausePanelNormal ?? inGamePausePanelExpo);
    }

    public void InGameDemoBuild() => Take(inGamePausePanelDemo);

    public void InGameExpoBuild() => Take(inGamePausePanelExpo);

    public void ActivateNormalBuildPause()
    {
        if (inGamePausePanelNormal is not null && normalBuildActivable) InGameNormalBuild();
    }

    public void ActivateDemoBuildPause() => InGameDemoBuild();

    public void SetButtonListeners()
    {
        pauseGameButton?.Bind(PauseGame);
        layout.resumeGameButton.Bind(ResumeGame);
        layout.saveGameButton?.Bind(SaveGameButtonOnclick);
        layout.loadGameButton?.Bind(LoadGameButtonOnclick);
        layout.optionsMenuButton.Bind(() =>
        {
            ResetAllPauseCursor();
            OpenOptions();
        });
        layout.quitGameButton.Bind(MainMenuButtonOnClick);
        closeOptionsMenuButton.Bind(CloseOptions);
    }

    /// <summary>Opens the menu, or resumes when it is open.</summary>
    public void PauseGame()
    {
        // Pausing in the middle of an animation would store TWEENING as the state to resume to, which nothing would end.
        if (KZ_CanvasUIManager.Instance is { ingameButtonInteractable: false } || Controls.State == InputState.TWEENING) return;
        if (IsOpeningMenu)
        {
            ResumeGame();
            return;
        }
        PlayClick();
        cursorIdx = 0;
        ChangeGameState(Cafe.IsEndless ? GameState.ENDLESS_MODE_MENU : GameState.MENU_IN_GAME);
        ClearArrows();
        pauseOverlayPanel.Visible = gamePausedCanvasPanel.Visible = true;
        DelayHover();
    }

    public void ResumeGame()
    {
        PlayClick();
        ResetAllPauseCursor();
        cursorIdx = 0;
        ChangeGameState(GameState.RESUME_GAME);
        pauseOverlayPanel.Visible = gamePausedCanvasPanel.Visible = optionsCanvasPanel.Visible = false;
        saveDataUICanvasPanel?.Visible = false;
        HideSaveOutcome();
    }

    public void MainMenuButtonOnClick()
    {
        PlayClick();
        Confirm(KZ_Localizer.MAIN_MENU_POPUP, QuitGameButtonClick, KZ_PopUpManager.ConfirmationButton.NO);
    }

    public void QuitGameButtonClick()
    {
        KZ_SaveLoadManager.SaveProfileData();
        ChangeGameState(GameState.QUITGAME);
        KZ_Static.fromSplashScreen = false;
        KZ_ChangeScreen.Instance?.ChangeScreen(KZ_Static.SCENE_MAIN_MENU);
    }

    protected override void OnWake() => layout = inGamePausePanelDemo;

    protected override void OnStart()
    {
        base.OnStart();
        if (!KZ_Static.haveBeenInitialized) return;
        dialogueManager = KZ_GameManager.Instance?.dialogueManager;
        TellDialogue();
        SetInGamePauseMenu();
        pauseOverlayPanel.Visible = overlayPanel.Visible = false;
        ClearArrows();
    }

    private static void PlayClick() => KZ_AudioManager.Instance?.PlayButtonClickSFX();

    /// <summary>
    /// The story may change the layout a moment after the player has paused; the open menu then changes with it.
    /// </summary>
    private void Take(KZ_InGamePausePanel chosen)
    {
        var wasOpen = gamePausedCanvasPanel.Visible;
        gamePausedCanvasPanel.Visible = false;
        (layout, cursorIdx) = (chosen, 0);
        gamePausedCanvasPanel.Visible = wasOpen;
        SetButtonListeners();
    }

    private void Confirm(string term, Action yes, KZ_PopUpManager.ConfirmationButton preselected) =>
        KZ_PopUpManager.Instance?.SetPopUpConfirmation(yes, DelayClosePopUp, Terms.Translate(term), showPopUp: true, preselected);

    private void DelayClosePopUp() => RunAfter(Wait.EndOfFrame, () =>
    {
        Controls.State = InputState.MENU_IN_GAME;
        SetLastButtonHover();
    });
}
