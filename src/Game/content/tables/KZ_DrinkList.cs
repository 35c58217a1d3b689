/*
 * Holds the thirty named recipes, each with three ingredients in order, two flags and a line of
 * description. The inherited lookups go by position, so the constructor lists the rows as rowIds
 * does, and Instance gives the one shared table. The ingredient cells are ids of
 * KZ_IngredientDetailNew, and the drink conditions in KZ_CustomBranchingRules name recipes by the
 * ids here. Renaming a recipe or an ingredient therefore means changing those texts as well.
 */
namespace Slackwater.Game;

/// <summary>The named recipes.</summary>
public sealed class KZ_DrinkList : ContentTable<KZ_DrinkListRow, KZ_DrinkList.rowIds>
{
    public enum rowIds
    {
        /// <summary>
        /// The id is the display name stripped to what an identifier allows, and only the id works
        /// as a key: GetRow("MilkyWay") returns the row with value 20, while GetRow("Milky Way")
        /// logs and returns null.
        /// </summary>
        Bedchamber, BitterHeart, BlackLemon, BlackMagic, CaffLatte, Cappuccino, ChocobeeMiruku, CoughSyrup, DarkChocolate,
        /// <summary>
        /// OdunaHad is the recipe that the most rules depend on: rules 12, 14, 16, 18 and 20 of
        /// KZ_CustomBranchingRules name it, over three different orders. Its ingredients must stay
        /// available in Brew4-4, Brew7-1 and Brew11-4.
        /// </summary>
        Espresso, OdunaHad, GingerbreadCoffee, GingerLatte, GreenTeaLatte, JaheTubruk, LeMenthol, LemonySnippet, Marrakech,
        MasalaChai, MidsummerNightsDream, MilkyWay, RussianTea, ShaiAdeni, ShinGenmaicha, SpanishSahara, SpicedLady, STMJ,
        /// <summary>
        /// The order is only roughly alphabetical, OdunaHad standing between Espresso and
        /// GingerbreadCoffee. Sorting the members without moving the rows the same way would make
        /// lookups return the wrong recipe without any error.
        /// </summary>
        SugarandSpice, TehTarik, TheGrinch,
    }

    /// <summary>
    /// No two rows hold the same three ingredients, even in a different order, so a full cup
    /// matches at most one recipe; check this when adding one. Repeats count: coffee, milk, milk is
    /// CaffLatte, but coffee, coffee, milk is Cappuccino. The first ingredient is always coffee,
    /// tea, milk, greentea or chocolate, the five that a rule such as {base: coffee; } can sensibly
    /// name. Of the two flags, the first is TRUE only where the second is too, as in CaffLatte,
    /// while Espresso and DarkChocolate have just the second.
    /// </summary>
    private KZ_DrinkList() => Rows =
    [
        new("Bedchamber", "Bedchamber", "Bedchamber", "milk", "cinnamon", "honey", "FALSE", "FALSE",
            "Milk, then cinnamon, then honey. Nobody has ever seen the bottom of the cup."),
        new("BitterHeart", "BitterHeart", "Bitter Heart", "chocolate", "ginger", "cinnamon", "FALSE", "FALSE",
            "Chocolate with a ginger grudge, and cinnamon to show that it still cares."),
        new("BlackLemon", "BlackLemon", "Black Lemon", "coffee", "coffee", "lemon", "FALSE", "FALSE",
            "Two coffees and a lemon. For writing to the authorities."),
        new("BlackMagic", "BlackMagic", "Black Magic", "coffee", "mint", "honey", "FALSE", "FALSE",
            "Coffee. Now watch the mint, and you will never see the honey coming."),
        new("CaffLatte", "CaffLatte", "Caffé Latte", "coffee", "milk", "milk", "TRUE", "TRUE",
            "One coffee, two milks, and room on top for a swan."),
        new("Cappuccino", "Cappuccino", "Cappuccino", "coffee", "coffee", "milk", "TRUE", "TRUE",
            "Two coffees under one milk. Counts as dinner in some trades."),
        new("ChocobeeMiruku", "ChocobeeMiruku", "Chocobee Miruku", "chocolate", "honey", "milk", "FALSE", "FALSE",
            "Chocolate, honey, milk. What you buy a child who says she isn't hungry."),
        new("CoughSyrup", "CoughSyrup", "Cough Syrup", "greentea", "lemon", "honey", "FALSE", "FALSE",
            "Green tea, lemon to scour and honey to mend. Trusted by those who talk for a living."),
        new("DarkChocolate", "DarkChocolate", "Dark Chocolate", "chocolate", "chocolate", "chocolate", "FALSE", "TRUE",
            "Chocolate all the way through, with no joins."),
        new("Espresso", "Espresso", "Espresso", "coffee", "coffee", "coffee", "FALSE", "TRUE",
            "Coffee three times. Will lift a bridge."),
        new("OdunaHad", "OdunaHad", "Oduna Had", "tea", "milk", "ginger", "FALSE", "FALSE",
            "Tea, then something mild, then something that bites. First made in the dark."),
        new("GingerbreadCoffee", "GingerbreadCoffee", "Gingerbread Coffee", "coffee", "ginger", "cinnamon", "FALSE", "FALSE",
            "Coffee, ginger, cinnamon. A biscuit for people with both hands busy."),
        new("GingerLatte", "GingerLatte", "Ginger Latte", "coffee", "ginger", "milk", "FALSE", "FALSE",
            "Coffee and ginger have words, and milk steps in."),
        new("GreenTeaLatte", "GreenTeaLatte", "Green Tea Latte", "greentea", "milk", "milk", "TRUE", "TRUE",
            "Green tea and two milks. Known in one boatyard as pond."),
        new("JaheTubruk", "JaheTubruk", "Jahe Tubruk", "coffee", "coffee", "ginger", "FALSE", "FALSE",
            "Two coffees and a ginger, grounds and all. Sees a night watch through."),
        new("LeMenthol", "LeMenthol", "Le Menthol", "milk", "mint", "lemon", "FALSE", "FALSE",
            "Milk, mint, lemon. Opens a window somewhere behind the eyes."),
        new("LemonySnippet", "LemonySnippet", "Lemony Snippet", "milk", "honey", "lemon", "FALSE", "FALSE",
            "Milk and honey, with a lemon at the end, like all the best gossip."),
        new("Marrakech", "Marrakech", "Marrakech", "greentea", "mint", "mint", "FALSE", "FALSE",
            "Green tea and twice the mint. Cools the ears from the inside."),
        new("MasalaChai", "MasalaChai", "Masala Chai", "tea", "ginger", "cinnamon", "FALSE", "FALSE",
            "Tea, ginger, cinnamon. Reaches the feet in under a minute."),
        new("MidsummerNightsDream", "MidsummerNightsDream", "Midsummer Night's Dream", "tea", "lemon", "honey", "FALSE",
            "FALSE", "Black tea, lemon, honey. Wind light, sea calm, visibility good."),
        new("MilkyWay", "MilkyWay", "Milky Way", "milk", "honey", "mint", "FALSE", "FALSE",
            "A white road, golden lamps, and the cold between them."),
        new("RussianTea", "RussianTea", "Russian Tea", "tea", "lemon", "cinnamon", "FALSE", "FALSE",
            "Tea, lemon, cinnamon. Best with a long book or old letters."),
        new("ShaiAdeni", "ShaiAdeni", "Shai Adeni", "tea", "milk", "cinnamon", "FALSE", "FALSE",
            "Tea, milk, cinnamon. Has never bitten anyone."),
        new("ShinGenmaicha", "ShinGenmaicha", "Shin Genmaicha", "greentea", "greentea", "cinnamon", "FALSE", "FALSE",
            "Two green teas and a curl of cinnamon. Smells like a shed full of new timber."),
        new("SpanishSahara", "SpanishSahara", "Spanish Sahara", "chocolate", "milk", "ginger", "FALSE", "FALSE",
            "Chocolate, calling at milk, terminating at ginger."),
        new("SpicedLady", "SpicedLady", "Spiced Lady", "chocolate", "milk", "cinnamon", "FALSE", "FALSE",
            "Chocolate, milk, cinnamon. Softer than she let on."),
        new("STMJ", "STMJ", "STMJ", "milk", "ginger", "honey", "FALSE", "FALSE",
            "Milk, ginger, honey. The sailors who brought it also put in an egg."),
        new("SugarandSpice", "SugarandSpice", "Sugar and Spice", "coffee", "honey", "cinnamon", "FALSE", "FALSE",
            "Coffee being nice, with honey and then cinnamon. It can't keep it up for long."),
        new("TehTarik", "TehTarik", "Teh Tarik", "tea", "tea", "milk", "FALSE", "FALSE",
            "Pulled tea: two teas in front and a milk in tow."),
        new("TheGrinch", "TheGrinch", "The Grinch", "greentea", "ginger", "cinnamon", "FALSE", "FALSE",
            "Green tea and ginger, thoroughly disagreeable, with cinnamon it would rather not discuss."),
    ];

    public static KZ_DrinkList Instance => NestedKZ_DrinkList.instance;

    private static class NestedKZ_DrinkList
    {
        /// <summary>
        /// The holder is apart from the table, so using rowIds alone doesn't build the thirty rows;
        /// reading Instance does.
        /// </summary>
        public static readonly KZ_DrinkList instance = new();
    }
}
