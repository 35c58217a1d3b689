/*
 * Puts an ending's picture on the card, starts its animation and unlocks its gallery items. When
 * the sprite is missing, or GOOD is asked of a card that did not end well,
 * SetEndingCutsceneItemImage touches only the backdrop, so nothing is animated or unlocked.
 */
namespace Slackwater.Game;

/// <summary>The photograph of one ending card. Showing a picture puts it in the gallery.</summary>
public sealed class KZ_EndingCutsceneItemImage : Component
{
    public required Node imagePanel;
    public required Image bgImage;
    public required Image endingNormalImage;
    public required Image endingGoodImage;
    public Colour emptyImageColor = Colour.Hex("#b9906f");

    public void SetEndingCutsceneItemImage(ArcEndingStatus type, KZ_EndingCutsceneScriptableObject scriptableStoryArcData)
    {
        var card = scriptableStoryArcData;
        // An arc without a backdrop keeps the one already shown.
        bgImage.Picture = card.storyArcData.bgEndingSprite ?? bgImage.Picture;
        if (type == ArcEndingStatus.NORMAL && card.storyArcData.normalEndingSprite is { } normal)
        {
            endingNormalImage.Picture = normal;
            card.StartAnimationNormal(this);
            Unlock(card.storyArcCommandNormalScriptableObject);
        }
        else if (type == ArcEndingStatus.GOOD && card.EndedWell && card.storyArcData.goodEndingSprite is { } good)
        {
            endingGoodImage.Picture = good;
            card.StartAnimationGood(this);
            Unlock(card.storyArcCommandGoodScriptableObject);
        }
    }

    private static void Unlock(KZ_StoryArcCommandScriptableObject? ending)
    {
        // A missing ending and a missing list both count as empty.
        foreach (var picture in ending?.unlockGallerySOList ?? []) KZ_Static.UnlockGallery(picture.galleryItemKey);
    }
}
