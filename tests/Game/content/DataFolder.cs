/*
 * Writes files for tests at paths relative to the data folder, which is looked up again on each
 * call.
 */
namespace Slackwater.Game.Tests;

/// <summary>Puts mods, packs and settings into the running game's data folder.</summary>
internal static class DataFolder
{
    public static void Write(string path, string text) => SafeFile.Write(PathOf(path), text);

    public static string PathOf(string path) => Path.Join(Folders.Data, path);

    public static void WritePack(string folder, string description, string moreAssets = "")
    {
        // Without moreAssets the list ends in a comma, so the pack reader has to accept trailing
        // commas.
        Write($"Packs/{folder}/pack.json", $$"""{ "assets": [{ "file": "about.json" }, {{moreAssets}}] }""");
        Write($"Packs/{folder}/about.json", $$"""{ "dlcData": { {{description}} } }""");
    }
}
