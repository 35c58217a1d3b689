/*
 * Decides which ingredients can be pressed for the cup as it stands, and rewires pad navigation to
 * skip the rest. RecordNavigation must run once before anything else, because later linking
 * overwrites the laid-out neighbours that LinkToNeighbours starts from. SetIngredientsButton then
 * offers or blocks the buttons, links those on offer, and with an empty cup puts the pad on the
 * first. The remaining methods choose where the focus goes when a screen opens or the phone gives
 * it back.
 */
namespace Slackwater.Game;

// The ingredient buttons: which of them can be pressed, and how a pad moves among those.
public partial class KZ_DrinkManager
{
    private const float ShelfFade = 0.5f;
    private const float ShelfLightFade = 0.7f;
    private static readonly Colour OutOfReach = new(0.2f, 0.2f, 0.2f);

    public List<Button> ingredientsButtons = [];
    public Button leftMostMix = null!;
    public Button rightMostMix = null!;
    public Button milkButton = null!;
    public Button? lastSelected;
    public Image layerIngredients = null!;
    public Picture? baseLayerScreenIngredients;
    public Picture? mixLayerScreenIngredients;

    /// <summary>
    /// The neighbours as laid out, kept apart because the buttons' live links change with the cup.
    /// </summary>
    private readonly Dictionary<Widget, Neighbours> defaultNavigationList = [];

    private readonly record struct Neighbours(Widget? Up, Widget? Down, Widget? Left, Widget? Right);

    public void SetIngredientsButton(bool disableAll)
    {
        foreach (var button in ingredientsButtons) Offer(button, !disableAll && !IsFull);
        // A second pass, since finding a neighbour depends on whether the other buttons are
        // already on offer or blocked.
        foreach (var button in ingredientsButtons.Where(button => button.Interactable)) LinkToNeighbours(button);

        // Blocked milk is left out of these links, so the pad cannot land on it from the Brew
        // button or the information button.
        var milk = milkButton.Interactable ? milkButton : null;
        brewInfoPanel.SetButtonBrewInformationNavigation(up: milk, down: resetBrewingButton);
        brewingButton.Link(up: resetBrewingButton, down: milk);
        if (!disableAll && glass_value == 0) SelectCocoa();
    }

    /// <summary>Puts a pad's focus on the first ingredient.</summary>
    public virtual void SelectCocoa()
    {
        if (Controls.UsingPad && Controls.State == InputState.BREWING) Select(lastSelected = FirstOnOffer());
    }

    /// <summary>
    /// With nothing on offer, a full cup leads to brewing and any other cup to resetting.
    /// </summary>
    public void SelectAnyInteractableIngredient() => Select(FirstOnOffer() ?? (IsFull ? brewingButton : resetBrewingButton));

    public void SelectServeGlassButton() => Select(serveGlassButton);

    /// <summary>Takes the pad back from a phone that was opened while brewing.</summary>
    public void HandleShoulderButton()
    {
        // Also returns when there is no phone, since null is not BREWING.
        if (Cafe.Phone?.lastActiveState != InputState.BREWING) return;

        Controls.State = InputState.BREWING;
        // The ingredient last selected may have been blocked since, in which case the reset button
        // takes the focus.
        if (lastSelected is null) SelectAnyInteractableIngredient();
        else Select(lastSelected.Interactable ? lastSelected : resetBrewingButton);
    }

    public void SetLayerScreenIngredients()
    {
        // The picture changes only between an empty cup and one with a base. From the second
        // ingredient on the mix layer is already there, and fading it in again would flicker.
        if (glass_value > 1) return;

        layerIngredients.Picture = glass_value == 0 ? baseLayerScreenIngredients : mixLayerScreenIngredients;
        layerIngredients.Alpha = 0;
        layerIngredients.FadeTo(1, ShelfLightFade);
    }

    protected Button? FirstOnOffer() => ingredientsButtons.Find(button => button.Interactable);

    /// <summary>A button that the player is already on hears of it again, so that its preview follows the cup.</summary>
    protected static void Select(Button? button)
    {
        // FirstOnOffer gives null when nothing can be pressed, and the focus then stays where it
        // is.
        if (button is null) return;

        if (Controls.UsingPad ? button.HasFocus : button.IsHovered) button.Node.Get<KZ_Button>()?.OnSelect();
        else button.FocusForPad();
    }

    private static KZ_ScriptableIngredient? IngredientOf(Button button) =>
        KZ_Static.GetIngredientScriptableObject(button.Node.Get<KZ_IngredientButton>()!.value);

    private void Offer(Button button, bool hasRoom)
    {
        var picture = button.Node.Get<KZ_IngredientButton>()!.picture;
        // A tint still running would paint over the colour set below.
        Tween.KillAll(picture);
        // An unknown or disabled ingredient disappears at once. One that merely cannot go into the
        // present cup stays visible and fades to dark.
        if (IngredientOf(button) is not { } ingredient || ingredientsDisableList.Contains(ingredient.ingredientType))
        {
            (button.Interactable, picture.Colour) = (false, OutOfReach.WithAlpha(0));
            return;
        }

        button.Interactable = hasRoom && MayFollow(brewList, ingredient);
        picture.TintTo(button.Interactable ? Colour.White : OutOfReach, ShelfFade);
    }

    private void RecordNavigation()
    {
        foreach (var button in ingredientsButtons)
        {
            defaultNavigationList[button] = new(button.Up, button.Down, button.Left, button.Right);
            button.Link(left: button.Left, right: button.Right);
        }
    }

    private void LinkToNeighbours(Button button)
    {
        // Throws for a button that RecordNavigation has not seen.
        var laidOut = defaultNavigationList[button];
        var left = Walk(laidOut.Left, ToLeft);
        var right = Walk(laidOut.Right, ToRight);
        // While the base is being chosen, only left and right are worked out.
        if (glass_value == 0)
        {
            button.Link(left: left, right: right);
            return;
        }

        // Milk stands at the end of both shelves.
        if (button == milkButton)
        {
            // Milk goes left to the nearest mix button on offer, or to its laid-out neighbour if
            // there is none. With a milk base, its right side wraps round to the first mix button
            // on offer.
            left = Walk(rightMostMix, ToLeft) ?? left;
            if (arrIngredient[0] == KZ_Static.Ingredients.milk) right = Walk(leftMostMix, ToRight);
        }

        // Between shelves, a blocked place passes the focus along its own shelf.
        var ingredient = IngredientOf(button)!;
        // The ingredient is known here, because Offer makes a button interactable only when it
        // finds one. A mix-only button whose upper neighbour is blocked tries the places to the
        // right of it; next to milk, or for other ingredients, the search goes further up.
        var up = Walk(laidOut.Up, blocked => ingredient is { base_allow: 0, mix_allow: 1 } && blocked.Right != milkButton
            ? ToRight(blocked)
            : defaultNavigationList[blocked].Up);
        var down = Walk(laidOut.Down, blocked => ingredient is { base_allow: 1, mix_allow: 0 } && blocked.Right != milkButton
            ? ToLeft(blocked)
            : defaultNavigationList[blocked].Down);
        button.Link(up, down, left, right);

        Widget? ToLeft(Widget blocked) => defaultNavigationList[blocked].Left;
        Widget? ToRight(Widget blocked) => defaultNavigationList[blocked].Right;

        Widget? Walk(Widget? from, Func<Widget, Widget?> step)
        {
            // Starting with the button itself keeps it from linking to itself, and a place visited
            // twice ends the walk, so circular links cannot loop forever. A widget that was not
            // recorded ends it too.
            HashSet<Widget> passed = [button];
            for (var at = from; at is not null && defaultNavigationList.ContainsKey(at) && passed.Add(at); at = step(at))
                if (at.Interactable) return at;
            return null;
        }
    }
}
