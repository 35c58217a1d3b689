/*
 * Tints the picture and text while the pointer is over the button and puts their own colours back
 * when it leaves; both handlers capture those colours before changing anything.
 */
namespace Slackwater.Game;

/// <summary>The main menu's way to the mod screen; its picture and text change colour under the pointer.</summary>
public sealed class KZ_OpenModButton : KZ_Button
{
    public required Image modImage;
    public required Label modText;
    public Colour hoverColor = Colour.Hex("#877777");
    public Colour unHoverBadgeColor, unHoverNotYouTextColor, unHoverWelcomeColor;

    private bool initUnhoverColor;

    public override void MouseHoverEvent()
    {
        CaptureColours();
        base.MouseHoverEvent();
        modImage.Colour = modText.Colour = hoverColor;
    }

    public override void MouseUnHoverEvent()
    {
        CaptureColours();
        (modImage.Colour, modText.Colour) = (unHoverBadgeColor, unHoverWelcomeColor);
    }

    private void CaptureColours()
    {
        // Only the first pointer event captures. A capture during a hover would take hoverColor
        // for the resting colour.
        if (initUnhoverColor) return;
        (unHoverBadgeColor, unHoverWelcomeColor, initUnhoverColor) = (modImage.Colour, modText.Colour, true);
    }
}
