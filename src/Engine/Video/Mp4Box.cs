/*
 * Parses the nested boxes of an MP4 file. Read copies one top-level box from the stream into
 * memory; Find, Children and the path indexer then walk inside it and hand out slices of those
 * same bytes. Both kinds of walk take a box's bounds from ReadHeader, and content is read through
 * Slice, so damage surfaces as an InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;

namespace Slackwater.Engine;

/// <summary>One of the named, nested boxes that an MP4 file consists of. Reading past a box's end is an error.</summary>
internal readonly record struct Mp4Box(string Name, ReadOnlyMemory<byte> Content)
{
    private const int HeaderLength = 8;
    private const int LongHeaderLength = 16;

    /// <summary>The first box down a path such as "mdia/minf".</summary>
    public Mp4Box this[string path] => path.Split('/')
        .Aggregate(this, (box, name) => box.Find(name) ?? throw new InvalidDataException($"it has no '{name}' box"));

    /// <summary>Reads one top-level box, and passes over the others.</summary>
    public static Mp4Box Read(Stream file, string name)
    {
        var header = new byte[LongHeaderLength];
        for (long at = 0; at + LongHeaderLength <= file.Length;)
        {
            file.Position = at;
            file.ReadExactly(header);
            var (found, start, end) = ReadHeader(header, file.Length - at);
            if (found == name)
            {
                var content = new byte[checked((int)(end - start))];
                file.Position = at + start;
                file.ReadExactly(content);
                return new(name, content);
            }
            // The end counts from the box's own start and is at least the header's length, or
            // ReadHeader would have thrown, so the loop moves on.
            at += end;
        }
        throw new InvalidDataException("it is not a whole MP4 file");
    }

    public Mp4Box? Find(string name, int from = 0) =>
        Children(from).Where(box => box.Name == name).Cast<Mp4Box?>().FirstOrDefault();

    public IEnumerable<Mp4Box> Children(int from = 0)
    {
        for (var rest = Slice(from, Content.Length - from); rest.Length >= HeaderLength;)
        {
            var (name, start, end) = ReadHeader(rest.Span, rest.Length);
            yield return new(name, rest[start..(int)end]);
            rest = rest[(int)end..];
        }
    }

    /// <summary>An unsigned number of some bytes, most significant first.</summary>
    public long Number(int at, int length = 4)
    {
        long number = 0;
        // Bytes 1 and 2 give 1 << 8 | 2 = 258. Eight bytes with the top bit set come out negative.
        foreach (var part in Slice(at, length).Span) number = number << 8 | part;
        return number;
    }

    public string Text(int at) => Encoding.ASCII.GetString(Slice(at, 4).Span);

    /// <summary>Where each row of a table starts. The number of rows stands just before the first.</summary>
    public IEnumerable<int> Rows(int first, int rowLength)
    {
        var count = Number(first - 4);
        // Passing this check also makes the cast of the count below fit. From 8, three rows of 12
        // bytes start at 8, 20 and 32 and need 44 bytes.
        if (first + count * rowLength > Content.Length) throw new InvalidDataException($"its '{Name}' table is cut short");
        return Enumerable.Range(0, (int)count).Select(row => first + row * rowLength);
    }

    /// <summary>
    /// Start and End count from the box's first byte. A length of 0 takes all the room left, and 1
    /// means that the true length follows in eight bytes. With too few bytes left for those, the 1
    /// counts as the length itself and is refused as shorter than the header.
    /// </summary>
    private static (string Name, int Start, long End) ReadHeader(ReadOnlySpan<byte> header, long room)
    {
        (int start, long end) = BinaryPrimitives.ReadUInt32BigEndian(header) switch
        {
            0 => (HeaderLength, room),
            1 when header.Length >= LongHeaderLength =>
                (LongHeaderLength, BinaryPrimitives.ReadInt64BigEndian(header[HeaderLength..])),
            var length => (HeaderLength, length),
        };
        if (end < start || end > room) throw new InvalidDataException("it is not a whole MP4 file");
        return (Encoding.ASCII.GetString(header[4..HeaderLength]), start, end);
    }

    private ReadOnlyMemory<byte> Slice(int at, int length) => length >= 0 && at + length <= Content.Length
        ? Content.Slice(at, length)
        : throw new InvalidDataException($"its '{Name}' box is cut short");
}
