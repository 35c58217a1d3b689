/*
 * Checks how counted statistics turn into achievements, and what a reset, a change of profile or a
 * platform does to that progress. CountStatistic is the usual way in: it adds to the current
 * profile's progress and unlocks what has reached its target. ProfileFixture supplies the profile,
 * and tests of saving read it back from its slot.
 */
using static Slackwater.Game.KZ_AchievementConditionUnlockData;
using static Slackwater.Game.KZ_GameStatisticType;

namespace Slackwater.Game.Tests;

public class AchievementTests : ProfileFixture
{
    [Fact]
    public void AnAchievementWaitsForItsDependencyAndTheLastCompletesTheSet()
    {
        // Tries to unlock all but the first. The secret story stays locked until the first is
        // achieved, and the last one waits for the whole set.
        foreach (var achievement in GameData.Achievements.Skip(1))
            KZ_AchievementManager.UnlockAchievment(achievement);
        Assert.Equal(
            ["ACH_NEW_GAME_FIRST_TIME", "ACH_SECRET_STORY", "ACH_UNLOCK_ALL"],
            GameData.Achievements.Keys.Where(id => !Achieved(id)));

        Profile.CountStatistic(PLAY_NEW_GAME);

        // Counting one new game releases the three that were left. Loading slot 0 again shows that
        // the result was saved too.
        Assert.Equal(GameData.Achievements.Count, KZ_SaveLoadManager.LoadProfileData(0)!.CalculateGameProgression());
    }

    [Fact]
    public void ANewRunForgetsOnlyTheProgressOfTheLastRun()
    {
        Profile.CountStatistic(SERVE_DRINK, "SurvivalCorrect", 9);
        Profile.CountStatistic(TRASH_DRINK, amount: 24);

        // Without the reset the challenge would stand at 9 + 1 = 10 and unlock. The trash count
        // belongs to the profile and reaches 24 + 1 = 25.
        KZ_AchievementManager.ResetAchievementDataForOneLevel();
        Profile.CountStatistic(SERVE_DRINK, "SurvivalCorrect");
        Profile.CountStatistic(TRASH_DRINK);

        Assert.Equal((false, true), (Achieved("ACH_10_DRINK_CHALLENGEMODE"), Achieved("ACH_TRASH_25_DRINKS")));
    }

    [Fact]
    public void ProgressBelongsToItsProfileAndOutlastsAChangeOfConditions()
    {
        Profile.CountStatistic(TRASH_DRINK, amount: 24);
        // An empty list stands for a save made when the achievement had other conditions. Loading
        // must give it a place for each present condition, hence [1, 0] at the end.
        Profile.GetAchievmentSaveData("ACH_SERVE_ODUNAHAD_WEREWOLF")!.ProgressList = [];
        KZ_SaveLoadManager.SaveProfileData();

        // The new profile becomes the current one, so its single trashed drink must not add to the
        // 24 in slot 0.
        KZ_SaveLoadManager.CreateNewProfileData("Ada", 1, save: true);
        Profile.CountStatistic(TRASH_DRINK);
        Assert.False(Achieved("ACH_TRASH_25_DRINKS"));

        KZ_SaveLoadManager.LoadProfile(0);
        Profile.CountStatistic(TRASH_DRINK);
        Profile.UnlockhDay(10, isFinish: true);
        Assert.True(Achieved("ACH_TRASH_25_DRINKS"));
        Assert.Equal([1, 0], Profile.GetAchievmentSaveData("ACH_SERVE_ODUNAHAD_WEREWOLF")!.ProgressList);
    }

    /// <summary>
    /// Numbers compare by value and other text just for equality, so an order between two words is
    /// false even when they match. In German the dot groups digits: 2.5 would be read as 25 and
    /// 2.50 as 250.
    /// </summary>
    [Theory]
    [InlineData("2.5", "2.50", ActivationType.EQUAL, true)]
    [InlineData("2.5", "3", ActivationType.LESS, true)]
    [InlineData("3", "3", ActivationType.LESS_EQUAL, true)]
    [InlineData("3", "3", ActivationType.MORE, false)]
    [InlineData("3", "3.0", ActivationType.NOT_EQUAL, false)]
    [InlineData("tea", "tea", ActivationType.EQUAL, true)]
    [InlineData("3", "tea", ActivationType.NOT_EQUAL, true)]
    [InlineData("tea", "tea", ActivationType.MORE_EQUAL, false)]
    public void ConditionsCompareTheSameInEveryLocale(string value, string target, ActivationType comparison, bool expected)
    {
        UseMachineLocale("de-DE");
        var condition = new KZ_AchievementConditionUnlockData(FINISH_DAY, "", false, target, comparison);
        Assert.Equal(expected, condition.CheckActivation(value));
    }

    [Fact]
    public void APlatformHearsOfProgressAndOfCompletion()
    {
        var platform = new RecordingPlatform();
        KZ_AchievementManager.achievementPlatform = platform;

        Profile.CountStatistic(TRASH_DRINK, amount: 2);

        // Two drinks counted together are reported once, as the total.
        Assert.Equal(["stat_trash = 2", "ACH_TRASH_FIRST_TIME"], platform.Heard);
    }

    /// <summary>
    /// Both calls write to one list, so their order is checked as well.
    /// </summary>
    private sealed class RecordingPlatform : KZ_AchievementPlatformBase
    {
        public List<string> Heard { get; } = [];

        public override void AddStatsProgress(string statName, int statValue, bool keepHighestValue) =>
            Heard.Add($"{statName} = {statValue}");

        public override void UnlockAchievment(KZ_AchievementSaveData achievementSaveData) => Heard.Add(achievementSaveData.Id);
    }
}
