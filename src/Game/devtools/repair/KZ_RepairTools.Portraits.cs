using System.Text.RegularExpressions;

namespace Slackwater.Game;

// The repairs that deal with portraits and poses.
public sealed partial class KZ_RepairTools
{
    private const int LogIndent = 19;

    private static readonly Dictionary<string, string> OldPoseNames = new()
    {
        ["default"] = "front_idle",
        ["left"] = "left_idle",
        ["right"] = "right_idle",
    };

    public int RunSetportraitCharacterMissing() => Edit(Commands("portrait", "show", "hide", "front"), line =>
        line.Rewrite(ReplaceWord(line.Body, Portrait.NoCharacter, character)));

    /// <summary>Points poses that name another character's skeleton at that of the command's own character.</summary>
    public int RefreshportraitSpineCharacter() => RenamePoses(["show", "replace"], (key, name) =>
        name.StartsWith(key + "-", StringComparison.Ordinal) ? name : PoseCue.Shorten(name));

    /// <summary>Renames poses to the nearest that the character's skeleton has.</summary>
    public int ChangeAnimationNameSetportraitSpineCharacter() => RenamePoses(["show"], (key, name) =>
    {
        var animations = animationsOf(key);
        var written = PoseCue.Read(name).AnimationOf(key);
        var parts = written.Split(['-', '_'], StringSplitOptions.RemoveEmptyEntries);

        // Matching by the last part alone would turn every sound "left_smile" to the front.
        if (parts.Length == 0 || animations.Contains(written)) return name;

        var found = CheckAnimationContain(animations, OldPoseNames.GetValueOrDefault(parts[^1], parts[^1]));
        if (found.Length == 0)
        {
            Log.Info($"{new string(' ', LogIndent)}{key}{written}");
            return name;
        }

        return PoseCue.Shorten(found);
    });

    public static string CheckAnimationContain(IEnumerable<string> animations, string animationname) =>
        animations.FirstOrDefault(name => name.Contains(animationname, StringComparison.Ordinal)) ?? "";

    /// <summary>Turns the still portraits of characters that have a skeleton into figure commands.</summary>
    public int ConvertPortraitToPortraitSpine() => Edit(Commands("portrait"), line =>
    {
        var words = new Arguments(line.Rest);
        var (key, picture, replaced) = (words.Word("the character"), words.Word("the picture"), words.Option("replacing"));
        Log.Info($"{Portrait.Read(new Arguments(line.Rest)).display}");
        if (animationsOf(key).Count == 0) return;

        var name = picture.Split('/')[^1];
        var pose = Sigh().IsMatch(name) ? name + ":once" : PoseCue.Read(name).Loop ? name : name + ":loop";
        var command = picture is "hide" or "front" ? $"{picture} {key}"
            : replaced is not null && animationsOf(replaced).Count > 0 ? $"replace {replaced} with {key} {pose}"
            : $"show {key} {pose}";
        line.Rewrite(string.Join(' ', [command, .. words.Rest()]));
    });

    private static string ReplaceWord(string text, string word, string replacement) =>
        Regex.Replace(text, $@"(?<=[\s(]|^){Regex.Escape(word)}(?=[\s:@]|$)", _ => replacement);

    /// <summary>
    /// Offers each pose of those commands, and of the cues of spoken lines, to be renamed by its character and name.
    /// </summary>
    private int RenamePoses(string[] verbs, Func<string, string, string> rename) =>
        Edit(Commands([ScriptLine.SayVerb, .. verbs]), line =>
        {
            var spoken = line.Verb == ScriptLine.SayVerb;
            var words = new Arguments(spoken ? string.Join(' ', DirectionsIn(line.Cue)) : line.Rest);
            var key = spoken ? line.Speaker : words.Word("the character");
            key = words.Option("with") ?? key;

            // Only what follows the key may change, and nothing that is spoken.
            var start = line.Body.IndexOf(key, spoken ? 0 : line.Verb.Length, StringComparison.Ordinal) + key.Length;
            var end = spoken && line.Cue.Length > 0 ? line.Body.IndexOf(')') : line.Body.Length;
            var directions = line.Body[start..end];
            foreach (var pose in FigureDirections.Read(words).Poses)
                directions = ReplaceWord(directions, pose.Name, rename(key, pose.Name));

            line.Rewrite(line.Body[..start] + directions + line.Body[end..]);
        });

    [GeneratedRegex("^.*[Ss]igh")]
    private static partial Regex Sigh();
}
