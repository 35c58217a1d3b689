/*
 * Drives one gauge by setting the alpha of its segments, 1 for lit and 0 for dark. A preview
 * darkens a segment and starts its Blink routine, kept in an array parallel to the segments;
 * killing the preview stops that routine and leaves the segment dark.
 */
namespace Slackwater.Game;

/// <summary>One gauge: a row of segments that are lit, dark or blinking. An index past the last is ignored.</summary>
public sealed class KZ_BarStatsUI(Visual[] fillBarStatsImage) : Component
{
    private const float BlinkSeconds = 0.6f;

    private readonly Routine?[] animationCorutine = new Routine?[fillBarStatsImage.Length];
    /// <summary>
    /// One flag for the whole gauge, although each segment has its own routine.
    /// </summary>
    private bool playAniamtion;

    public int SegmentCount => fillBarStatsImage.Length;

    public int LitCount => fillBarStatsImage.Count(segment => segment.Alpha > 0);

    public void FillBar(int index) => fillBarStatsImage.ElementAtOrDefault(index)?.Alpha = 1;

    public void EmptyBar(int index) => fillBarStatsImage.ElementAtOrDefault(index)?.Alpha = 0;

    public void PreviewFillBar(int index)
    {
        EmptyBar(index);
        PlayAnimationPreviewStats(index);
    }

    public void KillPreviewAnimation(int index)
    {
        // The stop may fall in the lit half of a blink, so the segment is darkened afterwards.
        StopAnimationPreviewStats(index);
        EmptyBar(index);
    }

    public void PlayAnimationPreviewStats(int index)
    {
        // Unlike the fill and empty calls, the ref below needs a real array slot and would throw
        // past the end.
        if (index >= SegmentCount) return;

        playAniamtion = true;
        Restart(ref animationCorutine[index], Blink(index));
    }

    public void StopAnimationPreviewStats(int index)
    {
        playAniamtion = false;
        animationCorutine.ElementAtOrDefault(index)?.Stop();
    }

    /// <summary>
    /// Waits before lighting, so a segment is dark for 0.6 s, then lit for 0.6 s.
    /// </summary>
    private IEnumerable<Wait> Blink(int index)
    {
        while (playAniamtion)
        {
            yield return Wait.Seconds(BlinkSeconds);
            FillBar(index);
            yield return Wait.Seconds(BlinkSeconds);
            EmptyBar(index);
        }
    }
}
