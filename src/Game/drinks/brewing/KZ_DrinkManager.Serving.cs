/*
 * Ends the life of a brewed glass. Both serve buttons lead to Serve, which hands the cup to the
 * dialogue manager through GiveBrewedDrink, then readies the buttons and counts the drink.
 * TrashBrewAnimation instead locks the options, empties the cup and runs DoTrash, which shakes the
 * bin and brings the shelves back. The cup's contents are read from arrIngredient, so they must be
 * used before the reset overwrites them.
 */
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game;

// What becomes of the finished glass: it is served, or tipped away.
public partial class KZ_DrinkManager
{
    private const float TrashCountTyping = 0.3f;
    private const float TrashSwing = 0.1f;
    private const float TrashPause = 0.3f;
    /// <summary>
    /// Offsets from the resting place, not from the swing before; the closing zero puts the image
    /// back.
    /// </summary>
    private static readonly float[] TrashSwings = [5, -5, 10, -10, 0];

    /// <summary>The drinks tipped away since the day began.</summary>
    public int trashCounter;
    public Image trashImage = null!;
    public Label remainingTrashText = null!;
    public Picture? trashIcon;
    public Picture? trashDecrestIcon;
    public Sound? serveSFX;
    public Sound? trashSFX;

    protected virtual bool MayTrash => trashCounter < MAX_TRASH_PER_DAY;

    private string RemainingTrash => $"x{MAX_TRASH_PER_DAY - trashCounter}";

    public virtual void ServeGlassDrink() => Serve(latteArt: false);

    public virtual void ServeGlassDrinkLatteArt() => Serve(latteArt: true);

    /// <summary>
    /// Needs a running KZ_GameManager.
    /// </summary>
    public virtual void GiveBrewedDrink(List<Ingredients> arrIngredient, bool latteart)
    {
        var dialogue = KZ_GameManager.Instance!.dialogueManager;
        // The tiers and the cup are read while they still hold this drink. Serve passes the
        // arrIngredient list itself, and emptying the machine writes none into its slots, so the
        // reset has to come last.
        dialogue.SetActualTierList(GetDrinkTierList(warmth, coolness, sweetness, bitterness));
        UnlockRecipe(arrIngredient);
        dialogue.CheckDrink(arrIngredient, latteart);

        // Achievements ask for a recipe by its own name, whatever the language.
        dialogue.SaveBrewedDrink(arrIngredient, latteart, GetPredefinedDrinkScriptableOject(arrIngredient)?.drinkName ?? "");
        ResetIngredients(instantReset: true);
        SetDiableIngredientList([]);
        ChangeGameState(GameState.FINISH_BREW_MODE);
    }

    public virtual void TrashBrewAnimation()
    {
        KillSlides();
        // Locks serving, trashing and latte art while the glass is being tipped away, so one glass
        // cannot be used twice.
        SetInteractableGlassOptionsButton(false);
        Play(trashSFX);
        Run(DoTrash());
        ResetIngredients(instantReset: false);
        profileData.CountStatistic(KZ_GameStatisticType.TRASH_DRINK);
    }

    /// <summary>While the options are on, the glass has the screen to itself.</summary>
    public void SetInteractableGlassOptionsButton(bool value)
    {
        serveGlassButton.Interactable = trashItButton.Interactable = latteArtButton.Interactable = value;
        KZ_CanvasUIManager.Instance?.SetActiveAnotherCanvasGlassBrewMode(!value);
        if (value) DisableSmartPhoneBrewMode();
        else EnableSmartPhoneBrewMode();
    }

    public virtual void DisableSmartPhoneBrewMode()
    {
        Cafe.Phone?.CloseSmartPhoneBrewMode(false);
        KZ_CanvasUIManager.Instance?.SetActiveIngameButtonUIGlassMode(false);
    }

    public virtual void EnableSmartPhoneBrewMode() => KZ_CanvasUIManager.Instance?.SetActiveIngameButtonUIGlassMode(true);

    /// <summary>
    /// Does nothing here and is there for a subclass to override.
    /// </summary>
    public virtual void ReenableCanvasEndless() { }

    /// <summary>Says whether the cup was a recipe that the player did not know.</summary>
    protected static bool UnlockRecipe(List<Ingredients> cup)
    {
        var isNew = CheckUnlockDrink(cup);
        // The phone's notification is refreshed only for a newly unlocked recipe.
        if (isNew) Cafe.Phone?.RefreshSmartPhoneNotification();
        return isNew;
    }

    private void Serve(bool latteArt)
    {
        Focus.Clear();
        Play(serveSFX);
        GiveBrewedDrink(arrIngredient, latteArt);
        // The next cup needs these two again, while the glass options go off because their glass
        // is gone.
        brewingButton.Interactable = resetBrewingButton.Interactable = true;
        SetInteractableGlassOptionsButton(false);
        profileData.CountStatistic(KZ_GameStatisticType.SERVE_DRINK);
        // A served drink is counted twice: in the total above and here under its kind.
        profileData.CountStatistic(KZ_GameStatisticType.SERVE_DRINK, latteArt ? "LATTEART" : "NORMAL");
    }

    private IEnumerable<Wait> DoTrash()
    {
        ChangeGameState(GameState.TWINNING);
        // Raised before the label is typed, because RemainingTrash subtracts the counter from the
        // daily limit.
        trashCounter++;
        remainingTrashText.TypeOut(RemainingTrash, TrashCountTyping);
        trashImage.Picture = trashDecrestIcon;
        // Taken once, before the shaking. From 100 the image goes to 105, 95, 110, 90 and back to
        // 100, in half a second altogether.
        var origin = trashImage.Node.X;
        foreach (var swing in TrashSwings) yield return trashImage.Node.MoveXTo(origin + swing, TrashSwing).Eased(Ease.OutBounce);
        yield return Wait.Seconds(TrashPause);

        // The decreased icon stays until the shelves are back, and the callback sets BREW_MODE
        // when the slides have ended.
        yield return Wait.For(DoTrashBrewAnination(brewanimationTime, () => ChangeGameState(GameState.BREW_MODE)));
        trashImage.Picture = trashIcon;
    }
}
