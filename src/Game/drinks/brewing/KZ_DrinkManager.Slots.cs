/*
 * Draws the slots of the cup from arrIngredient and glass_value. InitSlots sets them up empty,
 * ShowInSlot fills one, and PromptForNextSlot blinks the label of the slot at glass_value or
 * lights the lamp when the cup is full. DoResetBrewingMachine empties them again, offers the
 * ingredients anew and prompts for the next slot.
 */
namespace Slackwater.Game;

// How the cup's slots look: what is in them, and which is to be filled next.
public partial class KZ_DrinkManager
{
    public const string EMPTY_SLOT_BREW_TEXT = "----";

    private const float IconFade = 0.5f;
    private const float DrainFade = 0.35f;
    private const float LabelBlink = 0.6f;

    public BrewingIconUI[] brewingIcons = [];
    public List<string> BREWINGICON_TEXT = [];

    /// <summary>Calls attention to the Brew button once the cup is full.</summary>
    public Node readyLamp = null!;

    private Routine? animateTextCoroutine;
    private Routine? emptyingRoutine;

    /// <summary>One slot: its label, the ingredient's icon, and the band of the cup that takes the ingredient's colour.</summary>
    public sealed record BrewingIconUI(Label brewingIconText, Image brewingIconImage, Image layerImage);

    public void StopTextAnimation()
    {
        animateTextCoroutine?.Stop();
        // Blinking may have stopped in its hidden half, so the labels are made visible again.
        foreach (var slot in brewingIcons) slot.brewingIconText.Alpha = 1;
    }

    private void InitSlots()
    {
        // Translated once at this point, in slot order, so an index into brewingIcons also fits
        // here.
        BREWINGICON_TEXT =
            [.. new[] { "base", "primary", "secondary" }.Select(role => Terms.Translate(KZ_Localizer.BREW_UI + role))];
        glass_value = 0;
        foreach (var slot in brewingIcons)
        {
            // Adds one entry per slot, so a second run would leave arrIngredient too long.
            arrIngredient.Add(none);
            slot.brewingIconText.Text = EMPTY_SLOT_BREW_TEXT;
            slot.brewingIconImage.Alpha = slot.layerImage.Alpha = 0;
        }

        brewingIcons[0].brewingIconText.Text = BREWINGICON_TEXT[0];
    }

    private void ShowInSlot(int index, KZ_ScriptableIngredient ingredient)
    {
        var slot = brewingIcons[index];
        slot.brewingIconText.Text = NameOf(ingredient).ToUpperInvariant();
        slot.brewingIconImage.Picture = ingredient.icon;
        // Keeps the band's present alpha, so the new colour fades in instead of appearing at once.
        slot.layerImage.Colour = ingredient.drinkColor.WithAlpha(slot.layerImage.Alpha);
        FadeSlot(slot, 1, IconFade);
    }

    private static Tween FadeSlot(BrewingIconUI slot, float alpha, float seconds)
    {
        Tween.KillAll(slot.layerImage);
        Tween.KillAll(slot.brewingIconImage);
        slot.layerImage.FadeTo(alpha, seconds);
        // Both fades take equally long, so waiting for the icon's covers the band's too.
        return slot.brewingIconImage.FadeTo(alpha, seconds);
    }

    private void PromptForNextSlot()
    {
        StopTextAnimation();
        readyLamp.Visible = IsFull;
        // A full cup has no next slot, and glass_value would point past the last label.
        if (IsFull) return;

        brewingIcons[glass_value].brewingIconText.Text = BREWINGICON_TEXT[glass_value];
        BlinkSlotLabel(glass_value);
    }

    private void BlinkSlotLabel(int index) => Restart(ref animateTextCoroutine, Blink(brewingIcons[index].brewingIconText));

    private static IEnumerable<Wait> Blink(Label label)
    {
        // Never ends by itself; StopTextAnimation or a restart has to stop it. It begins hidden
        // and changes every 0.6 seconds.
        for (var isShown = false; ; isShown = !isShown)
        {
            label.Alpha = isShown ? 1 : 0;
            yield return Wait.Seconds(LabelBlink);
        }
    }

    private IEnumerable<Wait> DoResetBrewingMachine(bool instantReset)
    {
        // During a slow drain nothing can be added to slots that are still being cleared.
        if (!instantReset) ingredientsButtons.ForEach(button => button.Interactable = false);
        readyLamp.Visible = false;
        for (var index = MAX_INGREDIENTS_ADD - 1; index >= 0; index--)
        {
            arrIngredient[index] = none;
            brewingIcons[index].brewingIconText.Text = EMPTY_SLOT_BREW_TEXT;
            // An instant reset still fades, but it starts the fades together and goes on without
            // waiting. Otherwise the slots drain one after another from the last, about 1.05
            // seconds for three.
            var fade = FadeSlot(brewingIcons[index], 0, instantReset ? IconFade : DrainFade);
            if (!instantReset) yield return fade;
        }

        // This call and PromptForNextSlot read glass_value, which is not set here, so it must
        // already match the emptied cup.
        SetIngredientsButton(disableAll: false);
        resetBrewingButton.Interactable = brewingButton.Interactable = true;
        PromptForNextSlot();
    }
}
