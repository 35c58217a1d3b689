using SkiaSharp;

namespace Slackwater.Engine.Tests;

public sealed class RendererTests : IDisposable
{
    private readonly HeadlessHost host = new() { WindowSize = new(640, 480) };

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_world_is_drawn_by_order_with_y_up_inside_bars()
    {
        Scenes.Current.Child("Camera").Add(new Camera { Size = 1, Background = Colour.White });
        Scenes.Current.Child("Front").Ordered(2).At(0, 0.5f).Sized(0.5f, 0.5f).Add(new Panel { Colour = new(1, 0, 0) });
        Scenes.Current.Child("Back").Ordered(1).Sized(1, 2).Add(new Panel { Colour = new(0, 0, 1) });

        using var shot = host.Screenshot();

        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Blue], ((int[])[30, 150, 330]).Select(y => shot.GetPixel(320, y)));
    }

    [Fact]
    public void A_still_scene_allocates_nothing_per_frame()
    {
        Scenes.Current.Child("Camera").Add(new Camera());
        Scenes.Current.Child("Sprite").Add(new Sprite(Picture.Named("ui/pause"), 100) { Colour = new(1, 0.5f, 0.5f) });
        Scenes.Current.Child("Rain").Add(new Particles { Velocity = -Vector2.UnitY, StartsFull = true });
        var column = Scenes.Current.Canvas("Canvas", 0).Child("Column").Sized(400, 0);
        column.Add(new Stack { Fits = true });
        column.Add(new Mask { Radius = 20 });
        column.Add(new Panel { Radius = 20, EdgeWidth = 2, EdgeColour = Colour.Black });
        column.Child("Label").Add(new Label { Text = "Still <b>water</b>", Fit = TextFit.Both });
        column.Child("Button").Sized(100, 100).Add(new Button()).TakeFocus();
        host.MoveMouse(Vector2.Zero);
        using var surface = SKSurface.Create(new SKImageInfo(640, 480));
        var target = surface.Canvas;

        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var i = 0; i < 20; i++)
            {
                host.Step();
                Runtime.Draw(target);
            }
        }
    }
}
