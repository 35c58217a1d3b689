using nietras.SeparatedValues;

namespace Slackwater.Engine;

/// <summary>Comma-separated text as rows of cells. A heading row is a row like any other.</summary>
public static class Csv
{
    private const char ByteOrderMark = '\uFEFF';

    private static readonly Sep Comma = new(',');

    /// <summary>Rows may differ in length. Blank lines are left out.</summary>
    public static List<string[]> Read(string text)
    {
        using var reader = Comma
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(text.TrimStart(ByteOrderMark));

        var rows = new List<string[]>();
        foreach (var row in reader)
        {
            var cells = new string[row.ColCount];
            for (int column = 0; column < cells.Length; column++)
                cells[column] = row[column].ToString();
            if (cells is not ([] or [""]))
                rows.Add(cells);
        }
        return rows;
    }

    /// <summary>Quotes only the cells that need it, and ends each row with a line feed on every platform.</summary>
    public static string Write(IEnumerable<IEnumerable<string>> rows)
    {
        using var text = new StringWriter { NewLine = "\n" };
        var format = Comma.Writer(options => options with { WriteHeader = false, Escape = true });
        using (var writer = format.To(text, leaveOpen: true))
        {
            foreach (var cells in rows)
            {
                using var row = writer.NewRow();
                foreach (var (column, cell) in cells.Index())
                    row[column].Set(cell);
            }
        }
        return text.ToString();
    }
}
