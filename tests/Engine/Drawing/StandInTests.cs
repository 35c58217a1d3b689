using System.Diagnostics;
using SkiaSharp;

namespace Slackwater.Engine.Tests;

public sealed class StandInTests : DrawnWindow
{
    [Fact]
    public void A_picture_shown_larger_on_a_still_screen_is_drawn_again_until_it_is_sharp()
    {
        var art = Scenes.Current.Canvas("Page", 0).Child("Art").Sized(300, 200).Add(new Image(Card())).Node;
        host.Step();
        Runtime.DrawIfChanged(window.Canvas);
        host.Step();
        // The picture has settled, so a draw after the resize below can come only from its new
        // size.
        Assert.False(Runtime.DrawIfChanged(window.Canvas));

        art.Sized(1500, 1000);
        host.Step();
        Assert.True(Runtime.DrawIfChanged(window.Canvas));
        using var standIn = window.Snapshot();

        var (redrawn, waited) = (0, Stopwatch.StartNew());
        // The loop ends either when a draw finds nothing changed or when Patience runs out; the
        // assertion on the time tells the two apart. The short sleep leaves time for the sharp
        // raster to be made.
        while (waited.Elapsed < Patience && Runtime.DrawIfChanged(window.Canvas))
        {
            redrawn++;
            host.Step();
            Thread.Sleep(2);
        }

        using var settled = window.Snapshot();
        Assert.True(waited.Elapsed < Patience, "the screen is drawn for ever");
        Assert.InRange(redrawn, 2, int.MaxValue);
        Assert.NotEqual(Pixels(standIn), Pixels(settled));
    }

    [Fact]
    public async Task A_camera_view_readied_before_it_shows_draws_its_world_sharp_from_its_first_frame()
    {
        var close = CardSeenThroughHiddenView(nearSize: 30);
        DrawFrames(3);

        await close.Prepare().WaitAsync(Patience);
        // Awaiting Prepare is not enough: the frames drawn after it take the pictures in, so one
        // is drawn while the page is still hidden.
        DrawFrames(1);
        close.Node.Parent!.Visible = true;

        AssertTheFirstFrameIsAsSettled();
    }

    [Fact]
    public async Task A_camera_view_readied_a_little_sharper_leaves_the_screen_drawing_as_it_was()
    {
        // The card is a third larger in the view than on the screen, which its raster for the view fits as well.
        var view = CardSeenThroughHiddenView(nearSize: 64);
        DrawFrames(3);
        using var before = window.Snapshot();

        await view.Prepare().WaitAsync(Patience);
        DrawFrames(3);

        Assert.False(Scenes.ArePicturesOnTheirWay);
        using var after = window.Snapshot();
        Assert.Equal(Pixels(before), Pixels(after));
    }

    [Fact]
    public void A_page_readied_out_of_sight_shows_a_picture_drawn_larger_elsewhere_at_its_own_size_from_its_first_frame()
    {
        var (card, screen) = (Card(), Scenes.Current.Canvas("Page", 0));
        var shown = screen.Child("Large").Sized(300, 200).Add(new Image(card));
        var page = screen.Child("Later").Hidden();
        page.Child("Small").Sized(60, 40).Add(new Image(card));
        DrawFrames(3);

        var isReady = false;
        shown.Run(Ready());
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Patience && (!isReady || Scenes.ArePicturesOnTheirWay)) DrawFrames(1, pause: 2);
        page.Visible = true;
        DrawFrames(1);
        host.Step();

        Assert.True(isReady, "the page is never ready");
        Assert.False(Runtime.DrawIfChanged(window.Canvas), "the page's first frame showed a stand-in");

        // The flag is set only once the wait for the hidden page's pictures is over. The loop
        // above also waits until none are on their way, since readied pictures still have to be
        // taken in.
        IEnumerable<Wait> Ready()
        {
            yield return Wait.ForPicturesOf(page);
            isReady = true;
        }
    }

    [Fact]
    public async Task A_view_open_for_long_that_shows_a_picture_larger_leaves_the_screen_its_own_raster_to_come_back_to()
    {
        var close = CardSeenThroughHiddenView(nearSize: 30);
        DrawFrames(3);
        using var before = window.Snapshot();

        await close.Prepare().WaitAsync(Patience);
        var (eye, page) = (Scenes.Current.Find("Eye")!, close.Node.Parent!);
        (eye.Visible, page.Visible) = (false, true);
        // Past a sweep, which lets go of the rasters left unused since the round before.
        DrawFrames(600);
        (eye.Visible, page.Visible) = (true, false);
        // A single frame is drawn after coming back, so a raster that had to be made anew would be
        // missing here and the snapshot would differ.
        DrawFrames(1);

        using var after = window.Snapshot();
        Assert.Equal(Pixels(before), Pixels(after));
    }

    [Fact]
    public async Task A_camera_readied_for_a_closer_size_draws_its_world_sharp_from_its_first_frame_there()
    {
        var eye = Scenes.Current.Child("Eye").Add(new Camera { Size = 90 });
        var card = Scenes.Current.Child("Card").Add(new Sprite(Card(), 1)).Node;
        DrawFrames(3);

        await eye.Prepare(30, [card]).WaitAsync(Patience);
        // These frames are still drawn at size 90, so the raster readied for size 30 has to last
        // through them unused.
        DrawFrames(3);
        eye.Size = 30;
        DrawFrames(1);
        host.Step();

        Assert.False(Runtime.DrawIfChanged(window.Canvas), "the first frame closer in showed a stand-in");
    }

    [Fact]
    public async Task A_camera_view_readied_for_a_hidden_tree_shows_it_at_its_own_size_from_the_frame_that_shows_it()
    {
        var card = Card();
        Scenes.Current.Child("Eye").Add(new Camera { Size = 90, Layers = 1 });
        Scenes.Current.Child("Card").Add(new Sprite(card, 1));
        // Only the view sees the face, as only the verdict's band sees the customer in it.
        var face = Scenes.Current.Child("Face").Ordered(1).Hidden();
        // Layers is a mask with one bit for each layer: layer 1 is bit 1 << 1, which the near
        // camera has and the screen's camera, with Layers = 1, lacks.
        face.Layer = 1;
        face.Add(new Sprite(card, 1));
        var near = Scenes.Current.Child("Near").Add(new Camera { Size = 30, Viewport = null, Layers = 1 << 1 });
        var view = Scenes.Current.Canvas("Page", 0).Child("View").Sized(1500, 1000).Add(new CameraView { Camera = near });
        DrawFrames(3);

        await view.Prepare(face).WaitAsync(Patience);
        DrawFrames(3);
        face.Visible = true;

        AssertTheFirstFrameIsAsSettled();
    }

    [Fact]
    public async Task A_camera_readied_closer_in_keeps_its_raster_there_to_come_back_to_from_a_view_open_for_long()
    {
        var close = CardSeenThroughHiddenView(nearSize: 30);
        var (eye, page) = (Scenes.Current.Find("Eye")!, close.Node.Parent!);
        DrawFrames(3);
        // Brings the screen's own camera to size 60 by way of a readied raster, so that what it
        // must find again later is not the raster of its first size, 90.
        await eye.Get<Camera>()!.Prepare(60, [Scenes.Current.Find("Card")!]).WaitAsync(Patience);
        DrawFrames(3);
        eye.Get<Camera>()!.Size = 60;
        DrawFrames(3);
        using var before = window.Snapshot();

        await close.Prepare().WaitAsync(Patience);
        (eye.Visible, page.Visible) = (false, true);
        DrawFrames(600);
        (eye.Visible, page.Visible) = (true, false);
        DrawFrames(1);
        host.Step();

        Assert.False(Runtime.DrawIfChanged(window.Canvas), "the screen came back to a stand-in");
        using var after = window.Snapshot();
        Assert.Equal(Pixels(before), Pixels(after));
    }

    /// <summary>Draws the frame that first shows what was readied, and checks that it looks as it will once all has come in.</summary>
    private void AssertTheFirstFrameIsAsSettled()
    {
        DrawFrames(1);
        using var first = window.Snapshot();
        // Long enough for a stand-in to settle and its sharp picture to be made and come in.
        DrawFrames(20, pause: 5);

        using var settled = window.Snapshot();
        // Equal bytes mean that nothing sharper came in during the later frames, so the first one
        // was already final.
        Assert.Equal(Pixels(settled), Pixels(first));
    }

    /// <summary>A card on the screen's camera, and a hidden page with a view through another camera that sees it closer.</summary>
    private static CameraView CardSeenThroughHiddenView(float nearSize)
    {
        Scenes.Current.Child("Eye").Add(new Camera { Size = 90 });
        Scenes.Current.Child("Card").Add(new Sprite(Card(), 1));
        // Without a viewport this camera fills no part of the screen and serves only the view.
        // Size is half the height it sees: at 30 the view's 1000 units span 60 of the world, about
        // 16.7 to one, and at 64 about 7.8 to one.
        var near = Scenes.Current.Child("Near").Add(new Camera { Size = nearSize, Viewport = null });
        var panel = Scenes.Current.Canvas("Page", 0).Child("Panel").Hidden();
        // Callers show the page through the returned view's Node.Parent, so the view has to stay a
        // direct child of the hidden panel.
        return panel.Child("View").Sized(1500, 1000).Add(new CameraView { Camera = near });
    }

    /// <summary>
    /// Steps and draws as often as asked, whether or not a frame turns out to need drawing. The
    /// pause is in milliseconds.
    /// </summary>
    private void DrawFrames(int count, int pause = 0)
    {
        for (var frame = 0; frame < count; frame++)
        {
            host.Step();
            Runtime.DrawIfChanged(window.Canvas);
            Thread.Sleep(pause);
        }
    }

    private static byte[] Pixels(SKImage image) => image.PeekPixels().GetPixelSpan().ToArray();

    /// <summary>
    /// Recorded as drawing commands, so it can be rastered at any size; the smooth round edge is
    /// where a stretched raster differs from a sharp one. Tests that need two nodes to share a
    /// picture call this once and pass the result to both.
    /// </summary>
    private static Picture Card() => Picture.FromDrawing("card", () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true };
        recorder.BeginRecording(SKRect.Create(60, 40)).DrawCircle(30, 20, 17, paint);
        return recorder.EndRecording();
    });
}
