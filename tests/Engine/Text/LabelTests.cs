/*
 * Tests how a Label breaks, shrinks, balances and reveals its text. MakeLabel puts one on a
 * canvas; most tests then size its node from what Measure returns, so that expectations follow the
 * font and not fixed pixel numbers.
 */
using SkiaSharp;

namespace Slackwater.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly HeadlessHost host = new() { WindowSize = new(960, 540) };

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With room for three ideographs the last text breaks as 雨の / 夜。橋 / だ: the stop may not open a
    /// row, so it takes 夜 down with it. Breaking freely would give two rows.
    /// </summary>
    [Theory]
    [InlineData("one two", "one two", 1)]
    [InlineData("one two three", "one two", 2)]
    [InlineData("one<br>two\nthree", "one two three", 3)]
    [InlineData("雨の夜に橋が上がる", "雨の夜に橋", 2)]
    [InlineData("雨の夜。橋だ", "雨の夜", 3)]
    public void Rows_break_at_blanks_and_between_ideographs_but_not_before_a_stop(string text, string asWideAs, int rows)
    {
        var label = MakeLabel(text);
        label.Node.Sized(label.Measure(asWideAs, 0).X, 0);

        Assert.Equal(rows, label.RowCount);
    }

    [Fact]
    public void Tags_are_no_letters_and_unknown_ones_stay() =>
        Assert.Equal("a red <3 <u>", RichText.Plain("<b>a</b> <color=#ff0000><i>red</i></color> <3 <u>"));

    [Fact]
    public void Text_shrinks_before_it_overflows()
    {
        var label = MakeLabel("A rather long line");
        var size = label.Measure(label.Text, 0);
        // The height stays that of one row, so the narrower box has to be met with smaller
        // letters; at 0.3 of the width shrinking no longer suffices.
        label.Node.Sized(size.X * 0.8f, size.Y);
        Assert.False(label.Overflows);

        label.Node.Sized(size.X * 0.3f, size.Y);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Balanced_rows_leave_no_word_on_its_own_and_take_no_more_rows()
    {
        const string text = "one two three four five six";
        var label = MakeLabel(text);
        // At this width the plain layout leaves six alone on the second row. Balancing must bring
        // the widest row down to at most 0.8 of what it was.
        label.Node.Sized(label.Measure("one two three four five", 0).X, 0);
        var ragged = label.TextSize.X;
        Assert.Equal(2, label.RowCount);

        label.Balanced = true;

        Assert.Equal(2, label.RowCount);
        Assert.InRange(label.TextSize.X, label.Measure("four five six", 0).X, ragged * 0.8f);
    }

    [Fact]
    public void Revealing_letters_moves_none_that_are_shown()
    {
        var label = MakeLabel("Centred <b>words</b> that wrap onto a second row");
        label.Node.Sized(400, 300);
        using var whole = host.Screenshot();
        label.Revealed = 10;
        using var partial = host.Screenshot();

        // Pixels that are fully white in the partial picture must be white in the whole one too.
        // That would fail if rows were centred by their shown letters alone.
        var lit = partial.Pixels.Zip(whole.Pixels).Where(pixel => pixel.First == SKColors.White).ToList();
        Assert.InRange(lit.Count, 1, whole.Pixels.Count(pixel => pixel == SKColors.White) / 2);
        Assert.All(lit, pixel => Assert.Equal(pixel.First, pixel.Second));
    }

    private static Label MakeLabel(string text) => Scenes.Current.Canvas("Canvas", 0).Child("Label").Add(new Label { Text = text, FontSize = 40 });
}
