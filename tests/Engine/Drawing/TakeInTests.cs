/*
 * Checks how quickly pictures readied for a hidden node are taken in by the frames that follow.
 * Prepare makes them, but they count as on their way until a drawn frame has had room for them.
 * The test counts those frames for a few large pictures and for many small ones.
 */
using SkiaSharp;

namespace Slackwater.Engine.Tests;

public sealed class TakeInTests : IDisposable
{
    private readonly HeadlessHost host = new() { WindowSize = new(1920, 1080), DrawsEveryFrame = true };
    private readonly SKSurface window = SKSurface.Create(new SKImageInfo(1920, 1080));

    public void Dispose()
    {
        window.Dispose();
        host.Dispose();
    }

    /// <summary>A frame with nothing to draw has room for 3.1 MP: one full screen of 2.1 MP, or 24 of a sixteenth's 0.13 MP.</summary>
    [Theory]
    [InlineData(4, 1920, 1080, 4)]
    [InlineData(16, 480, 270, 1)]
    [InlineData(30, 480, 270, 2)]
    public async Task Pictures_readied_out_of_sight_are_taken_in_by_the_next_frames_as_many_as_there_is_room_for(
        int count, int width, int height, int frames)
    {
        var hidden = Scenes.Current.Canvas("Page", 0).Child("Later").Hidden();
        // Each image gets a card of its own, so no two can share a raster. Thirty small ones take
        // two frames, 24 in the first and 6 in the second.
        for (var i = 0; i < count; i++) hidden.Child($"Art{i}").Sized(width, height).Add(new Image(Card()));
        host.Step();
        Runtime.DrawIfChanged(window.Canvas);
        Assert.False(Scenes.ArePicturesOnTheirWay);

        await Scenes.Prepare(hidden).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(Scenes.ArePicturesOnTheirWay);
        var taken = 0;
        // The limit of ten ends the loop, and fails the test, if pictures are never all taken in.
        for (; taken < 10 && Scenes.ArePicturesOnTheirWay; taken++)
        {
            host.Step();
            Runtime.DrawIfChanged(window.Canvas);
        }

        Assert.Equal(frames, taken);
    }

    private static Picture Card() => Picture.FromDrawing("card", () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.Teal };
        recorder.BeginRecording(SKRect.Create(64, 36)).DrawRect(4, 4, 56, 28, paint);
        return recorder.EndRecording();
    });
}
