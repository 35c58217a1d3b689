/*
 * Animates an ending card's photograph through virtual methods, so that a subclass can vary the
 * arrival, the change to the good picture or the finish.
 */
namespace Slackwater.Game;

/// <summary>How a card's photograph arrives, and how the happier one takes its place.</summary>
public class KZ_EndingCutsceneAnimation
{
    public float maxAngleRotaion = 6;
    public float fadingImageAnimationTime = 0.9f;
    public float photoRotationTime = 0.3f;
    public float moveTime = 0.6f;

    public virtual void StartAnimationNormal(KZ_EndingCutsceneItemImage endingItem) =>
        SlideIn(endingItem, photoRotationTime, moveTime);

    public virtual void StartAnimationGood(KZ_EndingCutsceneItemImage endingItem) => FadeInGood(endingItem);

    /// <summary>
    /// An empty hook: by default nothing happens at the finish.
    /// </summary>
    public virtual void FinishAnimation(KZ_EndingCutsceneItemImage endingItem) { }

    protected void SlideIn(KZ_EndingCutsceneItemImage photo, float tiltTime, float slideTime)
    {
        var panel = photo.imagePanel;
        panel.At(0, -panel.Rect.Height).TurnTo(Dice.Range(0, maxAngleRotaion), tiltTime);
        // Slide and tilt run together; with the default times the tilt settles at 0.3 seconds,
        // halfway through the slide.
        panel.MoveYTo(0, slideTime);
    }

    /// <summary>
    /// Returns the tween so that a subclass can wait for it or chain to it.
    /// </summary>
    protected Tween FadeInGood(KZ_EndingCutsceneItemImage photo) => photo.endingGoodImage.FadeTo(1, fadingImageAnimationTime);
}
