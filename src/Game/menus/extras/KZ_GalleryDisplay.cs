namespace Slackwater.Game;

/// <summary>A tile of the gallery: a picture, or the padlock that stands in for one.</summary>
public sealed class KZ_GalleryDisplay : ExtrasTile
{
    public const float PadlockScale = 3;

    public string galleryKey = "";
    public required Image image;
    public required Visual hoverImage, notifImage;
    public string description = "";
    public bool isUnlocked;

    public void SetValues(KZ_ScriptableGalleryData value, bool isUnlocked, bool viewed)
    {
        (galleryKey, this.isUnlocked, description) = (value.galleryItemKey, isUnlocked, value.description);
        image.Picture = value.galleryPicture;
        notifImage.Node.Visible = !viewed;
        ShowOn(image, PadlockScale);
    }

    /// <summary>A picture fills the image's parent; the padlock stands in its middle, at a multiple of its own size.</summary>
    public void ShowOn(Image target, float padlockScale)
    {
        target.Picture = image.Picture;
        if (isUnlocked) target.Node.Fill();
        else target.Node.At(Anchor.Centre).Size = (image.Picture?.Size ?? Vector2.Zero) * padlockScale;
    }

    public void MarkViewed()
    {
        if (!isUnlocked || !notifImage.Node.Visible) return;
        KZ_Static.profileData.SetGalleyUnlockDataViewed(galleryKey, true);
        notifImage.Node.Visible = false;
    }

    public override void MouseHoverEvent()
    {
        base.MouseHoverEvent();
        hoverImage.Node.Visible = true;
        MarkViewed();
    }

    public override void MouseUnHoverEvent() => hoverImage.Node.Visible = false;
}
