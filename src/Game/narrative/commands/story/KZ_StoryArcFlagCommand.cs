/*
 * Sets the arc's ending status, then makes the gallery and achievement unlocks that are switched
 * on, and saves the profile last so that the save follows all of these changes.
 */
namespace Slackwater.Game;

/// <summary>Records how an arc ends, and grants what that ending unlocks.</summary>
public class KZ_StoryArcFlagCommand(KZ_StoryArcCommandScriptableObject storyArc) : InstantCommand
{
    public readonly KZ_StoryArcCommandScriptableObject storyArc = storyArc;

    public override string GetSummary() => $"mark {storyArc.storyArcData.arcKey} as {storyArc.flag}";

    protected override void Apply()
    {
        // An arc that the profile does not hold is skipped, but the unlocks and the save still
        // run.
        KZ_Static.profileData.GetStoryArcData(storyArc.storyArcData.arcKey)?.EndingStatus = storyArc.flag;
        if (storyArc.executeUnlockGalleryWhenRun)
            storyArc.unlockGallerySOList.ForEach(picture => KZ_Static.UnlockGallery(picture.galleryItemKey));
        if (storyArc.executeUnlockAchievementWhenRun)
            storyArc.unlockAchivementSOList.ForEach(KZ_AchievementManager.UnlockAchievment);
        KZ_SaveLoadManager.SaveProfileData();
    }
}
