/*
 * Plays the main menu as a player would and checks what is shown, what reaches the disk and which
 * scene follows. Each test gets a game from TestGame, clicks or presses its way along, and waits
 * for a menu, state or scene before it looks. Many results are read from statics such as KZ_Static
 * and Screen, not from the game object, so a check placed before its wait would read the value
 * from before the step.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game.Tests;

public sealed class MainMenuTests
{
    private static KZ_MainMenuManager Menu => KZ_MainMenuManager.Instance!;

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void A_new_player_finds_their_profile_and_settings_again_next_time(Device device)
    {
        // Both launches use this folder through the same setup, which is how the second finds what
        // the first wrote. Being declared first, it is disposed last, after the second game has
        // let go of it.
        using var folder = new ScratchFolder();
        var setup = new GameSetup { Device = device, DataFolder = folder.Path };
        // The braces end the first game before the second starts, so what is found later has come
        // from disk and not from memory.
        using (var game = TestGame.Launch(setup).RunUntilState(INIT_SCREEN))
        {
            game.Click("Select", onPad: PadControl.South).LeaveTitlePage().CreateProfile(slot: 1, "Zoë Li");
            Assert.Null(game.Shown("Continue"));
            Assert.Equal("New game", game.TextOf("Play"));

            // One step per row. They must read back later as music 0.7, full screen, 1600 by 900,
            // Spanish and INSTANT text.
            game.Click("Settings").RunUntilMenu(OPTION_MAIN_MENU)
                .Adjust("Music", up: false).Adjust("FullScreen", up: true).Adjust("Resolution", up: false)
                .Adjust("Language", up: true).Adjust("TextSpeed", up: false).Click("Close").RunUntilMenu(MAIN_MENU);
            Assert.Equal("Buenas noches, Zoë Li", game.TextOf("Welcome"));

            game.Click("Quit", onPad: PadControl.Start).Answer(yes: false).RunUntilMenu(MAIN_MENU);
            Assert.False(game.Host.HasQuit);
            Assert.True(game.Click("Quit", onPad: PadControl.Start).Answer(yes: true).Host.HasQuit);
            Assert.Empty(game.Host.Errors);
        }

        using var again = TestGame.Launch(setup).Step(2);
        // Read two steps after launch, before a profile is loaded, so the window has to take its
        // size from the stored settings alone.
        Assert.Equal((new Resolution(1600, 900), true), (Screen.WindowSize, Screen.IsFullScreen));
        again.LeaveTitlePage().LoadProfile(slot: 1);
        Assert.Equal("Buenas noches, Zoë Li", again.TextOf("Welcome"));
        Assert.Equal(
            (0.7f, DialogueSpeed.INSTANT), (KZ_Static.userSettingsData.BGMVolume, KZ_Static.userSettingsData.DialogueSpeed));
        again.Click("Play").RunUntilScene(KZ_Static.SCENE_OPENING_SCENE);
        Assert.Empty(again.Host.Errors);
    }

    /// <summary>
    /// 1366 lies between the listed widths 1280 and 1600, so one step up must give 1600 and one
    /// step down 1280.
    /// </summary>
    [Theory]
    [InlineData(true, 1600)]
    [InlineData(false, 1280)]
    public void A_window_size_that_is_not_listed_is_kept_and_steps_to_its_neighbour(bool up, int width)
    {
        using var game = TestGame.AtMainMenu(new() { Size = new(1366, 768) });
        game.Click("Settings").RunUntilMenu(OPTION_MAIN_MENU);
        // Opening the settings must not round the size to a listed one; only the step below may
        // change it.
        Assert.Equal(new(1366, 768), Screen.WindowSize);
        Assert.Equal("1366 X 768", game.TextOf("Resolution/Value"));

        game.Adjust("Resolution", up);
        Assert.Equal(width, Screen.WindowSize.Width);
    }

    /// <summary>
    /// The second row names a running block too and still expects -1, so a block name alone does
    /// not make it a quick-save start. A cleared game goes back to the opening at day 0, whatever
    /// day was saved.
    /// </summary>
    [Theory]
    [InlineData("Chapter3-1", 2, false, KZ_Static.SCENE_INGAME, 2, KZ_Static.QUICKSAVE_IDX)]
    [InlineData("Chapter4-1", 3, false, KZ_Static.SCENE_INGAME, 3, -1)]
    [InlineData("", 1, false, KZ_Static.SCENE_INGAME, 1, -1)]
    [InlineData("Chapter3-1", 2, true, KZ_Static.SCENE_OPENING_SCENE, 0, -1)]
    public void Continue_leads_where_the_quick_save_says(
        string block, int savedDay, bool cleared, string scene, int day, int startMode)
    {
        // The day is first set to 9, which no row expects, so a load that left it alone would
        // fail.
        using var game = TestGame.AtMainMenu(new() { Device = Device.Pad }, () =>
        {
            (KZ_Static.profileData.ShowContinue, KZ_Static.profileData.MaxDayReached, KZ_Static.inGameDay) = (true, 3, 9);
            KZ_Static.profileData.QuickSaveData =
                new() { CurrentDay = savedDay, RunningFlowchartLocID = "night", RunningBlockName = block, GameCleared = cleared };
        });

        // The cursor is not moved first, so Continue must already be the chosen button when the
        // menu opens.
        game.Press(PadControl.South).RunUntil(() => KZ_Static.currentScene == scene, "the load");
        Assert.Equal((day, startMode), (KZ_Static.inGameDay, KZ_Static.isLoadGame));
    }

    [Fact]
    public void The_cursor_skips_hidden_buttons_and_gives_up_when_none_is_shown()
    {
        using var game = TestGame.AtMainMenu(new() { Device = Device.Pad });
        game.Press(PadControl.DPadUp);
        // Assert.Single also fails if a second button is still highlighted.
        Assert.Equal("Settings", Assert.Single(Menu.buttonList, line => line.button.Highlighted).Node.Name);

        Menu.buttonList.ForEach(line => line.Node.Hidden());
        // With nothing left to land on, the search must end after one logged error instead of
        // going round for ever.
        Assert.Contains("no button", Assert.Single(game.Press(PadControl.DPadDown).Host.Errors));
    }

    [Fact]
    public void The_cameras_never_share_a_direction_and_one_without_a_move_gives_up()
    {
        using var game = TestGame.AtMainMenu();
        HashSet<KZ_MainMenuCameraTween> seen = [];
        for (var second = 0; second < 60; second++)
        {
            // Sampled once a second for a minute; two moves in use at the same moment may not have
            // the same direction.
            var inUse = Menu.tweenList.FindAll(move => move.flagUsed);
            Assert.Distinct(inUse.Select(move => move.movementDirection));
            seen.UnionWith(inUse);
            game.Wait(1);
        }
        // More moves seen than there are cameras means that cameras have gone on to new moves, so
        // the loop did not just watch the first set.
        Assert.True(seen.Count > Menu.mainMenuCameraRenderArray.Length);
        Assert.Empty(game.Host.Errors);

        Menu.tweenList.Clear();
        // Exactly four errors in 30 seconds: a camera that kept asking on later frames would push
        // the count far higher.
        Assert.Equal(4, game.Wait(30).Host.Errors.Count(error => error.Contains("no free move")));
    }

    [Fact]
    public void Other_platforms_have_no_quit_button_and_no_window_rows()
    {
        using var game = TestGame.AtMainMenu(
            new() { Device = Device.Pad, Build = build => build with { platform = KZ_Static.Platform.SWITCH } });
        Assert.Null(game.Shown("Quit"));
        // Down from Ambience must pass over the missing window rows and reach the language, which
        // is why the press to the right ends in Spanish.
        game.Click("Settings").RunUntilMenu(OPTION_MAIN_MENU).Hover("Ambience").Press(PadControl.DPadDown)
            .Press(PadControl.DPadRight);

        Assert.Null(game.Shown("Resolution"));
        Assert.Equal(KZ_Languages.SPANISH, Terms.Language);
        Assert.Equal(548, Menu.optionPanelRect.Y);
    }

    [Fact]
    public void Without_saving_Play_asks_for_a_name_and_starts_the_story()
    {
        using var game = TestGame.AtMainMenu(new() { Build = build => build with { activeSaveLoadFeature = false } });
        // Here the list itself is short. Rows that were merely hidden would still be in it and
        // fail the comparison.
        Assert.Equal(["Play", "Settings"], Menu.buttonList.Select(line => line.Node.Name));
        Assert.Null(game.Shown("ChangeProfile"));

        // Done is clicked without typing, so the name already in the field has to be accepted.
        game.Click("Play").RunUntilMenu(INPUT_NAME).Click("Keys/Done").Answer(yes: true)
            .RunUntilScene(KZ_Static.SCENE_OPENING_SCENE);
        Assert.False(Directory.Exists(KZ_SaveLoadManager.FOLDER_PATH));
    }
}
