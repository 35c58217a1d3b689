using SkiaSharp;

namespace Slackwater.Engine.Tests;

public sealed class UnchangedFrameTests : IDisposable
{
    private readonly HeadlessHost host = new() { WindowSize = new(320, 180) };
    private readonly SKSurface window = SKSurface.Create(new SKImageInfo(320, 180));
    private readonly Node page, card, art;
    private readonly Label line;

    public UnchangedFrameTests()
    {
        Scenes.Current.Child("Eye").Add(new Camera { Size = 90 });
        Scenes.Current.Child("Seen").At(0, 60).Add(new Sprite(Square("seen", SKColors.Teal), 1));
        page = Scenes.Current.Canvas("Page", 0);
        card = page.Child("Card").At(-500, 0).Sized(700, 500).Add(new Panel { Colour = Colour.White, Radius = 40 }).Node;
        art = card.Child("Art").At(0, 100).Sized(300, 200).Add(new Image(Square("art", SKColors.Coral))).Node;
        line = card.Child("Line").At(0, -150).Sized(600, 120).Add(new Label { Text = "Tide", FontSize = 90, Colour = new(0, 0, 0.4f) });
        page.Child("Wedge").At(500, 0).Sized(300, 300).Add(new Polygon([new(0, 0), new(1, 0), new(0.5f, 1)]) { Colour = new(0.9f, 0.8f, 0), EdgeColour = Colour.White });
        host.Step();
    }

    public static TheoryData<string> Changes =>
        ["moved", "recoloured", "faded", "hidden", "repictured", "emptied", "retyped", "revealed", "edged", "looked away"];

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
        Assert.NotEqual(Pixels(before), Pixels(after));
    }

    [Fact]
    public void What_cannot_say_what_it_draws_is_drawn_every_frame()
    {
        page.Child("Rain").Add(new Particles { Rate = 0 });
        Runtime.DrawIfChanged(window.Canvas);

        Assert.True(Runtime.DrawIfChanged(window.Canvas));
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "moved": art.X += 20; break;
            case "recoloured": card.Get<Panel>()!.Colour = new(0.6f, 0.9f, 1); break;
            case "faded": page.Opacity = 0.5f; break;
            case "hidden": art.Visible = false; break;
            case "repictured": art.Get<Image>()!.Picture = Square("other", SKColors.Indigo); break;
            case "emptied": art.Get<Image>()!.Filled = new(0.5f, 1); break;
            case "retyped": line.Text = "Mist"; break;
            case "revealed": line.Revealed = 2; break;
            case "edged": page.Find("Wedge")!.Get<Polygon>()!.EdgeWidth = 12; break;
            default: Camera.Main!.Node.X += 20; break;
        }
    }

    private static byte[] Pixels(SKImage image) => image.PeekPixels().GetPixelSpan().ToArray();

    private static Picture Square(string name, SKColor colour) => Picture.FromDrawing(name, () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = colour };
        recorder.BeginRecording(SKRect.Create(60, 40)).DrawRect(10, 5, 40, 30, paint);
        return recorder.EndRecording();
    });
}
