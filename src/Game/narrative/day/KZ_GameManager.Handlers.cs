namespace Slackwater.Game;

// What each state does as it begins: whose the input is, whether time runs, and what the corner buttons allow.
public sealed partial class KZ_GameManager
{
    private void LoadInGameState() => Play(InputState.TWEENING);

    private void InGameState() => Play(InputState.IN_DIALOGUE);

    private void Play(InputState input)
    {
        (isOpeningMenu, Clock.Scale, chatLogManager.chatLogButton.Interactable) = (false, 1, true);
        Controls.State = input;
    }

    private void BrewModeState()
    {
        canvasUIManager.SetActiveIngameButtonBrewMode(false);
        drinkManager.SetactiveCanvasBrew(true);
        Controls.State = InputState.BREWING;
        drinkManager.ResetIngredients(true);
    }

    private void FinishBrewModeState()
    {
        canvasUIManager.SetActiveIngameButtonBrewMode(true);
        saveLoadInGameManager.StopAllRunningBlocks();
        saveLoadInGameManager.isBrewingDrink = false;
    }

    private void SmartPhoneState() => Controls.State = PhonePages[GameState.SMART_PHONE];

    private void SmartPhoneStateHome() => Controls.State = PhonePages[GameState.SMART_PHONE_HOME];

    private void SmartPhoneSocmedState() => Controls.State = PhonePages[GameState.SMART_PHONE_SOCMED];

    private void SmartPhoneSocmedStateAccount() => Controls.State = PhonePages[GameState.SMART_PHONE_SOCMED_ACCOUNT];

    private void SmartPhoneRecipesState() => Controls.State = PhonePages[GameState.SMART_PHONE_RECIPES];

    /// <summary>The music app opens on the song that is playing, not on its list.</summary>
    private void SmartPhoneMusicState() => Controls.State = PhonePages[GameState.SMART_PHONE_MUSIC];

    private void SmartPhoneNewsState() => Controls.State = PhonePages[GameState.SMART_PHONE_NEWS];

    /// <summary>An open article keeps the paper's own input state, so the pad moves through it as through the list.</summary>
    private void SmartPhoneNewsDetailState() => Controls.State = PhonePages[GameState.SMART_PHONE_NEWS_DETAIL];

    private void CloseSmartPhone() => Run(ChangeToPreviousState(smartPhoneManager.lastActiveState, UpdateDefault));

    private void MenuInGameState()
    {
        optionsUIManager.lastActiveState = Interrupt(InputState.MENU_IN_GAME);
        (Clock.Scale, chatLogManager.chatLogButton.Interactable) = (0, false);
    }

    private void ResumeGameState() => Run(WaitThenChangeResumeGameState());

    private void CloseSaveLoadInGameState() => Controls.State = InputState.MENU_IN_GAME;

    private void OpenChatLogGameState() => chatLogManager.lastActiveState = Interrupt(InputState.CHAT_LOG);

    private void CloseChatLogGameState()
    {
        isOpeningMenu = false;
        Run(ChangeToPreviousState(chatLogManager.lastActiveState, lastUpdateFunction));
    }

    private void OptionsGameState() => Controls.State = InputState.OPTION_IN_GAME;

    private void CloseOptionsGameState() => Run(ChangeToInGameMenuState());

    private void QuitGameState()
    {
        (isOpeningMenu, Clock.Scale) = (true, 1);
        StopShuffledMusicPlayer();

        // Time runs again while the cover falls. The story must not: it could save, give points or end the night unseen.
        saveLoadInGameManager.StopAllRunningBlocks();
        saveLoadInGameManager.badEndingFlowchart.StopAllBlocks();
    }

    private void TwinningState() => Controls.State = InputState.TWEENING;
}
