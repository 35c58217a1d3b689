/*
 * Passes its achievement to the achievement manager, and uses the achievement's id as its summary.
 */
namespace Slackwater.Game;

/// <summary>Grants an achievement.</summary>
public class KZ_UnlockAchievementCommand(KZ_AchievementData achievementData) : InstantCommand
{
    public override string GetSummary() => achievementData.achievementId;

    protected override void Apply() => KZ_AchievementManager.UnlockAchievment(achievementData);
}
