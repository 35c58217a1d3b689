/*
 * Checks that DrawIfChanged draws a frame only when something in it differs from the one last
 * shown, and reports by its result whether it drew. The constructor sets up a camera, a square and
 * a page of cards; a test draws once for a frame to compare with, changes something, steps and
 * draws again.
 */
using SkiaSharp;

namespace Slackwater.Engine.Tests;

public sealed class UnchangedFrameTests : IDisposable
{
    private readonly HeadlessHost host = new() { WindowSize = new(320, 180) };
    private readonly SKSurface window = SKSurface.Create(new SKImageInfo(320, 180));
    private readonly CardPage cards;

    public UnchangedFrameTests()
    {
        Scenes.Current.Child("Eye").Add(new Camera { Size = 90 });
        Scenes.Current.Child("Seen").At(0, 60).Add(new Sprite(CardPage.Square("seen", SKColors.Teal), 1));
        cards = new();
        host.Step();
    }

    public static TheoryData<string> Changes => [.. CardPage.Changes, "looked away"];

    public void Dispose()
    {
        window.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_still_screen_is_drawn_once_and_again_only_when_the_window_has_lost_it()
    {
        Assert.True(Runtime.DrawIfChanged(window.Canvas));
        host.Step(3);
        Assert.False(Runtime.DrawIfChanged(window.Canvas));
        Assert.False(Runtime.DrawIfChanged(window.Canvas));

        Runtime.ForgetShownFrame();

        Assert.True(Runtime.DrawIfChanged(window.Canvas));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_to_what_is_drawn_draws_the_frame_again(string change)
    {
        Runtime.DrawIfChanged(window.Canvas);
        using var before = window.Snapshot();

        Change(change);
        host.Step();

        Assert.True(Runtime.DrawIfChanged(window.Canvas));
        using var after = window.Snapshot();
        // Guards the test itself: the change has to show in the pixels, or the redraw would prove
        // little.
        Assert.NotEqual(Pixels(before), Pixels(after));
    }

    [Fact]
    public void What_cannot_say_what_it_draws_is_drawn_every_frame()
    {
        // With a rate of 0 no particles are given off, yet their mere presence must make each
        // frame draw.
        cards.Page.Child("Rain").Add(new Particles { Rate = 0 });
        Runtime.DrawIfChanged(window.Canvas);

        Assert.True(Runtime.DrawIfChanged(window.Canvas));
    }

    private void Change(string change)
    {
        // The page returns false for a change it does not know, here "looked away", which moves
        // the camera instead.
        if (!cards.Change(change, step: 20)) Camera.Main!.Node.X += 20;
    }

    private static byte[] Pixels(SKImage image) => image.PeekPixels().GetPixelSpan().ToArray();
}
