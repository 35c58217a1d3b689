namespace Slackwater.Script;

/// <summary>Puts one language's column of the story table into the commands of the scene's flowcharts.</summary>
public class StoryLocalization : Component
{
    /// <summary>The table's text, when the scene brings its own.</summary>
    public string? localizationFile;

    /// <summary>The text of every row in the active language, by key.</summary>
    public Dictionary<string, string> Texts { get; } = [];

    /// <summary>Every line and choice of the scene, by key.</summary>
    public Dictionary<string, ILocalizable> localizeableObjects => field ??= CollectItems();

    public virtual List<string[]> GetAllLocalization() => Csv.Read(localizationFile ?? "");

    /// <summary>
    /// Applies a language. One that the table lacks leaves the scripts' own texts, unless the standard ones are forced on them.
    /// </summary>
    public void SetActiveLanguage(string language, bool force = false)
    {
        Texts.Clear();
        var table = GetAllLocalization();
        if (localizeableObjects.Keys.Except(table.Select(row => row[0])).ToList() is [var first, ..] missing)
            Log.Warning($"The story table lacks {missing.Count} lines, from {first} on; the scripts' own texts are used.");
        if (table.Count < 2 || table[0].Length < StoryTable.FirstLanguageColumn) return;

        var column = Array.IndexOf(table[0], language, StoryTable.FirstLanguageColumn);
        var rewrite = force || column >= 0;
        if (column < 0) column = StoryTable.StandardColumn;
        foreach (var row in table.Skip(1).Where(row => row.Length > column && row[column].Length > 0))
        {
            Texts[row[0]] = row[column];
            if (rewrite && localizeableObjects.TryGetValue(row[0], out var item)) item.Text = row[column];
        }
    }

    private static Dictionary<string, ILocalizable> CollectItems()
    {
        Dictionary<string, ILocalizable> items = [];
        foreach (var item in Scenes.Current.AllBelow<Flowchart>().SelectMany(chart => chart.Commands).OfType<ILocalizable>())
            items.TryAdd(item.StringId, item);
        return items;
    }
}
