/*
 * Changes the unlocks, achievements, brews and cleared flag of the current profile. Most of these
 * cheats edit profileData in memory and then call Save, which writes the profile out.
 * UnlockAllCharacter also refreshes the debug menu, and ResetData replaces the profile in its own
 * slot and returns to the main menu.
 */
using System.Globalization;
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game;

// The cheats that unlock and clear things in the profile.
public sealed partial class KZ_DebugMode
{
    public static void UnlockAllDrinks()
    {
        // Keys already unlocked are filtered out, so the cheat can be repeated without adding them
        // twice.
        foreach (var key in allPredefinedDrinkList.Keys.Where(key => !profileData.CheckDrinkUnlockedContain(key)))
            profileData.AddDrinkUnlocked(key);
        Save();
    }

    public static void UnlockAllGallery()
    {
        foreach (var key in allGalleryList.Keys) UnlockGallery(key);
        Save();
    }

    public static void UnlockAllAchivement()
    {
        foreach (var achievement in KZ_AchievementManager.achievementDataList)
            KZ_AchievementManager.UnlockAchievment(achievement);
        Save();
    }

    /// <summary>Does not save.</summary>
    public static void ResetAchivement()
    {
        profileData.GameStatisticSaveDataDictionary = [];
        profileData.AchievementSaveDataDictionary = [];
        // Comes after both dictionaries are emptied, so that the achievement manager updates
        // against the cleared profile.
        KZ_AchievementManager.UpdateAchievmentCurrentProfileData();
        KZ_AchievementManager.ResetAchievementFromPlatform();
    }

    public static void ClearBrewData()
    {
        profileData.BrewData = [];
        Save();
    }

    public static void SetGameClearedFlag(bool value)
    {
        profileData.GameCleared = value;
        Save();
    }

    public void UnlockAllCharacter()
    {
        foreach (var key in allSosmedCharacterDataList.Keys) UnlockCharacter(key, [], introduceSelf: true);
        Save();
        SetUIMenuDebugMode();
    }

    /// <summary>Does nothing to a profile that has no slot.</summary>
    public void ResetData()
    {
        if (!int.TryParse(profileData.IdProfileData, CultureInfo.InvariantCulture, out var slot)) return;
        KZ_SaveLoadManager.CreateNewProfileData(profileData.ProfileName, slot, save: true);
        ResetAchivement();
        // Without a screen changer CloseToLeave gives null: the profile is reset, but the scene
        // stays.
        CloseToLeave()?.ChangeScreen(SCENE_MAIN_MENU);
    }

    /// <summary>
    /// Saving replaces the profile's records, so fetch a record again after this instead of keeping
    /// a reference.
    /// </summary>
    private static void Save() => KZ_SaveLoadManager.SaveProfileData();
}
