/*
 * Walks the active mods in their order and hands each one's language list and interface texts to
 * the parsing methods it inherits. KZ_ModsManager runs the plain loader before this one, so the
 * mods' content comes on top.
 */
namespace Slackwater.Game;

/// <summary>Adds the active mods' languages after the game's own and merges their interface texts; the last mod wins.</summary>
public sealed class KZ_LocalizationExternalFileModLoader : KZ_LocalizationExternalFileLoader
{
    public override string BaseFolderPath => KZ_ModsManager.ModPath;

    public override string BaseImagePath => baseImagePath ??= Path.Join(KZ_ModsManager.ModBaseLocalizationPath, FlagFolderName);

    private static IEnumerable<string> TextFolders =>
        KZ_ModsManager.Instance.GetCurrentActiveModDatas().Select(mod => Path.Join(mod.modPath, KZ_ModsManager.TextsFolder));

    public override void LoadLocalizationSettings()
    {
        foreach (var folder in TextFolders)
        {
            // The flag folder is built for each mod, as BaseImagePath holds the tag where a mod's
            // folder name would be.
            var list = Path.Join(folder, ModData.localizationSettingFileName);
            if (File.Exists(list)) LocalizationParser(ReadText(list), Path.Join(folder, FlagFolderName), list);
        }
    }

    public override void LoadUILocalization()
    {
        foreach (var folder in TextFolders)
            LoadUILocalizationCSV(Path.Join(folder, ModData.uiLocalizationFileName), TermImport.Merge);
    }
}
