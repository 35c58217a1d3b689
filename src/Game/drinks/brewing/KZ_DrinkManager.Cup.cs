/*
 * Fills the cup one slot at a time and keeps the running totals of its four stats. AddIngredient
 * checks the ingredient, stores it, adds its values for that slot and updates the display;
 * ResetIngredients sets everything back to zero. Between additions, SetPreviewStatsDrinkUI and
 * KillAnimationPreviewStatsDrinkUI show and withdraw what a candidate would add. The count
 * glass_value, the list brewList and the totals must change together, because the next slot, the
 * previews and IsFull all depend on the count.
 */
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game;

// The three slots of the cup, and the stats that they add up to.
public partial class KZ_DrinkManager
{
    /// <summary>
    /// Also the number of values that each stat array of an ingredient must hold, one for each
    /// slot.
    /// </summary>
    public const int MAX_INGREDIENTS_ADD = 3;
    public const Ingredients none = Ingredients.none;

    // What AddIngredient answers.
    public const int Added = 1;
    /// <summary>
    /// This and the negative answers are given before anything is written, so the cup is unchanged.
    /// </summary>
    public const int CupIsFull = 0;
    public const int NoSuchIngredient = -1;
    public const int NotAllowedInSlot = -2;

    /// <summary>The number of filled slots.</summary>
    public int glass_value;
    /// <summary>
    /// Written by slot index, not appended to, so it must already have three entries when
    /// AddIngredient runs. Its length says nothing about how full the cup is.
    /// </summary>
    public List<Ingredients> arrIngredient = [];
    public List<KZ_ScriptableIngredient> brewList = [];
    public int sweetness;
    public int bitterness;
    public int warmth;
    public int coolness;
    public List<Ingredients> ingredientsDisableList = [];

    /// <summary>
    /// While true, further previews are ignored; adding an ingredient, resetting or withdrawing the
    /// preview clears it.
    /// </summary>
    public bool isPreviewStatsActive;
    public int previewSweet;
    public int previewWarm;
    public int previewCool;
    public int previewBitter;

    private bool IsFull => glass_value >= MAX_INGREDIENTS_ADD;

    /// <summary>Whether an ingredient may come next. A base may always be repeated.</summary>
    public static bool MayFollow(List<KZ_ScriptableIngredient> mix, KZ_ScriptableIngredient ingredient) =>
        mix.Count == 0 ? ingredient.base_allow == 1 : ingredient.mix_allow == 1 || ingredient == mix[0];

    /// <summary>
    /// Rounds up first, so that a fraction cannot fall between two whole-number ranges: 0.2 counts
    /// as 1. A value outside every range, such as NaN, gives -1.
    /// </summary>
    public static int GetTier(float value) => MathF.Ceiling(value) switch
    {
        0 => 0,
        >= minLess and <= maxLess => 1,
        >= minNormal and <= maxNormal => 2,
        >= minVery and < float.PositiveInfinity => 3,
        _ => -1,
    };

    /// <summary>
    /// The order is warmth, coolness, sweetness, bitterness, unlike the gauges, which take
    /// sweetness and bitterness first.
    /// </summary>
    public static List<int> GetDrinkTierList(float warmth, float coolness, float sweetness, float bitterness) =>
        [GetTier(warmth), GetTier(coolness), GetTier(sweetness), GetTier(bitterness)];

    /// <summary>The tiers that a cup of these ingredients would have.</summary>
    public static List<int> TiersOf(IReadOnlyList<KZ_ScriptableIngredient> mix)
    {
        return GetDrinkTierList(Sum(it => it.warmth), Sum(it => it.coolness), Sum(it => it.sweetness), Sum(it => it.bitterness));

        // An ingredient counts with the value for the slot it sits in, so order matters. One with
        // warmth [2, 1, 0] used three times adds up to 3, not 6.
        int Sum(Func<KZ_ScriptableIngredient, int[]> stat) => mix.Select((ingredient, slot) => stat(ingredient)[slot]).Sum();
    }

    public int AddIngredient(Ingredients value, Button? selected)
    {
        if (IsFull) return CupIsFull;
        if (GetIngredientScriptableObject(value) is not { } ingredient) return NoSuchIngredient;
        if (!MayFollow(brewList, ingredient)) return NotAllowedInSlot;

        // Takes the old count as the index and then raises it: with one slot filled, slot is 1 and
        // glass_value becomes 2. The calls further down therefore already see the new count.
        var slot = glass_value++;
        arrIngredient[slot] = value;
        brewList.Add(ingredient);
        bitterness += ingredient.bitterness[slot];
        sweetness += ingredient.sweetness[slot];
        warmth += ingredient.warmth[slot];
        coolness += ingredient.coolness[slot];

        ShowInSlot(slot, ingredient);
        SetStatsDrinkUI();
        PromptForNextSlot();
        isPreviewStatsActive = false;
        lastSelected = selected;
        SetIngredientsButton(disableAll: false);
        // The third ingredient moves the selection on to brewing; before that it stays on the
        // button just used.
        Select(IsFull ? brewingButton : lastSelected);
        return Added;
    }

    public virtual void ResetIngredients(bool instantReset)
    {
        glass_value = sweetness = bitterness = warmth = coolness = 0;
        // A new list, so whoever still holds the old one keeps its contents.
        brewList = [];
        isPreviewStatsActive = false;
        SetStatsDrinkUI();
        Restart(ref emptyingRoutine, DoResetBrewingMachine(instantReset));
    }

    /// <summary>
    /// Keeps the caller's list itself, so later changes to that list show here too.
    /// </summary>
    public void SetDiableIngredientList(List<Ingredients> ingredients) => ingredientsDisableList = ingredients;

    public void SetStatsDrinkUI() => statsBarManager.SetIndicatorAllStasBars(sweetness, bitterness, warmth, coolness);

    /// <summary>Blinks on the gauges what an ingredient, given by its values for each slot, would add next.</summary>
    public void SetPreviewStatsDrinkUI(int[] sweet, int[] bitter, int[] warm, int[] cool)
    {
        // A full cup has no next slot, and index 3 would lie past the end of the arrays. With
        // sweetness 2, one slot filled and sweet [3, 1, 0], the gauge previews 2 to 3.
        if (IsFull || isPreviewStatsActive) return;

        isPreviewStatsActive = true;
        (previewSweet, previewBitter, previewWarm, previewCool) =
            (sweet[glass_value], bitter[glass_value], warm[glass_value], cool[glass_value]);
        BlinkSlotLabel(glass_value);
        // With the information open only the slot label blinks, yet the preview still counts as
        // active.
        if (informationInfoOpen) return;

        statsBarManager.PreviewIndicatorSweetnessStatsBar(sweetness, sweetness + previewSweet);
        statsBarManager.PreviewIndicatorBitternessStatsBar(bitterness, bitterness + previewBitter);
        statsBarManager.PreviewIndicatorWarmthStatsBar(warmth, warmth + previewWarm);
        statsBarManager.PreviewIndicatorCoolnessStatsBar(coolness, coolness + previewCool);
    }

    /// <summary>Withdraws the preview, unless it is another ingredient's.</summary>
    public void KillAnimationPreviewStatsDrinkUI(int[] sweet, int[] bitter, int[] warm, int[] cool)
    {
        if (IsFull) return;
        var shown = (previewSweet, previewBitter, previewWarm, previewCool);
        // Ingredients are told apart only by their four values for the next slot, so two with
        // equal values can withdraw each other's preview.
        if (shown != (sweet[glass_value], bitter[glass_value], warm[glass_value], cool[glass_value])) return;

        statsBarManager.KillAnimationIndicatorSweetnessStatsBar(sweetness, sweetness + previewSweet);
        statsBarManager.KillAnimationIndicatorBitternessStatsBar(bitterness, bitterness + previewBitter);
        statsBarManager.KillAnimationIndicatorWarmthStatsBar(warmth, warmth + previewWarm);
        statsBarManager.KillAnimationIndicatorCoolnessStatsBar(coolness, coolness + previewCool);
        // Cleared only after the calls above, which need the same end values that the preview was
        // started with.
        previewSweet = previewBitter = previewWarm = previewCool = -1;
        isPreviewStatsActive = false;
    }

    private void EmptyCup()
    {
        // An empty cup is left alone, so no text animation is stopped and no emptying routine is
        // started for it.
        if (glass_value == 0) return;

        StopTextAnimation();
        resetBrewingButton.Interactable = false;
        ResetIngredients(instantReset: true);
    }
}
