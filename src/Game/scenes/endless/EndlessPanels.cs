/*
 * Builds endless mode's interface and wires it into one KZ_EndlessModeUIManager. Build creates the
 * manager first and passes it to Challenge, EndRun, Modes and Result, and each fills in the
 * manager's fields as it makes the nodes they refer to. The in-game pieces go on the Status
 * canvas, the two full pages on the EndlessPanels canvas, and a black cover gets a canvas of its
 * own. Only the choice of mode starts visible. The manager joins the tree last, when its fields
 * are set.
 */
namespace Slackwater.Game;

/// <summary>The choice of mode, the clock beside the customer, and the tally at closing time.</summary>
public static class EndlessPanels
{
    // The way out, the counts and the clock stand in a column, in the strip that the open phone leaves free.
    private const float ColumnLeft = 14;
    private const float ColumnWidth = 170;
    private const float RowHeight = 56;
    /// <summary>
    /// One slot of the column, 56 + 12 = 68. The way out sits in slot 0, the counts in slot 1 and
    /// the clock from slot 2 down, so a change here moves the counts and the clock together.
    /// </summary>
    private const float RowPitch = RowHeight + 12;
    private const float ClockHeight = 82;

    public static KZ_EndlessModeUIManager Build(Node scene)
    {
        var panels = new KZ_EndlessModeUIManager();
        var status = scene.Canvas("Status", CanvasOrder.Buttons);
        Challenge(status.Child("Challenge").Fill().Hidden(), panels);
        EndRun(status.Child("WayOut").Fill().Hidden(), panels);

        var canvas = scene.Canvas("EndlessPanels", CanvasOrder.Newspaper);
        Modes(canvas.Child("Modes").Fill(), panels);
        Result(canvas.Child("Result").Fill().Hidden(), panels);
        panels.blackPanel = scene.Canvas("EndlessCover", CanvasOrder.Cover).Child("Black").Hidden().Cover(Theme.Blackout);
        // Added after the builders have run, so the component enters the tree with the fields they
        // set already filled.
        return canvas.Add(panels);
    }

    private static void Challenge(Node node, KZ_EndlessModeUIManager panels)
    {
        // The time stays in sight over the cut-in.
        var onTop = node.Child("OnTop").Fill().Ordered(CanvasOrder.CutIn + 1);
        // The chute starts 2 * 68 + 82 - 12 = 206 below the column's top, which is 12 above the
        // clock's lower edge, so a panel coming down through it seems to slide out from behind the
        // clock.
        var chute = InColumn(onTop.Child("Chute"), 2 * RowPitch + ClockHeight - 12, 76);
        chute.Add(new Mask());
        // Hung by its own bottom edge from the chute's top edge, so at rest it lies wholly above
        // the mask and is clipped away. It has to move down by its height, 76, to show in full.
        panels.timerAddedPanel = chute.Child("TimeWon").At(Anchor.Top).Pivoted(Anchor.Bottom).Sized(ColumnWidth - 36, 76);
        panels.timerAddedPanel.Flat(Theme.Leaf, Theme.ButtonRadius);
        panels.timerAdedText = panels.timerAddedPanel.Child("Text").Fill(0, 12, 0, 0)
            .Text("", Theme.HeadingSize, Theme.Cream, Font.ExtraBold);

        var clock = InColumn(onTop.Child("Clock"), 2 * RowPitch, ClockHeight).Board().Node;
        panels.timerText = clock.Child("Time").Across(Anchor.Top, 48, -6).Text("", Theme.LineSize, Theme.Cream, Font.Bold);
        var track = clock.Child("Track").Across(Anchor.Bottom, 14, 14, margin: 18).Flat(Theme.Ink, 7).Node;
        panels.timerBar = track.Child("Bar").Fill().Flat(Theme.Amber, 7).Node;

        // Stays on the Status canvas's own order, unlike the clock and the chute, which are raised
        // above the cut-in.
        var counts = InColumn(node.Child("Counts"), RowPitch, RowHeight).Board().Node;
        // The offsets fit two pairs into 170. The first number's box spans -42 to -2, the second
        // badge 7 to 35 and the second number 36 to 76, inside the board's edge at 85. Larger
        // boxes would overlap.
        panels.correctOrderText = Count(counts.Child("Correct").At(-38, 0), "check", Theme.Leaf);
        panels.wrongOrderText = Count(counts.Child("Wrong").At(40, 0), "close", Theme.Red);
        // The status panel gets the same nodes as the manager's fields point into, so hiding one
        // of them here also hides its text.
        panels.inGameStatusPanel = node.Add(
            new KZ_EndlessModeStatusPanel { timerPanel = clock, statusOrderPanel = counts, timeAddedNotificationPanel = chute });

        static Label Count(Node count, string icon, Colour colour)
        {
            Badge(count.Child("Badge").At(-19, 0), icon, colour, 28);
            return count.Child("Number").At(16, 0).Sized(40, 40).Text("", Theme.BodySize, Theme.Cream, Font.Bold);
        }
    }

    private static void EndRun(Node node, KZ_EndlessModeUIManager panels)
    {
        var button = InColumn(node.Child("EndRun"), 0, RowHeight);
        panels.endRunButton = button.TextButton("endlessModeUI/endRun", ColumnWidth, RowHeight).WithSounds().PointerOnly();
        // Relies on TextButton having made a child named "Label" that carries a Label. If either
        // is missing, the null-forgiving operators let this fail while the scene is being built.
        button.Find("Label")!.Fill(8).Get<Label>()!.FontSize = Theme.SmallSize;
        button.Child("Glyph").At(Anchor.TopRight, 22, 14).Glyph(KZ_ControllerInputIcon.Buttontype.buttonSelect, 36);
    }

    /// <summary>
    /// Offsets from the top left run downwards as negative numbers, so a distance below the
    /// column's top is subtracted: 68 gives a y of -20 - 68 = -88.
    /// </summary>
    private static Node InColumn(Node node, float below, float height) =>
        node.At(Anchor.TopLeft, ColumnLeft, -20 - below).Sized(ColumnWidth, height);

    private static void Modes(Node page, KZ_EndlessModeUIManager panels)
    {
        // The page itself is the panel, and Build leaves it unhidden, so the choice of mode is
        // what the player meets first.
        panels.otptionsGameModePanel = page;
        page.Child("Veil").Cover(Theme.Veil);
        page.Child("Title").At(0, 420).Sized(1400, 100).Term("endlessModeUI/title", 72, Theme.Cream, Font.Bold);
        page.Child("Subtitle").At(0, 346).Sized(1400, 50).Term("endlessModeUI/subtitle", Theme.BodySize, Theme.Glow);
        panels.freeBrewModeButton = Mode(page.Child("FreeBrew").At(-330, -20), "freeBrew", "endless/free-brew");
        panels.challengeModeButton = Mode(page.Child("Challenge").At(330, -20), "challenge", "endless/challenge");
        panels.backToMainMenuButton = page.Child("MainMenu").At(0, -440).TextButton("generalUI/back").WithSounds();
    }

    /// <summary>
    /// The term is used twice: "freeBrew" looks up endlessModeUI/freeBrew for the name and
    /// endlessModeUI/freeBrewAbout for the description, so a new mode needs both entries.
    /// </summary>
    private static KZ_SelectModeEndlessModeButton Mode(Node node, string term, string art)
    {
        var content = node.Sized(580, 620).Child("Content").Sized(580, 620);
        // Made before the card, so the card covers its middle and only a rim 10 wide shows. The
        // radius grows by the same 10 to keep the rim even round the corners.
        var glow = content.Child("Glow").Fill(-10).Hidden().Flat(Theme.Accent, Theme.PanelRadius + 10);
        var card = content.Child("Card").Fill().Card().Node;
        var picture = card.Child("Picture").At(Anchor.Top, 0, -20).Sized(540, 360);
        picture.Add(new Mask { Radius = Theme.ButtonRadius });
        picture.Art(art);
        card.Child("Name").Across(Anchor.Top, 70, -392, margin: 30).Term($"endlessModeUI/{term}", 48, Theme.Indigo, Font.Bold);
        card.Child("About").Across(Anchor.Bottom, 130, 24, margin: 40)
            .Term($"endlessModeUI/{term}About", Theme.BodySize, Theme.Timber);

        // Made after the card so that it lies over it. It starts visible, in step with the button
        // below, which starts unable to be pressed; unlocking a mode means changing both.
        var cover = content.Child("Locked").Fill().Flat(Theme.Veil, Theme.PanelRadius).Node;
        cover.Child("Lock").Sized(140, 140).Art("ui/lock");
        node.Add(new Button { Interactable = false });
        return node.Add(new KZ_SelectModeEndlessModeButton { contentPanel = content, hoverImage = glow, lockPanel = cover });
    }

    private static void Result(Node page, KZ_EndlessModeUIManager panels)
    {
        panels.resultPanel = page;
        page.Child("Veil").Cover(Theme.Veil);
        var card = page.Child("Card").At(0, -50).Sized(860, 600).Card().Node;
        card.Child("Emblem").At(Anchor.Top, 0, 130).Art("endless/closing");
        card.Child("Title").At(0, 170).Sized(760, 80).Term("endlessModeUI/result", Theme.TitleSize, Theme.Indigo, Font.Bold);
        // The rows stand 120 apart and are 104 high, which leaves a gap of 16 between them.
        panels.correctOrderResultText = Tally(card.Child("Correct").At(0, 54), "correct", "check", Theme.Leaf);
        panels.wrongOrderResultText = Tally(card.Child("Wrong").At(0, -66), "wrong", "close", Theme.Red);
        panels.backToSelectModeButton = card.Child("Leave").At(-190, -216).TextButton("endlessModeUI/chooseMode", 340)
            .WithSounds();
        panels.continueNextLevelButton = card.Child("Again").At(190, -216).TextButton("endlessModeUI/again", 340).WithSounds();

        // Lays out one row and returns only the number's label, which starts empty for the manager
        // to fill. The name's box ends at 110 + 380 = 490 and the number's begins at 720 - 30 -
        // 200 = 490, so widening either makes them overlap.
        static Label Tally(Node row, string term, string icon, Colour colour)
        {
            row.Sized(720, 104).Flat(Theme.Parchment, Theme.ButtonRadius);
            Badge(row.Child("Badge").At(Anchor.Left, 22), icon, colour, 64);
            var number = row.Child("Number").At(Anchor.Right, -30).Sized(200, 80)
                .Text("", Theme.TitleSize, Theme.Indigo, Font.Bold, Anchor.Right);
            row.Child("Name").At(Anchor.Left, 110).Sized(380, 60)
                .Term($"endlessModeUI/{term}", Theme.LineSize, Theme.Indigo, align: Anchor.Left);
            return number;
        }
    }

    /// <summary>
    /// Half the size as the radius turns the square into a disc at whatever size the caller asks
    /// for.
    /// </summary>
    private static void Badge(Node node, string icon, Colour colour, float size) =>
        node.Sized(size, size).Flat(colour, size / 2).Node.Child("Icon").Fill().Art($"ui/{icon}");
}
