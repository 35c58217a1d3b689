/*
 * Checks that Scenes.Read records a hidden picture's drawing away from the test's thread without
 * making a raster, and that showing the picture later makes the raster from that same recording.
 */
using SkiaSharp;

namespace Slackwater.Engine.Tests;

public sealed class ReadingAheadTests : DrawnWindow
{
    [Fact]
    public void A_hidden_picture_is_read_once_on_another_thread_and_not_rasterised_until_it_shows()
    {
        var readOn = new List<int>();
        var card = Picture.FromDrawing("card", () =>
        {
            // The list is locked because the drawing is recorded on another thread.
            lock (readOn) readOn.Add(Environment.CurrentManagedThreadId);
            using var recorder = new SKPictureRecorder();
            using var paint = new SKPaint { Color = SKColors.Coral };
            recorder.BeginRecording(SKRect.Create(60, 40)).DrawRect(10, 10, 40, 20, paint);
            return recorder.EndRecording();
        });
        var page = Scenes.Current.Canvas("Page", 0);
        var art = page.Child("Art").Sized(120, 80).Add(new Image(card)).Node;
        art.Visible = false;
        host.Step();
        var rasterBytes = Picture.Census().RasterBytes;

        var reading = Scenes.Read(page);
        // Blocks rather than awaits: after an await the test could resume on the very thread that
        // did the reading, and the comparison of thread ids would mean nothing.
        Assert.True(SpinWait.SpinUntil(() => reading.IsCompleted, Patience));
        Assert.Single(readOn);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, readOn);
        Assert.Equal(rasterBytes, Picture.Census().RasterBytes);

        art.Visible = true;
        host.Step();
        Runtime.DrawIfChanged(window.Canvas);
        // Still one entry, so the first showing did not record the drawing again.
        Assert.Single(readOn);
        Assert.True(Picture.Census().RasterBytes > rasterBytes);
    }
}
