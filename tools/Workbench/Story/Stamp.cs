/*
 * Loads the story scripts, looks for duplicate ids, and only then stamps and saves. Any duplicate
 * ends the run with exit code 1, a count of 0 and no file written. Otherwise the scripts are
 * stamped first and the table is refreshed from those same documents in memory, so it sees the new
 * ids.
 */
using System.CommandLine;
using Command = System.CommandLine.Command;

namespace Slackwater.Workbench;

/// <summary>Gives new lines their ids and brings the translators' table up to date.</summary>
public static class Stamp
{
    public static Command Command()
    {
        var command = new Command("stamp", "Give new lines ids and refresh the story table.");
        command.SetAction(given =>
        {
            using var host = new HeadlessHost(
                dataFolder: given.GetValue(CommonOptions.DataDir), assetFolder: given.GetValue(CommonOptions.Assets));
            return Run();
        });
        return command;
    }

    private static int Run()
    {
        var scripts = StoryFiles.All.Select(ScriptDocument.Load).ToList();

        // A copied id would hand one line's translation to another, so nothing is written until it is gone.
        var copies = scripts.SelectMany(CopiedIds).ToList();
        copies.ForEach(Console.Error.WriteLine);
        Figures.Print(("changed", copies.Count > 0 ? 0 : StampAll(scripts)));
        return copies.Count > 0 ? 1 : 0;
    }

    private static IEnumerable<ScriptError> CopiedIds(ScriptDocument script) => script.Lines
        .Where(line => line.Id is not null)
        .GroupBy(line => line.Id)
        .SelectMany(same => same.Skip(1).Select(line =>
            new ScriptError(
                script.Path, line.Number, $"line {same.First().Number} has #{line.Id} too; remove it from the newer one")));

    private static int StampAll(List<ScriptDocument> scripts)
    {
        var changed = 0;
        foreach (var script in scripts)
        {
            var stamped = script.Stamp();
            // A script that gained no ids is not rewritten.
            if (stamped == 0) continue;
            script.Save();
            Console.Error.WriteLine($"{script.Name}: {stamped} new");
            changed += stamped;
        }
        // Without a table on disk the refresh starts from an empty one.
        var table = File.Exists(StoryFiles.Table) ? Csv.Read(File.ReadAllText(StoryFiles.Table)) : [];
        var refreshed = StoryTable.Refresh(table, scripts);
        // Needs the table as read as well as the refreshed one, so rewording shows up only here.
        // It is reported but not added to the returned count.
        foreach (var key in StoryTable.Reworded(table, refreshed))
            Console.Error.WriteLine($"{key} was reworded: check its translations");
        File.WriteAllText(StoryFiles.Table, Csv.Write(refreshed));
        return changed;
    }
}
