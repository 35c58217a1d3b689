using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game;

// How the finished glass looks.
public partial class KZ_DrinkManager
{
    /// <summary>Where contents sit that do not reach the rim.</summary>
    private const float LowLevel = -10;

    /// <summary>How far a milky glass is lightened from the colour of what went into it.</summary>
    private const float MilkCream = 0.45f;

    public Image drink = null!;
    public Picture? drinkColorDefaultSprite;
    public List<DrinkDecorationImage> drinkDecoration = [];
    public string drinkName = "";
    public Label drinkNameText = null!;

    /// <summary>A topping as it looks on an opaque drink and on a see-through one.</summary>
    public sealed record DrinkDecorationImage(string decorationName, Image? decorationImage, Image? decorationTransparantImage);

    /// <summary>A recipe says for itself; any other drink needs milk after its base.</summary>
    public static bool AllowsLatteArt(List<Ingredients> ingredients) =>
        GetPredefinedDrinkScriptableOject(ingredients)?.enableLatteArt ?? HasMilkAfterBase(ingredients);

    public virtual void GetDrinkNameAndColor(List<Ingredients> ingredients)
    {
        ResetDrinkDecoration();
        latteArtButton.Node.Visible = false;
        drinkNameText.Text = drinkName = NameOf(brewList);
        if (GetPredefinedDrinkScriptableOject(ingredients) is { } recipe) ShowRecipe(recipe);
        else ShowMixture(ingredients);
    }

    public virtual void SetUpLatteArtButton(List<Ingredients> ingredients) =>
        latteArtButton.Node.Visible = HasMilkAfterBase(ingredients);

    public void ChangeLatteArtFluidColor() => GetLatteArtManager()?.ChangeColorLatteArt(GenerateColorDrink(brewList));

    public void ResetDrinkDecoration()
    {
        foreach (var topping in drinkDecoration)
        {
            topping.decorationImage?.Node.Visible = false;
            topping.decorationTransparantImage?.Node.Visible = false;
        }
    }

    public void SetDrinkDecoration()
    {
        ResetDrinkDecoration();
        if (brewList.Count != MAX_INGREDIENTS_ADD) return;

        var added = brewList.Skip(1).Where(ingredient => ingredient.isDecoration).Select(ingredient => ingredient.ingredientName)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var topping in drinkDecoration.Where(topping => added.Contains(topping.decorationName)))
        {
            var seenThrough = drink.Alpha < 1 ? topping.decorationTransparantImage : null;
            (seenThrough ?? topping.decorationImage)?.Node.Visible = true;
        }
    }

    private static bool HasMilkAfterBase(List<Ingredients> ingredients) => ingredients.IndexOf(Ingredients.milk) > 0;

    private void ShowRecipe(KZ_ScriptablePredefinedDrink recipe)
    {
        if (recipe.enableLatteArt) ChangeLatteArtFluidColor();
        latteArtButton.Node.Visible = recipe.enableLatteArt;
        if (recipe.drinkColorImage is { } picture)
        {
            Pour(picture, Colour.White, recipe.fillFull ? 0 : LowLevel);
            return;
        }

        Pour(drinkColorDefaultSprite, GenerateColorDrink(brewList), 0);
        SetDrinkDecoration();
    }

    // The milk picture is drawn in cream; left untinted, chocolate or tea with milk would look like a glass of plain milk.
    private void ShowMixture(List<Ingredients> ingredients)
    {
        var mixed = GenerateColorDrink(brewList);
        var milky = HasMilkAfterBase(ingredients) ? GetIngredientScriptableObject(Ingredients.milk)?.baseDrinkImage : null;
        Pour(milky ?? drinkColorDefaultSprite, milky is null ? mixed : Colour.Lerp(mixed.WithAlpha(1), Colour.White, MilkCream), LowLevel);
        ChangeLatteArtFluidColor();
        SetDrinkDecoration();
        SetUpLatteArtButton(ingredients);
    }

    private void Pour(Picture? contents, Colour tint, float level) =>
        (drink.Picture, drink.Colour, drink.Node.Position) = (contents, tint, new(0, level));
}
