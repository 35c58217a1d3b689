namespace Slackwater.Game;

/// <summary>A row of the recipes app, which unfolds to show its description.</summary>
public sealed class KZ_DrinkItemUI : Component
{
    private const float OpenArrowTurn = -180;

    public required Label drinkName, drinkIngredients, drinkDescription;
    public required Button openDescButton;
    public required KZ_DrinkRecipeCupUI drinkRecipeCupUI;
    public required Image triangleImage, notificationImage;
    public required Node drinkDescriptionObject;

    /// <summary>Unfolds or folds the row, and tells whether it is open now.</summary>
    public bool OnButtonClick()
    {
        if (drinkDescriptionObject.Visible)
        {
            CloseButtonDescription();
            return false;
        }
        RefreshContentSizeFitter();
        triangleImage.Node.Rotation = OpenArrowTurn;
        return true;
    }

    public void CloseButtonDescription() => (drinkDescriptionObject.Visible, triangleImage.Node.Rotation) = (false, 0);

    /// <summary>Shows the description, and makes room for it in the list at once.</summary>
    public void RefreshContentSizeFitter()
    {
        drinkDescriptionObject.Visible = true;
        Node.Parent?.ArrangeNow();
    }

    public void SetActiveNotification(bool shown) => notificationImage.Node.Visible = shown;

    public bool GetActiveNotification() => notificationImage.Node.Visible;
}
