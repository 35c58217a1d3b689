/*
 * Shows the gallery's pictures in the pages, preview and full-screen view that TileBrowser runs.
 * InitStart copies the picture list and has to come before Initialize, because the item count, and
 * so the pages, are worked out from that copy. The base class then has Fill load the tiles from
 * the data and the profile, and passes filled tiles to SetLargeImage and SetBiggestImage. While
 * the full-screen view is open, ListenInput runs from OnRawInput and decides when the controls
 * fade.
 */
namespace Slackwater.Game;

/// <summary>The gallery. The controls of its full-screen view fade away while the player only looks.</summary>
public sealed class KZ_GalleryManager() : TileBrowser<KZ_GalleryDisplay>(InputState.GALLERY, InputState.GALLERY_BIG_IMAGE)
{
    public const float DEFAULT_HIDE_TIME = 6;

    private const float ControlsFadeTime = 0.3f;
    private const float FullScreenPadlockScale = 6;

    public readonly List<KZ_GalleryDisplay> galleryContentList = [];
    public required Node galleryCanvasPanel, galleryContentContainer;

    /// <summary>Dresses a node as a tile.</summary>
    public required Func<Node, KZ_GalleryDisplay> prefabGalleryItem;

    public required Image biggestImage;
    public required Label biggestGalleryDescriptionText, biggestGalleryPageText;
    public required Node infoControllerPanel;
    public required KZ_ScriptableGalleryData galleryLockData;

    /// <summary>Shown with the padlock in the preview and in the full-screen view.</summary>
    public required Node lockedHint, biggestLockedHint;

    public List<KZ_ScriptableGalleryData> galleryDataList = [];

    /// <summary>
    /// True once the fade has been started, so that it is not started again on every idle frame.
    /// </summary>
    private bool hideUI = true;
    private float counter = DEFAULT_HIDE_TIME;

    protected override int ItemCount => galleryCount;
    protected override List<KZ_GalleryDisplay> Tiles => galleryContentList;

    private static bool input =>
        KZ_ControllerInputManager.Instance is { } manager
            && (Controls.UsingPad ? manager.ListenControllers() : manager.ListenKeyboard());

    private int galleryCount => galleryDataList.Count;

    public override void InitStart()
    {
        galleryDataList = [.. KZ_Static.allGalleryList.Values];
        base.InitStart();
    }

    public override void ListenInput(float elapsedTime)
    {
        var controls = biggestButtonUICanvasGroup;
        if (input)
        {
            // A fade still running would go on lowering the opacity after it is set back to 1.
            Tween.KillAll(controls);
            (counter, hideUI, controls.Opacity) = (DEFAULT_HIDE_TIME, false, 1);
        }
        else if (!hideUI)
        {
            counter -= elapsedTime;
            hideUI = counter <= 0;
            if (hideUI) controls.FadeTo(0, ControlsFadeTime);
        }
    }

    protected override KZ_GalleryDisplay NewTile(string name) => prefabGalleryItem(galleryContentContainer.Child(name));

    /// <summary>
    /// A locked item gives null, so ReadyPage prepares nothing for it.
    /// </summary>
    protected override Picture? PictureOf(int index) =>
        KZ_Static.profileData.CheckGalleryUnlocked(galleryDataList[index].galleryItemKey)
            ? galleryDataList[index].galleryPicture
            : null;

    protected override void Fill(KZ_GalleryDisplay tile, int index)
    {
        // A locked item is filled from the shared padlock data and counts as viewed, so its tile
        // shows no notification and does not carry the real description.
        var (picture, profile) = (galleryDataList[index], KZ_Static.profileData);
        if (profile.CheckGalleryUnlocked(picture.galleryItemKey))
            tile.SetValues(picture, isUnlocked: true, profile.GetGalleyUnlockData(picture.galleryItemKey).Viewed);
        else
            tile.SetValues(galleryLockData, isUnlocked: false, viewed: true);
    }

    protected override void SetLargeImage(KZ_GalleryDisplay tile)
    {
        tile.ShowOn(largeImage, KZ_GalleryDisplay.PadlockScale);
        lockedHint.Visible = !tile.isUnlocked;
    }

    protected override void SetBiggestImage(KZ_GalleryDisplay tile)
    {
        tile.ShowOn(biggestImage, FullScreenPadlockScale);
        // Stepping with the arrows does not hover a tile, so the picture is marked viewed here
        // too.
        tile.MarkViewed();
        biggestLockedHint.Visible = !tile.isUnlocked;
        biggestGalleryDescriptionText.Text = ARTBY_LOC.Replace("[VALUE]", tile.description, StringComparison.Ordinal);
        biggestGalleryDescriptionText.Node.Visible = tile.description != "";
        // The index counts from 0: index 4 of 20 items reads 5/20.
        biggestGalleryPageText.Text = $"{CurrentIdx + 1}/{galleryCount}";
    }

    protected override void SetInfoControllerPanel() => infoControllerPanel.Visible = Controls.UsingPad;

    protected override void BindButtons()
    {
        base.BindButtons();
        // The profile holds the viewed marks made while browsing, so it is saved on the way out.
        backMainMenuButton.Clicked += () => KZ_SaveLoadManager.SaveProfileData();
    }
}
