using System.Text.Json;

namespace Slackwater.Game;

/// <summary>Reads the language list and the interface texts, from the copies that a player may edit.</summary>
public class KZ_LocalizationExternalFileLoader : Component
{
    public const string uiLocalizationFileName = "uiLocalization.csv";
    public const string localizationSettingFileName = "localizationSetting.json";
    public const string MODNAME_TAG = "[MODSNAME]";

    protected const string FlagFolderName = "FlagImage";

    private static readonly (string Language, string Flag)[] DefaultLanguages =
    [
        ("English", "flag_ENG.png"),
        ("Japanese", "flag_JPN.png"),
        ("Chinese", "flag_CHN.png"),
        ("TraditionalChinese", "flag_TWN.png"),
        ("Korean", "flag_KOR.png"),
        ("Russian", "flag_RUS.png"),
        ("German", "flag_DEU.png"),
        ("French", "flag_FRA.png"),
        ("Spanish", "flag_ESP.png"),
        ("Turkish", "flag_TUR.png"),
        ("Brazil", "flag_BRA.png"),
    ];

    protected string? baseImagePath;

    public virtual string BaseFolderPath => KZ_ModsManager.BaseLocalizationPath;

    /// <summary>The flags are read where they are packaged.</summary>
    public virtual string BaseImagePath => baseImagePath ??= Path.Join(Folders.Packaged, BaseFolderPath, FlagFolderName);

    /// <summary>Rebuilds the language list. It is never left empty.</summary>
    public virtual void LoadLocalizationSettings()
    {
        KZ_Static.ClearLangugeList();
        string path = CopyOf(localizationSettingFileName);
        if (!File.Exists(path))
        {
            CreateDefaultLocalization();
            return;
        }

        // A list that its editor got wrong is left for them to mend.
        LocalizationParser(ReadText(path), "", path);
        if (KZ_Static.languageList.Count == 0)
            OfferDefaultLanguages();
    }

    public virtual void LoadUILocalization()
    {
        LoadUILocalizationCSV(CopyOf(uiLocalizationFileName), TermImport.Replace);

        // The screens cannot do without their texts, so what a spoilt or shortened copy lacks comes from the packaged table.
        var inCopy = Terms.Keys.Count;
        LoadUILocalizationCSV(Path.Join(Folders.Packaged, BaseFolderPath, uiLocalizationFileName), TermImport.Keep);
        if (Terms.Keys.Count > inCopy)
            Log.Warning($"{CopyOf(uiLocalizationFileName)} lacks {Terms.Keys.Count - inCopy} texts; the game's own are used.");
    }

    /// <summary>Offers a language, with its flag from the given folder or else the usual one.</summary>
    public virtual void AddLanguageToOptions(LanguageData languageData, string path)
    {
        languageData.SetBasePath(string.IsNullOrEmpty(path) ? BaseImagePath : path);
        KZ_Static.AddLanguage(languageData.languageKey, languageData.GetFlagSprite());
    }

    /// <summary>Offers the languages of a list, and none if the text is not one; the file it came from is named in the log.</summary>
    public void LocalizationParser(string jsonText, string path, string file = "")
    {
        try
        {
            foreach (var language in Json.Read<LocalizationSettings>(jsonText).languageDatas)
            {
                if (!string.IsNullOrWhiteSpace(language.languageKey))
                    AddLanguageToOptions(language, path);
            }
        }
        catch (JsonException error)
        {
            Log.Warning($"The language list {file} cannot be read, so its languages are left out: {error.Message}");
        }
    }

    /// <summary>Offers the default languages and writes them down for the next start.</summary>
    public void CreateDefaultLocalization()
    {
        var list = OfferDefaultLanguages();
        try
        {
            KZ_Utility.CreateJSONFile(list, Folders.Data + BaseFolderPath, localizationSettingFileName);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Warning($"Could not write the language list: {error.Message}");
        }
    }

    public void LoadUILocalizationCSV(string path, TermImport mode)
    {
        if (File.Exists(path))
            UseLocalizationCSV(ReadText(path), mode);
    }

    public void UseLocalizationCSV(string CSVfile, TermImport mode)
    {
        if (CSVfile != "" && !Terms.Import(CSVfile, mode))
            Log.Warning("A table of interface texts was refused: its headings must be \"Key\" and at least one language.");
    }

    protected static string ReadText(string path)
    {
        try
        {
            return SafeFile.ReadText(path, KZ_Utility.PackagedCopyLimit);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Warning($"Could not read {path}: {error.Message}");
            return "";
        }
    }

    private string CopyOf(string fileName) => KZ_Utility.GetStreamingAssetsPathAndroid($"{BaseFolderPath}/{fileName}");

    private LocalizationSettings OfferDefaultLanguages()
    {
        var list = new LocalizationSettings();
        foreach (var (key, flag) in DefaultLanguages)
        {
            var language = new LanguageData(key, BaseImagePath, flag);
            list.AddLanguageData(language);
            KZ_Static.AddLanguage(key, language.flagSprite);
        }
        return list;
    }
}
