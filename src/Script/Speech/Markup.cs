using System.Text.RegularExpressions;

namespace Slackwater.Script;

/// <summary>The tags in braces that a line of story text may hold.</summary>
public static partial class Markup
{
    private const float DefaultPause = 0.5f;

    /// <summary>Tags that stand for other tags, so that a look is chosen in one place.</summary>
    private static readonly Dictionary<string, string> Shorthands = new()
    {
        ["{hint}"] = "{color=#c2500f}",
        ["{/hint}"] = "{/color}",
    };

    private static readonly Dictionary<string, StepKind> Kinds = new()
    {
        ["b"] = StepKind.Style,
        ["/b"] = StepKind.Style,
        ["i"] = StepKind.Style,
        ["/i"] = StepKind.Style,
        ["color"] = StepKind.Style,
        ["/color"] = StepKind.Style,
        ["pause"] = StepKind.Pause,
        ["speed"] = StepKind.Speed,
        ["/speed"] = StepKind.Speed,
        ["click"] = StepKind.Click,
        ["page"] = StepKind.Page,
        ["cut"] = StepKind.Cut,
    };

    public static string ExpandShorthands(string text) =>
        Tag().Replace(text, match => Shorthands.GetValueOrDefault(match.Value, match.Value));

    /// <summary>Swaps the characters that would start a tag for harmless look-alikes.</summary>
    public static string Defuse(string text) => text.Replace('{', '(').Replace('}', ')').Replace('<', '‹').Replace('>', '›');

    /// <summary>The words alone.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>The words and their styles, without the tags that only steer the typing.</summary>
    public static string WithoutTiming(string text) =>
        Tag().Replace(text, tag => Kinds.GetValueOrDefault(tag.Groups["name"].Value) == StepKind.Style ? tag.Value : "");

    /// <summary>Cuts a line into what the writer does with it. Tags that it does not know are dropped.</summary>
    public static IEnumerable<WritingStep> Steps(string text)
    {
        text = ExpandShorthands(text);
        int position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            yield return new WritingStep(StepKind.Words, text[position..tag.Index]);
            position = tag.Index + tag.Length;
            if (Kinds.TryGetValue(tag.Groups["name"].Value, out var kind))
            {
                float? amount = Arguments.TryNumber(tag.Groups["value"].Value);
                yield return new WritingStep(
                    kind, $"<{tag.Value[1..^1]}>", amount ?? (kind == StepKind.Pause ? DefaultPause : null));
            }
        }

        yield return new WritingStep(StepKind.Words, text[position..]);
    }

    /// <summary>What is wrong with a line's tags, for its author; none when they are sound.</summary>
    public static string? FindMistake(string text)
    {
        foreach (Match tag in Tag().Matches(ExpandShorthands(text)))
        {
            string name = tag.Groups["name"].Value;
            if (!name.StartsWith('$') && !Kinds.ContainsKey(name))
            {
                var known = Kinds.Keys.Select(key => $"{{{key}}}").Concat(Shorthands.Keys);
                return $"there is no tag {tag.Value}{Spelling.Suggest($"{{{name}}}", known)}";
            }
        }

        return Strip(text).AsSpan().ContainsAny('{', '}') ? "a brace has no partner; tags are written {like} this" : null;
    }

    [GeneratedRegex(@"\{(?<name>[^{}=]*)(?:=(?<value>[^{}]*))?\}")]
    private static partial Regex Tag();
}
