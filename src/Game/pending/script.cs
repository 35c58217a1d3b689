/*
 * Answers for mods and DLC with empty lists and a null Instance, which callers must check.
 */
namespace Slackwater.Game;

public partial class KZ_ModsManager
{
    public bool active;
    public List<ModData> GetCurrentActiveModDatas() => [];
}

public partial class ModData { public string modPath = ""; }

public partial class KZ_DLCManager
{
    public static KZ_DLCManager? Instance => null;
    public List<KZ_DLCData> GetActiveDLCDataList() => [];
}

public partial class KZ_DLCData
{
    /// <summary>
    /// Yields no waits, adds nothing to the dictionary and does not invoke the callback.
    /// </summary>
    public IEnumerable<Wait> GetAssets<T>(List<string> label, Dictionary<string, T> assetsDictionary, Action? callback) => [];
}
