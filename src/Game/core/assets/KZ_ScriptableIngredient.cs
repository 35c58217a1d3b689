namespace Slackwater.Game;

/// <summary>One ingredient of the brewing screen.</summary>
public class KZ_ScriptableIngredient
{
    public string ingredientID = "";
    public KZ_Static.Ingredients ingredientType;
    public string ingredientName = "";

    // 1 where the ingredient may open a cup, and where it may follow another.
    public int base_allow;
    public int mix_allow;

    public string description = "";
    public Picture? icon;

    // What the ingredient adds to a drink, by cup slot.
    public int[] warmth = [];
    public int[] coolness = [];
    public int[] sweetness = [];
    public int[] bitterness = [];

    public Picture? ingredientAnimationImage;
    public Picture? ingredientWaterImage;
    public Sound? ingredientsAnimationSFX;

    /// <summary>Shown for a drink without a recipe that has this ingredient after its base.</summary>
    public Picture? baseDrinkImage;

    public Colour drinkColor;
    public bool isDecoration;
    public Picture? decorationSprite;
    public Picture? decorationTransparntBaseSprite;

    /// <summary>Derives the type from the id. An id that is not on the shelf changes nothing.</summary>
    public void SetIngredientType() => ingredientType = Enum.GetValues<KZ_Static.Ingredients>()
        .Where(type => type is not (KZ_Static.Ingredients.none or KZ_Static.Ingredients.sugar))
        .FirstOrDefault(type => type.ToString() == ingredientID, ingredientType);
}
