/*
 * Builds the monkey command, which plays one MonkeyRun per seed and sums up the results. Progress,
 * trails and faults go to standard error, which leaves the closing line of figures by itself on
 * standard output. The exit code is 0 if no run has a fault and 1 otherwise.
 */
using System.CommandLine;
using Command = System.CommandLine.Command;

namespace Slackwater.Workbench;

/// <summary>Lets the monkey loose.</summary>
public static class MonkeyCommand
{
    public static Command Command()
    {
        var frames = new Option<int>("--frames") { Description = "Frames of random input for each seed.", DefaultValueFactory = _ => 20_000 };
        var seeds = new Option<int>("--seeds")
        {
            Description = $"How many seeds to run, from --seed on. Any {MonkeyStarts.All.Count} in a row begin in every scene and night.",
            DefaultValueFactory = _ => 1,
        };
        var pictures = new Option<string?>("--pictures") { Description = "A folder for a picture of each fault." };
        var command = new Command("monkey", "Gives random input on every device, and proves that the game can be played on.")
        {
            CommonOptions.Seed, seeds, frames, pictures, CommonOptions.Language,
        };
        command.SetAction(line =>
        {
            // Each screen is drawn when it first arrives in any of the seeds, and every so often in each.
            var setup = CommonOptions.Setup(line) with { ScreensDrawn = [] };
            // From seed 5, three seeds play 5, 6 and 7. ToList is needed because the query is
            // lazy: each tally below would otherwise play the whole set again.
            var runs = Enumerable.Range(setup.Seed, line.GetValue(seeds))
                .Select(seed => Run(setup with { Seed = seed }, line.GetValue(frames), line.GetValue(pictures))).ToList();
            // A run without a fault counts as neither an error nor stuck. Frames are cast to long
            // before the sum, because summing int values throws on overflow.
            Figures.Print(
                ("frames", runs.Sum(run => (long)run.Frames)), ("states", runs.SelectMany(run => run.States).Distinct().Count()),
                ("errors", runs.Count(run => run.Fault is { IsStuck: false })), ("stuck", runs.Count(run => run.Fault is { IsStuck: true })));
            return runs.TrueForAll(run => run.Fault is null) ? 0 : 1;
        });
        return command;
    }

    private static MonkeyRun Run(GameSetup setup, int frames, string? pictures)
    {
        Console.Error.WriteLine($"Seed {setup.Seed}: {MonkeyStarts.Of(setup.Seed).Name}");
        var run = MonkeyRun.Of(setup, frames, pictures is null ? null : Path.Combine(pictures, $"{setup.Seed}.png"));
        if (run.Fault is not { } fault) return run;
        foreach (var step in fault.Trail) Console.Error.WriteLine($"  {step}");
        // Frames has stopped at the fault, so a replay with that count ends its last bout at the
        // same point.
        Console.Error.WriteLine($"fault (replay with --seed {setup.Seed} --frames {run.Frames}): {fault.Message}");
        return run;
    }
}
