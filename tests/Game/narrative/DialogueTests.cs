/*
 * Stages short scripts and checks how spoken lines are typed, read, skipped and logged in the
 * history. Each test starts a game through TestGame.Staging, drives it with clicks, keys or
 * waiting, and compares the line on screen, the profile's list of read lines or the history's
 * rows. Settings and profile are static state of the running game, so tests change them after
 * staging. Several scripts begin with a short wait, which leaves time to do that before the first
 * line appears.
 */
namespace Slackwater.Game.Tests;

public class DialogueTests
{
    /// <summary>
    /// The number after each # ends up in the line's key, so "#1" is recorded as
    /// "SAY.staged.1.barista". The text ends in a line break so that a test can append further
    /// commands.
    /// </summary>
    private const string ThreeLines = "barista: One. #1\n barista: Two. #2\n barista: Three. #3\n";

    private static KZ_DialogueManager Dialogue => KZ_GameManager.Instance!.dialogueManager;

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void ALineIsSeenOnceItIsReadAndOnlyTheDialogueTakesTheClick(Device device)
    {
        using var game = TestGame.Staging(ThreeLines + "jump Staged", new() { Device = device });
        // The press made while the history is open must not reach the dialogue, which is why the
        // first line still stands and is not yet recorded as read.
        game.RunUntilLineIsTyped().Click("History", PadControl.North).Advance().Click("CloseHistory", PadControl.East).Step(2);
        Assert.Equal("One.", game.Line);
        Assert.Empty(KZ_Static.profileData.DialoguesList);

        // The closing jump makes the script a ring, so four reads go from "One." through "Two.",
        // "Three." and "One." to "Two." again. The list still holds three keys, so reading a line
        // again adds nothing.
        game.ReadLine().ReadLine().ReadLine().ReadLine();
        Assert.Equal("Two.", game.Line);
        Assert.Equal(
            ["SAY.staged.1.barista", "SAY.staged.2.barista", "SAY.staged.3.barista"],
            KZ_Static.profileData.DialoguesList);
    }

    [Theory]
    [InlineData("Left")]
    [InlineData("MiddleRight")]
    [InlineData("Right")]
    public void TheBoxPointsAtTheSpeakerAndStaysClearOfTheButtons(string seat)
    {
        using var game = TestGame.Staging($"show wenna at {seat} front_idle\n wenna: Here.\n barista: So I see.");
        var frame = game.RunUntilLineIsTyped().SpeechBox.frame;
        var (box, tail) = (frame.panelRectTranform.Node.WorldRect, frame.pointerRectTranform.Node);
        Assert.True(tail.IsShown);
        Assert.Equal(TestGame.ScreenPointOf(Stage.Active!.GetPosition(seat)!).X, tail.WorldPosition.X, tolerance: 20);
        // The box has to fit between the history button on its left and the automatic mode's
        // button on its right.
        Assert.True(box.Min.X > game.Find("History").WorldRect.Max.X && box.Max.X < game.Find("AutoDialogue").WorldRect.Min.X);

        // The barista's own line has no seat to point at, so the tail is hidden and the panel
        // takes the player's colour.
        var own = game.Advance().RunUntilLineIsTyped().SpeechBox.frame;
        Assert.Equal(
            (false, Dialogue.playerActiveDialogueBoxColor),
            (own.pointerRectTranform.Node.IsShown, own.panelRectTranform.Colour));
    }

    [Fact]
    public void ANameShowsOnlyAfterTheIntroductionAndThenInOlderHistoryToo()
    {
        using var game = TestGame.Staging("vosk: Evening.\n introduce vosk\n vosk: Vosk.\n barista: Hello.");
        var unknown = Character.Find("vosk")!.UnknownName;
        Assert.Equal(unknown, game.RunUntilLineIsTyped().SpeechBox.nameText!.Text);
        Assert.Equal(GameData.Characters["vosk"].pitchValue, game.SpeechBox.writerAudio!.Source.Pitch, tolerance: 0.1);
        Assert.Equal("Vosk", game.Advance().SpeechBox.nameText!.Text);

        game.ReadLine().Click("History").Step();
        // "Evening." was spoken before the introduction, yet its row now carries the name. The
        // second row's name is empty because the same speaker goes on. The last figure is the
        // balloon's pivot, 0 for the guest and 1 for the barista.
        Assert.Equal([("Vosk", "Evening.", 0), ("", "Vosk.", 0), ("Robin", "Hello.", 1)], HistoryRows(game).TakeLast(3));
    }

    [Fact]
    public void ALineThatRanInAutoModeWaitsForAClickOnceAutoIsOff()
    {
        using var game = TestGame.Staging("wait 0.1\n" + ThreeLines + "jump Staged");
        Dialogue.autoDialog = true;
        game.RunUntil(() => Dialogue.currentDialogueID == "SAY.staged.3.barista", "the third line");
        Dialogue.autoDialog = false;
        // The third line began in automatic mode and still passes on by itself, so the jump brings
        // "One." back. That line began with the mode off and has to stand for the rest of the six
        // seconds.
        Assert.Equal("One.", game.Wait(6).Line);
    }

    [Fact]
    public void AutoDialogueSwitchedOnOverAWaitingLineGoesOnAfterTheUsualPause()
    {
        using var game = TestGame.Staging(ThreeLines);
        var pause = game.RunUntilLineIsTyped().SpeechBox.StoryWriter.autoNextDialogPauseDuration;
        game.Click("AutoDialogue");
        // Half a pause is too short to move on, while the further whole pause makes one and a half
        // in total and must bring the second line.
        Assert.Equal("One.", game.Wait(pause / 2).Line);
        Assert.Equal("Two.", game.Wait(pause).Line);
    }

    [Fact]
    public void AutoDialogueWaitsWhileTheHistoryIsOpen()
    {
        using var game = TestGame.Staging("wait 0.1\n" + ThreeLines);
        Dialogue.autoDialog = true;
        // Five seconds pass behind the open history without moving the dialogue, and 0.2 seconds
        // after it closes the next line is up.
        Assert.Equal("One.", game.Wait(0.3f).Click("History").Wait(5).Line);
        Assert.Equal("Two.", game.Click("CloseHistory").Wait(0.2f).Line);
    }

    /// <summary>
    /// With just the first line read, fast forward passes it and stops at "Two.". Skipping unread
    /// text as well carries it to the last line, "Three.". Automatic mode rules it out altogether,
    /// so "One." stays.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Two.")]
    [InlineData(true, false, "Three.")]
    [InlineData(true, true, "One.")]
    public void FastForwardStopsAtTheFirstUnreadLine(bool skipAllText, bool autoDialogue, string reached)
    {
        using var game = TestGame.Staging(ThreeLines);
        KZ_Static.profileData.DialoguesList.Add("SAY.staged.1.barista");
        (KZ_Static.userSettingsData.SkipAllText, KZ_Static.userSettingsData.AutoDialogue) = (skipAllText, autoDialogue);
        game.Host.Hold(Key.Control);
        Assert.Equal(reached, game.Wait(0.5f).Line);
        Assert.Equal(reached == "Three.", Dialogue.fastFowardButton!.button.Interactable);
    }

    [Fact]
    public void TheFastForwardButtonRunsOnlyWhileItIsHeld()
    {
        // The one-second wait is where the button is let go: after half a second "Three." is still
        // shown, and "Four." must then stand unskipped for lack of a held button.
        using var game = TestGame.Staging(ThreeLines + "wait 1\n barista: Four.\n barista: Five.");
        KZ_Static.userSettingsData.SkipAllText = true;
        game.Hover("FastForward");
        InputQueue.SetMouseButton(MouseButton.Left, held: true);
        Assert.Equal("Three.", game.Wait(0.5f).Line);
        InputQueue.SetMouseButton(MouseButton.Left, held: false);
        Assert.Equal("Four.", game.Wait(3).Line);
    }

    [Fact]
    public void HistoryRowsMakeRoomForNamesAndLongLinesAndComeBackTheSameAfterARestore()
    {
        var threeRows = string.Concat(Enumerable.Repeat("harbour ", 14));
        using var game = TestGame.Staging($"wait 0.1\n selka: A.\n selka: B.\n selka: C.\n barista: {threeRows}");
        var history = KZ_GameManager.Instance!.chatLogManager;
        // Emptying the history during the opening wait leaves it with just the four rows of this
        // script.
        history.InitScrollWhenLoadGame([]);
        game.ReadLine().ReadLine().ReadLine();
        // The heights come to 56, 53, 82 and 119. The three selka rows hold one letter each and
        // still differ, so height depends on a row's place in a speaker's run; the last row adds
        // 23 twice for its long text.
        int[] heights = [73 - 23 + 6, 53, 53 + 6 + 23, 73 + 2 * 23];
        Assert.Equal(heights, history.scrollBarData.Select(row => row.height));

        // The history is restored from its own list and then handed its last entry again, which
        // must neither lose rows nor add a fifth.
        history.InitScrollWhenLoadGame(history.chatLogList);
        history.AddChatLog(history.chatLogList[^1]);
        Assert.Equal(heights, history.scrollBarData.Select(row => row.height));
    }

    [Fact]
    public void TheHistoryNeedsNoRunningFlowchartAsInTheBadEnding()
    {
        using var game = TestGame.Staging("set who = \"Nobody\"\n barista: {hint}{$who}{/hint}{pause} came.");
        // With no running flowchart, the variable in the line has to be resolved some other way
        // when the history is drawn.
        KZ_GameManager.Instance!.saveLoadInGameManager.runningFlowchart = null;
        Assert.Equal("Nobody came.", HistoryRows(game.Click("History").Step())[^1].Text);
    }

    [Fact]
    public void ThePadScrollsTheHistoryFasterOnceItHasBeenHeld()
    {
        using var game = TestGame.Staging("", new() { Device = Device.Pad });
        var history = KZ_GameManager.Instance!.chatLogManager;
        history.InitScrollWhenLoadGame(Enumerable.Range(0, 201).Select(i => new KZ_ChatLogManager.ChatLog { stringId = $"{i}" }));
        game.Press(PadControl.North).Host.Hold(PadControl.DPadUp);
        // The first second of holding moves the bar by 0.1 and the next by 0.5, five times as far.
        Assert.Equal(0.1, game.Wait(1).Find("ScrollBar").Get<ScrollBar>()!.Value, tolerance: 0.02);
        Assert.Equal(0.6, game.Wait(1).Find("ScrollBar").Get<ScrollBar>()!.Value, tolerance: 0.03);
    }

    /// <summary>
    /// Reads the history as a player sees it: hidden rows are dropped, the rest are ordered from
    /// top to bottom by falling height, and markup is stripped from the text. The side is the
    /// balloon's horizontal pivot.
    /// </summary>
    private static List<(string Name, string Text, float Side)> HistoryRows(TestGame game) =>
    [
        .. game.Find("HistoryScreen").AllBelow<KZ_ChatLogContentBarUI>()
            .Where(row => row.Node.IsShown)
            .OrderByDescending(row => row.Node.Y)
            .Select(row => (row.characterNameText.Text, RichText.Plain(row.dialogueText.Text), row.chatBallonImage.Node.Pivot.X)),
    ];
}
