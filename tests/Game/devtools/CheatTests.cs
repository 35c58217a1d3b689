/*
 * Clicks through the cheat panel and checks that each cheat does its work, both in the running
 * game and in the profile that was saved. SavedProfile gives the stored copy and profileData the
 * live one, and some tests rely on the two being different. OpenAtMenu brings up the panel over
 * the main menu, and Enter types into one of its number fields. Other tests start inside a scene,
 * where a cheat may close the panel and lead elsewhere.
 */
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game.Tests;

public sealed class CheatTests
{
    [Fact]
    public void The_unlocks_reach_the_saved_profile()
    {
        using var game = OpenAtMenu();
        Assert.Equal(allPredefinedDrinkList.Count, game.Click("Unlock/Drinks").SavedProfile().UnlockedDrinkList.Count);

        var saved = game.Click("Unlock/Characters").SavedProfile();
        Assert.All(allSosmedCharacterDataList.Keys, key => Assert.True(saved.GetCharacterDataById(key)?.IntroducedSelf));

        saved = game.Click("Unlock/Affection").SavedProfile();
        Assert.All(saved.UnlockedCharacterDataList, character => Assert.Equal(99999, character.GetTotalAffection(0, "")));
        var first = allCharacterDataList[saved.UnlockedCharacterDataList[0].Key];
        // The reading includes the character's base affection, which the saved total leaves out.
        Assert.Equal($"Total Value : {99999 + first.baseAffectionPoint}", game.TextOf("Bonus/Reading"));

        saved = game.Click("Unlock/Gallery").SavedProfile();
        Assert.All(allGalleryList.Keys, key => Assert.True(saved.CheckGalleryUnlocked(key)));

        // The two buttons are pressed in turn, so the second check also shows that the flag can be
        // taken back.
        Assert.True(game.Click("Cleared").SavedProfile().GameCleared);
        Assert.False(game.Click("NotCleared").SavedProfile().GameCleared);
        game.Click("FromFile");
        Assert.True(loadDialogueLocalizationFromFile);
    }

    [Fact]
    public void Achievements_can_be_granted_forgotten_and_granted_again()
    {
        using var game = OpenAtMenu();
        var all = GameData.Achievements.Count;
        Assert.Equal(all, game.Click("Unlock/Achievements").SavedProfile().CalculateGameProgression());

        // Erasing empties the live profile but not the saved one, which still has all
        // achievements.
        game.Click("Erase/Achievements");
        Assert.Equal((0, 0), (profileData.CalculateGameProgression(), profileData.GameStatisticSaveDataDictionary.Count));
        Assert.Equal(all, game.SavedProfile().CalculateGameProgression());

        game.Click("Unlock/Achievements");
        // Granting works a second time because the live profile was really emptied, statistics
        // included.
        Assert.Equal(all, profileData.CalculateGameProgression());
    }

    [Fact]
    public void Erasing_clears_the_drinks_served_or_all_but_the_name()
    {
        // Gives the profile points and a served drink and saves them before the menu opens, so
        // there is something to erase.
        using var game = OpenAtMenu(() =>
        {
            profileData.BaristaPoint = 7;
            profileData.BrewData.Add("Brew1-1", new());
            KZ_SaveLoadManager.SaveProfileData();
        });
        var saved = game.Click("Erase/Brews").SavedProfile();
        // Erasing the drinks leaves the points at 7. Erasing the profile below clears the points
        // too, keeps the name and starts a scene change.
        Assert.Equal((0, 7), (saved.BrewData.Count, saved.BaristaPoint));

        saved = game.Click("Erase/Profile").SavedProfile();
        Assert.Equal(("Robin", 0), (saved.ProfileName, saved.BaristaPoint));
        Assert.True(TestGame.IsChangingScene);

        game.RunUntilScene(SCENE_MAIN_MENU);
        // On a temporary profile the same button does nothing: the points stay at 3 and no change
        // of scene begins.
        KZ_SaveLoadManager.CreateDefaultTemporaryProfileData();
        profileData.BaristaPoint = 3;
        game.OpenCheats().Click("Erase/Profile");
        Assert.Equal((3, false), (profileData.BaristaPoint, TestGame.IsChangingScene));
    }

    [Fact]
    public void Typed_numbers_set_standing_and_affection_and_anything_else_changes_nothing()
    {
        using var game = TestGame.InScene(SCENE_INGAME).WithCheats().RunUntilLineIsTyped().OpenCheats();
        // Kept for the end, to show that none of these cheats moves the dialogue on.
        var line = game.Line;
        game.Click("Unlock/Characters").Click("Bonus/Who").Step().Click("Sheet/wenna");
        // Two points from a later night. They count towards the total reading, start + 15 + 2, but
        // not towards tonight's, start + 15.
        RaiseCharacterAffection(5, "a later night", "wenna", 2);
        var start = allCharacterDataList["wenna"].baseAffectionPoint;

        Enter(game, "Standing", "-120");
        Enter(game, "Bonus", "15");
        Assert.Equal("-120", game.TextOf("Standing/Number"));
        // Neither a word nor a fraction is taken, so -120 and 15 remain.
        Enter(game, "Standing", "many");
        Enter(game, "Bonus", "1.5");

        var saved = game.SavedProfile();
        Assert.Equal((-120, 15), (saved.BaristaPoint, saved.GetCharacterDataById("wenna")!.GetTotalAffection(-1, "")));
        Assert.Equal("Current Value : -120", game.TextOf("Standing/Reading"));
        Assert.Equal($"Total Value : {start + 17}", game.TextOf("Bonus/Reading"));
        Assert.Equal($"Current Value : {start + 15}", game.Click("Tonight/Read").TextOf("Tonight/Reading"));
        Assert.Equal(line, game.Line);
    }

    [Fact]
    public void The_arc_that_is_shown_is_the_one_that_gets_the_ending()
    {
        using var game = OpenAtMenu();
        // Picks the third arc, so a cheat that fell back on the first one would be caught.
        game.Click("Arcs/Arc").Step().Click($"Sheet/{allStoryArcKeyList[2]}");
        MakeGood();
        Assert.Equal("Current Value : GOOD", game.TextOf("Arcs/Reading"));

        // Reopening the panel puts the choice back on the first arc, which is still NORMAL. The
        // next ending must go to that arc, and the third keeps its own.
        game.Click("CheatPanel/Close").OpenCheats();
        Assert.Equal("Current Value : NORMAL", game.TextOf("Arcs/Reading"));
        MakeGood();
        var saved = game.SavedProfile();
        Assert.Equal(
            [allStoryArcKeyList[0], allStoryArcKeyList[2]],
            allStoryArcKeyList.Where(key => saved.GetStoryArcData(key)!.EndingStatus == ArcEndingStatus.GOOD));

        // Sets the ending of whichever arc is showing; it does not choose one.
        void MakeGood() => game.Click("Arcs/Ending").Step().Click("Sheet/GOOD").Click("Arcs/Set");
    }

    [Theory]
    [InlineData(SCENE_OPENING_SCENE, "SkipOpening", SCENE_DAILYCUTSCENE_SCENE)]
    [InlineData(SCENE_INGAME, "EndDay", SCENE_DAILYCUTSCENE_SCENE)]
    [InlineData(SCENE_INGAME, "EndGame", SCENE_ENDING_SCENE)]
    [InlineData(SCENE_INGAME, "Erase/Profile", SCENE_MAIN_MENU)]
    public void A_cheat_that_leaves_closes_the_panel_and_arrives_even_from_a_pause(string from, string cheat, string to)
    {
        using var game = TestGame.InScene(from).WithCheats();
        // Only the rows that start in a night are paused, which stops the clock.
        if (from == SCENE_INGAME) game.RunUntilLineIsTyped().Pause();
        Assert.Null(game.OpenCheats().Click($"CheatPanel/{cheat}").Shown("CheatPanel"));

        // The change of day waits for a key.
        game.Wait(7).Press(Key.K).RunUntil(() => Scenes.Current.Name == to, to);
        // The clock must run at 1 again after a pause, and only EndDay may mark the first day as
        // finished.
        Assert.Equal((1, cheat == "EndDay"), (Clock.Scale, game.SavedProfile().CheckDayFinished(1)));
    }

    [Theory]
    [InlineData(SCENE_MAIN_MENU, 1, InputState.IN_DIALOGUE)]
    [InlineData(SCENE_INGAME, 14, InputState.READING_NEWSPAPER)]
    [InlineData(SCENE_ENDING_SCENE, 5, InputState.READING_NEWSPAPER)]
    public void A_day_button_starts_its_night(string from, int night, InputState start)
    {
        using var game = TestGame.InScene(from, arrange: () => showEnding = from == SCENE_ENDING_SCENE ? 1 : -1);
        Assert.Equal($"{night}", game.WithCheats().OpenCheats().TextOf($"Days/Day{night}"));
        game.Click($"Days/Day{night}").RunUntilState(start);
        // Night 1 becomes "night-01" here, while its button shows a plain 1.
        Assert.Equal($"night-{night:00}", KZ_GameManager.Instance!.saveLoadInGameManager.runningFlowchartLocID);
    }

    [Fact]
    public void A_night_can_lose_its_buttons_or_stop_at_to_be_continued()
    {
        using var game = TestGame.InScene(SCENE_INGAME).WithCheats().RunUntilLineIsTyped().OpenCheats();
        // The half second gives the button bar time to finish fading before its opacity is read.
        Assert.Equal(0, game.Click("HideButtons").Wait(0.5f).Find("ButtonBar/Pause").TotalOpacity);
        Assert.NotEqual(0, game.Click("ShowButtons").Wait(0.5f).Find("ButtonBar/Pause").TotalOpacity);
        game.Click("CheatPanel/ToBeContinued");
        Assert.True(KZ_GameManager.Instance!.ToBeContinuedScreen.IsShown);
    }

    [Fact]
    public void The_endless_cheats_move_the_run_and_leave_it_playable()
    {
        using var game = TestGame.InEndlessMode().StartChallenge().WithCheats().OpenCheats();
        var run = KZ_EndlessModeManager.Instance!;
        var time = run.gameCounterTimer;
        game.Click("Endless/Time");
        // The timer may move while the click is handled, hence the tolerance of 1.
        Assert.Equal(time + 1000, run.gameCounterTimer, tolerance: 1);

        game.Click("Endless/Correct").Click("Endless/Wrong").Click("Endless/Wrong");
        game.Click("LevelUp").Click("LevelUp").Click("LevelDown");
        // Two steps up and one down leave the level at 1, so it started from 0.
        Assert.Equal((1, 2, 1), (run.correctOrder, run.wrongOrder, run.endlessModeLevelCounter));

        var orders = Enumerable.Range(0, 3).Select(_ => game.Click("NewOrder").Wait(4).Order).ToList();
        // The same order may come up again by chance, so it is enough that the three are not all
        // alike.
        Assert.True(orders.Distinct().Count() > 1);

        game.Click("HideButtons");
        Assert.False(run.endlessModeUIManager.inGameStatusPanel.Node.Visible);
        game.Click("ShowButtons").Click("CheatPanel/Close").ServeWhatIsOrdered();
        // One correct order was counted by the cheat. Reaching 2 takes a drink that is really
        // served and judged, so the run is still playable.
        game.RunUntil(() => run.correctOrder == 2, "a verdict");
    }

    private static TestGame OpenAtMenu(Action? arrange = null) =>
        TestGame.AtMainMenu(arrange: arrange).WithCheats().OpenCheats();

    private static void Enter(TestGame game, string section, string text)
    {
        // The field's text is read once, before the first key, and each of its characters costs
        // one Backspace: an old "-120" takes four. Without this the new text would be added to the
        // old.
        foreach (var _ in game.Click($"{section}/Number").TextOf($"{section}/Number")) game.Press(Key.Backspace);
        game.Host.Type(text);
        game.Step(2).Click($"{section}/Set");
    }
}
