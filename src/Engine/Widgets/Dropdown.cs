/*
 * Keeps a chosen index into a list of texts and shows that text as its caption. Acting on the
 * widget opens the sheet with one freshly made button per option, or closes it and destroys them.
 * A row's click closes the list and then sets Index, which raises Changed only if the choice
 * differs.
 */
namespace Slackwater.Engine;

/// <summary>A choice among texts, which opens a list of them.</summary>
public sealed class Dropdown : Widget
{
    private IReadOnlyList<string> options = [];
    private int index;

    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Shown while the list is open.</summary>
    public required Node Sheet { get; init; }

    /// <summary>The node, on the sheet, that takes the rows.</summary>
    public required Node Rows { get; init; }

    /// <summary>
    /// Gets the Rows node and an option's text. The button must be put below Rows, since closing
    /// destroys that node's children.
    /// </summary>
    public required Func<Node, string, Button> MakeRow { get; init; }

    /// <summary>Setting the options chooses the first, without raising <see cref="Changed"/>.</summary>
    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            options = value;
            SetQuietly(0);
        }
    }

    public int Index
    {
        get => index;
        set
        {
            var before = index;
            SetQuietly(value);
            // Compared after clamping: with three options and the last chosen, setting 7 gives 2
            // again and raises nothing.
            if (index != before) Changed?.Invoke(index);
        }
    }

    public void SetQuietly(int chosen)
    {
        // Without options the index rests at 0 and the caption is empty.
        index = Math.Clamp(chosen, 0, Math.Max(0, options.Count - 1));
        Caption.Text = options.Count > 0 ? options[index] : "";
    }

    protected internal override void Update()
    {
        // The sheet must lie below this node, or pressing a row would count as elsewhere and
        // destroy it before its click.
        var pressedElsewhere = Input.Pointer.WasPressed && !(Pointing.Over?.IsWithin(Node) ?? false);
        if (Sheet.Visible && (pressedElsewhere || Input.Menu.Cancel.WasPressed)) Close();
    }

    protected override void Act()
    {
        if (Sheet.Visible) Close();
        else Open();
    }

    private void Open()
    {
        Sheet.Visible = true;
        var rows = options.Select(option => MakeRow(Rows, option)).ToList();
        foreach (var (place, row) in rows.Index())
        {
            row.Link(up: rows.ElementAtOrDefault(place - 1), down: rows.ElementAtOrDefault(place + 1));
            row.Clicked += () =>
            {
                // Closing first lets the handlers of Changed find the list already shut.
                Close();
                Index = place;
            };
        }
        if (HasFocus) rows.ElementAtOrDefault(index)?.TakeFocus();
    }

    private void Close()
    {
        // The focus is taken back while the focused row still exists.
        if (Focus.Current?.IsWithin(Sheet) ?? false) TakeFocus();
        Sheet.Visible = false;
        Rows.DestroyChildren();
    }
}
