using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Slackwater.Game;

/// <summary>A row of any content table.</summary>
public interface IContentRow { string GetStringData(string colID); }

/// <summary>A table's row. Its public fields are its columns: <c>_day</c> is the column "day".</summary>
public abstract class ContentRow : IContentRow
{
    private const char ItemSeparator = '|';

    /// <param name="rowKey">Only labels the row for whoever reads the table; the row does not keep it.</param>
    protected ContentRow(string rowKey) { }

    public int Length => Columns.Length;

    private FieldInfo[] Columns => [.. GetType().GetFields().OrderBy(column => column.MetadataToken)];

    public string this[int index] => GetStringDataByIndex(index);

    /// <summary>The empty text for a column that does not exist.</summary>
    public string GetStringDataByIndex(int index) => TextOf(Columns.ElementAtOrDefault(index));

    /// <inheritdoc cref="GetStringDataByIndex"/>
    public virtual string GetStringData(string colID) => TextOf(GetType().GetField("_" + colID));

    public override string ToString() => string.Concat(Columns.Select(column => $"{{{column.Name[1..]} : {TextOf(column)}}} "));

    protected static string Text(string cell) => cell.Trim();

    protected static int Integer(string cell, [CallerArgumentExpression(nameof(cell))] string column = "")
    {
        if (!int.TryParse(cell, NumberStyles.Any, CultureInfo.InvariantCulture, out int number))
            Log.Error($"Failed To Convert _{column} string: {cell} to int");
        return number;
    }

    protected static bool Boolean(string cell, [CallerArgumentExpression(nameof(cell))] string column = "")
    {
        if (!bool.TryParse(cell, out bool flag))
            Log.Error($"Failed To Convert _{column} string: {cell} to bool");
        return flag;
    }

    /// <summary>Empty items are dropped before the rest are trimmed, so a blank item stays, as an empty one.</summary>
    protected static List<string> Items(string cell) =>
        [.. cell.Split(ItemSeparator, StringSplitOptions.RemoveEmptyEntries).Select(Text)];

    private string TextOf(FieldInfo? column) => column?.GetValue(this) switch
    {
        List<string> items => string.Join(ItemSeparator, items),
        var value => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
