/*
 * Maps the fields of a class or struct to JSON members by reflection. Reading has two modes,
 * chosen by links: without them, null references are filled with empty values and unknown members
 * ignored; with them, an element may be an asset's key or name a subclass, and unknown members are
 * errors. Unless a key is given, both modes end in ReadMembers, which creates the object, sets its
 * fields and lets it check itself.
 */
using System.Reflection;
using System.Text.Json;

namespace Slackwater.Engine;

/// <summary>A class or struct as a JSON object with one member a field.</summary>
internal sealed class RecordShape(Type type) : JsonShape(type)
{
    private const string SubclassMember = "$type";

    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Found on first use, since a type may refer to itself or to assets that are only ever linked by key.
    private Member[] Members => field ??= [.. StoredFields(Type).Select(info => new Member(info))];

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        writer.WriteStartObject();
        foreach (var member in Members)
        {
            writer.WritePropertyName(member.EncodedName);
            // The field's declared type picks the shape, so fields that only a subclass has are
            // not written. A null record passes null down, which gives 0 for an int and "" for a
            // text.
            member.Shape.Write(writer, value is null ? null : member.Field.GetValue(value));
        }
        writer.WriteEndObject();
    }

    public override object Empty() => FillGaps(Create());

    protected override object ReadValue(JsonElement element, AssetLinks? links)
    {
        if (links is null)
            return ReadMembers(element, links);

        if (element.ValueKind == JsonValueKind.String)
        {
            string key = element.GetString()!;
            return links(Type, key) ?? throw new JsonException($"There is no {Type.Name} \"{key}\"");
        }
        // The subclass's own shape must do the reading, or its extra members would be refused as
        // unknown.
        var shape = element.TryGetProperty(SubclassMember, out var name) ? Subclass(name.GetString()) : this;
        return shape.ReadMembers(element, links);
    }

    private object ReadMembers(JsonElement element, AssetLinks? links)
    {
        // A struct stays boxed here, so the fields set below all land in the same copy.
        object record = Create();
        foreach (var property in element.EnumerateObject())
        {
            // A member that occurs twice is set twice, and the last one wins.
            if (Find(property) is { } member)
                member.Field.SetValue(record, member.Shape.Read(property.Value, links));
            else if (links is not null && !property.NameEquals(SubclassMember))
                throw new JsonException($"{Type.Name} has no member \"{property.Name}\"");
        }

        // Gaps are filled first, so that AfterReading finds no null reference among a stored
        // record's members.
        if (links is null)
            FillGaps(record);
        (record as IChecksAfterReading)?.AfterReading();
        return record;
    }

    private Member? Find(JsonProperty property)
    {
        foreach (var member in Members)
        {
            if (property.NameEquals(member.EncodedName.EncodedUtf8Bytes))
                return member;
        }
        return null;
    }

    private object Create() => Activator.CreateInstance(Type, nonPublic: true)!;

    private object FillGaps(object record)
    {
        foreach (var member in Members)
        {
            // Field initializers have run by now, so their defaults survive and only references
            // that are still null are replaced.
            if (!member.Field.FieldType.IsValueType && member.Field.GetValue(record) is null)
                member.Field.SetValue(record, member.Shape.Empty());
        }
        return record;
    }

    /// <summary>
    /// The name is looked up in the base type's own assembly and namespace, and must be a concrete
    /// type assignable to it.
    /// </summary>
    private RecordShape Subclass(string? name) =>
        Type.Assembly.GetType($"{Type.Namespace}.{name}") is { IsAbstract: false } subclass && subclass.IsAssignableTo(Type)
            ? (RecordShape)Of(subclass)
            : throw new JsonException($"\"{name}\" is not a kind of {Type.Name}");

    /// <summary>
    /// Reflection does not return a base class's private fields for a subclass, so each level is
    /// asked for its own, the base first. It promises no order either; sorting by metadata token
    /// gives that of declaration.
    /// </summary>
    private static IEnumerable<FieldInfo> StoredFields(Type? type) => type is null
        ? []
        : StoredFields(type.BaseType).Concat(type.GetFields(OwnFields)
            .Where(info => !info.IsDefined(typeof(NotStoredAttribute)))
            .OrderBy(info => info.MetadataToken));

    private sealed class Member(FieldInfo info)
    {
        public FieldInfo Field { get; } = info;

        public JsonShape Shape { get; } = Of(info.FieldType);

        /// <summary>
        /// The field "&lt;Size&gt;k__BackingField" becomes "size" and "X" becomes "x"; a longer
        /// plain field name is kept as it is.
        /// </summary>
        public JsonEncodedText EncodedName { get; } = JsonEncodedText.Encode(NameOf(info));

        // The compiler keeps an auto-property in a field named "<Property>k__BackingField". Single letters are a vector's.
        private static string NameOf(FieldInfo info) => info.Name switch
        {
            ['<', var first, .. var rest] => char.ToLowerInvariant(first) + rest[..rest.IndexOf('>')],
            [_] => info.Name.ToLowerInvariant(),
            _ => info.Name,
        };
    }
}
