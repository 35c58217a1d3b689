namespace Slackwater.Game;

/// <summary>What may follow the character's key in "show", "hide" and "replace". Whatever is left out is none.</summary>
public sealed record FigureDirections(
    string? Position, float? FadeTime, string? Layer, bool? Cup, bool? Phone, bool Wait, IReadOnlyList<PoseCue> Poses)
{
    public const string Usage = "[at POSITION] [POSE ...] [cup|nocup] [phone|nophone] [fade TIME] [layer NAME] [wait]";

    public static FigureDirections Read(Arguments words) => new(
        words.Option("at"),
        words.NumberOption("fade"),
        words.Option("layer"),
        ReadItem(words, "cup"),
        ReadItem(words, "phone"),
        words.Flag("wait"),
        words.Rest().ConvertAll(PoseCue.Read));

    private static bool? ReadItem(Arguments words, string item) =>
        words.Flag(item) ? true : words.Flag("no" + item) ? false : null;
}
