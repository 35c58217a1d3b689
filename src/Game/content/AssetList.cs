using System.Collections;
using System.Text.Json;

namespace Slackwater.Game;

/// <summary>The assets of one kind in their authored order, read from their file when first asked for.</summary>
public sealed class AssetList<T>(string fileName, Func<T, string>? keyOf) : IAssetList, IReadOnlyList<T> where T : class
{
    private OrderedDictionary<string, T>? assets;

    public int Count => Assets.Count;

    public IEnumerable<string> Keys => Assets.Keys;

    Type IAssetList.AssetType => typeof(T);

    private OrderedDictionary<string, T> Assets =>
        assets ?? AuthoredFile.Read(Path.Combine(Folders.Assets, "data", fileName), ReadAll);

    public T this[int index] => Assets.GetAt(index).Value;

    public T this[string key] => Find(key) ?? throw new KeyNotFoundException($"{fileName} has no \"{key}\"");

    /// <summary>Null for an unknown key.</summary>
    public T? Find(string key) => Assets.GetValueOrDefault(key);

    public IEnumerator<T> GetEnumerator() => Assets.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    object? IAssetList.Find(string key) => Find(key);

    void IAssetList.Forget() => assets = null;

    private OrderedDictionary<string, T> ReadAll(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Array)
            throw new JsonException("Expected a list of assets");

        // In place while it fills, so that an asset can refer to the ones above it.
        assets = [];
        try
        {
            foreach (var element in root.EnumerateArray())
            {
                var asset = Json.Read<T>(element, GameData.Link);
                string key = keyOf?.Invoke(asset) ?? $"#{assets.Count}";
                if (!assets.TryAdd(key, asset))
                    throw new JsonException($"The key \"{key}\" is used twice");
            }
            return assets;
        }
        catch
        {
            assets = null;
            throw;
        }
    }
}

/// <summary>An <see cref="AssetList{T}"/> of any kind.</summary>
internal interface IAssetList
{
    Type AssetType { get; }

    int Count { get; }

    object? Find(string key);

    void Forget();
}
