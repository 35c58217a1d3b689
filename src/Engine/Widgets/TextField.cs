using System.Globalization;

namespace Slackwater.Engine;

/// <summary>One row of text that takes what is typed while it is being edited.</summary>
public sealed class TextField : Widget
{
    private const float BlinkPeriod = 1;

    private int caret;
    private double lastEdit;

    public event Action<string>? Changed;

    public required Label Display { get; init; }

    /// <summary>A thin child of the display's node, which is moved to the point of insertion.</summary>
    public required Node Caret { get; init; }

    public int MaxLength { get; set; } = 32;
    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            var isNew = field != value;
            Display.Text = field = value;
            MoveCaret(value.Length);
            if (isNew) Changed?.Invoke(value);
        }
    } = "";

    /// <summary>Takes the focus and the keyboard. Editing goes on while on-screen keys have the focus.</summary>
    public void BeginEditing()
    {
        TakeFocus();
        Input.WantsText = IsEditing = true;
        MoveCaret(caret);
    }

    public void EndEditing()
    {
        if (IsEditing) Input.WantsText = IsEditing = false;
    }

    public void Insert(string typed)
    {
        foreach (var letter in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
            if (Text.Length + letter.Utf16SequenceLength <= MaxLength) Replace(caret, caret, letter.ToString());
    }

    public void Backspace() => Replace(LetterBefore(), caret, "");

    protected internal override void Update()
    {
        Caret.Visible = IsEditing && (Clock.RealTime - lastEdit) % BlinkPeriod < BlinkPeriod / 2;
        if (!IsEditing || !IsUsable) return;
        if (Input.TypedText.Length > 0) Insert(Input.TypedText);
        if (Fires(Key.Backspace)) Backspace();
        if (Fires(Key.Delete)) Replace(caret, LetterAfter(), "");
        if (Fires(Key.Left)) MoveCaret(LetterBefore());
        if (Fires(Key.Right)) MoveCaret(LetterAfter());
        if (Fires(Key.Home)) MoveCaret(0);
        if (Fires(Key.End)) MoveCaret(Text.Length);
    }

    // Letters and arrows are typing here; only a pad moves the focus away.
    protected internal override void Steer(Vector2 direction)
    {
        if (!IsEditing || !Input.AnyKeyHeld) base.Steer(direction);
    }

    protected override void OnWake() => (Display.IsRich, Display.Wraps, Display.SmallestScale) = (false, false, 1);

    protected override void Act() => BeginEditing();

    protected override void OnDeactivate() => EndEditing();

    private static bool Fires(Key key) => Input.WasPressed(key) || Input.WasRepeated(key);

    private int LetterBefore() => StringInfo.ParseCombiningCharacters(Text[..caret]).LastOrDefault();

    private int LetterAfter() => caret + StringInfo.GetNextTextElementLength(Text, caret);

    private void Replace(int from, int to, string with)
    {
        Text = Text[..from] + with + Text[to..];
        MoveCaret(Math.Min(from + with.Length, Text.Length));
    }

    private void MoveCaret(int place)
    {
        (caret, lastEdit) = (place, Clock.RealTime);
        // The bar keeps a trailing blank from being trimmed off the measure.
        var before = Display.Measure(Text[..place] + "|", 0).X - Display.Measure("|", 0).X;
        Caret.At(Display.Align with { Y = 0.5f }, before - Display.Measure(Text, 0).X * Display.Align.X);
    }
}
