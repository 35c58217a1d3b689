namespace Slackwater.Game;

/// <summary>The state that outlives scenes: where the player is, the active profile and settings, and the catalogues.</summary>
public static partial class KZ_Static
{
    public static bool haveBeenInitialized;
    public static bool activeSaveLoadFeature;
    public static Platform currentPlatform;

    /// <summary>No settings could be read at start-up, so the player has yet to choose a language.</summary>
    public static bool isFirstPlay;

    /// <summary>The scene that the scene changer loaded last.</summary>
    public static string? currentScene;

    /// <summary>The scene that was left, or that bounced to start-up.</summary>
    public static string? lastScene;

    public static bool fromSplashScreen;
    public static List<KZ_Updater> baseUpdaterList = [];

    /// <summary>The story day's index, counted from 0.</summary>
    public static int inGameDay;

    /// <summary>How the next day starts: -1 from its beginning, <see cref="QUICKSAVE_IDX"/>, or a calendar day.</summary>
    public static int isLoadGame;

    /// <summary>Anything but -1 makes the next day start play what follows the credits.</summary>
    public static int showEnding;

    /// <summary>The character who is reacting to the phone being opened.</summary>
    public static CharacterSpine? characterSpineSP;

    /// <summary>Off during a phone reaction, so that figures remember what they were doing before it.</summary>
    public static bool saveLastAnimation;

    public static KZ_CharacterSmartPhoneReaction? smartPhoneReactionData = new();

    /// <summary>Makes a scene that brings its own story table read the packaged file instead.</summary>
    public static bool loadDialogueLocalizationFromFile;

    public static KZ_SaveStateData? stateData;

    /// <summary>Replaced by a copy at every save: read it again after any call that may save.</summary>
    public static KZ_ProfileData profileData = new();

    /// <inheritdoc cref="profileData"/>
    public static KZ_SettingData userSettingsData = new();

    public static List<Resolution> resolutionList = [];
    public static List<string> languageList = [];
    public static Dictionary<string, Picture?> flagImageList = [];
    public static KZ_Localizer localizer = new();

    // Texts in the current language, refreshed by the scenes that use them.
    public static string PLAYERDEFAULT_NAME = "";
    public static Dictionary<string, string> statsLocalization = [];
    public static Dictionary<string, KZ_CharacterNameLocalizationData> characterNameLocaliztionDictionary = [];
    public static string[] socialMediaLockedStatusLocalization = [];

    static KZ_Static() => Reset();

    /// <summary>Everything as it is when the program starts.</summary>
    public static void Reset()
    {
        haveBeenInitialized = activeSaveLoadFeature = isFirstPlay = fromSplashScreen = false;
        currentPlatform = Platform.DEKSTOP;
        currentScene = lastScene = null;
        baseUpdaterList = [];

        inGameDay = 0;
        isLoadGame = showEnding = -1;
        inGameDate = default;
        dayGapList = [];
        characterSpineSP = null;
        saveLastAnimation = true;
        smartPhoneReactionData = new();
        loadDialogueLocalizationFromFile = false;
        stateData = null;
        profileData = new();
        userSettingsData = new();

        resolutionList = [];
        ClearLangugeList();
        localizer = new();
        PLAYERDEFAULT_NAME = FallbackPlayerName;
        statsLocalization = [];
        characterNameLocaliztionDictionary = [];
        socialMediaLockedStatusLocalization = [];
        EmptyCatalogues();
    }

    /// <summary>A scene that runs before start-up has is sent there, and is returned to afterwards.</summary>
    public static bool CheckInitialized()
    {
        if (!haveBeenInitialized)
        {
            lastScene = Scenes.Current.Name;
            Scenes.Load(SCENE_INIT);
        }
        return haveBeenInitialized;
    }

    public static void DisableAllUpdater()
    {
        foreach (var updater in baseUpdaterList)
            updater.DeactivateUpdater();
        baseUpdaterList = [];
    }

    /// <summary>Keeps a copy, in the first listed language if its own is not on offer.</summary>
    public static void SetSettingsData(KZ_SettingData settingData)
    {
        userSettingsData = new KZ_SettingData(settingData);
        if (!languageList.Contains(settingData.CurrentLanguage))
            userSettingsData.CurrentLanguage = languageList.FirstOrDefault(Terms.FallbackLanguage);
    }

    public static void SetProfileData(KZ_ProfileData data) => profileData = new KZ_ProfileData(data);

    public static void SaveDataInit() => stateData = new KZ_SaveStateData();

    public static void AddLanguage(string languageKey, Picture? flag)
    {
        if (languageList.Contains(languageKey))
            return;
        languageList.Add(languageKey);
        flagImageList[languageKey] = flag;
    }

    public static void ClearLangugeList()
    {
        languageList.Clear();
        flagImageList.Clear();
    }
}
