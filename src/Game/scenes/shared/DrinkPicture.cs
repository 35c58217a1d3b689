/*
 * Layers a glass, its contents and two garnishes in one node, and gives a KZ_DrinkImageUI the
 * layers that start without art.
 */
namespace Slackwater.Game;

/// <summary>A drink in the café's glass, filling its node.</summary>
public static class DrinkPicture
{
    public static KZ_DrinkImageUI Build(Node node)
    {
        // Calls run from back to front, so the glass's front covers the contents and garnishes.
        Layer("Back", "station/cup-back");
        var contents = Layer("Contents", null);
        Image[] garnishes = [Layer("FirstGarnish", null), Layer("SecondGarnish", null)];
        Layer("Front", "station/cup-front");
        return node.Add(new KZ_DrinkImageUI
        {
            drinkBaseImage = contents,
            decorationImage = garnishes,
            drinkColorDefaultSprite = Picture.Named("station/cup-liquid"),
        });

        Image Layer(string name, string? art) => node.Child(name).Fill().Art(art);
    }
}
