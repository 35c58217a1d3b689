using System.Globalization;

namespace Slackwater.Game;

/// <summary>Any content table.</summary>
public interface IContentTable { IContentRow? GetGenRow(string in_RowString); }

/// <summary>
/// A table of the content's reference copy. The game itself reads <see cref="GameData"/>; a test holds the two together.
/// A lookup that finds no row logs why and gives null.
/// </summary>
public abstract class ContentTable<TRow, TId> : IContentTable where TRow : ContentRow where TId : struct, Enum
{
    public readonly string[] rowNames = Enum.GetNames<TId>();

    /// <summary>Row i belongs to the id whose value is i.</summary>
    public IReadOnlyList<TRow> Rows { get; protected init; } = [];

    public TRow? GetRow(TId in_RowID)
    {
        var row = Rows.ElementAtOrDefault((int)(object)in_RowID);
        if (row is null)
            Log.Error($"{in_RowID} not found: the table has {Rows.Count} rows.");
        return row;
    }

    /// <summary>By the exact name of the row's id, or by its value in decimal.</summary>
    public TRow? GetRow(string in_RowString)
    {
        if (!int.TryParse(in_RowString, CultureInfo.InvariantCulture, out int index))
            index = Array.IndexOf(rowNames, in_RowString);
        var row = Rows.ElementAtOrDefault(index);
        if (row is null)
            Log.Error($"{in_RowString} is not a member of the rowIds enumeration.");
        return row;
    }

    public IContentRow? GetGenRow(TId in_RowID) => GetRow(in_RowID);

    public virtual IContentRow? GetGenRow(string in_RowString) => GetRow(in_RowString);
}
