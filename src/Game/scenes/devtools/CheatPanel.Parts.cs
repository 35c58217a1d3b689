/*
 * Supplies the building blocks from which the cheat panel's columns are put together: columns,
 * headed sections, buttons, readings, number fields, drop-downs and switches. Each helper hangs
 * its nodes under the one it is given and returns the part that the caller must wire up, with no
 * cheat attached here. Widths derive from RowWidth, so rows line up inside a section's padding.
 * Fields and drop-downs share Strip for their looks and Outlined for their highlight, and Strip
 * has to run first because Outlined looks up the panel it made.
 */
namespace Slackwater.Game;

// The sections and widgets that the columns are made of.
public static partial class CheatPanel
{
    private const float Spacing = 10;
    private const float Padding = 18;
    private const float RowWidth = 370;
    private const float RowHeight = 54;
    /// <summary>
    /// Five of these with four gaps fill a row exactly: 5 × 66 + 4 × 10 = 370.
    /// </summary>
    private const float DayWidth = 66;
    private const float OptionHeight = 42;
    private const float TextSize = 23;

    private static Node Column(Node columns) =>
        columns.Child("Column").Sized(RowWidth + 2 * Padding, 760).Column(Theme.Gap, Anchor.Top).Node;

    /// <summary>
    /// The height starts at 0 and the fitting stack grows it with its rows, so callers only add
    /// children. The width is 370 + 2 × 18 = 406, which leaves a full row between the paddings.
    /// </summary>
    private static Node Section(Node column, string name, string heading)
    {
        var section = column.Child(name).Sized(RowWidth + 2 * Padding, 0).Flat(Theme.Ink, Theme.ButtonRadius).Node;
        section.Add(new Stack { Spacing = Spacing, Padding = new(Padding), Fits = true });
        section.Child("Heading").Sized(RowWidth, 36).Text(heading, TextSize, Theme.Amber, Font.Bold, Anchor.Left);
        return section;
    }

    private static Button Cheat(Node parent, string name, string caption) => Captioned(parent.Child(name), caption, RowWidth);

    /// <summary>
    /// The button is made without a term and its label is written directly, so the caption is not
    /// looked up for translation.
    /// </summary>
    private static Button Captioned(Node node, string caption, float width)
    {
        var button = node.TextButton(term: null, width, RowHeight).WithSounds();
        var label = node.GetBelow<Label>()!;
        (label.Text, label.FontSize) = (caption, TextSize);
        label.Node.Fill(Spacing, 4, Spacing, 4);
        return button;
    }

    private static Label Reading(Node section) =>
        section.Child("Reading").Sized(RowWidth, 36).Text("", TextSize, Theme.Mist, align: Anchor.Left);

    /// <summary>The cream strip of a field or a drop-down, and the text on it.</summary>
    private static Label Strip(Node node, float width, float spareOnRight)
    {
        node.Sized(width, RowHeight).Flat(Theme.Cream, 12);
        return node.Child("Text").Fill(Theme.Gap, 0, spareOnRight, 0).Text("", TextSize, Theme.Indigo, align: Anchor.Left);
    }

    /// <summary>
    /// The field gets what the button and the gap leave of the row: 370 - 160 - 10 = 200.
    /// </summary>
    private static (TextField Input, Button Enter) NumberRow(Node section, string caption)
    {
        const float ButtonWidth = 160;
        var row = section.Child("Entry").Sized(RowWidth, RowHeight).Row(Spacing).Node;
        var field = row.Child("Number");
        var display = Strip(field, RowWidth - ButtonWidth - Spacing, Theme.Gap);
        var caret = display.Node.Child("Caret").Sized(2, 30).Flat(Theme.Accent).Node;
        var input = Outlined(field.Add(new TextField { Display = display, Caret = caret, MaxLength = 11 }));
        return (input, Captioned(row.Child("Set"), caption, ButtonWidth));
    }

    /// <summary>
    /// The options are not filled in here; the drop-down makes its rows through Option, on the
    /// sheet that hangs 4 below the strip.
    /// </summary>
    private static Dropdown Choice(Node node)
    {
        // The text stops 54 short of the right edge, which clears the arrow's 44 and its inset of
        // 6.
        var caption = Strip(node, RowWidth, RowHeight);
        node.Child("Arrow").At(Anchor.Right, -6).Sized(44, 44).Art("ui/arrow-down").Colour = Theme.Indigo;
        // Ordered one above the panel's own canvas, so that the open sheet covers the rows beneath
        // it.
        var sheet = node.Child("Sheet").Hidden().Ordered(CanvasOrder.Developer + 1).Catching();
        sheet.At(Anchor.Top, 0, -RowHeight - 4).Sized(RowWidth, 0).Card().Radius = 12;
        sheet.Add(new Stack { Padding = new(6), Fits = true });
        return Outlined(node.Add(new Dropdown { Caption = caption, Sheet = sheet, Rows = sheet, MakeRow = Option }));
    }

    /// <summary>
    /// The text serves as both node name and caption. The width leaves room for the sheet's padding
    /// of 6 on either side.
    /// </summary>
    private static Button Option(Node sheet, string text)
    {
        var plate = sheet.Child(text).Sized(RowWidth - 12, OptionHeight).Flat(Colour.Clear, 8);
        plate.Node.Child("Text").Fill(Spacing, 0, Spacing, 0).Text(text, TextSize, Theme.Indigo, align: Anchor.Left);
        var button = plate.Node.Add(new Button());
        button.StateChanged += state => plate.Colour = state.IsLit() ? Theme.Amber : Colour.Clear;
        return button;
    }

    /// <summary>
    /// The edge goes on the small box instead of the whole row, which has no panel of its own, so
    /// Outlined would not do here.
    /// </summary>
    private static Toggle Switch(Node node, string caption)
    {
        var box = node.Sized(RowWidth, RowHeight).Child("Box").At(Anchor.Left).Sized(38, 38).Flat(Theme.Cream, 10);
        var tick = box.Node.Child("Tick").Fill(-2).Art("ui/check");
        tick.Colour = Theme.Indigo;
        node.Child("Label").Fill(50, 0, 0, 0).Text(caption, Theme.SmallSize, Theme.Cream, align: Anchor.Left);
        var toggle = node.Add(new Toggle { Mark = tick.Node });
        toggle.StateChanged += state => (box.EdgeColour, box.EdgeWidth) = Edge(state);
        return toggle;
    }

    /// <summary>Edges the cream strip that a widget stands on while it is pointed at or has the pad.</summary>
    private static T Outlined<T>(T widget) where T : Widget
    {
        // The widget must sit on the very node that Strip was given; without a panel there, the
        // first change of state would fail.
        var strip = widget.Node.Get<Panel>()!;
        widget.StateChanged += state => (strip.EdgeColour, strip.EdgeWidth) = Edge(state);
        return widget;
    }

    private static (Colour, float) Edge(WidgetState state) => state.IsLit() ? (Theme.Accent, 4) : (Colour.Clear, 0);
}
