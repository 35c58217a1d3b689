/*
 * Moves the brewing panels on and off the screen and keeps the game state in step with them.
 * ToggleBrewCanvas is the way in and out: it sets TWINNING, starts the slides and the camera, and
 * then sets the state that follows. The latte art routine takes the glass options away before
 * latte art starts, and GlassAnimationIn brings them back. DoTrashBrewAnination returns from the
 * glass to the shelves. Slides share one easing and, unless told otherwise, one duration, and old
 * slides are killed before the main panels are sent elsewhere.
 */
namespace Slackwater.Game;

// The panels sliding in and out.
public partial class KZ_DrinkManager
{
    public Node brewCanvas = null!;
    public Node brewingPanel = null!;
    public Node ingredientsCanvas = null!;
    public Node chatBallonCanvas = null!;
    public Node glassPanel = null!;
    public Node glassOptionsPanel = null!;
    public Node handPanel = null!;
    public Node latteartButtonPanel = null!;
    public Visual backgroundBlackLayerBrewImage = null!;
    public Visual backgroundBlackLayerGlassServeImage = null!;
    public Ease brewPanelAniamtionEasing = Ease.OutCubic;
    public float brewanimationTime = 0.9f;

    private Routine? latteArtAnimationCorutine;

    /// <summary>
    /// Worked out on each use, so it follows the panel's current size. Leaving for latte art and
    /// parking before the return both use it, so the hand comes back from where it went.
    /// </summary>
    private Vector2 HandAway => new(handPanel.Rect.Width, -handPanel.Rect.Height);

    /// <summary>Parks every panel off screen.</summary>
    public void InitPositionBrewingCanvas()
    {
        // A slide still running would carry its panel away from the parked position.
        KillSlides();
        brewCanvas.X = brewCanvas.Rect.Width;
        ingredientsCanvas.Y = ingredientsCanvas.Rect.Height;
        chatBallonCanvas.X = -chatBallonCanvas.Rect.Width;
        glassPanel.Position = new(glassPanel.Rect.Width, 0);
        latteartButtonPanel.Y = -latteartButtonPanel.Rect.Height;
        HideBlackLayer();
        SetactiveCanvasBrew(false);
    }

    public void SetactiveCanvasBrew(bool shown) =>
        ingredientsCanvas.Visible = chatBallonCanvas.Visible = glassPanel.Visible = shown;

    /// <summary>
    /// Showing sets BREW_MODE at once, while the panels are still moving. Hiding stays in TWINNING
    /// until the glass has slid out, and even a tweenless hide waits for that.
    /// </summary>
    public virtual void ToggleBrewCanvas(bool show, bool tweenless, string? position, Action? customCameraFunction)
    {
        ChangeGameState(GameState.TWINNING);
        if (show)
        {
            // Makes the canvases visible and starts them moving before the balloon gets the last
            // line of the chat log, which appears without typing.
            SlideIn();
            SetChatBallonDialogue(GetLastChat(), withAnimation: false);
            ChangeGameState(GameState.BREW_MODE);
        }
        else
        {
            SlideOut(tweenless).Then(() => ChangeGameState(GameState.DIALOGUE_INGAME));
        }

        MoveCamera(show, position, customCameraFunction);
    }

    /// <summary>
    /// Without a cafe manager nothing moves. A missing position is passed on as empty text.
    /// </summary>
    public virtual void MoveCameraBrewMode(bool isBrewMode, string? position) =>
        Cafe.Manager?.cameraManager.MoveCameraBrewMode(isBrewMode, position ?? "", null);

    public virtual void LatteArtTransition()
    {
        Focus.Clear();
        Restart(ref latteArtAnimationCorutine, DoLatteArtTransition());
    }

    /// <summary>Brings the options back after latte art.</summary>
    public void GlassAnimationIn()
    {
        ChangeGameState(GameState.TWINNING);
        // Parking first makes the entrance start from the same places whether or not the latte art
        // transition moved the panels out before.
        ParkGlassOptions();
        SlideGlassOptionsIn();
    }

    /// <summary>Puts the glass away and brings the shelves back.</summary>
    public IEnumerable<Wait> DoTrashBrewAnination(float time, Action? onComplate)
    {
        HideBlackLayer();
        SlideX(glassPanel, glassPanel.Rect.Width, time);
        // Each stage starts two slides of equal length and waits for the second, so the glass and
        // the brew canvas finish before the shelves begin to move.
        yield return SlideX(brewCanvas, 0, time);
        SlideY(ingredientsCanvas, 0, time);
        yield return SlideY(brewingPanel, 0, time);
        yield return Wait.NextFrame;
        // The buttons come back only after the slides, just before the callback, which the trash
        // routine uses to return to BREW_MODE.
        brewingButton.Interactable = resetBrewingButton.Interactable = true;
        onComplate?.Invoke();
    }

    protected void SlideIn()
    {
        KillSlides();
        SetactiveCanvasBrew(true);
        // Set without a slide, since the whole brew canvas, not this panel, makes the entrance.
        brewingPanel.Y = 0;
        SlideX(brewCanvas, 0);
        SlideX(chatBallonCanvas, 0);
        SlideY(ingredientsCanvas, 0);
    }

    /// <summary>Gives the slide of the glass, which always takes its time.</summary>
    protected Tween SlideOut(bool tweenless)
    {
        KillSlides();
        HideBlackLayer();
        var seconds = tweenless ? 0 : brewanimationTime;
        SlideX(brewCanvas, brewCanvas.Rect.Width, seconds);
        SlideY(ingredientsCanvas, ingredientsCanvas.Rect.Height, seconds);
        SlideX(chatBallonCanvas, -chatBallonCanvas.Rect.Width, seconds);
        // The canvases are hidden only when the glass has arrived; hiding them earlier would cut
        // its slide short. The caller chains its own change of state onto the returned tween.
        return SlideX(glassPanel, glassPanel.Rect.Width).Then(() => SetactiveCanvasBrew(false));
    }

    protected void MoveCamera(bool show, string? position, Action? customCameraFunction)
    {
        if (customCameraFunction is null) MoveCameraBrewMode(show, position);
        else customCameraFunction();
    }

    /// <summary>
    /// Covers the five panels of the brew screen. The hand, the glass options and the latte art
    /// button are not among them.
    /// </summary>
    protected void KillSlides()
    {
        foreach (var panel in (ReadOnlySpan<Node>)[brewCanvas, brewingPanel, ingredientsCanvas, chatBallonCanvas, glassPanel])
            Tween.KillAll(panel);
    }

    /// <summary>
    /// A missing manager, a missing log and an empty log all give empty text.
    /// </summary>
    private static string GetLastChat() =>
        KZ_GameManager.Instance?.chatLogManager is { chatLogList: [.., var last] } history ? history.GetStoryText(last) : "";

    private IEnumerable<Wait> DoLatteArtTransition()
    {
        ChangeGameState(GameState.TWINNING);
        handPanel.MoveTo(HandAway, brewanimationTime).Eased(brewPanelAniamtionEasing);
        SlideY(latteartButtonPanel, -latteartButtonPanel.Rect.Height);
        // The three slides run together for the same time, so waiting for this one is enough
        // before latte art is activated.
        yield return SlideY(glassOptionsPanel, Screen.Size.Y);
        GetLatteArtManager()?.ActivateLatteArt();
    }

    private void ParkGlassOptions()
    {
        handPanel.Position = HandAway;
        glassOptionsPanel.Position = new(0, Screen.Size.Y);
        latteartButtonPanel.Y = -latteartButtonPanel.Rect.Height;
    }

    private void SlideGlassOptionsIn()
    {
        handPanel.MoveTo(Vector2.Zero, brewanimationTime).Eased(brewPanelAniamtionEasing);
        SlideY(latteartButtonPanel, 0);
        SlideY(glassOptionsPanel, 0);
    }

    private void HideBlackLayer()
    {
        // A fade in progress would raise the alpha again after it is set to zero.
        Tween.KillAll(backgroundBlackLayerBrewImage);
        backgroundBlackLayerBrewImage.Alpha = 0;
        backgroundBlackLayerBrewImage.Node.Visible = false;
    }

    /// <summary>
    /// Null stands for brewanimationTime, while an explicit zero stays zero, which SlideOut relies
    /// on when it is tweenless.
    /// </summary>
    private Tween SlideX(Node panel, float x, float? seconds = null) =>
        panel.MoveXTo(x, seconds ?? brewanimationTime).Eased(brewPanelAniamtionEasing);

    private Tween SlideY(Node panel, float y, float? seconds = null) =>
        panel.MoveYTo(y, seconds ?? brewanimationTime).Eased(brewPanelAniamtionEasing);
}
