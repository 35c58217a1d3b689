using System.Globalization;
using System.Text.RegularExpressions;

namespace Slackwater.Script;

/// <summary>One line of a script, taken apart without losing a character of it.</summary>
public sealed partial class ScriptLine
{
    public const string BlockVerb = "block";
    public const string LastIdVerb = "last-id";
    public const string SayVerb = "say";
    public const string ChoiceVerb = "choice";
    private const string OffPrefix = "off ";

    private readonly string indent;
    private readonly string ending;
    private string switchedOff;
    private string tail;

    /// <summary>The verb of the body as it stands, once asked for: a reader asks for it several times a line.</summary>
    private string? verb;

    /// <param name="text">The line with its line break, if it has one.</param>
    public ScriptLine(string text, int number)
    {
        Number = number;
        var frame = Frame().Match(text);
        indent = frame.Groups["indent"].Value;
        switchedOff = frame.Groups["off"].Value;
        ending = frame.Groups["ending"].Value;

        string content = frame.Groups["content"].Value;
        var trailer = (Speech().IsMatch(content) || Choice().IsMatch(content) ? IdTail() : NoteTail()).Match(content);
        tail = trailer.Value;
        Body = content[..^tail.Length];
    }

    /// <summary>Counted from 1.</summary>
    public int Number { get; }

    /// <summary>The command itself: no indentation, "off", id or note. Empty for blank lines and comments.</summary>
    public string Body { get; private set; }

    /// <summary>The command's first word; <see cref="SayVerb"/> for speech and narration.</summary>
    public string Verb => verb ??= Speech().IsMatch(Body) ? SayVerb : FirstWord(Body);

    /// <summary>What follows the verb.</summary>
    public string Rest => Verb == SayVerb ? Body : Body[Verb.Length..].Trim();

    /// <summary>Whether the player reads this line, so that it needs an id.</summary>
    public bool HasText => Verb is SayVerb or ChoiceVerb;

    /// <summary>The speaker's key; empty for narration.</summary>
    public string Speaker => Speech().Match(Body).Groups["speaker"].Value;

    /// <summary>What stands in brackets after the speaker.</summary>
    public string Cue => Speech().Match(Body).Groups["cue"].Value;

    /// <summary>The words of a line or a choice.</summary>
    public string Text => (Verb == SayVerb ? Speech() : Choice()).Match(Body).Groups["text"].Value;

    /// <summary>The block that a choice leads to; empty if it names none.</summary>
    public string Target => Choice().Match(Body).Groups["target"].Value;

    public string Note => HasText ? "" : tail.TrimStart().TrimStart('/').Trim();

    public bool Enabled
    {
        get => switchedOff.Length == 0;
        set => switchedOff = value ? "" : Enabled ? OffPrefix : switchedOff;
    }

    public int? Id
    {
        get => HasText && tail.Length > 0 ? int.Parse(tail.TrimStart()[1..], CultureInfo.InvariantCulture) : null;
        set => tail = value is null ? "" : FormattableString.Invariant($" #{value}");
    }

    /// <summary>The line break that ends this line; empty on a file's unfinished last line.</summary>
    public string LineBreak => ending.TrimStart(' ', '\t');

    /// <summary>Puts another command in this one's place. An id stays only with a line that still needs one.</summary>
    public void Rewrite(string body)
    {
        bool hadText = HasText;
        (Body, verb) = (body, null);
        if (hadText != HasText)
        {
            tail = "";
        }
    }

    /// <summary>A new line to stand before this one, indented and ended alike.</summary>
    public ScriptLine Neighbour(string body) =>
        new(indent + switchedOff + body + (LineBreak.Length > 0 ? LineBreak : "\n"), Number);

    private static string FirstWord(string body) => body.IndexOfAny([' ', '\t']) is var end and >= 0 ? body[..end] : body;

    public override string ToString() => indent + switchedOff + Body + tail + ending;

    [GeneratedRegex(@"\A(?<indent>[\uFEFF \t]*)(?<off>off[ \t]+(?=\S))?(?<content>.*?)(?<ending>\s*)\z", RegexOptions.Singleline)]
    private static partial Regex Frame();

    [GeneratedRegex(@"^(?:>|(?<speaker>[A-Za-z]\w*)\s*(?:\((?<cue>[^)]*)\))?:)\s*(?<text>.*)$")]
    private static partial Regex Speech();

    [GeneratedRegex(@"^choice\s+(?<text>.*?)(?:\s*->\s*(?<target>\S+))?$")]
    private static partial Regex Choice();

    [GeneratedRegex(@"\s+#[0-9]{1,9}$")]
    private static partial Regex IdTail();

    [GeneratedRegex(@"(?:^|\s+)//.*$")]
    private static partial Regex NoteTail();
}
