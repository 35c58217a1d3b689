/*
 * Slides the first photograph in, then fades in the happier one and, once that fade is over, turns
 * it at a steady speed without end.
 */
namespace Slackwater.Game;

/// <summary>Quorin's happier photograph turns like a beacon.</summary>
public sealed class KZ_EndingCutsceneQuorinAnimation : KZ_EndingCutsceneAnimation
{
    private const float TiltTime = 0.3f;
    private const float SlideTime = 0.6f;
    private const float FullTurn = 359;

    public float rotationTime = 20;

    public override void StartAnimationNormal(KZ_EndingCutsceneItemImage endingItem) => SlideIn(endingItem, TiltTime, SlideTime);

    public override void StartAnimationGood(KZ_EndingCutsceneItemImage endingItem) => FadeInGood(endingItem).Then(() =>
    {
        // Otherwise the still photograph could show past the corners of the turning one.
        endingItem.endingNormalImage.Alpha = 0;
        endingItem.endingGoodImage.Node.TurnTo(FullTurn, rotationTime).Eased(Ease.Linear).Looped();
    });
}
