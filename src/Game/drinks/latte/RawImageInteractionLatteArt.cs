namespace Slackwater.Game;

/// <summary>Tells whether the pointer is over the picture of the fluid.</summary>
public sealed class RawImageInteractionLatteArt : Component, IPointerListener
{
    public bool pointerEnterStatus;

    public bool GetPointerStatus() => pointerEnterStatus;

    void IPointerListener.PointerEntered() => pointerEnterStatus = true;

    void IPointerListener.PointerLeft() => pointerEnterStatus = false;
}
