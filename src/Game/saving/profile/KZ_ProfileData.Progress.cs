/*
 * Looks up what a profile has reached and records new progress in its collections. Most lookups
 * answer a missing key with null or false, while the recording methods for days make the entry
 * they need through ReachDay. Events that count towards statistics go through CountStatistic,
 * which builds the key, and AddGameStatisticProgress, which raises the stored counter and then
 * informs the achievements. That last step can save and so replace the current profile, which is
 * why records are changed before it.
 */
using System.Globalization;

namespace Slackwater.Game;

// Reading and recording progress. These change memory only; saving is the caller's business.
public partial class KZ_ProfileData
{
    public KZ_CharacterUnlockedData? GetCharacterDataById(string key) =>
        UnlockedCharacterDataList.Find(character => character.Key == key);

    /// <summary>
    /// The count is needed because TrueForAll is true for an empty list, which would otherwise pass
    /// as every friend met.
    /// </summary>
    public bool CheckAllFriendUnlocked() =>
        UnlockedCharacterDataList.Count >= KZ_Static.allSosmedCharacterDataList.Count
        && UnlockedCharacterDataList.TrueForAll(character => character.IntroducedSelf);

    public bool CheckAllFriendUnlockedMaxAffection() =>
        CheckAllFriendUnlocked() && UnlockedCharacterDataList.TrueForAll(character => character.GetIsMaxAffection());

    public bool CheckDrinkUnlockedContain(string drinkKey) => CheckAndGetDrinkUnlocked(drinkKey) is not null;

    public KZ_DrinkSaveData? CheckAndGetDrinkUnlocked(string drinkKey) =>
        UnlockedDrinkList.Find(drink => drink.drinkKey == drinkKey);

    /// <summary>
    /// Call it only for a drink that CheckDrinkUnlockedContain denies. Nothing here stops a second
    /// entry, and it would count towards the total compared below.
    /// </summary>
    public void AddDrinkUnlocked(string drinkKey)
    {
        UnlockedDrinkList.Add(new KZ_DrinkSaveData { drinkKey = drinkKey, newDrink = true });
        if (UnlockedDrinkList.Count == KZ_Static.allPredefinedDrinkList.Count)
            CountStatistic(KZ_GameStatisticType.UNLOCK_ALL_DRINK);
    }

    /// <summary>Days count from 1. A day that is replayed reads unfinished until it ends again.</summary>
    public void UnlockhDay(int day, bool isFinish)
    {
        ReachDay(day).DayFinished = isFinish;
        // Each finish counts, a replayed day's too. The number is part of the key, so every day
        // has a statistic of its own.
        if (isFinish)
            CountStatistic(KZ_GameStatisticType.FINISH_DAY, day.ToString(CultureInfo.InvariantCulture));
    }

    public void AddCharacterMeeted(int day, string characterKey) => ReachDay(day).AddCharacterKey(characterKey);

    /// <summary>
    /// Null for a day not reached. Otherwise it is the profile's own list, so a caller that changes
    /// it changes the progress.
    /// </summary>
    public List<string>? GetCharaterMetList(int day) => UnlockedDayList[day, null]?.CharacterKeyList;

    public bool CheckDayFinished(int day) => UnlockedDayList[day, null] is { DayFinished: true };

    public bool CheckUnlockedDay(int day) => UnlockedDayList.ContainsKey(day);

    public KZ_BrewSaveData? GetBrewDataByBrewId(string brewId) => BrewData[brewId, null];

    public void AddPlayedMusic(string musicname)
    {
        // Must be read before the assignment below, which puts the key there in any case. Only a
        // first hearing goes on to the statistics.
        bool heardBefore = MusicSongPlayedSaveData.ContainsKey(musicname);
        MusicSongPlayedSaveData[musicname] = true;
        if (heardBefore)
            return;

        CountStatistic(KZ_GameStatisticType.PLAY_MUSIC);
        // Reached only when a new song was added, so replays at the full count do not report it
        // again.
        if (MusicSongPlayedSaveData.Count == KZ_Static.allMusicSongDataList.Count)
            CountStatistic(KZ_GameStatisticType.PLAY_ALL_MUSIC);
    }

    /// <summary>
    /// Can be true without an entry, for pictures that are open from the start; GetGalleyUnlockData
    /// makes the entry for those.
    /// </summary>
    public bool CheckGalleryUnlocked(string key) =>
        UnlockedGalleryDictionary.ContainsKey(key)
        || KZ_Static.allGalleryList.GetValueOrDefault(key) is { immediatelyUnlocked: true };

    /// <summary>For a key that <see cref="CheckGalleryUnlocked"/> accepts. A missing entry is made, and saved.</summary>
    public KZ_GallerySaveData GetGalleyUnlockData(string key)
    {
        if (UnlockedGalleryDictionary.TryGetValue(key, out var entry))
            return entry;
        KZ_Static.UnlockGallery(key);
        // Read from KZ_Static and not from this object: the save inside UnlockGallery puts a copy
        // in its place, and this profile may no longer be the current one.
        return KZ_Static.profileData.UnlockedGalleryDictionary[key];
    }

    /// <summary>
    /// Without an entry nothing happens, and none is made.
    /// </summary>
    public void SetGalleyUnlockDataViewed(string key, bool viewed) => UnlockedGalleryDictionary[key, null]?.Viewed = viewed;

    /// <summary>Gives every arc that the profile does not know yet its normal ending.</summary>
    public void InitStoryArcData()
    {
        // Arcs already known keep their ending. The loop walks the game's arcs, so adding to
        // StoryArcList meanwhile does not disturb it.
        foreach (string key in KZ_Static.allStoryArcData.Keys.Where(key => !StoryArcList.ContainsKey(key)))
            StoryArcList.Add(key, new KZ_StoryArcData { ArcKey = key, EndingStatus = ArcEndingStatus.NORMAL });
    }

    public KZ_StoryArcData? GetStoryArcData(string storyArcKey) => StoryArcList[storyArcKey, null];

    public KZ_AchievementSaveData? GetAchievmentSaveData(string key) => AchievementSaveDataDictionary[key, null];

    public bool GetAchievmentStatusCompleted(string key) => GetAchievmentSaveData(key) is { Completed: true };

    /// <summary>The number of achievements completed.</summary>
    public float CalculateGameProgression() => AchievementSaveDataDictionary.Count(pair => pair.Value.Completed);

    /// <summary>
    /// The -1 tells a statistic without an entry from one that stands at 0.
    /// </summary>
    public float GetGameStatisticProgress(string key) => GameStatisticSaveDataDictionary[key, null]?.value ?? -1;

    /// <summary>Counts a play event. If that completes an achievement, the profile is saved.</summary>
    public void AddGameStatisticProgress(string key, float val)
    {
        // A key without an entry gets no counter here, though the achievements still receive the
        // amount. The counter goes first, so that a save made by AddProgress already includes it.
        GameStatisticSaveDataDictionary[key, null]?.value += val;
        KZ_AchievementManager.AddProgress(key, val);
    }

    /// <inheritdoc cref="AddGameStatisticProgress"/>
    public void CountStatistic(KZ_GameStatisticType type, string additionalKey = "", float amount = 1) =>
        AddGameStatisticProgress(KZ_GameStatisticData.ConvertToKey(type, additionalKey), amount);

    /// <summary>
    /// Returns the stored record itself, so changes to it last. A new one starts unfinished, with
    /// nobody met.
    /// </summary>
    private KZ_DayUnlockedSaveData ReachDay(int day) => UnlockedDayList[day, null] ?? (UnlockedDayList[day] = new());
}
