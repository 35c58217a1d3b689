/*
 * Checks the renderer by sampling pixels, by counting allocated bytes and by reading the picture
 * census. Each test fills the current scene, then draws it through the host's screenshot or
 * through Runtime.Draw on a canvas of its own. The scene, the pictures and the runtime are reached
 * through static members, so a test names no renderer. Where time matters, Frames steps the host
 * before each draw, and the drawing tests that compare two results keep the scene unchanged
 * between them.
 */
using SkiaSharp;

namespace Slackwater.Engine.Tests;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// xUnit makes an instance per test case, so each case starts with a host of its own, created
    /// before the test touches the scene.
    /// </summary>
    private readonly HeadlessHost host = new() { WindowSize = new(640, 480) };

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_world_is_drawn_by_order_with_y_up_inside_bars()
    {
        Scenes.Current.Child("Camera").Add(new Camera { Size = 1, Background = Colour.White });
        // Added before the blue panel but given the higher order, so red on top shows that order
        // decides and not the sequence of creation.
        Scenes.Current.Child("Front").Ordered(2).At(0, 0.5f).Sized(0.5f, 0.5f).Add(new Panel { Colour = new(1, 0, 0) });
        Scenes.Current.Child("Back").Ordered(1).Sized(1, 2).Add(new Panel { Colour = new(0, 0, 1) });

        using var shot = host.Screenshot();

        // Row 30 lies in the top bar, black although the camera's background is white. Rows 150
        // and 330 are both 90 from the centre row, 240: red appears in the upper one because its
        // panel sits at y 0.5. Were y to run downwards, the two would swap.
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Blue], ((int[])[30, 150, 330]).Select(y => shot.GetPixel(320, y)));
    }

    [Theory]
    [InlineData(false, 0xFFFF0000)]
    [InlineData(true, 0xFF0000FF)]
    public void Unordered_children_that_show_the_same_picture_are_drawn_side_by_side(bool isUnordered, uint onTop)
    {
        // The three sprites share one position and size, so the centre pixel tells which was drawn
        // last.
        Scenes.Current.Child("Camera").Add(new Camera { Size = 240 });
        var pane = Scenes.Current.Child("Pane");
        if (isUnordered) pane.Add(new Unordered());
        var (red, blue) = (Square("red", SKColors.Red), Square("blue", SKColors.Blue));
        foreach (var (name, art) in ((string, Picture)[])[("First", red), ("Second", blue), ("Third", red)])
            pane.Child(name).Add(new Sprite(art, 1));

        using var shot = host.Screenshot();

        // Red, blue, red: the last red is drawn beside the first, before the blue, once the order is free.
        Assert.Equal(new SKColor(onTop), shot.GetPixel(320, 240));
    }

    [Theory]
    [InlineData("streaks")]
    [InlineData("drops")]
    public void What_falls_in_a_strip_of_the_window_is_drawn_as_when_all_of_it_is(string falling)
    {
        // Both cases are compared pixel for pixel, so whatever is left out for lying outside the
        // clip must not alter anything inside it.
        Scenes.Current.Child("Camera").Add(new Camera { Size = 240 });
        if (falling == "streaks")
        {
            // Straight down, which the rasteriser smooths alike however the window is clipped.
            var rain = Scenes.Current.Child("Rain").Add(new Particles { Rate = 600, Source = new(-320, 240, 640, 0), Velocity = new Vector2(0, -480), StartsFull = true });
            (rain.Size, rain.StreakWidth) = (30, 1.5f);
        }
        else
        {
            var pile = Scenes.Current.Child("Drops");
            pile.Add(new Unordered());
            var (red, blue) = (Square("red", SKColors.Red), Square("blue", SKColors.Blue));
            // The multipliers scatter the drops without chance, so each run has the same pile.
            // Drop 20 gets x 740 % 640 - 320 = -220 and y 460 % 480 - 240 = 220. Every third is
            // red, which mixes two pictures in the unordered pile.
            for (var i = 0; i < 60; i++) pile.Child("Drop").At(i * 37 % 640 - 320, i * 23 % 480 - 240).Add(new Sprite(i % 3 == 0 ? red : blue, 8));
        }
        host.Step();
        var strip = SKRectI.Create(0, 200, 640, 40);

        // No step comes between the two drawings, or the rain would have moved and they would
        // differ for that reason alone.
        using var whole = Drawn(null);
        using var part = Drawn(strip);

        var (differing, shown) = (0, 0);
        // Only rows 200 to 239 are compared, since the clipped bitmap is not drawn outside them.
        for (var y = strip.Top; y < strip.Bottom; y++)
            for (var x = strip.Left; x < strip.Right; x++)
            {
                if (whole.GetPixel(x, y) != part.GetPixel(x, y)) differing++;
                if (whole.GetPixel(x, y) != SKColors.Black) shown++;
            }
        Assert.True(differing == 0, $"{differing} pixels differ");
        // Two black strips would also match, so enough pixels must show something for the
        // comparison to count.
        Assert.True(shown > 100, $"only {shown} pixels show {falling}");
    }

    /// <summary>
    /// Draws the scene as it stands, clipped when a strip is given. The caller owns the bitmap and
    /// disposes of it.
    /// </summary>
    private static SKBitmap Drawn(SKRectI? within)
    {
        var bitmap = new SKBitmap(640, 480);
        using var canvas = new SKCanvas(bitmap);
        if (within is { } strip) canvas.ClipRect(strip);
        Runtime.Draw(canvas);
        return bitmap;
    }

    /// <summary>
    /// The square fills its picture to the edge, so no undrawn margin lets a sprite beneath show
    /// through.
    /// </summary>
    private static Picture Square(string name, SKColor colour) => Picture.FromDrawing(name, () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = colour };
        recorder.BeginRecording(SKRect.Create(100, 100)).DrawRect(SKRect.Create(100, 100), paint);
        return recorder.EndRecording();
    });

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

        // The first 20 frames let one-time work, such as compiling methods and filling caches,
        // happen before the count begins.
        Frames(target, 20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(target, 20);

        // The counter covers this thread alone, and a single allocation in any of the 20 measured
        // frames fails the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_close_up_leaves_no_raster_behind_once_it_is_over()
    {
        const int LongerThanASweep = 700;
        var art = Picture.FromDrawing("disc", () =>
        {
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(100, 100)).DrawCircle(50, 50, 50, new SKPaint { Color = SKColors.Teal });
            return recorder.EndRecording();
        });
        Scenes.Current.Child("Camera").Add(new Camera { Size = 240 });
        var disc = Scenes.Current.Child("Disc").Add(new Sprite(art, 1)).Node;
        using var surface = SKSurface.Create(new SKImageInfo(640, 480));

        // Run as long as the wait after the close-up, so that the baseline too is taken once the
        // rasters have settled.
        Frames(surface.Canvas, LongerThanASweep);
        var seenFromAfar = Picture.Census().RasterBytes;
        disc.Scale = new(3, 3);
        Frames(surface.Canvas, 1);
        var seenClose = Picture.Census().RasterBytes;
        disc.Scale = Vector2.One;
        Frames(surface.Canvas, LongerThanASweep);

        // Proves that the close-up did make more raster; without it, the equality below could hold
        // with nothing having been let go.
        Assert.True(seenClose > seenFromAfar);
        Assert.Equal(seenFromAfar, Picture.Census().RasterBytes);
    }

    [Fact]
    public void The_game_s_art_is_read_once_however_many_scenes_show_it()
    {
        Scenes.Register("Shown", scene =>
        {
            scene.Child("Camera").Add(new Camera());
            scene.Child("Sprite").Add(new Sprite(Picture.Named("ui/pause"), 100));
        });
        // An empty scene shows no picture, so drawing bytes still held after it loads are not held
        // for anything on screen.
        Scenes.Register("Bare", _ => { });
        using var surface = SKSurface.Create(new SKImageInfo(640, 480));

        Scenes.Load("Shown");
        Frames(surface.Canvas, 2);
        var read = Picture.Census().DrawingBytes;
        Scenes.Load("Bare");
        Frames(surface.Canvas, 2);

        // Rules out a match of zero with zero, which would pass even if no art had been read.
        Assert.True(read > 0);
        Assert.Equal(read, Picture.Census().DrawingBytes);
    }

    /// <summary>
    /// Draws after each step whether or not anything changed, so a count here is a count of frames
    /// really drawn.
    /// </summary>
    private void Frames(SKCanvas target, int count)
    {
        for (var i = 0; i < count; i++)
        {
            host.Step();
            Runtime.Draw(target);
        }
    }
}
