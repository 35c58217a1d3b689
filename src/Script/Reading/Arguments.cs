using System.Globalization;
using System.Text.RegularExpressions;

namespace Slackwater.Script;

/// <summary>
/// The words after a command's verb. Each method takes what it reads, so ask for the fixed words first, then for options and
/// flags, then for <see cref="Rest"/>. The reader complains of any word left over.
/// </summary>
public sealed partial class Arguments(string text)
{
    private readonly List<string> words = Split(text);

    public bool IsEmpty => words.Count == 0;

    /// <summary>Takes the next word; <paramref name="what"/> names it in the complaint if there is none.</summary>
    public string Word(string what) => TakeAt(0, what);

    public float Number(string what) => ToNumber(Word(what), what);

    public int Integer(string what) => ToInteger(Word(what), what);

    /// <summary>Takes the next word if it is a number.</summary>
    public float? OptionalNumber() => NumberAt(0);

    /// <summary>Takes the next word, which must be one of the given ones, and returns what it stands for.</summary>
    public T OneOf<T>(params (string Word, T Value)[] meanings)
    {
        string choices = string.Join(" or ", meanings.Select(meaning => $"'{meaning.Word}'"));
        string word = Word(choices);
        int index = Array.FindIndex(meanings, meaning => meaning.Word == word);
        return index >= 0 ? meanings[index].Value : throw new ScriptException($"expected {choices}, not '{word}'");
    }

    /// <summary>Takes the next word as the name of a member of an enumeration.</summary>
    public T Member<T>(string what) where T : struct, Enum
    {
        string word = Word(what);
        return Enum.GetNames<T>().Contains(word)
            ? Enum.Parse<T>(word)
            : throw new ScriptException($"'{word}' is not {what}{Spelling.Suggest(word, Enum.GetNames<T>())}");
    }

    /// <summary>Takes a word from wherever it stands, and says whether it was there.</summary>
    public bool Flag(string word) => words.Remove(word);

    /// <summary>A flag that a number may follow, such as "wait" and "wait 2".</summary>
    public bool Flag(string word, out float? number)
    {
        int index = TakeKeyword(word);
        number = index < 0 ? null : NumberAt(index);
        return index >= 0;
    }

    /// <summary>Takes a keyword and the word after it, such as "at Left", from wherever they stand.</summary>
    public string? Option(string keyword) =>
        TakeKeyword(keyword) is >= 0 and int index ? TakeAt(index, $"a word after '{keyword}'") : null;

    public float? NumberOption(string keyword) => Option(keyword) is { } word ? ToNumber(word, $"'{keyword}'") : null;

    public Vector2? PointOption(string keyword)
    {
        int index = TakeKeyword(keyword);
        if (index < 0)
        {
            return null;
        }

        return NumberAt(index) is { } x && NumberAt(index) is { } y
            ? new Vector2(x, y)
            : throw new ScriptException($"'{keyword}' needs two numbers");
    }

    /// <summary>Takes every word that is left.</summary>
    public List<string> Rest()
    {
        List<string> rest = [.. words];
        words.Clear();
        return rest;
    }

    private static float ToNumber(string word, string what) =>
        TryNumber(word) ?? throw new ScriptException($"{what} needs a number, not '{word}'");

    private static int ToInteger(string word, string what) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new ScriptException($"{what} needs a whole number, not '{word}'");

    internal static float? TryNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : null;

    private int TakeKeyword(string keyword)
    {
        int index = words.IndexOf(keyword);
        words.Remove(keyword);
        return index;
    }

    private float? NumberAt(int index)
    {
        float? number = index < words.Count ? TryNumber(words[index]) : null;
        if (number is not null)
        {
            words.RemoveAt(index);
        }

        return number;
    }

    private string TakeAt(int index, string what)
    {
        if (index >= words.Count)
        {
            throw new ScriptException($"{what} is missing");
        }

        string word = words[index];
        words.RemoveAt(index);
        return word;
    }

    /// <summary>The words and quotations, without the matches that finding them one by one would leave for the collector.</summary>
    private static List<string> Split(string text)
    {
        List<string> found = [];
        foreach (var match in WordOrQuotation().EnumerateMatches(text)) found.Add(text.Substring(match.Index, match.Length));
        return found;
    }

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex WordOrQuotation();
}
