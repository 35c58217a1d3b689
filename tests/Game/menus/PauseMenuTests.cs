/*
 * Opens the pause menu over a night of the story or the endless mode and checks settings, saving,
 * loading and the way back to play. Most tests start from InFirstNight and wait until a line is
 * fully typed before they pause. Failed saves are provoked by putting a directory where the
 * profile file belongs, so the write to that path cannot succeed. Results are read from the
 * screen, from the files and from the clock and control state, which must be back to normal once
 * the menu has closed.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game.Tests;

public sealed class PauseMenuTests
{
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void A_player_changes_settings_saves_leaves_and_continues_at_the_same_line(Device device)
    {
        // Reading two lines first moves the story off its start, so a Continue that began the
        // night again would show a different line.
        using var game = InFirstNight(device).ReadLine().ReadLine().RunUntilLineIsTyped();
        var line = game.Line;
        game.Pause().Click("Settings").RunUntilMenu(OPTION_IN_GAME).Adjust("TextSpeed", up: true).Click("Close")
            .RunUntilMenu(MENU_IN_GAME);
        // The speech box already on screen must take the new speed, not just the next one; the
        // writer holds the enum's number as a float. The line after checks that the file has it
        // too.
        Assert.Equal((float)DialogueSpeed.FAST, game.SpeechBox.writer.writingSpeed);
        Assert.Equal(DialogueSpeed.FAST, KZ_SaveLoadManager.LoadSettingData()!.DialogueSpeed);

        game.Click("Resume").RunUntilState(IN_DIALOGUE).Wait(1);
        // Still the same line, so the clicks in the menu did not advance the story, and a scale of
        // 1 means that time is running again.
        Assert.Equal((line, 1), (game.Line, Clock.Scale));

        game.Pause().Click("Save").Answer(yes: true).RunUntilMenu(MENU_IN_GAME);
        Assert.NotNull(game.Shown("Saved"));
        game.Click("Quit").Answer(yes: true).RunUntilMenu(MAIN_MENU).Wait(0.2f);
        game.Click("Continue").RunUntilScene(KZ_Static.SCENE_INGAME).RunUntilLineIsTyped();
        Assert.Equal(line, game.Line);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_reported()
    {
        using var game = InFirstNight().RunUntilLineIsTyped().Pause();
        var file = KZ_SaveLoadManager.FOLDER_PATH + "ProfileData0";
        // The file has to go first, because a directory cannot be created where a file of that
        // name exists.
        File.Delete(file);
        Directory.CreateDirectory(file);

        game.Click("Save").Answer(yes: true).RunUntilMenu(MENU_IN_GAME);
        Assert.NotNull(game.Shown("NotSaved"));
        Assert.Null(game.Shown("Saved"));
    }

    [Fact]
    public void A_failed_autosave_is_told_once_until_a_save_is_written_again()
    {
        using var game = InFirstNight().RunUntilLineIsTyped();
        var flow = KZ_GameManager.Instance!.saveLoadInGameManager;
        var file = KZ_SaveLoadManager.FOLDER_PATH + "ProfileData0";
        BlockFile();

        flow.AutoSaveGame();
        Assert.Equal("The game could not be saved just now.\nPlay on a little and try again.", game.Step(2).TextOf("FailedAutosave/Label"));
        // Long enough for the first notice to leave the screen; otherwise it could not be told
        // from one raised by the second failure.
        game.Wait(6);
        Assert.Null(game.Shown("FailedAutosave"));
        flow.AutoSaveGame();
        // The second failure in a row stays silent, since no save has succeeded in between.
        Assert.Null(game.Step(2).Shown("FailedAutosave"));

        // With the path free the next autosave succeeds, and that success is what allows a later
        // failure to be told again.
        Directory.Delete(file);
        flow.AutoSaveGame();
        // File.Exists is false for a directory, so this proves that a real file was written.
        Assert.True(File.Exists(file));
        BlockFile();
        flow.AutoSaveGame();
        Assert.NotNull(game.Step(2).Shown("FailedAutosave"));

        // Needs the path to hold a file or nothing: File.Delete ignores a missing file but throws
        // on a directory, so the directory is removed before the second call.
        void BlockFile()
        {
            File.Delete(file);
            Directory.CreateDirectory(file);
        }
    }

    [Fact]
    public void The_first_write_of_the_night_that_fails_is_told_whichever_save_it_was()
    {
        using var game = InFirstNight().RunUntilLineIsTyped();
        var file = KZ_SaveLoadManager.FOLDER_PATH + "ProfileData0";
        File.Delete(file);
        Directory.CreateDirectory(file);

        // What an order's outcome, a story flag or an unlock saves, apart from the story's own autosaves.
        KZ_Static.profileData.BaristaPoint++;
        // The failure comes back as false, not as an exception, and the notice must appear
        // although AutoSaveGame was never called.
        Assert.False(KZ_SaveLoadManager.SaveProfileData());
        Assert.NotNull(game.Step(2).Shown("FailedAutosave"));
    }

    [Fact]
    public void In_the_bad_ending_the_menu_works_and_a_save_with_no_place_to_return_to_is_reported()
    {
        // Day 4 with one point less than the threshold is what leads into the bad ending.
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, arrange: () =>
            (KZ_Static.inGameDay, KZ_Static.profileData.BaristaPoint) = (4, KZ_Static.BAD_ENDING_BARISTA_POINT - 1));
        game.RunUntilLineIsTyped();
        // Puts the pause menu in the form that offers Save, which the next step clicks.
        KZ_GameManager.Instance!.optionsUIManager.ActivateNormalBuildPause();

        game.Pause().Click("Save").Answer(yes: true).RunUntilMenu(MENU_IN_GAME);
        Assert.NotNull(game.Shown("NotSaved"));
        game.Press(Key.Escape).RunUntilState(IN_DIALOGUE);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_calendar_closed_after_saving_opens_again_whole()
    {
        using var game = InFirstNight().RunUntilLineIsTyped().Pause();
        // Only the story's own code opens the calendar to save; the player then chooses through it as usual.
        KZ_GameManager.Instance!.saveMenuManager.OnClickSaveLoad(saveMode: true);
        game.RunUntilMenu(CALENDAR_LOAD_GAME).Click(game.CellOf(0)).Answer(yes: true).RunUntilMenu(MENU_IN_GAME);
        Assert.NotNull(game.Shown("Saved"));
        Assert.Null(game.Shown("Calendar"));

        game.Click("Load").RunUntilMenu(CALENDAR_LOAD_GAME);
        // Closing the calendar fades this label out, so it must be set back to full opacity by the
        // next opening.
        Assert.Equal(1, game.Find("Calendar/Back/Label").Opacity);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Pausing_again_in_the_moment_of_resuming_does_not_lock_the_controls()
    {
        using var game = InFirstNight().RunUntilLineIsTyped().Pause();
        // There is no wait between the clicks, so the second lands while the menu is still
        // closing. It must be ignored: a pause that got halfway would leave the clock stopped or
        // the controls in another state.
        game.Click("Resume").Click("ButtonBar/Pause").Wait(1);
        Assert.Equal((IN_DIALOGUE, 1), (Controls.State, Clock.Scale));
    }

    [Fact]
    public void While_the_story_forbids_saving_the_pad_runs_the_rows_that_are_shown()
    {
        using var game = InFirstNight(Device.Pad).RunUntilLineIsTyped();
        KZ_GameManager.Instance!.optionsUIManager.ActivateDemoBuildPause();
        game.Pause();

        Assert.Null(game.Shown("Save"));
        // One step down from the first row must be Settings. If the hidden Save row still counted,
        // South would act on something else.
        game.Press(PadControl.DPadDown).Press(PadControl.South).RunUntilMenu(OPTION_IN_GAME);
    }

    [Fact]
    public void The_endless_mode_offers_the_volumes_but_no_saving_and_no_dialogue_rows()
    {
        using var game = TestGame.InEndlessMode(new() { Device = Device.Pad }).StartFreeBrew().RunUntilStationIsReady().Pause();
        Assert.Null(game.Shown("Save"));
        game.Click("Settings").RunUntilMenu(OPTION_IN_GAME).Adjust("Ambience", up: true);
        Assert.Null(game.Shown("TextSpeed"));

        // The first East closes the settings and the second leaves the pause menu for the brewing.
        // The volume is read from the file after that.
        game.Press(PadControl.East).RunUntilMenu(MENU_IN_GAME).Press(PadControl.East).RunUntilState(BREWING);
        Assert.Equal(0.9f, KZ_SaveLoadManager.LoadSettingData()!.AmbienceVolume);
    }

    [Fact]
    public void The_calendar_fades_out_before_it_slides_away_and_comes_back_whole()
    {
        using var game = InFirstNight().RunUntilLineIsTyped().Pause().Click("Load").RunUntilMenu(CALENDAR_LOAD_GAME);
        var (page, backLabel) = (game.Find("Calendar/Page"), game.Find("Calendar/Back/Label"));

        KZ_GameManager.Instance!.optionsUIManager.CloseSaveLoadMenu(isSave: false);
        // Halfway through the fade the page must still be at 0 while the label is partly
        // transparent, which shows that the slide waits for the fade.
        game.Wait(KZ_OptionsUIManager.FADE_DURATION / 2);
        Assert.Equal(0, page.Y);
        Assert.InRange(backLabel.Opacity, 0.01f, 0.99f);

        game.RunUntilMenu(MENU_IN_GAME);
        Assert.Null(game.Shown("Calendar"));
        game.Click("Load").RunUntilMenu(CALENDAR_LOAD_GAME);
        Assert.Equal((1, 1), (page.Opacity, backLabel.Opacity));
    }

    private static TestGame InFirstNight(Device device = Device.Mouse) =>
        TestGame.InScene(KZ_Static.SCENE_INGAME, new() { Device = device });
}
