/*
 * Changes what the active profile has unlocked and how characters feel about the barista. Meeting
 * a character leads to MeetFirst or MeetAgain, which update the record, count an introduction
 * once, and unlock the profile picture through UnlockGallery. The affection methods go through
 * RecordOf, which makes a missing record first. Saving replaces profileData, so a method that
 * calls something that may save has to read the profile afresh afterwards. Keys are checked
 * against the catalogues, and an unknown one unlocks nothing.
 */
namespace Slackwater.Game;

// Unlocks and affection on the active profile.
public static partial class KZ_Static
{
    /// <summary>
    /// An arc for which the profile has no data fails the pattern, just as one that ended NORMAL
    /// does. With no arcs registered the result is true.
    /// </summary>
    public static bool CheckAllStoryArcGood() =>
        allStoryArcKeyList.TrueForAll(key => profileData.GetStoryArcData(key) is { EndingStatus: not ArcEndingStatus.NORMAL });

    /// <summary>Meets a character, and saves. Meeting someone a second time always introduces them.</summary>
    public static void UnlockCharacter(string key, List<int> descriptionKeys, bool introduceSelf)
    {
        if (allCharacterDataList.ContainsKey(key))
        {
            // A record may exist before any meeting, since RecordOf and
            // SetPhotoProfileSocialMediaCharacter make unintroduced ones. The first call from the
            // story can therefore land in MeetAgain, which introduces the character even if
            // introduceSelf is false.
            if (GetCheckContainsUnlockedCharacterData(key) is { } known)
                MeetAgain(known, descriptionKeys);
            else
                MeetFirst(new KZ_CharacterUnlockedData(key, descriptionKeys, introduceSelf));
        }
        KZ_SaveLoadManager.SaveProfileData();
    }

    public static int CheckContainsUnlockedCharacterDataIdx(string key) =>
        profileData.UnlockedCharacterDataList.FindIndex(character => character.Key == key);

    /// <summary>The index of the character's record, which is made and saved if need be; -1 for an unknown key.</summary>
    public static int CheckContainsUnlockedCharacterDataAndUnlock(string key)
    {
        if (CheckContainsUnlockedCharacterDataIdx(key) < 0)
            UnlockCharacter(key, [], introduceSelf: false);
        // Searched again because UnlockCharacter has added to the list and saved, which replaces
        // the profile.
        return CheckContainsUnlockedCharacterDataIdx(key);
    }

    public static KZ_CharacterUnlockedData? GetCheckContainsUnlockedCharacterData(string key) =>
        profileData.GetCharacterDataById(key);

    /// <summary>Changes a character's affection and the barista's standing alike, and saves.</summary>
    public static void RaiseCharacterAffection(int day, string brewId, string key, int raiseBy)
    {
        // RecordOf may save, so it runs before the profile's points are touched. An unknown key
        // changes nothing, and a negative raiseBy lowers: -3 takes 3 off BaristaPoint.
        if (RecordOf(key) is { } character)
        {
            character.AddAffection(day, brewId, raiseBy);
            profileData.BaristaPoint += raiseBy;
        }
        KZ_SaveLoadManager.SaveProfileData();
    }

    /// <summary>
    /// Not a pure read: asking about a catalogued character who has no record yet makes one and
    /// saves it.
    /// </summary>
    public static int GetCharacterAffection(int day, string key, string? keyBound, bool withBaseAffection)
    {
        if (RecordOf(key) is not { } character)
            return UnknownAffection;
        // A profile can hold a record whose key is not in the catalogue; its base then counts as
        // 0.
        int baseAffection = withBaseAffection ? GetCharacterDataScriptableObject(key)?.baseAffectionPoint ?? 0 : 0;
        return character.GetTotalAffection(day, keyBound) + baseAffection;
    }

    public static int GetCharacterAllAffection(string key, bool withBaseAffection) =>
        GetCharacterAffection(AFFECTION_DAY_CHECK, key, "", withBaseAffection);

    /// <summary>Saves, whether or not the picture is new.</summary>
    public static void UnlockGallery(string key)
    {
        var unlocked = profileData.UnlockedGalleryDictionary;
        // Only a new, catalogued key gets in, so completing the gallery is counted on the last
        // addition and not again on later calls. With 12 pictures, the twelfth new key triggers
        // it.
        if (allGalleryList.ContainsKey(key) && !unlocked.ContainsKey(key))
        {
            unlocked.Add(key, new KZ_GallerySaveData { GalleryKey = key, IsUnlocked = true });
            if (unlocked.Count >= allGalleryList.Count)
                profileData.CountStatistic(KZ_GameStatisticType.UNLOCK_ALL_GALLERY);
        }
        KZ_SaveLoadManager.SaveProfileData();
    }

    public static void SetPhotoProfileSocialMediaCharacter(string key, int imageIndex)
    {
        // UnlockProfilePicture indexes the catalogue directly and would throw on an unknown key.
        if (!allCharacterDataList.ContainsKey(key))
            return;

        var character = GetCheckContainsUnlockedCharacterData(key);
        if (character is null)
        {
            character = new KZ_CharacterUnlockedData(key, [], introduced: false);
            AddToProfile(character);
        }
        // Set before the unlock, which reads this index back to find the picture.
        character.PhotoProfileSocialMediaIndex = imageIndex;
        UnlockProfilePicture(character);
    }

    /// <summary>Unlocks the recipes that this cup makes for the first time, and says whether there were any.</summary>
    public static bool CheckUnlockDrink(IReadOnlyList<Ingredients> ingredients)
    {
        // The list is fixed before anything is unlocked. Left lazy, the query would run again for
        // the result and find the recipes just added already unlocked. Two new recipes with the
        // same ingredients are both unlocked by one cup.
        var discovered = RecipesOf(ingredients).Where(recipe => !profileData.CheckDrinkUnlockedContain(recipe.drinkID)).ToList();
        foreach (var recipe in discovered)
            profileData.AddDrinkUnlocked(recipe.drinkID);
        return discovered.Count > 0;
    }

    private static KZ_CharacterUnlockedData? RecordOf(string key)
    {
        int index = CheckContainsUnlockedCharacterDataAndUnlock(key);
        // Reads profileData only after the index is known, since finding it may have replaced the
        // profile.
        return index >= 0 ? profileData.UnlockedCharacterDataList[index] : null;
    }

    private static void AddToProfile(KZ_CharacterUnlockedData character)
    {
        profileData.UnlockedCharacterDataList.Add(character);
        character.CheckUnlockDescription();
    }

    private static void MeetFirst(KZ_CharacterUnlockedData character)
    {
        AddToProfile(character);
        // Someone who is merely recorded counts in no statistic and brings no picture; both follow
        // when MeetAgain introduces them.
        if (!character.IntroducedSelf)
            return;
        CountIntroduction(character.Key);
        UnlockProfilePicture(character);
    }

    private static void MeetAgain(KZ_CharacterUnlockedData character, List<int> descriptionKeys)
    {
        // Guards the statistics, so that further meetings don't count the same friend again.
        if (!character.IntroducedSelf)
        {
            character.IntroducedSelf = true;
            CountIntroduction(character.Key);
        }
        foreach (int index in descriptionKeys)
            character.UnlockedDescription(index);
        UnlockProfilePicture(character);
        character.CheckUnlockDescription();
    }

    /// <summary>
    /// Counts once under the character's key and once overall. Callers add the record or set
    /// IntroducedSelf beforehand, so the profile is up to date when the check for all friends runs.
    /// </summary>
    private static void CountIntroduction(string key)
    {
        profileData.CountStatistic(KZ_GameStatisticType.UNLOCK_FRIEND, key);
        profileData.CountStatistic(KZ_GameStatisticType.UNLOCK_FRIEND);
        if (profileData.CheckAllFriendUnlocked())
            profileData.CountStatistic(KZ_GameStatisticType.UNLOCK_ALL_FRIEND);
    }

    private static void UnlockProfilePicture(KZ_CharacterUnlockedData character)
    {
        // The key must be in the catalogue, which both UnlockCharacter and
        // SetPhotoProfileSocialMediaCharacter make sure of. A missing photo, or one without a
        // gallery item, unlocks nothing.
        var photo = allCharacterDataList[character.Key]
            .GetCharacterProfilePictureScriptableObject(character.PhotoProfileSocialMediaIndex);
        if (photo?.galleryDataSO is { } picture)
            UnlockGallery(picture.galleryItemKey);
    }
}
