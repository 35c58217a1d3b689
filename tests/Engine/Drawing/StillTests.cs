using SkiaSharp;

namespace Slackwater.Engine.Tests;

public sealed class StillTests : IDisposable
{
    private const int MostChannelStep = 2;

    private readonly HeadlessHost host = new() { WindowSize = new(320, 240) };
    private readonly Camera eye;
    private readonly Node page, far, near;

    public StillTests()
    {
        eye = Scenes.Current.Child("Eye").Add(new Camera { Size = 120, Viewport = null });
        page = Scenes.Current.Canvas("Page", 0);
        page.Child("Panel").Fill().Add(new CameraView { Camera = eye });
        var set = Scenes.Current.Child("Set");
        set.Add(new Still());
        far = set.Child("Far").Add(new Sprite(Disc("far", SKColors.Teal), 1)).Node;
        near = set.Child("Near").At(40, 20).Add(new Sprite(Disc("near", SKColors.Coral), 1) { Colour = new(1, 1, 1, 0.7f) }).Node;
    }

    public static TheoryData<string> Changes => ["moved", "turned", "tinted", "faded", "hidden", "repainted"];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_kept_picture_shows_what_the_subtree_would_draw_before_and_after_a_change(string change)
    {
        Frames(3);
        AssertLooksLive();

        Change(change);

        for (var frame = 0; frame < 3; frame++) AssertLooksLive();
    }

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
            default: far.Get<Sprite>()!.Picture = Disc("other", SKColors.Gold); break;
        }
    }

    /// <summary>Compares the panel with the world drawn straight to the screen, which keeps nothing.</summary>
    private void AssertLooksLive()
    {
        using var kept = host.Screenshot();
        (page.Opacity, eye.Viewport) = (0, new Box(0, 0, 1, 1));
        using var live = host.Screenshot();
        (page.Opacity, eye.Viewport) = (1, null);
        var worst = 0;
        for (var y = 0; y < kept.Height; y++)
            for (var x = 0; x < kept.Width; x++)
                worst = Math.Max(worst, Step(kept.GetPixel(x, y), live.GetPixel(x, y)));
        Assert.InRange(worst, 0, MostChannelStep);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) host.Screenshot().Dispose();
    }

    private static int Step(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));

    private static Picture Disc(string name, SKColor colour) => Picture.FromDrawing(name, () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        recorder.BeginRecording(SKRect.Create(80, 60)).DrawOval(40, 30, 38, 26, paint);
        return recorder.EndRecording();
    });
}
