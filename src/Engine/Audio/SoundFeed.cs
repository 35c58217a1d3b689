namespace Slackwater.Engine;

/// <summary>One playing of a sound: the samples that a host's voice pulls, on its own thread.</summary>
public sealed class SoundFeed : IDisposable
{
    private readonly string name;
    private readonly Func<ISoundDecoder> open;
    private ISoundDecoder? decoder;
    private long nextFrame;
    private bool hasEnded;
    private volatile bool loops;

    internal SoundFeed(string name, SoundFormat format, long firstFrame, Func<ISoundDecoder> open) =>
        (this.name, Format, nextFrame, this.open) = (name, format, firstFrame, open);

    public SoundFormat Format { get; }

    internal bool Loops { set => loops = value; }

    /// <summary>Fills a buffer of whole frames with interleaved samples, and returns fewer only at the sound's end.</summary>
    public int Read(Span<float> samples)
    {
        var filled = 0;
        try
        {
            while (!hasEnded && filled < samples.Length) filled += ReadSome(samples[filled..]);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error($"The sound '{name}' is broken: {exception.Message}");
            hasEnded = true;
        }
        return filled;
    }

    public void Dispose() => decoder?.Dispose();

    private int ReadSome(Span<float> samples)
    {
        var isFresh = decoder is null;
        decoder ??= open();
        if (isFresh && nextFrame > 0) decoder.Seek(nextFrame);
        var count = decoder.Read(samples);
        if (count > 0) return count;

        hasEnded = !loops || (isFresh && nextFrame == 0);
        decoder.Dispose();
        (decoder, nextFrame) = (null, 0);
        return 0;
    }
}
