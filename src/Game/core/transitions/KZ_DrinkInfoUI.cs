/*
 * Writes a name and a description into two labels exactly as given, so callers must localize them
 * first.
 */
namespace Slackwater.Game;

/// <summary>A drink's name and description.</summary>
public sealed class KZ_DrinkInfoUI : Component
{
    public required Label drinkNameText, drinkDescriptionText;

    public void SetDrinkInformationtext(string drinkName, string drinkDescription) =>
        (drinkNameText.Text, drinkDescriptionText.Text) = (drinkName, drinkDescription);
}
