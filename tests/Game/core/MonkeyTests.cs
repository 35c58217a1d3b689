/*
 * Plays the game with random input from several starting places, then replays particular sequences
 * of clicks, keys and waits by hand. MonkeyRun reports what went wrong as a Fault, while Warden
 * watches a host and turns an unasked departure from play into an InvalidOperationException. The
 * replays mostly prove their point by carrying on: if the game were stuck, the next click or the
 * wait for a state would not succeed.
 */
namespace Slackwater.Game.Tests;

/// <summary>A short run of the monkey, and the mishaps that long runs have turned up.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData("the first launch")]
    [InlineData("the extras")]
    [InlineData("an order")]
    [InlineData("the challenge")]
    [InlineData("a kiosk's night")]
    [InlineData("night 9")]
    public void The_game_can_be_played_on_after_random_input(string start)
    {
        // The place's index in the list serves as the seed. Single fails the test if the name is
        // missing from the list or stands there twice.
        var seed = MonkeyStarts.All.Index().Single(place => place.Item.Name == start).Index;

        var run = MonkeyRun.Of(new() { Seed = seed }, frames: 4000);

        Assert.Null(run.Fault?.Message);
    }

    /// <summary>Ways out of play, from the counter to the main menu or out of the program, and whether the player asked.</summary>
    public static TheoryData<string, bool> WaysOut => new()
    {
        { "the pause menu's question, answered yes", false },
        { "a night that gives up by itself", true },
        { "the quit question, answered yes", false },
        { "a quit by itself", true },
    };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Leaving_play_unasked_is_a_fault(string way, bool isFault)
    {
        var isQuit = way.Contains("quit");
        using var game = isQuit ? TestGame.AtMainMenu() : TestGame.AtOrder("Brew1-1");
        Warden.Watch(game.Host);

        var fault = Record.Exception(() =>
        {
            // The asked ways go through the question and answer yes; the unasked ones call the
            // quit or the menu's handler directly, with no question in between.
            if (!isFault) (isQuit ? game.Click("Quit") : game.Pause().Click("Quit")).Answer(yes: true);
            else if (isQuit) Runtime.Host.Quit();
            else KZ_GameManager.Instance!.optionsUIManager.QuitGameButtonClick();
            game.Step().RunUntil(() => game.Host.HasQuit || (Scenes.Current.Name == KZ_Static.SCENE_MAIN_MENU && !TestGame.IsChangingScene), way);
        });

        Assert.Equal(isFault, fault is InvalidOperationException);
        // Without this check another exception, such as one from a wait that ran out, would pass
        // for "no fault" in the rows that expect none.
        Assert.True(fault is null or InvalidOperationException, $"{fault}");
    }

    [Fact]
    public void A_click_in_the_bars_does_not_reach_a_button_parked_under_them()
    {
        using var game = TestGame.AtOrder("Brew1-1");
        var serve = TestGame.ScreenPointOf(game.Find("Serve"));
        // Makes sure that the button really lies outside the visible area, or the click below
        // would prove nothing.
        Assert.False(Screen.Bounds.Contains(serve));

        game.ClickAt(serve).Wait(1);

        Assert.Equal(InputState.BREWING, Controls.State);
    }

    [Fact]
    public void A_button_pressed_along_with_the_one_that_opens_a_question_does_nothing()
    {
        using var game = TestGame.AtOrder("Brew1-1", new() { Device = Device.Pad }).Pause().Hover("Quit");

        // East goes down before South opens the question and is let go afterwards. Had it counted
        // as a refusal, there would be no question left to answer below.
        game.Host.Hold(PadControl.East);
        game.Press(PadControl.South).Host.Release(PadControl.East);

        game.Answer(yes: false).RunUntilMenu(InputState.MENU_IN_GAME).Click("Resume").RunUntilState(InputState.BREWING);
    }

    [Fact]
    public void The_pause_menu_takes_no_click_until_the_settings_have_handed_back()
    {
        using var game = TestGame.InEndlessMode().StartFreeBrew().Pause().Click("Settings");
        game.RunUntilMenu(InputState.OPTION_IN_GAME).Click("Rows/Close").RunUntil(() => game.Shown("Resume") is not null, "the menu");

        // Resume is already visible here, but the settings may not have handed back yet. If this
        // click opened them again, the Resume below would not lead back to brewing.
        game.Click("Board/Settings").Wait(2);

        game.Click("Resume").RunUntilState(InputState.BREWING);
    }

    [Fact]
    public void A_question_left_open_on_a_kiosk_does_not_follow_it_into_the_next_scene()
    {
        using var game = TestGame.AtMenuOfBuild("kiosk");
        game.Click("PlayButtonEnglishExpoPanel").RunUntilMenu(InputState.INPUT_NAME).Click("Keys/A").Click("Keys/Done");

        // Leaves the question unanswered for the whole idle time, after which the kiosk moves on
        // to its video.
        game.RunUntilState(InputState.POP_UP_CONFIRMATION).Wait(KZ_ExpoBuildManager.Instance!.idleTime);

        Assert.Null(game.RunUntilScene(KZ_Static.SCENE_EXPO_VIDEO).Shown("Answers"));
    }

    [Fact]
    public void A_pause_in_the_nights_first_moment_is_not_left_in_the_dark()
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME).RunUntilState(InputState.IN_DIALOGUE);

        // The wait ends as soon as the state is dialogue, so Escape falls at the very start of the
        // night.
        game.Press(Key.Escape).Wait(1);

        game.Click("Resume").RunUntilState(InputState.IN_DIALOGUE);
    }
}
