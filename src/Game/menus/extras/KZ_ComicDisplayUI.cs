/*
 * Shows one comic on the comics screen, swapping a dark overlay for a highlight while it is
 * hovered.
 */
namespace Slackwater.Game;

/// <summary>A comic's tile, dimmed until it is pointed at.</summary>
public sealed class KZ_ComicDisplayUI : ExtrasTile
{
    public KZ_ScriptableComicData scriptableComicData = new();
    public required Image image;
    public required Visual hoverImage, blackImage;
    public string description = "";

    public void SetValues(KZ_ScriptableComicData comic) =>
        (scriptableComicData, description, image.Picture) = (comic, comic.description, comic.GetPreviewPicture());

    public override void MouseHoverEvent()
    {
        // Runs hoverAction as well, so the screen hears of the tile before its look changes.
        base.MouseHoverEvent();
        (blackImage.Node.Visible, hoverImage.Node.Visible) = (false, true);
    }

    public override void MouseUnHoverEvent() => (blackImage.Node.Visible, hoverImage.Node.Visible) = (true, false);
}
