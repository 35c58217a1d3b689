namespace Slackwater.Game;

/// <summary>How a pad moves through the rows of an app's list. Hidden rows are passed over.</summary>
public static class PhoneRows
{
    /// <summary>Links each row up and down to the nearest other row that is shown, wrapping round at the ends.</summary>
    public static void LinkInRing(IReadOnlyList<Button> rows)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var others = rows.Skip(i + 1).Concat(rows.Take(i)).Where(row => row.Node.Visible).ToList();
            rows[i].Link(up: others.LastOrDefault(), down: others.FirstOrDefault());
        }
    }

    /// <summary>
    /// The index of the row that has the focus. When none has, a pad is put on the row at <paramref name="fallback"/>,
    /// or on the first that is shown. Gives -1 for a list with nothing in it.
    /// </summary>
    public static int Cursor(List<Button> rows, int fallback)
    {
        var index = rows.FindIndex(static row => row.HasFocus && row.Node.Visible);
        if (index >= 0) return index;
        index = rows.ElementAtOrDefault(fallback) is { Node.Visible: true }
            ? fallback
            : rows.FindIndex(static row => row.Node.Visible);
        if (index >= 0) rows[index].FocusForPad();
        return index;
    }
}
