/*
 * Records one character's affection by day, and derives from it the level, the unlocked
 * descriptions and the notification mark. Points enter through AddAffection, which stores them in
 * the day's record and then runs the three checks that depend on the new total. Two totals are in
 * use: levels include base affection and are asked of KZ_Static, while GetTotalAffection and
 * GetIsMaxAffection leave it out.
 */
namespace Slackwater.Game;

/// <summary>A character whom the player has met: their affection day by day, and what their contact page shows.</summary>
public class KZ_CharacterUnlockedData(string key, List<int> descriptionIndices, bool introduced)
{
    /// <summary>
    /// Being below every index from 0, it passes the "pair.Key &lt;= day" test in GetTotalAffection
    /// whichever day is asked for.
    /// </summary>
    private const int DeveloperDay = -1;
    /// <summary>
    /// One fixed key, so a new bonus replaces the last one instead of adding to it.
    /// </summary>
    private const string DeveloperKey = "DebugMode";
    private const string AllAtMaximumAchievement = "ACH_UNLOCK_ALL_CHARCTER_MAX";

    private static readonly int[] LevelThresholds =
        [KZ_Static.AFFECTION_LEVEL_1, KZ_Static.AFFECTION_LEVEL_2, KZ_Static.AFFECTION_LEVEL_3];

    private KZ_CharacterUnlockedData() : this("", [], false) { }

    public string Key { get; set; } = key;
    public List<int> UnlockedDescriptionIndex { get; set; } = descriptionIndices;
    public int LastLevel { get; private set; }
    public bool IntroducedSelf { get; set; } = introduced;
    public int PhotoProfileSocialMediaIndex { get; set; }

    /// <summary>The contact page has something new to show.</summary>
    public bool Notification { get; set; } = true;

    /// <summary>By day index, ascending.</summary>
    public KZ_Dictionary_int_KZ_AffectionDayData AffectionData { get; set; } = [];

    public void AddAffection(int day, string key, int affectionPoint)
    {
        if (!AffectionData.ContainsKey(day))
        {
            AffectionData.Add(day, new KZ_AffectionDayData());
            // Sorting puts a new dictionary in the property, so the day is looked up again below,
            // and no reference should be kept across this call.
            SortAffectionData();
        }
        AffectionData[day].AddAffection(key, affectionPoint);

        CheckUnlockDescription();
        CheckedUnlockedAllCharacterMaxAfffection();
        CheckNotificationAffection();
    }

    /// <summary>Sets the developer's bonus, which counts on every day.</summary>
    public void SetAffection(int affectionPoint) =>
        AddAffection(DeveloperDay, DeveloperKey, Math.Clamp(affectionPoint, KZ_Static.MIN_AFFECTION, KZ_Static.MAX_AFFECTION));

    /// <summary>All of the earlier days, and the given day up to the bound. Base affection is not included.</summary>
    public int GetTotalAffection(int day, string? boundKey)
    {
        int total = 0;
        // For day 2, days -1 to 1 count whole, day 2 stops at the bound and day 3 is left out. An
        // overflow throws rather than wrapping round to a false total.
        foreach (var pair in AffectionData)
            if (pair.Key <= day) total = checked(total + pair.Value.GetTotalAffection(pair.Key == day ? boundKey : ""));
        return total;
    }

    public bool GetIsMaxAffection() => GetTotalAffection(KZ_Static.AFFECTION_DAY_CHECK, "") >= KZ_Static.AFFECTION_LEVEL_3;

    /// <summary>0 to 3, base affection included.</summary>
    public int GetTotalAffectionLevel()
    {
        int total = KZ_Static.GetCharacterAllAffection(Key, withBaseAffection: true);
        int level = 0;
        // Meeting a threshold exactly is enough, so a total equal to the second one gives level 2.
        foreach (int threshold in LevelThresholds)
            if (total >= threshold) level++;
        return level;
    }

    public void UnlockedDescription(int index)
    {
        if (UnlockedDescriptionIndex.Contains(index))
            return;
        UnlockedDescriptionIndex.Add(index);
        Notification = true;
    }

    /// <summary>Each level reached unlocks one description.</summary>
    public void CheckUnlockDescription()
    {
        // Level 2 unlocks indices 0 and 1. A level that falls later takes no description back.
        for (int index = 0, level = GetTotalAffectionLevel(); index < level; index++)
            UnlockedDescription(index);
    }

    public void CheckNotificationAffection()
    {
        int level = GetTotalAffectionLevel();
        // Combined with |= so that a mark set by a new description is not cleared. LastLevel
        // follows the level down as well, so going from 2 to 1 and back to 2 notifies again.
        Notification |= level > LastLevel;
        LastLevel = level;
    }

    public void CheckedUnlockedAllCharacterMaxAfffection()
    {
        var profile = KZ_Static.profileData;
        // This character is tested first, which spares the walk through all friends while they are
        // below the maximum themselves.
        if (GetIsMaxAffection() && profile.CheckAllFriendUnlockedMaxAffection()
            && !profile.GetAchievmentStatusCompleted(AllAtMaximumAchievement))
        {
            profile.CountStatistic(KZ_GameStatisticType.UNLOCK_ALL_FRIEND, "Max");
        }
    }

    public void SortAffectionData() => AffectionData = [.. AffectionData.SortedBy(Comparer<int>.Default)];
}
