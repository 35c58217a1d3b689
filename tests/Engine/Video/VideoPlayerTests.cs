/*
 * Plays short clips through a VideoPlayer with a Speaker and a VideoView, and checks picture,
 * sound and failure reports. Play writes the given bytes to a file in the host's data folder,
 * prepares it, steps the host and starts it, while messages from Failed collect in failures.
 */
using SkiaSharp;

namespace Slackwater.Engine.Tests;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly HeadlessHost host = new() { WindowSize = new(64, 36) };
    private readonly VideoPlayer player;
    private readonly List<string> failures = [];

    public VideoPlayerTests()
    {
        var screen = Scenes.Current.Canvas("Screen", 0);
        player = screen.Add(new VideoPlayer { Speaker = screen.Add(new Speaker()) });
        player.Failed += (_, message) => failures.Add(message);
        screen.Add(new VideoView { Player = player });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Pictures_follow_the_clock_with_their_sound_and_the_last_one_stays()
    {
        var output = new RecordingOutput();
        host.Audio = output;
        Play(Fixture("red-then-blue"));
        Assert.Equal(2, player.Length);
        Assert.Equal([0.25f, -0.5f, 0.25f, -0.5f], output.Pull(4));
        // Two seconds at 50 sound frames a second with 2 channels make 200 samples; less the 4
        // already pulled, 196 are left, although 1000 are asked for.
        Assert.Equal(2 * 50 * 2 - 4, output.Pull(1000).Length);

        host.StepSeconds(0.9f);
        Assert.True(PixelAt(32) is { Red: > 240, Blue: < 15 });
        // The picture does not reach the sides of the window, so x 4 stays black.
        Assert.Equal(SKColors.Black, PixelAt(4));
        host.StepSeconds(5);
        Assert.True(PixelAt(32) is { Red: < 15, Blue: > 240 });
    }

    [Fact]
    public void Another_codec_is_refused_with_the_line_that_converts_it()
    {
        Play(Fixture("other-codec"));
        Assert.False(player.IsPrepared);
        Assert.Contains("ffmpeg -i \"clip.mp4\" -c:v mjpeg", Assert.Single(failures));
    }

    [Fact]
    public void A_damaged_file_plays_or_fails_once_but_never_throws()
    {
        var intact = Fixture("red-then-blue");
        var failed = 0;
        for (var place = 0; place < intact.Length; place++)
        {
            byte[] flipped = [.. intact[..place], (byte)~intact[place], .. intact[(place + 1)..]];
            failures.Clear();
            // Each tenth round cuts the file off at place, beginning with an empty file; the
            // others flip all bits of one byte.
            Play(place % 10 == 0 ? intact[..place] : flipped);
            host.Step(61);
            // The screenshot makes the view draw, so a failure that shows up in drawing is counted
            // as well.
            PixelAt(32);
            host.Step();
            Assert.Equal(player.IsPrepared ? 0 : 1, failures.Count);
            failed += failures.Count;
        }
        // The upper bound demands that at least one damaged file still plays.
        Assert.InRange(failed, intact.Length / 10, intact.Length - 1);
    }

    private static byte[] Fixture(string name) =>
        File.ReadAllBytes(Path.Combine(Folders.Assets, "../tests/Engine/Video", name + ".mp4"));

    private void Play(byte[] content)
    {
        var path = Path.Combine(host.DataFolder, "clip.mp4");
        // Stop comes first because each call overwrites the same clip.mp4.
        player.Stop();
        File.WriteAllBytes(path, content);
        player.Prepare(path);
        host.Step(2);
        player.Play();
    }

    private SKColor PixelAt(int x)
    {
        using var picture = host.Screenshot();
        return picture.GetPixel(x, picture.Height / 2);
    }
}
