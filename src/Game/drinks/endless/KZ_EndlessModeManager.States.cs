/*
 * Moves the endless mode from state to state. ChangeInGameState remembers the state being left,
 * chooses the per-frame function, restores the clock's speed where needed and lets Enter do the
 * new state's work, which may itself change the state again, at once or after a delay. Pausing and
 * the end-run question save the input state in optionsUIManager.lastActiveState, and resuming
 * restores it along with previousState. The range patterns rely on the order in which GameState
 * declares its members.
 */
using static Slackwater.Game.GameState;

namespace Slackwater.Game;

// The scene's state machine, and the ways back from the phone, the pause menu and the end-run question.
public sealed partial class KZ_EndlessModeManager
{
    private const float ReturnDelay = 0.2f;

    private GameState currentState;
    private GameState previousState;
    private Routine? closeSmartPhoneCorutine;
    private Routine? closeOptionsGameStateCorutine;
    private Routine? WaitThenChangeResumeGameStateCorutine;
    private Routine? latteArtGameStateCorutine;

    /// <summary>The input states of the phone's pages, which the phone must be up to have.</summary>
    public List<InputState> phoneStateList = [];

    /// <summary>
    /// True from Resume until its routine ends; meanwhile previousState and the saved input state
    /// are left as they were.
    /// </summary>
    private bool IsResuming => WaitThenChangeResumeGameStateCorutine is { IsRunning: true };

    public GameState GetCurrentGameState() => currentState;

    public override void ChangeGameState(GameState state) => ChangeInGameState(state);

    public void ChangeInGameState(GameState gameState)
    {
        // The phone may finish a slide or a splash after the time is up, and must not get the input back.
        if (resultCoroutine is not null && gameState is (>= SMART_PHONE and <= CLOSE_SMART_PHONE) or TWINNING) return;

        // Pausing a running game stores ENDLESS_MODE_INGAME. The menu's own pages and the resume
        // then leave it alone, so the way back leads to the game and not to the menu.
        if (!isOpeningMenu && !IsResuming && gameState != ENDLESS_MODE_RESUME_END_GAME) previousState = currentState;
        currentState = gameState;
        // A state with no arm of its own keeps the function that is already running.
        updateFunction = gameState switch
        {
            >= SMART_PHONE and <= SMART_PHONE_NEWS_DETAIL => smartPhoneManager.UpdateFunction,
            LATTEART => latteArtManager.UpateFunction,
            >= ENDLESS_MODE_OPENINGDIALOGUE and <= ENDLESS_MODE_SELECTMODE => UpdateDefault,
            _ => updateFunction,
        };
        // Comes before Enter, so that Pause can still set the scale to 0.
        if (gameState is >= QUITGAME and <= ENDLESS_MODE_RESUME_END_GAME and not ENDLESS_MODE_OPTION) Clock.Scale = 1;
        Enter(gameState);
    }

    private void Enter(GameState state)
    {
        switch (state)
        {
            case SERVE_OPTIONS_BREW_MODE: ShowGlass(); break;
            case >= SMART_PHONE and <= SMART_PHONE_NEWS_DETAIL: Controls.State = PhonePages[state]; break;
            case CLOSE_SMART_PHONE: Restart(ref closeSmartPhoneCorutine, ChangeToPreviousState()); break;
            case RESUME_GAME or ENDLESS_MODE_RESUME_END_GAME: Resume(); break;
            case OPTIONS_INGAME: Controls.State = InputState.OPTION_IN_GAME; break;
            case CLOSE_OPTIONS_INGAME: Restart(ref closeOptionsGameStateCorutine, ChangeToInGameMenuState()); break;
            case LATTEART: Restart(ref latteArtGameStateCorutine, DoLatteArtGameState()); break;
            // Counts as an open menu, which holds back the end of a run whose clock is at zero.
            case QUITGAME: isOpeningMenu = true; break;
            case TWINNING: Controls.State = InputState.TWEENING; break;
            case ENDLESS_MODE_OPENINGDIALOGUE: SayOpening(); break;
            case ENDLESS_MODE_INGAME: counterActive = gameMode == GameMode.CHALLENGEMODE; break;
            // The ??= keeps TimeUp from starting twice in a run; SetUpRun clears the field for the
            // next one.
            case ENDLESS_MODE_ENDINGDIALOGUE: resultCoroutine ??= Run(TimeUp()); break;
            case ENDLESS_MODE_END: endlessModeUIManager.SetResult(correctOrder, wrongOrder); break;
            case ENDLESS_MODE_MENU: Pause(); break;
            case ENDLESS_MODE_ENDRUN: Interrupt(); break;
            case ENDLESS_MODE_SELECTMODE: OfferModes(); break;
        }
    }

    private void ShowGlass()
    {
        ServeOptionsBrewModeState();
        ChangeInGameState(ENDLESS_MODE_INGAME);
    }

    private void SayOpening()
    {
        ResetGame();
        endlessModeDialogManager.ShowDialogueOpening(() => ChangeInGameState(ENDLESS_MODE_INGAME));
    }

    private void OfferModes()
    {
        Controls.State = InputState.ENDLESS_START_MENU;
        // Leaving challenge mode keeps LateUpdate from running the clock while the player chooses.
        gameMode = GameMode.FREEBREW;
        ResetGame();
        endlessModeUIManager.otptionsGameModePanel.Visible = true;
        if (Controls.UsingPad) endlessModeUIManager.SelectFreeModeButton();
    }

    /// <summary>Remembers which screen had the input; one that was about to get it back still counts.</summary>
    private void Interrupt()
    {
        Focus.Clear();
        // During a resume the input is TWEENING, and saving that would lose the screen to go back
        // to.
        if (!IsResuming) optionsUIManager.lastActiveState = Controls.State;
        WaitThenChangeResumeGameStateCorutine?.Stop();
    }

    private void Pause()
    {
        // Must come first, because it saves the Controls.State that the next line overwrites.
        Interrupt();
        (Controls.State, isOpeningMenu, Clock.Scale) = (InputState.MENU_IN_GAME, true, 0);
    }

    private void Resume()
    {
        (Controls.State, isOpeningMenu, Clock.Scale) = (InputState.TWEENING, false, 1);
        // A pending return from the options would otherwise put the input back into the pause
        // menu.
        closeOptionsGameStateCorutine?.Stop();
        Restart(ref WaitThenChangeResumeGameStateCorutine, DoWaitThenChangeResumeGameState2());
    }

    private IEnumerable<Wait> DoWaitThenChangeResumeGameState2()
    {
        yield return Wait.RealSeconds(ResumeDelay);
        optionsUIManager.pauseOverlayPanel.Visible = false;

        // An animation that the pause had frozen may have ended by now, and handed the input on.
        var handedOn = Controls.State != InputState.TWEENING;
        // The state goes back only if nothing else has changed it during the delay.
        // ENDLESS_MODE_SELECTMODE is left out because entering it would reset the game.
        if (currentState is RESUME_GAME or ENDLESS_MODE_RESUME_END_GAME && previousState != ENDLESS_MODE_SELECTMODE)
            ChangeInGameState(previousState);
        // Whoever took the input in the meantime keeps it; restoring the saved state would undo
        // that.
        if (handedOn) yield break;

        Controls.State = optionsUIManager.lastActiveState;
        if (Controls.UsingPad) KZ_ControllerInputManager.Instance?.CheckPluggedInState();
    }

    private IEnumerable<Wait> ChangeToPreviousState()
    {
        // Taken before the delay, so later changes to it do not count. Only the input returns to
        // what it was; the game state becomes ENDLESS_MODE_INGAME whatever came before.
        var input = smartPhoneManager.lastActiveState;
        yield return Wait.Seconds(ReturnDelay);
        ChangeInGameState(ENDLESS_MODE_INGAME);
        Controls.State = input;
        if (input == InputState.BREWING) drinkManager.SelectAnyInteractableIngredient();
        CheckReturnToPhoneState();
    }

    private IEnumerable<Wait> ChangeToInGameMenuState()
    {
        // Counted in real seconds, because the pause has set the clock's scale to 0.
        yield return Wait.RealSeconds(ReturnDelay);
        Controls.State = InputState.MENU_IN_GAME;
        CheckReturnToPhoneState();
    }

    private void InitPhoneStateList() =>
        phoneStateList =
        [
            InputState.PHONE_DRINK, InputState.PHONE_HOME, InputState.PHONE_MUSIC, InputState.PHONE_NEWSPAPER,
            InputState.PHONE_SOCMED, InputState.PHONE_SOCMED_ACCOUNT,
        ];

    /// <summary>Input left on a page of a phone that is put away goes back to where the phone was opened from.</summary>
    private void CheckReturnToPhoneState()
    {
        // The restarted routine reads smartPhoneManager.lastActiveState anew and tries again after
        // another ReturnDelay.
        if (phoneStateList.Contains(Controls.State) && !smartPhoneManager.Node.Visible)
            Restart(ref closeSmartPhoneCorutine, ChangeToPreviousState());
    }
}
