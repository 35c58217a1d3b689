/*
 * Prepares the game's shared static state in two stages. OnWake first applies the settings in one
 * go, then starts DoInit, which spreads the catalogues, the texts and the debug set-up over
 * several frames. Once these are done it sets KZ_Static.haveBeenInitialized, which KZ_InitScreen
 * waits for before it leaves the scene, and a frame later starts that screen.
 */
namespace Slackwater.Game;

/// <summary>Start-up: reads the settings, fills the catalogues and loads the texts, then hands over to the init screen.</summary>
public sealed class KZ_Initialize : Component
{
    public required KZ_AchievementLibrarySO achievementLibrarySO;
    public required KZ_BrewLibrarySO brewLibrarySO;
    public required KZ_StoryArcLibrarySO storyArcLibrarySO;
    public required KZ_GalleryLibrarySO galleryLibrarySO;
    public required IReadOnlyList<KZ_ScriptableIngredient> ingredientList;
    public required IReadOnlyList<KZ_ScriptableCharacterData> allCharacterDataList, sosmedCharacterDataList;
    public required IReadOnlyList<KZ_ScriptablePredefinedDrink> predefinedDrinkList;
    public required IReadOnlyList<KZ_ScriptableDailyData> dailyDataList;
    public required IReadOnlyList<KZ_ScriptableMusicSongApp> musicList;
    public required IReadOnlyList<string> monthList, dayList;
    public bool activeSaveLoadFeature;
    public required KZ_InitScreen initScreen;

    protected override void OnWake()
    {
        // Runs on each wake, even after initialization, whereas DoInit then stops at its first
        // line.
        InitListSetting();
        Run(DoInit());
    }

    /// <summary>
    /// Replaces the list rather than adding to it, so a second wake does not double the entries.
    /// </summary>
    private static void InitResolutionList() => KZ_Static.resolutionList = [.. Screen.Resolutions.Distinct()];

    private static void InitLocalization()
    {
        KZ_Static.localizer = new();
        KZ_ModsManager.Instance.LoadUILocalization();
        // Comes last because it also looks up the default player name, for which the localizer and
        // its texts must be in place. An empty saved language selects the fallback.
        KZ_Static.localizer.ChangeLanguage(KZ_Static.userSettingsData.CurrentLanguage);
    }

    private static void InitDebugMode()
    {
        KZ_DebugMode.Instance?.DestroyDebugMode();
        ShowDebugAppsVersion();
    }

    private static void ShowDebugAppsVersion() => Log.Info($"Slackwater v{BuildSettings.Version} {KZ_Static.currentPlatform}");

    /// <summary>
    /// Wraps each item in an action that registers it only when invoked. This gives sources of
    /// different item types one common type, so that they fit in one array.
    /// </summary>
    private static IEnumerable<Action> Entries<T>(IEnumerable<T> source, Action<T> register) =>
        source.Select<T, Action>(item => () => register(item));

    private void InitListSetting()
    {
        KZ_Static.activeSaveLoadFeature = activeSaveLoadFeature;
        KZ_AchievementManager.achievementDataList = achievementLibrarySO.achievementDataList;
        KZ_AchievementManager.InitAchivment();
        KZ_SaveLoadManager.InitSaveDirectory();
        InitResolutionList();
        KZ_ModsManager.Instance.LoadLocalizationSetting();
        // Has to precede WindowMode.Restore, which works from the loaded settings.
        KZ_SaveLoadManager.LoadSetting();
        WindowMode.Restore(KZ_Static.userSettingsData);
        KZ_AudioManager.Instance?.SetAllVolumeFromSettingData();
        KZ_SaveLoadManager.CreateDefaultTemporaryProfileData();
    }

    private IEnumerable<Wait> DoInit()
    {
        // Keeps a second start from adding the same days, months and other entries again.
        // InitScreenStart is then not called from here either.
        if (KZ_Static.haveBeenInitialized) yield break;
        yield return Wait.For(InitializeInGameLibrary());
        yield return Wait.NextFrame;
        InitLocalization();
        yield return Wait.NextFrame;
        InitDebugMode();
        // Must not be set before the catalogues and texts are ready, since DoSplash takes it as
        // leave to change the scene.
        KZ_Static.haveBeenInitialized = true;
        yield return Wait.NextFrame;
        initScreen.InitScreenStart();
    }

    /// <summary>Registers one index of every source a frame.</summary>
    private IEnumerable<Wait> InitializeInGameLibrary()
    {
        // Building the arrays registers nothing yet. Within a frame the sources take their turn in
        // this order, so a drink goes in before the ingredient of the same index.
        Action[][] sources =
        [
            [.. Entries(predefinedDrinkList, KZ_Static.Register)],
            [.. Entries(ingredientList, KZ_Static.Register)],
            [.. Entries(allCharacterDataList, KZ_Static.Register)],
            [.. Entries(sosmedCharacterDataList, KZ_Static.RegisterContact)],
            [.. Entries(dailyDataList, KZ_Static.dailyDataList.Add)],
            [.. Entries(musicList, KZ_Static.Register)],
            [.. Entries(storyArcLibrarySO.storyArcDataArray, KZ_Static.Register)],
            [.. Entries(galleryLibrarySO.galleryDataList, KZ_Static.Register)],
            [.. Entries(monthList, KZ_Static.monthList.Add)],
            [.. Entries(dayList, KZ_Static.dayList.Add)],
            [.. Entries(brewLibrarySO.brewEventDataList, KZ_Static.Register)],
        ];
        // The longest source sets the number of frames. Lengths of 3, 1 and 2 take three frames,
        // which register 3, 2 and 1 items; if all are empty the loop is skipped.
        var maxIndex = sources.Max(source => source.Length);
        for (var index = 0; index < maxIndex; index++)
        {
            // Past the end of a shorter source ElementAtOrDefault gives null, and the ?. skips it.
            foreach (var source in sources) source.ElementAtOrDefault(index)?.Invoke();
            yield return Wait.NextFrame;
        }
        // Counts this component's own list, one entry a day, and not what KZ_Static.dailyDataList
        // holds.
        KZ_Static.MAX_DAY = dailyDataList.Count;
        KZ_Static.SetDayGapValue();
    }
}
