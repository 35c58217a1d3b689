using System.Buffers.Binary;
using NVorbis;

namespace Slackwater.Engine;

/// <summary>Decodes an Ogg Vorbis file as it is read.</summary>
internal sealed class OggDecoder : ISoundDecoder
{
    /// <summary>No page is longer: a header of 27 bytes, 255 lacing values and 255 segments of 255 bytes.</summary>
    private const int LongestPage = 27 + 255 + 255 * 255;

    private const int PageHeader = 27;

    private readonly VorbisReader reader;

    public OggDecoder(Stream file)
    {
        var frames = FramesByLastPage(file);
        reader = new(file, closeOnDispose: true);
        Format = new(reader.SampleRate, reader.Channels, frames ?? reader.TotalSamples);
    }

    public SoundFormat Format { get; }

    public int Read(Span<float> samples) => reader.ReadSamples(samples);

    public void Seek(long frame) => reader.SeekTo(frame);

    public void Dispose() => reader.Dispose();

    /// <summary>
    /// The length in frames that the last page gives as its position, so that a long piece of music is not read through
    /// page by page to count them, as the reader would; null when the file does not end on a whole page that gives one.
    /// </summary>
    private static long? FramesByLastPage(Stream file)
    {
        if (!file.CanSeek) return null;
        var tail = new byte[(int)Math.Min(file.Length, LongestPage)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        file.Seek(0, SeekOrigin.Begin);
        for (var at = tail.Length - PageHeader; at >= 0; at--)
        {
            var page = tail.AsSpan(at);
            if (!page.StartsWith("OggS\0"u8) || PageHeader + page[26] > page.Length) continue;
            var length = PageHeader + page[26];
            foreach (var lacing in page[PageHeader..length]) length += lacing;
            // Only the page that ends where the file does is the last one: a match in the middle of the sound is not a page.
            var position = BinaryPrimitives.ReadInt64LittleEndian(page[6..]);
            return length == page.Length && position > 0 ? position : null;
        }
        return null;
    }
}
