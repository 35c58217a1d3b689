/*
 * Builds the gallery page, with its row of snapshots and framed preview, and the viewer that shows
 * one picture over the whole screen. Build takes the shared pieces from ExtrasParts, adds the
 * counter, the artist's line and the hints for locked pictures, and gives them all to a
 * KZ_GalleryManager. The manager also gets Tile, which makes one snapshot. Paging and the viewer's
 * buttons are added once the manager is on the page.
 */
using static Slackwater.Game.KZ_ControllerInputIcon.Buttontype;

namespace Slackwater.Game;

/// <summary>The gallery: snapshots on the counter, and the chosen one framed on the wall.</summary>
public static class GalleryScreen
{
    public static KZ_GalleryManager Build(Node scene)
    {
        var (page, _) = ExtrasParts.Wall(scene, "Gallery", "gallery", "generalUI/gallery");
        var (frame, preview) = ExtrasParts.Preview(page, new(1024, 576), y: 164);
        var tiles = ExtrasParts.TileRow(page);
        var padHint = ExtrasParts.PadHint(page, buttonA, "generalUI/viewPicture");

        var viewer = ExtrasParts.Viewer(page);
        // Made before the controls, so that they are drawn over it.
        var picture = viewer.Child("Picture").Fill().Art(null);
        var controls = viewer.Child("Controls").Fill();
        var counter = controls.Child("Count").At(Anchor.Bottom, 0, Theme.Margin).Sized(150, 56).Board().Node;

        var gallery = page.Add(new KZ_GalleryManager
        {
            galleryCanvasPanel = page,
            galleryContentContainer = tiles,
            prefabGalleryItem = Tile,
            largeImage = preview,
            largeImageButton = frame,
            lockedHint = LockedHint(frame.Node, y: -150),
            biggestImage = picture,
            biggestLockedHint = LockedHint(viewer, y: -240),
            biggestGalleryPageText = counter.Child("Label").Fill().Text("", Theme.BodySize, Theme.Glow),
            biggestGalleryDescriptionText = controls.Child("Artist").At(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
                .Sized(760, 56).Text("", Theme.BodySize, Theme.Cream, align: Anchor.Left),
            infoControllerPanel = padHint,
            galleryLockData = new() { galleryPicture = Picture.Named("extras/padlock") },
        });
        // Keep this order: the viewer has to come in front of the paging buttons, and the cover
        // that AddViewer makes has to come in front of the viewer.
        gallery.AddPaging(page);
        viewer.MoveToFront();
        gallery.AddViewer(controls, buttonLeft, buttonRight);
        return gallery;
    }

    /// <summary>
    /// Called once for the framed preview and once for the viewer, so each has a hint of its own to
    /// show or hide, placed below its parent's centre.
    /// </summary>
    private static Node LockedHint(Node parent, float y) =>
        parent.Child("LockedHint").At(0, y).Sized(900, 100).Term("generalUI/lockedPicture", Theme.BodySize, Theme.Mist).Node;

    private static KZ_GalleryDisplay Tile(Node node)
    {
        var (picture, ring) = ExtrasParts.Tile(node);
        // Hangs on the tile's node and not inside the masked window, so it can stick out 12 to the
        // right and 14 above the corner without being clipped.
        var badge = node.Child("New").At(Anchor.TopRight, 12, 14).Sized(92, 34).Flat(Theme.Red, 17);
        badge.Node.Child("Label").Fill(6, 0, 6, 0).Term("generalUI/newPicture", Theme.SmallSize, Theme.Cream, Font.Bold);
        return node.Add(new KZ_GalleryDisplay { image = picture, hoverImage = ring, notifImage = badge });
    }
}
