/*
 * Checks that a Still, which keeps the picture of its subtree, shows what drawing that subtree
 * live would show. The constructor puts a Still over two overlapping discs, seen by one camera
 * through a panel that fills the page. A test takes a screenshot with the Still at work, then
 * another with it switched off, and compares them pixel by pixel. Taking a screenshot is also what
 * draws a frame here, so the order of screenshots and changes matters. Further tests cover a
 * slanted mask, a wall in front of a kept view, and the return to an earlier kept picture.
 */
using SkiaSharp;

namespace Slackwater.Engine.Tests;

public sealed class StillTests : IDisposable
{
    /// <summary>
    /// The largest difference allowed in a channel, out of 255 levels, before two pixels count as
    /// looking different.
    /// </summary>
    private const int MostChannelStep = 2;

    private readonly HeadlessHost host = new() { WindowSize = new(320, 180) };
    private readonly Camera eye;
    private readonly Node page, far, near;
    private readonly Still keeping;

    public StillTests()
    {
        eye = Scenes.Current.Child("Eye").Add(new Camera { Size = 120, Viewport = null });
        page = Scenes.Current.Canvas("Page", 0);
        page.Child("Panel").Fill().Add(new CameraView { Camera = eye });
        var set = Scenes.Current.Child("Set");
        // The Still sits on the parent of both discs, so one kept picture covers the two.
        keeping = set.Add(new Still());
        far = set.Child("Far").Add(new Sprite(Disc("far", SKColors.Teal), 1)).Node;
        // Seven tenths opaque and partly over the far disc, so the kept picture has to get the
        // blending between the two right as well.
        near = set.Child("Near").At(40, 20).Add(new Sprite(Disc("near", SKColors.Coral), 1) { Colour = new(1, 1, 1, 0.7f) }).Node;
    }

    /// <summary>Each change, for the camera seen through a panel and for the same camera filling the screen.</summary>
    public static TheoryData<string, bool> Changes
    {
        get
        {
            // Six changes, each in both ways of showing the world, make twelve cases.
            var cases = new TheoryData<string, bool>();
            foreach (var change in (string[])["moved", "turned", "tinted", "faded", "hidden", "repainted"])
                foreach (var onScreen in (bool[])[false, true]) cases.Add(change, onScreen);
            return cases;
        }
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_kept_picture_shows_what_the_subtree_would_draw_before_and_after_a_change(string change, bool onScreen)
    {
        // Hides the page with its panel and gives the camera the whole window instead.
        if (onScreen) (page.Visible, eye.Viewport) = (false, new Box(0, 0, 1, 1));
        Frames(3);
        AssertLooksLive(onScreen);

        Change(change);

        // Comparing several frames covers the one right after the change as well as those that
        // follow it.
        for (var frame = 0; frame < 3; frame++) AssertLooksLive(onScreen);
    }

    [Fact]
    public void Under_a_framed_slanted_cut_kept_pictures_and_live_layers_both_keep_to_it()
    {
        // A parallelogram leaning right, as fractions of the panel from its foot; the window is 320 by 180.
        Vector2[] slant = [new(0.25f, 0), new(1, 0), new(0.75f, 1), new(0, 1)];
        page.Find("Panel")!.Add(new Mask { Corners = slant, IsFramed = true });
        // A child of Set, so it belongs to the kept picture. At 0.75 pixels a unit it stands 120
        // pixels right of the middle, at x = 280, just where the cut's right edge passes at half
        // height.
        Scenes.Current.Find("Set")!.Child("Edge").At(160, 0).Add(new Sprite(Disc("edge", SKColors.Plum), 1));
        // Live sprites across the slanted edge, wholly inside it, and across the straight foot only.
        Scenes.Current.Child("Live").At(-160, 0).Add(new Sprite(Disc("live", SKColors.Olive), 1));
        Scenes.Current.Child("Inside").At(-20, -50).Add(new Sprite(Disc("inside", SKColors.Gold), 1));
        Scenes.Current.Child("Foot").At(0, -120).Add(new Sprite(Disc("foot", SKColors.Navy), 1));
        Frames(3);

        using var kept = host.Screenshot();
        using var live = DrawnLive();
        // The corners are measured from the foot up and pixels from the top down, so y is turned
        // over: (0.25, 0) becomes (80, 180).
        var corners = slant.Select(corner => new Vector2(corner.X * kept.Width, (1 - corner.Y) * kept.Height)).ToArray();
        var (inside, outside) = (0, 0);
        for (var y = 0; y < kept.Height; y++)
        {
            for (var x = 0; x < kept.Width; x++)
            {
                var depth = Depth(corners, new(x + 0.5f, y + 0.5f));
                // The increments sit in the conditions only to count the pixels tested, and the
                // comparison after each is met whenever it is reached. Pixels within 3 of the edge
                // are left out, as the live drawing has no mask and so no framed edge.
                if (depth > 3 && ++inside > 0) Assert.InRange(Step(kept.GetPixel(x, y), live.GetPixel(x, y)), 0, MostChannelStep);
                else if (depth < -3 && ++outside > 0) Assert.Equal(SKColors.Black, kept.GetPixel(x, y));
            }
        }
        // Without pixels on both sides the loops would have compared nothing and still passed.
        Assert.True(inside > 0 && outside > 0);
    }

    [Fact]
    public void A_kept_view_behind_a_kept_wall_shows_through_its_window_as_if_drawn_live()
    {
        var (view, walling) = ViewBehindWall();
        var viewing = view.Get<Still>()!;
        Frames(3);

        using var kept = host.Screenshot();
        (walling.Enabled, viewing.Enabled) = (false, false);
        using var live = host.Screenshot();
        var worst = 0;
        for (var y = 0; y < kept.Height; y++)
            for (var x = 0; x < kept.Width; x++)
                worst = Math.Max(worst, Step(kept.GetPixel(x, y), live.GetPixel(x, y)));
        Assert.InRange(worst, 0, MostChannelStep);
        // The window's middle, 80 units right of the screen's and 20 up, at 0.75 pixels a unit.
        Assert.Equal(SKColors.Teal, kept.GetPixel(160 + 60, 90 - 15));
    }

    [Fact]
    public void What_fills_the_screen_from_behind_comes_back_to_the_picture_it_kept_before_a_change_without_drawing_it_again()
    {
        // The tally joins the kept view behind the wall, so its count rises only when that view is
        // really drawn.
        var tally = ViewBehindWall().View.Add(new Tally());
        Frames(3);
        using var before = host.Screenshot();
        tally.Shade = 1;
        Frames(3);

        (tally.Shade, tally.Draws) = (0, 0);
        using var after = host.Screenshot();
        Frames(2);
        // With Shade back at 0 the tally stamps the same print as at first. No draw in these three
        // frames means that the first kept picture outlived the change.
        Assert.Equal(0, tally.Draws);
        Assert.Equal(before.Bytes, after.Bytes);
    }

    /// <summary>On the screen's camera, a kept wall with a window in it, and a kept view behind it.</summary>
    private (Node View, Still Walling) ViewBehindWall()
    {
        (page.Visible, eye.Viewport) = (false, new Box(0, 0, 1, 1));
        var wall = Scenes.Current.Child("Wall").Ordered(-10);
        var walling = wall.Add(new Still());
        wall.Add(new Sprite(Wall(), 1));
        // The lower order puts the view behind the wall. Each of the two nodes has a Still of its
        // own, so they are kept separately.
        var view = Scenes.Current.Child("View").Ordered(-20);
        view.Add(new Still());
        // At 0.1 pixels a unit the disc is 760 by 520 units, which covers the 427 by 240 the
        // camera sees, corners included.
        view.Add(new Sprite(Disc("view", SKColors.Teal), 0.1f));
        return (view, walling);
    }

    /// <summary>How far a point lies inside a convex polygon, whose corners go round anticlockwise on the screen.</summary>
    private static float Depth(Vector2[] corners, Vector2 point) => corners.Select((from, i) =>
    {
        var along = Vector2.Normalize(corners[(i + 1) % corners.Length] - from);
        var offset = point - from;
        // The signed distance from one edge's line, positive on the inner side; the smallest over
        // the edges is the depth. For the foot from (80, 180) to (320, 180), the point (160, 90)
        // gives 90 and a point 10 below the foot gives -10. Corners going round the other way
        // would turn the sign over.
        return along.Y * offset.X - along.X * offset.Y;
    }).Min();

    private void Change(string change)
    {
        var sprite = near.Get<Sprite>()!;
        switch (change)
        {
            case "moved": near.X += 7; break;
            case "turned": near.Rotation = 30; break;
            case "tinted": sprite.Colour = new(0.2f, 1, 0.4f, 0.7f); break;
            case "faded": near.Opacity = 0.3f; break;
            case "hidden": near.Visible = false; break;
            // Stands for "repainted", and is the one change made to the far disc.
            default: far.Get<Sprite>()!.Picture = Disc("other", SKColors.Gold); break;
        }
    }

    /// <summary>Compares the panel with the world drawn live.</summary>
    private void AssertLooksLive(bool onScreen = false)
    {
        using var kept = host.Screenshot();
        // This leaves the page transparent, the camera on the whole window and the Still off, so
        // the next line has to undo it before another kept frame is drawn. On the screen the
        // viewport already has the right value and stays.
        using var live = DrawnLive();
        (page.Opacity, eye.Viewport, keeping.Enabled) = (1, onScreen ? eye.Viewport : null, true);
        var worst = 0;
        for (var y = 0; y < kept.Height; y++)
            for (var x = 0; x < kept.Width; x++)
                worst = Math.Max(worst, Step(kept.GetPixel(x, y), live.GetPixel(x, y)));
        Assert.InRange(worst, 0, MostChannelStep);
    }

    /// <summary>The world drawn straight to the screen, keeping nothing.</summary>
    private SKBitmap DrawnLive()
    {
        (page.Opacity, eye.Viewport, keeping.Enabled) = (0, new Box(0, 0, 1, 1), false);
        return host.Screenshot();
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) host.Screenshot().Dispose();
    }

    /// <summary>
    /// The largest difference in any one channel, alpha included: (10, 20, 30) against (12, 19, 30)
    /// gives 2.
    /// </summary>
    private static int Step(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));

    /// <summary>A square in one of two shades that counts how often it is drawn.</summary>
    private sealed class Tally : Visual
    {
        public int Shade { get; set; }

        public int Draws { get; set; }

        protected override void Draw(Painter painter, SKRect box)
        {
            Draws++;
            using var paint = new SKPaint { Color = Shade == 0 ? SKColors.Olive : SKColors.Plum };
            painter.Canvas.DrawRect(SKRect.Create(-20, -20, 40, 40), paint);
        }

        /// <summary>
        /// Shade is all that the drawing depends on. Draws must stay out of the print, since a
        /// number that grows with each draw would keep an earlier print from coming back.
        /// </summary>
        protected override bool Stamp(Painter painter, SKRect box, ref Fingerprint print)
        {
            print.Add((ulong)Shade);
            return true;
        }
    }

    /// <summary>A plain wall wider than the screen, with a window a little up and to the right of its middle.</summary>
    private static Picture Wall() => Picture.FromDrawing("wall", () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.Sienna };
        var canvas = recorder.BeginRecording(SKRect.Create(440, 240));
        // Cuts the window out of all that is drawn next. Its middle, (300, 100), lies 80 right of
        // and 20 above the wall's middle, (220, 120).
        canvas.ClipRect(SKRect.Create(250, 60, 100, 80), SKClipOperation.Difference);
        canvas.DrawRect(SKRect.Create(440, 240), paint);
        return recorder.EndRecording();
    });

    private static Picture Disc(string name, SKColor colour) => Picture.FromDrawing(name, () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        recorder.BeginRecording(SKRect.Create(80, 60)).DrawOval(40, 30, 38, 26, paint);
        return recorder.EndRecording();
    });
}
