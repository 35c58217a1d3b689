/*
 * Builds a command that loads a script, applies one named operation from KZ_RepairTools and saves
 * the script if that reports changes. Options left out keep the tools' own defaults. Log lines go
 * to standard error and the count to the figures, and an error in the host's log turns the exit
 * code into 1.
 */
using System.CommandLine;
using Command = System.CommandLine.Command;

namespace Slackwater.Workbench;

/// <summary>Runs one of the bulk repairs on a file.</summary>
public static class Repair
{
    public static Command Command()
    {
        // The accepted names are the keys of the same table that the action indexes, so that
        // lookup cannot miss.
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. KZ_RepairTools.Operations.Keys]);
        var file = new Argument<FileInfo>("FILE").AcceptExistingOnly();
        var character = new Option<string>("--character") { Description = "The key for portraits that have none." };
        var sound = new Option<string>("--sound") { Description = "The effect that replaces \"(Drink)\" lines." };
        var command = new Command("repair", "Run a bulk repair on a script.") { name, file, character, sound };
        command.SetAction(given =>
        {
            using var host = new HeadlessHost(
                dataFolder: given.GetValue(CommonOptions.DataDir), assetFolder: given.GetValue(CommonOptions.Assets));
            var script = ScriptDocument.Load(given.GetRequiredValue(file).FullName);
            var tools = new KZ_RepairTools(script, AnimationsOf);
            tools.character = given.GetValue(character) ?? tools.character;
            tools.slurpClip1 = given.GetValue(sound) ?? tools.slurpClip1;

            var changed = TryRun(KZ_RepairTools.Operations[given.GetRequiredValue(name)], tools);
            // A repair that threw also counts as 0, so the file on disk stays as it was.
            if (changed > 0) script.Save();
            host.Logged.ForEach(line => Console.Error.WriteLine(line.Message));
            Figures.Print(("changed", changed));
            return host.Errors.Any() ? 1 : 0;
        });
        return command;
    }

    private static int TryRun(Func<KZ_RepairTools, int> operation, KZ_RepairTools tools)
    {
        try
        {
            return operation(tools);
        }
        catch (ScriptException mistake)
        {
            Log.Error($"Nothing was changed, because of {mistake.Message}");
            return 0;
        }
    }

    /// <summary>
    /// Handed to the repair tools as a lookup. An unknown key, or a character whose skeleton name
    /// is empty, gives an empty list.
    /// </summary>
    private static IReadOnlyList<string> AnimationsOf(string key) =>
        GameData.Characters.Find(key) is { skeletonDataCharacter: not "" } found
        ? [.. Rig.Named(found.skeletonDataCharacter).Animations.Select(animation => animation.Name)]
        : [];
}
