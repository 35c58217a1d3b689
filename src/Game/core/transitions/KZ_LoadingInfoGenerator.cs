namespace Slackwater.Game;

/// <summary>Picks the drink of a loading tip.</summary>
public sealed class KZ_LoadingInfoGenerator : Component
{
    // Taken on first use: the cover exists before the catalogues are filled.
    private List<KZ_ScriptableIngredient> ingredients => field ??= [.. KZ_Static.ingredientList.Values];
    private List<KZ_ScriptableIngredient> baseIngredients =>
        field ??= ingredients.FindAll(ingredient => ingredient.base_allow == 1);
    private List<KZ_ScriptablePredefinedDrink> predefinedDrinks => field ??= [.. KZ_Static.allPredefinedDrinkList.Values];

    public KZ_ScriptablePredefinedDrink GeneratePredifinedDrink() => RandomDrinks.Draw(predefinedDrinks);

    public List<KZ_ScriptableIngredient> GenerateRandomDrink() => RandomDrinks.Mix(baseIngredients, ingredients);
}
