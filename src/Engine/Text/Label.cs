namespace Slackwater.Engine;

/// <summary>
/// Rich text inside its node's rectangle. It wraps, and shrinks a little before it overflows;
/// a side of the rectangle that is 0 sets no limit.
/// </summary>
public sealed partial class Label : Visual, ILayout
{
    private const float Slack = 0.5f;

    /// <summary>Halvings of the measure when rows are balanced: enough to land within a letter.</summary>
    private const int BalanceSteps = 12;

    private readonly List<TextRow> rows = [];
    private ShapedText? shaped;
    private (Vector2 Room, float Size, float LineHeight, bool Wraps)? brokenFor;
    private float shownSize;
    private bool overflows;

    public string Text
    {
        get;
        set
        {
            if (field != value) (field, shaped) = (value ?? "", null);
        }
    } = "";

    public Font Font
    {
        get;
        set
        {
            if (field != value) (field, shaped) = (value, null);
        }
    } = Font.SemiBold;

    /// <summary>Off for text that a player typed.</summary>
    public bool IsRich
    {
        get;
        set => (field, shaped) = (value, null);
    } = true;

    public float FontSize { get; set; } = 28;

    /// <summary>The distance between rows, in ems.</summary>
    public float LineHeight { get; set; } = 1.36f;

    /// <summary>Where the text sits in the rectangle: an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>Evens out the rows of wrapped text, so that the last is not left with a word on its own. For headlines.</summary>
    public bool Balanced
    {
        get;
        set => (field, brokenFor) = (value, null);
    }

    /// <summary>The fraction of its size to which the text may shrink in order to fit; 1 forbids it.</summary>
    public float SmallestScale { get; set; } = 0.7f;

    public TextFit Fit { get; set; }

    /// <summary>How many letters of the plain text are shown. The rest keep their places, so that nothing reflows.</summary>
    public int Revealed { get; set; } = int.MaxValue;

    /// <summary>The number of letters without the tags.</summary>
    public int Length => RichText.Plain(Text).Length;

    public int RowCount => Broken().Count;

    /// <summary>The size of the text as it is broken now.</summary>
    public Vector2 TextSize => SizeOf(Broken(), shownSize);

    /// <summary>Whether the text does not fit even at its smallest.</summary>
    public bool Overflows => Broken().Count > 0 && overflows;

    private ShapedText Shaped
    {
        get
        {
            if (shaped is null) (shaped, brokenFor) = (new(Text, Font, IsRich), null);
            return shaped;
        }
    }

    /// <summary>The size that another text would take in this label's style, wrapped to a width (0 for none).</summary>
    public Vector2 Measure(string text, float width)
    {
        List<TextRow> measured = [];
        new ShapedText(text, Font, IsRich).Break(width > 0 ? (width + Slack) / FontSize : float.MaxValue, measured);
        return SizeOf(measured, FontSize);
    }

    /// <summary>Types out a text, going on from as much of it as the label already shows.</summary>
    public Tween TypeOut(string text, float seconds)
    {
        var from = text.StartsWith(Text, StringComparison.Ordinal) ? Math.Min(Length, Revealed) : 0;
        (Text, Revealed) = (text, from);
        var length = Length;
        return new Tween(this, seconds, () => t => Revealed = t < 1 ? from + (int)MathF.Round((length - from) * t) : int.MaxValue)
            .Eased(Ease.Linear);
    }

    public void Arrange()
    {
        if (Fit == TextFit.None) return;
        Node.Size = new(Fit == TextFit.Height ? Node.Size.X : TextSize.X, Fit == TextFit.Width ? Node.Size.Y : TextSize.Y);
    }

    private List<TextRow> Broken()
    {
        var text = Shaped;
        var rect = Node.Rect;
        var room = new Vector2(
            Fit is TextFit.Width or TextFit.Both || rect.Width <= 0 ? float.MaxValue : rect.Width + Slack,
            Fit is TextFit.Height or TextFit.Both || rect.Height <= 0 ? float.MaxValue : rect.Height + Slack);
        if (brokenFor == (room, FontSize, LineHeight, Wraps)) return rows;
        (brokenFor, drawnFor) = ((room, FontSize, LineHeight, Wraps), null);
        for (shownSize = FontSize; ; shownSize--)
        {
            var cutWord = text.Break(Wraps ? room.X / shownSize : float.MaxValue, rows);
            var size = SizeOf(rows, shownSize);
            // The first row needs no leading, so a one-row label fits a rectangle as tall as its type.
            overflows = cutWord || size.X > room.X || size.Y - (LineHeight - 1) * shownSize > room.Y;
            if (!overflows && Balanced && Wraps && room.X < float.MaxValue && rows.Count > 1) Balance(text, room.X / shownSize);
            if (!overflows || shownSize - 1 < Math.Max(1, FontSize * SmallestScale)) return rows;
        }
    }

    /// <summary>Breaks the text again at the narrowest measure, in ems, that needs no more rows than it has.</summary>
    private void Balance(ShapedText text, float measure)
    {
        var count = rows.Count;
        List<TextRow> trial = [];
        var (narrow, wide) = (0f, measure);
        for (var step = 0; step < BalanceSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            if (!text.Break(middle, trial) && trial.Count == count) wide = middle;
            else narrow = middle;
        }
        text.Break(wide, rows);
    }

    private Vector2 SizeOf(List<TextRow> broken, float size)
    {
        var width = 0f;
        foreach (var row in broken) width = Math.Max(width, row.Width);
        return new Vector2(width, broken.Count * LineHeight) * size;
    }
}
