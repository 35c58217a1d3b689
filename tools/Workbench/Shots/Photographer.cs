/*
 * Turns a running game into named PNG files and counts what went wrong on the way. A tour calls
 * Take for each picture, and both Take and its caller's error handling go through Report, whose
 * count later decides the command's exit code.
 */
namespace Slackwater.Workbench;

/// <summary>Saves the pictures of a tour, and reports the texts in them that do not fit.</summary>
public sealed class Photographer(string folder, GameSetup setup)
{
    public GameSetup Setup => setup;
    public int Taken { get; private set; }
    public int Faults { get; private set; }

    public void Take(TestGame game, string name)
    {
        game.Host.SaveScreenshot(Path.Combine(folder, name + ".png"), setup.Size);
        Console.Error.WriteLine(name);
        Taken++;
        foreach (var node in Scenes.ShownNodes().Where(node => node.TotalOpacity > 0))
            if (node.Get<Label>() is { Overflows: true, Text.Length: > 0 } label) Report($"'{node}' overflows: {label.Text}");
        foreach (var error in game.Host.Errors) Report(error);
        // Emptied after each picture, so that a fault is laid to the picture it arose before.
        game.Host.Logged.Clear();
    }

    public void Report(string fault)
    {
        Console.Error.WriteLine($"  fault: {fault}");
        Faults++;
    }
}
