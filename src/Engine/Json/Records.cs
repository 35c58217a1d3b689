namespace Slackwater.Engine;

/// <summary>Keeps a field out of a record's JSON. On an auto-property write <c>[field: NotStored]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;

/// <summary>A record that looks itself over once it has been read, and throws a JsonException if it is unsound.</summary>
public interface IChecksAfterReading { void AfterReading(); }

/// <summary>Finds the asset of a type that a key in hand-written data stands for; null when there is none.</summary>
public delegate object? AssetLinks(Type type, string key);
