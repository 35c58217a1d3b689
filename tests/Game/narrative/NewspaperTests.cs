/*
 * Opens the fifth night and checks that its first chapter waits until the newspaper is put down.
 * The tests enter through OnTheFifthNight, watch the newspaper manager's state and ask the running
 * flowchart whether the chapter's block is executing. One test plays as the player would on each
 * device; the other calls the manager directly with news missing and the paper switched off.
 */
namespace Slackwater.Game.Tests;

public sealed class NewspaperTests
{
    private static KZ_NewspaperManager Newspaper => KZ_GameManager.Instance!.newspaperManager;

    /// <summary>
    /// Needs a running flowchart that holds the block; either one missing would throw instead of
    /// giving false.
    /// </summary>
    private static bool FifthChapterRuns => KZ_GameManager.Instance!.saveLoadInGameManager.runningFlowchart!.ExecutingBlocks
        .Contains(KZ_GameManager.Instance.saveLoadInGameManager.runningFlowchart.FindBlock("Chapter5-1")!);

    [Theory]
    [InlineData(Device.Mouse, "StartDay", null)]
    [InlineData(Device.Touch, "Elbow/Cup", null)]
    [InlineData(Device.Pad, "StartDay", null)]
    [InlineData(Device.Mouse, "StartDay", Key.Space)]
    public void The_night_waits_for_its_paper_to_be_put_down(Device device, string button, Key? key)
    {
        using var game = OnTheFifthNight(device);
        // The button is already visible here but the paper is not yet ready for input, so this
        // first attempt must not start the chapter.
        game.RunUntil(() => Newspaper.newspaperObj is { buttonStartDayCanvasGroup.Opacity: > 0.7f }, "the button to rise");
        PutDown();
        Assert.False(FifthChapterRuns);

        game.RunUntilState(InputState.READING_NEWSPAPER).Wait(3);
        Assert.Equal(Terms.Translate("newspaper/headlineDay5"), game.TextOf("Headline"));
        Assert.Equal("Saturday, 26th September 2020", game.TextOf("Dateline/Date"));
        PutDown();
        Assert.True(FifthChapterRuns);
        game.Wait(1);
        // The counter is looked at when the paper is not shown, so null means that both are gone.
        Assert.Null(game.Shown("NewspaperScreen/Paper") ?? game.Shown("NewspaperScreen/Counter"));
        // Reading two lines shows that input has passed from the paper to the dialogue.
        game.ReadLine().ReadLine();

        TestGame PutDown() => key is { } pressed ? game.Press(pressed) : game.Click(button, onPad: PadControl.South);
    }

    [Fact]
    public void Missing_news_is_taken_from_the_second_day_and_a_paper_that_is_switched_off_holds_nothing_up()
    {
        using var game = OnTheFifthNight(Device.Mouse).RunUntilState(InputState.READING_NEWSPAPER);
        Newspaper.Initialize();
        Newspaper.bigNewsTerms.Remove("newspaper/bigNews5");
        Newspaper.activeNewspaperDisplay = false;

        // The missing big story falls back to the second day's while the headline and small news
        // stay the fifth day's. With the display off, this call starts the chapter itself.
        Newspaper.GenerateNewspaper();

        Assert.Equal(["newspaper/headlineDay5", "newspaper/bigNews2", "newspaper/smallNews5"], Newspaper.dailyNewsTermList);
        Assert.Null(game.Shown("NewspaperScreen/Paper"));
        Assert.True(FifthChapterRuns);
    }

    private static TestGame OnTheFifthNight(Device device) =>
        TestGame.InScene(KZ_Static.SCENE_INGAME, new() { Device = device }, () => KZ_Static.inGameDay = 4);
}
