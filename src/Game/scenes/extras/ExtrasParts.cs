/*
 * Holds the layout that the extras screens have in common, so that they look and respond alike. A
 * screen starts from Wall for its page, and the gallery and comics add Preview, TileRow, PadHint
 * and Viewer to it. Once such a screen has put its TileBrowser on the page, AddPaging and
 * AddViewer make the remaining buttons and store them in the browser's fields. Tile is called for
 * each snapshot, and LiftWhenLit gives tiles and medals the same response.
 */
using static Slackwater.Game.KZ_ControllerInputIcon;

namespace Slackwater.Game;

/// <summary>The pieces that the gallery, the comics and the achievements share: each is a wall of the café.</summary>
public static class ExtrasParts
{
    private const float TileSize = 172;
    private const float TileGap = 26;
    private const float TileBorder = 8;
    /// <summary>
    /// Used for both the row of tiles and the buttons beside it, which keeps them level.
    /// </summary>
    private const float CounterY = -312;
    private const float FrameWidth = 14;
    private const float MountWidth = 14;
    private const float LitScale = 1.07f;
    private const float LiftTime = 0.12f;

    /// <summary>
    /// The page starts hidden and catches the pointer, so once it is shown, presses do not reach
    /// what lies behind it. The title is returned for screens that write it themselves.
    /// </summary>
    public static (Node Page, Label Title) Wall(Node scene, string name, string art, string titleTerm)
    {
        var page = scene.Canvas(name, CanvasOrder.Page).Hidden().Catching();
        page.Child("Wall").Fill().Art($"extras/{art}");
        var title = page.Child("Title").At(Anchor.TopLeft, 72, -64).Sized(276, 84).Term(titleTerm, 42, Theme.Cream, Font.Bold);
        return (page, title);
    }

    /// <summary>A framed picture on the wall that takes the shape of what it shows, and can be pressed.</summary>
    public static (Button Frame, Image Picture) Preview(Node page, Vector2 room, float y)
    {
        // Given a place but no size: the FittedFrame added below works that out from the picture.
        var node = page.Child("Preview").At(0, y);
        var frame = node.Add(
            new Panel { Colour = Theme.Cream, Radius = 8, EdgeWidth = FrameWidth, Shadow = Theme.Shadow, ShadowDrop = 14 });
        // Inset by 14 - 3 = 11, so its line, 3 wide, covers the inner edge of the frame. Its fill
        // is clear to let the cream mount show through.
        node.Child("Lip").Fill(FrameWidth - 3).Add(new Panel { Colour = Colour.Clear, EdgeColour = Theme.Timber, EdgeWidth = 3 });
        var picture = node.Child("Ground").Fill(FrameWidth + MountWidth).Flat(Theme.Indigo).Node
            .Child("Picture").Fill().Art(null);
        // The border must equal the inset of the ground above, 28, or the picture's area would
        // lose its shape. For a room of 1024 by 576, a picture of 800 by 800 is scaled by 0.72 to
        // 576 by 576, and the frame becomes 632 by 632. An empty frame takes the whole room.
        node.Add(new FittedFrame { Image = picture, Room = room, Border = FrameWidth + MountWidth });
        var button = node.Add(new Button()).WithSounds().PointerOnly();
        button.StateChanged += state => frame.EdgeColour = state.IsLit() ? Theme.Accent : Theme.Brass;
        return (button, picture);
    }

    public static Node TileRow(Node page) => page.Child("Tiles").At(0, CounterY).Sized(0, TileSize).Row(TileGap).Node;

    /// <summary>A snapshot lying on the counter, and the ring that marks it.</summary>
    public static (Image Picture, Panel Ring) Tile(Node node)
    {
        node.Sized(TileSize, TileSize).Card().Radius = 16;
        // Reaches 7 beyond the tile, and its radius is the card's 16 plus 7, so the two corners
        // run parallel. The window is made after it and covers its middle.
        var ring = node.Child("Ring").Hidden().Fill(-7)
            .Add(new Panel { Colour = Theme.Accent, Radius = 23, EdgeColour = Theme.Glow, EdgeWidth = 4 });
        var window = node.Child("Window").Fill(TileBorder);
        window.Add(new Mask { Radius = 10 });
        window.Flat(Theme.Indigo);
        LiftWhenLit(node.Add(new Button()));
        // The picture fills a window of 172 - 2 * 8 = 156 square. A picture of another shape is
        // cropped to it, not squeezed.
        return (window.Child("Picture").Fill().Art(null, ImageFit.Cover), ring);
    }

    public static void LiftWhenLit(Button button) => button.StateChanged += state =>
    {
        // Stops a lift still under way; otherwise two tweens would pull at the scale when the
        // pointer crosses quickly. It ends every tween on this node, so put any other animation on
        // a child.
        Tween.KillAll(button.Node);
        button.Node.ScaleTo(state.IsLit() ? LitScale : 1, LiftTime);
    };

    /// <summary>Adds the buttons around the row of tiles.</summary>
    public static void AddPaging<TTile>(this TileBrowser<TTile> browser, Node page) where TTile : ExtrasTile
    {
        // Half the row plus 62. If a page held 5 tiles, this would be 5 * 198 / 2 + 62 = 557,
        // while the last tile ends at 482, which puts the button's centre 75 beyond it.
        var reach = TileBrowser<TTile>.DISPLAY_PER_PAGE * (TileSize + TileGap) / 2 + 62;
        browser.leftButton = Round(page.Child("PreviousPage").At(-reach, CounterY), "arrow-left", Buttontype.buttonLB);
        browser.rightButton = Round(page.Child("NextPage").At(reach, CounterY), "arrow-right", Buttontype.buttonRB);
        browser.pageNumberText = page.Child("PageNumber").At(Anchor.Bottom, 0, Theme.Margin).Sized(400, Theme.ButtonHeight)
            .Text("", Theme.BodySize, Theme.Glow);
        browser.backMainMenuButton = MenuParts.Back(page);
    }

    /// <summary>Adds the full-screen view's buttons, and a cover over the whole page.</summary>
    public static void AddViewer<TTile>(this TileBrowser<TTile> browser, Node controls, Buttontype previous, Buttontype next)
        where TTile : ExtrasTile
    {
        (browser.biggestButtonUICanvasGroup, browser.biggestImageCanvasPanel) = (controls, controls.Parent!);
        // The caller chooses the pad's buttons for these two, whereas closing has the same one on
        // each screen. The controls must be a direct child of the viewer, because their parent is
        // stored as the panel to show.
        browser.biggestImageLeftButton = Round(controls.Child("Previous").At(Anchor.Left, Theme.Margin), "arrow-left", previous);
        browser.biggestImageRightButton = Round(controls.Child("Next").At(Anchor.Right, -Theme.Margin), "arrow-right", next);
        browser.closeBiggestImageButton =
            Round(controls.Child("Close").At(Anchor.TopRight, -Theme.Margin, -Theme.Margin), "close", Buttontype.buttonB);
        // Goes on the browser's node, so the browser must have been added to its page first. Bring
        // the viewer to the front before this call, or it would end up above the cover.
        browser.blackCoverPanel = MenuParts.PageCover(browser.Node);
    }

    public static Node Viewer(Node page)
    {
        var viewer = page.Child("Viewer").Hidden().Fill().Catching();
        viewer.Art("extras/dark");
        return viewer;
    }

    /// <summary>An icon button with the pad's button for it underneath.</summary>
    public static Button Round(Node node, string icon, Buttontype onPad)
    {
        // Glyph must have put a KZ_ControllerInputIconButtonComponent on its node, since the
        // lookup is not checked. The flag keeps the sign for players with a pad.
        node.Child("Glyph").At(Anchor.Bottom, 0, -50).Glyph(onPad)
            .Node.Get<KZ_ControllerInputIconButtonComponent>()!.isForPadsOnly = true;
        return node.IconButton(icon, Theme.ButtonHeight).WithSounds().PointerOnly();
    }

    /// <summary>Says, in the bottom right corner, what a pad's button does.</summary>
    public static Node PadHint(Node page, Buttontype button, string term)
    {
        var hint = page.Child("PadHint").At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).Sized(360, Theme.ButtonHeight);
        hint.Row(12, Anchor.Right).Node.Child("Glyph").Glyph(button);
        // Has no width of its own and grows with its text, while the row keeps glyph and label
        // against the right edge.
        hint.Child("Label").Sized(0, Theme.ButtonHeight).Term(term, Theme.BodySize, Theme.Cream).Fit = TextFit.Width;
        return hint;
    }
}
