/*
 * Animates a three-panel comic page in which the middle panel loses ground as the two outer ones
 * talk. The opening sets the starting scales and records the middle camera's position, which later
 * camera nudges start from, so it has to run before dialogue is passed on. Both dialogue hooks
 * turn a position or character into a panel index and hand it to PassTo, which rescales, shades
 * and reorders the panels.
 */
using static Slackwater.Game.KZ_ComicPanelUI;

namespace Slackwater.Game;

/// <summary>A quarrel: the outer panels swell with every retort and squeeze the one between them.</summary>
public sealed class KZ_ComicPanelCustomAnimationVoskSelkaWenna : ComicPanelAnimationBase
{
    private const int Middle = 1;
    private const float OpeningPause = 0.3f;

    public required KZ_ComicPanelUI[] comicPanelUIs;
    public float voskWennaFistTimeScale = 0.9f;
    public float selkaFistTimeScale = 1;
    public float selkaActiveScale = 1;
    public float deltaActiveScale = 0.1f;
    public float minDeactiveScale = 0.7f;
    public float maxActiveScale = 1.5f;
    public float zoomAnimationTime = KZ_ComicPanelLayoutUI.UsualZoomTime;
    public Ease zoomEasing = Ease.InOutBack;
    public float selkaOffsetCameraMove = 0.1f;
    public float cameraMoveAnimationTime = 0.3f;

    private int lastActiveIndex = -1;
    private Vector2 selkaCameraPosition;

    /// <summary>
    /// Indexes the array directly, so the page needs at least two panels, and three for the
    /// right-hand nudge.
    /// </summary>
    private Node? MiddleCamera => comicPanelUIs[Middle].GetComicPanelCamera()?.Node;

    public override IEnumerable<Wait> DoOpenAnimation(Action onComplete)
    {
        foreach (var (index, panel) in comicPanelUIs.Index())
            panel.Node.Scaled(index == Middle ? selkaFistTimeScale : voskWennaFistTimeScale).Visible = true;
        selkaCameraPosition = MiddleCamera?.Position ?? default;
        yield return Wait.Seconds(OpeningPause);
        onComplete();
    }

    public override void CustomTransistionDialogueByPosition(string position) =>
        PassTo(Array.FindIndex(comicPanelUIs, panel => panel.position == Stage.WithoutBlanks(position)));

    public override void CustomTransistionDialogueByCharacter(string character) =>
        PassTo(Array.FindIndex(comicPanelUIs, panel => panel.character == Stage.WithoutBlanks(character)));

    public override void DeactiveAllLayoutComicPanel()
    {
        // Forgetting the speaker lets their panel light up again when they go on.
        lastActiveIndex = -1;
        // Only the shades change here; each panel keeps the scale it has reached.
        foreach (var panel in comicPanelUIs) panel.SetAlphaFadingLayer(Dimmed);
    }

    private void PassTo(int speaker)
    {
        // Further lines by the same speaker change nothing. A speaker who matches no panel is -1
        // and passes this check every time: all panels dim and the middle one shrinks another
        // step.
        if (speaker >= 0 && speaker == lastActiveIndex) return;
        lastActiveIndex = speaker;
        foreach (var (index, panel) in comicPanelUIs.Index())
        {
            // Running tweens are finished first, so the scale read below is a settled one and the
            // steps add up evenly.
            Tween.KillAll(panel.Node, complete: true);
            var (speaks, now) = (index == speaker, panel.Node.Scale.X);
            // With the default values an outer speaker grows 0.9, 1.0, 1.1 and so on up to 1.5,
            // while the middle goes 1, 0.9, 0.8 and stops at 0.7. An outer panel that falls silent
            // keeps its size; the middle one returns to full scale at once when it speaks.
            var scale = (index, speaks) switch
            {
                (Middle, true) => selkaActiveScale,
                (Middle, false) => Math.Max(minDeactiveScale, now - deltaActiveScale),
                (_, true) => Math.Min(maxActiveScale, now + deltaActiveScale),
                _ => now,
            };
            panel.Node.ScaleTo(scale, zoomAnimationTime).Eased(zoomEasing);
            panel.SetAlphaFadingLayer(speaks ? Lit : Dimmed);
            if (speaks) panel.Node.MoveToFront();
        }
        // Measured from the recorded X, so nudges never accumulate: speaker 0 gives -0.1 and
        // speaker 2 gives +0.1. Any other speaker leaves the camera where it is.
        if (speaker is 0 or 2)
            MiddleCamera?.MoveXTo(selkaCameraPosition.X + (speaker - Middle) * selkaOffsetCameraMove, cameraMoveAnimationTime);
    }
}
