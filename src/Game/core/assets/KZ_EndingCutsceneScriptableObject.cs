/*
 * Ties a story arc to the texts, commands and animation of its normal and good endings. EndedWell
 * reads the active profile, and an arc without a record there counts as not good. The animation
 * methods forward to endingCutsceneAnimation and do nothing when it is null.
 */
namespace Slackwater.Game;

/// <summary>One card of the ending sequence.</summary>
public class KZ_EndingCutsceneScriptableObject
{
    public KZ_ScriptableStoryArcData storyArcData = new();
    public KZ_EndingCutsceneAnimation? endingCutsceneAnimation;
    public KZ_StoryArcCommandScriptableObject? storyArcCommandNormalScriptableObject;
    public KZ_StoryArcCommandScriptableObject? storyArcCommandGoodScriptableObject;
    public string[] endingNormalLocaliztionTextId = [];
    public string[] endingGoodLocaliztionTextId = [];

    /// <summary>Whether the active profile records the good ending of this arc.</summary>
    public bool EndedWell => KZ_Static.profileData.GetStoryArcData(storyArcData.arcKey)?.EndingStatus == ArcEndingStatus.GOOD;

    /// <summary>
    /// Doesn't consult EndedWell; the caller chooses between this and StartAnimationNormal.
    /// </summary>
    public virtual void StartAnimationGood(KZ_EndingCutsceneItemImage endingItem) =>
        endingCutsceneAnimation?.StartAnimationGood(endingItem);

    public virtual void StartAnimationNormal(KZ_EndingCutsceneItemImage endingItem) =>
        endingCutsceneAnimation?.StartAnimationNormal(endingItem);

    public virtual void FinishAnimation(KZ_EndingCutsceneItemImage endingItem) =>
        endingCutsceneAnimation?.FinishAnimation(endingItem);
}
