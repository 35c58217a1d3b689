/*
 * Follows a night of the story from its start through saving, quitting and restoring to its end.
 * Begin loads the game scene after an arrange callback has set the static start values, and waits
 * until the black screen is gone. Continue clears that static state and loads the scene from the
 * quick save, so whatever is right afterwards must have come from the save. The tests also cover
 * saves that are refused, and saves whose place in the story no longer exists.
 */
namespace Slackwater.Game.Tests;

public sealed class DayFlowTests
{
    /// <summary>
    /// Both are looked up at each use, because loading the scene again replaces the manager that a
    /// stored reference would point to.
    /// </summary>
    private static KZ_GameManager Night => KZ_GameManager.Instance!;
    private static KZ_SaveLoadInGameManager Flow => Night.saveLoadInGameManager;

    /// <summary>
    /// With mode -1 the current day counts: day 4 is night-05, and a standing of -101 leads to the
    /// bad ending while -100 does not. A mode from 0 up names the night itself and ignores the
    /// standing; 99 is held to the last night, night-14. Mode -3 starts over at night-01 whatever
    /// the day.
    /// </summary>
    [Theory]
    [InlineData(4, -1, -100, "night-05", 26)]
    [InlineData(4, -1, -101, null, 26)]
    [InlineData(0, 4, -101, "night-05", 26)]
    [InlineData(0, 99, 0, "night-14", 8)]
    [InlineData(5, -3, 0, "night-01", 22)]
    public void A_night_starts_by_its_start_mode_and_the_standing(
        int day, int startMode, int standing, string? flowchart, int date)
    {
        using var game = Begin(() =>
            (KZ_Static.inGameDay, KZ_Static.isLoadGame, KZ_Static.profileData.BaristaPoint) = (day, startMode, standing));

        Assert.Equal(flowchart, Flow.runningFlowchart?.LocalizationId);
        Assert.Equal(flowchart is null, Flow.badEndingFlowchart.ExecutingBlocks.Count > 0);
        // The start mode is used up and set back to -1, so that it cannot steer the next night as
        // well.
        Assert.Equal((date, -1), (KZ_Static.inGameDate.Day, KZ_Static.isLoadGame));
        Assert.Equal(KZ_Static.inGameDay + 1, game.SavedProfile().MaxDayReached);
    }

    [Fact]
    public void A_restore_brings_back_the_date_and_a_blocked_phone_whatever_the_name_on_screen()
    {
        using var game = Begin(() => KZ_Static.inGameDay = 6);
        game.RunUntilState(InputState.READING_NEWSPAPER).Wait(2).Click("StartDay");
        while (Night.smartPhoneManager.canOpenSmartPhone) game.Wait(0.5f).ClickAt(Vector2.Zero);
        game.Wait(3);
        // Noted before saving, since Continue wipes the date and loads the scene anew.
        var (date, watcher) = (KZ_Static.inGameDate, KZ_Static.characterSpineSP!.DialogueNameId);
        Assert.True(Flow.SaveGameState(autosave: false));

        Continue(game);

        // There may be nobody on screen after the restore, so a missing character is read as null
        // and compared like a name.
        Assert.Equal((date, watcher), (KZ_Static.inGameDate, KZ_Static.characterSpineSP.OrNull()?.DialogueNameId));
        Assert.False(Night.smartPhoneManager.canOpenSmartPhone);
    }

    [Fact]
    public void A_restore_finds_the_bridge_and_the_harbour_as_earlier_blocks_left_them()
    {
        using var game = Begin(() => KZ_Static.inGameDay = 13);
        game.RunUntilState(InputState.READING_NEWSPAPER).Click("StartDay").ReadLine();
        // The running block has to stop first, or its commands would go on beside those of the
        // block started next.
        Flow.StopAllRunningBlocks();
        Flow.runningFlowchart!.ExecuteBlock("Chapter14-3");
        var deck = game.RunUntilLineIsTyped().Find("span").Get<SkeletonView>()!.BoneWorldPosition("deck")!.Value.Y;
        Assert.True(Flow.SaveGameState(autosave: false));

        Continue(game);

        // The restore begins in the middle of the block, so the bridge's height has to be rebuilt
        // from what earlier commands did.
        Assert.Equal(deck, game.Find("span").Get<SkeletonView>()!.BoneWorldPosition("deck")!.Value.Y);
        // Continue silenced every speaker, so a harbour sound playing now was started by the
        // restore.
        Assert.Contains(KZ_AudioManager.Instance!.Node.AllBelow<Speaker>(), IsTheHarbour);

        static bool IsTheHarbour(Speaker speaker) => speaker is { IsPlaying: true, Clip.Key: "ambience/harbour" };
    }

    [Fact]
    public void A_save_from_an_order_that_has_since_moved_does_not_leave_the_story_brewing()
    {
        using var game = Begin().RunUntilLineIsTyped();
        var line = game.Line;
        Assert.True(Flow.SaveGameState(autosave: false));
        // Marks the save as made while brewing although its line is plain dialogue. The restore
        // must go by the story and show the line, not wait at the station for a drink nobody
        // ordered.
        KZ_Static.profileData.QuickSaveData!.IsBrewingDrink = true;

        Assert.Equal(line, Continue(game).RunUntilLineIsTyped().Line);
    }

    /// <summary>
    /// The three cases lose the flowchart, the block and the command in turn; 9999 lies past the
    /// end of the block. Each must fall back to the start of the night.
    /// </summary>
    [Theory]
    [InlineData("night-99", "Chapter1", 0)]
    [InlineData("night-01", "CutFromTheStory", 0)]
    [InlineData("night-01", "Chapter1", 9999)]
    public void A_quick_save_whose_place_is_gone_starts_its_night_again(string flowchart, string block, int command)
    {
        using var game = Begin(() =>
        {
            KZ_Static.profileData.QuickSaveData = new()
            {
                RunningFlowchartLocID = flowchart,
                RunningBlockName = block,
                RunningCommandIdx = command,
            };
            (KZ_Static.profileData.MaxDayReached, KZ_Static.isLoadGame) = (1, KZ_Static.QUICKSAVE_IDX);
        });

        // Single also rules out a second block running beside the restarted one.
        Assert.Equal("Chapter1", Assert.Single(Flow.flowcharts[0].ExecutingBlocks).Name);
        Assert.Contains(game.Host.Logged, line => line.Message.Contains("no longer in the story"));
    }

    /// <summary>The first night ends, and the player quits at the second's card or at its newspaper.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Continue_after_a_finished_night_opens_the_next_one_with_its_card_and_a_later_save_points_into_it(
        bool quitAtNewspaper)
    {
        // Carried out of the first game, which is disposed before the second starts, so the
        // profile is all that links the two.
        KZ_ProfileData saved;
        using (var first = Begin().Stage("endday").Step(2))
        {
            if (quitAtNewspaper) PastCard(first).RunUntilState(InputState.READING_NEWSPAPER);
            saved = first.SavedProfile();
        }

        using var game = TestGame.AtMainMenu(arrange: () => KZ_Static.profileData = saved);
        PastCard(game.Click("Continue")).RunUntilState(InputState.READING_NEWSPAPER);
        // The finished night must not be played again: the story is at night-02, and the furthest
        // day has moved on to 2.
        Assert.Equal(("night-02", 2), (Flow.runningFlowchart?.LocalizationId, game.SavedProfile().MaxDayReached));

        game.Click("StartDay").RunUntilLineIsTyped();
        var save = game.SavedProfile().QuickSaveData;
        // A save made on the first line of the new night must point into that night and no longer
        // at the one that ended.
        Assert.Equal(("night-02", "Chapter2-1"), (save?.RunningFlowchartLocID, save?.RunningBlockName));
        Assert.Equal(QuickSaveDataStatus.VALID, StoryEntry.QuickSaveStatus);
    }

    [Fact]
    public void In_the_bad_ending_the_history_and_the_pause_menu_work_and_a_save_is_refused()
    {
        // A standing of -200 sends the night into the bad ending, where no night's flowchart is
        // running.
        using var game = Begin(() => (KZ_Static.inGameDay, KZ_Static.profileData.BaristaPoint) = (3, -200)).Wait(5);

        game.Click(Night.chatLogManager.chatLogButton.Node).RunUntilState(InputState.CHAT_LOG).Wait(2);
        game.Press(Key.Escape).RunUntilState(InputState.IN_DIALOGUE).Wait(2);
        game.Press(Key.Escape).RunUntilState(InputState.MENU_IN_GAME);
        // There is no place in a night to come back to, so the save is refused; yet the menu must
        // still close properly.
        Assert.False(Flow.SaveGameState(autosave: false));
        game.Wait(1).Press(Key.Escape).RunUntilState(InputState.IN_DIALOGUE);
    }

    [Fact]
    public void At_the_newspaper_no_block_runs_so_a_save_is_refused_and_the_last_one_kept()
    {
        using var game = Begin(() => KZ_Static.inGameDay = 1).RunUntilState(InputState.READING_NEWSPAPER);
        // May be null if nothing was saved before. The later comparison holds for that case too,
        // as the refused save must not create one.
        var kept = game.SavedProfile().QuickSaveData?.SaveTime;

        Assert.False(Flow.SaveGameState(autosave: false));
        Assert.Equal(kept, game.SavedProfile().QuickSaveData?.SaveTime);
    }

    [Fact]
    public void The_game_can_be_cleared_without_a_quick_save()
    {
        using var game = Begin();
        // The ending must cope with the missing save and still mark the profile as cleared.
        KZ_Static.profileData.QuickSaveData = null;

        game.Stage("ending-notice").RunUntilScene(KZ_Static.SCENE_MAIN_MENU);

        Assert.True(game.SavedProfile().GameCleared);
    }

    [Fact]
    public void A_restore_opens_the_comic_page_that_was_saved_on()
    {
        using var game = Begin();
        var page = Flow.flowcharts[0].Commands.OfType<KZ_ComicPanelCommand>().First();
        Flow.StopAllRunningBlocks();
        // Starts the block at the comic command itself, so the page opens without playing the
        // story up to it.
        page.Flowchart.ExecuteBlock(page.Block, page.Index);
        var line = game.ReadLine().RunUntilLineIsTyped().Line;
        Assert.True(Flow.SaveGameState(autosave: false));

        Assert.Equal(line, Continue(game).RunUntilLineIsTyped().Line);
        // The line alone could be right with the page closed, so the panel is checked as well.
        Assert.True(KZ_ComicPanelManager.Instance!.comicPanelActive);
    }

    [Fact]
    public void The_story_does_not_run_on_behind_the_cover_after_quitting()
    {
        // The wait leaves half a second to quit in. The two commands after it would leave a mark:
        // a changed standing and the end of the game.
        using var game = Begin().RunUntilState(InputState.IN_DIALOGUE).Stage("wait 0.5\naffection selka +5\nendgame");

        // Ten seconds go far beyond the staged wait, so a story still running behind the cover
        // would have reached both commands.
        game.Pause().Click("Quit").Answer(yes: true).Wait(10);

        Assert.Equal((KZ_Static.SCENE_MAIN_MENU, 0), (Scenes.Current.Name, game.SavedProfile().BaristaPoint));
    }

    /// <summary>Takes up the quick save with nothing left of the night that made it.</summary>
    private static TestGame Continue(TestGame game)
    {
        // Sound, date and day are cleared by hand, as they outlive the scene and could pass for
        // restored values.
        foreach (var speaker in KZ_AudioManager.Instance!.Node.AllBelow<Speaker>()) speaker.Stop();
        (KZ_Static.inGameDate, KZ_Static.inGameDay, KZ_Static.isLoadGame) = (default, 0, KZ_Static.QUICKSAVE_IDX);
        return game.Load(KZ_Static.SCENE_INGAME).RunUntilState(InputState.IN_DIALOGUE);
    }

    /// <summary>Through the card of the next night, pressing whenever the screen asks for a key.</summary>
    private static TestGame PastCard(TestGame game)
    {
        // The first night already runs in the game scene, so its name alone would end the wait at
        // once. Having seen the card shows that this is the night after it.
        var sawCard = false;
        return game.RunUntil(() =>
        {
            sawCard |= Scenes.Current.Name == KZ_Static.SCENE_DAILYCUTSCENE_SCENE;
            if (game.Shown("PressAnyKey") is not null) game.Advance();
            return sawCard && Scenes.Current.Name == KZ_Static.SCENE_INGAME && !TestGame.IsChangingScene;
        }, "the card and the night after it", patience: 90);
    }

    private static TestGame Begin(Action? arrange = null)
    {
        var game = TestGame.InScene(KZ_Static.SCENE_INGAME, arrange: arrange);
        // Until the black screen has gone the night is still being set up, and input or staged
        // commands would come too early.
        return game.RunUntil(() => game.Shown("BlackScreen") is null, "the night to begin");
    }
}
