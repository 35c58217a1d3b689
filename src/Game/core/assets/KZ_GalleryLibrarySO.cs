namespace Slackwater.Game;

/// <summary>The gallery's pictures in the order they are shown.</summary>
public class KZ_GalleryLibrarySO
{
    public KZ_ScriptableGalleryData[] galleryDataList = [];

    public void SetGalleryLibrarySO(KZ_GalleryLibrarySO other) => galleryDataList = other.galleryDataList;
}
