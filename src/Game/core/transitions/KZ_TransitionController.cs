/*
 * Covers the screen while scenes change, using a fade of the whole node and, inside it, a black
 * group and a loading group. ConfigLoadingScreen chooses what the cover will show and must come
 * before StartTransitionIn, which fades the node in and then the black out. StartTransitionOut
 * goes the other way and hides the node at the end. ShowPressToContinue swaps the progress panel
 * for the blinking prompt once loading is done.
 */
namespace Slackwater.Game;

/// <summary>The cover of a scene change, with its loading text, drink tip and press-any-button prompt.</summary>
public sealed class KZ_TransitionController : Component
{
    private const float BlackFadeTime = 0.6f;
    private const float DotsTime = 1;

    public required Node blackCanvasGroup, loadingCanvasGroup, loadingProgressPanel, bottomTextPanel, pressAnyKeyPanel;
    public required Label loadingText;
    public required KZ_PressAnyBlinkTextUI pressAnyBlinkTextUI;
    public required Node loadingAnimation;
    public required KZ_LoadingInfoManager loadingInfoManager;

    private static string LoadingWord => KZ_Static.localizer.DirectLocalization("generalUI/loading");

    private Node canvasGroup => Node;

    public void Init() => ConfigLoadingScreen(false, false);

    public void ConfigLoadingScreen(bool showProgress, bool showInformation)
    {
        pressAnyKeyPanel.Visible = false;
        // With progress or a tip the cover starts at black 1 and loading 0, and StartTransitionIn
        // later reverses them. With neither it starts at 0 and 1, so the black fade there changes
        // nothing.
        blackCanvasGroup.Opacity = showProgress || showInformation ? 1 : 0;
        loadingCanvasGroup.Opacity = 1 - blackCanvasGroup.Opacity;
        bottomTextPanel.Visible = showProgress;
        if (showInformation) loadingInfoManager.GenerateLoadingInfo();
        else loadingInfoManager.loadingInfoUIManager.SetActiveLoadingPanel(false);
        StopLoadingAnimationText();
        if (!showProgress) return;
        // ShowPressToContinue hides this panel, so it has to be brought back for the next loading.
        loadingProgressPanel.Visible = true;
        pressAnyBlinkTextUI.SetTextLocalization();
        DOLoadingAnimationText();
    }

    public IEnumerable<Wait> StartTransitionIn(float fadeInTime, Action? onComplete = null)
    {
        (canvasGroup.Opacity, Node.Visible) = (0, true);
        yield return canvasGroup.FadeTo(1, fadeInTime).Unscaled();
        loadingCanvasGroup.Opacity = 1;
        yield return blackCanvasGroup.FadeTo(0, BlackFadeTime).Unscaled();
        onComplete?.Invoke();
    }

    public IEnumerable<Wait> StartTransitionOut(float fadeOutTime, Action? onComplete = null)
    {
        ShowLoadingWithoutAnimation();
        yield return blackCanvasGroup.FadeTo(1, BlackFadeTime).Unscaled();
        // Clears the panels and the running text while black is at 1. This also sets black back to
        // 0, leaving only the whole node to fade.
        ConfigLoadingScreen(false, false);
        yield return canvasGroup.FadeTo(0, fadeOutTime).Unscaled();
        yield return Wait.NextFrame;
        // The callback runs while the node is still visible at opacity 0; hiding it comes
        // afterwards.
        onComplete?.Invoke();
        Node.Visible = false;
        pressAnyBlinkTextUI.StopFadeText();
    }

    public void StopFading()
    {
        Tween.KillAll(canvasGroup);
        Tween.KillAll(blackCanvasGroup);
    }

    public void DOLoadingAnimationText()
    {
        loadingText.Text = LoadingWord;
        loadingText.TypeOut(LoadingWord + ".....", DotsTime).Looped().Unscaled();
        loadingAnimation.Visible = true;
    }

    public void StopLoadingAnimationText()
    {
        // The typing tween loops, so it must be killed before the text is set; the full Revealed
        // count then shows the whole word wherever typing had stopped.
        Tween.KillAll(loadingText);
        (loadingText.Text, loadingText.Revealed) = (LoadingWord, int.MaxValue);
        loadingAnimation.Visible = false;
        pressAnyBlinkTextUI.StopFadeText();
    }

    public void ShowPressToContinue()
    {
        // Repeated calls do not restart the blinking. ConfigLoadingScreen hides the panel and so
        // arms this again.
        if (pressAnyKeyPanel.Visible) return;
        loadingAnimation.Visible = loadingProgressPanel.Visible = false;
        pressAnyKeyPanel.Visible = true;
        pressAnyBlinkTextUI.SetTextLocalization();
        pressAnyBlinkTextUI.StartFadeText();
    }

    public void ShowLoadingWithoutAnimation() => (canvasGroup.Opacity, Node.Visible) = (1, true);

    public void HideLoadingWithoutAnimation()
    {
        ConfigLoadingScreen(false, false);
        Node.Visible = false;
    }
}
