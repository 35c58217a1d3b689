using System.Globalization;
using System.Text.RegularExpressions;

namespace Slackwater.Script;

/// <summary>A flowchart's whole numbers and texts. One that was never set reads as 0 or as empty.</summary>
public sealed partial class Variables
{
    private readonly Dictionary<string, string> values = [];

    public void Set(string name, string value) => values[name] = value;

    public void Set(string name, int value) => values[name] = value.ToString(CultureInfo.InvariantCulture);

    public string Text(string name) => values.GetValueOrDefault(name, "");

    public int Integer(string name) => AsInteger(Text(name)) ?? 0;

    /// <summary>The value of a word in a script: a number, a "text" or a variable's name.</summary>
    public string Evaluate(string word) => word.StartsWith('"') ? word.Trim('"') : AsInteger(word) is null ? Text(word) : word;

    /// <summary>
    /// Fills in every {$name}. Values are the player's own words at times, so they cannot bring tags with them.
    /// </summary>
    public string Substitute(string text) => Placeholder().Replace(text, match => Markup.Defuse(Text(match.Groups[1].Value)));

    /// <summary>The names of the variables that a text asks for.</summary>
    public static IEnumerable<string> NamedIn(string text) => Placeholder().Matches(text).Select(match => match.Groups[1].Value);

    internal static int? AsInteger(string value) =>
        value.Length == 0 ? 0 : int.TryParse(value, CultureInfo.InvariantCulture, out int number) ? number : null;

    [GeneratedRegex(@"\{\$(\w+)\}")]
    private static partial Regex Placeholder();
}
