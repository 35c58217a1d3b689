namespace Slackwater.Script;

/// <summary>
/// Types a line into a label. The whole page is laid out first and then uncovered, so words never jump between rows.
/// </summary>
public class Writer(Label label) : Component
{
    /// <summary>Characters a second; 0 shows the text at once.</summary>
    public float writingSpeed = 60;

    public float punctuationPause = 0.25f;

    /// <summary>Whether asking for the next line while typing shows the rest of this one.</summary>
    public bool instantComplete = true;

    private Routine? writing;
    private bool nextRequested;
    private int written;

    /// <summary>Below zero while the next letter is not yet due.</summary>
    private float timeInHand;

    /// <summary>Raised in each frame in which the typing uncovers a letter.</summary>
    public event Action? Typed;

    /// <summary>Raised when the player cuts the typing short.</summary>
    public event Action? Hurried;

    /// <summary>True from a line's start to its end, waits included.</summary>
    public bool IsWriting { get; private set; }

    public bool IsWaitingForInput { get; private set; }

    public Label Label => label;

    private bool IsHurrying => nextRequested && instantComplete;

    /// <summary>Starts a line. One that is still being written is dropped without its completion.</summary>
    public virtual void Write(string text, bool clearPrevious, bool waitForInput, Action? onComplete)
    {
        Stop();
        if (clearPrevious) Clear();
        (IsWriting, timeInHand) = (true, 0);
        writing = Run(WriteLine([.. Markup.Steps(text)], waitForInput, onComplete));
    }

    public void Stop()
    {
        writing?.Stop();
        IsWriting = IsWaitingForInput = nextRequested = false;
    }

    public void Clear() => (label.Text, label.Revealed, written) = ("", 0, 0);

    /// <summary>The player's request to go on: it finishes the typing, or ends a wait for a click.</summary>
    public void OnNextLine()
    {
        if (!IsWriting || nextRequested) return;
        nextRequested = true;
        if (!IsWaitingForInput && instantComplete) Hurried?.Invoke();
    }

    protected override void OnDeactivate() => Stop();

    /// <summary>Whether a wait for the player may end without them, as when the lines have been set to go on by themselves.</summary>
    protected virtual bool GoesOnUnasked => false;

    protected virtual IEnumerable<Wait> AwaitClick()
    {
        (IsWaitingForInput, nextRequested) = (true, false);
        yield return Wait.Until(() => nextRequested || GoesOnUnasked);
        IsWaitingForInput = nextRequested = false;
    }

    /// <summary>What happens between a line's last letter and its completion.</summary>
    protected virtual IEnumerable<Wait> EndLine(bool waitForInput) => waitForInput ? AwaitClick() : [];

    private IEnumerable<Wait> WriteLine(List<WritingStep> steps, bool waitForInput, Action? onComplete)
    {
        LayOutPage(steps);

        // Even an empty line lasts a frame, so that its completion never runs inside the call that started it.
        yield return Wait.NextFrame;
        float? speed = null;
        foreach (var (index, step) in steps.TakeWhile(step => step.Kind != StepKind.Cut).Index())
        {
            if (step.Kind == StepKind.Speed) speed = step.Amount;
            yield return Wait.For(step.Kind switch
            {
                StepKind.Words => Type(step.Text, writingSpeed <= 0 ? 0 : speed ?? writingSpeed),
                StepKind.Pause => Rest(step.Amount ?? 0),
                StepKind.Click or StepKind.Page => AwaitClick(),
                _ => [],
            });
            if (step.Kind != StepKind.Page) continue;
            Clear();
            LayOutPage(steps.Skip(index + 1));
        }
        if (!steps.Exists(step => step.Kind == StepKind.Cut)) yield return Wait.For(EndLine(waitForInput));
        IsWriting = false;
        onComplete?.Invoke();
    }

    private void LayOutPage(IEnumerable<WritingStep> steps) => label.Text += string.Concat(steps
        .TakeWhile(step => step.Kind is not (StepKind.Page or StepKind.Cut))
        .Where(step => step.Kind is StepKind.Words or StepKind.Style)
        .Select(step => step.Text));

    private IEnumerable<Wait> Type(string words, float speed)
    {
        var lastFrame = -1L;
        for (var i = 0; i < words.Length; i++)
        {
            while (speed > 0 && !IsHurrying && timeInHand < 0)
            {
                yield return Wait.NextFrame;
                timeInHand += Clock.Delta;
            }
            label.Revealed = ++written;
            // A sweep of the heap would stall the typing for a few frames' time.
            Leftovers.PutOff();
            if (speed <= 0 || IsHurrying) continue;
            timeInHand -= 1 / speed + (EndsPhrase(words, i) ? punctuationPause : 0);
            if (!char.IsLetterOrDigit(words[i]) || lastFrame == Clock.Frame) continue;
            lastFrame = Clock.Frame;
            Typed?.Invoke();
        }
    }

    private IEnumerable<Wait> Rest(float seconds)
    {
        var end = Clock.Time + seconds;
        yield return Wait.Until(() => IsHurrying || writingSpeed <= 0 || Clock.Time >= end);
    }

    /// <summary>Punctuation rests the typing only before a space: once for an ellipsis, and not inside "3.5".</summary>
    private static bool EndsPhrase(string words, int index) =>
        ".,?!:;…".Contains(words[index]) && index + 1 < words.Length && words[index + 1] == ' ';
}
