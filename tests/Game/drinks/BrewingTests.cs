/*
 * Plays the brewing station the way a player does, with mouse, touch or pad: TestGame.AtOrder
 * opens an order, then jars are added, the cup is brewed, and the glass is served, binned or
 * decorated. The brew id decides the order and the story blocks that can follow it. Results are
 * read from the screen, from the station's slots and from the saved profile. Gauges turns the four
 * stat bars into numbers so that a cup can be compared at a glance.
 */
using static Slackwater.Game.KZ_Static.Ingredients;

namespace Slackwater.Game.Tests;

public class BrewingTests
{
    /// <summary>
    /// The order asks for an espresso and three coffees are exactly that, so the story goes to
    /// SpecificOrder1-1. Other cups for the same order end in CorrectOrder1-1 or WrongOrder1-1, as
    /// later tests show.
    /// </summary>
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void A_served_drink_is_stored_and_leads_to_its_outcome(Device device)
    {
        using var game = TestGame.AtOrder("Brew1-1", new() { Device = device });
        Assert.Contains("espresso", game.Order);

        game.Brew(coffee, coffee, coffee);
        Assert.Equal("Espresso", game.TextOf("DrinkName"));
        game.Click("Serve").RunUntilBlock("SpecificOrder1-1");

        var saved = game.SavedProfile();
        Assert.Equal(2, saved.BaristaPoint);
        Assert.Equal([coffee, coffee, coffee], saved.GetBrewDataByBrewId("Brew1-1")!.Ingredients);
        Assert.True(saved.GetAchievmentStatusCompleted("ACH_BREW_FIRST_TIME"));
        Assert.Equal(InputState.IN_DIALOGUE, Controls.State);
        Assert.Null(game.Shown("Shelves"));
    }

    [Fact]
    public void The_cup_takes_only_what_fits_and_can_be_emptied()
    {
        using var game = TestGame.AtOrder("Brew7-1");
        var station = game.Station;

        // Sugar is turned down as unknown to the station. Ginger exists but cannot open a cup; it
        // is accepted later, as in green tea, milk, ginger.
        Assert.Equal(KZ_DrinkManager.NoSuchIngredient, station.AddIngredient(sugar, null));
        Assert.Equal(KZ_DrinkManager.NotAllowedInSlot, station.AddIngredient(ginger, null));
        // Both clicks must do nothing: tea is a second base, and one ingredient is too few to
        // brew. The cup keeps its coffee and the state stays BREWING.
        game.Add(coffee).Click("Shelves/tea").Click("Worktop/Brew");
        Assert.Equal([coffee, none, none], station.arrIngredient);
        Assert.Equal(InputState.BREWING, Controls.State);

        game.Add(milk, milk);
        Assert.Equal(KZ_DrinkManager.CupIsFull, station.AddIngredient(milk, null));
        // Coffee alone lights 3, 0, 0, 4. The two milks bring warm to 4 and cool to 3, and the
        // refused third milk adds nothing.
        Assert.Equal([4, 3, 0, 4], Gauges(game));

        game.Click("Worktop/Reset");
        Assert.Equal([none, none, none], station.arrIngredient);
        Assert.Equal([0, 0, 0, 0], Gauges(game));
    }

    [Fact]
    public void Resting_on_an_ingredient_previews_it_for_the_next_slot_until_the_pointer_leaves()
    {
        using var game = TestGame.AtOrder("Brew7-1");

        Assert.Equal([3, 0, 0, 4], Gauges(game.Hover("Shelves/coffee").Wait(0.9f)));
        Assert.Equal("Coffee", game.TextOf("ToolTip"));
        // After the click the pointer still rests on the coffee jar, so the bars show one coffee
        // in the cup plus a second as preview.
        Assert.Equal([5, 0, 0, 7], Gauges(game.Add(coffee).Wait(0.9f)));
        // Tea cannot follow coffee, so it gets no preview and no tooltip, and the bars fall back
        // to the single coffee in the cup.
        Assert.Equal([3, 0, 0, 4], Gauges(game.Hover("Shelves/tea").Wait(0.9f)));
        Assert.Null(game.Shown("ToolTip"));
    }

    [Fact]
    public void Milk_after_a_base_takes_the_colour_of_that_base()
    {
        using var game = TestGame.AtOrder("Brew7-1");
        KZ_Static.Ingredients[] chocolateMilk = [chocolate, milk, milk], gingerTea = [greentea, milk, ginger];
        // Neither cup may be a predefined drink, since the test is about the fallback: milk's own
        // picture, tinted by the base.
        Assert.All([chocolateMilk, gingerTea], cup => Assert.Null(KZ_Static.GetPredefinedDrinkScriptableOject(cup)));

        var tints = new[] { chocolateMilk, gingerTea }.Select(cup =>
        {
            game.Brew(cup);
            var glass = game.Station.drink;
            Assert.Same(KZ_Static.GetIngredientScriptableObject(milk)!.baseDrinkImage, glass.Picture);
            var tint = glass.Colour;
            // The glass is binned and the station awaited so that the next cup starts empty; the
            // tint has to be read before this.
            game.Click("Trash").RunUntilStationIsReady();
            return tint;
        }).ToList();

        // A white tint has channels that add up to 3 and would leave the picture looking like
        // plain milk.
        Assert.All(tints, tint => Assert.True(tint.R + tint.G + tint.B < 3 && tint.A == 1, $"{tint} is plain milk"));
        Assert.NotEqual(tints[0], tints[1]);
    }

    [Fact]
    public void Five_drinks_a_night_may_be_binned()
    {
        using var game = TestGame.AtOrder("Brew1-1", new() { Device = Device.Pad });
        // The label counts down from x5 to x1. The sixth glass has no Trash button, so serving is
        // the only way on, and three milks are a wrong answer to an espresso order.
        for (var left = 5; left > 0; left--)
        {
            Assert.Equal($"x{left}", game.Brew(milk, milk, milk).TextOf("Remaining"));
            game.Click("Trash");
        }

        game.Brew(milk, milk, milk);

        Assert.Null(game.Shown("Trash"));
        game.Click("Serve").RunUntilBlock("WrongOrder1-1");
    }

    [Fact]
    public void Latte_art_can_be_left_and_taken_up_again_and_is_stored_with_the_drink()
    {
        using var game = TestGame.AtOrder("Brew1-1");

        // Leaving the art returns to the same glass, which must be ready before the art is opened
        // again. ServeLatteArt then serves the drink directly, with no click on Serve.
        game.Brew(coffee, milk, milk).Click("Decorate/LatteArt").RunUntilState(InputState.LATTE_ART).Click("LeaveLatteArt");
        game.RunUntilGlassIsReady().Click("Decorate/LatteArt").RunUntilState(InputState.LATTE_ART).Click("ServeLatteArt");
        game.RunUntilBlock("CorrectOrder1-1");

        Assert.True(game.SavedProfile().GetBrewDataByBrewId("Brew1-1")!.LatteArtMade);
        Assert.True(game.SavedProfile().GetAchievmentStatusCompleted("ACH_BREW_LATTEART_FIRST_TIME"));
    }

    [Fact]
    public void A_pad_reaches_everything_on_offer_from_anywhere_whatever_the_order_takes_off_the_shelves()
    {
        using var game = TestGame.AtOrder("Brew1-1", new() { Device = Device.Pad });
        var jars = game.Station.ingredientsButtons;
        // The lists are compared by their joined text because two separate lists with equal
        // contents would not count as duplicates.
        foreach (var missing in GameData.Brews.Select(order => order.DisableIngredientsList)
            .DistinctBy(list => string.Join(' ', list)))
        {
            game.Station.SetDiableIngredientList(missing);
            game.Station.ResetIngredients(true);
            // The first ingredient decides which jars stay open for the next slot, so the routes
            // are walked again for each base still on the shelves.
            foreach (var first in new[] { coffee, tea, greentea, chocolate, milk }.Except(missing))
            {
                game.Add(first);
                var onOffer = jars.FindAll(jar => jar.Interactable);
                // Ordered pairs are walked, a jar to itself included: 4 open jars give 16 routes.
                // Steering there and back can depend on different neighbours.
                foreach (var (from, to) in onOffer.SelectMany(from => onOffer.Select(to => (from, to))))
                    game.Steer(from.Node).Steer(to.Node);
                Assert.DoesNotContain(onOffer, jar => missing.Contains(jar.Node.Get<KZ_IngredientButton>()!.value));
                // East empties the cup, which is checked here and also clears the way for the next
                // base.
                Assert.Equal(0, game.Press(PadControl.East).Station.glass_value);
            }
        }
    }

    [Fact]
    public void The_station_does_not_answer_the_pad_while_the_history_covers_it()
    {
        using var game = TestGame.AtOrder("Brew1-1", new() { Device = Device.Pad });

        // South is pressed one step after North, before the history is known to be open, when a
        // press could still reach the jar in focus.
        game.Press(PadControl.North).Step().Press(PadControl.South).RunUntilState(InputState.CHAT_LOG).Wait(1);

        Assert.Equal(0, game.Station.glass_value);
    }

    private static int[] Gauges(TestGame game) =>
        [.. new[] { "warm", "cool", "sweet", "bitter" }.Select(stat =>
            game.Find($"Gauges/{stat}").Get<KZ_BarStatsUI>()!.LitCount)];
}
