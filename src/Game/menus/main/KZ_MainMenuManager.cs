/*
 * Starts the menu scene and moves between its screens. OnStart calls Initialize, then either shows
 * the press-any-key prompt or sets the cursor. Screen changes here run on FadeAway, which sets
 * Controls.State to TWEENING and covers the view; FadeThrough adds the uncovering. Whoever opens a
 * screen must set the state again, or the menu stays locked.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

/// <summary>The hub of the menu scene: it chooses the build's buttons, and opens the other screens behind a cover.</summary>
public sealed partial class KZ_MainMenuManager : KZ_GenericSingelton<KZ_MainMenuManager>
{
    public const float PageFade = 0.6f;
    public const float ShortFade = 0.5f;

    private const float CursorDelay = 0.1f;

    /// <summary>
    /// Use replaces this with the list of the column the build shows.
    /// </summary>
    public List<KZ_MainMenuButton> buttonList = [];
    public required KZ_MainMenuButtonPanel mainMenuGamePanel, mainMenuGamePanelDemo;
    public required KZ_MainMenuButtonExpoPanel mainMenuGamePanelExpo;

    /// <summary>Unseen; it keeps the pointer out while a panel slides.</summary>
    public required Node coverPanel;

    public required Node stopPositionPanel;
    public required Visual blackCoverPanel;
    public required Label buildVersionText;
    public required Button closeGameButton;
    public required Node inputNameCanvasPanel, pressAnyKeyPanel;
    public required KZ_OptionMainMenuManager optionMainMenuManager;
    public required KZ_OptionsButtonPanel optionButtonPanel;
    public required Node optionCanvasPanel, optionsContent, lineOption, optionPanelRect;
    public required KZ_OptionButtonContent closeOptionButton;
    public required KZ_SaveMenuManager saveMenuManager;
    public required KZ_ExtrasMenuPanelUI extrasMenuPanel;
    public KZ_Button? openModMenuButton;
    public KZ_ModManagerUI? modMenuPanel;

    public KZ_NameKeys NameEntry => inputNameCanvasPanel.Get<KZ_NameKeys>()!;

    private static KZ_ProfileUIManager Profiles => KZ_ProfileUIManager.Instance!;
    private KZ_BlinkingText Prompt => pressAnyKeyPanel.Get<KZ_BlinkingText>()!;

    /// <summary>
    /// Covers the screen, changes what is under the cover, and uncovers it. Input is off until someone sets it.
    /// </summary>
    public void FadeThrough(float seconds, Action whileCovered, Action? afterwards = null) => FadeAway(seconds, () =>
    {
        whileCovered();
        blackCoverPanel.Uncover(seconds).Then(afterwards);
    });

    public void ShowPressAnyKey()
    {
        // The state changes to PRESS_ANY_KEY only when the cover is gone, so a key pressed during
        // the fade does not skip the prompt.
        Controls.State = TWEENING;
        blackCoverPanel.CoverAtOnce();
        pressAnyKeyPanel.Visible = true;
        Prompt.StartFadeText();
        blackCoverPanel.Uncover(PageFade).Then(() => Controls.State = PRESS_ANY_KEY);
    }

    public void HidePressAnyKey() => FadeThrough(PageFade, () =>
    {
        Prompt.StopFadeText();
        pressAnyKeyPanel.Visible = false;
        Profiles.OpenProfilePanel();
    });

    public void OpenSelectProfile(float duration) => FadeThrough(duration, Profiles.OpenProfilePanel);

    public void ShowEnterName(int indexProfile, float duration) => FadeThrough(duration, () =>
    {
        inputNameCanvasPanel.Visible = true;
        NameEntry.Initialize(indexProfile);
    });

    /// <summary>
    /// The state is set only after the uncovering, so the pad cannot move the cursor under the
    /// cover.
    /// </summary>
    public void BackToMainMenu() => FadeThrough(ShortFade, ShowButtonsAgain, () => Controls.State = MAIN_MENU);

    protected override void OnWake()
    {
        if (KZ_Static.CheckInitialized()) base.OnWake();
    }

    protected override void OnStart()
    {
        // What follows reads shared state in KZ_Static, so it is skipped when that has not been
        // set up.
        if (!KZ_Static.haveBeenInitialized) return;
        // Without an expo manager the mode is empty and leaves a trailing space, which TrimEnd
        // removes.
        buildVersionText.Text = $"v{BuildSettings.Version} {KZ_ExpoBuildManager.Instance?.BuildModeType}".TrimEnd();
        KZ_AudioManager.Instance?.PlayMainMenuBGM();
        // Has to precede the prompt: Initialize leaves the state at MAIN_MENU, which
        // ShowPressAnyKey then overrides.
        Initialize();

        if (KZ_Static.fromSplashScreen && KZ_SaveLoadManager.IsSavingOn)
        {
            // Cleared so that the prompt does not come up at the scene's next start, unless the
            // flag is set again.
            KZ_Static.fromSplashScreen = false;
            ShowPressAnyKey();
        }
        else
        {
            pressAnyKeyPanel.Visible = false;
            RunAfter(Wait.Seconds(CursorDelay), SetMainMenuCursor);
        }
    }

    protected override void Update()
    {
        // HidePressAnyKey changes the state at once, so one press starts only one fade.
        if (Controls.State != PRESS_ANY_KEY || !(Input.AnyKeyOrClickPressed || Input.AnyKeyOrButton)) return;
        KZ_AudioManager.Instance?.PlayButtonClickSFX();
        HidePressAnyKey();
    }

    private void Initialize()
    {
        coverPanel.Visible = inputNameCanvasPanel.Visible = blackCoverPanel.Node.Visible = false;
        closeGameButton.Bind(InitQuitGamePopUp);
        // Must come before the positions are read, since buttonsPanelRect is null until Use
        // assigns it.
        SetMainMenuButton();
        // The resting places of the buttons and the settings sheet are recorded before anything
        // slides, as closing a panel returns to them.
        defaultButtonPanelPosition = buttonsPanelRect.X;
        startPositionOptionsPanel = optionPanelRect.Position;
        closeOptionButton.InitButton(CloseMenu);
        StartCameras();

        if (KZ_SaveLoadManager.IsSavingOn) Profiles.ProfileNormalBuild();
        else Profiles.ProfileDemoExpoBuild();

        if (KZ_ModsManager.Instance.active) openModMenuButton?.AddButtonOnClick(OpenModUI, removeAllListeners: true);
        SetActiveModButton(true);
    }

    /// <summary>
    /// Leaves the cover in place: callers either change scene or, through FadeThrough, uncover
    /// again.
    /// </summary>
    private void FadeAway(float seconds, Action whenCovered)
    {
        Controls.State = TWEENING;
        blackCoverPanel.CoverScreen(seconds).Then(whenCovered);
    }

    private void ShowButtonsAgain()
    {
        inputNameCanvasPanel.Visible = false;
        extrasMenuPanel.HideScreens();
        // Progress may have changed in the screen being left, so Continue and Play are set afresh
        // before the cover lifts.
        RefreshProgressButtons();
        RunAfter(Wait.Seconds(CursorDelay), SetMainMenuCursor);
    }
}
