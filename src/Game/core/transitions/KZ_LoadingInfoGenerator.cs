namespace Slackwater.Game;

/// <summary>Picks the drink of a loading tip.</summary>
public sealed class KZ_LoadingInfoGenerator : Component
{
    private const int DrawRange = 1000;
    private const int CupSlots = 3;

    // Taken on first use: the cover exists before the catalogues are filled.
    private List<KZ_ScriptableIngredient> ingredients => field ??= [.. KZ_Static.ingredientList.Values];
    private List<KZ_ScriptableIngredient> baseIngredients => field ??= ingredients.FindAll(ingredient => ingredient.base_allow == 1);
    private List<KZ_ScriptablePredefinedDrink> predefinedDrinks => field ??= [.. KZ_Static.allPredefinedDrinkList.Values];

    public KZ_ScriptablePredefinedDrink GeneratePredifinedDrink() => Draw(predefinedDrinks);

    public List<KZ_ScriptableIngredient> GenerateRandomDrink()
    {
        List<KZ_ScriptableIngredient> mix = [Draw(baseIngredients)];
        while (mix.Count < CupSlots)
        {
            var drawn = Draw(ingredients);
            if (drawn.base_allow != 1 || drawn == mix[0]) mix.Add(drawn);
        }
        return mix;
    }

    private static T Draw<T>(List<T> from) => from[Dice.Range(0, DrawRange) % from.Count];
}
