namespace Slackwater.Game;

/// <summary>A gallery picture together with its widget and state.</summary>
public sealed class KZ_GalleryItem
{
    public Image? image;
    public Picture? galleryPicture;
    public string description = "";
    public bool isUnlocked;
    public string key = "";
}

public sealed class KZ_BigPictureGallery : Component { public Image? bigPicture; }
