namespace Slackwater.Game;

/// <summary>The small buttons in the bottom corners of play. Places are counted from the corner inwards.</summary>
public static class CornerButtons
{
    /// <summary>How much of either end of the screen's width the buttons may take up, with a gap after them.</summary>
    public const float Clearance = Theme.Margin + 3 * Pitch;

    private const float Pitch = Theme.IconButtonSize + Theme.Gap;
    private const float Bottom = 30;

    /// <summary>The node that holds them all, so that they can be faded and locked together.</summary>
    public static Node Bar(Node scene) => scene.Canvas("Buttons", CanvasOrder.Buttons).Child("ButtonBar").Fill();

    /// <summary>The phone has place 0 and the history place 1.</summary>
    public static Button Left(Node bar, string name, string icon, int place, KZ_ControllerInputIcon.Buttontype onPad) =>
        Dress(bar.Child(name).At(Anchor.BottomLeft, Theme.Margin + place * Pitch, Bottom), icon, onPad);

    /// <summary>Pause has place 0, fast-forward place 1 and auto dialogue place 2.</summary>
    public static Button Right(Node bar, string name, string icon, int place, KZ_ControllerInputIcon.Buttontype onPad) =>
        Dress(bar.Child(name).At(Anchor.BottomRight, -Theme.Margin - place * Pitch, Bottom), icon, onPad);

    private static Button Dress(Node node, string icon, KZ_ControllerInputIcon.Buttontype onPad)
    {
        // Keeps the shelves from showing through a button that is switched off.
        node.Flat(Theme.Ink.WithAlpha(0.75f), Theme.ButtonRadius);
        var button = node.IconButton(icon).PointerOnly();
        var glyph = node.Child("Glyph").At(Anchor.Top, 0, 40).Glyph(onPad, 36);
        glyph.Node.Get<KZ_ControllerInputIconButtonComponent>()!.isForPadsOnly = true;
        return button;
    }
}
