namespace Slackwater.Game;

/// <summary>The cup beside the newspaper, which lights up under the pointer.</summary>
public sealed class KZ_NewspaperCupButton(Image cupImage, Picture hoverSprite, Picture unhoverSprite) : KZ_Button
{
    public override void MouseHoverEvent()
    {
        base.MouseHoverEvent();
        cupImage.Picture = hoverSprite;
    }

    public override void MouseUnHoverEvent()
    {
        base.MouseUnHoverEvent();
        cupImage.Picture = unhoverSprite;
    }
}
