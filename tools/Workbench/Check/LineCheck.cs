/*
 * Checks the enabled commands that carry text. Mistakes finds a line's row by its StringId and
 * compares the standard column with the script; when they agree, MistakesIn goes through the
 * languages. It looks at presence, markup, variables and the hint, then sets each page in the
 * boxes that BoxesOf names. The labels are reused and keep the last text measured, and the balloon
 * belongs to the game's station, so the café scene must be loaded before this is constructed.
 */
namespace Slackwater.Workbench;

/// <summary>Holds the story's lines against the translators' table, and sets each in its box in every language.</summary>
public sealed class LineCheck(TestGame game)
{
    /// <summary>As wide as a name can be typed.</summary>
    private static readonly string WidestName = new('W', KZ_NameKeys.MAX_CHARACTER_LENGTH);

    /// <summary>
    /// Without the file the table is empty and lines are reported as new, so MistakesIn, which
    /// reads the header in table[0], is not reached.
    /// </summary>
    private readonly List<string[]> table = File.Exists(StoryFiles.Table) ? Csv.Read(File.ReadAllText(StoryFiles.Table)) : [];
    private readonly Label speechBox = SpeechBox.Line(new Node("Speech"));
    private readonly Label orderBalloon = game.Station.chatBallonBrewingText;
    private readonly Label choice = DialogueScreen.Choice(new Node("Choices")).Node.GetBelow<Label>()!;

    public IEnumerable<string> Mistakes(List<CheckedScript> scripts)
    {
        // Skips the header. A lookup accepts repeated ids, which a dictionary would refuse, and
        // gives an empty group for an unknown one.
        var rows = table.Skip(1).ToLookup(row => row[0]);
        foreach (var copies in rows.Where(same => same.Count() > 1))
            yield return $"{StoryFiles.Table}: {copies.Key} has two rows";

        foreach (var script in scripts)
        {
            foreach (var command in script.Commands.Where(command => command is ILocalizable))
            {
                var line = (ILocalizable)command;
                // A line without a row gets an empty one, whose standard column is null and so
                // differs from the script's text.
                var row = rows[line.StringId].FirstOrDefault() ?? [];
                var mistakes = row.ElementAtOrDefault(StoryTable.StandardColumn) == line.Text
                    ? KZ_Static.languageList.SelectMany(language => MistakesIn(command, row, language))
                    : ["this line is new or reworded; run 'stamp'"];
                foreach (var mistake in mistakes) yield return script.At(command.Line, mistake);
            }
        }
    }

    private static int Hints(string text) => text.AsSpan().Count("{hint}");

    /// <summary>What the box holds before each time that it is emptied.</summary>
    private static IEnumerable<string> Pages(string text)
    {
        Variables variables = new();
        // The name goes in before the split and the measuring, so a line that fits here also has
        // room for shorter names.
        variables.Set(KZ_Static.BARISTA_VAR_FLOWCHART, WidestName);
        return variables.Substitute(text).Split("{page}").Select(page => string.Concat(
            Markup.Steps(page).Where(step => step.Kind is StepKind.Words or StepKind.Style).Select(step => step.Text)));
    }

    private static bool Overflows(Label box, string page)
    {
        box.Text = page;
        return box.Overflows;
    }

    private IEnumerable<string> MistakesIn(Command line, string[] row, string language)
    {
        var standard = row[StoryTable.StandardColumn];
        // A language that the header lacks gives index -1, and a short row ends too early; both
        // come out as an empty text.
        var text = row.ElementAtOrDefault(Array.IndexOf(table[0], language)) ?? "";
        if (text.Length == 0 && language != Terms.FallbackLanguage)
        {
            yield return $"this line has no {language}";
            yield break;
        }

        if (text.Length == 0) text = standard;
        else if (Markup.FindMistake(text) is { } mistake) yield return $"in {language}, {mistake}";
        // Compares one way: a translation may leave a variable out, but may not name one that the
        // standard text lacks.
        if (Variables.NamedIn(text).Except(Variables.NamedIn(standard)).Any())
            yield return $"in {language}, a variable is misspelt";
        // One hint is enough: a standard text with two passes with a translation that keeps one.
        if (Hints(standard) > 0 && Hints(text) == 0) yield return $"in {language}, the clue has lost its {{hint}}";

        foreach (var (name, box) in BoxesOf(line))
            if (Pages(text).Any(page => Overflows(box, page)))
                yield return $"in {language}, this line overflows {name}; shorten it";
    }

    private IEnumerable<(string Name, Label Box)> BoxesOf(Command line)
    {
        yield return line is Choice ? ("its button", choice) : ("the speech box", speechBox);
        // The last line before an order is also shown in the balloon. In say, say, brew, the first
        // say meets another say and is measured in the speech box alone; the second meets the brew
        // and is measured in both.
        var next = line.Block.Commands.Skip(line.Index + 1).FirstOrDefault(command => command is Say or KZ_BrewingCommand);
        if (next is KZ_BrewingCommand) yield return ("the order's balloon", orderBalloon);
    }
}
