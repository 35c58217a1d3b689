/*
 * Declares the play command and reports what came of it. The parsed options become a PlayOptions
 * and a GameSetup, Playthrough.Run does the playing, and progress, story endings and faults go to
 * standard error, while Figures.Print gets the counts.
 */
using System.CommandLine;
using Command = System.CommandLine.Command;

namespace Slackwater.Workbench;

/// <summary>Sets the test player going.</summary>
public static class PlayCommand
{
    public static Command Command()
    {
        var plan = new Option<Plan>("--plan") { DefaultValueFactory = _ => Plan.Best };
        var input = new Option<Device>("--input") { DefaultValueFactory = _ => Device.Mouse };
        // Left out, this is null, and a comparison with null is false, so the nights have no
        // limit.
        var days = new Option<int?>("--days") { Description = "Stop after this many nights." };
        // Above zero, a rehearsal without restarts comes first, and its result is the one reported
        // if it has faults.
        var restarts = new Option<int>("--restarts") { Description = "Save, quit and continue at this many random moments." };
        var command = new Command("play", "Plays from the first screen, through injected input only.")
        {
            plan, input, days, restarts, CommonOptions.Seed, CommonOptions.Language,
        };
        command.SetAction(line =>
        {
            var options = new PlayOptions(line.GetValue(plan), line.GetValue(days), line.GetValue(restarts));
            var setup = CommonOptions.Setup(line) with { Device = line.GetValue(input) };
            var played = Playthrough.Run(setup, options, Console.Error.WriteLine);
            foreach (var arc in played.Profile.StoryArcList.Values) Console.Error.WriteLine($"{arc.ArcKey}: {arc.EndingStatus}");
            Console.Error.WriteLine($"{played.Drawn} frames drawn at the window's size.");
            played.Faults.ForEach(fault => Console.Error.WriteLine($"fault: {fault}"));
            Figures.Print(
                ("days", played.Days), ("orders", played.Orders), ("lines", played.Lines),
                ("achievements", played.Profile.CalculateGameProgression()), ("cleared", played.Profile.GameCleared ? 1 : 0),
                ("errors", played.Faults.Count));
            // One fault is enough for exit code 1, so a calling script need not read the output.
            return played.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
