namespace Slackwater.Game;

/// <summary>Reads the story table from the packaged file, with the active mods' tables laid over it.</summary>
public class KZ_StoryLocalization : StoryLocalization
{
    public string localizationFileName = StoryFiles.TableName;

    /// <summary>The packaged table as it was last read.</summary>
    public string localizationText = "";

    /// <summary>Empty for a file that is missing or cannot be read.</summary>
    public static string ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? SafeFile.ReadText(path, KZ_Utility.PackagedCopyLimit) : "";
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Warning($"Could not read {path}: {error.Message}");
            return "";
        }
    }

    public string GetFileLocalization() =>
        ReadFile(KZ_Utility.GetStreamingAssetsPathAndroid($"{KZ_ModsManager.BaseLocalizationPath}/{localizationFileName}.csv"));

    public static List<string> GetModLocalization(IEnumerable<ModData> mods) =>
        [.. mods.Select(mod => ReadFile(Path.Join(mod.modPath, KZ_ModsManager.TextsFolder, ModData.inGameLocalizationFileName)))];

    public override List<string[]> GetAllLocalization()
    {
        var text = localizationFile is null || KZ_Static.loadDialogueLocalizationFromFile
            ? localizationText = GetFileLocalization()
            : localizationFile;
        var modTexts = KZ_ModsManager.Instance is { active: true } mods
            ? GetModLocalization(mods.GetCurrentActiveModDatas())
            : [];
        return MergeLocalization(Csv.Read(text), modTexts.Select(Csv.Read));
    }

    /// <summary>A mod can replace a language's cells or add a language. It cannot add rows or change the standard text.</summary>
    public static List<string[]> MergeLocalization(IEnumerable<string[]> table, IEnumerable<List<string[]>> modTables)
    {
        OrderedDictionary<string, List<string>> rows = [];
        foreach (var row in table) rows[row[0]] = [.. row];
        if (rows.TryGetValue(StoryTable.HeaderKey, out var header))
            foreach (var mod in modTables.Where(mod => mod.Count > 0))
                Merge(rows, header, mod);
        return [.. rows.Values.Select(row => row.ToArray())];
    }

    private static void Merge(OrderedDictionary<string, List<string>> rows, List<string> header, List<string[]> mod)
    {
        var languages = mod[0].Skip(StoryTable.FirstLanguageColumn).ToList();
        header.AddRange([.. languages.Except(header.Skip(StoryTable.FirstLanguageColumn))]);
        var columns = languages.ConvertAll(header.LastIndexOf);
        foreach (var modRow in mod.Skip(1))
        {
            if (!rows.TryGetValue(modRow[0], out var row) || row == header) continue;
            foreach (var (column, cell) in columns.Zip(modRow.Skip(StoryTable.FirstLanguageColumn)))
            {
                // A short row is padded, or the cell would land under another language.
                while (row.Count <= column) row.Add("");
                row[column] = cell;
            }
        }
    }
}
