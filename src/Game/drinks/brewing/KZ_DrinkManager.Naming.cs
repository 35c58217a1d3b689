/*
 * Gives a mixed cup its name and its colour. ReadNameTables fills static tables and formulas from
 * the localizer; until it has run, ingredients and recipes go by the names stored with them. For a
 * mix, NameOf looks for a recipe first, and only without one does GenerateDrinkName put ingredient
 * names into a formula and AsTitle capitalise the outcome. GenerateColorDrink needs none of these
 * tables and works from the ingredients' own colours.
 */
using System.Globalization;

namespace Slackwater.Game;

// The name and the colour of a drink that is no recipe.
public partial class KZ_DrinkManager
{
    public const string BASE_TAG = "[BASE]";
    public const string PRIMARY_TAG = "[PRIMARY]";
    public const string SECONDARY_TAG = "[SECONDARY]";
    public const string SAMEINGREDIENT_TAG = "[INGREDIENT]";
    public const string GENERAL_DRINKNAMEFORMULA_TAGKEY = "general";
    public const string LATTE_DRINKNAMEFORMULA_TAGKEY = "latte";
    public const string SAMEINGREDIENT_DRINKFORMULA_TAGKEY = "sameIngredient";

    public static string GENERAL_DRINKNAMEFORMULA = "";
    public static string LATTE_DRINKNAMEFORMULA = "";
    public static string SAMEINGREDIET_DRINKFORMULA = "";

    // Names by id, in the language of the last ReadNameTables.
    public static Dictionary<string, string> ingredientsLocList = [];
    public static Dictionary<string, string> predifiendDrinkLocList = [];

    /// <summary>How much each slot counts when all three colour the drink.</summary>
    private static readonly float[] ColourWeights = [2, 0.3f, 0.1f];

    /// <summary>
    /// The tables are replaced whole, so this has to run again after a change of language. It also
    /// fills KZ_Static.statsLocalization, from which DrinkStatRules words its conditions.
    /// </summary>
    public static void ReadNameTables()
    {
        var localizer = KZ_Static.localizer;
        var formulas = localizer.GetDrinkNameFormulaLocalization();
        GENERAL_DRINKNAMEFORMULA = Formula(GENERAL_DRINKNAMEFORMULA_TAGKEY);
        LATTE_DRINKNAMEFORMULA = Formula(LATTE_DRINKNAMEFORMULA_TAGKEY);
        SAMEINGREDIET_DRINKFORMULA = Formula(SAMEINGREDIENT_DRINKFORMULA_TAGKEY);
        ingredientsLocList = localizer.IngredientsNameLocalization();
        predifiendDrinkLocList = localizer.PredifiendDrinkNameLocalization();
        KZ_Static.statsLocalization = localizer.GetStatsDrinkLocalization();

        string Formula(string key)
        {
            // A missing formula is logged and becomes empty text, so a name built on it comes out
            // empty instead of throwing.
            if (!formulas.ContainsKey(key)) Log.Warning($"The interface texts have no '{key}' formula for naming drinks.");
            return formulas.GetValueOrDefault(key, "");
        }
    }

    public static string NameOf(KZ_ScriptableIngredient ingredient) =>
        ingredientsLocList.GetValueOrDefault(ingredient.ingredientID, ingredient.ingredientName);

    /// <summary>
    /// An empty translation counts as missing here, whereas an ingredient's empty translation is
    /// taken as it is.
    /// </summary>
    public static string NameOf(KZ_ScriptablePredefinedDrink recipe) =>
        predifiendDrinkLocList.GetValueOrDefault(recipe.drinkID) is { Length: > 0 } name ? name : recipe.drinkName;

    /// <summary>The name that the finished glass shows for a cup.</summary>
    public static string NameOf(List<KZ_ScriptableIngredient> mix) => KZ_DrinkImageUI.RecipeOf(mix) is { } recipe
        ? NameOf(recipe)
        : AsTitle(GenerateDrinkName(mix));

    /// <summary>
    /// Needs at least one ingredient. Only a mix of exactly three goes through the formulas; other
    /// sizes give the first ingredient's stored name.
    /// </summary>
    public static string GenerateDrinkName(List<KZ_ScriptableIngredient> scriptableIngredientsList)
    {
        if (scriptableIngredientsList is not [var first, var second, var third])
            return scriptableIngredientsList[0].ingredientName;

        // The base goes in last, so a formula that is BASE_TAG alone yields just the base's name.
        return Formula().Replace(BASE_TAG, NameOf(first));

        string Formula()
        {
            if (!IsBase(second) && !IsBase(third)) return second == third ? With(second) : WithBoth();
            // From here on at least one of the two additions may itself be a base. If coffee and
            // milk both may, coffee with milk twice takes the latte formula, and coffee three
            // times is simply named after coffee.
            if (second == third) return IsMilk(second) && first != second ? LATTE_DRINKNAMEFORMULA : BASE_TAG;
            if (!IsBase(second)) return IsMilk(third) && first != third ? WithBoth() : With(second);
            // The second is a base by now. Coffee, milk, coffee names only the milk; coffee, milk,
            // ginger names milk and ginger; milk, milk, ginger names only the ginger.
            if (IsMilk(second) && first == third) return With(second);
            return IsMilk(second) && first != second ? WithBoth() : With(third);
        }

        string WithBoth() => GENERAL_DRINKNAMEFORMULA.Replace(PRIMARY_TAG, NameOf(second)).Replace(SECONDARY_TAG, NameOf(third));
        static string With(KZ_ScriptableIngredient only) => SAMEINGREDIET_DRINKFORMULA.Replace(SAMEINGREDIENT_TAG, NameOf(only));
        static bool IsBase(KZ_ScriptableIngredient ingredient) => ingredient.base_allow == 1;
    }

    /// <summary>Toppings add no colour, and nothing changes the colour of a milk base.</summary>
    public static Colour GenerateColorDrink(List<KZ_ScriptableIngredient> ingredients)
    {
        if (ingredients.Count == 1 || IsMilk(ingredients[0])) return ingredients[0].drinkColor;

        Colour[] colours =
            [.. ingredients.Where(ingredient => !ingredient.isDecoration).Select(ingredient => ingredient.drinkColor)];
        if (colours.Length == 0) return Colour.Clear;

        // The weights below scale the alpha as well, so the strongest alpha is taken beforehand
        // and put back at the end.
        var alpha = colours.Max(colour => colour.A);
        // The weights add up to 2.4 and the mean divides by three, so three equal colours come out
        // at 0.8 of their brightness. Two colours get a plain mean.
        if (colours.Length == ColourWeights.Length)
            colours = [.. colours.Zip(ColourWeights, (colour, weight) => colour * new Colour(weight, weight, weight, weight))];
        return CombineColors(colours).WithAlpha(alpha);
    }

    /// <summary>
    /// Average throws on an empty sequence, so at least one colour is required.
    /// </summary>
    public static Colour CombineColors(params Colour[] aColors) =>
        new(aColors.Average(c => c.R), aColors.Average(c => c.G), aColors.Average(c => c.B), aColors.Average(c => c.A));

    /// <summary>Capitalises every word but the formulas' own lower-case ones, such as the Spanish "con" and "y".</summary>
    private static string AsTitle(string name)
    {
        // The comparison is case-sensitive against a lower-cased name, so only words that a
        // formula writes in lower case are left alone. Lower-casing first also matters because
        // ToTitleCase keeps words that are wholly in capitals.
        var formulaWords = $"{GENERAL_DRINKNAMEFORMULA} {LATTE_DRINKNAMEFORMULA} {SAMEINGREDIET_DRINKFORMULA}".Split(' ');
        var words = name.ToLowerInvariant().Split(' ')
            .Select(word => formulaWords.Contains(word) ? word : CultureInfo.InvariantCulture.TextInfo.ToTitleCase(word));
        return string.Join(' ', words);
    }

    private static bool IsMilk(KZ_ScriptableIngredient ingredient) => ingredient.ingredientType == KZ_Static.Ingredients.milk;
}
