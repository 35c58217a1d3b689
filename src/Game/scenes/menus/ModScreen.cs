/*
 * Builds the mod screen with two boards of the same make, installed mods on the left and active
 * ones on the right, and the button that opens it from the main menu. List makes a board with its
 * heading, scrolling shelf and empty note, and hands over Entry as the function that dresses a row
 * for a mod. Entry puts a row together from Badge and AuthorsText, whose labels stay empty until a
 * mod's details are set. Build gathers both lists, the pad hints and the cover in a
 * KZ_ModManagerUI.
 */
using static Slackwater.Game.KZ_ControllerInputIcon;
using static Slackwater.Game.KZ_ControllerInputIcon.Buttontype;

namespace Slackwater.Game;

/// <summary>The mod screen's two boards, and the main menu's button that leads to it.</summary>
public static class ModScreen
{
    private const string Parcel = "mods/parcel";
    private const float BoardWidth = 852;
    private const float BoardHeight = 720;
    private const float BoardHead = 104;
    private const float Padding = 28;
    /// <summary>
    /// This comes to 852 - 56 - 16 = 780. The view inside the shelf is 810 wide, which leaves room
    /// for the hover ring to reach 6 beyond an entry on each side.
    /// </summary>
    private const float EntryWidth = BoardWidth - 2 * Padding - 16;
    private const float EntryHeight = 168;
    private const float CoverSize = 136;
    private const float TextLeft = CoverSize + 40;

    public static KZ_ModManagerUI Build(Node scene)
    {
        var page = MenuParts.Page(scene.Canvas("ModScreen", CanvasOrder.Page), "wall", dimming: 0.35f);
        // The shared heading would reach 154 down and run into the note, which starts at 126.
        // Raised by 30, it ends at 124.
        MenuParts.Heading(page, "generalUI/mods").Node.Y += 30;
        page.Child("Note").Across(Anchor.Top, 44, -126, margin: 200).Term("modUI/note", Theme.BodySize, Theme.Parchment);
        // Half a board plus one gap, so each board's inner edge is one gap from the centre and two
        // gaps lie between them.
        var across = (BoardWidth + 2 * Theme.Gap) / 2;
        var active = List(page.Child("Active").At(across, -16), "active", "minus", buttonRB);
        // List gives both boards the same setup, so the active list is marked here as the one
        // whose order can be changed.
        active.reorderable = true;

        // PageCover stays the last field, as the cover must be added to the page after the boards,
        // the back button and the hints.
        return scene.Child("ModManager").Add(new KZ_ModManagerUI
        {
            canvas = page,
            allModListUI = List(page.Child("Installed").At(-across, -16), "installed", "plus", buttonLB),
            currentActiveModListUI = active,
            closeButton = MenuParts.Back(page),
            informationControllerPanel = Hints(page.Child("Hints")),
            blackCoverPanel = MenuParts.PageCover(page),
        });
    }

    public static KZ_OpenModButton MenuButton(Node node)
    {
        node.Sized(220, Theme.ButtonHeight).Board().Radius = Theme.ButtonRadius;
        // The glyph is placed 52 to the left of the button's edge, so it needs free space beside
        // the button.
        node.Child("Glyph").At(Anchor.Left, -52).Glyph(buttonX);
        return node.Add(new KZ_OpenModButton
        {
            button = node.Add(new Button()).PointerOnly(),
            modImage = node.Child("Icon").At(Anchor.Left, 20).Sized(48, 48).Art(Parcel),
            modText = node.Child("Label").Fill(72, 6, 20, 6).Term("generalUI/mods", Theme.BodySize, Theme.Cream, Font.Bold),
            hoverColor = Theme.Amber,
        });
    }

    /// <summary>
    /// The name is the stem of three terms: "active" gives modUI/active for the title,
    /// modUI/activeAll for the button and modUI/activeEmpty for the note. The icon is captured for
    /// the entries, so every row of a board carries the same badge.
    /// </summary>
    private static KZ_ModContentListPanelUI List(Node board, string name, string icon, Buttontype bumper)
    {
        board.Sized(BoardWidth, BoardHeight).Board();
        var head = board.Child("Head").Across(Anchor.Top, BoardHead, margin: Padding);
        var title = head.Child("Title").Fill().Row(align: Anchor.Left).Node;
        // Glyph has to have added this component already; if it stopped doing so, the lookup would
        // give null and this line would throw.
        title.Child("Glyph").Glyph(bumper, 52).Node.Get<KZ_ControllerInputIconButtonComponent>()!.isForPadsOnly = true;
        title.Child("Label").Sized(400, 60).Term($"modUI/{name}", Theme.HeadingSize, Theme.Cream, Font.Bold, Anchor.Left);
        var all = head.Child("All").At(Anchor.Right, -Theme.Gap).TextButton($"modUI/{name}All", 240, 60);

        var shelf = board.Child("Shelf").Fill(0, BoardHead, 0, Padding);
        var view = shelf.Child("View").Fill(Padding / 2, 0, Padding, 0).Scroller();
        view.Content.Add(new Stack { Spacing = Theme.Gap, Padding = new(0, 8), Align = Anchor.Top, Fits = true });
        shelf.Child("Bar").ScrollBar(view, Theme.Brass, inset: 4);

        return board.Add(new KZ_ModContentListPanelUI
        {
            modlistItemUIPrefab = node => Entry(node, icon),
            parentContentPanel = view.Content,
            myScrollRect = view,
            invokeAllButton = all.WithSounds().PointerOnly(),
            emptyNote = shelf.Child("Empty").Fill(120, 0, 120, 60).Term($"modUI/{name}Empty", Theme.BodySize, Theme.Mist).Node,
        });
    }

    private static KZ_ModListItemUI Entry(Node node, string icon)
    {
        node.Sized(EntryWidth, EntryHeight);
        var ring = node.Child("Ring").Hidden().Fill(-6).Flat(Theme.Accent, Theme.ButtonRadius + 6);
        node.Child("Paper").Fill().Flat(Theme.Cream, Theme.ButtonRadius);

        // The parcel shows where a mod brings no cover to hide it.
        var frame = node.Child("Frame").At(Anchor.Left, Theme.Gap).Sized(CoverSize, CoverSize);
        frame.Add(new Mask { Radius = 12 });
        frame.Child("Ground").Fill().Flat(Theme.Teal);
        frame.Child("Parcel").Fill(26).Art(Parcel);

        Badge(node.Child("Badge"), icon, Theme.Indigo);
        // The order of these fields sets what lies on top. The picture is added to the frame after
        // the parcel and so covers it, the tick lands exactly over the first badge, and the blur
        // comes last to tint the whole row.
        return node.Add(new KZ_ModListItemUI
        {
            button = node.Add(new Button()),
            modImage = frame.Child("Picture").Fill().Art(null, ImageFit.Cover),
            modnameText = AuthorsText(node.Child("Name"), top: 12, height: 44, 30, Theme.Indigo, Font.Bold),
            modDescrioptionText = AuthorsText(node.Child("About"), top: 56, height: 62, 22, Theme.Timber, Font.Regular),
            modTagText = AuthorsText(node.Child("Tags"), top: 124, height: 30, Theme.SmallSize, Theme.Teal, Font.Bold),
            activeMark = Badge(node.Child("Tick").Hidden(), "check", Theme.Leaf),
            hoverImage = ring.Node,
            blurImage = node.Child("Blur").Fill(-1).Flat(Theme.Indigo.WithAlpha(0.55f), Theme.ButtonRadius).Node,
        });
    }

    private static Node Badge(Node node, string icon, Colour colour)
    {
        // A radius of 24 on a square of 48 makes a disc. The node is returned so that the disc and
        // its icon can be shown or hidden together.
        node.At(Anchor.Right, -Theme.Gap).Sized(48, 48).Flat(colour, 24);
        node.Child("Icon").Fill().Art($"ui/{icon}");
        return node;
    }

    /// <summary>A mod's own words may be anything, so they are cut off and never read as markup.</summary>
    private static Label AuthorsText(Node node, float top, float height, float size, Colour colour, Font font)
    {
        // The mask sits on the outer node and clips the label inside it. The width is 780 - 176 -
        // 80 = 524, which keeps the words clear of the badge at the right end.
        node.At(Anchor.TopLeft, TextLeft, -top).Sized(EntryWidth - TextLeft - 80, height).Add(new Mask());
        var label = node.Child("Text").Fill().Text("", size, colour, font, Anchor.TopLeft);
        // Markup is turned off while the text is still empty, before any mod's words reach the
        // label.
        label.IsRich = false;
        return label;
    }

    private static Node Hints(Node row)
    {
        (Buttontype Button, string Term)[] hints = [(buttonA, "hintChoose"), (buttonY, "hintAll"), (buttonX, "hintMove")];
        row.At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).Sized(1500, Theme.ButtonHeight).Row(12, Anchor.Right);
        foreach (var (button, term) in hints)
        {
            row.Child("Glyph").Glyph(button);
            // The label starts with no width and fits itself to its text, so translations of any
            // length keep the row evenly spaced.
            row.Child("Hint").Sized(0, 44).Term($"modUI/{term}", Theme.BodySize, Theme.Cream).Fit = TextFit.Width;
            // An empty node of 32 sets one hint apart from the next, on top of the row's own
            // spacing of 12.
            row.Child("Gap").Sized(32, 0);
        }
        return row;
    }
}
