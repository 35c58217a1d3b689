/*
 * Follows spoken lines from the typing to the click that moves the script on. Each test steps a
 * ScriptRig's clock and clicks, then compares the visible part of the text with the trace, where
 * 'read' proves that the block got past the line.
 */
namespace Slackwater.Script.Tests;

public class WriterTests
{
    [Fact]
    public void OneClickFinishesTheTypingAndTheNextGoesOn()
    {
        using var rig = new ScriptRig("block A\n ada: A {b}rather{/b} long line for {$name}\n note read");
        // A variable's value must be shown as plain text: its braces and angle brackets come out
        // as other characters and steer nothing.
        rig.Chart.Variables.Set("name", "{cut}<i>");
        rig.Chart.ExecuteBlock("A");
        rig.Host.Step(8);
        Assert.InRange(rig.Shown.Length, 7, 9);
        rig.Click();
        Assert.Equal(("A rather long line for (cut)‹i›", ""), (rig.Shown, rig.Trace));
        rig.Click();
        Assert.Equal("read", rig.Trace);
        rig.Host.StepSeconds(0.5f);
        Assert.False(rig.Box.Node.Visible);
    }

    /// <summary>
    /// A pause, slow typing or an unanswered {click} leaves 'ab' after half a second. {page} clears
    /// the box before 'cd', {cut} goes on without a click, and (extend) adds to the text already
    /// there.
    /// </summary>
    [Theory]
    [InlineData("ab{pause=2}cd", 0, "ab", "")]
    [InlineData("{speed=3}abc{/speed}defghij", 0, "ab", "")]
    [InlineData("ab{click}cd", 0, "ab", "")]
    [InlineData("ab{click}cd", 1, "abcd", "")]
    [InlineData("ab{page}cd", 1, "cd", "")]
    [InlineData("ab{cut}cd", 0, "ab", "read")]
    [InlineData("ab\n ada (extend): cd", 1, "abcd", "")]
    public void TagsSteerTheTyping(string line, int clicks, string shownAfterHalfASecond, string trace)
    {
        using var rig = new ScriptRig($"block A\n ada: {line}\n note read");
        rig.Chart.ExecuteBlock("A");
        rig.Host.StepSeconds(0.5f);
        for (var i = 0; i < clicks; i++)
        {
            rig.Click();
            rig.Host.StepSeconds(0.5f);
        }
        Assert.Equal((shownAfterHalfASecond, trace), (rig.Shown, rig.Trace));
    }

    [Theory]
    [InlineData("")]
    [InlineData("wait 0.05")]
    public void ALineGivesWayToALaterBlockAndIsSaidWhenThatIsOver(string delay)
    {
        using var rig = new ScriptRig($"block A\n {delay}\n ada: Listen\n note read\nblock B\n ada: Oi\n ada: Rude");
        // With no typing to finish, one click is enough for each line.
        rig.Box.writer.writingSpeed = 0;
        rig.Chart.ExecuteBlock("A");
        rig.Host.Step(2);
        rig.Chart.ExecuteBlock("B");
        rig.Host.Step(5);
        rig.Click();
        // B's lines take the box first; A's line returns only after 'Rude' is clicked away, and
        // its note waits for one more click.
        Assert.Equal("Rude", rig.Shown);
        rig.Click();
        Assert.Equal(("Listen", ""), (rig.Shown, rig.Trace));
        rig.Click();
        Assert.Equal("read", rig.Trace);
    }
}
