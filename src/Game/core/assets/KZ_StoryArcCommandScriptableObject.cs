namespace Slackwater.Game;

/// <summary>One way an arc can end, and what that ending grants.</summary>
public class KZ_StoryArcCommandScriptableObject
{
    /// <summary>What scripts and ending cards call this ending.</summary>
    public string id = "";

    public ArcEndingStatus flag;
    public KZ_ScriptableStoryArcData storyArcData = new();
    public List<KZ_AchievementData> unlockAchivementSOList = [];
    public List<KZ_ScriptableGalleryData> unlockGallerySOList = [];
    public bool executeUnlockGalleryWhenRun;
    public bool executeUnlockAchievementWhenRun;

    public List<KZ_AchievementData> GetUnlockAchievemnetSOList() => unlockAchivementSOList;

    public List<KZ_ScriptableGalleryData> GetUnlockGallerySOList() => unlockGallerySOList;
}
