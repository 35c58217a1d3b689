/*
 * Drives one skeleton on behalf of the stage. RunAnimation starts or queues the poses on their
 * tracks and then applies the cup and phone requests, which change showDrink and showPhone and the
 * opacity of the matching slots. FadeIn and FadeOut share the routine in fading, and a completed
 * FadeOut ends in StopAnimation, so the figure can be kept and posed again. The lastActive fields
 * let RunLastActiveAnimation bring back one saved animation.
 */
namespace Slackwater.Game;

/// <summary>One figure: plays its animations, shows its cup and phone, and remembers its pose across a phone reaction.</summary>
public sealed partial class KZ_CharacterSpineData : Component
{
    public const string DRINK_SLOTNAME = "Cup";
    public const string PHONE_SLOTNAME = "Smartphone";
    public const string CAMERAFACE_BONE = "bonecameraFace";
    public const string CAMERAFACEODUNAANGRY_BONE = "bonecameraFaceAngry";

    private const float QueueDelay = 2;
    private const float ExitShade = 0.25f;

    public required SkeletonView skeletonAnimation;
    public KZ_ScriptableCharacterData? characterData;
    public bool showDrink;
    public bool showPhone = true;
    public string lastActiveAnimation = "";
    public bool loopLastActive;
    public int lastActiveID;

    private List<int> trackID = [];
    private Routine? fading;

    public enum ShowItem { Previous, Show, Hide }

    public static bool ConvertShowItemToBool(ShowItem request, bool current) =>
        request == ShowItem.Previous ? current : request == ShowItem.Show;

    /// <summary>The first animation on each track starts now; later ones on the same track follow it.</summary>
    public void RunAnimation(IEnumerable<PortraitSpineAnimation> animations, ShowItem phone, ShowItem drink)
    {
        // Collects the tracks started by this call; ClearAnimation stops just these.
        trackID = [];
        var rig = skeletonAnimation.Rig;
        foreach (var animation in animations.Where(animation => rig?.FindAnimation(animation.animationName) is not null))
        {
            // With tracks 0, 0, 1 the first animation plays, the second is queued behind it and
            // the third plays beside them.
            if (trackID.Contains(animation.trackID))
            {
                skeletonAnimation.Queue(animation.animationName, animation.loop, QueueDelay, animation.trackID);
                continue;
            }
            trackID.Add(animation.trackID);
            // Queued animations are not saved, and with several tracks the last one started wins.
            if (KZ_Static.saveLastAnimation) SaveLastActiveAnimation(animation.trackID, animation.animationName, animation.loop);
            skeletonAnimation.Play(animation.animationName, animation.loop, animation.trackID);
        }
        Run(ShowDrink(drink));
        ShowPhone(phone);
    }

    public void SaveLastActiveAnimation(int track, string name, bool loop) =>
        (lastActiveID, lastActiveAnimation, loopLastActive) = (track, name, loop);

    public void RunLastActiveAnimation() => skeletonAnimation.Play(lastActiveAnimation, loopLastActive, lastActiveID);

    public void ClearAnimation() => trackID.ForEach(skeletonAnimation.Stop);

    public void StopAnimation()
    {
        ClearAnimation();
        skeletonAnimation.Skeleton?.ResetPose();
        drinkSteamParticleSpawn?.Node.Hidden();
        cigaratteParticleSpawn?.Node.Hidden();
    }

    /// <summary>
    /// Changes the flags alone: the slots keep their look until the next request, where Previous
    /// then means no cup and a visible phone.
    /// </summary>
    public void ResetDrinkAndPhoneVariable() => (showDrink, showPhone) = (false, true);

    public void ShowPhone(ShowItem request) =>
        ShowSlotItem(PHONE_SLOTNAME, showPhone = ConvertShowItemToBool(request, showPhone));

    /// <summary>
    /// An iterator: nothing happens, not even the change of showDrink, until Run steps through it.
    /// </summary>
    public IEnumerable<Wait> ShowDrink(ShowItem request)
    {
        ShowSlotItem(DRINK_SLOTNAME, showDrink = ConvertShowItemToBool(request, showDrink));
        // By the next frame the new animation has chosen its attachments.
        yield return Wait.Seconds(0.01f);
        if (showDrink && skeletonAnimation.Skeleton?.FindSlot(DRINK_SLOTNAME)?.Attachment is not null)
            ShowEffect(ref drinkSteamParticleSpawn, drinkSteamParticle, STEAMDRINK_BONE);
        else drinkSteamParticleSpawn?.Node.Hidden();
    }

    /// <summary>Someone who comes in is there at once, as a silhouette that the lamps slowly light.</summary>
    public void FadeIn(float seconds, bool fromShadow) => Restart(ref fading, DOFadeInColorSkeleton(fromShadow ? seconds : 0));

    public void FadeOut(float seconds) => Restart(ref fading, DOFadeOutColorSkeleton(seconds));

    /// <summary>
    /// Hides by opacity, so the slot keeps its attachment and ShowDrink can still ask whether there
    /// is a cup.
    /// </summary>
    private void ShowSlotItem(string slot, bool shown) =>
        skeletonAnimation.Skeleton?.FindSlot(slot)?.Colour = Colour.White.WithAlpha(shown ? 1 : 0);

    private void Shade(float light, float opacity)
    {
        if (skeletonAnimation.Skeleton is { } skeleton) (skeleton.Tint, skeleton.Opacity) = (new(light, light, light), opacity);
    }

    private IEnumerable<Wait> DOFadeInColorSkeleton(float seconds)
    {
        // With zero seconds the loop is skipped, so nothing is divided by zero and the figure is
        // fully lit at once.
        for (var time = 0f; time < seconds; time += Clock.Delta)
        {
            Shade(time / seconds, 1);
            yield return Wait.NextFrame;
        }
        Shade(1, 1);
    }

    private IEnumerable<Wait> DOFadeOutColorSkeleton(float seconds)
    {
        for (var time = 0f; time < seconds; time += Clock.Delta)
        {
            // Darkens three times as fast as it fades: a quarter of the way through, light is at
            // its floor of 0.25 while opacity is still 0.75.
            Shade(Math.Max(ExitShade, 1 - 3 * time / seconds), 1 - time / seconds);
            yield return Wait.NextFrame;
        }
        Shade(ExitShade, 0);
        StopAnimation();
    }
}
