namespace Slackwater.Engine;

/// <summary>A long list in a scroll view that has nodes only for the rows in sight.</summary>
public sealed class RecyclingList : Component, ILayout
{
    private readonly List<float> tops = [0];
    private readonly List<(Node Row, int Index)> rows = [];
    private Action<Node, int>? fill;

    public required ScrollView View { get; init; }

    /// <summary>Makes an empty row under the given node.</summary>
    public required Func<Node, Node> MakeRow { get; init; }

    /// <summary>How far a row may draw below its own bottom edge.</summary>
    public float Overhang { get; init; }

    public int Count => tops.Count - 1;

    /// <summary>Replaces the list; <paramref name="fillRow"/> is called whenever a row comes into sight.</summary>
    public void Load(int count, Func<int, float> heightOf, Action<Node, int> fillRow)
    {
        fill = fillRow;
        tops.RemoveRange(1, Count);
        for (var i = 0; i < count; i++) tops.Add(tops[i] + heightOf(i));
        View.Content.Size = View.Content.Size with { Y = tops[^1] + Overhang };
        for (var i = 0; i < rows.Count; i++) rows[i] = (rows[i].Row, -1);
    }

    public void Arrange()
    {
        var first = IndexAt(View.Offset.Y - Overhang);
        var last = Math.Min(Count - 1, IndexAt(View.Offset.Y + View.Node.Rect.Height));
        for (var i = 0; i < rows.Count; i++)
            if (rows[i].Index < first || rows[i].Index > last) rows[i] = (rows[i].Row, -1);
        for (var index = first; index <= last; index++)
            if (SlotOf(index) < 0) Show(index);
        foreach (var (row, index) in rows) row.Visible = index >= 0;
    }

    private int IndexAt(float depth) => tops.BinarySearch(depth) is var found && found >= 0 ? found : Math.Max(0, ~found - 1);

    private int SlotOf(int index)
    {
        var slot = rows.Count - 1;
        while (slot >= 0 && rows[slot].Index != index) slot--;
        return slot;
    }

    private void Show(int index)
    {
        if (SlotOf(-1) < 0) rows.Add((MakeRow(View.Content), -1));
        var slot = SlotOf(-1);
        var row = rows[slot].Row.Across(Anchor.Top, tops[index + 1] - tops[index], -tops[index]);
        rows[slot] = (row, index);
        row.Visible = true;
        fill?.Invoke(row, index);
    }
}
