using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Slackwater.Workbench;

/// <summary>
/// One change to a profile's JSON such as a hand-edit or a damaged disk makes: a value of another type, out of range, huge
/// or negative, a member gone or null, a name that nothing has, a list grown or emptied.
/// </summary>
public sealed partial record ProfileEdit(string Path, string Change)
{
    /// <summary>In items, when a list is made longer: enough to show a loop that trusts a count, and quick to read.</summary>
    private const int Repeats = 300;

    private static readonly JsonNode?[] Numbers =
    [
        0, 1, -1, 2, 3, 4, 5, 7, 13, 14, 15, 16, 99, 100, 101, 1_000_000, 5_000_000, int.MaxValue, int.MinValue, -1_000_000,
        int.MaxValue - 1, int.MinValue + 1, 2_147_483_648L, 0.5, 3.4e38, -3.4e38, 1e39,
    ];

    private static readonly JsonNode?[] Texts =
        ["", "nobody", "Brew1-1", "night-03", "Chapter1", "selka", new string('w', 10_000)];

    private static readonly JsonNode?[] Others = [null, true, false, "-1", new JsonObject(), new JsonArray()];

    public override string ToString() => $"{Path}: {Change}";

    /// <summary>A change somewhere in the tree, which it alters in place.</summary>
    public static Func<JsonNode, ProfileEdit> Apply(Random whim) => root => Apply(root, whim);

    /// <summary>Sets a value, given as JSON, at a path such as ".quickSaveData.currentDay"; with none, removes it.</summary>
    public static Func<JsonNode, ProfileEdit> At(string path, string? value) => root =>
    {
        var (_, parent, key) = Places(root, "").First(place => place.Path == path);
        if (value is null) return new(path, Remove(parent, key).Item1);
        Set(parent, key, JsonNode.Parse(value));
        return new(path, $"becomes {value}");
    };

    private static ProfileEdit Apply(JsonNode root, Random whim)
    {
        // Most of a profile is the dictionaries' arrays and the history's lines. Picking a kind of member first, then one
        // member of that kind, reaches a single number such as the camera's zoom as often as it reaches those.
        var places = Places(root, "").ToList();
        var kinds = places.GroupBy(place => Kind().Replace(place.Path, "[]")).ToList();
        var fields = kinds.Where(kind => kind.First().Key is string name && !name.StartsWith('_')).ToList();
        var (path, parent, key) = whim.Next(8) switch
        {
            0 => AnyOf(places, whim),
            1 => AnyOf(AnyOf(kinds, whim), whim),
            _ => AnyOf(AnyOf(fields, whim), whim),
        };
        var old = key is string member ? parent[member] : parent[(int)key];

        var (change, value) = whim.Next(10) switch
        {
            0 => Remove(parent, key),
            1 => Pick(Others, whim),
            2 when old is JsonArray list => Grow(list, whim),
            3 when old is JsonArray list => Empty(list),
            4 when old is JsonValue number && number.TryGetValue<double>(out var figure) => Nudge(figure, whim),
            _ when old is JsonValue text && text.TryGetValue<string>(out _) => Pick(Texts, whim),
            _ when old is JsonValue flag && flag.TryGetValue<bool>(out _) => Pick(Others, whim),
            _ => Pick(Numbers, whim),
        };
        if (change.StartsWith("becomes", StringComparison.Ordinal)) Set(parent, key, value);
        return new(path, change);
    }

    private static T AnyOf<T>(IEnumerable<T> items, Random whim) => items.ElementAt(whim.Next(items.Count()));

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Kind();

    private static IEnumerable<(string Path, JsonNode Parent, object Key)> Places(JsonNode node, string path)
    {
        var children = node switch
        {
            JsonObject record => record.Select(pair => (Path: $"{path}.{pair.Key}", Key: (object)pair.Key, Child: pair.Value)),
            JsonArray list => list.Select((child, index) => (Path: $"{path}[{index}]", Key: (object)index, Child: child)),
            _ => [],
        };
        foreach (var (childPath, key, child) in children.ToList())
        {
            yield return (childPath, node, key);
            if (child is not null)
            {
                foreach (var place in Places(child, childPath)) yield return place;
            }
        }
    }

    private static (string, JsonNode?) Remove(JsonNode parent, object key)
    {
        if (key is string member) parent.AsObject().Remove(member);
        else parent.AsArray().RemoveAt((int)key);
        return ("is removed", null);
    }

    private static (string, JsonNode?) Grow(JsonArray list, Random whim)
    {
        if (list.Count == 0)
        {
            list.Add(Pick(Numbers, whim).Item2);
            return ("gains an item", null);
        }
        var item = list[whim.Next(list.Count)];
        for (var copy = 0; copy < Repeats; copy++) list.Add(item?.DeepClone());
        return ($"repeats an item {Repeats} times", null);
    }

    private static (string, JsonNode?) Empty(JsonArray list)
    {
        list.Clear();
        return ("is emptied", null);
    }

    private static (string, JsonNode?) Nudge(double figure, Random whim)
    {
        var nudged = figure + (whim.Next(2) == 0 ? 1 : -1);
        return ($"becomes {nudged.ToString(CultureInfo.InvariantCulture)}", JsonValue.Create(nudged));
    }

    private static (string, JsonNode?) Pick(JsonNode?[] values, Random whim)
    {
        var value = values[whim.Next(values.Length)]?.DeepClone();
        var shown = value?.ToJsonString() ?? "null";
        return ($"becomes {(shown.Length > 20 ? shown[..20] + "..." : shown)}", value);
    }

    private static void Set(JsonNode parent, object key, JsonNode? value)
    {
        if (key is string member) parent[member] = value;
        else parent[(int)key] = value;
    }
}
