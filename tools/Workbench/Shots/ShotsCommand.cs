/*
 * Defines the shots command, which checks its arguments, runs the wanted tours with one shared
 * Photographer and turns the result into an exit code. The code is 0 for a clean run, 1 if faults
 * were reported and 2 for a size that cannot be read.
 */
using System.CommandLine;
using Command = System.CommandLine.Command;

namespace Slackwater.Workbench;

public static class ShotsCommand
{
    public static Command Command()
    {
        var folder = new Argument<string>("DIR");
        var size = new Option<string>("--size") { Description = "WxH", DefaultValueFactory = _ => "1920x1080" };
        var only = new Option<string[]>("--only") { Description = "The tours to take.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Shots.Tours.Select(tour => tour.Method.Name)]);
        var command = new Command("shots", "Saves a picture of every screen and figure.") { folder, size, only, CommonOptions.Language };
        command.SetAction(line =>
        {
            // Needs exactly two whole numbers around a small x: 1280x720 passes, while 1280,
            // 1280X720 and 1280x720x2 do not.
            if (line.GetRequiredValue(size).Split('x') is not [var w, var h] || !int.TryParse(w, out var width) || !int.TryParse(h, out var height))
            {
                Console.Error.WriteLine("Write the size as 1280x720.");
                return 2;
            }
            var photographer = new Photographer(line.GetRequiredValue(folder), CommonOptions.Setup(line) with { Size = new(width, height) });
            var wanted = line.GetValue(only) ?? [];
            // No names means all tours. The order is that of the table, whatever order the names
            // were given in.
            foreach (var tour in Shots.Tours.Where(tour => wanted.Length == 0 || wanted.Contains(tour.Method.Name))) Take(tour, photographer);
            Figures.Print(("shots", photographer.Taken));
            return photographer.Faults == 0 ? 0 : 1;
        });
        return command;
    }

    private static void Take(Action<Photographer> tour, Photographer photographer)
    {
        try
        {
            tour(photographer);
        }
        catch (Exception failure) when (failure is StuckException or InvalidOperationException)
        {
            // A tour that gets stuck counts as one fault and the next still runs, though its
            // remaining pictures are lost. Other exceptions end the command.
            photographer.Report($"{tour.Method.Name}: {failure}");
        }
    }
}
