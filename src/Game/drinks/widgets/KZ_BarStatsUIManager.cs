/*
 * Turns stat values into ranges of segments on four gauges, through the shared loop in Each.
 * SetIndicatorAllStasBars redraws all the gauges from scratch, while the preview and kill methods
 * touch only the range they are given on one gauge.
 */
namespace Slackwater.Game;

/// <summary>The four gauges. One segment stands for one point of a stat.</summary>
public sealed class KZ_BarStatsUIManager : Component
{
    public required KZ_BarStatsUI sweetnessStatsBar;
    public required KZ_BarStatsUI bitternessStatsBar;
    public required KZ_BarStatsUI warmthStatsBar;
    public required KZ_BarStatsUI coolnessStatsBar;

    /// <summary>
    /// The order here is sweet, bitter, warm, cool, whereas tier lists in KZ_DialogueManager run
    /// warm, cool, sweet, bitter; all are ints, so a swap would still compile.
    /// </summary>
    public void SetIndicatorAllStasBars(int tierSweetness, int tierBitterness, int tierWarmth, int tierCoolness)
    {
        // Clearing comes first, or segments above a lowered value would stay lit and old previews
        // would go on blinking.
        KillAnimationIndicatorStatsBars();
        Each(0, tierSweetness, sweetnessStatsBar.FillBar);
        Each(0, tierBitterness, bitternessStatsBar.FillBar);
        Each(0, tierWarmth, warmthStatsBar.FillBar);
        Each(0, tierCoolness, coolnessStatsBar.FillBar);
    }

    public void KillAnimationIndicatorStatsBars()
    {
        ReadOnlySpan<KZ_BarStatsUI> bars = [sweetnessStatsBar, bitternessStatsBar, warmthStatsBar, coolnessStatsBar];
        foreach (var bar in bars) Each(0, bar.SegmentCount, bar.KillPreviewAnimation);
    }

    public void PreviewIndicatorSweetnessStatsBar(int from, int to) => Each(from, to, sweetnessStatsBar.PreviewFillBar);

    public void PreviewIndicatorBitternessStatsBar(int from, int to) => Each(from, to, bitternessStatsBar.PreviewFillBar);

    public void PreviewIndicatorWarmthStatsBar(int from, int to) => Each(from, to, warmthStatsBar.PreviewFillBar);

    public void PreviewIndicatorCoolnessStatsBar(int from, int to) => Each(from, to, coolnessStatsBar.PreviewFillBar);

    /// <summary>
    /// Killing a preview also darkens its segments, so a range that starts too low puts out points
    /// already in the cup.
    /// </summary>
    public void KillAnimationIndicatorSweetnessStatsBar(int from, int to) =>
        Each(from, to, sweetnessStatsBar.KillPreviewAnimation);

    public void KillAnimationIndicatorBitternessStatsBar(int from, int to) =>
        Each(from, to, bitternessStatsBar.KillPreviewAnimation);

    public void KillAnimationIndicatorWarmthStatsBar(int from, int to) => Each(from, to, warmthStatsBar.KillPreviewAnimation);

    public void KillAnimationIndicatorCoolnessStatsBar(int from, int to) => Each(from, to, coolnessStatsBar.KillPreviewAnimation);

    /// <summary>
    /// The end is excluded: from 2 to 4 touches segments 2 and 3, and a range whose end is not
    /// above its start touches none.
    /// </summary>
    private static void Each(int from, int to, Action<int> onSegment)
    {
        for (var index = from; index < to; index++) onSegment(index);
    }
}
