namespace Slackwater.Game;

/// <summary>A profile's progress towards one achievement.</summary>
public class KZ_AchievementSaveData
{
    public KZ_AchievementSaveData() { }

    public KZ_AchievementSaveData(KZ_AchievementData achievementData)
    {
        Id = achievementData.achievementId;
        ProgressList = new float[achievementData.unlockCondition.Length];
    }

    public string Id { get; set; } = "";

    /// <summary>One value for each condition, in their order.</summary>
    public float[] ProgressList { get; set; } = [];

    public bool Completed { get; set; }

    public float CalculateTotalProgress() => ProgressList.Sum();
}
