/*
 * Photographs the brewing station in two games, following a drink from the empty worktop to the
 * served glass. The first plays the opening order with a pad and the second a later order with the
 * device from the setup.
 */
using static Slackwater.Game.KZ_Static.Ingredients;

namespace Slackwater.Workbench;

public static partial class Shots
{
    private static void Brewing(Photographer shots)
    {
        // The block disposes of the pad game before the second one starts.
        using (var first = TestGame.AtOrder("Brew1-1", shots.Setup with { Device = Device.Pad }))
        {
            shots.Take(first.Wait(0.9f), "brewing-first-order");
            first.Add(coffee, coffee, coffee).Click("Help");
            shots.Take(first.Wait(1), "brewing-help");
            shots.Take(first.Click("Worktop/Brew").RunUntilGlassIsReady(), "brewing-recipe");
            shots.Take(first.Click("Serve").RunUntilBlock("SpecificOrder1-1").Wait(3), "brewing-served");
        }

        using var game = TestGame.AtOrder("Brew7-1", shots.Setup);
        // Two ingredients are in and a third is only hovered, so the picture catches the preview
        // before lemon completes the cup.
        shots.Take(game.Add(tea, milk).Hover("honey").Wait(1.1f), "brewing-preview");
        shots.Take(game.Add(lemon).Click("Worktop/Brew").Wait(2.9f), "brewing-machine");
        shots.Take(game.RunUntilGlassIsReady().Hover("Serve"), "brewing-glass");
    }
}
