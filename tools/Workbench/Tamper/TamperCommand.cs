/*
 * Makes one played profile, then hands its JSON to TamperRun, which tries a separate edit for each
 * seed. Progress and faults go to standard error, the totals to the figures. The exit code is 0
 * only when no edit caused a fault.
 */
using System.CommandLine;
using Command = System.CommandLine.Command;

namespace Slackwater.Workbench;

/// <summary>Plays profiles that have been edited at random.</summary>
public static class TamperCommand
{
    private const int Megabyte = 1 << 20;

    public static Command Command()
    {
        var edits = new Option<int>("--edits")
        {
            Description = "How many edits to try, each with its own seed from --seed on.",
            DefaultValueFactory = _ => 5000,
        };
        var frames = new Option<int>("--frames")
        {
            Description = "Frames of random input after each edit.",
            DefaultValueFactory = _ => 300,
        };
        var command = new Command("tamper", "Edits a played profile at random, and proves that each edit loads and plays.")
        {
            CommonOptions.Seed, edits, frames,
        };
        command.SetAction(line =>
        {
            // Lives until the action returns, since both the profile's making and the edits' play
            // use the folder.
            using var data = new ScratchFolder();
            var given = CommonOptions.Setup(line);
            // A data folder named by the caller is played into directly; the scratch one stands in
            // only when none is given.
            var setup = given.DataFolder is null ? given with { DataFolder = data.Path } : given;
            Console.Error.WriteLine("Playing a profile to edit");
            var played = PlayedProfile.Make(setup);
            // Seed 10 with 3 edits tries 10, 11 and 12, so a fault reported for seed 12 can be
            // repeated alone with that seed and one edit.
            var seeds = Enumerable.Range(setup.Seed, line.GetValue(edits));
            var run = TamperRun.Of(setup, played, seeds, line.GetValue(frames), Console.Error.WriteLine);
            Figures.Print(
                ("edits", run.Edits), ("played", run.Played), ("refused", run.Refused), ("faults", run.Faults.Count),
                ("seconds", (int)run.Time.TotalSeconds), ("peak_mb", run.PeakBytes / Megabyte));
            return run.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
