/*
 * Checks the script's text layer without running a chart: ScriptDocument must write back what it
 * read and stamp lines with ids, ScriptReader must turn mistakes into located advice, and
 * StoryTable must carry translations over by those ids. The tests compare whole texts, so spacing,
 * line endings and row order count as well.
 */
namespace Slackwater.Script.Tests;

public class ScriptDocumentTests
{
    /// <summary>
    /// The cases mix what a parser tends to lose: trailing blanks, tabs, a byte order mark, CRLF
    /// endings, a lone carriage return and text that is no script at all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("block A\n  ada: One.   #3  \n\n\t// note\n  off   wait 1 // why\n")]
    [InlineData("\uFEFFblock A\r\n  > ¿Qué? #1\r\n  choice Go -> A #2")]
    [InlineData("not a script {\r at all\n   \n")]
    public void WritesBackEveryByte(string text) => Assert.Equal(text, new ScriptDocument("a.story", text).ToString());

    [Fact]
    public void StampsOnlyNewLinesAndNeverReusesAnId()
    {
        var script = new ScriptDocument("a.story", "block A\r\n  ada: Old. #7\r\n  wait 1\r\n  ada: New.\r\n  choice Go -> A");
        // The highest id is 7, so the new line gets 8 and the choice 9; 'wait' takes none.
        Assert.Equal(2, script.Stamp());
        var stamped = script.ToString();
        Assert.Equal(
            "block A\r\n  ada: Old. #7\r\n  wait 1\r\n  ada: New. #8\r\n  choice Go -> A #9\r\n\r\nlast-id 9\r\n",
            stamped);

        // Id 9 is gone from the lines, but 'last-id 9' still remembers it, so the replacement gets
        // 10 and cannot inherit the old choice's translation.
        var edited = new ScriptDocument("a.story", stamped.Replace("choice Go -> A #9", "> Instead."));
        Assert.Equal(1, edited.Stamp());
        Assert.EndsWith("> Instead. #10\r\n\r\nlast-id 10\r\n", edited.ToString());
    }

    /// <summary>
    /// Each text holds exactly one mistake, and lines count from 1. An unclosed 'if' is reported
    /// where it opens, not where the block ends.
    /// </summary>
    [Theory]
    [InlineData("wait 1", 1, "put 'block NAME' above it")]
    [InlineData("block A\n\n  jmup B", 3, "did you mean 'jump'?")]
    [InlineData("block A\n  Rosalind says hello", 2, "a speaker needs a colon")]
    [InlineData("block A\n  wait soon", 2, "needs a number, not 'soon' (write: wait TIME)")]
    [InlineData("block A\n  jump B C", 2, "'C' does not belong here")]
    [InlineData("block A\nblock A", 2, "on line 1 already")]
    [InlineData("block A\n  ada: a #1\n  ada: b #1", 3, "stamp again")]
    [InlineData("block A\n  ada: {puase}", 2, "did you mean '{pause}'?")]
    [InlineData("block A\n  if n > 1\nblock B", 2, "add 'end'")]
    [InlineData("block A\n  else", 2, "no 'if' above it")]
    [InlineData("block A\n  choice Go", 2, "leads nowhere")]
    public void SaysWhereAMistakeIsAndHowToMendIt(string text, int line, string advice)
    {
        var error = Assert.Single(new ScriptReader(new ScriptDocument("a.story", text), new CommandTable()).Errors).ToString();
        Assert.StartsWith($"a.story:{line}: ", error);
        Assert.Contains(advice, error);
    }

    [Fact]
    public void AFileOfNothingButMistakesListsOnlyTheFirstAndCountsTheRest()
    {
        // Each repeat makes two mistakes, 10000 in all; the list holds the allowed maximum plus
        // one closing entry that counts the rest.
        var text = string.Concat(Enumerable.Repeat("block A B\n  jmup\n", 5000));
        var errors = new ScriptReader(new ScriptDocument("a.story", text), new CommandTable()).Errors;
        Assert.Equal(ScriptReader.MaxErrorsReported + 1, errors.Count);
        Assert.StartsWith($"and {10000 - ScriptReader.MaxErrorsReported} more mistakes", errors[^1].Message);
    }

    [Fact]
    public void RefreshingTheTableKeepsTranslationsWithTheirIds()
    {
        var table = Csv.Read("Key,Description,Standard,Spanish\nSAY.a.1.ada,A,Hi,Hola\nSAY.a.2.ada,A,Cut,Fuera\n");
        // Id 1 keeps 'Hola' although its speaker and words changed, id 2 has left the script and
        // loses its row, and the rows follow the script's order.
        var refreshed = StoryTable.Refresh(table, [new ScriptDocument("a.story", "block B\n  > New. #3\n  bo: Hi, you #1")]);
        Assert.Equal("Key,Description,Standard,Spanish\nSAY.a.3.,B,New.,\nSAY.a.1.bo,B,\"Hi, you\",Hola\n", Csv.Write(refreshed));
        Assert.Equal(["SAY.a.1.bo"], StoryTable.Reworded(table, refreshed));
    }
}
