/*
 * Plays the game's ending, from the last night through the picture cards and the credits to the
 * main menu, and checks what is shown and saved on the way. Some tests walk the whole path, while
 * others enter the ending scene directly or stage single credit commands. The managers are reached
 * through static instances, so they can be used once their scene stands. PressUntil and RecordOnly
 * do the shared work of hurrying the player along and of fixing which arcs count as finished.
 */
using static Slackwater.Game.KZ_EndingCutsceneItem;

namespace Slackwater.Game.Tests;

public sealed class EndingTests
{
    /// <summary>
    /// Passed to RunUntil as its patience where a wait may span the whole ending.
    /// </summary>
    private const float WholeEnding = 300;

    private static KZ_EndingCutSceneManager Ending => KZ_EndingCutSceneManager.Instance!;

    private static KZ_EndingCutsceneItem Cards => Ending.endingCutsceneItem;

    private static KZ_CreditsEndGameManager Credits => KZ_GameManager.Instance!.creditsEndGameManager;

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void The_last_night_leads_through_cards_credits_and_the_day_after_to_the_menu_with_the_game_cleared(Device device)
    {
        // Days count from 0, so the last one is MAX_DAY - 1.
        using var game = TestGame.InScene(
            KZ_Static.SCENE_INGAME, new() { Device = device }, () => KZ_Static.inGameDay = KZ_Static.MAX_DAY - 1);
        game.RunUntilState(InputState.READING_NEWSPAPER).Wait(3).Click("StartDay", onPad: PadControl.South).RunUntilLineIsTyped();
        // The staged script takes over from the night's own, recording one good arc and then
        // ending the game after a single line.
        game.Stage("arc SelkaArcGoodEnding\n barista: Last orders.\n endgame").RunUntil(() => game.Line == "Last orders.", "the last line");
        game.ReadLine().RunUntilScene(KZ_Static.SCENE_ENDING_SCENE);

        HurryThroughCards(game).Wait(1).Advance().Advance().RunUntilScene(KZ_Static.SCENE_INGAME);
        game.RunUntil(() => Credits.creditIdx == Credits.listCount, "the cast's photographs", patience: 60);
        // Reaching the photographs does not yet clear the game; the saved profile changes once the
        // day after has ended.
        Assert.False(game.SavedProfile().GameCleared);
        PressUntil(game, () => TestGame.IsChangingScene, "the day to end");

        game.RunUntilScene(KZ_Static.SCENE_MAIN_MENU);
        Assert.True(game.SavedProfile().GameCleared);
        Assert.True(IsInGallery(game.SavedProfile(), "SelkaArcGoodEnding"));
        // An arc that was not played must stay locked, which shows that the unlock above came from
        // the recorded arc.
        Assert.False(IsInGallery(game.SavedProfile(), "VoskOdunaArcGoodEnding"));
    }

    [Theory]
    [InlineData(ArcEndingStatus.GOOD, "Good")]
    [InlineData(ArcEndingStatus.NORMAL, "Normal")]
    [InlineData(null, "Normal")]
    public void A_card_shows_the_words_and_the_photograph_that_its_arc_earned(ArcEndingStatus? status, string earned)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_ENDING_SCENE, arrange: () => RecordOnly("wennaCorvelArc", status));

        // The index is 1 while the first card is up, and full opacity of the second text means
        // that the whole card can be read.
        game.RunUntil(() => Cards.credits2Text.Alpha == 1 && Cards.currentIndex == 1, "the first card's last line");

        // A good ending reads "credit/WennaCorvelArcGoodEnding_1" to "_3". The first two lines
        // share one text, parted by a blank line, and the third has its own.
        var lines = Enumerable.Range(1, 3).Select(line => Terms.Translate($"credit/WennaCorvelArc{earned}Ending_{line}"));
        Assert.Equal(lines, [.. game.TextOf("Words/First").Split("\n\n"), game.TextOf("Words/Second")]);
        Assert.Equal(earned == "Good" ? 1 : 0, Cards.currentEndingCutsceneItemImage.endingGoodImage.Alpha);
        // The good picture is unlocked by a good ending alone, the normal one in each of the three
        // cases, even with no record of the arc.
        Assert.Equal(earned == "Good", IsInGallery(KZ_Static.profileData, "WennaCorvelArcGoodEnding"));
        Assert.True(IsInGallery(KZ_Static.profileData, "WennaCorvelArcNormalEnding"));
    }

    [Fact]
    public void A_press_finishes_the_fade_that_it_cuts_short()
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_ENDING_SCENE);
        game.RunUntil(() => Cards.currentState == EndingState.TextFading1, "the first text").Advance();
        // The press completes the text it interrupts, to full opacity, and moves straight on to
        // the next fade.
        Assert.Equal((EndingState.ImageFading2, 1), (Cards.currentState, Cards.creditsText.Alpha));

        game.Advance().Advance().Advance().Step(5);
        // Three more presses finish the card. The second card must start with both texts cleared,
        // with nothing left over from the cut fades.
        Assert.Equal((2, 0, 0), (Cards.currentIndex, Cards.creditsText.Alpha, Cards.credits2Text.Alpha));
    }

    [Fact]
    public void Skipping_takes_two_quick_presses_and_changes_scene_once_even_as_the_credits_run_out()
    {
        using var game = HurryThroughCards(TestGame.InScene(KZ_Static.SCENE_ENDING_SCENE));
        var loads = 0;
        // Counts each load of the scene, so a second scene change would show up as 2.
        Scenes.Register(KZ_Static.SCENE_INGAME, _ => loads++);

        Assert.NotNull(game.Press(Key.K).Shown("SkipPrompt"));
        // The prompt lapses within 2.1 seconds, so the following press counts as a first one again
        // and changes nothing.
        Assert.Null(game.Wait(2.1f).Shown("SkipPrompt"));
        game.Press(Key.K);
        Assert.False(TestGame.IsChangingScene);

        // The further 8.5 seconds bring the skip close to the moment when the credits end by
        // themselves, where two scene changes could meet.
        game.RunUntil(() => game.Shown("Closing") is { Opacity: 1 }, "the closing words", WholeEnding).Wait(8.5f);
        game.Press(Key.K).Press(Key.K);
        Assert.True(TestGame.IsChangingScene);
        game.Wait(10);
        Assert.Equal(1, loads);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Each_credit_shows_once_and_one_without_an_arc_or_its_record_goes_on_without_a_photograph(float gameSpeed)
    {
        using var game = TestGame.Staging("stop");
        // Just the arc at index 1 has a record, so the credit at index 1 is the one that may show
        // a photograph.
        RecordOnly(KZ_Static.allStoryArcKeyList[1], ArcEndingStatus.GOOD);
        // One name more than there are arcs, so the last credit has no arc to look up.
        List<string> names = [.. Enumerable.Range(0, KZ_Static.allStoryArcKeyList.Count + 1).Select(number => $"Name {number}")];
        Credits.creditItemList = names;
        Clock.Scale = gameSpeed;

        // One command for each name, and one more that finds the list used up and leads to the
        // thanks.
        game.Stage(string.Join('\n', Enumerable.Repeat("credit", names.Count + 1)));

        foreach (var (index, name) in names.Index())
        {
            game.RunUntil(() => Credits.creditIdx == index && game.Shown("Credit/Caption") is { Opacity: 1 }, name);
            Assert.Equal(name, game.TextOf("Credit/Names"));
            var photo = game.Shown("Credit/Photo")?.Get<Image>()!.Picture;
            Assert.Equal(index == 1 ? "endings/SelkaArcGoodEnding" : null, photo?.Name);
        }
        game.RunUntil(() => KZ_GameManager.Instance!.thankYouScreen.Visible, "the thanks after the last credit");
    }

    [Fact]
    public void A_credit_holds_its_names_for_a_beat_between_its_fades()
    {
        using var game = TestGame.Staging("stop");
        Credits.creditItemList = ["Name"];
        // The timeline for one credit: still at full opacity after 2.5 seconds, partly faded at
        // 3.5, and gone at 4.2 with the index moved on.
        game.Stage("credit").Wait(2.5f);
        Assert.Equal(1, game.Shown("Credit/Caption")!.Opacity);

        game.Wait(1);
        Assert.InRange(game.Shown("Credit/Caption")!.Opacity, 0.1f, 0.9f);

        game.Wait(0.7f);
        Assert.Equal((1, false), (Credits.creditIdx, Credits.creditsScreenNew.Visible));
    }

    private static TestGame HurryThroughCards(TestGame game) => PressUntil(game, () => Ending.inputFlag, "the credits");

    /// <summary>
    /// The condition presses before it checks, so the game is advanced on each poll, including the
    /// one that finds it done.
    /// </summary>
    private static TestGame PressUntil(TestGame game, Func<bool> done, string awaited) => game.RunUntil(
        () =>
        {
            game.Advance();
            return done();
        },
        awaited,
        WholeEnding);

    /// <summary>
    /// Clears the arcs first so that a record from the profile's earlier state cannot count. A null
    /// status leaves the list empty.
    /// </summary>
    private static void RecordOnly(string arc, ArcEndingStatus? status)
    {
        KZ_Static.profileData.StoryArcList.Clear();
        if (status is { } ending) KZ_Static.profileData.StoryArcList.Add(arc, new() { ArcKey = arc, EndingStatus = ending });
    }

    /// <summary>
    /// Looks up the first gallery item that the arc's command unlocks; the ending has to be a known
    /// arc command.
    /// </summary>
    private static bool IsInGallery(KZ_ProfileData profile, string ending) =>
        profile.UnlockedGalleryDictionary.ContainsKey(GameData.ArcCommands[ending].unlockGallerySOList[0].galleryItemKey);
}
