/*
 * Starts the game, runs the asset checks against it and turns their findings into printed figures
 * and an exit code. The command's action calls Run, which owns the game for as long as Check needs
 * it. Check loads the data, surveys the scenes, reads the scripts and then joins the mistakes of
 * the separate checks into one report.
 */
using Command = System.CommandLine.Command;

namespace Slackwater.Workbench;

/// <summary>Proofreads the assets: scripts, orders, texts, pictures and sounds.</summary>
public static class CheckCommand
{
    public static Command Command()
    {
        var command = new Command("check", "Finds mistakes in the scripts, the data, the texts, the art and the sound.");
        command.SetAction(line =>
        {
            var report = Run(CommonOptions.Setup(line));
            report.Mistakes.ForEach(Console.Error.WriteLine);
            Figures.Print(
                ("errors", report.Mistakes.Count), ("days", report.Days), ("lines", report.Lines), ("words", report.Words));
            return report.Mistakes.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static CheckReport Run(GameSetup setup)
    {
        // These three kinds of failure become a report with one mistake and zero counts, so the
        // command still prints its figures and exits with 1. Other exceptions pass through.
        try
        {
            using var game = TestGame.Started(setup);
            return Check(game);
        }
        catch (Exception failure) when (failure is InvalidDataException or InvalidOperationException or StuckException)
        {
            return new([$"The game does not run, so nothing more was checked. {failure.Message}"], 0, 0, 0);
        }
    }

    private static CheckReport Check(TestGame game)
    {
        GameData.LoadAll();
        // Has to come before MediaCheck, which compares the files with the pictures and sounds
        // asked for so far; building the scenes is what asks for many of them.
        var survey = SceneSurvey.OfEveryScene(game);

        // Scripts name parts of the café, and their lines are measured in its boxes.
        game.Load(KZ_Static.SCENE_INGAME);
        var scripts = StoryFiles.All.Select(path => new CheckedScript(path)).ToList();
        List<string> mistakes =
        [
            .. ScriptCheck.Mistakes(scripts),
            .. OrderCheck.Mistakes(scripts),
            .. new LineCheck(game).Mistakes(scripts),
            .. TermCheck.Mistakes(survey.Terms),
            .. MediaCheck.Mistakes(survey.Videos),
        ];

        // Takes Flowchart.Commands and not script.Commands, so lines that are switched off count
        // towards the size of the story.
        var lines = scripts.SelectMany(script => script.Flowchart.Commands).OfType<ILocalizable>().ToList();
        var words = lines.Sum(line => Markup.Strip(line.Text).Split(' ', StringSplitOptions.RemoveEmptyEntries).Length);
        // Union drops repeats, so a message that a check and the host both give is counted once.
        return new([.. mistakes.Union(game.Host.Errors)], StoryFiles.Nights.Count(), lines.Count, words);
    }
}
