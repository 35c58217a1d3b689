/*
 * Shows a drink either as one finished picture or as tinted liquid with garnish pictures. A mix is
 * first looked up as a recipe by its ingredient types, and a recipe that has its own picture is
 * shown untinted; the rest get the generated look. Both ways go through Show, which hides all
 * garnishes first, so none stays from the previous drink.
 */
namespace Slackwater.Game;

/// <summary>A drink in its glass: a recipe's own picture, or tinted liquid under its garnishes.</summary>
public sealed class KZ_DrinkImageUI : Component
{
    public required Image drinkBaseImage;

    /// <summary>One for each ingredient after the base.</summary>
    public required Image[] decorationImage;

    public required Picture drinkColorDefaultSprite;

    public static KZ_ScriptablePredefinedDrink? RecipeOf(List<KZ_ScriptableIngredient> mix) =>
        KZ_Static.GetPredefinedDrinkScriptableOject(mix.ConvertAll(ingredient => ingredient.ingredientType));

    public void SetPredifinedDrink(KZ_ScriptablePredefinedDrink recipe)
    {
        if (recipe.drinkColorImage is { } picture) Show(picture, Colour.White);
        else SetRandomGenerateDrink(recipe.GetIngredientList().ConvertAll(type => KZ_Static.ingredientList[type]));
    }

    public void SetDrinkImage(List<KZ_ScriptableIngredient> mix)
    {
        if (RecipeOf(mix) is { } recipe) SetPredifinedDrink(recipe);
        else SetRandomGenerateDrink(mix);
    }

    public void SetRandomGenerateDrink(List<KZ_ScriptableIngredient> mix)
    {
        Show(drinkColorDefaultSprite, KZ_DrinkManager.GenerateColorDrink(mix));
        // Zip pairs before Where filters, so a garnish keeps the image of its place in the mix: in
        // base, plain, garnish, the garnish takes decorationImage[1]. Ingredients beyond the last
        // image are left out.
        foreach (var (ingredient, image) in mix.Skip(1).Zip(decorationImage).Where(slot => slot.First.isDecoration))
        {
            image.Picture = drinkBaseImage.Alpha < 1 ? ingredient.decorationTransparntBaseSprite : ingredient.decorationSprite;
            image.Node.Visible = true;
        }
    }

    private void Show(Picture contents, Colour tint)
    {
        foreach (var decoration in decorationImage) decoration.Node.Visible = false;
        (drinkBaseImage.Picture, drinkBaseImage.Colour) = (contents, tint);
    }
}
