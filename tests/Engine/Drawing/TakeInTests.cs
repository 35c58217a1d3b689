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

    [Fact]
    public async Task Pictures_readied_out_of_sight_are_taken_in_by_the_next_frames_a_few_at_a_time()
    {
        var hidden = Scenes.Current.Canvas("Page", 0).Child("Later").Hidden();
        for (var i = 0; i < 4; i++) hidden.Child($"Art{i}").Sized(1920, 1080).Add(new Image(Card()));
        host.Step();
        Runtime.DrawIfChanged(window.Canvas);
        Assert.False(Scenes.ArePicturesOnTheirWay);

        await Scenes.Prepare(hidden).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(Scenes.ArePicturesOnTheirWay);
        var frames = 0;
        for (; frames < 10 && Scenes.ArePicturesOnTheirWay; frames++)
        {
            host.Step();
            Runtime.DrawIfChanged(window.Canvas);
        }

        Assert.InRange(frames, 2, 3);
    }

    private static Picture Card() => Picture.FromDrawing("card", () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.Teal };
        recorder.BeginRecording(SKRect.Create(64, 36)).DrawRect(4, 4, 56, 28, paint);
        return recorder.EndRecording();
    });
}
