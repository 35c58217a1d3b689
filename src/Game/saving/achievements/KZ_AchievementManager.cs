/*
 * Adds play events to the conditions that watch them and completes an achievement once its
 * conditions and dependencies hold. InitAchievementData turns the dependencies round into a map
 * from each achievement to its dependants, and UpdateAchievmentCurrentProfileData lists what the
 * active profile has yet to complete; both need achievementDataList filled first. AddProgress then
 * goes through that list, and UnlockAchievement follows the map to dependants that were waiting.
 * The list holds the profile's own save entries, so it must be rebuilt whenever the active profile
 * changes.
 */
namespace Slackwater.Game;

/// <summary>Turns counted play events into the active profile's achievements.</summary>
public static class KZ_AchievementManager
{
    public static KZ_AchievementPlatformBase? achievementPlatform;
    public static KZ_AchievementData[] achievementDataList = [];
    public static List<KZ_AchievementProgressData> achievementProgressNotCompletedList = [];

    /// <summary>For each achievement's id, the achievements that depend on it.</summary>
    public static Dictionary<string, List<KZ_AchievementData>> achievementAffectorImpactedDictionary = [];

    public static void Reset()
    {
        achievementPlatform = null;
        achievementDataList = [];
        achievementProgressNotCompletedList = [];
        achievementAffectorImpactedDictionary = [];
    }

    public static void InitAchivment() => InitAchievementData();

    public static void InitAchievementData()
    {
        // Starting from an empty map drops links that an earlier achievementDataList left behind.
        achievementAffectorImpactedDictionary = [];
        foreach (var achievement in achievementDataList)
        {
            foreach (var dependency in achievement.dependencies)
                AddAchievementAffector(dependency.achievementId, achievement);
        }
    }

    /// <summary>Where a port sets <see cref="achievementPlatform"/>. The desktop build has no service.</summary>
    public static void InitAchievementPlatform() { }

    /// <summary>
    /// Union keeps an achievement from being listed twice under one key. The result is a new list,
    /// so one handed out earlier by GetAcievementAffector does not change while it is being walked.
    /// </summary>
    public static void AddAchievementAffector(string key, KZ_AchievementData achievementData) =>
        achievementAffectorImpactedDictionary[key] = [.. GetAcievementAffector(key).Union([achievementData])];

    /// <summary>
    /// An unknown key gives a fresh empty list that is not stored in the map.
    /// </summary>
    public static List<KZ_AchievementData> GetAcievementAffector(string key) =>
        achievementAffectorImpactedDictionary.GetValueOrDefault(key) ?? [];

    /// <summary>Takes up the progress of a profile that has just become active.</summary>
    public static void UpdateAchievmentCurrentProfileData()
    {
        achievementProgressNotCompletedList = [];
        foreach (var achievement in achievementDataList)
        {
            var entry = EntryFor(achievement);
            if (entry.Completed || CheckIfAchievementCompleted(achievement, entry))
                achievementPlatform?.UnlockAchievment(entry);
            else
                achievementProgressNotCompletedList.Add(new(achievement, entry));
        }
    }

    public static void AddProgress(string key, float value)
    {
        // A copy, because completing one achievement takes it, and perhaps its dependants, off the list.
        foreach (var progress in Enumerable.Reverse(achievementProgressNotCompletedList.ToArray()))
        {
            var (achievement, entry) = progress;
            // Advance runs first, so the total already includes this value. The total sums all the
            // conditions and the cast drops its fraction: 2.5 and 1 are sent as 3.
            if (Advance(progress, key, value) && achievement.StatsID != "")
                achievementPlatform?.AddStatsProgress(achievement.StatsID, (int)entry.CalculateTotalProgress(), true);
        }
    }

    /// <summary>
    /// Needs a progress value for each condition, which EntryFor provides. With no conditions, the
    /// dependencies alone decide.
    /// </summary>
    public static bool CheckIfAchievementCompleted(KZ_AchievementData achievementData, KZ_AchievementSaveData saveData) =>
        CheckDepedenciesAchievementCompleted(achievementData.dependencies)
        && achievementData.unlockCondition.Index()
            .All(condition => condition.Item.IsMetBy(saveData.ProgressList[condition.Index]));

    public static bool CheckDepedenciesAchievementCompleted(KZ_AchievementData[] dependencies) =>
        dependencies.All(dependency => KZ_Static.profileData.GetAchievmentStatusCompleted(dependency.achievementId));

    /// <summary>Completes an achievement, then whichever dependants were only waiting for it, and saves.</summary>
    public static void UnlockAchievement(KZ_AchievementProgressData achievementProgressData)
    {
        var (achievement, entry) = achievementProgressData;
        // Marked before the dependants are examined, because their check asks the profile whether
        // this achievement is complete.
        entry.Completed = true;
        achievementPlatform?.UnlockAchievment(entry);
        foreach (var picture in achievement.unlockGallery)
            KZ_Static.UnlockGallery(picture.galleryItemKey);

        // Taken off before the recursion below, so that the search for waiting achievements no
        // longer finds this one.
        achievementProgressNotCompletedList.Remove(achievementProgressData);
        Log.Info($"Unlock Achievement : {achievement.achievementId} Remaning : {achievementProgressNotCompletedList.Count}");

        foreach (var dependant in GetAcievementAffector(achievement.achievementId))
        {
            // Null when the dependant is not among the uncompleted ones. Otherwise it completes
            // only if its own progress is already sufficient: if B waits for A and C for B,
            // finishing A can complete all three in turn.
            var waiting = GetAchievementProgressNotCompletedData(dependant.achievementId);
            if (waiting is { achievementSaveData.Completed: false }
                && CheckIfAchievementCompleted(dependant, waiting.achievementSaveData))
            {
                UnlockAchievement(waiting);
            }
        }
        // Each unlock saves as it returns, the last dependant first, so the outermost save comes
        // after the whole chain has been marked.
        KZ_SaveLoadManager.SaveProfileData();
    }

    public static KZ_AchievementProgressData? GetAchievementProgressNotCompletedData(string key) =>
        achievementProgressNotCompletedList.Find(progress => progress.achievementData.achievementId == key);

    /// <summary>Grants an achievement by counting whatever its conditions ask for. Its dependencies still apply.</summary>
    public static void UnlockAchievment(KZ_AchievementData achievementData)
    {
        foreach (var condition in achievementData.unlockCondition)
        {
            // The target itself is the amount counted, so a target of 5 adds 5 to the statistic. A
            // target that is text gives no amount and is passed over.
            if (condition.TargetNumber is { } target)
                KZ_Static.profileData.AddGameStatisticProgress(condition.MissionKey, target);
        }
    }

    /// <summary>Forgets the progress that counts only within one run of the endless mode.</summary>
    public static void ResetAchievementDataForOneLevel()
    {
        foreach (var (achievement, entry) in achievementProgressNotCompletedList)
        {
            // Numbering comes before the filter, so index is still the place in ProgressList: if
            // conditions 0 and 2 count within one run, those two are zeroed and 1 is kept.
            foreach (var (index, _) in achievement.unlockCondition.Index().Where(condition => condition.Item.IsOnOneRun))
                entry.ProgressList[index] = 0;
        }
    }

    public static void ResetAchievementFromPlatform() => achievementPlatform?.ResetAllStatusAndAchievement();

    private static KZ_AchievementSaveData EntryFor(KZ_AchievementData achievement)
    {
        var entries = KZ_Static.profileData.AchievementSaveDataDictionary;
        // A missing entry is created and stored in the profile's dictionary at once, so that
        // progress added to it later belongs to the profile.
        var entry = entries[achievement.achievementId, null] ?? (entries[achievement.achievementId] = new(achievement));

        // An update may have given the achievement more conditions than the profile has room for.
        int missing = achievement.unlockCondition.Length - entry.ProgressList.Length;
        // Zeros go at the end, so existing values stay with their conditions: two values for three
        // conditions gain one zero. A list that is already long enough is left as it is.
        if (missing > 0)
            entry.ProgressList = [.. entry.ProgressList, .. new float[missing]];
        return entry;
    }

    /// <summary>Adds to the conditions that watch the statistic, and says whether any did.</summary>
    private static bool Advance(KZ_AchievementProgressData progress, string key, float value)
    {
        var (achievement, entry) = progress;
        bool watched = false;
        for (int index = achievement.unlockCondition.Length - 1; index >= 0; index--)
        {
            if (achievement.unlockCondition[index].MissionKey != key)
                continue;
            watched = true;
            // The check follows each whole addition, not the values between: 8 plus 3 gives 11,
            // which meets MORE_EQUAL 10 but not EQUAL 10.
            entry.ProgressList[index] += value;
            if (CheckIfAchievementCompleted(achievement, entry))
            {
                UnlockAchievement(progress);
                // Once complete, the achievement needs no more counting, so conditions at lower
                // positions are not advanced.
                break;
            }
        }
        return watched;
    }
}
