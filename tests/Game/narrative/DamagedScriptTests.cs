using System.Globalization;

namespace Slackwater.Game.Tests;

public sealed class DamagedScriptTests
{
    private const string Night = "story/night-01.story";

    /// <summary>In seconds: long enough to read the whole of the first block.</summary>
    private const float Patience = 240;

    /// <summary>The first night's script, cut short after a line of its first block, or before that block.</summary>
    [Theory]
    [InlineData("#15\n", "night-01, line {0}: the block 'Chapter1' runs out with nowhere to go")]
    [InlineData("crossing.\n", "night-01: the block 'Chapter1' is missing")]
    public void A_night_that_cannot_go_on_says_why_and_returns_to_the_main_menu(string cutAfter, string reason)
    {
        using var assets = new ScratchFolder();
        assets.CopyFrom(Folders.FindAssets());
        var path = Path.Combine(assets.Path, Night);
        var script = File.ReadAllText(path);
        var kept = script[..(script.IndexOf(cutAfter, StringComparison.Ordinal) + cutAfter.Length)];
        File.WriteAllText(path, kept);
        var lastLine = kept.Count(letter => letter == '\n');

        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, new() { AssetFolder = assets.Path });
        for (var atMenu = false; !atMenu; game.Step())
        {
            atMenu = Scenes.Current.Name == KZ_Static.SCENE_MAIN_MENU && !TestGame.IsChangingScene;
            if (SayDialog.ActiveSayDialog is { writer.IsWaitingForInput: true }) game.Advance();
            if (Clock.RealTime > Patience) throw game.Stuck("The night never gave up");
        }
        Assert.Contains(game.Host.Errors, error => error.StartsWith(string.Format(CultureInfo.InvariantCulture, reason, lastLine) + ", so the story cannot go on", StringComparison.Ordinal));
    }
}
