/*
 * Builds the history screen and joins it to its manager. The board, with its title, close button,
 * scrolling list and bar, hangs under a hidden screen node, while the KZ_ChatLogUI that refers to
 * them sits on the canvas above it. The manager takes those widgets and the corner button, which
 * lives on the shared button bar and so stays outside the hidden screen. Lines are not added here:
 * the recycling list makes its rows through Row.
 */
namespace Slackwater.Game;

/// <summary>The history: the night's lines as balloons on a board over the café, and the corner button that opens it.</summary>
public static class HistoryScreen
{
    /// <summary>The list is drawn larger than its own units, in which the manager counts the rows' heights.</summary>
    private const float ListScale = 1.6f;

    private const float NameHeight = 24;

    public static KZ_ChatLogManager Build(Node scene, Node buttonBar)
    {
        var canvas = scene.Canvas("HistoryCanvas", CanvasOrder.History);
        var screen = canvas.Child("HistoryScreen").Hidden();
        screen.Cover(Theme.Veil);
        var board = screen.Child("Board").Sized(1160, 960).Board().Node;
        board.Child("Title").At(Anchor.TopLeft, 56, -24).Sized(700, 64)
            .Term("generalUI/history", Theme.HeadingSize, Theme.Glow, Font.Bold, Anchor.Left);
        board.Child("Rule").Across(Anchor.Top, 2, -108, margin: 2).Flat(Theme.Brass.WithAlpha(0.4f));
        var back = board.Child("CloseHistory").At(Anchor.TopRight, -28, -26).IconButton("close").WithSounds().PointerOnly();
        back.Node.Child("Glyph").At(Anchor.Left, -52, 0).Glyph(KZ_ControllerInputIcon.Buttontype.buttonB);

        var well = board.Child("Well").At(Anchor.Bottom, 0, 14).Sized(1160, 836);
        // Dividing by the scale and then scaling up keeps the list's size on the board: 1032 / 1.6
        // = 645 units wide, drawn as 1032 again. A change to ListScale therefore alters the size
        // of the text, not of the well.
        var view = well.Child("Lines").At(-8, 0).Sized(1032 / ListScale, 836 / ListScale).Scaled(ListScale).Scroller();
        var widgets = canvas.Add(new KZ_ChatLogUI
        {
            chatLogUIPanel = screen,
            backChatLogButton = back,
            chatLogContent = view.Content,
            chatLogScrollRect = view,
            chatLogScroolBar = well.Child("ScrollBar").ScrollBar(view, Theme.Brass, inset: 30),
            historyScrollList = view.Node.Add(new RecyclingList { View = view, MakeRow = Row, Overhang = 1.75f * NameHeight }),
        });
        return scene.Child("ChatLogManager").Add(new KZ_ChatLogManager
        {
            chatLogUI = widgets,
            chatLogButton = CornerButtons.Left(buttonBar, "History", "history", 1, KZ_ControllerInputIcon.Buttontype.buttonY)
                .WithSounds(),
            baristaChatColor = SpeakerColours.BaristaBalloon,
            anotherChatColor = Theme.Cream,
        });
    }

    /// <summary>
    /// Makes an empty row to be filled and reused, so nothing in it may depend on a particular
    /// line. The balloon gets no size here, only its padding, as its text is not yet known.
    /// </summary>
    private static Node Row(Node list)
    {
        const float top = -8;
        var row = list.Child("Row");
        var name = row.Child("Name").At(0, top).Sized(400, NameHeight).Text("", 15, Theme.Cream, Font.Bold);
        // A name is shown as plain text, not read as markup.
        name.IsRich = false;
        // Starts right below the name: -8 - 24 = -32.
        var balloon = row.Child("Balloon").At(0, top - NameHeight).Flat(Theme.Cream, 14);
        var text = balloon.Node.Child("Text").Text("", 17, Theme.Indigo, align: Anchor.Left);
        row.Add(new KZ_ChatLogContentBarUI
        {
            characterNameText = name,
            chatBallonImage = balloon,
            dialogueText = text,
            padding = new(18, 11),
        });
        return row;
    }
}
