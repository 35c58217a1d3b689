/*
 * Covers the gallery: its pages of tiles, the preview beside them and the full-screen viewer.
 * WithPictures cuts the gallery to a known number of pictures and unlocks the first few, so page
 * counts, wrapping and locked pictures can be worked out from its arguments. KeyOf links an index
 * in the game's data to the key under which the profile keeps unlocks and views.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game.Tests;

public partial class ExtrasTests
{
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void TheGalleryIsBrowsedWithEveryDevice(Device device)
    {
        // With six tiles to a page, 13 pictures make three pages and leave a single tile on the
        // last. Unlocking seven covers indexes 0 to 6.
        using var game = WithPictures(13, device, unlocked: 7).OpenGallery();
        Assert.Equal("Page 1/3", game.TextOf("PageNumber"));

        game.TurnPage(forward: false);
        Assert.Equal("Page 3/3", game.TextOf("PageNumber"));
        Assert.Single(Gallery.galleryContentList, tile => tile.Node.Visible);

        // Tile0 of the third page is index 12, which is locked, so the viewer opens but shows the
        // lock picture.
        game.Click("Tile0");
        Assert.Equal((GALLERY_BIG_IMAGE, "13/13"), (Controls.State, game.TextOf("Viewer/Count")));
        Assert.Same(Gallery.galleryLockData.galleryPicture, Gallery.biggestImage.Picture);
        Assert.False(KZ_Static.profileData.CheckGalleryUnlocked(KeyOf(12)));

        // Two steps from index 12 wrap to 0 and then reach 1.
        game.Click("Viewer/Next", onPad: PadControl.DPadRight).Click("Viewer/Next", onPad: PadControl.DPadRight);
        Assert.Same(GameData.Gallery[1].galleryPicture, Gallery.biggestImage.Picture);
        game.CloseViewer();
        // Closing follows the picture last viewed, so the grid has moved from page 3 to page 1.
        Assert.Equal((GALLERY, "Page 1/3"), (Controls.State, game.TextOf("PageNumber")));
        Assert.Equal(device == Device.Pad, Gallery.galleryContentList[1].button.HasFocus);
        // Pictures 0 and 1 have been on show in the viewer and lose their marks; 2 to 5 are
        // unlocked but not yet seen.
        Assert.Equal([false, false, true, true, true, true],
            Gallery.galleryContentList.Select(tile => tile.notifImage.Node.Visible));

        game.BackToExtras();
        Assert.Null(game.Shown("Gallery"));
        Assert.True(KZ_Static.profileData.GetGalleyUnlockData(KeyOf(1)).Viewed);
        // In memory the picture counts as viewed with every device, but at this point the saved
        // profile has that only for mouse and touch.
        Assert.Equal(device != Device.Pad, game.SavedProfile().UnlockedGalleryDictionary[KeyOf(1)].Viewed);
    }

    [Fact]
    public void ThePreviewOpensThePictureThatItShows()
    {
        using var game = WithPictures(11, Device.Mouse, unlocked: 11).OpenGallery();
        // Tile4 of the second page is 6 + 4, index 10, the last of the eleven.
        game.TurnPage(forward: true).Hover("Tile4");
        AssertPreviewOpens(10);

        game.BackToExtras().OpenGallery();
        AssertPreviewOpens(0);

        // Turning the page must drop the hovered picture, index 5, for the first of the new page,
        // index 6.
        game.Hover("Tile5").TurnPage(forward: true);
        AssertPreviewOpens(6);

        // Compares the preview before the click with the viewer after it, then closes the viewer
        // so that the next check starts from the grid.
        void AssertPreviewOpens(int index)
        {
            Assert.Same(GameData.Gallery[index].galleryPicture, Gallery.largeImage.Picture);
            game.Click("Preview");
            Assert.Same(GameData.Gallery[index].galleryPicture, Gallery.biggestImage.Picture);
            Assert.Equal($"{index + 1}/11", game.TextOf("Viewer/Count"));
            game.Press(Key.Escape);
        }
    }

    [Fact]
    public void TheFullScreenControlsMakeWayUntilThePlayerStirs()
    {
        using var game = WithPictures(6, Device.Mouse).OpenGallery().Click("Tile0");
        var controls = Gallery.biggestButtonUICanvasGroup;
        // The two waits bracket the moment of hiding: the controls are still fully opaque after
        // 5.8 seconds and gone after 6.5.
        game.Wait(5.8f);
        Assert.Equal(1, controls.Opacity);
        game.Wait(0.7f);
        Assert.Equal(0, controls.Opacity);
        game.Hover("Viewer/Next");
        Assert.Equal(1, controls.Opacity);
    }

    private static string KeyOf(int index) => GameData.Gallery[index].galleryItemKey;

    /// <summary>At the submenu, with the gallery cut down to its first pictures.</summary>
    private static TestGame WithPictures(int count, Device device, int unlocked = 0) =>
        TestGame.AtMainMenu(new() { Device = device }, () =>
        {
            // The list has to be emptied before the chosen pictures are registered, and they are
            // registered before any is unlocked. A count of zero leaves an empty gallery.
            KZ_Static.allGalleryList.Clear();
            foreach (var picture in GameData.Gallery.Take(count)) KZ_Static.Register(picture);
            for (var i = 0; i < unlocked; i++) KZ_Static.UnlockGallery(KeyOf(i));
        }).OpenExtras();
}
