using System.Globalization;

namespace Slackwater.Game;

// Making, loading, saving and deleting profiles.
public static partial class KZ_SaveLoadManager
{
    public const string PROFILE_DATA_FILENAME = "ProfileData";
    public const int MAX_PROFILE_DATA = 3;

    /// <summary>Added, with a number, to the name of an unreadable file that a new one would otherwise destroy.</summary>
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>Slots whose damaged file has been reported since the start or since it was moved aside.</summary>
    private static readonly HashSet<int> reportedDamage = [];

    /// <summary>The files read from their previous copies in this run, which the profile screen tells of.</summary>
    private static readonly HashSet<string> restoredFiles = [];

    /// <summary>Makes a profile for a slot or, with a negative index, for none, and makes it active.</summary>
    public static KZ_ProfileData CreateNewProfileData(string profileName, int index, bool save)
    {
        var profile = new KZ_ProfileData
        {
            IdProfileData = index >= 0 ? SlotId(index) : profileName,
            ProfileName = profileName,
            ProfileCreationTime = KZ_Static.ConvertDateTimeToString(KZ_Static.CurrentDateTime()),
            BuildVersion = BuildSettings.Version,
        };
        foreach (var character in KZ_Static.characterDataFirstTimeUnlock)
            profile.UnlockedCharacterDataList.Add(new(character.characterNameKey, [], introduced: true));
        foreach (var recipe in KZ_Static.predefinedDrinkFirstTimeUnlock)
            profile.UnlockedDrinkList.Add(new() { drinkKey = recipe.drinkID, newDrink = true });
        foreach (string key in KZ_Static.galleyDataFirstTimeUnlock.Select(picture => picture.galleryItemKey).Distinct())
            profile.UnlockedGalleryDictionary.Add(key, new() { GalleryKey = key, IsUnlocked = true });
        profile.InitStoryArcData();

        if (index >= 0)
        {
            MoveAsideIfUnreadable(index);
            restoredFiles.Remove(ProfileFileName(index));
        }
        SetActiveProfile(profile, save);
        return profile;
    }

    /// <summary>The profile that is active until the player picks a slot.</summary>
    public static void CreateDefaultTemporaryProfileData() => CreateNewProfileData(KZ_Static.FallbackPlayerName, -1, save: false);

    public static void SetActiveProfile(KZ_ProfileData profile, bool save)
    {
        KZ_Static.SetProfileData(profile);
        KZ_AchievementManager.UpdateAchievmentCurrentProfileData();
        if (!save)
            return;
        SaveProfileData();
        SaveSettingData();
    }

    /// <summary>Makes the slot's profile active or, when it has none, the temporary one.</summary>
    public static void LoadProfile(int index)
    {
        if (LoadProfileData(index) is not { } profile)
        {
            CreateDefaultTemporaryProfileData();
            return;
        }
        profile.InitStoryArcData();
        SetActiveProfile(profile, save: false);
    }

    /// <summary>Null for a slot that is empty, or whose file and its previous copy are both unreadable.</summary>
    public static KZ_ProfileData? LoadProfileData(int index)
    {
        if (!IsSavingOn)
            return null;
        string fileName = ProfileFileName(index);
        var (profile, reading) = ReadWithPrevious(fileName, DecodeProfile);
        if (reading == Reading.Restored && restoredFiles.Add(fileName))
            Log.Warning($"{FOLDER_PATH}{fileName} was damaged, so its previous copy is used.");
        if (reading == Reading.Unreadable && reportedDamage.Add(index))
            Log.Warning($"{FOLDER_PATH}{fileName} is damaged, so its slot shows as empty.");

        // Whatever id the file holds: a profile copied to another slot must not save over the one it was copied from.
        profile?.IdProfileData = SlotId(index);
        return profile;
    }

    /// <summary>Whether the slot's profile came from its previous copy in this run, since its file was damaged.</summary>
    public static bool WasRestored(int index) => restoredFiles.Contains(ProfileFileName(index));

    /// <summary>The profile in a file's text; null when the game cannot use it, which is then treated as damaged.</summary>
    private static KZ_ProfileData? DecodeProfile(string text) =>
        Parse<KZ_ProfileData>(DecryptString(text, KEY)) is { } profile && ProfileCheck.Of(profile) != ProfileVerdict.Unreadable
            ? profile
            : null;

    private static volatile bool profileWriteFailed;

    /// <summary>Whether the last write of the profile failed, which the night tells the player of.</summary>
    public static bool ProfileWriteFailed => profileWriteFailed;

    /// <summary>
    /// Replaces the active profile by a copy and writes it. False, with an error logged, if that failed. The write may be
    /// finished later, and <see cref="ProfileWriteFailed"/> then tells how it went, unless <paramref name="waitForDisk"/>
    /// asks for an answer that is sure, as a save that the player asked for does.
    /// </summary>
    public static bool SaveProfileData(bool waitForDisk = false)
    {
        var profile = KZ_Static.profileData = new KZ_ProfileData(KZ_Static.profileData);
        if (!IsSavingOn)
            return true;
        if (Encrypt(Json.WriteUtf8(profile).Span, KEY) is { } text)
        {
            WriteKeepingPreviousBehind(PROFILE_DATA_FILENAME + profile.IdProfileData, text, written => profileWriteFailed = !written);
            if (waitForDisk) WriteBehind.Finish();
        }
        else
        {
            Log.Error("Could not encipher the profile: check KEY and initVector in the build settings");
            profileWriteFailed = true;
        }
        return !profileWriteFailed;
    }

    public static void DeleteProfileData(KZ_ProfileData profile)
    {
        DeleteWithPrevious(PROFILE_DATA_FILENAME + profile.IdProfileData);
        restoredFiles.Remove(PROFILE_DATA_FILENAME + profile.IdProfileData);
    }

    public static QuickSaveDataStatus ValidateQuickSaveData(KZ_SaveStateData? quickSave)
    {
        if (quickSave is null)
            return QuickSaveDataStatus.NULL;
        if (quickSave.GameCleared)
            return QuickSaveDataStatus.GAME_CLEARED;
        if (string.IsNullOrEmpty(quickSave.RunningFlowchartLocID) || string.IsNullOrEmpty(quickSave.RunningBlockName))
        {
            return quickSave.CurrentDay < 0
                ? QuickSaveDataStatus.JUMP_TO_FARTHEST_REACHED_DAY
                : QuickSaveDataStatus.JUMP_TO_DAY_START;
        }

        // An index against a count: they are equal when the save is of a day that has not been started yet.
        return quickSave.CurrentDay == KZ_Static.profileData.MaxDayReached
            ? QuickSaveDataStatus.JUMP_TO_FARTHEST_REACHED_DAY
            : QuickSaveDataStatus.VALID;
    }

    /// <summary>False when both versions are given and the saved one is older, or is no version at all.</summary>
    public static bool CompareVersion(string? savedataVersionNumber, string? lastStableVersionNumber) =>
        string.IsNullOrEmpty(savedataVersionNumber) || string.IsNullOrEmpty(lastStableVersionNumber)
        || (Version.TryParse(savedataVersionNumber, out var saved) && saved >= Version.Parse(lastStableVersionNumber));

    private static string SlotId(int index) => index.ToString(CultureInfo.InvariantCulture);

    private static string ProfileFileName(int index) => PROFILE_DATA_FILENAME + SlotId(index);

    /// <summary>Neither the file nor its previous copy could be read, or the slot would not have been offered as empty.</summary>
    private static void MoveAsideIfUnreadable(int index)
    {
        string path = FOLDER_PATH + ProfileFileName(index);
        if (!IsSavingOn || LoadProfileData(index) is not null)
            return;
        string[] files = [path, path + PreviousSuffix];
        foreach (string file in files.Where(file => new FileInfo(file) is { Exists: true, Length: > 0 }))
            KeepUnreadable(file);
        reportedDamage.Remove(index);
    }

    /// <summary>For a new start in the same process.</summary>
    public static void ForgetReportedDamage()
    {
        WriteBehind.Finish();
        reportedDamage.Clear();
        restoredFiles.Clear();
        damagedInPlace.Clear();
        profileWriteFailed = false;
    }
}
