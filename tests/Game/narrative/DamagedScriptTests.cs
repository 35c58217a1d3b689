/*
 * Copies the game's assets into a scratch folder, cuts one night's script short, enters that night
 * and checks how the game gives up on it. The theory row picks the cut and the entry, and Enter
 * puts the matching static state in place while the scene is arranged. A loop then plays as a
 * patient player would until the main menu stands. The logged error and the on-screen notice are
 * judged after that, with the expected line number counted from the cut text.
 */
using System.Globalization;

namespace Slackwater.Game.Tests;

public sealed class DamagedScriptTests
{
    /// <summary>In seconds: long enough to read the whole of the first block.</summary>
    private const float Patience = 240;

    public enum Entry { NewNight, Calendar, Continue }

    /// <summary>
    /// A night's script, cut short after some text (or emptied, after none), entered as a player may enter it; the last
    /// row's newspaper is whole, and only putting it away finds the first chapter gone.
    /// </summary>
    [Theory]
    [InlineData(1, "#15\n", Entry.NewNight, "night-01, line {0}: the block 'Chapter1' runs out with nowhere to go")]
    [InlineData(1, "crossing.\n", Entry.NewNight, "night-01: the block 'Chapter1' is missing")]
    [InlineData(5, "", Entry.NewNight, "night-05: the block 'Chapter5-1' is missing")]
    [InlineData(5, "block Newspaper\n", Entry.Calendar, "night-05, line {0}: the block 'Newspaper' runs out with nowhere to go")]
    [InlineData(5, "#1\n", Entry.Continue, "night-05, line {0}: the block 'Chapter5-1' runs out with nowhere to go")]
    [InlineData(5, "  stop\n", Entry.NewNight, "night-05: the block 'Chapter5-1' is missing")]
    public void A_night_that_cannot_go_on_says_why_and_returns_to_the_main_menu(
        int night, string cutAfter, Entry entry, string reason)
    {
        // The cut is made in a copy, so the real assets stay whole for other tests.
        using var assets = new ScratchFolder();
        assets.CopyFrom(Folders.FindAssets());
        var path = Path.Combine(assets.Path, FormattableString.Invariant($"story/night-{night:00}.story"));
        var script = File.ReadAllText(path);
        // Keeps everything up to the end of the first occurrence of the marker. The marker has to
        // occur in the script, since the search gives -1 for a miss and the cut would then fall in
        // an unrelated place.
        var kept = script[..(script.IndexOf(cutAfter, StringComparison.Ordinal) + cutAfter.Length)];
        File.WriteAllText(path, kept);
        // A kept text ends in a line break, so its count of breaks is also the number of its last
        // line: three lines give 3.
        var lastLine = kept.Count(letter => letter == '\n');

        // Nights are numbered from 1 in the rows and from 0 in the game, so night 5 is entered as
        // day 4.
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, new() { AssetFolder = assets.Path }, () => Enter(night - 1, entry));
        var told = false;
        for (var atMenu = false; !atMenu; game.Step())
        {
            atMenu = Scenes.Current.Name == KZ_Static.SCENE_MAIN_MENU && !TestGame.IsChangingScene;
            // The notice may be gone by the time the menu stands, so one sighting in any step is
            // remembered.
            told |= game.Shown("DamagedNight/Notice") is not null;
            if (SayDialog.ActiveSayDialog is { writer.IsWaitingForInput: true }) game.Advance();
            if (Controls.State == InputState.READING_NEWSPAPER && game.Shown("StartDay") is not null) game.Click("StartDay");
            if (Clock.RealTime > Patience) throw game.Stuck("The night never gave up");
        }
        // A reason without a {0} ignores the line number, so one format call serves both kinds of
        // row.
        Assert.Contains(game.Host.Errors, error => error.StartsWith(string.Format(CultureInfo.InvariantCulture, reason, lastLine) + ", so the story cannot go on", StringComparison.Ordinal));
        Assert.True(told, "The player was not told why the night ended");
    }

    private static void Enter(int day, Entry entry)
    {
        var profile = KZ_Static.profileData;
        (KZ_Static.inGameDay, profile.MaxDayReached) = (day, day + 1);
        // The calendar passes the day itself, a continued game passes the quicksave's index, and
        // -1 stands for a night begun afresh.
        KZ_Static.isLoadGame = entry switch
        {
            Entry.Calendar => day,
            Entry.Continue => KZ_Static.QUICKSAVE_IDX,
            _ => -1,
        };
        if (entry != Entry.Continue) return;
        // Day 4 gives "night-05" and "Chapter5-1" here. The saved position lies inside the first
        // block, so a cut after "#1" leaves the resumed game to run off that block's end.
        profile.QuickSaveData = new()
        {
            CurrentDay = day,
            RunningFlowchartLocID = FormattableString.Invariant($"night-{day + 1:00}"),
            RunningBlockName = FormattableString.Invariant($"Chapter{day + 1}-1"),
            RunningCommandIdx = 2,
        };
    }
}
