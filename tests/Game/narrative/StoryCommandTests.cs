/*
 * Runs single story commands and checks how long they hold their block, what they write to the
 * profile and which mistakes the script reader reports. Tests stage a command, or start with an
 * empty script and stage one after preparing the game's data, then read the result from the
 * managers or the saved profile. TimeUntilTheBlockEnds does the timing for the commands that are
 * meant to hold up the story.
 */
namespace Slackwater.Game.Tests;

public class StoryCommandTests
{
    private static KZ_GameManager Game => KZ_GameManager.Instance!;

    /// <summary>
    /// The flowchart that runs now; it must be set, so read this after staging.
    /// </summary>
    private static Flowchart Staged => Game.saveLoadInGameManager.runningFlowchart!;

    /// <summary>
    /// A "nowait" camera move lasts three seconds yet holds the block for none, and animating an
    /// unknown target is passed over at once.
    /// </summary>
    [Theory]
    [InlineData("sfx door-bell", 0)]
    [InlineData("sfx door-bell wait 2", 2)]
    [InlineData("fade black", 0.9)]
    [InlineData("fade through", 4.8)]
    [InlineData("camera zoom Left", 1)]
    [InlineData("camera start time 0", 0)]
    [InlineData("camera close Right time 3 nowait", 0)]
    [InlineData("animate nothing front_idle", 0)]
    public void ACommandHoldsItsBlockForItsOwnTime(string command, double seconds)
    {
        using var game = TestGame.Staging(command);
        Assert.Equal(seconds, TimeUntilTheBlockEnds(game), tolerance: 0.07);
    }

    [Theory]
    [InlineData("SpecificOrder9-9", "selka-look_front_laugh", 1.8)]
    [InlineData("Chapter3-NotSoCorrectOrder", "selka-look_front_think", 1.5)]
    [InlineData("WrongOrder9-9", "selka-look_front_sad", 1.5)]
    public void TheCutInTakesItsVerdictFromItsBlock(string block, string face, double seconds)
    {
        using var game = TestGame.Staging("");
        // Both faces are set to known animations before the cut-in runs, so that the right and
        // wrong verdicts can be told apart.
        var selka = GameData.Characters["selka"];
        (selka.correctAnimation, selka.wrongAnimation) = ("selka-look_front_laugh", "selka-look_front_sad");
        Game.dialogueManager._targetCharacterBrewKey = "selka";

        // The cut-in reads its verdict from the name of the block it runs in, so the command is
        // placed in a block with the tested name and reached by a jump.
        game.Stage($"jump {block}\nblock {block}\ncutin");

        Assert.Equal(face, Game.dialogueManager.cutInAnimationUI.standIn.lastActiveAnimation);
        Assert.Equal(seconds, TimeUntilTheBlockEnds(game), tolerance: 0.07);
    }

    [Fact]
    public void ASoundHoldsTheBlackForAsLongAsItLasts()
    {
        using var game = TestGame.Staging("fade through 0.1 sfx foghorn");
        // The fade takes 1.8 seconds of its own and the sound's length is added on top; the
        // picture must be clear again by the end.
        Assert.Equal(1.8 + Sound.Named("sfx/foghorn").Length, TimeUntilTheBlockEnds(game), tolerance: 0.07);
        Assert.Equal(0, ScreenFader.Current.Opacity);
    }

    [Fact]
    public void AnimatingTheSceneryWaitsForTheAnimation()
    {
        using var game = TestGame.Staging("animate span lower speed 2");
        var length = PlaySpineAnim.SkeletonOn("span")!.Rig!.FindAnimation("lower")!.Duration;
        // Speed 2 halves the time, so an animation of 3 seconds would hold the block for 1.5.
        Assert.Equal(length / 2, TimeUntilTheBlockEnds(game), tolerance: 0.07);
    }

    [Fact]
    public void AffectionIsRecordedUnderTheDaysKeyAndCanSteerTheScript()
    {
        using var game = TestGame.Staging("affection wenna +4\n affection vosk -1");
        Game.dialogueManager.affectionCalculationBoundKey = "Brew1-1";
        game.Stage("read-affection wenna\n barista: {$affection}");
        // Wenna's own affection is 4, while the barista's total takes in both changes: 4 - 1 = 3.
        Assert.Equal(("4", 3), (game.Line, game.SavedProfile().BaristaPoint));
        Assert.Contains("BIGININGDAY_stagedRaise", Json.Write(game.SavedProfile().GetCharacterDataById("wenna")!));
    }

    [Fact]
    public void UnlocksReachTheProfileOnce()
    {
        using var game = TestGame.Staging("");
        // Picks a recipe the profile does not have yet, so that the single entry found later comes
        // from this script, which names it twice.
        var recipe = GameData.Recipes.First(known => !KZ_Static.profileData.CheckDrinkUnlockedContain(known.drinkID)).drinkID;
        game.Stage($"""
            recipe {recipe} {recipe}
            introduce vosk 0 2
            photo vosk 1
            achievement ACH_NADJA_UNLOCKED
            arc SelkaArcGoodEnding
            """);

        var saved = game.SavedProfile();
        Assert.Single(saved.UnlockedDrinkList, drink => drink.drinkKey == recipe);
        Assert.Equal([0, 2], saved.GetCharacterDataById("vosk")!.UnlockedDescriptionIndex);
        Assert.True(saved.CheckGalleryUnlocked("GalleryProfileVosk1"));
        Assert.True(saved.GetAchievmentStatusCompleted("ACH_NADJA_UNLOCKED"));
        Assert.Equal(
            ArcEndingStatus.GOOD,
            saved.GetStoryArcData(GameData.ArcCommands["SelkaArcGoodEnding"].storyArcData.arcKey)!.EndingStatus);
    }

    [Fact]
    public void TheBlockedPhoneRemembersWhoMindsByTheirKey()
    {
        // The block is lifted by the last command, which runs once the line has been read, so both
        // states can be seen in one script.
        using var game = TestGame.Staging("show oduna at Left left_frown\n phone-block oduna Rude\n barista: Yes.\n phone-free");
        var reaction = KZ_Static.smartPhoneReactionData!;
        Assert.Equal(
            ("oduna", "oduna-look_left_frown", "Rude"),
            (reaction.characterName, reaction.lastActiveAnimation, reaction.blockName));
        Assert.False(Game.smartPhoneManager.canOpenSmartPhone);

        game.ReadLine();
        Assert.Equal((true, null), (Game.smartPhoneManager.canOpenSmartPhone, KZ_Static.smartPhoneReactionData));
    }

    /// <summary>
    /// In the second row the earlier track loops and the later one does not; the save must describe
    /// the track now playing and not inherit the loop.
    /// </summary>
    [Theory]
    [InlineData("music full-moon loop", true)]
    [InlineData("music last-tram loop\n music full-moon", false)]
    public void AnAutosaveResumesAfterItselfWithTheMusicAsItWas(string music, bool loops)
    {
        using var game = TestGame.Staging($"{music}\n autosave\n barista: Saved.");
        var save = game.SavedProfile().QuickSaveData!;
        // The saved index points past the autosave: with one music line the commands are 0 music,
        // 1 autosave and 2 the spoken line. Resuming at 1 would save again.
        Assert.IsType<StorySay>(Staged.Blocks[0].Commands[save.RunningCommandIdx]);
        Assert.Equal(("full-moon", loops), (save.PlayingBgmKey, save.LoopingBgm));
    }

    [Fact]
    public void TheNightDoesNotEndBehindTheHistory()
    {
        // The opening wait leaves time to open the history before the day's end is reached.
        using var game = TestGame.Staging("wait 1\n endday");
        // The three seconds go well past the scripted wait, so only the open history can be
        // holding the end back.
        game.Click("History").Wait(3);
        Assert.False(KZ_Static.profileData.CheckDayFinished(1));
        game.Click("CloseHistory").Step(3);
        Assert.True(KZ_Static.profileData.CheckDayFinished(1));
    }

    [Theory]
    [InlineData("steps sleka in", "did you mean 'selka'?")]
    [InlineData("camera zoom middleleft", "did you mean 'MiddleLeft'?")]
    [InlineData("sfx doorbell", "there is no sound 'sfx/doorbell'")]
    [InlineData("wena: Hello.", "did you mean 'wenna'?")]
    [InlineData("wenna: Hello, {$barista}.", "nothing sets the variable 'barista'")]
    public void AnUnknownNameIsReported(string command, string advice)
    {
        using var game = TestGame.Started();
        var reader = new ScriptReader(new ScriptDocument("a.story", $"block A\n{command}"), StoryCommands.Table());
        // A misspelt name may be reported while reading or when the finished commands are
        // searched, so both sources are joined; exactly one message must come out.
        var mistakes = new Flowchart("a", reader.Blocks).Commands.SelectMany(read => read.FindMistakes());
        Assert.Contains(advice, Assert.Single(reader.Errors.Select(error => error.Message).Concat(mistakes)));
    }

    /// <summary>
    /// Counts game time from the call until no block is running. Time spent before the call is not
    /// included, so call it straight after staging.
    /// </summary>
    private static double TimeUntilTheBlockEnds(TestGame game)
    {
        var start = Clock.Time;
        game.RunUntil(() => Staged.ExecutingBlocks.Count == 0, "the end of the block");
        return Clock.Time - start;
    }
}
