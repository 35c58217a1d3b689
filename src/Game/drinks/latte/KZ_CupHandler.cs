namespace Slackwater.Game;

/// <summary>The cup's handle: it lights under the pointer, and turns the cup while it is held.</summary>
public sealed class KZ_CupHandler : Component, IPointerListener
{
    public required KZ_LookToMouse lookToMouseComp;
    public required Image cupHandleImage;
    public required Picture hoverImage;
    public required Picture unHoverImage;
    public required Sound glassDropSFX;

    void IPointerListener.PointerReleased()
    {
        KZ_AudioManager.Instance?.PlaySfx(glassDropSFX);
        lookToMouseComp.OnButtonUp();
    }

    void IPointerListener.PointerPressed() => lookToMouseComp.OnButtonDown();

    void IPointerListener.PointerEntered() => cupHandleImage.Picture = hoverImage;

    void IPointerListener.PointerLeft() => cupHandleImage.Picture = unHoverImage;
}
