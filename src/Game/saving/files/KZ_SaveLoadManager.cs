using System.Text.Json;

namespace Slackwater.Game;

/// <summary>Puts the player's settings and profiles on disk and back. No failure of the disk stops the game.</summary>
public static partial class KZ_SaveLoadManager
{
    public const string SETTING_DATA_FILENAME = "SettingsData";

    public static string FOLDER_PATH => Folders.Data + "/Data/";

    public static string FOLDER_SAVEDATA_PATH => FOLDER_PATH;

    /// <summary>Off in a kiosk and in a build without saving; the game then runs on from memory.</summary>
    public static bool IsSavingOn => KZ_Static.activeSaveLoadFeature && KZ_ExpoBuildManager.Instance is null;

    public static void InitSaveDirectory()
    {
        if (IsSavingOn)
            TryOnDisk("create the save folder", () => Directory.CreateDirectory(FOLDER_PATH));
    }

    public static void LoadSetting()
    {
        var settings = LoadSettingData();
        KZ_Static.isFirstPlay |= settings is null;
        KZ_Static.SetSettingsData(settings ?? CreateDefaultSettingData());
    }

    public static KZ_SettingData? LoadSettingData(bool deleteMainData = false) =>
        IsSavingOn ? ReadSettingFile<KZ_SettingData>(SETTING_DATA_FILENAME) : null;

    /// <summary>
    /// Null for a file that is missing or empty and, with an error, for one that is not JSON of that record and has no
    /// previous copy that is.
    /// </summary>
    internal static T? ReadSettingFile<T>(string fileName) where T : class
    {
        var (settings, reading) = ReadWithPrevious(fileName, Parse<T>);
        if (reading == Reading.Restored)
            Log.Warning($"{FOLDER_PATH}{fileName} was damaged, so its previous copy is used.");
        if (reading != Reading.Unreadable)
            return settings;
        Log.Error("Load Setting Data Error");
        KeepUnreadable(FOLDER_PATH + fileName);
        return null;
    }

    public static KZ_SettingData CreateDefaultSettingData() => new()
    {
        CurrentLanguage = Terms.FallbackLanguage,
        ResolutionString = FormattableString.Invariant($"{Screen.WindowSize.Width} X {Screen.WindowSize.Height}"),
        FullScreen = Screen.IsFullScreen,
    };

    public static KZ_SettingData CreateSettingData(KZ_SettingData settings) => new(settings);

    public static void CreateAndSaveSettingData()
    {
        KZ_Static.SetSettingsData(KZ_Static.userSettingsData);
        SaveSettingData();
    }

    public static void SaveSettingData()
    {
        KZ_Static.userSettingsData = CreateSettingData(KZ_Static.userSettingsData);
        if (!IsSavingOn)
            Log.Info("setting data saved");
        else
            WriteKeepingPreviousBehind(SETTING_DATA_FILENAME, Json.Write(KZ_Static.userSettingsData), written =>
            {
                if (written) Log.Info("setting data saved");
            });
    }

    /// <summary>Deletes a file of the save folder, and nowhere else.</summary>
    public static void DeleteGameData(string fileName)
    {
        WriteBehind.Finish();
        if (PathOf(fileName) is { } path && File.Exists(path))
            TryOnDisk($"delete {fileName}", () => File.Delete(path));
    }

    /// <summary>Null, with an error, for a name that would lead out of the save folder.</summary>
    private static string? PathOf(string fileName)
    {
        if (SafeFile.IsPlainName(fileName))
            return FOLDER_PATH + fileName;
        Log.Error($"\"{fileName}\" is not the name of a save file");
        return null;
    }

    /// <summary>Null for a file that is missing, empty or cannot be read, or that is larger than any that the game writes.</summary>
    private static string? ReadText(string fileName)
    {
        string text = "";
        WriteBehind.Finish();
        if (PathOf(fileName) is { } path && File.Exists(path))
            TryOnDisk($"read {fileName}", () => text = SafeFile.ReadText(path, KZ_Utility.OwnFileLimit));
        return text == "" ? null : text;
    }

    internal static bool WriteText(string fileName, string text) =>
        PathOf(fileName) is { } path && TryOnDisk($"write {fileName}", () => SafeFile.Write(path, text));

    /// <summary>A new file is about to take its place, but someone may yet recover it.</summary>
    private static bool KeepUnreadable(string path) => TryOnDisk("move an unreadable file aside", () =>
        Log.Warning($"An unreadable file is kept as {SafeFile.MoveAside(path, UnreadableSuffix)}"));

    /// <summary>Keeps a copy and leaves the file in place; what is not a plain file of a sane size holds no progress, and moves.</summary>
    private static bool KeepUnreadableCopy(string path) => SafeFile.IsPlainFile(path, KZ_Utility.OwnFileLimit)
        ? TryOnDisk("copy an unreadable file aside", () =>
            Log.Warning($"An unreadable file is kept as {SafeFile.CopyAside(path, UnreadableSuffix)}"))
        : KeepUnreadable(path);

    private static T? Parse<T>(string? text) where T : class
    {
        try
        {
            return text is null ? null : Json.Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool TryOnDisk(string purpose, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Error($"Could not {purpose}: {error.Message}");
            return false;
        }
    }
}
