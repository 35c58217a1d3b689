/*
 * Plays the part of both device and voice.
 */
namespace Slackwater.Engine.Tests;

/// <summary>An audio device whose samples the test pulls itself.</summary>
internal sealed class RecordingOutput : IAudioOutput, IVoice
{
    private SoundFeed? feed;

    public IVoice Open(SoundFeed newFeed)
    {
        feed = newFeed;
        return this;
    }

    /// <summary>
    /// Returns only the samples that the feed delivered: fewer at a clip's end, none without a
    /// feed.
    /// </summary>
    public float[] Pull(int samples)
    {
        var buffer = new float[samples];
        return buffer[..(feed?.Read(buffer) ?? 0)];
    }

    public void Set(float volume, float pitch, bool isPaused) { }

    public void Dispose() => feed = null;
}
