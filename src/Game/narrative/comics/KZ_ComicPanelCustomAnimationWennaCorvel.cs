/*
 * Plays a fixed opening for two figures: both hidden, both shown, one sliding closer, then a white
 * flash. Subclasses change the picture through BeforeFlash, and closing has no animation of its
 * own.
 */
namespace Slackwater.Game;

/// <summary>The siblings have their photograph taken: they take their places, she edges closer, and the flash goes.</summary>
public class KZ_ComicPanelCustomAnimationWennaCorvel : ComicPanelAnimationBase
{
    private const float LongPause = 1.8f;
    private const float ShortPause = 0.9f;
    private const float CloserX = 15;

    public required Node wennaGO, corvelGO;
    public float flashDuration;

    public override IEnumerable<Wait> DoOpenAnimation(Action onComplete)
    {
        wennaGO.Visible = corvelGO.Visible = false;
        yield return Wait.Seconds(LongPause);
        wennaGO.Visible = corvelGO.Visible = true;
        yield return Wait.Seconds(ShortPause);
        yield return wennaGO.MoveXTo(CloserX, LongPause).Eased(Ease.InOutSine);
        // With the pauses and the slide, 1.8 + 0.9 + 1.8 + 0.9 = 5.4 seconds pass before the
        // flash.
        yield return Wait.Seconds(ShortPause);
        BeforeFlash();
        yield return ScreenFader.Current.Fade(Colour.White, 1, flashDuration);
        // Not yielded, so completion is reported while the white is still clearing.
        ScreenFader.Current.Fade(Colour.White, 0, flashDuration);
        onComplete();
    }

    public override IEnumerable<Wait> DoCloseAnimation(Action onComplete)
    {
        yield return Wait.NextFrame;
        onComplete();
    }

    /// <summary>
    /// Runs just before the white starts to rise, while the figures are still in view.
    /// </summary>
    protected virtual void BeforeFlash() { }
}
