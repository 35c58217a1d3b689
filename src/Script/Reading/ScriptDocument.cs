using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Slackwater.Script;

/// <summary>A script as its author wrote it. Tools edit its lines; what they leave alone is written back byte for byte.</summary>
public sealed partial class ScriptDocument
{
    public const string Extension = ".story";

    public ScriptDocument(string path, string text)
    {
        Path = path;
        Lines = [];
        foreach (var line in LineWithBreak().EnumerateMatches(text)) Lines.Add(new(text.Substring(line.Index, line.Length), Lines.Count + 1));
    }

    public string Path { get; }

    /// <summary>The flowchart's name and localisation id.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public List<ScriptLine> Lines { get; }

    /// <summary>The highest id ever given out here, even if its line has since been cut.</summary>
    public int LastId => Lines.Select(line => line.Id ?? CounterValue(line)).DefaultIfEmpty().Max();

    // Decoding the bytes ourselves keeps a byte-order mark, which File.ReadAllText would swallow.
    public static ScriptDocument Load(string path) => new(path, Encoding.UTF8.GetString(File.ReadAllBytes(path)));

    public void Save() => File.WriteAllBytes(Path, Encoding.UTF8.GetBytes(ToString()));

    /// <summary>Gives an id to every line that needs one and has none. Returns how many it gave out.</summary>
    public int Stamp()
    {
        int lastId = LastId;
        var unstamped = Lines.Where(line => line.HasText && line.Id is null).ToList();
        foreach (var line in unstamped)
        {
            line.Id = ++lastId;
        }

        if (unstamped.Count > 0)
        {
            WriteCounter(lastId);
        }

        return unstamped.Count;
    }

    public override string ToString() => string.Concat(Lines);

    private static int CounterValue(ScriptLine line) =>
        line.Verb == ScriptLine.LastIdVerb && int.TryParse(line.Rest, CultureInfo.InvariantCulture, out int value) ? value : 0;

    private void WriteCounter(int lastId)
    {
        string body = FormattableString.Invariant($"{ScriptLine.LastIdVerb} {lastId}");
        if (Lines.Find(line => line.Verb == ScriptLine.LastIdVerb) is { } counter)
        {
            counter.Rewrite(body);
            return;
        }

        // The counter goes last, out of the reader's way, after a blank line.
        string lineBreak = Lines[0].LineBreak.Length > 0 ? Lines[0].LineBreak : "\n";
        string gap = Lines[^1].LineBreak.Length > 0 ? lineBreak : lineBreak + lineBreak;
        Lines.Add(new ScriptLine(gap, Lines.Count + 1));
        Lines.Add(new ScriptLine(body + lineBreak, Lines.Count + 1));
    }

    [GeneratedRegex(@"[^\n]*\n|[^\n]+")]
    private static partial Regex LineWithBreak();
}
