/*
 * Runs DesktopHost on a real display and measures what reaches the screen and the graphics card:
 * pixels, window sizes, how often a still window is presented, and texture memory. Tests that read
 * a settled state call RunFrames first, since the window and the card need some frames to catch
 * up. The comparison with the headless host plays one busy scene in both by the same fixed steps,
 * then compares the two pictures tile by tile. Discs supplies the drawing for the tests that look
 * at rasters and memory.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Slackwater.Game;
using static SDL.SDL3;

namespace Slackwater.Desktop.Tests;

public sealed unsafe class RealWindowTests
{
    /// <summary>The two rasterisers smooth edges a little differently; a missing letter is far more than this.</summary>
    private const double MostDifferenceInATile = 4;

    /// <summary>
    /// Side in pixels of the squares whose difference is averaged. One pixel of the 256 that is
    /// wrong by the full 255 adds just under 1, while a wrong shape spoils many and passes the
    /// limit.
    /// </summary>
    private const int Tile = 16;

    [WindowFact]
    public void OpenGL_draws_a_busy_scene_as_the_headless_host_does()
    {
        // The desktop host is disposed before this returns, so the two hosts do not overlap. The
        // headless one then takes the size of the picture, so that pixels can be compared one for
        // one.
        using var windowed = DrawInWindow();
        using var headless = new HeadlessHost { WindowSize = new(windowed.Width, windowed.Height) };
        PlayBusyScene();
        using var expected = headless.Screenshot();

        Assert.Empty(headless.Errors);
        // Two blank pictures would agree perfectly, so the scene must first prove that it has
        // something in it.
        Assert.True(expected.Pixels.Distinct().Count() > 5000, "The scene is not busy.");
        // The division drops a strip narrower than a tile at the right and bottom: a height of
        // 1080 gives 67 tiles, which cover 1072 rows.
        var tiles =
            from top in Enumerable.Range(0, expected.Height / Tile)
            from left in Enumerable.Range(0, expected.Width / Tile)
            select (Difference: Difference(expected, windowed, left * Tile, top * Tile), X: left * Tile, Y: top * Tile);
        // Tuples compare by their first item first, so the maximum is the largest difference and
        // brings its place along for the message.
        var worst = tiles.Max();
        Assert.True(worst.Difference <= MostDifferenceInATile, $"The worst difference, and its place: {worst}.");
    }

    [WindowFact]
    public void Full_screen_fills_the_display_and_keeps_the_size_to_come_back_to()
    {
        using var host = new DesktopHost(Path.GetTempPath());
        var (small, display) = (host.Resolutions[0], host.Resolutions[^1]);
        RunFrames(host);

        host.SetWindowMode(small, fullScreen: true);
        RunFrames(host);
        // In full screen the window size stays the small one that was asked for, while the pixel
        // size is the display's.
        Assert.Equal((true, small, display), (host.IsFullScreen, host.WindowSize, host.PixelSize));

        // Handing back the remembered size means that the last assertion fails if full screen had
        // overwritten it.
        host.SetWindowMode(host.WindowSize, fullScreen: false);
        RunFrames(host);
        Assert.Equal((false, small, small), (host.IsFullScreen, host.WindowSize, host.PixelSize));
    }

    /// <summary>Xlib's own handler would end the process at the sync; the game only notes it.</summary>
    [WindowFact]
    public void A_request_about_a_window_that_is_gone_does_not_end_the_game()
    {
        var lines = new List<string>();
        void Keep(LogLevel level, string line)
        {
            // The lock keeps the list whole should lines be written on more than one thread.
            lock (lines) lines.Add(line);
        }
        Log.Written += Keep;
        try
        {
            using var host = new DesktopHost(Path.GetTempPath());
            RunFrames(host);
            // Xlib's error handler belongs to the whole process, so an error on the separate
            // connection opened here reaches the same handler as one from the game's window.
            var x11 = NativeLibrary.Load("libX11.so.6");
            IntPtr Find(string name) => NativeLibrary.GetExport(x11, name);
            var display = ((delegate* unmanaged<byte*, IntPtr>)Find("XOpenDisplay"))(null);
            Assert.NotEqual(0, display);
            var root = ((delegate* unmanaged<IntPtr, nuint>)Find("XDefaultRootWindow"))(display);
            // A window of one pixel, destroyed at once, leaves an id that was valid and now names
            // nothing.
            var gone = ((delegate* unmanaged<IntPtr, nuint, int, int, uint, uint, uint, nuint, nuint, nuint>)Find("XCreateSimpleWindow"))(
                display, root, 0, 0, 1, 1, 0, 0, 0);
            ((delegate* unmanaged<IntPtr, nuint, int>)Find("XDestroyWindow"))(display, gone);
            // The server answers a question about the destroyed window with an error instead of
            // coordinates. XSync waits until the requests before it have been dealt with, so the
            // error is in before the connection closes.
            int x, y;
            nuint child;
            ((delegate* unmanaged<IntPtr, nuint, nuint, int, int, int*, int*, nuint*, int>)Find("XTranslateCoordinates"))(
                display, gone, root, 0, 0, &x, &y, &child);
            ((delegate* unmanaged<IntPtr, int, int>)Find("XSync"))(display, 0);
            ((delegate* unmanaged<IntPtr, int>)Find("XCloseDisplay"))(display);
            RunFrames(host);
        }
        finally
        {
            Log.Written -= Keep;
        }
        // The line in the log shows that the error did come and was handled; without it the test
        // could pass with no error raised.
        Assert.Contains(lines, line => line.Contains("window was gone"));
    }

    [WindowFact]
    public void A_still_window_is_presented_again_only_once_it_changes_or_is_resized()
    {
        using var host = new DesktopHost(Path.GetTempPath());
        var panel = Scenes.Current.Canvas("Plain", 0).Add(new Panel { Colour = Colour.Hex("#ff0000") });
        RunFrames(host);
        // RunFrames has already used up the presents that opening the window and adding the panel
        // call for.
        Assert.Equal(0, Presents(host));

        // Some size other than the present one is needed, or there would be no resize to present.
        host.SetWindowMode(host.Resolutions.First(size => size != host.WindowSize), fullScreen: false);
        // A resize may take several frames to settle, so a range is allowed here; the zero that
        // follows shows that it did settle.
        Assert.InRange(Presents(host), 1, 30);
        Assert.Equal(0, Presents(host));

        // What a window manager says when the window comes back from being minimised or covered.
        var exposed = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_EXPOSED };
        Assert.True(SDL_PushEvent(&exposed));
        // One present among thirty frames: the event asks for a single redraw and does not set off
        // a run of them.
        Assert.Equal(1, Presents(host));

        panel.Colour = Colour.Hex("#0000ff");
        Assert.Equal(1, Presents(host));
    }

    [WindowFact]
    public void A_picture_taken_to_the_graphics_card_keeps_the_pixels_that_the_machine_rasterised()
    {
        using var host = new DesktopHost(Path.GetTempPath());
        var page = Scenes.Current.Canvas("Art", 0);
        // The first raster that goes to the card sets the order in which the next ones are held.
        page.Child("First").Fill().Add(new Image(Picture.FromDrawing("first", () => Discs(SKColors.Navy))));
        RunFrames(host);
        page.Child("First").Destroy();
        page.Child("Discs").Fill().Add(new Image(Picture.FromDrawing("discs", () => Discs(SKColors.Teal))));
        RunFrames(host);

        using var windowed = host.Screenshot();
        using var expected = new SKBitmap(windowed.Width, windowed.Height);
        using (var canvas = new SKCanvas(expected))
        using (var discs = Discs(SKColors.Teal))
        {
            // As a raster is made for the window's pixels, one of the picture's for each of the window's.
            canvas.Scale(windowed.Width / discs.CullRect.Width, windowed.Height / discs.CullRect.Height);
            canvas.DrawPicture(discs);
        }
        var (shown, made) = (windowed.Pixels, expected.Pixels);
        // The match is exact, with no tolerance for smoothing. Counting the pixels that differ
        // lets a failure say how many there are.
        Assert.Equal(0, shown.Zip(made).Count(pair => pair.First != pair.Second));
    }

    [WindowFact]
    public void The_pictures_on_the_graphics_card_leave_its_cache_the_budget_for_what_each_frame_reuses()
    {
        using var host = new DesktopHost(Path.GetTempPath());
        var page = Scenes.Current.Canvas("Art", 0);
        // Sheets that each show through the one above, so that every one of them is drawn.
        for (var i = 0; i < 12; i++)
            page.Child("Sheet").Fill().Add(new Image(Picture.FromDrawing($"sheet {i}", () => Discs(SKColors.Navy)))).Node.Opacity = 0.5f;
        RunFrames(host);

        // The floor of 32 MB makes sure that the rasters are heavy enough for the comparison with
        // the budget to mean something.
        var held = Picture.Census().RasterBytes;
        Assert.True(held > 32 << 20, $"The sheets hold only {held >> 20} MB.");
        Assert.True(host.TextureBytesInBudget < held / 2, $"{host.TextureBytesInBudget >> 20} MB of {held >> 20} MB count against the budget.");
    }

    [WindowFact]
    public void What_the_graphics_card_keeps_for_a_screen_left_behind_is_freed_within_seconds()
    {
        using var host = new DesktopHost(Path.GetTempPath());
        var page = Scenes.Current.Canvas("Art", 0);
        page.Child("Ground").Fill().Add(new Image(Picture.FromDrawing("ground", () => Discs(SKColors.Navy))));
        // A group that fades as one is drawn through a layer of its own, which the card keeps for the next frame's.
        var faded = page.Child("Faded").Fill();
        (faded.FadesAsOne, faded.Opacity) = (true, 0.5f);
        faded.Child("Sheet").Fill().Add(new Image(Picture.FromDrawing("sheet", () => Discs(SKColors.Teal))));
        RunFrames(host);
        // Measured while the fade's layer is in use, as the mark against which the later drop is
        // judged.
        var withLayer = host.TextureBytesInBudget;

        faded.Destroy();
        // Bounded by real time and not by a count of frames. The loop ends as soon as the bytes
        // are down to half, and otherwise gives up after 10 seconds and leaves the assertion to
        // report what remains.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(10) && host.TextureBytesInBudget > withLayer / 2) host.RunFrame();
        Assert.True(host.TextureBytesInBudget <= withLayer / 2,
            $"{host.TextureBytesInBudget >> 10} KB of the {withLayer >> 10} KB that the fade drew with are still kept after {clock.Elapsed.TotalSeconds:F0} s.");
    }

    /// <summary>An opaque page of smoothed, see-through discs in pure colours, whose edges blend on every row.</summary>
    private static SKPicture Discs(SKColor ground)
    {
        using var recorder = new SKPictureRecorder();
        // These bounds come back as the picture's CullRect, from which the expected bitmap works
        // out its scale.
        var canvas = recorder.BeginRecording(SKRect.Create(1920, 1080));
        canvas.Clear(ground);
        using var paint = new SKPaint { IsAntialias = true };
        SKColor[] colours = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow.WithAlpha(160)];
        // Colours repeat every 4 discs, rows every 5 and radii every 7, so no two of the 24 are
        // alike. The last, i = 23, is yellow at about (1786, 695) with a radius of 82. The
        // fractional steps put edges between pixels, where smoothing shows.
        for (var i = 0; i < 24; i++)
        {
            paint.Color = colours[i % colours.Length];
            canvas.DrawCircle(100 + i * 73.3f, 300 + i % 5 * 131.7f, 40 + i % 7 * 21.1f, paint);
        }
        return recorder.EndRecording();
    }

    private static void RunFrames(DesktopHost host)
    {
        for (var i = 0; i < 30; i++) host.RunFrame();
    }

    /// <summary>
    /// Runs thirty frames and counts those that were presented, told by a present time above zero,
    /// so the result lies between 0 and 30. Each call moves the host on, and a second call
    /// therefore sees only what is still changing.
    /// </summary>
    private static int Presents(DesktopHost host) => Enumerable.Range(0, 30).Count(_ =>
    {
        host.RunFrame();
        return host.PresentTime > TimeSpan.Zero;
    });

    private static SKBitmap DrawInWindow()
    {
        using var host = new DesktopHost(Path.GetTempPath(), seed: 1);
        // Without OpenGL the comparison would say nothing about the graphics card's drawing.
        Assert.True(host.UsesOpenGl);
        RunFrames(host);
        // The frames that showed the window must not count towards the scene's time.
        Runtime.Start(host);
        PlayBusyScene();
        return host.Screenshot();
    }

    /// <summary>
    /// Steps the runtime directly by the headless host's frame time, so that rain and figure stand
    /// at the same moment in both pictures however fast the machine is. The host made last is the
    /// one that is played on.
    /// </summary>
    private static void PlayBusyScene()
    {
        Scenes.Register("Busy", BuildBusyScene);
        Scenes.Load("Busy");
        for (var i = 0; i < 30; i++)
        {
            Runtime.Step(HeadlessHost.FrameTime);
            Runtime.EndFrame();
        }
    }

    /// <summary>
    /// Brings together the kinds of drawing in which two rasterisers could part: shifted and tinted
    /// sprites, particles, a skeleton, marked-up text, a group that fades as one and a turned round
    /// mask.
    /// </summary>
    private static void BuildBusyScene(Node scene)
    {
        scene.Child("Camera").Add(new Camera { Size = 1.7f });
        Layer("cafe/sky").Shift = new() { Hue = 40, Saturation = 0.8f };
        Layer("cafe/harbour");
        scene.Child("Rain").Add(new Particles { Rate = 200, Source = new(-3, 2, 6, 0), Velocity = new Vector2(-1, -4) });
        Layer("cafe/room");
        Layer("cafe/counter").Colour = Theme.Glow;
        var seat = scene.Child("Selka").At(0, -0.83f);
        seat.Add(new SkeletonView { ArtPixelsPerUnit = Theme.PixelsPerUnit, Rig = Rig.Named("figures/selka") });

        var card = scene.Canvas("Interface", 0).Child("Card").At(0, -400).Sized(860, 146);
        (card.Opacity, card.FadesAsOne) = (0.85f, true);
        card.Card();
        const string Line = "Bridge is <b>up</b> till the <color=#c23b32><i>tide</i></color> turns.";
        card.Child("Line").Fill(20).Text(Line, Theme.LineSize, Theme.Indigo);
        var porthole = card.Child("Porthole").At(-600, 100).Sized(200, 200).Turned(12);
        porthole.Add(new Mask { Radius = 100 });
        porthole.Art("ui/window-icon");

        Sprite Layer(string name) =>
            scene.Child(name).Add(new Sprite(Picture.Named(name), Theme.PixelsPerUnit) { Origin = new(960, 540) });
    }

    /// <summary>
    /// Mean difference per colour channel over one tile, from 0 to 255, with alpha left out. Pixel
    /// 17 is column 1 of row 1; if only its red is off by 30, it counts as 10. The tile must lie
    /// wholly inside both pictures.
    /// </summary>
    private static double Difference(SKBitmap first, SKBitmap second, int left, int top) =>
        Enumerable.Range(0, Tile * Tile).Average(pixel =>
        {
            var (x, y) = (left + pixel % Tile, top + pixel / Tile);
            var (one, other) = (first.GetPixel(x, y), second.GetPixel(x, y));
            return (Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue)) / 3.0;
        });
}
