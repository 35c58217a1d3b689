/*
 * Builds the view in which a finished drink is shown, to be served, decorated or thrown away.
 * Glass lays out the panel and calls Drink for the stacked pictures of the cup and Sign for the
 * name and the choices. They store what they make in the fields of the KZ_DrinkManager passed in.
 * Sign has to run before the buttons are linked, since it creates two of the three.
 */
namespace Slackwater.Game;

// The finished glass under its lamp, and the sign that comes down beside it with the name and the choices.
public static partial class BrewingStation
{
    /// <summary>
    /// Centre of the sign in the panel's pixels; the shadow and the latte art button are placed
    /// from it too, so the group moves as one.
    /// </summary>
    private const float SignX = 590;

    private static void Glass(Node panel, KZ_DrinkManager station)
    {
        station.glassPanel = panel;
        var niche = panel.Child("Niche").At(Anchor.Right).Sized(760, Height).Art("station/niche").Node;
        Drink(niche.Child("Drink").Over(380, 560).Sized(520, 560).Scaled(1.2f), station);

        station.defaultBaristaHand = Picture.Named("hands/barista");
        station.handPanel = panel.Child("Hand").At(Anchor.BottomRight).Sized(612, 527);
        station.baristaHandImageComp = station.handPanel.Child("Picture").Fill().Art("hands/barista");

        Sign(panel.Child("Options").Fill(), station);
        station.latteartButtonPanel = panel.Child("Decorate").Fill();
        var latteArt = station.latteartButtonPanel.Child("LatteArt").Over(SignX, 712);
        latteArt.Flat(Theme.Ink, Theme.ButtonRadius);
        station.latteArtButton = latteArt.TextButton("brewingUI/latteArt", 420, 84).WithSounds();
        latteArt.Child("Heart").At(Anchor.Left, 18).Sized(56, 56).Art("station/latte-heart");

        // Down from either choice leads to latte art, but up from there leads only to Serve.
        station.serveGlassButton.Link(down: station.latteArtButton, right: station.trashItButton);
        station.trashItButton.Link(down: station.latteArtButton, left: station.serveGlassButton);
        station.latteArtButton.Link(up: station.serveGlassButton);
    }

    private static void Drink(Node glass, KZ_DrinkManager station)
    {
        Layer("station/cup-back");
        station.drink = Layer(null);
        station.drinkColorDefaultSprite = Picture.Named("station/cup-liquid");
        // The spread runs the query at once, so these layers come after the liquid and before the
        // front of the cup. For each topping the decorationSprite layer is made first and the base
        // second, as arguments are evaluated from left to right.
        station.drinkDecoration = [.. GameData.Ingredients.Where(ingredient => ingredient.isDecoration).Select(topping =>
            new KZ_DrinkManager.DrinkDecorationImage(
                topping.ingredientName,
                Layer(topping.decorationSprite?.Name),
                Layer(topping.decorationTransparntBaseSprite?.Name)))];
        Layer("station/cup-front");

        Image Layer(string? art) => glass.Child("Layer").Fill().Art(art);
    }

    private static void Sign(Node panel, KZ_DrinkManager station)
    {
        station.glassOptionsPanel = panel;
        station.backgroundBlackLayerGlassServeImage = panel.Child("Shadow").Over(SignX - 10, 468).Sized(820, 340)
            .Flat(Theme.Blackout, 40);
        // Over takes the centre, so 310 less half of 620 puts the sign's top edge at 0, the top of
        // the panel.
        var sign = panel.Child("Sign").Over(SignX, 310).Sized(820, 620).Art("station/sign").Node;
        station.drinkNameText = sign.Child("DrinkName").Over(410, 384).Sized(700, 120)
            .Text("", Theme.TitleSize, Theme.Indigo, Font.Bold);
        station.drinkNameText.LineHeight = 1.1f;

        var choices = sign.Child("Choices").Over(410, 534).Sized(760, 92).Row(28).Node;
        station.serveGlassButton = choices.Child("Serve").TextButton("brewingUI/serve", 340, 92).WithSounds();
        station.serveGlassButton.Node.GetBelow<Label>()!.FontSize = Theme.HeadingSize;

        var trash = choices.Child("Trash");
        station.trashItButton = trash.TextButton("brewingUI/trash", 340, 92).WithSounds();
        // The label keeps 70 pixels clear on both sides for the bin and the count; TextButton must
        // already have made it.
        trash.Find("Label")!.Fill(70, 6, 70, 6);
        station.trashImage = trash.Child("Bin").At(Anchor.Left, 16).Art("ui/trash");
        station.remainingTrashText = trash.Child("Remaining").At(Anchor.Right, -16).Sized(56, 44)
            .Text("", Theme.BodySize, Theme.Glow, Font.Bold);
        (station.trashIcon, station.trashDecrestIcon) = (Picture.Named("ui/trash"), Picture.Named("station/trash-tipped"));
    }
}
