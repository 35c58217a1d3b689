/*
 * Runs named repairs from KZ_RepairTools.Operations over short story scripts and checks both what
 * they change and what they leave alone. A case appends its snippet to the Untouched preamble, and
 * ToolsFor wraps the resulting document. The repair then edits that document in place and returns
 * how many changes it made. A successful repair is judged by the full text afterwards, a failed
 * one by the messages in the HeadlessHost log.
 */
namespace Slackwater.Game.Tests;

public class RepairTests
{
    /// <summary>What no repair may touch: odd spacing, notes, line endings, and speech that looks like a command.</summary>
    private const string Untouched = "block A\r\n\t  selka:  (Drink) camera selka_left ?  #1 \r\n  // affection selka +1\r\n";

    /// <summary>
    /// Short forms in scripts are matched against these names: "left" is expected to become
    /// left_idle and selka_default to become front_idle, while left_juggle has no entry here and
    /// can only be reported.
    /// </summary>
    private static readonly string[] SelkasAnimations =
        ["selka-look_front_idle", "selka-look_front_smile", "selka-look_left_idle", "selka-look_left_smile"];

    /// <summary>
    /// Where a snippet has a second line, it guards against overreach. Turning the camera line on
    /// must leave "off wait 1" switched off, and "portrait cat a" stays a portrait because ToolsFor
    /// gives cat no animations.
    /// </summary>
    [Theory]
    [InlineData("ChangeDrinkToAudio", "  > (Drink) #2\n", "  sfx drink wait\n")]
    [InlineData("ChangeDrinkToAudio", "  selka (keep left_idle): (Drink)\n", "  show selka left_idle\n  sfx drink wait\n")]
    [InlineData("RemoveSayDrink", "  selka: (Drink) #2\n  wait 1\n", "  wait 1\n")]
    [InlineData("RemoveActivePortrait", "  portrait selka a\n  show selka\n", "  show selka\n")]
    [InlineData("SetActiveFalseCameraCommand", "  camera auto // both\n", "  off camera auto // both\n")]
    [InlineData("SetActiveTrueCameraCommand", "  off camera auto\n  off wait 1\n", "  camera auto\n  off wait 1\n")]
    [InlineData("RemoveraiseAffection", "  affection selka +2\n  read-affection selka\n", "  read-affection selka\n")]
    [InlineData("RemoveraiseAffectionFromCommand", "  affection selka +2\n", "  off affection selka +2\n")]
    [InlineData("RunSetportraitCharacterMissing", "  portrait ? a at Left\n", "  portrait wenna a at Left\n")]
    [InlineData("RefreshportraitSpineCharacter", "  show selka vosk-look_left_idle:once\n", "  show selka left_idle:once\n")]
    [InlineData(
        "ChangeAnimationNameSetportraitSpineCharacter",
        "  show selka selka_default at Left\n",
        "  show selka front_idle at Left\n")]
    [InlineData(
        "ChangeAnimationNameSetportraitSpineCharacter",
        "  selka (left  left_smile): left #2\n",
        "  selka (left_idle  left_smile): left #2\n")]
    [InlineData(
        "ConvertPortraitToPortraitSpine",
        "  portrait selka old/Sigh at Left wait\n",
        "  show selka Sigh:once at Left wait\n")]
    [InlineData(
        "ConvertPortraitToPortraitSpine",
        "  portrait selka hide fade 1\n  portrait cat a\n",
        "  hide selka fade 1\n  portrait cat a\n")]
    [InlineData("SetlocalizerSecondTermHighPixel", "  Font(\"high_pixel-7\");\n", "  Font(\"high_pixel7\");\n")]
    public void ChangesOneLineAndNothingElse(string repair, string before, string after)
    {
        using var host = new HeadlessHost();
        var script = new ScriptDocument("a.story", Untouched + before);
        Assert.Equal(1, KZ_RepairTools.Operations[repair](ToolsFor(script)));
        // Comparing the preamble as well catches a repair that rewrites the file, for example by
        // turning \r\n into \n or closing up double spaces, even when the target line comes out
        // right.
        Assert.Equal(Untouched + after, script.ToString());
    }

    [Theory]
    [InlineData("RunSetSayCharacterMissing", "  > Rain. #7\n", "7")]
    [InlineData("ChangeAnimationNameSetportraitSpineCharacter", "  show selka left_juggle\n", "selkaselka-look_left_juggle")]
    public void ReportsWhatItCannotMend(string repair, string line, string report)
    {
        using var host = new HeadlessHost();
        var script = new ScriptDocument("a.story", Untouched + line);
        Assert.Equal(0, KZ_RepairTools.Operations[repair](ToolsFor(script)));
        // This looks for an equal entry in the collection, not a substring, so "7" has to be the
        // entire trimmed message, taken from the #7 on the line.
        Assert.Contains(report, host.Logged.Select(entry => entry.Message.Trim()));
    }

    /// <summary>
    /// The character set here is the name that replaces "?" in the missing portrait case.
    /// </summary>
    private static KZ_RepairTools ToolsFor(ScriptDocument script) =>
        new(script, key => key == "selka" ? SelkasAnimations : []) { character = "wenna" };
}
