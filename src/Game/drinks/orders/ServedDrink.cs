/*
 * Tests one drink against the conditions of an order or a fork. Passes goes through them in list
 * order and stops at the first that fails, handing stat conditions to ReachesTier and comparisons
 * with an earlier order to Repeats. Tiers is read by the index constants of KZ_DialogueManager:
 * warm, cool, sweet, bitter.
 */
using static Slackwater.Game.KZ_DialogueManager;
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game;

/// <summary>A drink as the conditions of an order see it.</summary>
public sealed record ServedDrink(List<Ingredients> Cup, List<int> Tiers, bool HasLatteArt)
{
    /// <summary>An ingredient that a condition asks for is used up, so the order of the conditions matters.</summary>
    public bool Passes(List<KZ_SpecificDrinkRule> conditions)
    {
        // A copy, because conditions remove from it while Repeats still needs the whole cup.
        List<Ingredients> unused = [.. Cup];
        // With a cup of A, B, A, asking for A and then for base A fails, since the first A is gone
        // and B now leads; the other way round both pass.
        return conditions.TrueForAll(condition => condition.rule switch
        {
            DrinkRulesets.must_not_contain_x => !unused.Contains(condition.mustNotContainIngredient),
            DrinkRulesets.must_contain_x => unused.Remove(condition.mustContainIngredient),
            DrinkRulesets.must_contain_base =>
                unused is [var first, ..] && first == condition.mustContainAsBase && unused.Remove(first),
            DrinkRulesets.specific_drink => CompareIngredientList(condition.predefinedDrink?.GetIngredientList() ?? [], unused),
            DrinkRulesets.specific_stat => ReachesTier(condition),
            DrinkRulesets.latte_art => condition.hasLatteArt == HasLatteArt,
            DrinkRulesets.previous_order =>
                profileData.GetBrewDataByBrewId(condition.previousOrderBrewId) is not { } earlier || Repeats(earlier),
            _ => true,
        });
    }

    /// <summary>Only the first stat that the condition names counts.</summary>
    private bool ReachesTier(KZ_SpecificDrinkRule condition) => condition switch
    {
        { warmTier: >= 0 } => Tiers[WARM_IDX] >= condition.warmTier,
        { coolTier: >= 0 } => Tiers[COOL_IDX] >= condition.coolTier,
        { sweetTier: >= 0 } => Tiers[SWEET_IDX] >= condition.sweetTier,
        { bitterTier: >= 0 } => Tiers[BITTER_IDX] >= condition.bitterTier,
        _ => true,
    };

    /// <summary>
    /// Only the start of the cup is compared, in order: an earlier A, B is repeated by A, B, C but
    /// not by B, A or by A alone.
    /// </summary>
    private bool Repeats(KZ_BrewSaveData earlier) =>
        earlier.LatteArtMade == HasLatteArt && earlier.Ingredients.SequenceEqual(Cup.Take(earlier.Ingredients.Count));
}
