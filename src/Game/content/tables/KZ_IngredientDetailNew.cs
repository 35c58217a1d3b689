/*
 * Gives each of the ten ingredients its names and fourteen numbers, all as text, in one shared
 * table read by position. Its lower-case ids are the spelling that recipes, Disable lists and base
 * conditions use.
 */
namespace Slackwater.Game;

/// <summary>The ingredients, and what each adds to a drink in each slot of the cup.</summary>
public sealed class KZ_IngredientDetailNew : ContentTable<KZ_IngredientDetailNewRow, KZ_IngredientDetailNew.rowIds>
{
    public enum rowIds
    {
        /// <summary>
        /// Matching is exact, so GetRow("greentea") works and GetRow("Green tea") returns null.
        /// </summary>
        coffee, tea, milk, greentea, chocolate, ginger, cinnamon, lemon, mint, honey,
    }

    /// <summary>
    /// The numbers have no labels, so a missing or extra one moves the rest into the wrong place.
    /// The next to last is 1 for just the five ingredients that begin a recipe in KZ_DrinkList;
    /// milk alone has 1 in the last two both.
    /// </summary>
    private KZ_IngredientDetailNew() => Rows =
    [
        new("coffee", "coffee", "Coffee", "3", "0", "0", "4", "2", "0", "0", "3", "1", "0", "0", "2", "1", "0", "Coffee"),
        new("tea", "tea", "Tea", "4", "2", "0", "3", "3", "1", "0", "2", "2", "0", "0", "1", "1", "0", "Tea"),
        new("milk", "milk", "Milk", "2", "3", "1", "0", "1", "2", "0", "0", "0", "1", "0", "0", "1", "1", "Milk"),
        new("greentea", "greentea", "Green tea", "2", "0", "0", "4", "1", "0", "0", "3", "0", "0", "0", "2", "1", "0",
            "Green tea"),
        new("chocolate", "chocolate", "Chocolate", "0", "2", "2", "4", "0", "1", "1", "3", "0", "0", "0", "2", "1", "0",
            "Chocolate"),
        new("ginger", "ginger", "Ginger", "4", "0", "1", "4", "3", "0", "0", "3", "2", "0", "0", "1", "0", "1", "Ginger"),
        new("cinnamon", "cinnamon", "Cinnamon", "4", "0", "4", "1", "3", "0", "3", "0", "1", "0", "2", "0", "0", "1",
            "Cinnamon"),
        new("lemon", "lemon", "Lemon", "1", "1", "1", "4", "0", "2", "0", "3", "0", "1", "0", "2", "0", "1", "Lemon"),
        new("mint", "mint", "Mint", "0", "4", "3", "2", "0", "4", "1", "2", "0", "3", "0", "0", "0", "1", "Mint"),
        new("honey", "honey", "Honey", "1", "1", "4", "0", "0", "0", "4", "0", "0", "0", "3", "0", "0", "1", "Honey"),
    ];

    public static KZ_IngredientDetailNew Instance => NestedKZ_IngredientDetailNew.instance;

    private static class NestedKZ_IngredientDetailNew
    {
        public static readonly KZ_IngredientDetailNew instance = new();
    }
}
