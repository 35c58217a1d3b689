/*
 * Lists every full cup the station allows and works out which outcome each order gives it. All
 * builds the cups, Outcome judges one against an order, and Describe gathers the results that the
 * command prints as one JSON line per cup. ByOutcome turns the question round: it groups the cups
 * an order's shelf still allows by what they win, trying each with latte art as well where that is
 * permitted. A started game is needed first, since the ingredients, orders and profile are read
 * from static game data.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Command = System.CommandLine.Command;

namespace Slackwater.Workbench;

/// <summary>The balancing sheet: every cup that can be brewed, and what each order makes of it.</summary>
public static class Cups
{
    /// <summary>
    /// Keeps accented and other non-ASCII letters readable in the output instead of writing them as
    /// escapes.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Command Command()
    {
        var command = new Command("cups", "Prints a JSON line for every legal cup.") { CommonOptions.Language };
        command.SetAction(line =>
        {
            using var game = TestGame.Started(CommonOptions.Setup(line));
            // Must come before Describe, whose NameOf call relies on these tables.
            KZ_DrinkManager.ReadNameTables();
            var cups = All();
            foreach (var mix in cups) Console.WriteLine(JsonSerializer.Serialize(Describe(mix), Format));
            foreach (var error in game.Host.Errors) Console.Error.WriteLine(error);
            Figures.Print(("cups", cups.Count));
            // Errors logged by the game make the command fail, though the cups have been printed
            // by then.
            return game.Host.Errors.Any() ? 1 : 0;
        });
        return command;
    }

    /// <summary>Every way of filling the cup that the station allows.</summary>
    public static List<List<KZ_ScriptableIngredient>> All()
    {
        // Starts from one empty cup, and each round replaces every cup with its allowed
        // extensions. If two ingredients could follow each other freely, three rounds would give
        // 2, 4 and 8 cups. Only cups with every slot filled remain, and the same ingredients in
        // another order count as another cup.
        List<List<KZ_ScriptableIngredient>> cups = [[]];
        for (var slot = 0; slot < KZ_DrinkManager.MAX_INGREDIENTS_ADD; slot++)
            cups = [.. cups.SelectMany(Continuations)];
        return cups;

        // MayFollow sees the cup so far, so a rule may depend on what is already in it. Each
        // extension is a new list, which leaves the shorter cup unchanged for its other
        // extensions.
        static IEnumerable<List<KZ_ScriptableIngredient>> Continuations(List<KZ_ScriptableIngredient> mix) =>
            GameData.Ingredients.Where(next => KZ_DrinkManager.MayFollow(mix, next)).Select(next => mix.Append(next).ToList());
    }

    /// <summary>The outcome that a cup wins with the active profile; null for an order without outcomes.</summary>
    public static KZ_DrinkBranchingRule? Outcome(
        KZ_BrewEventScriptableObject order, List<KZ_ScriptableIngredient> mix, bool latteArt = false)
    {
        var drink = new ServedDrink(TypesOf(mix), KZ_DrinkManager.TiersOf(mix), latteArt);
        // The first outcome whose rules pass wins, so their order in the list matters. If none
        // passes, the last one is used as the fallback even though its own rules failed.
        return order.BranchingRules.Find(outcome => drink.Passes(outcome.rules)) ?? order.BranchingRules.LastOrDefault();
    }

    /// <summary>All that can be served from the shelf as an order leaves it, by what it wins.</summary>
    public static ILookup<KZ_DrinkBranchingRule, Serving> ByOutcome(KZ_BrewEventScriptableObject order) =>
    (
        from mix in All()
        let cup = TypesOf(mix)
        where !cup.Exists(order.DisableIngredientsList.Contains)
        from latteArt in new[] { false, true }
        where !latteArt || KZ_DrinkManager.AllowsLatteArt(cup)
        let outcome = Outcome(order, mix, latteArt)
        where outcome is not null
        select (Outcome: outcome, Serving: new Serving(cup, latteArt))
    ).ToLookup(each => each.Outcome, each => each.Serving);

    public static List<KZ_Static.Ingredients> TypesOf(List<KZ_ScriptableIngredient> mix) =>
        mix.ConvertAll(item => item.ingredientType);

    /// <summary>
    /// The property names become the JSON keys. Outcomes are judged without latte art and keyed by
    /// order Id, so two orders with the same Id would throw; an order without outcomes gets null.
    /// </summary>
    private static object Describe(List<KZ_ScriptableIngredient> mix) => new
    {
        cup = mix.Select(ingredient => ingredient.ingredientID),
        tiers = KZ_DrinkManager.TiersOf(mix),
        recipe = KZ_DrinkImageUI.RecipeOf(mix)?.drinkID,
        name = KZ_DrinkManager.NameOf(mix),
        latteArt = KZ_DrinkManager.AllowsLatteArt(TypesOf(mix)),
        outcomes = GameData.Brews.ToDictionary(order => order.Id, order => Outcome(order, mix)?.targetBlock),
    };
}
