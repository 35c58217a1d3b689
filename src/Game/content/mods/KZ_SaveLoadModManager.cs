namespace Slackwater.Game;

/// <summary>Keeps the list of active mods on disk, even in a build that saves nothing else.</summary>
public static class KZ_SaveLoadModManager
{
    public const string MODSAVE_DATA_FILENAME = "ModSetting";

    public static string FOLDER_PATH => KZ_SaveLoadManager.FOLDER_PATH;

    private static KZ_ModsManager Mods => KZ_ModsManager.Instance;

    public static void LoadModSaveData()
    {
        if (LoadModSettingData() is { } setting) Mods.SetCurrentActiveModDatas(setting);
        else CreateAndSaveModSettingData();
    }

    /// <summary>Null when the file is missing, empty or unreadable.</summary>
    public static ModSaveData? LoadModSettingData() => KZ_SaveLoadManager.ReadSettingFile<ModSaveData>(MODSAVE_DATA_FILENAME);

    public static void SaveModSettingData()
    {
        var setting = CreateModSettingData(Mods.GetCurrentActiveModDatas());
        if (KZ_SaveLoadManager.WriteText(MODSAVE_DATA_FILENAME, Json.Write(setting))) Log.Info("mod data saved");
    }

    public static void CreateAndSaveModSettingData()
    {
        Mods.SetCurrentActiveModDatas(CreateModSettingData(Mods.GetCurrentActiveModDatas()));
        SaveModSettingData();
    }

    public static ModSaveData CreateModSettingData(List<ModData> settingData) => new(settingData);
}
