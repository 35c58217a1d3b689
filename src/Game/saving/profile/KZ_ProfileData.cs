namespace Slackwater.Game;

/// <summary>
/// One player's whole progress. Every save replaces <see cref="KZ_Static.profileData"/> by a copy, so fetch it afresh
/// rather than keep it; the records inside it are shared between copies and stay valid.
/// </summary>
public partial class KZ_ProfileData
{
    public KZ_ProfileData() { }

    public KZ_ProfileData(KZ_ProfileData source)
    {
        IdProfileData = source.IdProfileData;
        ProfileName = source.ProfileName;
        ProfileCreationTime = source.ProfileCreationTime;
        UnlockedCharacterDataList = [.. source.UnlockedCharacterDataList];
        UnlockedDrinkList = [.. source.UnlockedDrinkList];
        UnlockedGalleryDictionary = [.. source.UnlockedGalleryDictionary];
        UnlockedDayList = [.. source.UnlockedDayList];
        StoryArcList = [.. source.StoryArcList];
        DialoguesList = [.. source.DialoguesList];
        QuickSaveData = source.QuickSaveData;
        ShowContinue = source.ShowContinue;
        GameCleared = source.GameCleared;
        MaxDayReached = source.MaxDayReached;
        BaristaPoint = source.BaristaPoint;
        BrewData = [.. source.BrewData];
        MusicSongPlayedSaveData = [.. source.MusicSongPlayedSaveData];
        GameStatisticSaveDataDictionary = [.. source.GameStatisticSaveDataDictionary];
        AchievementSaveDataDictionary = [.. source.AchievementSaveDataDictionary];
        BuildVersion = BuildSettings.Version;
    }

    /// <summary>The slot's number, or the name of the temporary profile. It names the file.</summary>
    public string IdProfileData { get; set; } = "";

    public string ProfileName { get; set; } = "";
    public string ProfileCreationTime { get; set; } = "";
    public List<KZ_CharacterUnlockedData> UnlockedCharacterDataList { get; set; } = [];
    public List<KZ_DrinkSaveData> UnlockedDrinkList { get; set; } = [];
    public KZ_Dictionary_string_KZ_GallerySaveData UnlockedGalleryDictionary { get; set; } = [];

    /// <summary>By day number, counted from 1.</summary>
    public KZ_Dictionary_int_KZ_DayUnlockedSaveData UnlockedDayList { get; set; } = [];

    public KZ_Dictionary_string_KZ_StoryArcData StoryArcList { get; set; } = [];

    /// <summary>Ids of the lines that have been read to their end.</summary>
    public List<string> DialoguesList { get; set; } = [];

    /// <summary>Null only until the first quick save; a profile read from its file always has one.</summary>
    public KZ_SaveStateData? QuickSaveData { get; set; }

    public bool ShowContinue { get; set; }
    public bool GameCleared { get; set; }

    /// <summary>The farthest day started, counted from 1.</summary>
    public int MaxDayReached { get; set; }

    /// <summary>The barista's standing: the sum of every change of affection.</summary>
    public int BaristaPoint { get; set; }

    public KZ_Dictionary_string_KZ_BrewData BrewData { get; set; } = [];
    public KZ_Dictionary_string_bool MusicSongPlayedSaveData { get; set; } = [];
    public KZ_Dictionary_string_KZ_GameStatisticSaveData GameStatisticSaveDataDictionary { get; set; } = [];
    public KZ_Dictionary_string_KZ_AchievementSaveData AchievementSaveDataDictionary { get; set; } = [];
    public string BuildVersion { get; set; } = "";
}
