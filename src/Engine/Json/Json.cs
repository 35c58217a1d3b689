using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Slackwater.Engine;

/// <summary>
/// Plain records as JSON. Every field and auto-property not marked <see cref="NotStoredAttribute"/> is a member, in
/// declaration order; a property's name gets a small first letter. A missing text, list or record is stored as an empty one.
/// </summary>
public static class Json
{
    private const int Headroom = 8192;

    private static readonly JsonWriterOptions Pretty = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        SkipValidation = true,
    };

    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public static string Write<T>(T record) where T : notnull => Encoding.UTF8.GetString(WriteUtf8(record).Span);

    public static ReadOnlyMemory<byte> WriteUtf8<T>(T record) where T : notnull
    {
        var buffer = new ArrayBufferWriter<byte>(LastSize<T>.bytes + Headroom);
        using (var writer = new Utf8JsonWriter(buffer, Pretty))
            JsonShape.Of(typeof(T)).Write(writer, record);
        LastSize<T>.bytes = buffer.WrittenCount;
        return buffer.WrittenMemory;
    }

    /// <summary>Reads a stored record. Members that the text lacks keep their defaults; unknown ones are passed over.</summary>
    /// <exception cref="JsonException">The text is not JSON of that record.</exception>
    public static T Read<T>(string text) where T : notnull
    {
        using var document = Parse(text);
        return Read<T>(document.RootElement, links: null);
    }

    /// <summary>
    /// With <paramref name="links"/> the record is read as hand-written data: a text may stand for another asset, absent
    /// references stay null, "$type" picks a subclass, and an unknown member is an error.
    /// </summary>
    /// <exception cref="JsonException">The element is not JSON of that record.</exception>
    public static T Read<T>(JsonElement element, AssetLinks? links) where T : notnull
    {
        if (element.ValueKind == JsonValueKind.Null)
            throw new JsonException($"Expected {typeof(T).Name}, found null");
        return (T)JsonShape.Of(typeof(T)).Read(element, links)!;
    }

    public static JsonDocument Parse(string text) => JsonDocument.Parse(text, Lenient);

    /// <summary>A record is about as long as it was last time, which spares the buffer its growing.</summary>
    private static class LastSize<T>
    {
        public static int bytes;
    }
}
