namespace Slackwater.Game;

/// <summary>A text that fades out and in without end.</summary>
public class KZ_BlinkingText : Component
{
    public required Label blinkTextArea;
    public float blinkDuration = 0.9f;

    private Routine? blinkCorutine;

    public void StartFadeText() => Restart(ref blinkCorutine, Blink());

    /// <summary>A fade that is under way runs to its end.</summary>
    public void StopFadeText()
    {
        blinkCorutine?.Stop();
        blinkCorutine = null;
    }

    /// <summary>Words a prompt now and whenever the device changes, until the next scene change.</summary>
    protected static void FollowDevice(Action word)
    {
        KZ_ControllerInputManager.Instance?.InputChangedFunction += _ => word();
        word();
    }

    private IEnumerable<Wait> Blink()
    {
        Tween.KillAll(blinkTextArea);
        blinkTextArea.Alpha = 1;
        while (true)
        {
            yield return blinkTextArea.FadeTo(0, blinkDuration).Eased(Ease.InQuad);
            yield return blinkTextArea.FadeTo(1, blinkDuration);
        }
    }
}
