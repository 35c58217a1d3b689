/*
 * Reads a time and an easing from the script and writes them to the open comic page, changing
 * nothing if none is open.
 */
namespace Slackwater.Game;

/// <summary>Sets how the open page's panels swell when the speaker changes.</summary>
public sealed class KZ_ComicPanelAnimationCommand(float zoomAnimationTime, Ease zoomEasing) : InstantCommand
{
    /// <summary>
    /// The time is read first, so IsEmpty then tells whether an easing follows.
    /// </summary>
    public static KZ_ComicPanelAnimationCommand Read(Arguments words) =>
        new(words.Number("the time"), words.IsEmpty ? Ease.InOutBack : words.Member<Ease>("the easing"));

    public override string GetSummary() =>
        FormattableString.Invariant($"{description}ZoomTime = {zoomAnimationTime} Easing = {zoomEasing}");

    protected override void Apply()
    {
        if (KZ_ComicPanelManager.Instance?.currentComicLayout is { } page)
            (page.zoomAnimationTime, page.zoomEasing) = (zoomAnimationTime, zoomEasing);
    }
}
