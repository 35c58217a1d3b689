namespace Slackwater.Game;

/// <summary>The rows and titles of the boards that the settings and the pause menu stand on.</summary>
public static class MenuRows
{
    private const float Indent = 76;
    private const float TextSize = 30;

    /// <summary>Adds a title and a brass rule under it to a stacked board, and gives the rule.</summary>
    public static Node Title(Node board, string term, float width)
    {
        board.Child("Title").Sized(width, 60).Term(term, Theme.HeadingSize, Theme.Glow, Font.Bold);
        return board.Child("Rule").Sized(width, 2).Flat(Theme.Brass.WithAlpha(0.6f)).Node;
    }

    /// <summary>A row that does something; its label makes way a little for the cup.</summary>
    public static KZ_OptionButtonContent Action(Node node, string term)
    {
        var row = Plain(node, term, node.Size.X - 2 * Indent);
        (row.moveOnHover, row.hoverOffset) = (true, 10);
        return row;
    }

    /// <summary>Dresses a sized node with a label, which hangs from its right end so that narrowing moves it.</summary>
    public static KZ_OptionButtonContent Plain(Node node, string term, float labelWidth)
    {
        var band = node.Flat(Colour.Clear, Theme.ButtonRadius);
        var label = node.Child("Label").At(Anchor.Left, Indent + labelWidth).Pivoted(Anchor.Right).Sized(labelWidth, node.Size.Y)
            .Term(term, TextSize, Theme.Cream, align: Anchor.Left);
        var cup = MenuParts.Cup(node, 16, 46);
        cup.Alpha = 0;
        var button = node.Add(new Button()).PointerOnly();
        button.StateChanged += state =>
            (band.Colour, label.Colour) = state.IsLit() ? (Theme.Harbour, Theme.Glow) : (Colour.Clear, Theme.Cream);
        return node.Add(new KZ_OptionButtonContent
        {
            buttonComponent = button,
            arrowCursor = cup,
            textRextTransform = label.Node,
        });
    }
}
