/*
 * Assembles the start-up scene in one pass. The services come first, each built on the scene by
 * its own builder or on a child node made here. A "StartUp" node then receives KZ_Initialize,
 * which is handed the init screen, the save setting and the game's data.
 */
namespace Slackwater.Game;

/// <summary>The first scene: the services that outlive it, start-up itself, and the first play's choice of language.</summary>
public static class InitScene
{
    public static void Build(Node scene)
    {
        scene.Child("Platform").Add(new KZ_PlatformManager());
        KioskScreens.BuildWatcher(scene);
        InputService.Build(scene);
        AudioService.Build(scene);
        TransitionCover.Build(scene);
        PopUps.Build(scene);
        CheatPanel.Build(scene);
        scene.Child("Packs").Add(new KZ_DLCManager { dlcLibraryDataSo = KZ_DLCLibraryDataSO.OfInstalledPacks() });

        var startUp = scene.Child("StartUp");
        // The inner Add runs while this call's argument is being worked out, so the language
        // picker is built and the init screen is on the node before KZ_Initialize. The four
        // libraries get new collections spread from GameData; the lists after them are passed on
        // just as GameData gives them.
        startUp.Add(new KZ_Initialize
        {
            initScreen = startUp.Add(new KZ_InitScreen { singeltonDestroyOnLoad = true, languageSettingGO = LanguageScreen.Build(scene) }),
            activeSaveLoadFeature = BuildSettings.Current.activeSaveLoadFeature,
            achievementLibrarySO = new() { achievementDataList = [.. GameData.Achievements] },
            brewLibrarySO = new() { brewEventDataList = [.. GameData.Brews] },
            storyArcLibrarySO = new() { storyArcDataArray = [.. GameData.Arcs] },
            galleryLibrarySO = new() { galleryDataList = [.. GameData.Gallery] },
            ingredientList = GameData.Ingredients,
            allCharacterDataList = GameData.Characters,
            sosmedCharacterDataList = GameData.Contacts,
            predefinedDrinkList = GameData.Recipes,
            dailyDataList = GameData.Days,
            musicList = GameData.Music,
            monthList = GameData.Months,
            dayList = GameData.Weekdays,
        });
    }
}
