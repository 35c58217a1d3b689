/*
 * Takes a night to whatever follows it, entering QUITGAME on the way so that the story's blocks
 * stop and time runs. SetEndOfDayFlowChart goes on to the next night or, after the last, to the
 * to-be-continued screen, whose button leads to the thank-you screen and from there to the main
 * menu. ShowEndGame loads the ending scene instead. The new game plus notice records the cleared
 * game before leaving, and a damaged night shows its notice and quits through the options manager.
 */
namespace Slackwater.Game;

// How a night, a demo and the whole story end.
public sealed partial class KZ_GameManager
{
    private const float ThankYouDelay = 1;
    private const float NoticeFadeTime = 1.2f;
    private const float NoticePause = 0.3f;
    private const float NoticeReadingTime = 2.7f;
    private const float DamagedNightReadingTime = 6;

    public Node ToBeContinuedScreen = null!, ToBeContinuedText = null!;
    public Button ToBeContinuedButton = null!;
    public Node thankYouScreen = null!, dekstopThanksPanel = null!, anotherThanksPanel = null!;
    public Button thankYouButton = null!, wishListUsButton = null!;
    public Node endGameNotificationPanel = null!;

    /// <summary>Tells the player that the night's script is damaged, before the night is left.</summary>
    public Node damagedNightNotice = null!;
    public string storePageUrl = "";

    /// <summary>
    /// Null unless the text is an absolute http or https address, so an empty or relative one
    /// disables the wish list button and makes OpenSteamPage do nothing.
    /// </summary>
    private Uri? StorePage =>
        Uri.TryCreate(storePageUrl, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;

    public void SetEndOfDayFlowChart()
    {
        ChangeGameState(GameState.QUITGAME);
        var day = KZ_Static.inGameDay + 1;
        KZ_Static.profileData.UnlockhDay(day, isFinish: true);
        // Nights count from 0: with 7 flowcharts, ending night 5 gives day 6 and goes on, while
        // ending night 6 gives day 7 and shows the closing screen.
        if (day < saveLoadInGameManager.flowcharts.Count)
        {
            newspaperManager.SetDateForCutscene();
            saveLoadInGameManager.NextDay();
        }
        else
        {
            ShowToBeContinued();
        }
        KZ_SaveLoadManager.SaveProfileData();
    }

    public void ShowToBeContinued()
    {
        Controls.State = InputState.TWEENING;
        ToBeContinuedScreen.Visible = ToBeContinuedText.Visible = true;
        Offer(ToBeContinuedButton, ShowCredits);
        ChangeGameState(GameState.QUITGAME);
    }

    public void ShowCredits()
    {
        ChangeGameState(GameState.QUITGAME);
        ToBeContinuedText.Visible = false;
        ShowThankYou();
    }

    public void ShowThankYou()
    {
        var kiosk = KZ_ExpoBuildManager.Instance;
        var onDesktop = KZ_Static.currentPlatform == KZ_Static.Platform.DEKSTOP;
        // Without an expo build manager both panels stay hidden; with one, the platform picks
        // exactly one of them.
        dekstopThanksPanel.Visible = kiosk is not null && onDesktop;
        anotherThanksPanel.Visible = kiosk is not null && !onDesktop;
        wishListUsButton.Interactable = kiosk?.buildModeType == KZ_ExpoBuildManager.BuildMode.Demo && StorePage is not null;
        // Cleared first, so that showing the screen again does not make one click open the page
        // twice.
        wishListUsButton.ForgetHandlers();
        wishListUsButton.Clicked += OpenSteamPage;
        Run(WaitThenShowThankyou());
    }

    public IEnumerable<Wait> WaitThenShowThankyou()
    {
        yield return Wait.RealSeconds(ThankYouDelay);
        thankYouScreen.Visible = true;
        Offer(thankYouButton, BackToMainMenu);
        ChangeGameState(GameState.QUITGAME);
    }

    public void BackToMainMenu()
    {
        // Ignored outside QUITGAME, without a screen changer, or while a transition runs, so a
        // second press cannot start another change.
        if (gameState != GameState.QUITGAME || KZ_ChangeScreen.Instance is not { onLoadingTransition: false } changer) return;
        KZ_Static.fromSplashScreen = false;
        changer.ChangeScreen(KZ_Static.SCENE_MAIN_MENU);
    }

    /// <summary>A night whose story cannot go on says so, and then is left for the main menu as the pause menu leaves it.</summary>
    public void LeaveDamagedNight()
    {
        // The visible notice doubles as the mark that leaving has begun, so a repeated call does
        // not start a second routine.
        if (damagedNightNotice.Visible) return;
        ChangeGameState(GameState.QUITGAME);
        (Controls.State, damagedNightNotice.Visible) = (InputState.TWEENING, true);
        Run(LetDamagedNightNoticeBeRead());
    }

    public void OpenSteamPage()
    {
        if (StorePage is { } page) Runtime.Host.OpenWebPage(page);
    }

    public void ShowEndGame()
    {
        // Any value but -1 makes the next night choose the after-credits flowchart, and 1 also
        // selects its voices.
        KZ_Static.showEnding = 1;
        ChangeGameState(GameState.QUITGAME);
        KZ_ChangeScreen.Instance?.ChangeScreen(KZ_Static.SCENE_ENDING_SCENE, showProgressLoading: true, stopAllAudio: true);
    }

    public void ShownewGamePlusNotifAndBackToMainMenu()
    {
        ChangeGameState(GameState.QUITGAME);
        Run(DoShowEndingNotifAndBackTomainMenu());
    }

    private static void Offer(Button button, Action action)
    {
        button.ForgetHandlers();
        button.Clicked += action;
        button.TakeFocus();

        // These screens have no input state of their own, so no route gives a pad its focus back.
        KZ_ControllerInputManager.Instance?.InputChangedFunction += _ =>
        {
            if (button.IsActive) button.FocusForPad();
        };
    }

    /// <summary>A night may give up while the scene is still uncovering; the notice's time starts once it shows.</summary>
    private IEnumerable<Wait> LetDamagedNightNoticeBeRead()
    {
        // A missing screen changer counts as ready, so the wait cannot hang on it.
        yield return Wait.Until(() => KZ_ChangeScreen.Instance is not { onLoadingTransition: true });
        yield return Wait.RealSeconds(DamagedNightReadingTime);
        optionsUIManager.QuitGameButtonClick();
    }

    private IEnumerable<Wait> DoShowEndingNotifAndBackTomainMenu()
    {
        // Read before GameCleared is set below, so a first clear still shows the label even when
        // every story arc ended well.
        var hasSeenEverything = KZ_Static.profileData.GameCleared && KZ_Static.CheckAllStoryArcGood();
        endGameNotificationPanel.GetBelow<Label>()!.Node.Visible = !hasSeenEverything;
        (endGameNotificationPanel.Opacity, endGameNotificationPanel.Visible) = (0, true);
        yield return endGameNotificationPanel.FadeTo(1, NoticeFadeTime);
        yield return Wait.RealSeconds(NoticePause);

        KZ_Static.profileData.CountStatistic(KZ_GameStatisticType.FINISH_ALL_DAY);
        KZ_Static.profileData.GameCleared = true;
        KZ_Static.profileData.QuickSaveData?.GameCleared = true;
        // Saved before the reading time, so closing the game while the notice is up does not lose
        // the clear.
        KZ_SaveLoadManager.SaveProfileData();
        // This wait is in scaled time, which runs because entering QUITGAME put Clock.Scale back
        // to 1.
        yield return Wait.Seconds(NoticeReadingTime);
        KZ_ChangeScreen.Instance?.ChangeScreen(KZ_Static.SCENE_MAIN_MENU);
    }
}
