namespace Slackwater.Engine;

/// <summary>The tables that say where in an MP4 file a track's samples lie, and when each is due.</summary>
internal sealed class Mp4Track(Mp4Box track)
{
    /// <summary>A table's rows follow four bytes of version and flags and four of count.</summary>
    private const int FirstRow = 8;

    private readonly Mp4Box tables = track["mdia/minf/stbl"];

    /// <summary>Named after the track's codec, and holding its settings.</summary>
    public Mp4Box Description => tables["stsd"].Children(FirstRow).FirstOrDefault();

    public long TicksPerSecond
    {
        get
        {
            var header = track["mdia/mdhd"];
            var ticks = header.Number(header.Number(0, 1) == 1 ? 20 : 12);
            return ticks > 0 ? ticks : throw new InvalidDataException("a track has no time scale");
        }
    }

    /// <summary>The first track of a kind, "vide" or "soun".</summary>
    public static Mp4Track? Find(Mp4Box movie, string kind) => movie.Children()
        .Where(box => box.Name == "trak" && box["mdia/hdlr"].Text(8) == kind)
        .Select(box => new Mp4Track(box))
        .FirstOrDefault();

    /// <summary>The runs of samples that are stored side by side.</summary>
    public IEnumerable<(long Offset, long Samples)> Chunks()
    {
        var (offsets, width) = tables.Find("co64") is { } wide ? (wide, 8) : (tables["stco"], 4);
        var counts = tables["stsc"];
        var changes = new Queue<int>(counts.Rows(FirstRow, 12));
        var (chunk, samples) = (0, 0L);
        foreach (var row in offsets.Rows(FirstRow, width))
        {
            chunk++;
            while (changes.TryPeek(out var change) && counts.Number(change) <= chunk)
                samples = counts.Number(changes.Dequeue() + 4);
            yield return (offsets.Number(row, width), samples);
        }
    }

    public IEnumerable<Extent> Samples()
    {
        var sizes = tables["stsz"];
        var (commonSize, index) = (sizes.Number(4), 0);
        foreach (var (start, count) in Chunks())
        {
            for (long i = 0, offset = start; i < count; i++, index++)
            {
                var length = checked((int)(commonSize > 0 ? commonSize : sizes.Number(12 + 4 * index)));
                yield return new(offset, length);
                offset += length;
            }
        }
    }

    /// <summary>The second at which each sample ends.</summary>
    public IEnumerable<float> EndTimes()
    {
        var (durations, scale, ticks) = (tables["stts"], (double)TicksPerSecond, 0L);
        foreach (var row in durations.Rows(FirstRow, 8))
        {
            for (var left = durations.Number(row); left > 0; left--)
            {
                ticks += durations.Number(row + 4);
                yield return (float)(ticks / scale);
            }
        }
    }
}
