namespace Slackwater.Game;

/// <summary>
/// Each speaker's name plate. All are light, since the name is dark on the plate and coloured on the history's indigo.
/// </summary>
public static class SpeakerColours
{
    /// <summary>The barista's speech box, and their balloons in the history.</summary>
    public static readonly Colour BaristaBalloon = Colour.Hex("#d9ece4");

    private static readonly Dictionary<string, string> Plates = new()
    {
        ["selka"] = "#f47a28",
        ["wenna"] = "#f0705f",
        ["corvel"] = "#cf8fc4",
        ["tamber"] = "#86c06a",
        ["oduna"] = "#e6b93c",
        ["ombrith"] = "#c9bfae",
        ["vosk"] = "#9aa9c4",
        ["nadja"] = "#f592b8",
        ["dastin"] = "#7fb0f0",
        ["nekodastin"] = "#7fb0f0",
        ["pellow"] = "#c3cf52",
        ["merrin"] = "#b9a6ee",
        ["quorin"] = "#5fcbb4",
    };

    /// <summary>Anyone without a colour of their own, the barista included, has the harbour's mist.</summary>
    public static Colour Of(string key) => Plates.TryGetValue(key, out var hex) ? Colour.Hex(hex) : Theme.Mist;
}
