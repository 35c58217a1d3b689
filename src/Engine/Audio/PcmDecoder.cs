/*
 * Turns little-endian samples into floats as they are read from a stream. OpenWave walks a WAV
 * file's chunks and makes a decoder where the samples begin, while a clip in memory goes straight
 * to the constructor. The stream's position is the only record of progress: Read advances it and
 * Seek sets it, so nothing else may move it meanwhile. The decoder owns the stream and closes it.
 */
using System.Buffers.Binary;

namespace Slackwater.Engine;

/// <summary>Reads uncompressed samples that start where a stream stands: a WAV file's, or a clip's in memory.</summary>
internal sealed class PcmDecoder(Stream stream, SoundFormat format, SampleEncoding encoding) : ISoundDecoder
{
    private const int IntegerTag = 1;
    private const int FloatTag = 3;
    private const int ExtensibleTag = 0xFFFE;
    private const int ExtensibleTagOffset = 24;

    private readonly long start = stream.Position;
    private readonly int sampleBytes = BytesOf(encoding);

    public SoundFormat Format => format;

    public static PcmDecoder OpenWave(Stream file)
    {
        var reader = new BinaryReader(file);
        var header = reader.ReadBytes(12).AsSpan();
        if (!header.StartsWith("RIFF"u8) || !header.EndsWith("WAVE"u8)) throw new InvalidDataException("It is not a WAV file.");
        (SampleEncoding Encoding, int Channels, int Rate)? layout = null;
        // Without a usable layout followed by a data chunk, the loop ends in ReadUInt32, which
        // throws at the end of the file.
        while (true)
        {
            var name = reader.ReadBytes(4).AsSpan();
            // A size that runs past the end is cut to the bytes there are, so that the frame count
            // does not promise more. Chunks are padded to an even length: one of 5 bytes is
            // followed by the next after 6.
            var size = Math.Min(reader.ReadUInt32(), file.Length - file.Position);
            var next = file.Position + size + size % 2;
            if (name.SequenceEqual("fmt "u8)) layout = ReadLayout(reader);
            if (name.SequenceEqual("data"u8) && layout is (var encoding, > 0 and var channels, var rate))
                return new(file, new(rate, channels, size / (channels * BytesOf(encoding))), encoding);
            file.Position = next;
        }
    }

    public int Read(Span<float> samples)
    {
        Span<byte> bytes = stackalloc byte[4096];
        // Counted in samples, not frames: 400 bytes into 1000 frames of 16-bit stereo, 2000 - 200
        // = 1800 are left. One call gives at most what fits the buffer, here 2048, so a caller
        // must loop.
        var left = format.Frames * format.Channels - (stream.Position - start) / sampleBytes;
        var count = (int)Math.Min(left, Math.Min(samples.Length, bytes.Length / sampleBytes));
        stream.ReadExactly(bytes[..(count * sampleBytes)]);
        for (var i = 0; i < count; i++) samples[i] = Decode(bytes[(i * sampleBytes)..]);
        return count;
    }

    public void Seek(long frame) => stream.Position = start + frame * format.Channels * sampleBytes;

    public void Dispose() => stream.Dispose();

    private static int BytesOf(SampleEncoding encoding) => encoding switch
    {
        SampleEncoding.Unsigned8 => 1,
        SampleEncoding.Signed16 => 2,
        SampleEncoding.Signed24 => 3,
        _ => 4,
    };

    private static (SampleEncoding, int, int) ReadLayout(BinaryReader reader)
    {
        var chunk = reader.BaseStream.Position;
        var (tag, channels, rate) = (reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadInt32());
        var (_, _, bits) = (reader.ReadInt32(), reader.ReadUInt16(), reader.ReadUInt16());
        if (tag == ExtensibleTag)
        {
            // The extensible form keeps the real tag in the first two bytes of its subformat, 24
            // bytes into the chunk.
            reader.BaseStream.Position = chunk + ExtensibleTagOffset;
            tag = reader.ReadUInt16();
        }
        var encoding = (tag, bits) switch
        {
            (IntegerTag, 8) => SampleEncoding.Unsigned8,
            (IntegerTag, 16) => SampleEncoding.Signed16,
            (IntegerTag, 24) => SampleEncoding.Signed24,
            (IntegerTag, 32) => SampleEncoding.Signed32,
            (FloatTag, 32) => SampleEncoding.Float32,
            _ => throw new InvalidDataException("Its samples are not plain PCM."),
        };
        return (encoding, channels, rate);
    }

    /// <summary>
    /// An unsigned byte is silent at 128, so 0 gives -1. The 24-bit bytes 00 00 40 are read as
    /// 0x4000, which gives 0.5.
    /// </summary>
    private float Decode(ReadOnlySpan<byte> sample) => encoding switch
    {
        SampleEncoding.Unsigned8 => (sample[0] - 128) / 128f,
        SampleEncoding.Float32 => BinaryPrimitives.ReadSingleLittleEndian(sample),
        // The top two bytes are all that anyone hears.
        _ => BinaryPrimitives.ReadInt16LittleEndian(sample[(sampleBytes - 2)..]) / 32768f,
    };
}
