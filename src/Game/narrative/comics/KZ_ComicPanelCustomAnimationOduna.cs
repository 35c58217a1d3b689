namespace Slackwater.Game;

/// <summary>A page that comes up whole and is left to be looked at before anyone speaks.</summary>
public sealed class KZ_ComicPanelCustomAnimationOduna : ComicPanelAnimationBase
{
    private const float Silence = 1.2f;

    public required KZ_ComicPanelUI[] comicPanelUIs;

    private Node canvasGroup => Node;

    public override IEnumerable<Wait> DoOpenAnimation(Action onComplete)
    {
        canvasGroup.Opacity = 0;
        yield return canvasGroup.FadeTo(1, KZ_ComicPanelLayoutUI.PageFadeTime);
        foreach (var panel in comicPanelUIs) panel.Node.Visible = true;
        yield return Wait.Seconds(Silence);
        onComplete();
    }
}
