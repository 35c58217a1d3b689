/*
 * Runs small scripts on a ScriptRig and reads the order of events from the trace that their 'note'
 * commands leave. Most tests execute block A, check what happened at once, then step the host's
 * clock to let waits end. Between them they cover how blocks hand over, branch, stop and stall,
 * and how menus, translations and portraits act on a running chart.
 */
namespace Slackwater.Script.Tests;

public class FlowchartTests
{
    /// <summary>
    /// Block B leaves b1 at once and b2 a second later, so a trace shows whether its caller waited
    /// for it, ran beside it or never resumed.
    /// </summary>
    private const string Helper = "\nblock B\n note b1\n wait 1\n note b2";

    /// <summary>
    /// A jump drops the rest of A, a call resumes it after b2, and a start lets a follow b1 without
    /// waiting. 'stop B' cuts off b2, while a bare 'stop' ends its own block before 'never'. 'off'
    /// disables the command behind it.
    /// </summary>
    [Theory]
    [InlineData("jump B\n note a", "b1", "b1 b2")]
    [InlineData("call B\n note a", "b1", "b1 b2 a")]
    [InlineData("start B\n note a", "b1 a", "b1 a b2")]
    [InlineData("start B\n stop B\n note a\n stop\n note never", "b1 a", "b1 a")]
    [InlineData("off jump B\n note a", "a", "a")]
    public void BlocksHandOverWaitOrRunSideBySide(string commands, string atOnce, string later)
    {
        using var rig = new ScriptRig("block A\n " + commands + Helper);
        rig.Chart.ExecuteBlock("A");
        Assert.Equal(atOnce, rig.Trace);
        // Just over the one second that B waits.
        rig.Host.StepSeconds(1.1f);
        Assert.Equal(later, rig.Trace);
        Assert.Empty(rig.Chart.ExecutingBlocks);
    }

    /// <summary>
    /// Adding 2 and taking it away again leaves n at the given value. With 5, n &gt;= 10 fails, n
    /// &gt; 0 holds and the inner test adds 'five' before 'middle'; with -1 both tests fail and
    /// 'low' is left.
    /// </summary>
    [Theory]
    [InlineData(12, "high after")]
    [InlineData(5, "five middle after")]
    [InlineData(3, "middle after")]
    [InlineData(-1, "low after")]
    public void ConditionsTakeOneBranch(int value, string trace)
    {
        using var rig = new ScriptRig($"""
            block A
              set n = 2
              set n += {value}
              set n -= 2
              if n >= 10
                note high
              elif n > 0
                if n == 5
                  note five
                end
                note middle
              else
                note low
              end
              note after
            """);
        rig.Chart.ExecuteBlock("A");
        Assert.Equal(trace, rig.Trace);
    }

    [Fact]
    public void ABlockStartsAtAnIndexAndStoppingItSilencesItsCaller()
    {
        using var rig = new ScriptRig("block A\n note skipped\n call B\n note a" + Helper);
        // Index 1 is the call, as commands count from 0, so the first note is passed over.
        rig.Chart.ExecuteBlock(rig.Chart.FindBlock("A")!, 1);
        // A stays on its call while B waits.
        Assert.Equal(1, rig.Chart.ExecutingBlocks[0].ActiveCommand!.Index);
        rig.Chart.StopAllBlocks();
        rig.Host.StepSeconds(2);
        // Neither b2 nor a may follow: stopping the blocks must not count as B's end and wake A.
        Assert.Equal("b1", rig.Trace);
    }

    /// <summary>
    /// The second script would run for ever within one frame, so the chart has to break the loop
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("block A\n jump Ending\nblock Endings", "did you mean 'Endings'?")]
    [InlineData("block A\n jump B\nblock B\n jump A", "loops without ever waiting")]
    public void AWrongTurnIsLoggedAndDoesNotHang(string script, string complaint)
    {
        using var rig = new ScriptRig(script);
        rig.Chart.ExecuteBlock("A");
        Assert.Contains(complaint, Assert.Single(rig.Host.Errors));
    }

    [Theory]
    [InlineData("block A\n note a", "A: test, line 2: the block 'A' runs out with nowhere to go")]
    [InlineData("block A\nblock B", "A: test, line 1: the block 'A' runs out with nowhere to go")]
    [InlineData("block A\n call B\n note a" + Helper, "A: test, line 3: the block 'A' runs out with nowhere to go")]
    [InlineData("block A\n note a\n jump C", "C: test: the block 'C' is missing")]
    [InlineData("block A\n start B\n note a" + Helper, "")]
    [InlineData("block A\n note a\n stop", "")]
    [InlineData("block A\n choice Go -> B" + Helper, "")]
    public void OnlyAStoryThatCannotGoOnStalls(string script, string stall)
    {
        using var rig = new ScriptRig(script);
        List<string> stalls = [];
        rig.Chart.Stalled += found => stalls.Add($"{found.Block}: {found.Reason}");
        rig.Chart.ExecuteBlock("A");
        rig.Host.StepSeconds(1.1f);
        // Joining the stalls makes a second, unexpected one fail the comparison too.
        Assert.Equal(stall, string.Join(" | ", stalls));
    }

    [Fact]
    public void AMenuHoldsItsBlockUntilAChoiceIsMade()
    {
        using var rig = new ScriptRig("block A\n choice Stay -> A\n choice Go -> B" + Helper);
        rig.Chart.ExecuteBlock("A");
        // Both choices form one menu, and the block rests on the first of them.
        Assert.Equal(0, rig.Chart.ExecutingBlocks[0].ActiveCommand!.Index);
        // The rig puts an option's label and button on the same node, so the text leads to the
        // button.
        rig.Menu.Node.AllBelow<Label>().Single(label => label.Text == "Go").Node.Get<Button>()!.Click();
        Assert.Equal(("b1", 0), (rig.Trace, rig.Menu.OptionCount));
    }

    [Theory]
    [InlineData("Spanish", false, "Hola", "Bye")]
    [InlineData("English", false, "Hello", "Bye")]
    [InlineData("English", true, "Stale", "Bye!")]
    public void ALanguageReplacesOnlyTheLinesThatItHas(string language, bool force, string first, string second)
    {
        using var rig = new ScriptRig("block A\n ada: Hello #1\n > Bye #2");
        var table = "Key,Description,Standard,Spanish\nSAY.test.1.ada,,Stale,Hola\nSAY.test.2.,,Bye!,\n";
        Scenes.Current.Add(new StoryLocalization { localizationFile = table }).SetActiveLanguage(language, force);
        Assert.Equal([first, second], rig.Chart.Commands.Cast<Say>().Select(say => say.storyText));
    }

    [Fact]
    public void AStillPortraitGivesItsPlaceToTheOneThatReplacesIt()
    {
        using var rig = new ScriptRig(
            "block A\n portrait ada ui/play at middleleft\n portrait bo ui/pause replacing ada wait\n note done");
        // The stage and characters must be in the scene before the block runs, since the portrait
        // commands name them.
        var stage = Scenes.Current.Child("Stage").Add(new Stage());
        stage.positions.Add(stage.Node.Child("Middle Left").At(-2, 0));
        var ada = Scenes.Current.Child("Ada").Add(new Character { DialogueNameId = "ada" });
        var bo = Scenes.Current.Child("Bo").Add(new Character { DialogueNameId = "bo" });
        rig.Chart.ExecuteBlock("A");
        Assert.Equal("", rig.Trace);
        rig.Host.StepSeconds(0.2f);
        // Bo takes over Ada's x of -2 without being given a position, and 'wait' has held back the
        // note until the exchange was over.
        Assert.Equal(("done", null, -2), (rig.Trace, ada.VisibleAt, bo.State.image!.Node.X));
        Assert.Equal([bo], stage.charactersOnStage);
    }
}
