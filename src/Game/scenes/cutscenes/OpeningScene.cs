/*
 * Builds the opening cutscene as a stack of four panels, hidden at first, with rain, shade, text
 * and a black cover above them. Panel makes the full pictures, while Overlay and Walker place
 * smaller ones on them by their Bounds. KZ_OpeningCutSceneManager receives the panels, walkers and
 * text, and the last panel carries a KZ_Cutscene4Animation for its lamps.
 */
namespace Slackwater.Game;

/// <summary>Four pictures that lead from the harbour to the café's door.</summary>
public static class OpeningScene
{
    /// <summary>The crowd's steps are counted in units of this many pixels.</summary>
    private const float Stride = 4;

    public static void Build(Node scene)
    {
        var canvas = scene.Canvas("Opening", CanvasOrder.Scene);
        Node[] panels = [Panel(canvas, 1), Panel(canvas, 2), Panel(canvas, 3), Panel(canvas, 4)];
        // Indexes start at 0 and pictures at 1, so these are opening/2 and opening/4.
        var (crowd, cafe) = (panels[1], panels[3]);
        cafe.Add(new KZ_Cutscene4Animation
        {
            lamp1 = Overlay(cafe, "4-lamp-1"),
            lamp2 = Overlay(cafe, "4-lamp-2"),
            lightSourceImages = [.. Enumerable.Range(1, 4).Select(number => Overlay(cafe, $"4-light-{number}"))],
        });

        canvas.Child("Rain").Drizzle();
        canvas.Child("Shade").Across(Anchor.Bottom, 420).Art("opening/shade", ImageFit.Stretch);
        var line = canvas.Child("Line").At(Anchor.Bottom, 0, 56).Sized(1180, 124).Narration(Theme.HeadingSize);
        var next = canvas.Child("Next").At(Anchor.Bottom, 660, 56).Sized(64, 64).Hidden().Art("ui/arrow-down");
        next.Colour = Theme.Amber;
        // Bobs between 56, where it was placed, and 44, half a second each way.
        next.Node.MoveYTo(44, 0.5f).Eased(Ease.InOutSine).Looped(how: Repeat.BackAndForth);
        var black = canvas.Child("Black").Cover(Theme.Blackout).Node;

        // The credit text is created inside this initializer, after the black cover, and so lies
        // over it.
        scene.Child("Cutscene").Add(new KZ_OpeningCutSceneManager
        {
            cutsceneObject = panels,
            dialogueText = line,
            nextPointerImage = next,
            blackLayerImageCanvasGroup = black,
            creditText = canvas.Child("Credit").Sized(1500, 200).Text("", Theme.TitleSize, Theme.Glow),
            textBeep = Sound.Named("sfx/text-beep"),
            character1 = Walker(crowd, 1),
            character2 = Walker(crowd, 2),
            character3 = Walker(crowd, 3, from: 140),
            character4 = Walker(crowd, 4),
            character5 = Walker(crowd, 5),
            character6 = Walker(crowd, 6),
        });
    }

    private static Node Panel(Node canvas, int number) =>
        canvas.Child($"Panel{number}").Fill().Hidden().Art($"opening/{number}").Node;

    private static Image Overlay(Node panel, string name)
    {
        var image = panel.Child(name).Art($"opening/{name}");
        var place = image.Picture!.Bounds;
        // Bounds count down from the top while positions count up, hence the minus.
        image.Node.At(Anchor.TopLeft, place.Left, -place.Top).Sized(place.Width, place.Height);
        return image;
    }

    /// <summary>A passer-by who starts where the picture has them, which on their own path is <paramref name="from"/>.</summary>
    private static Image Walker(Node panel, int number, float from = 0)
    {
        var picture = Picture.Named($"opening/2-folk-{number}");
        var place = picture.Bounds;
        // The path is shifted left by from × 4 pixels and the walker right by from units of 4
        // pixels, so the two cancel: for 140, 560 each way.
        var path = panel.Child($"Path{number}").At(Anchor.TopLeft, place.MidX - from * Stride, -place.Bottom).Scaled(Stride);
        // Divided by Stride to undo the path's scale, so the picture keeps its own size.
        var walker = path.Child("Walker").At(Anchor.Bottom, from).Sized(place.Width / Stride, place.Height / Stride);
        return walker.Add(new Image(picture));
    }
}
