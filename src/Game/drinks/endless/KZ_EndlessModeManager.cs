/*
 * Sets up the endless mode and carries a run from the choice of mode to its result. A mode button
 * starts DoSelectGameMode, which has SetUpRun prepare the screen during loading and then enters
 * ENDLESS_MODE_INGAME, after which LateUpdate runs a challenge's clock. When the time is up,
 * TimeUp clears the customer and the brew screen, puts the phone away and has the closing dialogue
 * shown before the result. ResetGame must come before a run, as it restores the level, counts and
 * clock that the run starts from.
 */
namespace Slackwater.Game;

/// <summary>The top manager of the endless mode: drinks outside the story, at leisure or against the clock.</summary>
public sealed partial class KZ_EndlessModeManager : CafeManager<KZ_EndlessModeManager>
{
    /// <summary>Where the customer sits.</summary>
    public const string Seat = "MiddleRight";

    private const float ClosingDelay = 1.2f;

    public required KZ_EndlessModeDrinkManager drinkManager;
    public required KZ_EndlessModeUIManager endlessModeUIManager;
    public required KZ_EndlessModeDialogManager endlessModeDialogManager;
    public GameMode gameMode;

    private Routine? selectGameModeCorutine;

    /// <summary>Held from the moment the time is up until the next run is set up.</summary>
    private Routine? resultCoroutine;

    public enum GameMode { FREEBREW, CHALLENGEMODE }

    public override KZ_DrinkManager Station => drinkManager;

    public void InitEndlessModeUI()
    {
        var screen = endlessModeUIManager;
        Controls.State = InputState.ENDLESS_START_MENU;
        smartPhoneManager.InitUIPostion();
        screen.InitBackToSelectModeButton(() => ChangeInGameState(GameState.ENDLESS_MODE_SELECTMODE));
        screen.InitBackToMainMenuButton(optionsUIManager.QuitGameButtonClick);
        screen.InitChallengeModeButton(() => SelectGameMode(GameMode.CHALLENGEMODE));
        screen.InitFreeBrewModeButton(() => SelectGameMode(GameMode.FREEBREW));
        screen.InitEndRunButton(OpenEndRunOptions);
        screen.InitContinueNextLevelButton(() =>
        {
            // The usual way to a run passes through ENDLESS_MODE_SELECTMODE, which resets the
            // game. This button skips that screen, so it has to reset here.
            ResetGame();
            SelectGameMode(GameMode.CHALLENGEMODE);
        });
        if (Controls.UsingPad) screen.SelectFreeModeButton();
        screen.resultPanel.Visible = false;
    }

    /// <summary>Not during an animation, whose end would take the input away from the question.</summary>
    public void OpenEndRunOptions()
    {
        if (Controls.State == InputState.TWEENING) return;

        // Entering this state saves the input state for the way back, so the input may be changed
        // only afterwards.
        ChangeInGameState(GameState.ENDLESS_MODE_ENDRUN);
        Controls.State = InputState.ENDLESS_PAUSE_MENU;
        endlessModeUIManager.InitEndRunPopUp(ConfirmEndRun, ResumeEndRun);
    }

    public void ConfirmEndRun()
    {
        drinkManager.ReenableCanvasEndless();
        smartPhoneManager.CloseSmartPhone(false);
        ChangeInGameState(GameState.ENDLESS_MODE_SELECTMODE);
    }

    public void ResumeEndRun() => ChangeInGameState(GameState.ENDLESS_MODE_RESUME_END_GAME);

    protected override void OnWake()
    {
        // If the check fails, the component is switched off and none of the managers below are set
        // up.
        if (!(Enabled = KZ_Static.CheckInitialized())) return;

        base.OnWake();
        drinkManager.Init();
        smartPhoneManager.Init();
        endlessModeDialogManager.Init();
        cameraManager.Init();
        latteArtManager.Init();
        InitLocalization();
        rainParticleManager.ApplyRainData(-1);
    }

    protected override void OnStart()
    {
        InitPhoneStateList();
        InitEndlessModeUI();
        CheckUnlockModes();
        cameraManager.CalculateBrewOffsetCamera();
        backgroundAnimationManager.Init();
        (smartPhoneManager.musicScreenPanel as KZ_MusicApp)?.PlayFirstMusicShufflePlaylist();
        // Comes last, because entering this state calls ResetGame, which already works on the
        // camera, the brew screen and the panels.
        ChangeInGameState(GameState.ENDLESS_MODE_SELECTMODE);
    }

    protected override void LateUpdate()
    {
        updateFunction?.Invoke(Clock.Delta);
        // The clock runs on under the phone and the end-run question, since neither clears
        // counterActive; the pause menu stops it through Clock.Scale.
        if (gameMode == GameMode.CHALLENGEMODE && counterActive) EndlessModeIngameUpdate(Clock.Delta);
    }

    private void CheckUnlockModes()
    {
        endlessModeUIManager.UnlockFreeBrewMode();
        endlessModeUIManager.UnlockChallengeMode();
        endlessModeUIManager.SetSelectModeNavigation();
    }

    private void ResetGame()
    {
        ResetChallenge();
        endlessModeUIManager.resultPanel.Visible = false;
        endlessModeUIManager.inGameStatusPanel.HideObjects();
        ShowRunButtons(false);
        // Running routines and slides are broken off before the canvas is put in place, or they
        // could move it again.
        drinkManager.Abandon();
        drinkManager.InitPositionBrewingCanvas();
        drinkManager.requestDrinkManager.ClearCharacter();
        ShowWholeCafe();
    }

    private void ShowWholeCafe() => cameraManager.StaringPosView(0, useCustomValue: false, null);

    /// <summary>The phone, the pause menu and the way out belong to a run.</summary>
    private void ShowRunButtons(bool shown)
    {
        KZ_CanvasUIManager.Instance?.SetActiveIngameButtonUIGlassMode(shown);
        if (shown) endlessModeUIManager.ShowEndrunButton();
        else endlessModeUIManager.HideEndrunButton();
    }

    private void SelectGameMode(GameMode mode) => Restart(ref selectGameModeCorutine, DoSelectGameMode(mode));

    private IEnumerable<Wait> DoSelectGameMode(GameMode mode)
    {
        KZ_AchievementManager.ResetAchievementDataForOneLevel();
        Focus.Clear();
        Controls.State = InputState.TWEENING;
        endlessModeUIManager.otptionsGameModePanel.Visible = false;
        // SetUpRun has to run before the second callback, because ENDLESS_MODE_INGAME looks at
        // gameMode to decide whether the clock starts. Until then counterActive is false, so
        // loading costs the player no time.
        yield return Wait.For(endlessModeUIManager.DoLoadingBlackPanel(() => SetUpRun(mode), () =>
        {
            ChangeInGameState(GameState.ENDLESS_MODE_INGAME);
            Controls.State = InputState.BREWING;
            drinkManager.SelectAnyInteractableIngredient();
        }));
    }

    private void SetUpRun(GameMode mode)
    {
        drinkManager.ToggleBrewCanvas(true, false, Seat, null);
        // ToggleBrewCanvas has just set BREWING; this locks the input again until loading is done.
        Controls.State = InputState.TWEENING;
        gameMode = mode;
        resultCoroutine?.Stop();
        // While the field is set, ChangeInGameState turns the phone's states away and TimeUp
        // cannot start. Clearing it allows both in the new run.
        resultCoroutine = null;
        if (mode == GameMode.CHALLENGEMODE) SetUpChallengeMode();
        else SetUpFreeBrewMode();
        ShowRunButtons(true);
    }

    private void SetUpChallengeMode()
    {
        endlessModeUIManager.inGameStatusPanel.ShowObjects();
        drinkManager.RequestDrink();
    }

    private void SetUpFreeBrewMode()
    {
        endlessModeUIManager.SetTimerText(0, useStripes: true);
        drinkManager.SetUpFreeBrewMode();
    }

    private IEnumerable<Wait> TimeUp()
    {
        // Stops LateUpdate from running the clock during the closing scene.
        counterActive = false;
        // A phone that is just closing would enter ENDLESS_MODE_INGAME, and that would set
        // counterActive again.
        closeSmartPhoneCorutine?.Stop();
        // The end-run question does not stop the clock, so it may still be open when the time
        // ends.
        KZ_PopUpManager.Instance?.Withdraw();
        Focus.Clear();
        Controls.State = InputState.TWEENING;
        drinkManager.requestDrinkManager.ClearCharacter();
        ShowRunButtons(false);
        // Hiding the canvas also calls Abandon, which breaks off a brew or a cut-in's follow-up
        // still under way.
        drinkManager.ToggleBrewCanvas(false, false, "", ShowWholeCafe);

        // A phone that is still on its way up would ignore being put away.
        yield return Wait.Until(() => !smartPhoneManager.isTweening);
        smartPhoneManager.CloseSmartPhone(false);
        yield return Wait.Seconds(ClosingDelay);
        endlessModeDialogManager.ShowDialogueClosing(() => ChangeInGameState(GameState.ENDLESS_MODE_END));
    }
}
