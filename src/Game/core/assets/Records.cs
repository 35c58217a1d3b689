namespace Slackwater.Game;

// Authored content without behaviour of its own. GameData reads it from assets/data; nothing changes it afterwards.

/// <summary>A picture that a contact's page can show, and the gallery entry that comes with it.</summary>
public class KZ_CharacterProfilePictureScriptableObject
{
    public Picture? profilePictureSprite;
    public KZ_ScriptableGalleryData? galleryDataSO;
}

/// <summary>The cast of one day.</summary>
public class KZ_ScriptableDailyCharacterData
{
    public List<KZ_ScriptableCharacterData> charactersAppearing = [];
}

/// <summary>One story day.</summary>
public class KZ_ScriptableDailyData
{
    public KZ_ScriptableDailyCharacterData appearingCharacter = new();
    public KZ_WeatherDataScriptableObject? weatherData;
    public Picture? newspaperImage;
    public Picture? newspaperAppImage;

    /// <summary>Names the day's newspaper template; without one a layout is picked at random.</summary>
    public string? newspaperLayout;

    public bool isDayLoadable = true;
    public bool overrideDailyCutsceneText;
    public string overrideTextKey = "";

    /// <summary>Days that the calendar skips before this one.</summary>
    public int daysPassed;
}

/// <summary>A day's rain (0 to 1), mist and moon.</summary>
public class KZ_WeatherDataScriptableObject
{
    public float smallRainEmission;
    public bool activeMist;
    public int mistEmission;
    public KZ_Static.MoonType moon;
    public Picture? moonSprite;
}

/// <summary>A story arc and the photographs of its endings.</summary>
public class KZ_ScriptableStoryArcData
{
    public string arcKey = "";
    public Picture? bgEndingSprite;
    public Picture? normalEndingSprite;
    public Picture? goodEndingSprite;
    public bool animateSprite;
}

/// <summary>A fork in the story that the player's history decides.</summary>
public class KZ_CustomBranchingEventScriptableObject
{
    public string Id { get; set; } = "";
    public List<KZ_CustomBranchingRule> BranchingRules { get; set; } = [];
}

/// <summary>One picture of the gallery.</summary>
public class KZ_ScriptableGalleryData
{
    public string galleryItemKey = "";
    public Picture? galleryPicture;
    public bool immediatelyUnlocked;
    public string description = "";
}

/// <summary>One song of the phone's music player.</summary>
public class KZ_ScriptableMusicSongApp
{
    public string ArtistName { get; set; } = "";
    public string SongName { get; set; } = "";
    public string AlbumName { get; set; } = "";
    public Sound MusicFile { get; set; } = null!;
    public Picture? CoverImage { get; set; }
}

/// <summary>A comic page: its template, and the stage position that each panel shows.</summary>
public class KZ_ScriptableObjectComicLayout
{
    public string comicPanelID = "";

    /// <summary>Names the page's template; without one the default for the number of panels is used.</summary>
    public string? comicPanelLayoutUIPrefab;

    public string[] postionLayout = [];
}

/// <summary>An authored snapshot of a running dialogue.</summary>
public class KZ_ScriptableSaveData
{
    public Flowchart? runningFlowchart;
    public Block? runningBlock;
    public int runningCommandIdx;
    public List<Character> listChara = [];
    public Sound? playingBgm;
    public string runningFlowchartLocID = "";
    public string runningBlockName = "";
}

public class KZ_StoryArcLibrarySO { public KZ_ScriptableStoryArcData[] storyArcDataArray = []; }

public class KZ_AchievementLibrarySO { public KZ_AchievementData[] achievementDataList = []; }
