/*
 * Lights the card and slides its content as the pointer comes and goes, both events passing
 * through ShowHover. Unlock makes the button interactable, which KZ_EndlessModeUIManager reads as
 * the mode being open.
 */
namespace Slackwater.Game;

/// <summary>The card of a mode, which dips and lights up while the player is on it.</summary>
public sealed class KZ_SelectModeEndlessModeButton : KZ_Button
{
    private const float DipTime = 0.3f;

    public required Node contentPanel;
    public required Visual hoverImage;
    public required Node lockPanel;
    public float offsetAnimation = 20;

    public void Unlock() => (button.Interactable, lockPanel.Visible) = (true, false);

    public override void MouseHoverEvent()
    {
        base.MouseHoverEvent();
        button.FocusForPad();
        ShowHover(true);
    }

    public override void MouseUnHoverEvent()
    {
        base.MouseUnHoverEvent();
        ShowHover(false);
    }

    private void ShowHover(bool isHovered)
    {
        hoverImage.Node.Visible = isHovered;
        // A quick in and out would otherwise leave two tweens pulling the panel opposite ways.
        Tween.KillAll(contentPanel);
        contentPanel.MoveYTo(isHovered ? -offsetAnimation : 0, DipTime);
    }
}
