/*
 * Plays endless mode from its start menu to its result, by way of the station methods shared with
 * the story. ServeWhatIsOrdered has CupForOrder turn the customer's words back into ingredients,
 * then brews and serves them.
 */
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Workbench;

// Plays the endless mode knowing what a regular would: the menu, and what the customer has just said.
public sealed partial class TestGame
{
    public static TestGame InEndlessMode(GameSetup? setup = null, Action? arrange = null) =>
        InScene(SCENE_ENDLESSMODE, setup, arrange).RunUntilState(InputState.ENDLESS_START_MENU);

    public string Order => TextOf("Order/Line");

    public TestGame StartChallenge() => Click("Modes/Challenge").RunUntilStationIsReady();

    public TestGame StartFreeBrew() => Click("Modes/FreeBrew").RunUntilStationIsReady();

    /// <summary>
    /// The wait comes first because the receiver is evaluated before the argument: CupForOrder
    /// reads the balloon only once the station is ready.
    /// </summary>
    public TestGame ServeWhatIsOrdered() => RunUntilStationIsReady().Brew(CupForOrder()).Click("Serve");

    /// <summary>Reads through the closing words.</summary>
    public TestGame RunUntilResult()
    {
        RunUntilState(InputState.ENDLESS_DIALOGUE);
        for (var clicks = 0; Controls.State != InputState.ENDLESS_RESULT; clicks++)
        {
            if (clicks > LongestMenu) throw Stuck("The closing words do not end");
            Wait(0.5f).ClickAt(Vector2.Zero);
        }

        return Wait(0.2f);
    }

    /// <summary>A cup that fits the words in the balloon.</summary>
    public List<Ingredients> CupForOrder()
    {
        var order = Order;
        var wanted = localizer.RequestDrinkDialogueLocalization().SelectMany(lines => lines)
            .Select(line => RichText.Plain(line).Split(DrinkStatRules.VALUE_TAG))
            .Where(around =>
                order.StartsWith(around[0], StringComparison.Ordinal) && order.EndsWith(around[1], StringComparison.Ordinal))
            .Select(around => order[around[0].Length..^around[1].Length])
            .MinBy(words => words.Length) ?? throw Stuck($"'{order}' is no order");
        var and = Terms.Translate("endlessModeDialog/and");
        // At one position the earlier separator wins, so the longest stands first: in English "x,
        // y, and z" gives x, y, z, where ", " first would leave "and z".
        var items = wanted.Split([$", {and} ", $" {and} ", ", "], StringSplitOptions.None);

        // Mixes with a recipe are tried first. A mix fits by its drink's name, by its ingredients'
        // names in the order given, or by having all the tastes asked for, and it may have others
        // besides.
        var cup = Cups.All().OrderBy(mix => KZ_DrinkImageUI.RecipeOf(mix) is null).FirstOrDefault(mix =>
            KZ_DrinkManager.NameOf(mix) == wanted || mix.Select(KZ_DrinkManager.NameOf).SequenceEqual(items)
                || !items.Except(TasteOf(mix)).Any());
        return Cups.TypesOf(cup ?? throw Stuck($"No cup fits '{order}'"));
    }

    /// <summary>
    /// A tier's position is cast to its StatsType, so TiersOf must keep to the order of that enum.
    /// </summary>
    private static IEnumerable<string> TasteOf(List<KZ_ScriptableIngredient> mix) =>
        KZ_DrinkManager.TiersOf(mix)
            .Select((tier, stat) => new DrinkStatRules((DrinkStatRules.StatsType)stat, tier).ConvertTierValueToTierString());
}
