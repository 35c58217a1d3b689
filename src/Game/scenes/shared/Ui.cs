namespace Slackwater.Game;

/// <summary>The pieces that screens are built from. Each dresses the node that it is called on.</summary>
public static partial class Ui
{
    public static Label Text(this Node node, string text, float size, Colour colour, Font? font = null, Vector2? align = null) =>
        node.Add(new Label { Text = text, FontSize = size, Colour = colour, Font = font ?? Font.SemiBold, Align = align ?? Anchor.Centre });

    /// <summary>A label that shows a term and follows the language.</summary>
    public static Label Term(this Node node, string term, float size, Colour colour, Font? font = null, Vector2? align = null)
    {
        var label = node.Text("", size, colour, font, align);
        node.Add(new Translated(term));
        return label;
    }

    /// <summary>A picture of assets/art; null leaves the image for the screen's manager to fill.</summary>
    public static Image Art(this Node node, string? name, ImageFit fit = ImageFit.Contain) =>
        node.Add(new Image(name is null ? null : Picture.Named(name)) { Fit = fit });

    public static Panel Flat(this Node node, Colour colour, float radius = 0) => node.Add(new Panel { Colour = colour, Radius = radius });

    /// <summary>A cream panel, for indigo text.</summary>
    public static Panel Card(this Node node) =>
        node.Add(new Panel { Colour = Theme.Cream, Radius = Theme.PanelRadius, Shadow = Theme.Shadow, ShadowDrop = Theme.ShadowDrop });

    /// <summary>An indigo panel with a brass edge, for cream text.</summary>
    public static Panel Board(this Node node)
    {
        var panel = node.Card();
        (panel.Colour, panel.EdgeColour, panel.EdgeWidth) = (Theme.Indigo, Theme.Brass.WithAlpha(0.7f), 2);
        return panel;
    }

    /// <summary>Fills the parent with a colour that the pointer cannot pass.</summary>
    public static Panel Cover(this Node node, Colour colour) => node.Fill().Catching().Flat(colour);

    public static Stack Row(this Node node, float spacing = Theme.Gap, Vector2? align = null) =>
        node.Add(new Stack { IsRow = true, Spacing = spacing, Align = align ?? Anchor.Centre });

    public static Stack Column(this Node node, float spacing = Theme.Gap, Vector2? align = null) =>
        node.Add(new Stack { Spacing = spacing, Align = align ?? Anchor.Centre });

    /// <summary>The picture of a pad's button; it hides itself when the device in use has none.</summary>
    public static Image Glyph(this Node node, KZ_ControllerInputIcon.Buttontype button, float size = 40)
    {
        var image = node.Sized(size, size).Art(null);
        node.Add(new KZ_ControllerInputIconButtonComponent { buttontype = button });
        return image;
    }
}
