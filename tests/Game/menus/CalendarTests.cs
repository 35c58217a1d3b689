/*
 * Checks the calendar from which a night is loaded: which nights can be picked, what is shown
 * about them, and what a load restores or replaces in the profile. AtCalendar fills the profile
 * before Play is clicked, so the calendar is built from six reached nights, while the last two
 * tests come to it from the pause menu of a running game. CellOf finds a cell by its night,
 * counted from zero, whereas names such as Cell8 count places in the grid. Contrast and FacesShown
 * turn what is on screen into values that can be compared.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game.Tests;

public sealed class CalendarTests
{
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void A_night_that_was_reached_can_be_chosen_and_a_later_one_cannot(Device device)
    {
        using var game = AtCalendar(device);
        // Grid places follow the dates, so Cell0 is the 20th and Cell8 the 28th. Nights skip some
        // dates, which is why the night with index 5 sits in Cell8.
        Assert.Equal(("20", "22", "28"), (game.TextOf("Cell0"), game.TextOf("Cell2"), game.CellOf(5).GetBelow<Label>()!.Text));
        Assert.Equal("Cell8", game.CellOf(5).Name);

        // Six nights were reached, indexes 0 to 5, so index 6 is the first that must ignore a
        // click: the menu stays and no face is filled in.
        game.Click(game.CellOf(6)).Step(3);
        Assert.Equal(CALENDAR_LOAD_GAME, Controls.State);
        Assert.All(FacesShown(game), face => Assert.Equal("icons/nobody", face));

        // Answering no returns to the calendar with the night still chosen, so its date and faces
        // can be read.
        game.Click(game.CellOf(5)).Answer(yes: false).RunUntilMenu(CALENDAR_LOAD_GAME);
        Assert.Equal("28th September 2020", game.TextOf("Chosen/Date"));
        Assert.Equal("icons/selka", Assert.Single(FacesShown(game), face => face != "icons/nobody"));

        game.Click(game.CellOf(2)).Answer(yes: true).RunUntilScene(KZ_Static.SCENE_DAILYCUTSCENE_SCENE);
        Assert.Equal((2, 2, 24), (KZ_Static.inGameDay, KZ_Static.isLoadGame, KZ_Static.inGameDate.Day));
    }

    [Fact]
    public void A_night_still_to_come_looks_locked_and_its_text_and_padlock_stay_legible()
    {
        // The lowest contrast ratio that the accessibility guidelines accept for text of normal
        // size.
        const double LeastContrast = 4.5;
        using var game = AtCalendar(Device.Mouse);
        var (open, locked) = (CellOf(5), CellOf(6));
        Assert.Equal((false, true), (open.lockIcon.Visible, locked.lockIcon.Visible));
        Assert.NotEqual(open.plate.Colour, locked.plate.Colour);

        // The padlock's art is drawn in cream, which its tint multiplies.
        Colour[] inks = [locked.dateText.Colour, locked.nightText.Colour, locked.lockIcon.Get<Image>()!.Colour * Theme.Cream];
        Assert.All(inks, ink => Assert.InRange(Contrast(ink, locked.plate.Colour), LeastContrast, double.MaxValue));

        // Returns the cell's own component, unlike the method of the same name on the game, which
        // returns its node.
        KZ_CalendarLoadUI CellOf(int day) => game.CellOf(day).Get<KZ_CalendarLoadUI>()!;
    }

    [Fact]
    public void A_night_that_cannot_be_loaded_stays_dead_when_the_calendar_is_opened_again()
    {
        // This night is among the six reached, so only the flag can keep it locked. The flag is
        // cleared before the calendar is first opened, and the test looks at the cell after the
        // second opening.
        using var game = AtCalendar(Device.Mouse, () => KZ_Static.dailyDataList[1].isDayLoadable = false);
        game.Press(Key.Escape).RunUntilMenu(MAIN_MENU).Click("Play").RunUntilMenu(CALENDAR_LOAD_GAME);

        game.ClickAt(TestGame.ScreenPointOf(game.CellOf(1))).Step(3);
        Assert.False(game.CellOf(1).Get<Button>()!.Interactable);
        Assert.Equal(CALENDAR_LOAD_GAME, Controls.State);
    }

    [Fact]
    public void From_the_pause_menu_looking_keeps_the_date_and_continuing_restores_the_save()
    {
        // One line is read first, so the save lies past the opening line and a restart of the
        // night could not pass for a restored save.
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, new() { Device = Device.Pad }).ReadLine().RunUntilLineIsTyped();
        var saved = game.Line;
        game.Pause().Click("Save").Answer(yes: true).RunUntilMenu(MENU_IN_GAME).Click("Load").RunUntilMenu(CALENDAR_LOAD_GAME);
        // Looking at another night and backing out must leave the current date alone, or the
        // running night would go on under the wrong one.
        game.Steer(game.CellOf(8)).Press(PadControl.East).RunUntilMenu(MENU_IN_GAME);
        Assert.Equal(KZ_Static.firstInGameDate, KZ_Static.inGameDate);

        // Reads one line beyond the save, so that continuing has some progress to throw away.
        game.Click("Resume").RunUntilState(IN_DIALOGUE).ReadLine().RunUntilLineIsTyped();
        game.Pause().Click("Load").RunUntilMenu(CALENDAR_LOAD_GAME).Press(PadControl.West).Answer(yes: true);
        game.RunUntilState(IN_DIALOGUE).RunUntilLineIsTyped();
        Assert.Equal(saved, game.Line);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_replayed_night_replaces_its_own_brews_and_affection_and_leaves_the_others_alone()
    {
        const string Order = "Brew1-1";
        const string LaterOrder = "Brew2-1";
        KZ_Static.Ingredients[] right =
            [KZ_Static.Ingredients.coffee, KZ_Static.Ingredients.coffee, KZ_Static.Ingredients.coffee];
        KZ_Static.Ingredients[] wrong = [KZ_Static.Ingredients.milk, KZ_Static.Ingredients.milk, KZ_Static.Ingredients.milk];
        using var game = TestGame.AtOrder(Order, arrange: () =>
        {
            // Belongs to the next night, so its brew and its 3 points have to outlive the replay
            // of the first.
            KZ_Static.profileData.BrewData[LaterOrder] = new() { BrewID = LaterOrder, Ingredients = [.. right] };
            KZ_Static.RaiseCharacterAffection(day: 1, LaterOrder, "selka", 3);

            // An earlier visit's second try at the same order, which this one never comes to.
            KZ_Static.RaiseCharacterAffection(day: 0, Order + "-1", "selka", -2);
        });
        var firstPoints = Serve(right);

        game.Pause().Click("Load").RunUntilMenu(CALENDAR_LOAD_GAME).Click(game.CellOf(0)).Answer(yes: true);
        // Reads on through the replayed night until the order comes up. The limit of 600 presses
        // keeps a night that never reaches it from looping for ever.
        for (var presses = 0; Controls.State != BREWING && presses < 600; presses++) game.Advance().Wait(0.5f);
        var secondPoints = Serve(wrong);

        var profile = game.SavedProfile();
        Assert.True(secondPoints < firstPoints);
        Assert.Equal(wrong, profile.BrewData[Order].Ingredients);
        Assert.Equal(right, profile.BrewData[LaterOrder].Ingredients);
        // Only the new points and the later night's 3 may remain. If the second cup earned 1, the
        // total must be 4; a leftover -2 would make it 2, and leftover points from the first cup
        // would shift it as well.
        Assert.Equal(
            secondPoints + 3, profile.GetCharacterDataById("selka")!.GetTotalAffection(KZ_Static.AFFECTION_DAY_CHECK, ""));

        // Waits for the reply to be typed out before reading the points, and takes them from the
        // saved profile instead of the one in memory.
        int Serve(KZ_Static.Ingredients[] cup) => game.Brew(cup).Click("Serve").RunUntilState(IN_DIALOGUE).RunUntilLineIsTyped()
            .SavedProfile().GetCharacterDataById("selka")!.AffectionData[0].AffectionDayDataDictionary[Order].AffectionValue;
    }

    /// <summary>How far apart two colours are in brightness, as the accessibility guidelines reckon it.</summary>
    private static double Contrast(Colour a, Colour b)
    {
        // Sorting the two makes the order of the arguments irrelevant and keeps the ratio at 1 or
        // more: equal colours give 1, and black on white gives 1.05 / 0.05 = 21.
        var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05) / (darker + 0.05);

        static double Luminance(Colour colour) =>
            (0.2126 * Linear(colour.R)) + (0.7152 * Linear(colour.G)) + (0.0722 * Linear(colour.B));

        // Undoes the screen's gamma curve, since the weights above apply to linear light. A
        // channel of 0.5 becomes about 0.21, and values near black use the straight part of the
        // curve.
        static double Linear(float channel) =>
            channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }

    /// <summary>
    /// Includes the placeholders named icons/nobody, so callers must allow for them. The query is
    /// lazy and reads the pictures when it is enumerated.
    /// </summary>
    private static IEnumerable<string> FacesShown(TestGame game) =>
        game.Find("Chosen/Faces").AllBelow<Image>().Select(face => face.Picture!.Name);

    /// <summary>Six nights have been reached, and on each only Selka was met.</summary>
    private static TestGame AtCalendar(Device device, Action? arrange = null) =>
        TestGame.AtMainMenu(new() { Device = device }, () =>
        {
            for (var night = 1; night <= 6; night++) KZ_Static.profileData.AddCharacterMeeted(night, "selka");
            KZ_Static.profileData.ShowContinue = true;
            // Runs after the defaults, so a test can override them, and before Play, so the
            // calendar is built from the result.
            arrange?.Invoke();
        }).Click("Play").RunUntilMenu(CALENDAR_LOAD_GAME);
}
