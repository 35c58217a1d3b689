namespace Slackwater.Game;

/// <summary>Loads the language list and the interface texts and, while mods are on, lays the active mods over them.</summary>
public sealed partial class KZ_ModsManager : KZ_GenericSingelton<KZ_ModsManager>
{
    /// <summary>The mod feature's switch. Waking turns it off, and nothing in the game turns it on again.</summary>
    public bool active = true;

    private readonly OrderedDictionary<string, ModData> allModDictionary = [];
    private readonly OrderedDictionary<string, ModData> activeModDictionary = [];

    /// <summary>Never null: the first caller brings the manager into being.</summary>
    public static new KZ_ModsManager Instance =>
        KZ_GenericSingelton<KZ_ModsManager>.Instance ?? Scenes.Current.Child(nameof(KZ_ModsManager)).Add(new KZ_ModsManager());

    public KZ_LocalizationExternalFileLoader LocalizationExternalFileLoader =>
        field ??= Loader<KZ_LocalizationExternalFileLoader>();

    public KZ_LocalizationExternalFileModLoader LocalizationExternalFileModLoader =>
        field ??= Loader<KZ_LocalizationExternalFileModLoader>();

    public List<ModData> GetAllModDatas() => [.. allModDictionary.Values];

    public List<ModData> GetCurrentActiveModDatas() => [.. activeModDictionary.Values];

    public OrderedDictionary<string, ModData> GetAllModsDic() => allModDictionary;

    public OrderedDictionary<string, ModData> GetCurrentActiveModsDic() => activeModDictionary;

    public void LoadLocalizationSetting()
    {
        LocalizationExternalFileLoader.LoadLocalizationSettings();
        if (!active) return;
        GetListOfModsFromDirectory();
        KZ_SaveLoadModManager.LoadModSaveData();
        LocalizationExternalFileModLoader.LoadLocalizationSettings();
    }

    public void LoadUILocalization()
    {
        LocalizationExternalFileLoader.LoadUILocalization();
        if (active) LocalizationExternalFileModLoader.LoadUILocalization();
    }

    /// <summary>An id that is named twice is taken once; one whose folder is gone is dropped.</summary>
    public void SetCurrentActiveModDatas(ModSaveData modSaveData) =>
        Activate(modSaveData.modsList.Select(id => allModDictionary.GetValueOrDefault(id)).OfType<ModData>());

    /// <summary>Makes these the active mods, in this order, and reloads all texts. Packs among them are passed over.</summary>
    public void RefreshMod(List<ModData> modDatas)
    {
        Activate(modDatas.Where(mod => mod is not KZ_DLCData && allModDictionary.ContainsKey(mod.modId)));
        LocalizationExternalFileLoader.LoadLocalizationSettings();
        LocalizationExternalFileLoader.LoadUILocalization();
        LocalizationExternalFileModLoader.LoadLocalizationSettings();
        LocalizationExternalFileModLoader.LoadUILocalization();
    }

    protected override void OnWake()
    {
        base.OnWake();
        active = false;
    }

    private void Activate(IEnumerable<ModData> mods)
    {
        activeModDictionary.Clear();
        foreach (var mod in mods) activeModDictionary.TryAdd(mod.modId, mod);
    }

    // By exact type, since the one loader derives from the other.
    private T Loader<T>() where T : Component, new() =>
        Node.Components.OfType<T>().FirstOrDefault(loader => loader.GetType() == typeof(T)) ?? Node.Add(new T());
}
