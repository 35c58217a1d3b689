/*
 * Shapes a text once into glyphs measured in ems, then breaks them into rows as often as needed.
 * The constructor splits the text into runs of one face and style, and each face appends its
 * glyphs. Break only reads those glyphs, so a new size needs just a new width. Each glyph's Letter
 * is its index in Plain, where blanks and break points are looked up.
 */
namespace Slackwater.Engine;

/// <summary>A text shaped once, in ems, so that it can be broken into rows at any size and width.</summary>
internal sealed class ShapedText
{
    private const string NeverFirst = "、。，．・：；？！）」』】〕〉》ー…～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ々,.:;?!)";
    private const string NeverLast = "（「『【〔〈《(";

    public ShapedText(string marked, Font font, bool isRich)
    {
        List<TextStyle> styles = [];
        Plain = isRich ? RichText.Parse(marked, styles) : marked;
        (Face? Face, TextStyle Style, int Start) run = default;
        var letter = 0;
        foreach (var rune in Plain.EnumerateRunes())
        {
            var style = isRich ? styles[letter] : default;
            var face = run.Face is not null && style == run.Style && rune.IsAscii && Plain[letter - 1] < 0x80
                ? run.Face
                : font.FaceFor(style, rune.Value);
            if (face != run.Face || style != run.Style)
            {
                run.Face?.Shape(Plain, run.Start, letter, run.Style, Glyphs);
                run = (face, style, letter);
            }
            letter += rune.Utf16SequenceLength;
        }
        run.Face?.Shape(Plain, run.Start, letter, run.Style, Glyphs);
    }

    public string Plain { get; }
    public List<Glyph> Glyphs { get; } = [];

    public bool IsBlank(int glyph) => Plain[Glyphs[glyph].Letter] is ' ' or '\n' or '\r' or '\t';

    /// <summary>Breaks the text into rows no wider than <paramref name="width"/> ems; true when a word had to be cut.</summary>
    public bool Break(float width, List<TextRow> rows)
    {
        rows.Clear();
        var (start, lastChance, x, cutWord) = (0, 0, 0f, false);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            if (i > start && MayBreakBefore(Glyphs[i].Letter)) lastChance = i;
            x += Glyphs[i].Advance;
            var forced = Plain[Glyphs[i].Letter] == '\n';
            // Blanks may hang over the edge, and a row takes its first glyph however narrow the
            // width, so the loop always moves on.
            if (!forced && (x <= width || i == start || IsBlank(i))) continue;
            // At width 5 with letters of one em, "abc defg" overflows at "e" and ends the row
            // before "d".
            var end = forced ? i + 1 : lastChance > start ? lastChance : i;
            cutWord |= !forced && lastChance <= start;
            rows.Add(Row(start, end));
            (start, i, x) = (end, end - 1, 0);
        }
        // Runs even with no glyphs left, so empty text has one row.
        rows.Add(Row(start, Glyphs.Count));
        return cutWord;
    }

    private static bool IsIdeographic(char letter) => letter is >= '\u2e80' and <= '\u9fff' or >= '\uff00' and <= '\uffef';

    private bool MayBreakBefore(int letter)
    {
        if (letter == 0) return false;
        var (before, after) = (Plain[letter - 1], Plain[letter]);
        if (before is ' ' or '-' or '—') return after != ' ';
        return (IsIdeographic(before) || IsIdeographic(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before);
    }

    private TextRow Row(int start, int end)
    {
        var last = end;
        while (last > start && IsBlank(last - 1)) last--;
        var width = 0f;
        for (var i = start; i < last; i++) width += Glyphs[i].Advance;
        return new(start, end, width);
    }
}
