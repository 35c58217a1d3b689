/*
 * Declares command-line options once and turns a parsed line into the GameSetup that launches a
 * test game.
 */
using System.CommandLine;

namespace Slackwater.Workbench;

/// <summary>The options that several commands share.</summary>
public static class CommonOptions
{
    public static readonly Option<string?> Assets = new("--assets") { Description = "The assets folder.", Recursive = true };
    public static readonly Option<string?> DataDir = new("--data-dir") { Description = "The data folder (default: a temporary one).", Recursive = true };
    public static readonly Option<string> Language = new("--language") { DefaultValueFactory = _ => KZ_Languages.ENGLISH };
    public static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };

    /// <summary>
    /// A command without --seed has no result for it, and GetValue would then give 0; testing the
    /// result keeps the seed at 1, while a typed 0 stays 0.
    /// </summary>
    public static GameSetup Setup(ParseResult line) => new()
    {
        AssetFolder = line.GetValue(Assets),
        DataFolder = line.GetValue(DataDir),
        Language = line.GetValue(Language) ?? KZ_Languages.ENGLISH,
        Seed = line.GetResult(Seed) is null ? 1 : line.GetValue(Seed),
    };
}
