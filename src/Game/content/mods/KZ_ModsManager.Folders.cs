using System.Text.Json;

namespace Slackwater.Game;

// Where mods are, and reading their descriptions.
public sealed partial class KZ_ModsManager
{
    public const string MODNAME_TAG = KZ_LocalizationExternalFileLoader.MODNAME_TAG;

    // A mod's two subfolders, which are also the tags that it gets for having them.
    public const string TextsFolder = "Localization";
    public const string VoicesFolder = "VO";

    /// <summary>Where the game's own texts are, under the packaged folder.</summary>
    public static string BaseLocalizationPath => "/Localization";

    public static string ModPath => Path.Join(Folders.Data, "Mods");

    public static string ModBaseLocalizationPath => Path.Join(ModPath, MODNAME_TAG, TextsFolder);

    public static string ModBaseVOPath => Path.Join(ModPath, MODNAME_TAG, VoicesFolder);

    public static string GetModBaseLocalizationPath(string modName) => ModBaseLocalizationPath.Replace(MODNAME_TAG, modName);

    public static string GetModBaseVOPath(string modName) => ModBaseVOPath.Replace(MODNAME_TAG, modName);

    public static void CheckMod(List<string> modList, string modname)
    {
        if (Directory.Exists(GetModBaseLocalizationPath(modname))) modList.Add(TextsFolder);
        if (Directory.Exists(GetModBaseVOPath(modname))) modList.Add(VoicesFolder);
    }

    public OrderedDictionary<string, ModData> GetListOfModsFromDirectory()
    {
        allModDictionary.Clear();
        if (!SafeFile.LeadsOutOf(ModPath, Folders.Data)) LoadListModData(SafeFile.Subfolders(ModPath));
        return allModDictionary;
    }

    public void LoadListModData(string[] dirs)
    {
        // A linked folder that leads elsewhere would have its description written there.
        foreach (var folder in dirs.Where(folder => !string.IsNullOrEmpty(folder) && !SafeFile.LeadsOutOf(folder, ModPath)))
        {
            var id = Path.GetFileName(Path.TrimEndingDirectorySeparator(folder));
            if (!allModDictionary.ContainsKey(id) && Describe(id, folder) is { } mod) allModDictionary.Add(id, mod);
        }
    }

    /// <summary>Null for a mod whose description is broken; the file is left for its author to mend.</summary>
    private static ModData? Describe(string id, string folder)
    {
        var path = Path.Join(folder, ModData.JSONMODDATA_FILENAME);
        try
        {
            if (KZ_Utility.ReadJSONFile<ModData>(path) is not { } written) return DescribeAfresh(id, folder);
            // The mod screen tells its entries apart by name.
            if (string.IsNullOrWhiteSpace(written.modname)) written.modname = id;
            return new(written, id, folder);
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskError(error))
        {
            Log.Warning($"The mod \"{id}\" is left out, since {path} cannot be read: {error.Message}");
            return null;
        }
    }

    private static ModData DescribeAfresh(string id, string folder)
    {
        var mod = new ModData(new() { modname = id }, id, folder);
        CheckMod(mod.modsList, id);
        try
        {
            mod.WriteToFolder();
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Warning($"Could not write a description for the mod \"{id}\": {error.Message}");
        }
        return mod;
    }
}
