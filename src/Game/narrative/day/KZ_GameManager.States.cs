using static Slackwater.Game.GameState;

namespace Slackwater.Game;

// The night's state machine. A state has an entry and no exit: it lasts until the next change.
public sealed partial class KZ_GameManager
{
    private GameState gameState;
    private Func<float, bool>? lastUpdateFunction;

    /// <summary>
    /// The phone's pages that a resume hands back to the phone. The now-playing and article views are left out: there the
    /// player keeps the input state as it was.
    /// </summary>
    public List<InputState> phoneStateList { get; private set; } = [];

    public void InitPhoneStateList() => phoneStateList =
    [
        InputState.PHONE_DRINK, InputState.PHONE_HOME, InputState.PHONE_MUSIC, InputState.PHONE_NEWSPAPER,
        InputState.PHONE_SOCMED, InputState.PHONE_SOCMED_ACCOUNT,
    ];

    public GameState GetGameState() => gameState;

    public override void ChangeGameState(GameState state)
    {
        gameState = state;
        Enter(state);
        updateFunction = state switch
        {
            >= SMART_PHONE and <= SMART_PHONE_NEWS_DETAIL => smartPhoneManager.UpdateFunction,
            OPEN_CHAT_LOG => chatLogManager.UpdateDefaultChatLog,
            LATTEART => latteArtManager.UpateFunction,
            TWINNING => updateFunction,
            _ => UpdateDefault,
        };
    }

    private void Enter(GameState state)
    {
        switch (state)
        {
            case LOAD_GAME_STATE: LoadInGameState(); break;
            case DIALOGUE_INGAME: InGameState(); break;
            case BREW_MODE: BrewModeState(); break;
            case SERVE_OPTIONS_BREW_MODE: ServeOptionsBrewModeState(); break;
            case FINISH_BREW_MODE: FinishBrewModeState(); break;
            case SMART_PHONE: SmartPhoneState(); break;
            case SMART_PHONE_HOME: SmartPhoneStateHome(); break;
            case SMART_PHONE_SOCMED: SmartPhoneSocmedState(); break;
            case SMART_PHONE_SOCMED_ACCOUNT: SmartPhoneSocmedStateAccount(); break;
            case SMART_PHONE_RECIPES: SmartPhoneRecipesState(); break;
            case SMART_PHONE_MUSIC: SmartPhoneMusicState(); break;
            case SMART_PHONE_NEWS: SmartPhoneNewsState(); break;
            case SMART_PHONE_NEWS_DETAIL: SmartPhoneNewsDetailState(); break;
            case CLOSE_SMART_PHONE: CloseSmartPhone(); break;
            case MENU_IN_GAME: MenuInGameState(); break;
            case RESUME_GAME: ResumeGameState(); break;
            case CLOSE_SAVE_LOAD_IN_GAME: CloseSaveLoadInGameState(); break;
            case OPEN_CHAT_LOG: OpenChatLogGameState(); break;
            case CLOSE_CHAT_LOG: CloseChatLogGameState(); break;
            case OPTIONS_INGAME: OptionsGameState(); break;
            case CLOSE_OPTIONS_INGAME: CloseOptionsGameState(); break;
            case LATTEART: LatteArtGameState(); break;
            case QUITGAME: QuitGameState(); break;
            case TWINNING: TwinningState(); break;
        }
    }

    /// <summary>Gives the input to a screen that covers the game, and tells which one had it.</summary>
    private InputState Interrupt(InputState input)
    {
        Focus.Clear();
        var interrupted = Controls.State;
        (isOpeningMenu, lastUpdateFunction, Controls.State) = (true, updateFunction, input);
        return interrupted;
    }

    private IEnumerable<Wait> ChangeToPreviousState(InputState input, Func<float, bool>? update)
    {
        yield return Wait.EndOfFrame;
        ReturnTo(input, update);
    }

    /// <summary>Waiting for the end of the frame keeps the press that closed the options from also acting on the menu.</summary>
    private IEnumerable<Wait> ChangeToInGameMenuState()
    {
        yield return Wait.EndOfFrame;
        Controls.State = InputState.MENU_IN_GAME;
    }

    private IEnumerable<Wait> WaitThenChangeResumeGameState()
    {
        Play(InputState.TWEENING);
        optionsUIManager.pauseOverlayPanel.Visible = true;
        yield return Wait.RealSeconds(ResumeDelay);
        optionsUIManager.pauseOverlayPanel.Visible = false;
        // An animation that the pause had frozen may have ended by now, and handed the input on.
        if (Controls.State == InputState.TWEENING) ReturnTo(optionsUIManager.lastActiveState, lastUpdateFunction);
        KZ_ControllerInputManager.Instance?.ResetInputModule();
    }

    private void ReturnTo(InputState input, Func<float, bool>? update)
    {
        (Controls.State, updateFunction) = (input, update);
        if (input == InputState.BREWING && Controls.UsingPad) drinkManager.SelectAnyInteractableIngredient();
        CheckReturnToPhoneState();
    }

    private void CheckReturnToPhoneState()
    {
        if (!phoneStateList.Contains(Controls.State)) return;
        if (smartPhoneManager.Node.IsShown) smartPhoneManager.HandleResumeToSmartPhone();
        else CloseSmartPhone();
    }
}
