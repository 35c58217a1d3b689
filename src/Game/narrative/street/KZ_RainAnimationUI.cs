/*
 * Keeps a drop's picture and the index handed in with it in step, with -1 until the first call.
 */
namespace Slackwater.Game;

/// <summary>One drop on the window.</summary>
public sealed class KZ_RainAnimationUI : Component
{
    public required Sprite rainImage;
    public int previousIndexSprite = -1;

    public void SetRainImage(Picture sprite, int previousIndex) =>
        (rainImage.Picture, previousIndexSprite) = (sprite, previousIndex);
}
