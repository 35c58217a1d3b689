/*
 * Photographs latte art in two games, the second with a pad on a cup brewed for an order.
 */
using static Slackwater.Game.KZ_Static.Ingredients;

namespace Slackwater.Workbench;

public static partial class Shots
{
    private static void LatteArt(Photographer shots)
    {
        using (var game = TestGame.AtLatteArt(shots.Setup))
        {
            shots.Take(game.LowerTool(new(0, 0.15f)).Wait(1.5f), "latte-pouring");
            // The trial pour is wiped away, so that the heart is drawn on a clean surface.
            game.RaiseTool().Click("ResetLatteArt");
            shots.Take(game.PourHeart(), "latte-heart");
        }

        using var withPad = TestGame.AtOrder("Brew1-4", shots.Setup with { Device = Device.Pad });
        withPad.Brew(greentea, milk, milk).OpenLatteArt();
        // The extra stroke leaves the tool still drawing in the picture.
        shots.Take(withPad.PourTulip().DrawTo(new(0.6f, -0.5f)), "latte-tulip");
    }
}
