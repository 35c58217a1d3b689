namespace Slackwater.Game;

/// <summary>The game's writer: a line that does not wait for a click rests a moment and then goes on by itself.</summary>
public class StoryWriter(Label label) : Writer(label)
{
    public float autoNextDialogPauseDuration = 0.9f;
    public bool waitForInputToNext;

    private bool isPausing;

    public float GetautoNextDialogPauseDuration => autoNextDialogPauseDuration;

    public bool IsPausingBeforeNext => isPausing && IsWriting;

    private StorySayDialog sayDialog => field ??= Node.GetAbove<StorySayDialog>()!;

    public override void Write(string text, bool clearPrevious, bool waitForInput, Action? onComplete)
    {
        (waitForInputToNext, isPausing) = (waitForInput, false);
        base.Write(text, clearPrevious, waitForInput, onComplete);
    }

    public void SetWritterSpeed(float speed) => writingSpeed = speed;

    public void OnWaitForInputAnimation() => sayDialog.OnWaitForInputAnimation();

    public void OnCompleteAnimationNextAutoDialogue() => sayDialog.OnCompleteAnimationNextAutoDialogue();

    /// <summary>Automatic dialogue switched on over a line that waits takes it on like the lines that follow.</summary>
    protected override bool GoesOnUnasked => IsAutomatic;

    private static bool IsAutomatic => KZ_GameManager.Instance?.dialogueManager.autoDialog == true;

    protected override IEnumerable<Wait> AwaitClick() =>
        waitForInputToNext && !IsAutomatic ? AwaitClickOrAutomatic() : PauseBeforeNext();

    private IEnumerable<Wait> AwaitClickOrAutomatic()
    {
        OnWaitForInputAnimation();
        yield return Wait.For(base.AwaitClick());
        if (IsAutomatic) yield return Wait.For(PauseBeforeNext());
    }

    protected override IEnumerable<Wait> EndLine(bool waitForInput) => AwaitClick();

    private IEnumerable<Wait> PauseBeforeNext()
    {
        isPausing = true;
        OnCompleteAnimationNextAutoDialogue();
        yield return Wait.Seconds(autoNextDialogPauseDuration);

        // The story must not run on unread behind the phone or the history.
        yield return Wait.Until(() => StoryDialogInput.IsInDialogue);
        isPausing = false;
    }
}
