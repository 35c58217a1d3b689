namespace Slackwater.Script;

public enum ClickMode { Disabled, ClickAnywhere, ClickOnDialog, ClickOnButton }

public enum StepKind { Words, Style, Pause, Speed, Click, Page, Cut }

/// <summary>A stretch of words or one tag of a line.</summary>
/// <param name="Text">The words, or a style tag as labels spell it.</param>
/// <param name="Amount">The seconds of a pause, or the characters a second; none goes back to the writer's own speed.</param>
public readonly record struct WritingStep(StepKind Kind, string Text, float? Amount = null);

/// <summary>How a speech box says one line. The defaults are those of an ordinary line.</summary>
public sealed record SayOptions(
    bool ClearPrevious = true,
    bool WaitForInput = true,
    bool FadeWhenDone = true,
    bool StopVoiceOver = true,
    bool WaitForVoiceOver = false,
    Sound? VoiceOver = null);
