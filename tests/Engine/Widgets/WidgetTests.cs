/*
 * Drives buttons, a list and a text field with simulated clicks, touches, pad presses and typing
 * from HeadlessHost. MakeButton gives a node a 100 by 100 button that adds the node's name to
 * clicks, so the names there show which widget answered and in what order. Coordinates start at
 * the canvas centre, with y upwards.
 */
namespace Slackwater.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> clicks = [];
    private readonly Node canvas;

    public WidgetTests() => canvas = Scenes.Current.Canvas("Canvas", 0);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The mask cuts Front to the 50 by 50 window, so (40, 0) reaches Back. A locked window
    /// swallows the click, IgnoresPointer lets it through, and a disabled Back takes none, which
    /// leaves three names for five pointer actions.
    /// </summary>
    [Fact]
    public void A_click_goes_to_the_frontmost_catcher_and_not_through_a_lock_or_a_mask()
    {
        var back = MakeButton(canvas.Child("Back"));
        var window = canvas.Child("Window").Sized(50, 50);
        MakeButton(window.Child("Front"));
        window.Add(new Mask());

        host.Click(Vector2.Zero);
        host.Click(new(40, 0));
        window.Locked = true;
        host.Click(Vector2.Zero);
        window.IgnoresPointer = true;
        host.Tap(Vector2.Zero);
        back.Interactable = false;
        host.Click(Vector2.Zero);

        Assert.Equal(["Front", "Back", "Back"], clicks);
    }

    [Fact]
    public void The_pad_skips_unusable_widgets_and_submits_the_focused_one()
    {
        canvas.Add(new Stack { IsRow = true });
        var buttons = ((string[])["A", "B", "C"]).Select(name => MakeButton(canvas.Child(name))).ToArray();
        // B sits between A and C, so one press to the right has to pass over it.
        buttons[1].Interactable = false;
        buttons[0].TakeFocus();
        host.Step();

        host.Press(PadControl.DPadRight);
        host.Press(PadControl.South);

        Assert.Equal(["C"], clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_recycles_its_rows()
    {
        var node = canvas.Child("List").Sized(100, 300);
        var view = node.Add(new ScrollView { Content = node.Child("Content").Across(Anchor.Top, 0) });
        var list = node.Add(new RecyclingList { View = view, MakeRow = parent => MakeButton(parent.Child("Row")).Node });
        list.Load(1000, _ => 100, (row, index) => row.Name = $"Row {index}");
        host.Step();

        // The finger goes from -100 to 120, and the content follows by the full 220, counted from
        // the first touch.
        foreach (var y in (float[])[-100, 0, 120])
        {
            host.Touch(new(0, y));
            host.Step();
        }
        Assert.Equal(220, view.Offset.Y, tolerance: 0.1);
        host.Lift(new(0, 120));
        host.Step();
        Assert.Empty(clicks);

        view.Vertical = 0;
        host.Step();
        // At the bottom the last row fills y -150 to -50, so a tap at -100 lands on row 999. The
        // 300 high view shows three rows, and a few nodes serve all 1000.
        host.Tap(new(0, -100));
        Assert.Equal(["Row 999"], clicks);
        Assert.InRange(view.Content.Children.Count, 3, 5);
    }

    [Fact]
    public void A_text_field_edits_whole_letters_at_its_caret_up_to_its_length()
    {
        var node = canvas.Child("Field").Sized(400, 60);
        var field = node.Add(new TextField { Display = node.Add(new Label()), Caret = node.Child("Caret"), MaxLength = 6 });
        field.BeginEditing();

        // The emoji is two chars but one letter, so a single Backspace removes it whole. Three
        // letters remain, and of the next text only Mis fits under the limit of 6.
        host.Type("Zoë😀");
        host.Step();
        host.Press(Key.Backspace);
        host.Press(Key.Home);
        host.Type("Miss ");
        host.Step();

        Assert.Equal("MisZoë", field.Text);
    }

    private Button MakeButton(Node node)
    {
        var button = node.Sized(100, 100).Add(new Button());
        // The name is read at the time of the click, which matters for recycled rows, since they
        // are renamed when reused.
        button.Clicked += () => clicks.Add(node.Name);
        return button;
    }
}
