namespace Slackwater.Script;

/// <summary>
/// The translators' table: a row for each line (key, description, standard text), then a column for each language.
/// </summary>
public static class StoryTable
{
    public const string HeaderKey = "Key";
    public const int StandardColumn = 2;
    public const int FirstLanguageColumn = 3;

    /// <summary>
    /// Brings a table up to date with the scripts. Translations stay with their ids, even when the line has changed its speaker;
    /// the rows of lines that are gone are dropped.
    /// </summary>
    public static List<string[]> Refresh(IReadOnlyList<string[]> table, IEnumerable<ScriptDocument> scripts)
    {
        string[] header = table.Count > 0 ? table[0] : [HeaderKey, "Description", "Standard"];
        var known = table.Skip(1).ToLookup(row => WithoutSpeaker(row[0]));
        List<string[]> rows = [header];
        foreach (var script in scripts)
        {
            string block = "";
            foreach (var line in script.Lines)
            {
                block = line.Verb == ScriptLine.BlockVerb ? line.Rest : block;
                if (line.Id is { } id)
                {
                    string key = line.Verb == ScriptLine.SayVerb
                        ? SayKey(script.Name, id, line.Speaker)
                        : ChoiceKey(script.Name, id);
                    string[] old = known[WithoutSpeaker(key)].FirstOrDefault() ?? [];
                    var translations = header.Select((_, column) => old.ElementAtOrDefault(column) ?? "")
                        .Skip(FirstLanguageColumn);
                    rows.Add([key, block, line.Text, .. translations]);
                }
            }
        }

        return rows;
    }

    /// <summary>The keys of translated rows whose standard text differs between two versions of the table.</summary>
    public static IEnumerable<string> Reworded(IEnumerable<string[]> before, IEnumerable<string[]> after) => after
        .Join(before, row => WithoutSpeaker(row[0]), row => WithoutSpeaker(row[0]), (now, old) => (now, old))
        .Where(row => row.now[StandardColumn] != row.old.ElementAtOrDefault(StandardColumn))
        .Where(row => row.now.Skip(FirstLanguageColumn).Any(cell => cell.Length > 0))
        .Select(row => row.now[0]);

    public static string SayKey(string flowchart, int id, string speaker) =>
        FormattableString.Invariant($"SAY.{flowchart}.{id}.{speaker}");

    public static string ChoiceKey(string flowchart, int id) => FormattableString.Invariant($"MENU.{flowchart}.{id}");

    private static string WithoutSpeaker(string key) => string.Join('.', key.Split('.').Take(3));
}
