/*
 * Checks the rules for drinks without playing an order: tiers, names, latte art, colours and the
 * conditions that a customer can set. Mix looks ingredient types up in the static ingredientList,
 * and Served adds their tiers to make a ServedDrink whose Passes method judges a list of
 * conditions. A started game supplies the static data, so it has to exist before either helper is
 * used. Names also depend on tables read for the current language.
 */
using static Slackwater.Game.KZ_Static;
using static Slackwater.Game.KZ_Static.Ingredients;

namespace Slackwater.Game.Tests;

public sealed class DrinkModelTests : IDisposable
{
    private readonly TestGame game = TestGame.Started();

    /// <summary>
    /// The test framework builds a new instance for each test, so the tables are read afresh even
    /// after a test has switched the language.
    /// </summary>
    public DrinkModelTests() => KZ_DrinkManager.ReadNameTables();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Tiers_follow_the_ceiling_of_a_stat()
    {
        // A value is rounded up before it is banded: 3.2 becomes 4 and lands in tier 2, 5 stays in
        // tier 2, and 6 or more is tier 3. A negative or infinite value gives -1, not the lowest
        // or highest tier.
        float[] values = [0, 1, 3, 3.2f, 5, 6, 40, -1, float.PositiveInfinity];
        Assert.Equal([0, 1, 1, 2, 2, 3, 3, -1, -1], values.Select(KZ_DrinkManager.GetTier));
        Assert.Equal([2, 1, 0, 2], KZ_DrinkManager.TiersOf(Mix(coffee, milk, milk)));
    }

    /// <summary>
    /// Added ingredients are named in slot order before the base, and a repeated one is named once:
    /// coffee, lemon, lemon is "Lemon Coffee". In these rows art is allowed where milk joins
    /// another base, not where milk is the base itself.
    /// </summary>
    [Theory]
    [InlineData(coffee, coffee, coffee, "Espresso", false)]
    [InlineData(coffee, lemon, lemon, "Lemon Coffee", false)]
    [InlineData(coffee, ginger, lemon, "Ginger Lemon Coffee", false)]
    [InlineData(tea, milk, milk, "Tea Latte", true)]
    [InlineData(tea, tea, tea, "Tea", false)]
    [InlineData(coffee, milk, coffee, "Milk Coffee", true)]
    [InlineData(milk, milk, ginger, "Ginger Milk", false)]
    [InlineData(coffee, milk, lemon, "Milk Lemon Coffee", true)]
    [InlineData(coffee, coffee, mint, "Mint Coffee", false)]
    [InlineData(milk, lemon, milk, "Lemon Milk", false)]
    [InlineData(coffee, lemon, milk, "Lemon Milk Coffee", true)]
    [InlineData(greentea, honey, greentea, "Honey Green Tea", false)]
    public void A_cup_has_a_name_and_may_allow_latte_art(
        Ingredients first, Ingredients second, Ingredients third, string name, bool latteArt)
    {
        Assert.Equal(name, KZ_DrinkManager.NameOf(Mix(first, second, third)));
        Assert.Equal(latteArt, KZ_DrinkManager.AllowsLatteArt([first, second, third]));
    }

    [Fact]
    public void The_small_words_of_a_Spanish_name_stay_small()
    {
        Terms.Language = "Spanish";
        // The constructor has already read the tables for the earlier language, so they must be
        // read again after the switch.
        KZ_DrinkManager.ReadNameTables();

        Assert.Equal("Té Verde con Leche y Limón", KZ_DrinkManager.NameOf(Mix(greentea, milk, lemon)));
    }

    [Fact]
    public void The_base_counts_most_in_the_colour_and_toppings_not_at_all()
    {
        KZ_ScriptableIngredient red = new() { drinkColor = new(1, 0, 0) }, green = new() { drinkColor = new(0, 1, 0, 0.5f) };
        KZ_ScriptableIngredient blue = new() { drinkColor = new(0, 0, 1) },
            topping = new() { drinkColor = Colour.White, isDecoration = true };

        Assert.Equal(new Colour(2 / 3f, 0.1f, 0.1f / 3).ToSkia(), KZ_DrinkManager.GenerateColorDrink([red, green, blue])
            .ToSkia());
        // The white topping would put some blue into the result if it counted.
        Assert.Equal(new Colour(0.5f, 0.5f, 0), KZ_DrinkManager.GenerateColorDrink([green, topping, red]));
        // Milk as the base keeps its own colour, whatever follows it.
        Assert.Equal(ingredientList[milk].drinkColor, KZ_DrinkManager.GenerateColorDrink([ingredientList[milk], red, blue]));
    }

    [Fact]
    public void Conditions_use_up_the_ingredients_that_they_ask_for()
    {
        KZ_SpecificDrinkRule milkBase = new() { rule = DrinkRulesets.must_contain_base, mustContainAsBase = milk };
        KZ_SpecificDrinkRule someMilk = new() { rule = DrinkRulesets.must_contain_x, mustContainIngredient = milk };
        KZ_SpecificDrinkRule noMilk = new() { rule = DrinkRulesets.must_not_contain_x, mustNotContainIngredient = milk };
        KZ_SpecificDrinkRule latte =
            new() { rule = DrinkRulesets.specific_drink, predefinedDrink = GameData.Recipes["CaffLatte"] };

        // The base condition takes the first milk and the other two take one each. With honey in
        // the last slot the third condition finds nothing left.
        Assert.True(Served(milk, milk, milk).Passes([milkBase, someMilk, someMilk]));
        Assert.False(Served(milk, milk, honey).Passes([milkBase, someMilk, someMilk]));
        // Here the order of conditions matters. someMilk removes the first milk and the rest move
        // up, so milk, milk, honey still starts with milk, but milk, honey, milk then starts with
        // honey and fails as a base.
        Assert.True(Served(milk, milk, honey).Passes([someMilk, milkBase]));
        Assert.False(Served(milk, honey, milk).Passes([someMilk, milkBase]));
        // The milk is used up by the first condition, so the ban that follows finds none. In the
        // same way, the latte recipe below fails once a milk has been taken from the cup.
        Assert.True(Served(tea, milk, honey).Passes([someMilk, noMilk]));
        Assert.True(Served(coffee, milk, milk).Passes([latte]));
        Assert.False(Served(coffee, milk, milk).Passes([someMilk, latte]));
    }

    [Fact]
    public void A_stat_condition_tests_only_the_first_stat_that_it_names()
    {
        // Both tiers are set, but only warm decides: the first cup passes on it and the second
        // fails on it.
        KZ_SpecificDrinkRule warmAndBitter = new() { rule = DrinkRulesets.specific_stat, warmTier = 3, bitterTier = 3 };

        Assert.True(Served(milk, cinnamon, cinnamon).Passes([warmAndBitter]));
        Assert.False(Served(chocolate, chocolate, chocolate).Passes([warmAndBitter]));
    }

    [Fact]
    public void The_same_again_means_the_same_cup_and_the_same_art_unless_there_was_no_first_time()
    {
        List<KZ_SpecificDrinkRule> sameAgain = [new() { rule = DrinkRulesets.previous_order, previousOrderBrewId = "Brew2-1" }];
        // No Brew2-1 is stored yet, and the condition lets the drink through.
        Assert.True(Served(tea, tea, tea).Passes(sameAgain));

        profileData.BrewData["Brew2-1"] = new() { Ingredients = [tea, milk, honey] };

        Assert.True(Served(tea, milk, honey).Passes(sameAgain));
        // The slots are compared in order, so the same three ingredients in another order are a
        // different cup.
        Assert.False(Served(tea, honey, milk).Passes(sameAgain));
        // The stored drink was saved without art, so adding art to the same cup breaks the match.
        Assert.False((Served(tea, milk, honey) with { HasLatteArt = true }).Passes(sameAgain));
    }

    private static List<KZ_ScriptableIngredient> Mix(params Ingredients[] cup) => [.. cup.Select(type => ingredientList[type])];

    private static ServedDrink Served(params Ingredients[] cup) =>
        new([.. cup], KZ_DrinkManager.TiersOf(Mix(cup)), HasLatteArt: false);
}
