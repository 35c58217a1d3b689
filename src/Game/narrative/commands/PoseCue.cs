using System.Globalization;
using System.Text.RegularExpressions;

namespace Slackwater.Game;

/// <summary>An animation as scripts write it: "front_idle", "left_sigh:once", "left_laugh@1".</summary>
/// <param name="Name">As written, without its loop and track marks.</param>
public sealed partial record PoseCue(string Name, bool Loop, int Track)
{
    private const string Infix = "-look_";

    public static PoseCue Read(string word)
    {
        var match = Syntax().Match(word);
        if (!match.Success)
        {
            throw new ScriptException($"'{word}' is not a pose such as front_idle, left_sigh:once or left_laugh@1");
        }

        string name = match.Groups["name"].Value;
        var (loop, track) = (match.Groups["loop"], match.Groups["track"]);
        return new PoseCue(
            name,
            loop.Success ? loop.Value == "loop" : !PlaysOnce().IsMatch(name),
            track.Success ? int.Parse(track.Value, CultureInfo.InvariantCulture) : 0);
    }

    /// <summary>An animation's name without the part that says whose it is.</summary>
    public static string Shorten(string animation) =>
        animation.Split(Infix, 2) is [_, var rest] && Facing().IsMatch(rest) ? rest : animation;

    /// <summary>The animation's name in that character's skeleton.</summary>
    public string AnimationOf(string characterKey) => Facing().IsMatch(Name) ? characterKey + Infix + Name : Name;

    public PortraitSpineAnimation For(string characterKey) =>
        new() { animationName = AnimationOf(characterKey), loop = Loop, trackID = Track };

    [GeneratedRegex(@"^(?<name>[\w-]+)(?::(?<loop>once|loop)|@(?<track>[0-9]{1,2}))*$")]
    private static partial Regex Syntax();

    [GeneratedRegex("^(front|left|right)_")]
    private static partial Regex Facing();

    [GeneratedRegex("_(drink|ring|poof|slam)$")]
    private static partial Regex PlaysOnce();
}
