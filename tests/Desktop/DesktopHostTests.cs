/*
 * Runs the desktop host frame by frame and checks what comes out of it: log lines, screenshot
 * pixels, window bounds, audio bytes and pad state. Each test gets its host from Open, which picks
 * the SDL drivers before the host is built. xUnit makes a new instance for each test case, so no
 * two share a folder, and Dispose deletes it once the test's own using declarations have closed
 * the host.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Slackwater.Desktop.Tests;

/// <summary>The real host on SDL's stand-in drivers, which need no display and have no OpenGL.</summary>
public sealed unsafe class DesktopHostTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("slackwater-").FullName;

    private string AudioFile => Path.Combine(folder, "audio.raw");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Without_OpenGL_or_an_audio_device_it_says_so_and_runs_on()
    {
        // The inner block closes the host first and then the log, so the file is complete and free
        // before it is read below.
        using (new LogFile(folder))
        {
            using var host = Open(audioDriver: "none-such");
            Scenes.Current.Canvas("Red", 0).Add(new Panel { Colour = Colour.Hex("#ff0000") });
            Scenes.Current.Add(new Speaker()).Play(Sound.Named("sfx/click"));
            host.SetWindowMode(new(800, 600), fullScreen: false);
            for (var i = 0; i < 6; i++) host.RunFrame();

            using var picture = host.Screenshot();
            Assert.Equal(800, picture.Width);
            // The panel must fill the middle but leave the strip at the top black, so y = 10 tells
            // a picture with bars from a stretched one.
            Assert.Equal((SKColors.Red, SKColors.Black), (picture.GetPixel(400, 300), picture.GetPixel(400, 10)));
        }
        var log = File.ReadAllText(Path.Combine(folder, "slackwater.log"));
        Assert.Contains("no OpenGL", log);
        Assert.Contains("no audio device", log);
    }

    /// <summary>The stand-in display is 1024 x 768, less than the size that a first window is given.</summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2560, 1440, false)]
    [InlineData(800, 600, true)]
    public void The_first_window_lies_wholly_on_the_screen_at_the_stored_size_if_it_fits(int width, int height, bool kept)
    {
        using var host = Open(audioDriver: "dummy");
        // A width of 0 means that no size is asked for.
        if (width > 0) host.SetWindowMode(new(width, height), fullScreen: false);
        for (var i = 0; i < 6; i++) host.RunFrame();

        using var windows = SDL_GetWindows();
        int x, y;
        SDL_Rect screen;
        Assert.True(SDL_GetWindowPosition(windows![0], &x, &y));
        Assert.True(SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(windows[0]), &screen));
        var size = host.WindowSize;
        Assert.True(
            x >= screen.x && y >= screen.y && x + size.Width <= screen.x + screen.w && y + size.Height <= screen.y + screen.h,
            $"A window of {size} at {x}, {y} is not wholly on a screen of {screen.w} x {screen.h}.");
        // 800 x 600 fits in 1024 x 768 and is kept; 2560 x 1440 does not, so the last of the
        // host's resolutions is expected, as when none was asked for.
        Assert.Equal(kept ? new(width, height) : host.Resolutions[^1], size);
    }

    [Fact]
    public void A_sound_reaches_the_device()
    {
        using var host = Open(audioDriver: "disk");
        Scenes.Current.Add(new Speaker { Loop = true }).Play(Sound.Named("sfx/door-bell"));
        RunUntil(host, () =>
        {
            // The host still has the file open for writing, hence the shared access. Only bytes
            // other than zero count, so a file of silence does not pass.
            using var file = new BinaryReader(File.Open(AudioFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return file.ReadBytes((int)file.BaseStream.Length).Count(part => part != 0) > 10_000;
        });
    }

    [Fact]
    public void A_pad_is_plugged_in_read_and_unplugged()
    {
        using var host = Open(audioDriver: "dummy");
        var pad = new VirtualPad();
        host.RunFrame();

        pad.SetSouth(held: true);
        pad.PushUp();
        RunUntil(host, () => Input.Menu.Submit.IsHeld && Input.Menu.Up.IsHeld);

        // The button is still held here, so the wait below also proves that a vanished pad leaves
        // nothing pressed.
        pad.Unplug();
        var known = Input.ActivePad;
        RunUntil(host, () => !Input.Pads.Contains(known) && !Input.Menu.Submit.IsHeld);
    }

    private static void RunUntil(DesktopHost host, Func<bool> condition)
    {
        // The condition is tested before each of up to 600 frames and once more at the end, so it
        // must bear being called repeatedly.
        for (var frame = 0; frame < 600 && !condition(); frame++) host.RunFrame();
        Assert.True(condition());
    }

    private DesktopHost Open(string audioDriver)
    {
        // Hints must be set before SDL starts its drivers; the override priority also beats
        // environment variables.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, audioDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, AudioFile);
        return new(folder);
    }
}
