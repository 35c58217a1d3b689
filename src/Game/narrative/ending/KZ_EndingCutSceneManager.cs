/*
 * Runs the ending in stages: an opening pause, the arc cards, the credits, then the change to the
 * in-game scene. UpdateFunctionManager holds the handler for the current stage, first the cards'
 * and then UpdateCreditFunction. OnComplete makes that switch when the cards are done and starts
 * Close. The credits end either by running out or by a second press, and both ways go through
 * Leave, where inputFlag lets only the first change the scene.
 */
namespace Slackwater.Game;

/// <summary>The ending: a card for each arc, the credits, and on to the day after them.</summary>
public sealed class KZ_EndingCutSceneManager : KZ_BaseUpdateManager<KZ_EndingCutSceneManager>
{
    private const float MusicFadeTime = 0.3f;
    private const float OpeningPause = 1.2f;
    private const float CardsFadeTime = 0.9f;

    public required KZ_EndingCutsceneScriptableObject[] scriptableStoryArcData;
    public KZ_GalleryLibrarySO? conceptArtUnlockData;
    public required KZ_EndingCutsceneItem endingCutsceneItem;
    public required KZ_CreditPanelUI creditPanelUI;
    public required Sound bgm;

    /// <summary>The credits are running and may be skipped.</summary>
    public bool inputFlag;
    public int inputCounter;
    public required KZ_PressAnyToSkipBlinkTextUI pressAnyToSkipText;
    public bool pressAnyToSkipShow;

    /// <summary>How long a first press waits for the second that skips the credits.</summary>
    public float repeatInputTime = 2;
    public float repeatInputTimeCounter;

    public KZ_EndingCutSceneManager() => singeltonDestroyOnLoad = true;

    public void OnComplete()
    {
        UpdateFunctionManager = UpdateCreditFunction;
        // Set before Close is started, because Leave does nothing while this is false.
        inputFlag = true;
        Run(Close());
    }

    public void UpdateCreditFunction(float elapsedTime)
    {
        if (!inputFlag) return;
        // A key and a pad button pressed in the same frame count as one press.
        if (Input.AnyKeyOrClickPressed || Input.AnyPadButtonPressed) inputCounter++;
        // Leave clears inputFlag, so later frames stop at the first check.
        if (inputCounter > 1) Leave();
        if (inputCounter != 1) return;

        if (!pressAnyToSkipShow) ShowSkipPrompt(true);
        // With repeatInputTime at 2, a second press 1.5 seconds after the first skips the credits.
        // After 2 seconds the count returns to zero, the prompt hides, and two new presses are
        // needed.
        repeatInputTimeCounter += elapsedTime;
        if (repeatInputTimeCounter < repeatInputTime) return;
        (repeatInputTimeCounter, inputCounter) = (0, 0);
        ShowSkipPrompt(false);
    }

    protected override void OnWake()
    {
        // Hiding comes before the initialization check, so that the early return leaves no prompt,
        // cards or closing words on screen.
        ShowSkipPrompt(false);
        endingCutsceneItem.canvasGroup.Hidden();
        creditPanelUI.closingCreditCanvasGroup.Hidden();
        if (!KZ_Static.CheckInitialized()) return;
        base.OnWake();
        KZ_AudioManager.Instance?.PlayMenuBgm([bgm], MusicFadeTime);
        // The pictures unlock as the ending opens, so skipping the credits does not lose them.
        foreach (var picture in conceptArtUnlockData?.galleryDataList ?? []) KZ_Static.UnlockGallery(picture.galleryItemKey);

        // Drawn now on other threads, so that no photograph stutters as it slides in.
        foreach (var arc in scriptableStoryArcData.Select(card => card.storyArcData))
            foreach (var photo in new[] { arc.bgEndingSprite, arc.normalEndingSprite, arc.goodEndingSprite })
                photo?.Prepare(_ => Screen.ToPixels.M11);
        RunAfter(Wait.Seconds(OpeningPause), ShowCards);
    }

    /// <summary>
    /// Does nothing while no stage has set a handler.
    /// </summary>
    protected override void Update() => UpdateFunctionManager?.Invoke(Clock.Delta);

    private void ShowCards()
    {
        (endingCutsceneItem.canvasGroup.Visible, endingCutsceneItem.canvasGroup.Opacity) = (true, 1);
        // The handler is set before InitContent, or an OnComplete called from within it would have
        // its credits handler overwritten.
        UpdateFunctionManager = endingCutsceneItem.UpdateFunction;
        endingCutsceneItem.InitContent(scriptableStoryArcData, OnComplete);
    }

    private void ShowSkipPrompt(bool show)
    {
        // The flag mirrors the prompt's visibility, so UpdateCreditFunction starts the blinking
        // once and not on every frame.
        pressAnyToSkipText.Node.Visible = pressAnyToSkipShow = show;
        if (show) pressAnyToSkipText.StartFadeText();
        else pressAnyToSkipText.StopFadeText();
    }

    private IEnumerable<Wait> Close()
    {
        yield return endingCutsceneItem.canvasGroup.FadeTo(0, CardsFadeTime);
        endingCutsceneItem.canvasGroup.Hidden();
        yield return Wait.For(creditPanelUI.DoCredit());
        // Has no effect if the player has already skipped, since inputFlag is then false.
        Leave();
    }

    // Credits that were skipped go on behind the cover, and may run out there.
    private void Leave()
    {
        if (!inputFlag) return;
        inputFlag = false;
        KZ_ChangeScreen.Instance!.ChangeScreen(KZ_Static.SCENE_INGAME, showProgressLoading: true, stopAllAudio: true);
    }
}
