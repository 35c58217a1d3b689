namespace Slackwater.Game;

/// <summary>Where the story's scripts and its table of translations are.</summary>
public static class StoryFiles
{
    public const string AfterCredits = "after-credits";
    public const string BadEnding = "bad-ending";
    public const string TableName = "inGameLocalization";

    private const string NightPrefix = "night-";

    /// <summary>The nights' scripts in their order.</summary>
    public static IEnumerable<string> Nights => Named(NightPrefix + "*");

    /// <summary>Every script: the nights first.</summary>
    public static IEnumerable<string> All => Nights.Union(Named("*"));

    public static string Table => Path.Combine(Folders.Packaged, "Localization", TableName + ".csv");

    private static string Folder => Path.Combine(Folders.Assets, "story");

    public static string PathOf(string scriptName) => Path.Combine(Folder, scriptName + ScriptDocument.Extension);

    private static IEnumerable<string> Named(string pattern) =>
        Directory.GetFiles(Folder, pattern + ScriptDocument.Extension).Order(StringComparer.Ordinal);
}
