namespace Slackwater.Game;

/// <summary>One downloadable pack: described like a mod, with assets that are asked for by label.</summary>
public sealed class KZ_DLCData : ModData
{
    public string filePath = "";

    /// <summary>Labels that every asset of the pack carries.</summary>
    public List<string> assetLabels = [];

    [NotStored] private Pack? pack;

    [field: NotStored] public List<PackAddress> AssetLocations { get; } = [];

    /// <summary>Null when the pack or its description cannot be read.</summary>
    public static KZ_DLCData? Load(PackAddress description)
    {
        var pack = Pack.Open(description.Folder);
        if (pack?.Load<KZ_DLCDataSO>(description.File)?.DlcData is not { modId: not "" } data) return null;
        (data.pack, data.modPath) = (pack, pack.Folder);
        if (string.IsNullOrWhiteSpace(data.modname)) data.modname = data.modId;
        return data;
    }

    public static void AddAssetsToDictionary<T>(Dictionary<string, T> assetsDictionary, string key, T assets) =>
        assetsDictionary[key] = assets;

    /// <summary>Puts every asset of a type that carries these labels and the pack's own into the map, by name.</summary>
    public IEnumerable<Wait> GetAssets<T>(List<string> label, Dictionary<string, T> assetsDictionary, Action? callback)
        where T : class
    {
        if (pack is not null)
            yield return Wait.For(pack.LoadLabelled<T>([.. label, .. assetLabels], Keep));
        callback?.Invoke();

        void Keep(string name, T asset) => AddAssetsToDictionary(assetsDictionary, name, asset);
    }

    /// <summary>Hands over the asset at a path of the manifest, or null when there is none.</summary>
    public IEnumerable<Wait> GetAsset<T>(string key, Action<T?> callback) where T : class
    {
        yield return Wait.NextFrame;
        callback(pack?.Load<T>(key));
    }
}
