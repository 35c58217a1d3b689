/*
 * Toggles a mark's alpha between 1 and 0 every 0.9 s, in a routine that Start runs on the owner
 * and that goes on until stopped.
 */
namespace Slackwater.Game;

/// <summary>Switches a mark off and on, on game time.</summary>
public sealed class Blinker(Component owner, Visual mark)
{
    private const float Beat = 0.9f;

    private Routine? blinking;

    public void Start()
    {
        (mark.Node.Visible, mark.Alpha) = (true, 1);
        owner.Restart(ref blinking, FadeOut());
    }

    /// <summary>
    /// Leaves the mark at whichever alpha the last beat gave it.
    /// </summary>
    public void Stop() => blinking?.Stop();

    public IEnumerable<Wait> FadeOut() => Blink(firstAlpha: 0);

    public IEnumerable<Wait> FadeIn() => Blink(firstAlpha: 1);

    private IEnumerable<Wait> Blink(float firstAlpha)
    {
        for (var alpha = firstAlpha; ; alpha = 1 - alpha)
        {
            yield return Wait.Seconds(Beat);
            mark.Alpha = alpha;
        }
    }
}
