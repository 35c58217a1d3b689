namespace Slackwater.Game;

/// <summary>Draws the drinks that a challenge's customers ask for and that the loading tips show.</summary>
public static class RandomDrinks
{
    private const int DrawRange = 1000;

    public static T Draw<T>(IReadOnlyList<T> items) => items[Dice.Range(0, DrawRange) % items.Count];

    /// <summary>A base, then twice something that is no base or is the same base again.</summary>
    public static List<KZ_ScriptableIngredient> Mix(List<KZ_ScriptableIngredient> bases, List<KZ_ScriptableIngredient> all)
    {
        List<KZ_ScriptableIngredient> mix = [Draw(bases)];
        while (mix.Count < KZ_DrinkManager.MAX_INGREDIENTS_ADD)
        {
            var next = Draw(all);
            if (next == mix[0] || !bases.Contains(next)) mix.Add(next);
        }
        return mix;
    }
}
