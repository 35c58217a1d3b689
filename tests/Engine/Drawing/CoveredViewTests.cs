using SkiaSharp;

namespace Slackwater.Engine.Tests;

public sealed class CoveredViewTests : DrawnWindow
{
    private const int MostChannelStep = 2;

    private readonly CameraView left, right;
    private readonly Node far;
    private readonly Still keeping;
    private readonly Tally tally;

    /// <summary>Two views side by side of one camera, which sees a kept subtree with a sprite and a square, and a live sprite.</summary>
    public CoveredViewTests()
    {
        var eye = Scenes.Current.Child("Eye").Add(new Camera { Size = 90, Viewport = null });
        var page = Scenes.Current.Canvas("Page", 0);
        left = page.Child("Left").At(-480, 0).Sized(960, 1080).Add(new CameraView { Camera = eye });
        right = page.Child("Right").At(480, 0).Sized(960, 1080).Add(new CameraView { Camera = eye });
        var set = Scenes.Current.Child("Set");
        keeping = set.Add(new Still());
        far = set.Child("Far").Add(new Sprite(Disc("far", SKColors.Teal), 1)).Node;
        tally = set.Child("Square").At(10, -20).Add(new Tally());
        Scenes.Current.Child("Near").At(20, 15).Add(new Sprite(Disc("near", SKColors.Coral), 1) { Colour = new(1, 1, 1, 0.7f) });
    }

    [Fact]
    public void Covered_views_show_nothing_and_keep_their_pictures_a_view_a_frame_then_show_them_as_if_drawn_live()
    {
        (left.IsCovered, right.IsCovered) = (true, true);
        // The first frame learns what holds still; then each view in turn fills its picture, and says so a frame later.
        (int Filled, bool Left, bool Right)[] expected = [(0, false, false), (1, false, false), (2, true, false), (2, true, true)];
        foreach (var (filled, leftKept, rightKept) in expected)
        {
            using var covered = NextFrame();
            Assert.All(covered.Pixels, pixel => Assert.Equal(SKColors.Black, pixel));
            Assert.Equal((filled, leftKept, rightKept), (tally.Filled, left.IsKept, right.IsKept));
        }

        (left.IsCovered, right.IsCovered) = (false, false);
        using var shown = NextFrame();
        Assert.Equal(2, tally.Filled);
        keeping.Enabled = false;
        using var live = NextFrame();
        Assert.InRange(WorstStep(shown, live), 0, MostChannelStep);
        Assert.NotEqual(SKColors.Black, shown.GetPixel(80, 90));
    }

    [Fact]
    public void A_covered_view_that_shows_a_stand_in_is_not_kept_until_the_picture_at_its_size_is_in()
    {
        // Drawn at a third of its size for a frame, the picture is rasterised at that size, and stands in when it grows.
        far.Scale = new(1 / 3f);
        NextFrame().Dispose();
        far.Scale = Vector2.One;
        left.IsCovered = true;

        var frames = 0;
        for (var start = DateTime.UtcNow; !left.IsKept && DateTime.UtcNow - start < Patience; frames++) NextFrame().Dispose();

        Assert.True(left.IsKept);
        // Without a stand-in it takes three: one to learn what holds still, one to keep it, one to find it kept.
        Assert.True(frames > 5, $"kept after {frames} frames, as if its stand-in would do");
    }

    private SKBitmap NextFrame()
    {
        host.Step();
        Runtime.DrawIfChanged(window.Canvas);
        var shown = new SKBitmap(window.Canvas.DeviceClipBounds.Width, window.Canvas.DeviceClipBounds.Height);
        window.ReadPixels(shown.Info, shown.GetPixels(), shown.RowBytes, 0, 0);
        return shown;
    }

    private static int WorstStep(SKBitmap a, SKBitmap b)
    {
        var worst = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                worst = Math.Max(worst, Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Abs(p.Blue - q.Blue)));
            }
        }
        return worst;
    }

    private static Picture Disc(string name, SKColor colour) => Picture.FromDrawing(name, () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        recorder.BeginRecording(SKRect.Create(80, 60)).DrawOval(40, 30, 38, 26, paint);
        return recorder.EndRecording();
    });

    /// <summary>A square that counts how often it is filled, and not only gone through on a canvas that draws nothing.</summary>
    private sealed class Tally : Visual
    {
        public int Filled { get; private set; }

        protected override void Draw(Painter painter, SKRect box)
        {
            if (painter.Canvas is SKNoDrawCanvas) return;
            Filled++;
            using var paint = new SKPaint { Color = SKColors.Olive };
            painter.Canvas.DrawRect(SKRect.Create(-15, -15, 30, 30), paint);
        }

        protected override bool Stamp(Painter painter, SKRect box, ref Fingerprint print) => true;
    }
}
