/*
 * Builds the newspaper screen and keeps a function for each page layout, under the layout's name.
 * Build itself makes just the canvas and the hidden counter; a page is made when
 * KZ_NewspaperManager's function for it is called with a node. Spread then lays the tilted paper,
 * the cup and the start button on that node and returns the component that holds the labels,
 * pictures and buttons.
 */
namespace Slackwater.Game;

/// <summary>The evening paper on the counter, seen from above, with a cup at its elbow.</summary>
public static partial class NewspaperScreen
{
    private const float CupSize = 440;

    public static KZ_NewspaperManager Build(Node scene)
    {
        var canvas = scene.Canvas("NewspaperScreen", CanvasOrder.Newspaper);
        var counter = canvas.Child("Counter").Fill().Catching().Hidden();
        counter.Art("newspaper/counter", ImageFit.Cover);
        return canvas.Add(new KZ_NewspaperManager
        {
            newspaperParent = canvas,
            counter = counter,
            newspaperTemplates = new(Layouts.Select(layout =>
                KeyValuePair.Create<string, Func<Node, KZ_NewspaperContent>>(layout.Name, node => Spread(node, layout)))),
        });
    }

    private static KZ_NewspaperContent Spread(Node node, Layout layout)
    {
        // This holder alone takes the layout's tilt, so the paper and its print turn together,
        // while the cup and the button hang from node and stay straight.
        var place = node.Fill().Child("Place").At(Anchor.Bottom, -190, -4).Turned(layout.Tilt);
        var paper = place.Child("Paper").At(Anchor.Bottom).Sized(PageWidth, PageHeight + 2 * SheetMargin);
        var page = paper.Child("Page").At(Anchor.Bottom).Sized(PageWidth, PageHeight);
        // The negative inset makes the sheet's picture reach 40 beyond the page on every side, so
        // the print's measures can ignore the margin.
        page.Child("Sheet").Fill(-SheetMargin).Art("newspaper/sheet");
        var date = Masthead(page);
        Adverts(page, layout.FirstAdvert);
        foreach (var rule in layout.Rules) On(page, "Rule", rule).Flat(Print);

        var cup = Cup(node.Child("Elbow").At(Anchor.BottomRight, -24, 150).Child("Cup").At(Anchor.BottomRight));
        var start = node.Child("StartDay").At(Anchor.BottomRight, -64).TextButton("newspaper/startDay", 360, 84);
        start.WithSounds().PointerOnly().Node.Child("Glyph").At(Anchor.Left, 18).Glyph(KZ_ControllerInputIcon.Buttontype.buttonA);

        // Headline, Brief and Illustration build their nodes while this initializer runs, so these
        // come after the adverts and rules among the page's children.
        return node.Add(new KZ_NewspaperContent
        {
            rectTransformComponent = paper,
            cupRectTransform = cup.Node,
            mainHeadline = Headline(page, layout),
            bigNews = On(page, "BigNews", layout.Story).Text("", 35, Print, Font.SemiBold, Anchor.TopLeft),
            smallNews = Brief(On(page, "Brief", layout.Brief)),
            dateText = date,
            newspaperButton = start,
            newspaperButton2 = cup,
            newspaperIllustration = Illustration(On(page, "Illustration", layout.Picture)),
            buttonStartDayCanvasGroup = start.Node,
            newspaperSFX = Sound.Named("sfx/newspaper"),
            glassSFX = Sound.Named("sfx/glass"),
            offsetButton = 56,
        });
    }

    private static Button Cup(Node node)
    {
        var image = node.Sized(CupSize, CupSize).Art("newspaper/cup");
        var button = node.Add(new Button()).PointerOnly();
        node.Add(new KZ_NewspaperCupButton(image, Picture.Named("newspaper/cup-lit"), Picture.Named("newspaper/cup")));
        // These are canvas units, not the world units of Figure's wisps: at 36 to 56 a second for
        // 4 seconds the steam rises 144 to 224, up to about half of the cup's 440.
        node.Child("Steam").Add(new Particles
        {
            Picture = Picture.Named("street/steam"),
            Rate = 1.4f,
            Lifetime = 4,
            Source = new(-60, -20, 120, 80),
            Velocity = new(new Vector2(-6, 36), new Vector2(10, 56)),
            Size = new(110, 160),
            Growth = 1.8f,
            Sway = 16,
            Opacity = new(0.25f, 0.45f),
            Fade = (0.3f, 0.6f),
        });
        return button;
    }
}
