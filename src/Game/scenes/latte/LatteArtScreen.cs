/*
 * Builds the latte art screen as a tree of nodes and returns the manager that Build gets from
 * BuildCup. Build makes the hidden canvas, the panel and the cup's node, then passes BuildCup a
 * callback to BuildPanel, because the controls are wired to a mask and a foam image that are
 * handed to that callback. BuildPanel lays out the tool, reset, serve and leave buttons and
 * gathers them in a LatteArtUIManager, with BuildPadHints filling the board of pad controls. The
 * utensils come last, as they take the manager. The click handler attached here only plays a
 * sound.
 */
using static Slackwater.Game.KZ_ControllerInputIcon;

namespace Slackwater.Game;

/// <summary>Latte art, for the story and the endless mode: the cup from above, between two columns of buttons.</summary>
public static partial class LatteArtScreen
{
    /// <summary>
    /// Offsets count from the panel's centre with y upwards, so ServeY stands above BackY. An
    /// 88-high button reaches 44 either way: one at -290 ends at -334 and one at -400 starts at
    /// -356, a gap of 22.
    /// </summary>
    private const float ColumnX = 722;
    private const float ColumnWidth = 380;
    private const float ToolHeight = 176;
    private const float ServeY = -290;
    private const float BackY = -400;

    public static LatteArtManager Build(Node scene)
    {
        var root = scene.Child("LatteArt");
        var canvas = root.Canvas("LatteArtCanvas", CanvasOrder.LatteArt).Catching().Hidden();
        var panel = canvas.Child("LatteArtPanel").Fill();
        panel.Art("latte/counter");
        var cup = panel.Child("LatteCup").At(CupCentre.X, CupCentre.Y);
        var manager = BuildCup(root, cup, (mask, foam) => BuildPanel(root, canvas, panel, mask, foam));
        BuildUtensils(panel.Child("Utensils"), manager);
        return manager;
    }

    private static LatteArtUIManager BuildPanel(Node root, Node canvas, Node panel, Node cupMask, Image foam)
    {
        Node Left(string name, float y) => panel.Child(name).At(-ColumnX, y);
        Node Right(string name, float y) => panel.Child(name).At(ColumnX, y);
        Button Action(Node node, string term, string icon, Buttontype padButton, float height = 88)
        {
            var button = node.TextButton($"brewingUI/{term}", ColumnWidth, height).PointerOnly();
            // The comparison is exact because tall buttons pass the ToolHeight constant itself. A
            // tool gets an icon of 176, its full height, and its label starts at 196; an 88-high
            // button gets an icon of 56 and a label from 76.
            var iconSize = height == ToolHeight ? 176 : 56;
            node.Child("Icon").At(Anchor.Left, height == ToolHeight ? 12 : 24).Sized(iconSize, iconSize).Art(icon);
            node.Find("Label")!.Fill(iconSize + 20, 6, 28, 6);
            node.Child(LatteArtUIManager.PadLookName).At(Anchor.TopRight, 16, 14).Child("Glyph").At(Anchor.TopRight).Glyph(padButton, 48);
            // Without an audio manager the click is silent and does not throw.
            button.Clicked += () => KZ_AudioManager.Instance?.PlayButtonClickSFX();
            return button;
        }

        var pour = Action(Left("PourMilk", 290), "pourMilk", "latte/tool-pour", Buttontype.buttonUp, ToolHeight);
        var etch = Action(Left("Etch", 92), "etch", "latte/tool-etch", Buttontype.buttonLeft, ToolHeight);
        var invert = Action(Left("InvertFlow", -90), "invertFlow", "latte/flow-down", Buttontype.buttonDown);
        var hint = Right("ToolHint", 240).Sized(ColumnWidth, 276).Card().Node;
        // The second arrangement, back above serve, is kept hidden.
        Node Pair(string name) => panel.Child(name).Fill();
        // Both pairs exist from the start, so the layout changes by showing one and hiding the
        // other. Child names repeat between them, which works because each pair is its own parent.
        var (normal, switched) = (Pair("ServeNCancel"), Pair("SwitchServeNCancel").Hidden());
        Button Serve(Node pair, float y) =>
            Action(pair.Child("ServeLatteArt").At(ColumnX, y), "serveLatteArt", "ui/check", Buttontype.buttonA);
        Button Back(Node pair, float y) =>
            Action(pair.Child("LeaveLatteArt").At(ColumnX, y), "leaveLatteArt", "ui/back", Buttontype.buttonB);
        // Action must have run for the invert button before its "Icon" is looked up here. That
        // icon starts as flow-down, the same picture as normalFlowSprite, so the two must change
        // together.
        return root.Add(new LatteArtUIManager
        {
            latteArtCanvasPanel = canvas,
            latteArtPanel = panel,
            foarmLatteArt = foam,
            pourMilkButton = pour,
            smudgeButton = etch,
            invertFlowButton = invert,
            resetButton = Action(Left("ResetLatteArt", -200), "resetLatteArt", "ui/reset", Buttontype.buttonY),
            normalServeNCancelPanel = normal,
            switchServeNCancelPanel = switched,
            serveLatteArtButtons = [Serve(normal, ServeY), Serve(switched, BackY)],
            backButtons = [Back(normal, BackY), Back(switched, ServeY)],
            invertFlowImage = invert.Node.Find("Icon")!.Get<Image>()!,
            normalFlowSprite = Picture.Named("latte/flow-down"),
            invertFlowSprite = Picture.Named("latte/flow-up"),
            cupMaskingImage = cupMask,
            cursorLatteArt = panel.Child("LatteCursor").At(CupCentre.X, CupCentre.Y).Art("latte/cursor").Node,
            actionText = hint.Child("Text").Fill(30).Text("", Theme.BodySize, Theme.Indigo, align: Anchor.Left),
            informationControllerPanel = BuildPadHints(Right("PadHints", -40)),
            toogleLatteArtToolsManager = root.Add(new ToogleLatteArtToolsManager { toolsButton = [pour, etch] }),
        });
    }

    private static Node BuildPadHints(Node board)
    {
        (string Term, Buttontype[] Buttons)[] hints =
        [
            ("moveTool", [Buttontype.thumbStickL]),
            ("useTool", [Buttontype.buttonRT]),
            ("turnCup", [Buttontype.buttonLB, Buttontype.buttonRB]),
        ];
        board.Sized(ColumnWidth, 220).Board().Node.Column(spacing: 10);
        foreach (var (term, buttons) in hints)
        {
            var row = board.Child(term).Sized(ColumnWidth - 48, 52);
            // The box of 108 holds two glyphs of 52 and the spacing of 4; the text starts at 124.
            // A third button on one row would need both numbers raised.
            var glyphs = row.Child("Buttons").At(Anchor.Left).Sized(108, 52).Row(spacing: 4).Node;
            foreach (var button in buttons) glyphs.Child(button.ToString()).Glyph(button, 52);
            row.Child("Text").Fill(124, 0, 0, 0).Term($"brewingUI/{term}", 26, Theme.Cream, align: Anchor.Left);
        }
        return board;
    }
}
