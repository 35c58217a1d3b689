/*
 * Gives callers the tip's image and text components, and switches its panel through the visibility
 * of one node.
 */
namespace Slackwater.Game;

/// <summary>The panel of the loading tip.</summary>
public sealed class KZ_LoadingInfoUIManager : Component
{
    public required Node informationLoadingPanel;
    public required KZ_DrinkInfoUI drinkInfoUI;
    public required KZ_DrinkImageUI drinkImageUI;

    public void SetActiveLoadingPanel(bool setactive) => informationLoadingPanel.Visible = setactive;
}
