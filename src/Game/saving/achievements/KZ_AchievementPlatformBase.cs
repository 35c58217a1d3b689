/*
 * Gives KZ_AchievementManager one type to call for whichever service is present; a subclass
 * overrides what its service supports, and the rest does nothing or answers false.
 */
namespace Slackwater.Game;

/// <summary>A platform's achievement service. This one keeps nothing.</summary>
public class KZ_AchievementPlatformBase
{
    public virtual void AddStatsProgress(string statName, int statValue, bool keepHighestValue) { }

    public virtual bool CheckIfAchievmentComplete(KZ_AchievementData achievementData, KZ_AchievementSaveData saveData) => false;

    public virtual void UnlockAchievment(KZ_AchievementSaveData achievementSaveData) { }

    public virtual void ResetAllStatusAndAchievement() { }
}
