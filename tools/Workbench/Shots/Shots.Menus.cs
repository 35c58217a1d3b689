/*
 * Photographs the title page, profiles, settings, calendar and pause menu. Each tour moves by
 * input and then waits for the controller state of the next menu, because a click sent during a
 * change of menu could be lost. ReachNight supplies the played history that the profile cards and
 * the calendar need, and is called from the setup callbacks before the menu is shown.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Workbench;

public static partial class Shots
{
    private static void MainMenu(Photographer shots)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_MAIN_MENU, shots.Setup with { Device = Device.Pad }, () =>
        {
            ReachNight(8);
            // Makes the menu scene open on its title page, as it does after the splash.
            KZ_Static.fromSplashScreen = true;
        });
        shots.Take(game.RunUntil(() => Controls.State == PRESS_ANY_KEY, "the title page"), "menu-title");
        shots.Take(game.LeaveTitlePage().Wait(0.4f), "menu-profiles");
        shots.Take(game.TurnCard(0), "menu-profile-turned");
        game.Click("Slot1").RunUntilMenu(INPUT_NAME);
        // The last key is an accented letter, so the picture also shows that the name field can
        // draw one.
        shots.Take(game.Click("Keys/Z").Click("Keys/o").Click("Keys/ë"), "menu-name");
        // Confirming the name leads to the main menu with the new profile, and North goes back to
        // the cards so that the profile with a history can be loaded.
        game.Press(PadControl.Start).Answer(yes: true).RunUntilMenu(MAIN_MENU).Press(PadControl.North)
            .RunUntilMenu(SELECT_PROFILE);
        shots.Take(game.LoadProfile(0).Wait(2), "menu-main");
        shots.Take(game.Click("Settings").RunUntilMenu(OPTION_MAIN_MENU).Hover("Language").Wait(0.5f), "menu-settings");
        game.Press(PadControl.East).RunUntilMenu(MAIN_MENU).Click("Play").RunUntilMenu(CALENDAR_LOAD_GAME);
        // Steers to a night that ReachNight marked as reached, since the question in the next
        // picture needs one that can be loaded.
        shots.Take(game.Steer(game.CellOf(3)).Step(), "menu-calendar");
        shots.Take(game.Press(PadControl.South).Step(3), "menu-calendar-question");
    }

    /// <summary>The second slot's file was damaged after two saves, so the first is shown, with a word of why.</summary>
    private static void RestoredProfile(Photographer shots)
    {
        using var game = TestGame.AtMainMenu(shots.Setup, () =>
        {
            // Creating the profile writes the first save and ReachNight the second. The damage
            // comes last, because another save would write over it. Slots count from 0, so index 1
            // is the second card.
            KZ_SaveLoadManager.CreateNewProfileData("Kit", 1, save: true);
            ReachNight(3);
            DiskFaults.FlipACharacter(KZ_SaveLoadManager.FOLDER_PATH + "ProfileData1");
        });
        shots.Take(game.Click("ChangeProfile").RunUntilMenu(SELECT_PROFILE).Wait(0.4f), "menu-profile-restored");
    }

    private static void MenuViews(Photographer shots)
    {
        using var game = TestGame.AtMainMenu(shots.Setup);
        // Eight pictures four seconds apart, covering 32 seconds of the menu's changing
        // background.
        for (var moment = 1; moment <= 8; moment++) shots.Take(game.Wait(4), $"menu-views-{moment}");
    }

    private static void Paused(Photographer shots)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, shots.Setup);
        game.ReadLine().ReadLine().ReadLine().RunUntilLineIsTyped().Pause();
        shots.Take(game.Click("Save").Step(3), "pause-save");
        // Answering the question asked by Save returns to the pause menu, which is then
        // photographed itself.
        shots.Take(game.Answer(yes: true).Hover("Resume").Wait(0.4f), "pause");
        shots.Take(game.Click("Load").RunUntilMenu(CALENDAR_LOAD_GAME).Wait(0.4f), "pause-calendar");
        game.Press(Key.Escape).RunUntilMenu(MENU_IN_GAME);
        shots.Take(game.Click("Settings").RunUntilMenu(OPTION_IN_GAME).Hover("Music").Wait(0.4f), "pause-settings");
    }

    /// <summary>
    /// Gives the profile a history: every night up to this one reached, its customers met, and a save on the last.
    /// </summary>
    private static void ReachNight(int night)
    {
        // Days count from 0 here and nights from 1. For night 8 the loop covers days 0 to 7,
        // records customers under nights 1 to 8, and the quick save holds day 7. A night below 1
        // would ask for the customers of day -1.
        var profile = KZ_Static.profileData;
        for (var day = 0; day < night; day++)
            foreach (var customer in KZ_Static.GetDailyCharacterData(day))
                profile.AddCharacterMeeted(day + 1, customer.characterNameKey);
        (profile.ShowContinue, profile.MaxDayReached) = (true, night);
        profile.QuickSaveData = new() { CurrentDay = night - 1 };
        foreach (var customer in KZ_Static.GetDailyCharacterData(night - 1))
            profile.QuickSaveData.CharacterSaveDataList.Add(new() { charaName = customer.characterNameKey });
        profile.CountStatistic(KZ_GameStatisticType.PLAY_NEW_GAME);
        // Saved last, so that the file holds everything set above.
        KZ_SaveLoadManager.SaveProfileData();
    }
}
