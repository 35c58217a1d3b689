/*
 * Checks that the scripts fit the game's nights and that their blocks hang together. Mistakes
 * first compares the number of nights and looks for the two extra scripts, then takes the scripts
 * one by one. Entrances gives the blocks where the game enters a script; Ways follows the
 * connections from there to find missing and unreached blocks, and DeadEnds looks at how blocks
 * end. Switched-off commands are left out, so a block that only such a command leads to counts as
 * unreached.
 */
using static Slackwater.Game.KZ_SaveLoadInGameManager;

namespace Slackwater.Workbench;

/// <summary>Finds what a script names that does not exist, and where the story would stop short or never go.</summary>
public static class ScriptCheck
{
    public static IEnumerable<string> Mistakes(List<CheckedScript> scripts)
    {
        // The order matters: a script's place in this list, plus one, is its night number in
        // Entrances.
        var nights = StoryFiles.Nights.ToList();
        if (nights.Count != GameData.Days.Count)
            yield return $"There are scripts for {nights.Count} nights, but days.json has {GameData.Days.Count}.";

        foreach (var path in new[] { StoryFiles.AfterCredits, StoryFiles.BadEnding }.Select(StoryFiles.PathOf))
            if (!File.Exists(path)) yield return $"{path} is missing.";

        foreach (var script in scripts)
        {
            // The first night is entered at its menu block 1, the third at the newspaper block and
            // menu block 3-1. With three nights, the bad ending is entered at menu blocks 2 and 3.
            // A script that is none of these has no entrances, so its blocks are all reported as
            // unreached.
            var entrances = Entrances(script, nights);
            foreach (var mistake in Wording(script).Concat(Ways(script, entrances)).Concat(DeadEnds(script)))
                yield return mistake;
        }
    }

    /// <summary>The blocks that the game starts by name.</summary>
    private static List<string> Entrances(CheckedScript script, List<string> nights) =>
        (script.Document.Name, Night: nights.IndexOf(script.Document.Path) + 1) switch
        {
            (StoryFiles.AfterCredits, _) => [AFTERCREDITS_BLOCK],
            (StoryFiles.BadEnding, _) => [.. Enumerable.Range(1, nights.Count).Skip(1).Select(night => $"{MENU_BLOCK}{night}")],
            (_, 0) => [],
            (_, 1) => [$"{MENU_BLOCK}1"],
            (_, var night) => [NEWSPAPER_BLOCK, $"{MENU_BLOCK}{night}-1"],
        };

    private static IEnumerable<string> Wording(CheckedScript script) =>
    [
        .. script.ReadingErrors.Select(error => error.ToString()),
        .. script.Commands.SelectMany(command => command.FindMistakes().Select(mistake => script.At(command.Line, mistake))),
    ];

    private static IEnumerable<string> Ways(CheckedScript script, List<string> entrances)
    {
        var names = script.Flowchart.Blocks.Select(block => block.Name).ToList();
        foreach (var name in entrances.Except(names))
            yield return script.At(1, $"the game starts the block '{name}', which is missing");

        foreach (var command in script.Commands)
            foreach (var name in command.ConnectedBlocks.Except(names))
                yield return script.At(command.Line, $"there is no block '{name}'{Spelling.Suggest(name, names)}");

        // Maps a block's name to the connections of its commands. A name without commands, or
        // without a block, gives nothing, so the walk below passes over missing blocks that were
        // reported above.
        var ways = script.Commands.ToLookup(command => command.Block.Name, command => command.ConnectedBlocks);
        HashSet<string> reached = [];
        for (Queue<string> ahead = new(entrances); ahead.TryDequeue(out var name);)
        {
            // Skipping names already reached is what ends the walk when blocks lead back to each
            // other, as in A to B to A.
            if (!reached.Add(name)) continue;
            foreach (var next in ways[name].SelectMany(blocks => blocks)) ahead.Enqueue(next);
        }

        foreach (var block in script.Flowchart.Blocks.Where(block => !reached.Contains(block.Name)))
            yield return script.At(block.Line, $"nothing leads to the block '{block.Name}'");
    }

    /// <summary>A block may run out only if something else carries the story on: its caller, or the newspaper.</summary>
    private static IEnumerable<string> DeadEnds(CheckedScript script)
    {
        // Blocks that a continuing command connects to are taken to hand back to it, so they are
        // exempt even if a jump leads there too.
        var asides = script.Commands.Where(command => command.Continues).SelectMany(command => command.ConnectedBlocks)
            .Append(NEWSPAPER_BLOCK).ToHashSet();
        // Looks at the last enabled command: none at all, a StopBlock or a command that continues
        // leaves the story without a next step. A block whose jump is followed by a switched-off
        // line still passes.
        return script.Flowchart.Blocks
            .Where(block => !asides.Contains(block.Name))
            .Where(block => block.Commands.LastOrDefault(command => command.Enabled) is null or StopBlock or { Continues: true })
            .Select(block => script.At(
                block.Line, $"the block '{block.Name}' ends nowhere; end it with jump, brew, branch, choice or endday"));
    }
}
