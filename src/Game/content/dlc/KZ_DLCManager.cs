namespace Slackwater.Game;

/// <summary>The catalogue of downloadable packs. Those that the settings name are active.</summary>
public sealed class KZ_DLCManager : KZ_GenericSingelton<KZ_DLCManager>
{
    public KZ_DLCLibraryDataSO? dlcLibraryDataSo;

    private readonly OrderedDictionary<string, KZ_DLCData> allDlcDictionary = [];
    private readonly OrderedDictionary<string, KZ_DLCData> activeDlcDictionary = [];
    private bool initAllDlcData;

    public OrderedDictionary<string, KZ_DLCData> AllDlcDictionary() => allDlcDictionary;

    public List<KZ_DLCData> GetDLCDataList() => [.. allDlcDictionary.Values];

    public List<KZ_DLCData> GetActiveDLCDataList() => [.. activeDlcDictionary.Values];

    /// <summary>Loads the catalogue, once, a pack a frame. The active packs then stand in the library's order.</summary>
    public IEnumerable<Wait> InitDlc()
    {
        var wanted = KZ_Static.userSettingsData.ActiveMod;
        if (initAllDlcData)
        {
            yield return Wait.NextFrame;
            yield break;
        }

        foreach (var reference in dlcLibraryDataSo?.DlcSoAssetReference ?? [])
        {
            if (KZ_DLCData.Load(reference) is { } pack && allDlcDictionary.TryAdd(pack.modId, pack))
            {
                if (wanted.Contains(pack.modId)) activeDlcDictionary.TryAdd(pack.modId, pack);
                Log.Info(Path.GetFileName(reference.Folder));
            }
            yield return Wait.NextFrame;
        }
        initAllDlcData = true;
    }

    /// <summary>Makes these the active packs, in this order, and saves the settings. Ids that are no pack's are passed over.</summary>
    public void RefreshDlc(List<ModData> modDatas)
    {
        activeDlcDictionary.Clear();
        foreach (var entry in modDatas)
            if (allDlcDictionary.TryGetValue(entry.modId, out var pack)) activeDlcDictionary.TryAdd(pack.modId, pack);
        KZ_Static.userSettingsData.ActiveMod = [.. activeDlcDictionary.Keys];
        KZ_SaveLoadManager.SaveSettingData();
    }

    protected override void OnStart()
    {
        if (dlcLibraryDataSo is not null) Run(InitDlc());
    }
}
