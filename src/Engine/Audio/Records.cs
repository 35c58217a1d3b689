namespace Slackwater.Engine;

/// <summary>A frame is one sample of every channel.</summary>
public readonly record struct SoundFormat(int SampleRate, int Channels, long Frames)
{
    public float Seconds => (float)Frames / SampleRate;
}

/// <summary>How a sample is stored, least significant byte first.</summary>
internal enum SampleEncoding { Unsigned8, Signed16, Signed24, Signed32, Float32 }

/// <summary>A host's way to the loudspeakers.</summary>
public interface IAudioOutput
{
    /// <summary>Makes a paused voice that pulls from a feed, on any thread; null when that fails.</summary>
    IVoice? Open(SoundFeed feed);
}

/// <summary>One sound being mixed into the output. Once it is disposed, its feed is no longer read.</summary>
public interface IVoice : IDisposable
{
    void Set(float volume, float pitch, bool isPaused);
}

/// <summary>Turns a file's bytes into interleaved samples from -1 to 1.</summary>
internal interface ISoundDecoder : IDisposable
{
    SoundFormat Format { get; }

    /// <summary>Returns the number of samples written, which is 0 at the end.</summary>
    int Read(Span<float> samples);

    void Seek(long frame);
}
