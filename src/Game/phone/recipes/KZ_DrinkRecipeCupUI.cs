namespace Slackwater.Game;

/// <summary>The glass beside a recipe; a silhouette until the recipe has been brewed.</summary>
public sealed class KZ_DrinkRecipeCupUI : Component
{
    public required Image cupImage, cupHandleImage, drinkImage;

    public void SetColor(Colour colour) => cupImage.Colour = cupHandleImage.Colour = drinkImage.Colour = colour;

    public void SetDrinkSprite(Picture? sprite) => drinkImage.Picture = sprite;

    public void SetLocked(Picture? sprite)
    {
        SetColor(Colour.Black);
        SetDrinkSprite(sprite);
    }

    public void SetUnlocked(Picture? sprite)
    {
        SetColor(Colour.White);
        SetDrinkSprite(sprite);
    }
}
