namespace Slackwater.Game;

/// <summary>An ingredient on the shelf: resting on it previews what it would add, pressing it puts it in the cup.</summary>
public sealed class KZ_IngredientButton : KZ_Button
{
    public required KZ_Static.Ingredients value;
    public required Image picture;

    /// <summary>The name on the shelf's edge, which dims and vanishes with the picture.</summary>
    public required Node nameTag;
    public KZ_DrinkManager? drinkManager;

    private KZ_ScriptableIngredient? ingredientSO;
    private string tooltipDescriptionText = "";

    public override void Init()
    {
        base.Init();
        AddButtonOnClick(OnButtonClick, removeAllListeners: true);
        drinkManager ??= Cafe.Station;
        ingredientSO = KZ_Static.GetIngredientScriptableObject(value);
        tooltipDescriptionText = Terms.Translate($"{KZ_Localizer.DRINK_DESC}/{value}Name");

        // The first order gives a pad's focus to the shelf in the very frame in which it is first shown.
        if (button.HasFocus) MouseHoverEvent();
    }

    public void OnButtonClick() => drinkManager?.AddIngredient(value, button);

    public override void MouseHoverEvent()
    {
        if (!button.Interactable || ingredientSO is not { } it) return;

        base.MouseHoverEvent();
        KZ_ToolTipManager.Instance?.ShowToolTip(tooltipDescriptionText, Node);
        drinkManager?.SetPreviewStatsDrinkUI(it.sweetness, it.bitterness, it.warmth, it.coolness);
    }

    public override void MouseUnHoverEvent()
    {
        base.MouseUnHoverEvent();
        KZ_ToolTipManager.Instance?.HideToolTip();
        if (ingredientSO is { } it)
            drinkManager?.KillAnimationPreviewStatsDrinkUI(it.sweetness, it.bitterness, it.warmth, it.coolness);
    }

    protected override void LateUpdate() => nameTag.Opacity = picture.Alpha * MathF.Sqrt(picture.Colour.R);
}
