/*
 * Gives random access to a video's pictures and loads its sound whole. The constructor reads and
 * checks the tables, and after that FrameAt turns a time into a frame's index and Decode fetches
 * that frame from the file. The stream must therefore stay open and seekable while frames are
 * wanted, and closing it is left to whoever opened it. Pictures and sound share its position
 * through Read, so calls must not overlap.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>An MP4 file of Motion-JPEG pictures and 16-bit PCM sound, which takes no codec to be installed.</summary>
internal sealed class VideoFile
{
    private const int LongestSide = 8192;
    private const int MostFrames = 500_000;
    private const float LongestSeconds = 2 * 60 * 60;
    private const int MostChannels = 8;

    private readonly Stream file;
    private readonly Extent[] frames;
    private readonly float[] endTimes;

    /// <exception cref="NotSupportedException">The file has another codec.</exception>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public VideoFile(Stream file, string name)
    {
        this.file = file;
        var movie = Mp4Box.Read(file, "moov");
        var pictures = Mp4Track.Find(movie, "vide") ?? throw new InvalidDataException("it has no pictures");
        // The tables are walked lazily, so Take stops an absurd count before it fills the memory.
        frames = [.. pictures.Samples().Take(MostFrames)];
        endTimes = [.. pictures.EndTimes().Take(frames.Length)];
        // Having an end time also proves that there is a frame 0 to read next. End times never
        // fall, so checking the last is enough.
        if (endTimes is [] or [.., > LongestSeconds]) throw new InvalidDataException("its pictures' times make no sense");
        if (Read(frames[0]) is not [0xFF, 0xD8, ..]) throw new NotSupportedException("its pictures are not Motion-JPEG");
        if (Mp4Track.Find(movie, "soun") is { } track) Sound = ReadSound(track, name);
    }

    public float Length => endTimes[^1];

    public Sound? Sound { get; }

    /// <summary>The frame that shows at a time; after the end, the last.</summary>
    public int FrameAt(float seconds)
    {
        // A miss gives the complement of the first later end time's index. With ends at 0.5, 1 and
        // 1.5, second 0.7 gives frame 1; second 1 is a hit, so frame 1 is over and 2 shows; second
        // 9 is held at 2.
        var found = Array.BinarySearch(endTimes, seconds);
        return Math.Min(found < 0 ? ~found : found + 1, endTimes.Length - 1);
    }

    /// <summary>
    /// The caller owns the image and must dispose of it.
    /// </summary>
    public SKImage Decode(int frame)
    {
        using var data = SKData.CreateCopy(Read(frames[frame]));
        using var codec = SKCodec.Create(data);
        // The size is checked before the bitmap takes memory for it. Data that yields no codec
        // fails this pattern too.
        if (codec is { EncodedFormat: SKEncodedImageFormat.Jpeg, Info: { Width: <= LongestSide, Height: <= LongestSide } info })
        {
            using var bitmap = new SKBitmap(info.Width, info.Height, isOpaque: true);
            var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
            // Skia can share an immutable bitmap's pixels with the image in place of copying them.
            bitmap.SetImmutable();
            if (result == SKCodecResult.Success) return SKImage.FromBitmap(bitmap);
        }
        throw new InvalidDataException($"its frame {frame} is damaged");
    }

    /// <summary>
    /// A track without a description gives a default box with no name, which ends in the refusal as
    /// well.
    /// </summary>
    private static bool IsLittleEndian16(Mp4Box description) => description.Name switch
    {
        "sowt" when description.Number(18, 2) == 16 => true,
        "twos" when description.Number(18, 2) == 16 => false,
        "ipcm" when description.Find("pcmC", from: 28) is { } layout && layout.Number(5, 1) == 16 => layout.Number(4, 1) % 2 == 1,
        _ => throw new NotSupportedException("its sound is not 16-bit PCM"),
    };

    private Sound ReadSound(Mp4Track track, string name)
    {
        var isLittleEndian = IsLittleEndian16(track.Description);
        var channels = (int)track.Description.Number(16, 2);
        if (channels is < 1 or > MostChannels) throw new InvalidDataException($"its sound has {channels} channels");
        using var gathered = new MemoryStream();
        foreach (var (offset, samples) in track.Chunks())
        {
            gathered.Write(Read(new(offset, checked((int)(samples * channels * sizeof(short))))));
            // Chunks that overlap in a damaged table could repeat the same bytes without end;
            // honest ones never add up to more than the file.
            if (gathered.Length > file.Length) throw new InvalidDataException("its sound's table is damaged");
        }
        var bytes = gathered.ToArray();
        var values = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        // The values are a view of the same memory, so this swaps the bytes that are handed on
        // below.
        if (!isLittleEndian) BinaryPrimitives.ReverseEndianness(values, values);
        return Sound.FromSamples(name, bytes, checked((int)track.TicksPerSecond), channels);
    }

    private byte[] Read(Extent extent)
    {
        // Subtracting from the file's length, not adding to the offset, keeps a huge offset from
        // overflowing.
        if (extent.Offset < 0 || extent.Offset > file.Length - extent.Length) throw new InvalidDataException("it is cut short");
        var bytes = new byte[extent.Length];
        file.Position = extent.Offset;
        file.ReadExactly(bytes);
        return bytes;
    }
}
