namespace Slackwater.Game;

public static partial class Ui
{
    private const float BarWidth = 10;

    /// <summary>A button with a term on it, or with an empty "Label" for its manager to fill. It makes no sound of its own.</summary>
    public static Button TextButton(this Node node, string? term, float width = 260, float height = Theme.ButtonHeight)
    {
        var caption = node.Sized(width, height).Child("Label").Fill(20, 6, 20, 6);
        var label = term is null
            ? caption.Text("", Theme.BodySize, Theme.Cream, Font.Bold)
            : caption.Term(term, Theme.BodySize, Theme.Cream, Font.Bold);
        return node.ButtonAround(label, litFace: Theme.Plum);
    }

    /// <summary>A square button with a picture of assets/art/ui on its "Icon".</summary>
    public static Button IconButton(this Node node, string icon, float size = Theme.IconButtonSize) =>
        node.Sized(size, size).ButtonAround(node.Child("Icon").Fill().Art($"ui/{icon}"), litFace: Colour.White);

    /// <summary>Gives a button the hover and click sounds.</summary>
    public static Button WithSounds(this Button button)
    {
        button.Node.Add(new KZ_Button { button = button });
        return button;
    }

    /// <summary>Takes a widget out of pad navigation, for one that has a pad button of its own.</summary>
    public static T PointerOnly<T>(this T widget) where T : Widget
    {
        widget.Navigation = Navigation.None;
        return widget;
    }

    /// <summary>Whether a widget in this state should stand out.</summary>
    public static bool IsLit(this WidgetState state) => state is WidgetState.Hovered or WidgetState.Focused or WidgetState.Pressed;

    public static Slider Slider(this Node node, float width, float height = 48)
    {
        node.Sized(width, height).Child("Track").Across(Anchor.Centre, BarWidth).Flat(Theme.Ink, BarWidth);
        var bar = node.Child("Bar").Sized(0, BarWidth).Flat(Theme.Amber, BarWidth);
        var knob = node.Child("Knob").Sized(28, 28).Flat(Theme.Cream, 14);
        var slider = node.Add(new Slider { Bar = bar.Node, Knob = knob.Node });
        slider.StateChanged += state =>
        {
            knob.Node.Scaled(state.IsLit() ? 1.2f : 1);
            (knob.EdgeColour, knob.EdgeWidth) = state.IsLit() ? (Theme.Accent, 4) : (Colour.Clear, 0);
        };
        return slider;
    }

    /// <summary>A view that scrolls up and down. Its content is as wide as it is, and needs a height or a layout that fits.</summary>
    public static ScrollView Scroller(this Node node)
    {
        node.Add(new Mask());
        return node.Add(new ScrollView { Content = node.Child("Content").Across(Anchor.Top, 0) });
    }

    /// <summary>An upright bar down the right edge of its parent.</summary>
    public static ScrollBar ScrollBar(this Node node, ScrollView view, Colour colour, float inset = 12)
    {
        (node.AnchorMin, node.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        node.At(-inset, 0).Sized(3 * BarWidth, -2 * inset).Child("Track").Fill(BarWidth, 0, BarWidth, 0).Flat(colour.WithAlpha(0.18f), BarWidth);
        var thumb = node.Child("Thumb").Sized(-2 * BarWidth, 0).Flat(colour, BarWidth);
        return node.Add(new ScrollBar { View = view, Thumb = thumb.Node });
    }

    private static Button ButtonAround(this Node node, Visual face, Colour litFace)
    {
        var plate = node.Add(new Panel { Radius = Theme.ButtonRadius, EdgeWidth = 2 });
        var restingFace = face.Colour;
        var button = node.Add(new Button());
        button.StateChanged += state =>
        {
            var strength = state == WidgetState.Disabled ? 0.35f : 1;
            plate.Colour = state == WidgetState.Pressed ? Theme.Amber : state.IsLit() ? Theme.Accent : Theme.Indigo.WithAlpha(0.92f * strength);
            plate.EdgeColour = state.IsLit() ? Theme.Glow : Theme.Brass.WithAlpha(0.75f * strength);
            face.Colour = state.IsLit() ? litFace : restingFace.WithAlpha(strength);
        };
        return button;
    }
}
