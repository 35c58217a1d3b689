/*
 * Follows the phone as a part of the game around it: opening, closing and backing out, and how it
 * shares the screen and the input with dialogue, brewing, the pause menu and the history. Tests
 * drive a TestGame and compare the input state with what is shown, because either can change
 * without the other. RunUntilState waits out the animations between two actions. Later tests block
 * the phone and check that the story resumes where the reaction interrupted it.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;
using static Slackwater.Game.KZ_Static.Ingredients;

namespace Slackwater.Game.Tests;

public sealed class PhoneTests
{
    /// <summary>
    /// Two lines are needed: the first waits while the phone is used, and the second proves
    /// afterwards that no press on the phone advanced the story.
    /// </summary>
    private const string Waiting = "show selka at MiddleRight front_idle\nselka: One.\nselka: Two.";

    /// <summary>
    /// Pairs the input state of a page with its node and the way to it. Each way starts at the home
    /// screen of a phone just opened, so the pages can be visited in any order.
    /// </summary>
    private static readonly (InputState State, string Page, Action<TestGame> Reach)[] Pages =
    [
        (PHONE_HOME, "HomeScreen", _ => { }),
        (PHONE_SOCMED, "Contacts", game => game.OpenApp(AppLook.Social)),
        (PHONE_SOCMED_ACCOUNT, "Profile", game => game.OpenApp(AppLook.Social).Click("Contacts/Selka").Step(2)),
        (PHONE_MUSIC_NOW_PLAYING, "NowPlaying", game => game.OpenApp(AppLook.Music)),
        (PHONE_MUSIC, "Playlist", game => game.OpenApp(AppLook.Music).Click("OpenPlaylist", onPad: PadControl.North)),
        (PHONE_DRINK, "Recipes", game => game.OpenApp(AppLook.Recipes)),
        (PHONE_NEWSPAPER, "News", game => game.OpenApp(AppLook.News)),
    ];

    /// <summary>
    /// Walks the whole table in one game, so whatever a page leaves behind would upset the next
    /// one. Endless mode returns to brewing instead of dialogue and has no history to open.
    /// </summary>
    [Theory]
    [InlineData(Device.Mouse, false)]
    [InlineData(Device.Touch, false)]
    [InlineData(Device.Pad, false)]
    [InlineData(Device.Mouse, true)]
    [InlineData(Device.Pad, true)]
    public void Every_page_is_reached_and_left_even_after_the_pause_menu_and_the_history(Device device, bool isEndless)
    {
        var setup = new GameSetup { Device = device };
        using var game = isEndless
            ? TestGame.InEndlessMode(setup).StartFreeBrew()
            : TestGame.Staging(Waiting, setup).RunUntilLineIsTyped();

        foreach (var (state, page, reach) in Pages)
        {
            reach(game.OpenPhone());
            Assert.Equal((state, true), (Controls.State, game.Shown($"Phone/{page}") is not null));

            // The pause menu must hand the input back to the page it was opened from, not to the
            // home screen or the dialogue.
            game.Pause().Click("Resume").RunUntilState(state).Step(2);

            // On that page a pad's history button opens the playlist.
            if (!isEndless && (device, state) != (Device.Pad, PHONE_MUSIC_NOW_PLAYING))
            {
                game.Click("ButtonBar/History", onPad: PadControl.North).RunUntilState(CHAT_LOG).Step();
                game.Click("CloseHistory", onPad: PadControl.East).RunUntilState(state).Step(2);
            }
            Assert.NotNull(game.Shown($"Phone/{page}"));

            // Two steps are the deepest way home, from a profile through the contacts for example.
            // The limit keeps a back button that does nothing from looping for ever; the check
            // after it then fails.
            for (var steps = 0; steps < 2 && Controls.State != PHONE_HOME; steps++) game.PhoneBack();
            Assert.NotNull(game.Shown("HomeScreen"));
            game.PhoneBack().RunUntilState(isEndless ? BREWING : IN_DIALOGUE).Step();
            Assert.Null(game.Shown("Phone"));
        }

        // Proves that the game behind the phone still takes input. In the story the tuple is read
        // from left to right: the line is still One. and a single advance leads to Two.
        if (isEndless) game.Add(coffee);
        else Assert.Equal(("One.", "Two."), (game.Line, game.Advance().RunUntilLineIsTyped().Line));
    }

    /// <summary>
    /// Runs once with the scene's own opening and once with a speaker placed on the left, since the
    /// box's resting place depends on who is talking.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("show selka at Left front_idle\nselka: Over here.")]
    public void The_speech_box_steps_out_from_behind_the_phone_and_back(string staged)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME).RunUntilState(IN_DIALOGUE);
        if (staged.Length > 0) game.Stage(staged).Wait(2);
        var box = game.RunUntilLineIsTyped().SpeechBox.Node;
        // Taken after the line is typed, so that the box has reached its final place. It serves as
        // the exact value to return to.
        var resting = box.WorldRect;

        game.OpenPhone().Wait(1);
        Assert.True(box.WorldRect.Min.X > game.Find("Phone/Body/Frame").WorldRect.Max.X, "the phone covers the line");

        game.ClosePhone().RunUntilState(IN_DIALOGUE).Step(2);
        Assert.Equal(resting, box.WorldRect);
    }

    [Fact]
    public void An_app_reopens_on_its_page_without_a_splash_until_it_is_backed_out_of()
    {
        using var game = TestGame.Staging(Waiting).OpenPhone().OpenApp(AppLook.Social).Click("Contacts/Selka").Step(2);

        Assert.Equal(PHONE_HOME, StateAfter(game.Click("PhoneHome")));
        // A click beside the phone closes it and Tab opens it again. The app must remember the
        // profile page across that, as going to the home screen is not the same as backing out.
        game.ClickAt(new(400, 300)).RunUntilState(IN_DIALOGUE).Press(Key.Tab).RunUntilState(PHONE_HOME).Step();
        Assert.Equal(PHONE_SOCMED_ACCOUNT, StateAfter(game.Click("GangwayIcon")));
        Assert.Null(game.Shown("Splash"));

        // Backing out through the contacts makes the app forget its page, so the icon starts it
        // with a splash. The home button and Tab pressed during the splash must be ignored, or it
        // would be cut short.
        game.Click("BackToContacts").PhoneBack().Click("GangwayIcon").Click("PhoneHome").Press(Key.Tab);
        Assert.NotNull(game.Shown("Splash"));
        // The second Tab follows at once, while the phone is still on its way out, and must not
        // open it again.
        game.RunUntilState(PHONE_SOCMED).Press(Key.Tab).Press(Key.Tab).RunUntilState(IN_DIALOGUE).Wait(1);
        Assert.Null(game.Shown("Phone"));
    }

    [Fact]
    public void The_shoulder_buttons_move_a_pad_between_the_phone_and_the_station()
    {
        using var game = TestGame.AtOrder("Brew1-1", new() { Device = Device.Pad }).OpenPhone().OpenApp(AppLook.Recipes);
        // Moves to the second recipe, so that the focus is away from its starting row and a lost
        // position would be noticed.
        var row = game.Press(PadControl.DPadDown).Phone.recipesDrinkScreenpanel.combinedDrinkItemList[1].Node;

        // The pad now works the station with the phone still open beside it. The two hints tell
        // the player which side has the input.
        game.Press(PadControl.RightBumper).Add(coffee, coffee);
        Assert.Equal((BREWING, true, false), (Controls.State, Shows("PadOnStation"), Shows("PadOnPhone")));
        game.Press(PadControl.LeftBumper);
        // Coming back restores both the page and the row that was in focus.
        Assert.Equal((PHONE_DRINK, row, true), (Controls.State, Focus.Current, Shows("PadOnPhone")));

        game.Press(PadControl.LeftBumper).Brew(coffee).Wait(1);
        // Finishing the brew puts the phone away, even though the pad had left it open.
        Assert.Equal((VIEWING_GLASS, false), (Controls.State, Shows("Phone")));
        game.Click("Serve").RunUntilState(IN_DIALOGUE);

        bool Shows(string name) => game.Shown(name) is not null;
    }

    [Fact]
    public void A_mouse_brews_beside_the_open_phone_and_cannot_close_it_in_the_middle_of_the_brew()
    {
        using var game = TestGame.AtOrder("Brew1-1").OpenPhone().OpenApp(AppLook.Recipes);

        // The close button is clicked one step into the brew. Obeying it would set the input state
        // back to dialogue or brewing while the drink is still being made.
        game.Add(coffee, coffee, coffee).Click("Worktop/Brew").Step().Click("PhoneClose");

        game.RunUntil(() => Controls.State != TWEENING, "the brew");
        Assert.Equal(VIEWING_GLASS, Controls.State);
        // The phone is gone all the same, but through the brew's own ending.
        Assert.Null(game.Wait(1).Shown("Phone"));
    }

    /// <summary>
    /// The save is made either on an ordinary line or in the middle of the reaction to the blocked
    /// phone. Both must restore the story's own line: a save pointing into the reaction would lose
    /// the player's place.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blocked_phone_survives_save_quit_and_continue_and_is_freed_later(bool savesDuringTheReaction)
    {
        const string reaction = "I can wait.";
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, arrange: () => KZ_Static.inGameDay = 6);
        game.RunUntilState(READING_NEWSPAPER).Click("StartDay");
        while (game.Phone.canOpenSmartPhone) game.ReadLine().Step(2);
        // Two more lines take the story past the point where the phone was blocked, so the block
        // has to come from the save and not from running that command again.
        var line = game.ReadLine().ReadLine().RunUntilLineIsTyped().Line;
        if (savesDuringTheReaction) game.OpenPhone().RunUntilState(IN_DIALOGUE);

        game.Pause().Click("Save").Answer(yes: true).Wait(3).Click("Quit").Answer(yes: true).RunUntilScene(KZ_Static.SCENE_MAIN_MENU);
        game.RunUntilMenu(MAIN_MENU).Click("Continue").RunUntilScene(KZ_Static.SCENE_INGAME).RunUntilLineIsTyped().Wait(1);
        Assert.Equal(line, game.Line);

        game.OpenPhone();
        // A blocked phone still comes up, but stops at its own position with a cover over it.
        Assert.Equal(KZ_SmartPhoneManager.OPEN_UNACCESSABLE_SMARTPHONE_POSITION, game.Phone.smartPhonePanel.Y);
        Assert.True(IsCovered());
        Assert.StartsWith(reaction, game.RunUntilState(IN_DIALOGUE).RunUntilLineIsTyped().Line);
        // After the reaction the interrupted line is shown again, and the story goes on from
        // there.
        Assert.Equal(line, game.Advance().Step(2).RunUntilLineIsTyped().Line);

        while (!game.Phone.canOpenSmartPhone) game.ReadLine().Step(2);
        game.RunUntilLineIsTyped().OpenPhone();
        Assert.False(IsCovered());
        // The date on the home screen must still be the one of the chosen night, after passing
        // through the save and the main menu.
        Assert.Equal("Thu, 1st October 2020", game.TextOf("HomeScreen/Date"));

        bool IsCovered() => game.Shown("Blocked") is not null;
    }

    /// <summary>
    /// At the station there is no speech box, so the reaction is written into the balloon that
    /// holds the customer's order. It must still do what a normal line does: play its voice, enter
    /// the history and count as read.
    /// </summary>
    [Fact]
    public void A_reaction_while_brewing_borrows_the_balloon_ends_by_itself_and_is_heard_kept_and_counted_as_read()
    {
        using var game = TestGame.AtOrder("Brew11-4");
        (game.Phone.canOpenSmartPhone, game.Phone.blockToExecute) = (false, "Chapter11-Phone");
        var night = KZ_GameManager.Instance!;
        var reaction = night.saveLoadInGameManager.runningFlowchart!.FindBlock("Chapter11-Phone")!.Commands.OfType<Say>().First();
        var voice = Sound.Named("sfx/growl-1");
        // Voices are looked up by the line's item id as text, so the clip is registered under the
        // id of the first line in the block.
        night.voAudioLoader!.AddAudioClipToDictionary($"{reaction.itemId}", voice);
        var balloon = game.Station.chatBallonBrewingText;
        var order = balloon.Text;

        game.OpenPhone().RunUntilState(BREWING);
        Assert.StartsWith("RRRAH", balloon.Text);
        Assert.Contains(KZ_AudioManager.Instance!.sfxSources, source => source.IsPlaying && source.Clip == voice);

        // The flag turning true serves as the sign that the reaction is over. No button is
        // pressed, as the player is busy with the drink.
        game.RunUntil(() => KZ_Static.saveLastAnimation, "the reaction to end");
        // The order must return to the balloon, or the player could no longer read what to brew.
        Assert.Equal(order, balloon.Text);
        Assert.Equal(reaction.StringId, night.chatLogManager.chatLogList[^1].stringId);
        Assert.Contains(reaction.StringId, KZ_Static.profileData.DialoguesList);
    }

    /// <summary>
    /// The argument, with its click, is evaluated first; the one step then lets the change of state
    /// take effect.
    /// </summary>
    private static InputState StateAfter(TestGame game)
    {
        game.Step();
        return Controls.State;
    }
}
