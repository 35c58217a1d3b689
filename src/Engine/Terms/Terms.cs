namespace Slackwater.Engine;

/// <summary>What an import does with the terms that are there already.</summary>
public enum TermImport { Replace, Merge, Keep }

/// <summary>The interface texts of every language, looked up by slash paths such as "generalUI/page".</summary>
public static class Terms
{
    public const string FallbackLanguage = "English";

    private static readonly string[] NoteHeadings = ["Type", "Desc", "Description"];
    private static readonly OrderedDictionary<string, Dictionary<string, string>> texts = [];

    /// <summary>Raised when the language or the table has changed, so that texts on screen can follow.</summary>
    public static event Action? Changed;

    public static string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke();
        }
    } = FallbackLanguage;

    /// <summary>Every term, in the order of the rows that first named them.</summary>
    public static IReadOnlyList<string> Keys => texts.Keys;

    public static bool Has(string term) => texts.ContainsKey(term);

    /// <summary>The term in the current language, else in English, else the empty text.</summary>
    public static string Translate(string term) => Exact(term, Language) ?? Exact(term, FallbackLanguage) ?? "";

    /// <summary>The term in one language with no fall-back: null where the cell is empty.</summary>
    public static string? Exact(string term, string language) => texts.GetValueOrDefault(term)?.GetValueOrDefault(language);

    /// <summary>
    /// Reads a table headed "Key", optionally "Type" and "Desc", then one column a language; <c>\n</c> in a cell is a line
    /// break. Any other table is refused, and the terms stay as they were.
    /// </summary>
    public static bool Import(string csv, TermImport mode)
    {
        var rows = Csv.Read(csv);
        if (rows is not [["Key", ..] headings, ..])
            return false;

        var columns = headings.Index().Skip(1)
            .SkipWhile(heading => NoteHeadings.Contains(heading.Item))
            .Select(heading => (heading.Index, Language: WithoutCode(heading.Item)))
            .Where(column => column.Language != "")
            .ToList();
        if (columns.Count == 0)
            return false;

        if (mode == TermImport.Replace)
            texts.Clear();
        foreach (string[] row in rows.Skip(1).Where(row => mode != TermImport.Keep || !Has(row[0].Trim())))
            ImportRow(row, columns);
        Changed?.Invoke();
        return true;
    }

    public static void Reset()
    {
        Changed = null;
        Language = FallbackLanguage;
        texts.Clear();
    }

    private static void ImportRow(string[] row, List<(int Index, string Language)> columns)
    {
        string term = row[0].Trim();
        if (term == "")
            return;

        if (!texts.TryGetValue(term, out var translations))
            texts[term] = translations = [];
        foreach (var (index, language) in columns)
        {
            if (index < row.Length && row[index] != "")
                translations[language] = row[index].Replace(@"\n", "\n");
        }
    }

    /// <summary>"Spanish [es]" names the language "Spanish".</summary>
    private static string WithoutCode(string heading) => heading.Split('[')[0].Trim();
}
