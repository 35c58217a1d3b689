/*
 * Shows a challenge's progress as it is pushed in: callers pass plain numbers, and these methods
 * format them or move the bar without keeping a clock or count. The notice of time won is the
 * animated part, a routine held in a field so that a new gain can restart it.
 */
using System.Globalization;

namespace Slackwater.Game;

// The clock and the counts during a challenge.
public sealed partial class KZ_EndlessModeUIManager
{
    private const float NoticeSlide = 0.3f;
    private const float NoticeHold = 1;

    public KZ_EndlessModeStatusPanel inGameStatusPanel = null!;
    public Label timerText = null!;
    public Node timerBar = null!;
    public Label correctOrderText = null!;
    public Label wrongOrderText = null!;
    public Node timerAddedPanel = null!;
    public Label timerAdedText = null!;

    private Routine? coroutineDoanimationAddTime;

    /// <summary>
    /// Fractions of a second are dropped, so 3725.9 shows as 01:02:05.
    /// </summary>
    public void SetTimerText(float timer, bool useStripes)
    {
        var seconds = (int)timer;
        timerText.Text = useStripes ? "--:--:--" : $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
    }

    public void UpdateCountDownBar(float anchorMaxX) => timerBar.AnchorMax = timerBar.AnchorMax with { X = anchorMaxX };

    public void SetCorrectOrder(int count) => correctOrderText.Text = $"{count:00}";

    public void SetWrongOrderText(int count) => wrongOrderText.Text = $"{count:00}";

    public void SetTimeAddedNotification(float time)
    {
        timerAdedText.Text = string.Create(CultureInfo.InvariantCulture, $"+{time}s");
        Restart(ref coroutineDoanimationAddTime, DoAnimationAddTime());
    }

    private IEnumerable<Wait> DoAnimationAddTime()
    {
        // The slide back at the end is not waited for and may still be running when the next
        // notice starts, so it is killed and the panel reset before moving.
        Tween.KillAll(timerAddedPanel);
        timerAddedPanel.Position = Vector2.Zero;
        yield return timerAddedPanel.MoveYTo(-timerAddedPanel.Rect.Height, NoticeSlide);
        yield return Wait.Seconds(NoticeHold);
        timerAddedPanel.MoveYTo(0, NoticeSlide);
    }
}
