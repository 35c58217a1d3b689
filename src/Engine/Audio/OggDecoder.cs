using NVorbis;

namespace Slackwater.Engine;

/// <summary>Decodes an Ogg Vorbis file as it is read.</summary>
internal sealed class OggDecoder : ISoundDecoder
{
    private readonly VorbisReader reader;

    public OggDecoder(Stream file)
    {
        reader = new(file, closeOnDispose: true);
        Format = new(reader.SampleRate, reader.Channels, reader.TotalSamples);
    }

    public SoundFormat Format { get; }

    public int Read(Span<float> samples) => reader.ReadSamples(samples);

    public void Seek(long frame) => reader.SeekTo(frame);

    public void Dispose() => reader.Dispose();
}
