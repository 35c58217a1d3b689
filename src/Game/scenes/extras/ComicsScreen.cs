/*
 * Builds the comics page, a row of covers with a framed preview above, and the full-screen reader
 * that opens over it. The reader is a scrolling stack of pages with bars, a title, a zoom panel
 * and help for pointer or pad around it. Build gives these nodes to a KZ_ComicMenuManager,
 * together with functions that make a tile and a page when asked. AddPaging and AddViewer then
 * fill in the fields that the comics share with the gallery.
 */
using static Slackwater.Game.KZ_ControllerInputIcon.Buttontype;

namespace Slackwater.Game;

/// <summary>The comics on the counter by the bookshelves, and the reader.</summary>
public static class ComicsScreen
{
    private const float SideWidth = 300;

    /// <summary>
    /// Comes to 1104 by 1564, keeping the 1200 by 1700 shape. The reader's content has the same
    /// width, so both follow a change here.
    /// </summary>
    private static readonly Vector2 PageSize = new Vector2(1200, 1700) * 0.92f;

    public static KZ_ComicMenuManager Build(Node scene)
    {
        var (page, _) = ExtrasParts.Wall(scene, "Comics", "comics", "generalUI/comics");
        var (frame, preview) = ExtrasParts.Preview(page, new(720, 540), y: 196);
        var plate = frame.Node.Child("Plate").At(Anchor.Bottom, 0, -70).Sized(520, 58).Board();
        plate.Radius = 14;
        var tiles = ExtrasParts.TileRow(page);
        var padHint = ExtrasParts.PadHint(page, buttonA, "generalUI/readComic");

        var reader = ExtrasParts.Viewer(page);
        var view = reader.Child("Pages").Fill().Scroller();
        // The content starts with no height, and the stack, told to fit, makes it as tall as the
        // pages put in it.
        view.Content.At(Anchor.Top).Sized(PageSize.X, 0)
            .Add(new Stack { Spacing = 28, Padding = new(0, Theme.Margin), Fits = true });
        var controls = reader.Child("Controls").Fill();
        controls.Child("UpAndDown").ScrollBar(view, Theme.Mist, inset: 18);
        SidewaysBar(controls.Child("Sideways"), view);

        var title = controls.Child("ComicTitle").At(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
            .Sized(SideWidth, 100).Board().Node;
        // Catches the pointer, so a press that misses the slider and buttons does not go through
        // to the comic underneath.
        var zoom = controls.Child("Zoom").At(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
            .Sized(SideWidth, 84).Catching().Board().Node;
        var help = controls.Child("Help").At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).Sized(SideWidth, 84).Board().Node;
        // Shares its place with the pad's help below. One goes into dekstopUIPanels and the other
        // into controllerUIPanels, so that just one needs to show at a time.
        var pointerHelp = help.Child("Pointer").Fill(16, 8, 16, 8)
            .Term("generalUI/scrollComic", Theme.SmallSize, Theme.Cream).Node;
        var padHelp = help.Child("Pad").Fill().Row(12).Node;
        padHelp.Child("Glyph").Glyph(thumbStickL);
        // The width is given as 0 because the label takes the width of its text, which varies with
        // the language.
        padHelp.Child("Label").Sized(0, 60).Term("generalUI/scrollComicPad", Theme.SmallSize, Theme.Cream).Fit = TextFit.Width;
        var slider = zoom.Child("ZoomSlider").Slider(116).PointerOnly();
        // Taken from the manager's own constant, so the slider's end and the full zoom cannot
        // drift apart.
        slider.Max = KZ_ComicMenuManager.FullZoom;

        var comics = page.Add(new KZ_ComicMenuManager
        {
            comicCanvasPanel = page,
            comicContentContainer = tiles,
            prefabComicItem = Tile,
            largeImage = preview,
            largeImageButton = frame,
            previewTitleText = plate.Node.Child("Label").Fill(16, 4, 16, 4).Text("", Theme.BodySize, Theme.Glow, Font.Bold),
            comicReadScrollRect = view,
            comicReadContentContainer = view.Content,
            comicTileText = title.Child("Label").Fill(20, 12, 20, 12).Text("", Theme.BodySize, Theme.Glow, Font.Bold),
            comicPrefab = node => node.Sized(PageSize.X, PageSize.Y).Art(null),
            zoomSliders = [slider],
            zoomOutButton = ZoomButton(zoom.Child("ZoomOut").At(Anchor.Left, 14), "minus", buttonLT),
            zoomInButton = ZoomButton(zoom.Child("ZoomIn").At(Anchor.Right, -14), "plus", buttonRT),
            dekstopUIPanels = [pointerHelp],
            controllerUIPanels = [padHint, padHelp],
            comicDataList = [.. GameData.Comics],
        });
        // These last calls depend on their order. Paging adds its buttons to the page, the reader
        // then moves in front of them, and AddViewer adds the cover that has to lie over the
        // reader too. AddViewer also needs the manager to be on the page already, because it finds
        // the page through the manager's node.
        comics.AddPaging(page);
        reader.MoveToFront();
        comics.AddViewer(controls, buttonLB, buttonRB);
        return comics;
    }

    /// <summary>
    /// IconButton must put a KZ_Button on the node, since the lookup at the end takes it for
    /// granted.
    /// </summary>
    private static KZ_Button ZoomButton(Node node, string icon, KZ_ControllerInputIcon.Buttontype onPad)
    {
        node.Child("Glyph").At(Anchor.Top, 0, 60).Glyph(onPad);
        return node.IconButton(icon).WithSounds().PointerOnly().Node.Get<KZ_Button>()!;
    }

    /// <summary>
    /// The bar along the bottom is put together by hand: a ScrollBar on the track ties the view to
    /// a thumb that starts with no width.
    /// </summary>
    private static void SidewaysBar(Node node, ScrollView view)
    {
        var thumb = node.Across(Anchor.Bottom, 30, y: 2, margin: Theme.Margin).Child("Thumb").Sized(0, -20).Flat(Theme.Mist, 5);
        node.Add(new ScrollBar { View = view, Thumb = thumb.Node });
    }

    private static KZ_ComicDisplayUI Tile(Node node)
    {
        var (picture, ring) = ExtrasParts.Tile(node);
        // A child of the picture, so the window's mask rounds its corners as well. At 0.3 opacity
        // it dims the cover without hiding it.
        var shade = picture.Node.Child("Shade").Fill().Flat(Theme.Ink.WithAlpha(0.3f));
        return node.Add(new KZ_ComicDisplayUI { image = picture, hoverImage = ring, blackImage = shade });
    }
}
