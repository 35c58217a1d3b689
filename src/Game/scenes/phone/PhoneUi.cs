namespace Slackwater.Game;

/// <summary>The pieces that the phone's apps are built from.</summary>
internal static class PhoneUi
{
    public const float HeaderHeight = 76;
    public const float ListMargin = 14;
    public const float TextSize = 22;

    public static readonly Colour Paper = Colour.Hex("#fffaf0");
    public static readonly Colour FadedInk = Colour.Hex("#5f5a78");

    /// <summary>A page under a band in the app's colour. It starts hidden.</summary>
    public static Node Page(this Node parent, string name, AppLook app, Colour background)
    {
        var page = parent.Child(name).Hidden().Cover(background).Node;
        var band = page.Child("Header").Across(Anchor.Top, HeaderHeight).Flat(app.Colour).Node;
        var title = band.Child("Title").Fill();
        title.Row(6);
        title.Child("Icon").Sized(60, 60).Art($"phone/{app.Art}-emblem");
        title.Child("Name").Sized(0, 44).Text(app.Name, 32, Theme.Cream, Font.ExtraBold).Fit = TextFit.Width;
        return page;
    }

    /// <summary>The arrow in the band of a page that lies over another.</summary>
    public static Button BackArrow(this Node page, string name) =>
        page.Child(name).At(Anchor.TopLeft, 12, -12).FlatButton("ui/arrow-left", 52, Theme.Ink.WithAlpha(0.35f));

    /// <summary>A picture that shows a disc under the pointer. A pad has a button of its own for it.</summary>
    public static Button FlatButton(this Node node, string art, float size, Colour lit, Colour resting = default)
    {
        var disc = node.Sized(size, size).Flat(resting, size / 2);
        node.Child("Icon").Fill(size / 12).Art(art);
        var button = node.Add(new Button()).PointerOnly().WithSounds();
        button.StateChanged += state => disc.Colour = state.IsLit() ? lit : resting;
        return button;
    }

    /// <summary>A column of rows that scrolls, between two distances from the page's top and bottom.</summary>
    public static (ScrollView View, ScrollBar Bar) List(
        this Node page, Colour bar, float top = HeaderHeight, float bottom = 0, float spacing = 10)
    {
        var well = page.Child("Well").Fill(0, top, 0, bottom);
        var view = well.Child("List").Fill().Scroller();
        view.Content.Add(new Stack { Spacing = spacing, Padding = new(0, ListMargin), Align = Anchor.Top, Fits = true });
        var scrollBar = well.Child("ScrollBar").ScrollBar(view, bar, inset: 8);
        scrollBar.Node.Scale = new(0.6f, 1);
        return (view, scrollBar);
    }

    /// <summary>A pale card across a list.</summary>
    public static Panel RowCard(this Node node, float height) => node.Across(Anchor.Top, height, margin: ListMargin + 2)
        .Add(new Panel { Colour = Paper, Radius = 18, Shadow = Theme.Timber.WithAlpha(0.2f), ShadowDrop = 3, EdgeWidth = 3 });

    /// <summary>Makes a card a button, edged in a colour while it is pointed at.</summary>
    public static Button Pressable(this Panel card, Colour edge)
    {
        var button = card.Node.Add(new Button()).WithSounds();
        button.StateChanged += state => card.EdgeColour = state.IsLit() ? edge : Colour.Clear;
        return button;
    }

    /// <summary>A line of text from a distance off the left edge to one off the right.</summary>
    public static Label Line(
        this Node node, float left, float top, float right, float height, float size, Colour colour, Font? font = null)
    {
        node.Across(Anchor.Top, height, -top, (left + right) / 2).X = (left - right) / 2;
        return node.Text("", size, colour, font, Anchor.Left);
    }

    /// <summary>Text that is as tall as it needs to be.</summary>
    public static Label Paragraph(this Node node, float margin, Colour colour, float size = TextSize, Font? font = null)
    {
        var label = node.Across(Anchor.Top, 0, margin: margin).Text("", size, colour, font, Anchor.TopLeft);
        label.Fit = TextFit.Height;
        return label;
    }

    /// <summary>A picture with round corners.</summary>
    public static Image Photo(this Node node, float size, float radius, string? art = null)
    {
        node.Sized(size, size).Add(new Mask { Radius = radius });
        return node.Art(art);
    }

    /// <summary>The dot that marks something new.</summary>
    public static Image Badge(this Node owner, Vector2 corner, float x, float y, float size) =>
        owner.Child("Badge").At(corner, x, y).Sized(size, size).Hidden().Art("phone/badge");

    public static void PadHint(this Node node, KZ_ControllerInputIcon.Buttontype button, float size = 34) =>
        node.Glyph(button, size).Node.Get<KZ_ControllerInputIconButtonComponent>()!.isForPadsOnly = true;

    /// <summary>A picture, a heading and a few words in place of a page's contents. It starts hidden.</summary>
    public static Node Notice(this Node page, string name, string art, string term, Colour background, Colour ink)
    {
        var notice = page.Child(name).Fill(0, HeaderHeight, 0, 0).Hidden().Catching().Flat(background).Node;
        notice.Child("Picture").At(0, 140).Sized(260, 260).Art(art);
        notice.Child("Heading").Across(Anchor.Centre, 48, -36, margin: 30).Term(term, 32, ink, Font.Bold);
        notice.Child("Words").Across(Anchor.Centre, 130, -136, margin: 50)
            .Term(term + "Detail", TextSize, ink, align: Anchor.Top);
        return notice;
    }
}
