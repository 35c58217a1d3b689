/*
 * Gives each .NET type one cached object that writes and reads its values as JSON. Of looks a type
 * up or has Describe choose a shape for it, and the shapes of lists and records call Of again for
 * what they hold. Reading goes through Read, which settles null and turns type errors into
 * JsonException around the subclass's own ReadValue.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Slackwater.Engine;

/// <summary>How values of one type are written and read. Worked out once a type.</summary>
internal abstract class JsonShape(Type type)
{
    private static readonly ConcurrentDictionary<Type, JsonShape> shapes = new()
    {
        [typeof(string)] = new ValueShape<string>("", (json, text) => json.WriteStringValue(text), json => json.GetString()!),
        [typeof(bool)] = new ValueShape<bool>(false, (json, flag) => json.WriteBooleanValue(flag), json => json.GetBoolean()),
        [typeof(int)] = new ValueShape<int>(0, (json, number) => json.WriteNumberValue(number), json => json.GetInt32()),
        // JSON has no infinities, and one stray value must not cost the player a save.
        [typeof(float)] = new ValueShape<float>(
            0, (json, number) => json.WriteNumberValue(float.IsFinite(number) ? number : 0), json => json.GetSingle()),
    };

    protected Type Type { get; } = type;

    /// <summary>
    /// Threads that ask for a new type at once may each run Describe, but all of them get the one
    /// shape that was stored.
    /// </summary>
    public static JsonShape Of(Type type) => shapes.GetOrAdd(type, Describe);

    /// <summary>Writes null as the type's empty value.</summary>
    public abstract void Write(Utf8JsonWriter writer, object? value);

    /// <summary>What stands in for a value that a stored record lacks.</summary>
    public abstract object Empty();

    public object? Read(JsonElement element, AssetLinks? links)
    {
        // Null becomes the empty value, except that a record read with links stays null. A null
        // list is empty either way.
        if (element.ValueKind == JsonValueKind.Null)
            return links is null || this is not RecordShape ? Empty() : null;
        // The element's getters throw InvalidOperationException for the wrong kind and
        // FormatException for a number that does not fit, such as 2.5 for an int. A JsonException
        // from a nested value passes through unchanged.
        try
        {
            return ReadValue(element, links);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            throw new JsonException($"Expected {Type.Name}, found {element.ValueKind}", error);
        }
    }

    protected abstract object ReadValue(JsonElement element, AssetLinks? links);

    private static JsonShape Describe(Type type)
    {
        if (type.IsEnum)
            return new EnumShape(type);
        if (type.IsArray)
            return new ListShape(type, type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return new ListShape(type, type.GenericTypeArguments[0]);
        // String, bool, int and float are in the cache from the start, so this stops other
        // primitives, such as long or double, which would otherwise be taken for records.
        if (type.IsPrimitive)
            throw new NotSupportedException($"Records cannot hold {type.Name}: use int, float or bool");
        return new RecordShape(type);
    }

    private sealed class ValueShape<T>(T empty, Action<Utf8JsonWriter, T> write, Func<JsonElement, T> read)
        : JsonShape(typeof(T)) where T : notnull
    {
        public override void Write(Utf8JsonWriter writer, object? value) => write(writer, value is T given ? given : empty);

        public override object Empty() => empty;

        protected override object ReadValue(JsonElement element, AssetLinks? links) => read(element);
    }

    /// <summary>Written as a number; read from a number or, as people write it, from a member's name.</summary>
    private sealed class EnumShape(Type type) : JsonShape(type)
    {
        /// <summary>
        /// Unboxing to int demands an enum whose underlying type is int.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, object? value) => writer.WriteNumberValue((int)(value ?? 0));

        public override object Empty() => Enum.ToObject(Type, 0);

        protected override object ReadValue(JsonElement element, AssetLinks? links)
        {
            // A number is not checked against the declared members, whereas a name must match one
            // exactly, case included.
            if (element.ValueKind != JsonValueKind.String)
                return Enum.ToObject(Type, element.GetInt32());
            string name = element.GetString()!;
            return Enum.IsDefined(Type, name)
                ? Enum.Parse(Type, name)
                : throw new JsonException($"\"{name}\" is not one of {string.Join(", ", Enum.GetNames(Type))}");
        }
    }
}
