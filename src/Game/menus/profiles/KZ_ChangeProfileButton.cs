/*
 * Tints the badge and both texts while the pointer is on them, then gives each visual back the
 * colour OnWake read from it, so a resting colour set after OnWake is lost at the next un-hover.
 */
namespace Slackwater.Game;

/// <summary>The welcome line, which changes colour when pointed at.</summary>
public sealed class KZ_ChangeProfileButton : KZ_Button
{
    public required Visual badgeImage, welcomeText, notYouText;
    public Colour hoverColor = new(0.5294118f, 0.46666667f, 0.46666667f);

    private (Colour Badge, Colour Welcome, Colour NotYou) unHoverColors;

    public override void MouseHoverEvent()
    {
        base.MouseHoverEvent();
        badgeImage.Colour = welcomeText.Colour = notYouText.Colour = hoverColor;
    }

    public override void MouseUnHoverEvent() => (badgeImage.Colour, welcomeText.Colour, notYouText.Colour) = unHoverColors;

    protected override void OnWake() => unHoverColors = (badgeImage.Colour, welcomeText.Colour, notYouText.Colour);
}
