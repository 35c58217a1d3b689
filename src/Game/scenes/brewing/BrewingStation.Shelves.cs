/*
 * Builds the shelves from which ingredients are picked, and the links by which the selection moves
 * between jars. Shelves makes the jars row by row through Jar, stores the buttons in the
 * KZ_DrinkManager, and links them only once they all exist, because links cross between the rows.
 * Jar gives an ingredient its picture, tag, halo and button, while ToolTip is handed to
 * KZ_ToolTipManager as a method.
 */
using static Slackwater.Game.KZ_Static.Ingredients;

namespace Slackwater.Game;

// Bases above, flavours below, and milk, which is both, in the icebox at the end of the two.
public static partial class BrewingStation
{
    private const float ShelvesHeight = 520;
    private const float FirstPlace = 326;
    private const float PlaceWidth = 184;
    private const float UpperShelf = 226;
    private const float LowerShelf = 456;
    private const float JarSize = 152;

    private static void Shelves(Node shelves, KZ_DrinkManager station)
    {
        station.ingredientsCanvas = shelves.Sized(Width, ShelvesHeight);
        shelves.Art("station/shelves");
        station.layerIngredients = shelves.Child("Light").Fill().Art(null);
        station.baseLayerScreenIngredients = Picture.Named("station/light-bases");
        station.mixLayerScreenIngredients = Picture.Named("station/light-flavours");

        var bases = Row(UpperShelf, coffee, tea, greentea, chocolate);
        var bottle = Jar(shelves, milk, 122, 346, station);
        var flavours = Row(LowerShelf, ginger, mint, lemon, honey, cinnamon);
        station.ingredientsButtons = [.. bases, bottle, .. flavours];
        (station.milkButton, station.leftMostMix, station.rightMostMix) = (bottle, flavours[0], flavours[^1]);

        // Only one base is ever left on offer, so going up searches the whole upper shelf for it.
        bottle.Link(up: bases[0], down: flavours[0], left: bases[^1], right: bases[0]);
        // A base leads down to the flavour with the same index, so the upper row may not be longer
        // than the lower: with four bases and five flavours the last pair is 3 and 3.
        foreach (var (place, jar) in bases.Index())
            Link(jar, bases, place, up: bases.ElementAtOrDefault(place + 1), down: flavours[place]);
        foreach (var (place, jar) in flavours.Index()) Link(jar, flavours, place, up: bases[0], down: null);

        shelves.Add(new KZ_ToolTipManager { toolTipPrefab = ToolTip, ingredientsPanelTransform = shelves });

        Button[] Row(float y, params KZ_Static.Ingredients[] stock) =>
            [.. stock.Select((ingredient, place) => Jar(shelves, ingredient, FirstPlace + place * PlaceWidth, y, station))];

        // Beyond either end of a row ElementAtOrDefault gives null and the milk takes its place,
        // so left from coffee and right from chocolate both reach the bottle.
        void Link(Button jar, Button[] row, int place, Button? up, Button? down) =>
            jar.Link(up, down, row.ElementAtOrDefault(place - 1) ?? bottle, row.ElementAtOrDefault(place + 1) ?? bottle);
    }

    private static Button Jar(Node shelves, KZ_Static.Ingredients ingredient, float x, float shelfY, KZ_DrinkManager station)
    {
        // With 212 pixels of height, the node runs from 168 above the shelf line to 44 below it,
        // which leaves room for the tag.
        var node = shelves.Child(ingredient.ToString()).Over(x, shelfY - 62).Sized(PlaceWidth - 8, 212);
        var halo = node.Child("Halo").At(0, 10).Art("station/halo").Node.Hidden();
        var picture = node.Child("Picture").At(Anchor.Bottom, 0, 40).Sized(JarSize, JarSize).Art($"ingredients/{ingredient}");
        var tag = node.Child("Tag").At(Anchor.Bottom, 0, 3).Sized(156, 34).Flat(Theme.Cream, 8);
        tag.Node.Child("Name").Fill(6, 0, 6, 0).Term($"drinkDescription/{ingredient}Name", 22, Theme.Plum, Font.Bold);

        var button = node.Add(new Button());
        button.StateChanged += state =>
        {
            halo.Visible = state.IsLit();
            tag.Colour = state.IsLit() ? Theme.Accent : Theme.Cream;
            // A scale tween still running from the last state would compete with the new one.
            Tween.KillAll(picture.Node);
            picture.Node.ScaleTo(state == WidgetState.Pressed ? 0.96f : state.IsLit() ? 1.08f : 1, 0.12f);
        };
        node.Add(new KZ_IngredientButton { value = ingredient, picture = picture, nameTag = tag.Node, drinkManager = station });
        return button;
    }

    /// <summary>It comes up over the jar's own tag, as a larger copy of it.</summary>
    private static Node ToolTip(Node parent)
    {
        var tip = parent.Child("ToolTip");
        // The tag's centre is 20 pixels above the bottom of a jar 212 tall, so 86 below the jar's
        // middle, and the plate is centred there.
        var plate = tip.Child("Plate").At(0, -86).Sized(PlaceWidth - 6, 48).Flat(Theme.Accent, 12);
        plate.Node.Child("Label").Fill(10, 2, 10, 2).Text("", Theme.BodySize, Theme.Plum, Font.Bold);
        return tip;
    }
}
