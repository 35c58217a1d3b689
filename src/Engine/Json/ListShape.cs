/*
 * Writes and reads arrays and lists through the shape of their items, building an array first and
 * handing it to a list's constructor where the type is a list.
 */
using System.Collections;
using System.Text.Json;

namespace Slackwater.Engine;

/// <summary>An array or a list as a JSON array.</summary>
internal sealed class ListShape(Type type, Type itemType) : JsonShape(type)
{
    private readonly JsonShape item = Of(itemType);

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        writer.WriteStartArray();
        // The runtime also accepts an array of int-based enums as int[], hence the second check.
        // Null matches neither branch and leaves an empty JSON array.
        if (value is int[] numbers && itemType == typeof(int))
        {
            // Most of a save is arrays of numbers, which are worth writing without boxing.
            foreach (int number in numbers)
                writer.WriteNumberValue(number);
        }
        else if (value is IList items)
        {
            for (int index = 0; index < items.Count; index++)
                item.Write(writer, items[index]);
        }
        writer.WriteEndArray();
    }

    public override object Empty() => FromArray(Array.CreateInstance(itemType, 0));

    protected override object ReadValue(JsonElement element, AssetLinks? links)
    {
        // GetArrayLength throws for anything but an array, which Read reports as a JsonException.
        var items = Array.CreateInstance(itemType, element.GetArrayLength());
        foreach (var (index, child) in element.EnumerateArray().Index())
            items.SetValue(item.Read(child, links), index);
        return FromArray(items);
    }

    private object FromArray(Array items) => Type.IsArray ? items : Activator.CreateInstance(Type, [items])!;
}
