/*
 * Drives the screens around an endless run: callers hook their actions to the buttons, unlock
 * modes, then have the pad's navigation linked and its focus placed. A mode counts as open while
 * its button is interactable, and both the links and the focus follow from that. At the end of a
 * run SetResult fills and shows the result, and DoLoadingBlackPanel hides a change of screen
 * behind a fade.
 */
namespace Slackwater.Game;

/// <summary>The endless mode's panels: the choice of mode, the result, and the cover between them and a run.</summary>
public sealed partial class KZ_EndlessModeUIManager : Component
{
    public const string CONFIRM_SELECT_MODE_POPUP = "popUpUI/confirmationSelectModePopUp";

    private const float CoverTime = 0.3f;
    private const float CoverHold = 0.3f;
    private const float UncoverTime = 0.9f;
    private const float FocusDelay = 0.1f;

    public Visual blackPanel = null!;
    public Node otptionsGameModePanel = null!;
    public KZ_SelectModeEndlessModeButton freeBrewModeButton = null!;
    public KZ_SelectModeEndlessModeButton challengeModeButton = null!;
    public Button backToMainMenuButton = null!;
    public Node resultPanel = null!;
    public Label correctOrderResultText = null!;
    public Label wrongOrderResultText = null!;
    public Button backToSelectModeButton = null!;
    public Button continueNextLevelButton = null!;
    public Button endRunButton = null!;

    /// <summary>
    /// Free brew comes before the challenge. Null when both are locked, and SelectFreeModeButton
    /// then falls back to the main menu button.
    /// </summary>
    private Widget? FirstOpenMode => IfOpen(freeBrewModeButton) ?? IfOpen(challengeModeButton);

    /// <summary>
    /// The action joins those already hooked, so passing the same one twice runs it twice per
    /// click.
    /// </summary>
    public void InitContinueNextLevelButton(Action action) => continueNextLevelButton.Clicked += action;

    public void InitBackToSelectModeButton(Action action) => backToSelectModeButton.Clicked += action;

    public void InitBackToMainMenuButton(Action action) => backToMainMenuButton.Clicked += action;

    public void InitEndRunButton(Action action) => endRunButton.Clicked += action;

    public void InitChallengeModeButton(Action action) => challengeModeButton.AddButtonOnClick(action, removeAllListeners: false);

    public void InitFreeBrewModeButton(Action action) => freeBrewModeButton.AddButtonOnClick(action, removeAllListeners: false);

    public void ShowEndrunButton() => endRunButton.Node.Parent!.Visible = true;

    public void HideEndrunButton() => endRunButton.Node.Parent!.Visible = false;

    public void UnlockFreeBrewMode() => freeBrewModeButton.Unlock();

    public void UnlockChallengeMode() => challengeModeButton.Unlock();

    /// <summary>
    /// Reads which modes are open at the moment of the call, so a later unlock needs another call.
    /// With just free brew open, its left and right are given null and the menu button's up leads
    /// to it; with both open, up leads to the challenge.
    /// </summary>
    public void SetSelectModeNavigation()
    {
        var (free, challenge) = (IfOpen(freeBrewModeButton), IfOpen(challengeModeButton));
        free?.Link(down: backToMainMenuButton, left: challenge, right: challenge);
        challenge?.Link(down: backToMainMenuButton, left: free, right: free);
        backToMainMenuButton.Link(up: challenge ?? free);
        if (FirstOpenMode is null) backToMainMenuButton.FocusForPad();
    }

    public void SelectFreeModeButton()
    {
        // Both cards drop their hover look first, or one left lit would stay so beside the newly
        // focused card.
        Focus.Clear();
        freeBrewModeButton.MouseUnHoverEvent();
        challengeModeButton.MouseUnHoverEvent();
        (FirstOpenMode ?? backToMainMenuButton).TakeFocus();
    }

    /// <summary>A moment later, so that the press that ended the closing words does not also leave the result.</summary>
    public void SelectBackToSelectModeButton() => RunAfter(Wait.RealSeconds(FocusDelay), backToSelectModeButton.TakeFocus);

    public void SetResult(int correctOrder, int wrongOrder)
    {
        Controls.State = InputState.ENDLESS_RESULT;
        correctOrderResultText.Text = $"= {correctOrder:00}";
        wrongOrderResultText.Text = $"= {wrongOrder:00}";
        resultPanel.Visible = true;
        if (Controls.UsingPad) SelectBackToSelectModeButton();
        // Runs on every call, so setting the same run's result again would report its drinks
        // again.
        KZ_Static.profileData.CountStatistic(KZ_GameStatisticType.SERVE_DRINK, "Survival", correctOrder);
    }

    public void InitEndRunPopUp(Action yesAction, Action noAction) => KZ_PopUpManager.Instance?.SetPopUpConfirmation(
        yesAction, noAction, Terms.Translate(CONFIRM_SELECT_MODE_POPUP), showPopUp: true, KZ_PopUpManager.ConfirmationButton.NO);

    /// <summary>Covers the screen, acts behind the cover, and uncovers it.</summary>
    public IEnumerable<Wait> DoLoadingBlackPanel(Action? onProgressAction, Action? onComplate)
    {
        (blackPanel.Alpha, blackPanel.Node.Visible) = (0, true);
        yield return blackPanel.FadeTo(1, CoverTime);
        yield return Wait.Seconds(CoverHold);
        onProgressAction?.Invoke();
        // This fade is not waited for: the routine ends as the uncovering begins, while onComplate
        // runs after the panel is hidden.
        blackPanel.FadeTo(0, UncoverTime).Then(() => blackPanel.Node.Visible = false).Then(onComplate);
    }

    private static Button? IfOpen(KZ_SelectModeEndlessModeButton mode) => mode.button.Interactable ? mode.button : null;
}
