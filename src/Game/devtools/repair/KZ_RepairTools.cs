namespace Slackwater.Game;

/// <summary>Bulk repairs on one script, which authors run from the workbench. Each returns how many lines it changed.</summary>
/// <param name="animationsOf">
/// The names of a character's animations, in the skeleton's order; empty for one without a skeleton.
/// </param>
public sealed partial class KZ_RepairTools(ScriptDocument script, Func<string, IReadOnlyList<string>> animationsOf)
{
    private const string DrinkLine = "(Drink)";

    /// <summary>The key given to portraits that lack one.</summary>
    public string character = Portrait.NoCharacter;

    /// <summary>The sound that replaces "(Drink)" lines.</summary>
    public string slurpClip1 = "drink";

    public static IReadOnlyDictionary<string, Func<KZ_RepairTools, int>> Operations { get; } =
        new Dictionary<string, Func<KZ_RepairTools, int>>
        {
            [nameof(SetlocalizerSecondTermHighPixel)] = tools => tools.SetlocalizerSecondTermHighPixel(),
            [nameof(RunSetSayCharacterMissing)] = tools => tools.RunSetSayCharacterMissing(),
            [nameof(RunSetportraitCharacterMissing)] = tools => tools.RunSetportraitCharacterMissing(),
            [nameof(RefreshportraitSpineCharacter)] = tools => tools.RefreshportraitSpineCharacter(),
            [nameof(ChangeAnimationNameSetportraitSpineCharacter)] = tools =>
                tools.ChangeAnimationNameSetportraitSpineCharacter(),
            [nameof(ConvertPortraitToPortraitSpine)] = tools => tools.ConvertPortraitToPortraitSpine(),
            [nameof(ChangeDrinkToAudio)] = tools => tools.ChangeDrinkToAudio(),
            [nameof(RemoveSayDrink)] = tools => tools.RemoveSayDrink(),
            [nameof(RemoveActivePortrait)] = tools => tools.RemoveActivePortrait(),
            [nameof(SetActiveTrueCameraCommand)] = tools => tools.SetActiveTrueCameraCommand(),
            [nameof(SetActiveFalseCameraCommand)] = tools => tools.SetActiveFalseCameraCommand(),
            [nameof(RemoveraiseAffection)] = tools => tools.RemoveraiseAffection(),
            [nameof(RemoveraiseAffectionFromCommand)] = tools => tools.RemoveraiseAffectionFromCommand(),
        };

    /// <summary>
    /// Mends a misspelt font key. Widgets are made by scene builders, so this one is meant for a builder's file.
    /// </summary>
    public int SetlocalizerSecondTermHighPixel() => Edit(script.Lines, line =>
    {
        var mended = line.Body.Replace("\"high_pixel-7\"", "\"high_pixel7\"", StringComparison.Ordinal);
        if (mended != line.Body)
        {
            line.Rewrite(mended);
            Log.Info(mended);
        }
    });

    /// <summary>Lists the lines without a speaker, and changes nothing.</summary>
    public int RunSetSayCharacterMissing() => Edit(Commands(ScriptLine.SayVerb).Where(line => line.Speaker.Length == 0), line =>
        Log.Info(line.Id is { } id ? $"{id}" : $"line {line.Number} (not stamped)"));

    public int ChangeDrinkToAudio()
    {
        var replaced = Edit(DrinkLines(), line =>
        {
            KeepCue(line);
            line.Rewrite($"sfx {slurpClip1} wait");
        });
        Log.Info($"{replaced}");
        return replaced;
    }

    public int RemoveSayDrink()
    {
        var lines = DrinkLines();
        lines.ForEach(KeepCue);
        return Remove(lines);
    }

    public int RemoveActivePortrait() => Remove(Commands("portrait"));

    public int SetActiveTrueCameraCommand() => Edit(Commands("camera"), line => line.Enabled = true);

    public int SetActiveFalseCameraCommand() => Edit(Commands("camera"), line => line.Enabled = false);

    public int RemoveraiseAffection() => Remove(Commands("affection"));

    /// <summary>Takes the commands out of their blocks but leaves them in the file, switched off.</summary>
    public int RemoveraiseAffectionFromCommand() => Edit(Commands("affection"), line => line.Enabled = false);

    private static int Edit(IEnumerable<ScriptLine> lines, Action<ScriptLine> edit) => lines.ToList().Count(line =>
    {
        var before = line.ToString();
        try
        {
            edit(line);
        }
        catch (ScriptException mistake)
        {
            throw new ScriptException($"line {line.Number}: {mistake.Message}");
        }
        return line.ToString() != before;
    });

    private List<ScriptLine> Commands(params string[] verbs) => script.Lines.FindAll(line => verbs.Contains(line.Verb));

    private List<ScriptLine> DrinkLines() => Commands(ScriptLine.SayVerb).FindAll(line => line.Text == DrinkLine);

    private int Remove(List<ScriptLine> lines) => script.Lines.RemoveAll(lines.Contains);

    /// <summary>A pose in the brackets of a line that is about to go gets a command of its own.</summary>
    private void KeepCue(ScriptLine line)
    {
        if (DirectionsIn(line.Cue) is { Count: > 0 } directions)
        {
            var show = line.Neighbour($"{CommandTable.CueVerb} {line.Speaker} {string.Join(' ', directions)}");
            script.Lines.Insert(script.Lines.IndexOf(line), show);
        }
    }

    private static List<string> DirectionsIn(string cue)
    {
        var words = new Arguments(cue);
        new Say().ReadOptions(words);
        return words.Rest();
    }
}
