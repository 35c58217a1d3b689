/*
 * Tests a Speaker from two sides: host.Step moves its Position on by frames, while Pull on the
 * recording output reads the samples that a device would get. Wave writes tiny clips, some at one
 * sample a second, so that a sample's index is also its time in seconds.
 */
namespace Slackwater.Engine.Tests;

public sealed class SpeakerTests : IDisposable
{
    /// <summary>
    /// Initialisers run in this order, so the host exists before the speaker joins the current
    /// scene.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly RecordingOutput output = new();
    private readonly Speaker speaker = Scenes.Current.Child("Speaker").Add(new Speaker());

    public SpeakerTests() => host.Audio = output;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Position_follows_real_time_and_pitch_and_stands_still_in_a_pause()
    {
        // Game time stands still, so whatever moves the position must be real time.
        Clock.Scale = 0;
        speaker.Play(Wave(bits: 8, rate: 1, [0, 0, 0, 0]));
        host.Step(60);
        speaker.Pitch = 2;
        host.Step(30);
        speaker.Pause();
        host.Step(600);
        // 60 frames at pitch 1 and 30 at pitch 2 make one second of sound each; the 600 paused
        // frames add nothing.
        Assert.Equal(2, speaker.Position, 0.01f);
        Assert.False(speaker.IsPlaying);

        speaker.Resume();
        // At pitch 2 this reaches about 3.97 of 4 seconds, and the next two frames pass the end.
        host.Step(59);
        Assert.True(speaker.IsPlaying);
        host.Step(2);
        // Switching the loop on after the end must not start the clip again.
        speaker.Loop = true;
        Assert.Equal((false, 0), (speaker.IsPlaying, speaker.Position));
    }

    [Fact]
    public void A_loop_comes_round_until_it_is_switched_off()
    {
        speaker.Loop = true;
        speaker.Play(Wave(bits: 8, rate: 1, [128, 192, 64, 0]));
        speaker.Position = 2;
        // Eight-bit samples are unsigned around 128, so the clip reads 0, 0.5, -0.5, -1. From
        // index 2 it runs to the end and round again.
        Assert.Equal([-0.5f, -1, 0, 0.5f, -0.5f], output.Pull(5));
        host.Step(180);
        // Three seconds on from 2 is 5, which wraps to 1 in a clip of 4.
        Assert.Equal(1, speaker.Position, 0.01f);

        speaker.Loop = false;
        // The feed keeps its own place: the five samples pulled ended on index 2, so only index 3
        // is left.
        Assert.Equal([-1], output.Pull(5));
        Assert.True(speaker.IsPlaying);
    }

    [Theory]
    [InlineData(16, new byte[] { 0, 0x40, 0, 0x80 })]
    [InlineData(24, new byte[] { 0, 0, 0x40, 0, 0, 0x80 })]
    public void Wave_samples_are_read_at_their_depth(int bits, byte[] samples)
    {
        speaker.Play(Wave(bits, rate: 8000, samples));
        // Little-endian 0x4000 is 16384 of 32768, or 0.5, and 0x8000 is -1; the 24-bit samples
        // only add a low byte of zero.
        Assert.Equal([0.5f, -1], output.Pull(8));
    }

    [Theory]
    [InlineData("sfx/door-bell")]
    [InlineData("ambience/rain")]
    public void An_ogg_plays_for_its_length_and_from_any_position(string key)
    {
        const int SamplesASecond = 44100 * 2;
        speaker.Play(Sound.Named(key));
        // Asks for a minute, so a clip must be shorter than that for its length to show.
        var whole = output.Pull(60 * SamplesASecond);
        Assert.Equal(speaker.Clip!.Length, (float)whole.Length / SamplesASecond, 0.001f);
        Assert.True(whole.Max() > 0.01f);

        speaker.Position = 0.5f;
        Assert.Equal(whole[(SamplesASecond / 2)..][..2000], output.Pull(2000), (wanted, got) => Math.Abs(wanted - got) < 0.001f);
    }

    [Theory]
    [InlineData("gone.ogg", null)]
    [InlineData("noise.ogg", "OggS and then nothing of the kind")]
    [InlineData("short.wav", "RIFF0000WAVEfmt ")]
    public void A_bad_file_is_logged_once_by_name_and_does_not_play(string name, string? content)
    {
        var path = Path.Combine(host.DataFolder, name);
        if (content is not null) File.WriteAllText(path, content);
        speaker.Loop = true;
        speaker.Play(Sound.FromFile(path));
        // A second try must not log the error again.
        speaker.Play();

        Assert.False(speaker.IsPlaying);
        Assert.Contains(name, Assert.Single(host.Errors));
    }

    private Sound Wave(int bits, int rate, byte[] samples)
    {
        var path = Path.Combine(host.DataFolder, "clip.wav");
        using var file = new BinaryWriter(File.Create(path));
        // The LIST chunk has an odd length of 1, so a padding byte follows its one byte of
        // content, and a reader has to skip both to find the format.
        file.Write("RIFF\0\0\0\0WAVELIST\u0001\0\0\0?\0fmt "u8);
        // Each word is little-endian, so two 16-bit fields share one: format 1 and one channel,
        // then bytes per sample and bits.
        foreach (var word in new[] { 16, 1 << 16 | 1, rate, rate * bits / 8, bits << 16 | bits / 8 }) file.Write(word);
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
        // A chunk after the data shows whether reading stops at the data's stated length.
        file.Write("LIST\0\0\0\0"u8);
        return Sound.FromFile(path);
    }
}
