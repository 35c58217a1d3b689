/*
 * Plays endless mode from start to result, mostly the timed challenge: serve what the balloon asks
 * for, win time, let the clock run out and start again. TestGame performs the actions, and the
 * checks read the screen as well as the manager behind Endless. The clock starts at 90 seconds,
 * grows with right drinks and stands still while paused; some tests set gameCounterTimer
 * themselves to bring the end near. When time is up, the run goes through the ending dialogue to a
 * result screen, where Again starts a new run.
 */
using static Slackwater.Game.KZ_Static.Ingredients;

namespace Slackwater.Game.Tests;

public partial class EndlessModeTests
{
    /// <summary>
    /// Looked up at each use, since the manager belongs to the running game; it can be used only
    /// after TestGame.InEndlessMode.
    /// </summary>
    private static KZ_EndlessModeManager Endless => KZ_EndlessModeManager.Instance!;

    [Theory]
    [InlineData(Device.Mouse, KZ_Languages.ENGLISH)]
    [InlineData(Device.Pad, KZ_Languages.SPANISH)]
    public void Reading_the_balloon_is_enough_for_fifty_drinks_through_all_nine_levels(Device device, string language)
    {
        // Unlocking wenna gives the run a second customer, without whom the check that nobody
        // comes twice in a row could not hold.
        using var game = TestGame.InEndlessMode(new() { Device = device, Language = language }, () =>
            KZ_Static.UnlockCharacter("wenna", [], true));
        List<string> customers = [];
        HashSet<KZ_EndlessModeDrinkManager.GenerateMode> levels = [];

        game.StartChallenge();
        for (var served = 0; served < 50; served++)
        {
            // The level and the customer are read once the station is ready, when they belong to
            // the order about to be served.
            game.RunUntilStationIsReady();
            levels.Add(Endless.drinkManager.generateMode);
            customers.Add(Endless.drinkManager.requestDrinkManager.previousCharacter!.characterNameKey);
            game.ServeWhatIsOrdered();
        }

        Assert.Equal(("50", "00"), (game.TextOf("Counts/Correct"), game.TextOf("Counts/Wrong")));
        Assert.Equal(9, levels.Count);
        Assert.Equal(["selka", "wenna"], customers.Distinct().Order());
        // Zipping the list with itself shifted by one pairs each customer with the next; with two
        // customers this means strict alternation.
        Assert.DoesNotContain(customers.Zip(customers.Skip(1)), pair => pair.First == pair.Second);
        Assert.All([10, 25, 50], count =>
            Assert.True(game.SavedProfile().GetAchievmentStatusCompleted($"ACH_{count}_DRINK_CHALLENGEMODE")));
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void After_a_free_brew_an_idle_challenge_ends_in_ninety_seconds_and_the_next_starts_with_a_full_clock(Device device)
    {
        using var game = TestGame.InEndlessMode(new() { Device = device }).StartFreeBrew();
        // The second tea is brewed but not served, so the challenge has to start cleanly after a
        // free brew that was left with a full glass.
        game.Brew(tea, tea, tea).Click("Serve").RunUntilStationIsReady().Brew(tea, tea, tea);
        game.Click("EndRun", onPad: PadControl.Select).Step(3).Click("Yes").StartChallenge();

        // Half a second before the 90 are up the player can still brew; the next full second
        // crosses zero.
        game.Wait(89.5f);
        Assert.Equal(InputState.BREWING, Controls.State);
        game.Wait(1);
        Assert.Equal(("00:00:00", GameState.ENDLESS_MODE_ENDINGDIALOGUE), (game.TextOf("Clock"), Endless.GetCurrentGameState()));
        game.RunUntilResult();
        Assert.Equal(("= 00", "= 00"), (game.TextOf("Result/Correct"), game.TextOf("Result/Wrong")));

        game.Click("Again").RunUntilState(InputState.BREWING);
        // A few frames may pass before brewing begins, hence the tenth of a second allowed below
        // 90.
        Assert.InRange(Endless.gameCounterTimer, 89.9f, 90);
        Assert.Equal("01", game.ServeWhatIsOrdered().TextOf("Counts/Correct"));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_sixth_correct_drink_raises_the_level_and_with_it_the_bonus()
    {
        using var game = TestGame.InEndlessMode().StartChallenge();

        // ToList plays the seven drinks in turn. Five bring 15 seconds each; the sixth already
        // shows the bonus of the higher level.
        var bonuses = Enumerable.Range(1, 7).Select(_ => game.ServeWhatIsOrdered().TextOf("TimeWon")).ToList();

        Assert.Equal(["+15s", "+15s", "+15s", "+15s", "+15s", "+18s", "+18s"], bonuses);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_clock_waits_at_zero_for_a_brewed_drink_and_only_the_right_one_saves_the_run(bool isRight)
    {
        using var game = TestGame.InEndlessMode().StartChallenge();
        // Waiting 95 seconds outlasts the clock of 90, yet the glass stays and can still be
        // served.
        game.Brew(isRight ? game.CupForOrder() : [coffee, milk, milk]).Wait(95);
        Assert.Equal("00:00:00", game.TextOf("Clock"));
        // Coffee with two milks could normally be decorated, so in that case it is the spent clock
        // that removes the offer.
        Assert.Null(game.Shown("Decorate/LatteArt"));

        game.Click("Serve");

        // From zero, the right drink adds 15 seconds, and what is left when the station is ready
        // must still lie between 10 and 19. The wrong one ends the run and is counted.
        if (isRight) Assert.StartsWith("00:00:1", game.RunUntilStationIsReady().TextOf("Clock"));
        else Assert.Equal("= 01", game.RunUntilResult().TextOf("Result/Wrong"));
    }

    [Theory]
    [InlineData("the question")]
    [InlineData("a phone coming up")]
    [InlineData("an app opening")]
    [InlineData("the shelves coming back")]
    public void Time_running_out_under_something_else_still_leads_to_a_result_that_works(string distraction)
    {
        using var game = TestGame.InEndlessMode(new() { Device = Device.Pad }).StartChallenge();
        // The four arms bring the game to the moment of the distraction; the last one stands for
        // the shelves coming back after a verdict.
        _ = distraction switch
        {
            "the question" => game.Press(PadControl.Select),
            "a phone coming up" => game.Press(PadControl.West),
            "an app opening" => game.Press(PadControl.West).RunUntilState(InputState.PHONE_HOME).Step().Press(PadControl.South),
            _ => game.Brew(tea, tea, tea).Click("Serve").RunUntil(() => !Endless.lastChanceServe, "the verdict").Step(),
        };
        // A tenth of a second lets the clock run out by itself while the distraction is still on
        // screen.
        Endless.gameCounterTimer = 0.1f;

        game.RunUntilResult();

        Assert.All(["ConfirmationPopUp", "Shelves", "Phone"], name => Assert.Null(game.Shown(name)));
        // Opening and closing the phone before serving shows that the new run accepts input again
        // and kept nothing from the interrupted one.
        game.Click("Again").RunUntilStationIsReady().Press(PadControl.West).RunUntilState(InputState.PHONE_HOME);
        game.Step().Press(PadControl.East).ServeWhatIsOrdered();
        Assert.Equal(1, Endless.correctOrder);
    }

    [Fact]
    public void Only_a_run_that_the_clock_ends_adds_its_right_drinks_to_the_tally()
    {
        using var game = TestGame.InEndlessMode().StartChallenge();
        // A fresh entry makes the count start at zero, and the reference held here sees later
        // additions.
        var survived = KZ_Static.profileData.GameStatisticSaveDataDictionary["SERVE_DRINK_Survival"] = new();

        game.ServeWhatIsOrdered().RunUntilStationIsReady().Click("EndRun").Step(3).Click("Yes").StartChallenge();
        Assert.Equal(0, survived.value);

        // Two bonuses of 15 on a clock of 90 make at most 120 seconds, so this wait is sure to end
        // the run. The tally is 2 and not 3 because the drink of the abandoned run is lost.
        game.ServeWhatIsOrdered().ServeWhatIsOrdered().RunUntilStationIsReady().Wait(120).RunUntilResult().Wait(5);
        Assert.Equal(2, survived.value);
    }

    [Fact]
    public void Pausing_stops_the_clock_and_holds_back_even_an_end_that_is_due()
    {
        using var game = TestGame.InEndlessMode(new() { Device = Device.Pad }).StartChallenge();

        var time = game.Press(PadControl.Start).TextOf("Clock");
        // A pause of 100 seconds is longer than the full clock, so any leak of time would show.
        Assert.Equal(time, game.Wait(100).TextOf("Clock"));
        game.Press(PadControl.Start).ServeWhatIsOrdered().RunUntilStationIsReady().Press(PadControl.Start);
        // The end falls due under the open menu and must wait there; closing the menu with East
        // then leads to the result, with the drink served in between.
        Endless.gameCounterTimer = 0;
        game.Wait(5);
        Assert.Equal(InputState.MENU_IN_GAME, Controls.State);

        Assert.Equal("= 01", game.Press(PadControl.East).RunUntilResult().TextOf("Result/Correct"));
        game.Click("Leave").Click("Modes/MainMenu").RunUntilScene(KZ_Static.SCENE_MAIN_MENU);
    }

    [Fact]
    public void A_drink_brewed_with_the_phone_open_puts_the_phone_away()
    {
        using var game = TestGame.InEndlessMode().StartChallenge();

        // With the phone open the balloon is hidden, so the order has to be repeated in the
        // phone's reminder.
        Assert.Equal(game.Order, game.Press(Key.Tab).RunUntilState(InputState.PHONE_HOME).TextOf("Reminder"));
        Assert.Equal(0, game.Station.chatBallonCanvas.Opacity);
        game.Add(game.CupForOrder()).Click("Worktop/Brew");
        // Tab is pressed again over the finished glass, where it must not bring the phone back.
        game.RunUntilGlassIsReady().Wait(1).Press(Key.Tab).Wait(1);

        Assert.Null(game.Shown("Phone"));
        Assert.Equal(InputState.VIEWING_GLASS, Controls.State);
        Assert.Equal("01", game.Click("Serve").TextOf("Counts/Correct"));
    }

    [Fact]
    public void Declining_to_end_the_run_goes_back_to_the_same_cup()
    {
        using var game = TestGame.InEndlessMode(new() { Device = Device.Pad }).StartChallenge();
        var cup = game.CupForOrder();

        game.Add(cup[0]).Press(PadControl.Select).Step(3).Press(PadControl.East).RunUntilStationIsReady();
        // Only the rest of the cup is added, which makes the right drink only if the first
        // ingredient survived the question. Declining is tried with East over the shelves and with
        // No over the glass.
        game.Add(cup[1..]).Click("Worktop/Brew").RunUntilGlassIsReady().Press(PadControl.Select).Step(3).Click("No");
        game.RunUntilGlassIsReady().Click("Serve");

        Assert.Equal(1, Endless.correctOrder);
    }

    [Fact]
    public void The_shelves_coming_back_do_not_take_the_pad_from_the_end_run_question()
    {
        using var game = TestGame.InEndlessMode(new() { Device = Device.Pad }).StartChallenge();
        // The test waits only for the BREWING state, not for the station to be ready, so the
        // question opens while the shelves are still returning.
        game.Brew(tea, tea, tea).Click("Trash").RunUntilState(InputState.BREWING);

        game.Press(PadControl.Select).Wait(1);

        // After a second the shelves have had time to settle, and the focus must still be on the
        // question's own button.
        Assert.Equal("No", Focus.Current?.Name);
    }
}
