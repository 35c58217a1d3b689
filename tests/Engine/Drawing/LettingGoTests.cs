using SkiaSharp;

namespace Slackwater.Engine.Tests;

/// <summary>What is held of pictures that are put away, or of a scene that is leaving, while other pictures are made.</summary>
public sealed class LettingGoTests : DrawnWindow
{
    /// <summary>How often each card's drawing has been recorded, which happens again only once its picture was let go.</summary>
    private readonly Dictionary<string, int> reads = [];

    [Fact]
    public void A_put_away_subtree_lets_go_of_the_pictures_that_only_it_shows()
    {
        var (own, shared) = (Card("own"), Card("shared"));
        var page = Scenes.Current.Canvas("Page", 0);
        page.Child("Own").Sized(300, 200).Add(new Image(own));
        page.Child("Shared").Sized(300, 200).Add(new Image(shared));
        Scenes.Current.Canvas("Elsewhere", 1).Child("Shared").Sized(300, 200).Hidden().Add(new Image(shared));
        DrawFrames(2);
        var both = Picture.Census().RasterBytes;

        page.Hidden();
        Scenes.LetGo(page);
        Assert.Equal(both / 2, Picture.Census().RasterBytes);

        page.Visible = true;
        DrawFrames(2);
        Assert.Equal(both, Picture.Census().RasterBytes);
        Assert.Equal(new Dictionary<string, int> { ["own"] = 2, ["shared"] = 1 }, reads);
    }

    [Fact]
    public async Task A_scene_readied_behind_a_cover_lets_go_of_the_leaving_ones_pictures_before_its_own_are_made()
    {
        var (leaving, shared, coming) = (Card("leaving"), Card("shared"), Card("coming"));
        Scenes.Current.Canvas("Art", 0).Child("Leaving").Sized(300, 200).Add(new Image(leaving));
        Scenes.Current.Canvas("Both", 1).Child("Shared").Sized(300, 200).Add(new Image(shared));
        Scenes.Register("Next", scene =>
        {
            scene.Canvas("Both", 1).Child("Shared").Sized(300, 200).Add(new Image(shared));
            scene.Canvas("Art", 0).Child("Coming").Sized(300, 200).Add(new Image(coming));
        });
        DrawFrames(2);
        var one = Picture.Census().RasterBytes / 2;

        var load = Scenes.LoadInBackground("Next");
        Assert.Equal(one, Picture.Census().RasterBytes);

        for (var waited = 0; waited < 100 && load.Progress < SceneLoad.Ready; waited++) await Task.Delay(20);
        load.LetIn();
        DrawFrames(1);
        for (var frame = 0; frame < 3; frame++) Runtime.DrawIfChanged(window.Canvas);
        Assert.True(load.IsDone);
        Assert.Equal(2 * one, Picture.Census().RasterBytes);
        Assert.Equal(new Dictionary<string, int> { ["leaving"] = 1, ["shared"] = 1, ["coming"] = 1 }, reads);
    }

    [Fact]
    public async Task Rasters_that_take_the_pictures_over_what_they_may_keep_let_go_of_a_large_one_long_unused_at_once()
    {
        // The window is 320 x 180, so the pictures may keep 24 of its screenfuls when they are not in use, about 1.4 M pixels.
        var old = Scenes.Current.Canvas("Old", 0).Child("Old").Sized(6000, 3600).Add(new Image(Card("old"))).Node;
        DrawFrames(1);
        old.Hidden();
        // Unused for longer than a sweep's round, yet the sweep that comes round meanwhile leaves it: it is all that is held.
        DrawFrames(302);
        Assert.Equal(1000 * 600 * 4, Picture.Census().RasterBytes);

        var later = Scenes.Current.Canvas("Later", 1).Hidden();
        later.Child("New").Sized(9000, 5400).Add(new Image(Card("new")));
        await Scenes.Prepare(later).WaitAsync(Patience);
        for (var frame = 0; frame < 2; frame++) Runtime.DrawIfChanged(window.Canvas);
        Assert.Equal(1500 * 900 * 4, Picture.Census().RasterBytes);
    }

    private void DrawFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            host.Step();
            Runtime.Draw(window.Canvas);
        }
    }

    private Picture Card(string name) => Picture.FromDrawing(name, () =>
    {
        lock (reads) reads[name] = reads.GetValueOrDefault(name) + 1;
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.SeaGreen };
        recorder.BeginRecording(SKRect.Create(60, 36)).DrawRect(6, 6, 48, 24, paint);
        return recorder.EndRecording();
    });
}
