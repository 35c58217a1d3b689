/*
 * Follows the game from launch through the language question and the first scene, then tests scene
 * changes and pop-ups once it is running. Scene changes come in two kinds, ChangeScreen and the
 * background ChangeScreenAsync, and both go through KZ_ChangeScreen and its cover. Tests about
 * them register scenes with empty builders, ask for a change, let time pass and check the current
 * scene and whether the cover is still up.
 */
namespace Slackwater.Game.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void The_language_is_asked_for_once_and_kept(Device device)
    {
        using var folder = new ScratchFolder();
        var setup = new GameSetup { Device = device, DataFolder = folder.Path };
        // The two launches share a data folder, so the second finds what the first saved. The
        // block ends the first game before the second begins.
        using (var game = TestGame.Launch(setup).RunUntilState(InputState.INIT_SCREEN))
        {
            // One step back from the language offered first arrives at Spanish. The pad does the
            // same with its own buttons.
            game.Click("Previous", onPad: PadControl.DPadLeft);
            Assert.Equal("Español", game.TextOf("Choice/Name"));
            game.Click("Select", onPad: PadControl.South);
        }

        // The extra five frames after start-up give a picker that should not appear the time to do
        // so.
        using var again = TestGame.Launch(setup).RunUntil(() => KZ_Static.haveBeenInitialized, "start-up").Step(5);
        Assert.Null(again.Shown("LanguagePicker"));
        Assert.Equal(KZ_Languages.SPANISH, Terms.Language);
    }

    [Fact]
    public void The_first_frame_already_shows_the_counter_while_the_catalogues_fill()
    {
        using var game = TestGame.Launch().Step();
        using var first = game.Host.Screenshot();

        // Confirms that the picture was taken before start-up was over, since a later frame would
        // prove nothing.
        Assert.False(KZ_Static.haveBeenInitialized);
        // A plain cover has few colours, so more than 1000 different pixel values mean that a real
        // picture was drawn.
        Assert.True(first.Pixels.Distinct().Count() > 1000, "The first frame is all but blank.");
    }

    [Theory]
    [InlineData(KZ_Static.SCENE_SPLASH_SCENE)]
    [InlineData(KZ_Static.SCENE_MAIN_MENU)]
    [InlineData(KZ_Static.SCENE_OPENING_SCENE)]
    [InlineData(KZ_Static.SCENE_DAILYCUTSCENE_SCENE)]
    [InlineData(KZ_Static.SCENE_INGAME)]
    [InlineData(KZ_Static.SCENE_INGAME_DEMO)]
    [InlineData(KZ_Static.SCENE_ENDLESSMODE)]
    [InlineData(KZ_Static.SCENE_ENDING_SCENE)]
    [InlineData(KZ_Static.SCENE_EXPO_VIDEO)]
    public void Any_scene_can_be_the_first(string scene)
    {
        using var game = TestGame.Launch(firstScene: scene);

        // The language question comes before the requested scene, whichever that is. The last
        // second gives errors from the scene's first frames time to show.
        game.RunUntilState(InputState.INIT_SCREEN).Click("Select").RunUntilScene(scene).Wait(1);

        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_change_to_an_unknown_scene_is_an_error_that_leaves_the_screen_usable()
    {
        using var game = TestGame.Started();
        // Sets a known state, so that a failed change which altered it would be noticed.
        Controls.State = InputState.MAIN_MENU;

        KZ_ChangeScreen.Instance!.ChangeScreen("Nowhere");
        KZ_ChangeScreen.Instance.ChangeScreenAsync("Nowhere");

        // Each kind of change logs its own error, hence two.
        Assert.Equal(2, game.Step().Host.Errors.Count(error => error.Contains("Nowhere")));
        Assert.False(TestGame.IsChangingScene);
        Assert.Equal(InputState.MAIN_MENU, Controls.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_that_asks_for_a_key_shows_a_tip_and_holds_until_one_comes(bool inBackground)
    {
        using var game = TestGame.Started();
        Scenes.Register("Next", _ => { });
        if (inBackground) KZ_ChangeScreen.Instance!.ChangeScreenAsync("Next", true, true, true);
        else KZ_ChangeScreen.Instance!.ChangeScreen("Next", true, true, true);

        // Ten seconds without a key: the change must still be waiting, with its prompt and tip on
        // show.
        game.Wait(10);
        Assert.NotEqual("Next", Scenes.Current.Name);
        Assert.Equal("Press any key", game.TextOf("PressAnyKey"));
        Assert.NotEmpty(game.TextOf("Tip/Description"));

        game.Press(Key.K).RunUntilScene("Next");
        Assert.Null(game.Shown("Transition"));
    }

    [Fact]
    public void A_change_in_the_background_builds_the_next_scene_behind_the_whole_cover_and_not_in_the_frame_it_was_asked_for()
    {
        using var game = TestGame.Started();
        float? coverWhenBuilt = null;
        // The builder notes the cover's opacity at the moment it runs, so null means that the
        // scene has not been built yet.
        Scenes.Register("Next", _ => coverWhenBuilt = KZ_ChangeScreen.Instance!.transitionController.Node.Opacity);

        KZ_ChangeScreen.Instance!.ChangeScreenAsync("Next");
        game.Step(10);
        Assert.Null(coverWhenBuilt);

        game.RunUntilScene("Next");
        Assert.Equal(1, coverWhenBuilt);
    }

    [Fact]
    public void A_change_that_was_overtaken_neither_loads_nor_covers_the_screen_when_its_key_comes()
    {
        using var game = TestGame.Started();
        Scenes.Register("Slow", _ => { });
        Scenes.Register("Quick", _ => { });
        KZ_ChangeScreen.Instance!.ChangeScreen("Slow", usingInputToLoad: true);
        // The slow change is now waiting for its key, and the quick one overtakes it. The K
        // pressed later is the key that would have let the slow one go on.
        game.Wait(3);
        KZ_ChangeScreen.Instance.ChangeScreen("Quick");

        game.Wait(5).Press(Key.K);

        Assert.Null(game.Shown("Transition"));
        // Three more seconds give a late load of the slow scene the chance to show itself.
        game.Wait(3);
        Assert.Equal("Quick", Scenes.Current.Name);
    }

    [Fact]
    public void A_change_that_begins_while_the_last_cover_is_lifting_keeps_its_own_cover_and_prompt()
    {
        using var game = TestGame.Started();
        Scenes.Register("Short", _ => { });
        KZ_ChangeScreen.Instance!.ChangeScreen("Short");
        // Five frames after arrival the first cover is still lifting. If that went on unchecked,
        // it would take the second change's cover and prompt away with it.
        game.RunUntil(() => Scenes.Current.Name == "Short", "the scene").Step(5);

        KZ_ChangeScreen.Instance.ChangeScreen("Short", usingInputToLoad: true, showProgressLoading: true);

        Assert.NotNull(game.Wait(10).Shown("Transition/PressAnyKey"));
        Assert.True(TestGame.IsChangingScene);
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Pad)]
    public void A_pop_up_is_answered_once(Device device)
    {
        using var game = TestGame.Started(new() { Device = device });
        List<string> answers = [];
        KZ_PopUpManager.Instance!.SetPopUpConfirmation(
            () => answers.Add("yes"), () => answers.Add("no"), "Sure?", true, KZ_PopUpManager.ConfirmationButton.NO);

        // The two Escapes come after the answer and must not reach the "no" callback.
        game.Step(3).Click("Yes").Press(Key.Escape).Press(Key.Escape);

        Assert.Equal(["yes"], answers);
    }
}
