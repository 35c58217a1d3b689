namespace Slackwater.Game;

/// <summary>
/// The barista's side of the counter, for the story and the endless mode alike. The customer stays in sight to its left.
/// </summary>
public static partial class BrewingStation
{
    public const float Width = 1180;

    private const float Height = 1080;
    private const float SlideSeconds = 0.5f;
    private const float FrameSize = 330;
    private const float FrameSpacing = 376;

    public static T Build<T>(Node scene, T station) where T : KZ_DrinkManager
    {
        var canvas = scene.Canvas("BrewingStation", CanvasOrder.Brewing);
        station.brewanimationTime = SlideSeconds;
        station.brewCanvas = canvas.Child("Machine").At(Anchor.Right, Width).Sized(Width, Height).Catching();
        Boiler(station.brewCanvas, station);
        Worktop(station.brewCanvas.Child("Worktop").Fill(), station);
        station.brewCanvas.Child("Post").At(Anchor.Left).Art("station/post");
        Shelves(canvas.Child("Shelves").At(Anchor.TopRight).Hidden(), station);
        station.backgroundBlackLayerBrewImage = canvas.Child("Dim").Hidden().Cover(Theme.Blackout);
        Glass(canvas.Child("Glass").Fill().Hidden(), station);
        Balloon(canvas.Child("Order").Hidden(), station);
        Sounds(station);
        return canvas.Add(station);
    }

    /// <summary>What the worktop hides until the cup is brewed: the boiler, and three windows onto the work.</summary>
    private static void Boiler(Node machine, KZ_DrinkManager station)
    {
        machine.Child("Boiler").At(Anchor.Left).Art("station/boiler");
        station.brewSceneAnimationImage = [.. Enumerable.Range(-1, 3).Select(place =>
            machine.Child("Frame").At(place * FrameSpacing, 270).Sized(FrameSize, FrameSize).Art(null))];
        station.defaultSpoonBrewAnimation = Picture.Named("station/spoon");
        station.defaultStatsBrewAnimation = Picture.Named("station/gauge");
        station.defaultDrinkBrewAnimation = Picture.Named("station/water");
    }

    private static void Balloon(Node panel, KZ_DrinkManager station)
    {
        station.chatBallonCanvas = panel.At(Anchor.BottomLeft, 0, 112).Sized(Screen.Width - Width, 128);
        var card = panel.Child("Card").Fill(28, 0, 36, 0).Card().Node;

        // The tail lies behind the machine, which hides it along with the customer while the glass is shown.
        var tail = card.Child("Tail").Ordered(CanvasOrder.Brewing - 1).At(Anchor.TopLeft, 530, 42).Sized(80, 44);
        tail.Art("ui/speech-tail").Colour = Theme.Cream;
        station.chatBallonBrewingText = card.Child("Line").Fill(34, 10, 26, 10).Text("", 30, Theme.Indigo, align: Anchor.Left);
    }

    private static void Sounds(KZ_DrinkManager station)
    {
        station.spoonBrewSFX = Sound.Named("sfx/stir");
        station.statsBrewSFX = Sound.Named("sfx/brew");
        station.waterBrewSFX = Sound.Named("sfx/pour-water");
        station.bellReadyBrewSFX = Sound.Named("sfx/ready-bell");
        station.serveSFX = Sound.Named("sfx/serve");
        station.trashSFX = Sound.Named("sfx/trash");
    }

    /// <summary>Places a node by its centre, in the pixels of the picture that its parent shows.</summary>
    private static Node Over(this Node node, float x, float y) => node.At(Anchor.TopLeft, x, -y).Pivoted(Anchor.Centre);
}
