/*
 * Reads an INI file into entries, lets callers look them up and change them, and writes them back.
 * Load replaces what is in memory; Get, Set and Remove work on that memory alone until Save writes
 * it out. Lookups go by the key, and the overloads with a section also require the entry to be in
 * it. A file that cannot be opened is logged and leaves no entries, while a failed write throws to
 * the caller of Save.
 */
namespace Slackwater.Game;

/// <summary>A small INI file in memory, in file order. A key exists once, whatever its section.</summary>
public sealed class IniParser
{
    private const int TabWidth = 4;

    /// <summary>The column at which written comments line up.</summary>
    public int commentMargin = 60;

    /// <summary>
    /// Setting a known key under another section replaces its entry and so moves it to that
    /// section, while its place in the order stays.
    /// </summary>
    private readonly OrderedDictionary<string, Entry> entries = [];

    // The entries column by column: index i of each describes one entry.
    public List<string> keys => [.. entries.Values.Select(entry => entry.Key)];

    public List<string> vals => [.. entries.Values.Select(entry => entry.Value)];

    public List<string> comments => [.. entries.Values.Select(entry => entry.Comment)];

    public List<string> subSections => [.. entries.Values.Select(entry => entry.Section)];

    public IniParser() { }

    public IniParser(IniFiles file) => Load(file);

    public static bool DoesExist(IniFiles file) => DoesExist(Folders.Data, file.ToString());

    public static bool DoesExist(string path, string fileName) => File.Exists(PathOf(path, fileName));

    public void Load(IniFiles file)
    {
        if (Read(PathOf(Folders.Data, file.ToString())) is { } failure)
        {
            Log.Info($"Error opening {file}.ini");
            Log.Warning(failure);
            return;
        }
        Log.Info($"{file} Loaded");
    }

    public void Load(string path, string fileName)
    {
        if (Read(PathOf(path, fileName)) is { } failure) Log.Warning(failure);
    }

    public void Save(IniFiles file) => Save(file, Folders.Data);

    /// <summary>Writes the entries, section by section, and forgets them.</summary>
    public void Save(IniFiles file, string path)
    {
        List<string> lines = [];
        // Grouping keeps the entries of a section in their order; only the sections are sorted.
        var sections = entries.Values.GroupBy(entry => entry.Section);
        foreach (var section in sections.OrderBy(group => group.Key, StringComparer.InvariantCulture))
        {
            if (section.Key != "") lines.AddRange("", $"[{section.Key}]", "");
            lines.AddRange(section.Select(Written));
        }
        File.WriteAllLines(PathOf(path, file.ToString()), lines);
        // Reached only when the write succeeded, so a write that throws leaves the entries in
        // memory.
        Clear();
        Log.Info($"{file}.ini Saved");
    }

    /// <summary>An entry that exists keeps its place and its comment.</summary>
    public void Set(string subSection, string key, string value) => Set(subSection, key, value, Find(key)?.Comment ?? "");

    public void Set(string subSection, string key, string value, string comment) =>
        entries[key] = new(subSection, key, value, comment);

    /// <summary>
    /// An unknown key and an empty value look the same here; GetLine tells them apart.
    /// </summary>
    public string Get(string key) => Find(key)?.Value ?? "";

    public string Get(string subSection, string key) => Find(subSection, key)?.Value ?? "";

    /// <summary>Section, key, value and comment; four nulls for an unknown key.</summary>
    public string?[] GetLine(string key) =>
        Find(key) is { } entry ? [entry.Section, entry.Key, entry.Value, entry.Comment] : [null, null, null, null];

    public void Remove(string key) => Remove(Find(key));

    public void Remove(string subSection, string key) => Remove(Find(subSection, key));

    public void Clear() => entries.Clear();

    public int Count() => entries.Count;

    private static string PathOf(string folder, string fileName) => Path.Combine(folder, fileName + ".ini");

    private Entry? Find(string key) => entries.GetValueOrDefault(key);

    private Entry? Find(string section, string key) => Find(key) is { } entry && entry.Section == section ? entry : null;

    private void Remove(Entry? entry)
    {
        // A key that exists in a section other than the one asked for also counts as not found.
        if (entry is null) Log.Error("Key not found");
        else entries.Remove(entry.Key);
    }

    /// <summary>Gives what went wrong, or null.</summary>
    private string? Read(string path)
    {
        // Cleared before reading, so nothing set earlier survives a load, even one that fails.
        Clear();
        try
        {
            Parse(SafeFile.ReadText(path, KZ_Utility.OwnFileLimit).ReplaceLineEndings("\n").Split('\n'));
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    private void Parse(string[] lines)
    {
        var section = "";
        foreach (var line in lines)
        {
            // The name is what lies between the first and last characters. A header without an
            // equals sign then drops out at the check below.
            if (line is ['[', .. var name, _]) section = name;
            var (equals, semicolon) = (line.IndexOf('='), line.IndexOf(';'));
            // Skips lines with no key before the equals sign, and comment lines such as "; a=b",
            // where the semicolon comes first.
            if (equals <= 0 || (semicolon >= 0 && semicolon < equals)) continue;
            var (key, rest) = (line[..equals], line[(equals + 1)..]);
            // Only the first semicolon splits, so later ones stay in the comment. Tabs before it
            // are the padding that Written adds and are removed; a value without a comment is kept
            // as it stands.
            if (rest.Split(';', 2) is [var value, var comment])
                Set(section, key, value.Replace("\t", ""), comment.TrimStart(' '));
            else
                Set(section, key, rest);
        }
    }

    private string Written(Entry entry)
    {
        var pair = $"{entry.Key}={entry.Value}";
        // A pair of 20 characters gets (60 - 20) / 4 = 10 tabs. One well past the margin would
        // give a negative count, which the string constructor rejects, so the count stops at 0.
        var tabs = new string('\t', Math.Max(0, (commentMargin - pair.Length) / TabWidth));
        return entry.Comment == "" ? pair : $"{pair}{tabs}; {entry.Comment}";
    }

    private sealed record Entry(string Section, string Key, string Value, string Comment);
}
