using System.Globalization;

namespace Slackwater.Game;

// The INI file with which whoever runs the stand sets the mode and the times.
public sealed partial class KZ_ExpoBuildManager
{
    private const string ModeKey = "Mode";
    private const string KioskSection = "ExpoSetting";
    private const string IdleKey = "IdleTime";
    private const string NoticeKey = "NotifTime";
    private const string LanguageKey = "Language";

    /// <summary>With less, the menu would be gone before anyone could press a button on it.</summary>
    private const float ShortestIdleTime = 1;

    public bool loadSettingFromFile;
    public string expoIniFileName = nameof(IniFiles.exposetting);
    public string settingsFolder = Folders.Packaged;
    public List<string> languageListFromIniFile = [];

    public bool LoadSettingFromFile => loadSettingFromFile;

    public static IniParser CreateDefaultIniFile()
    {
        var ini = new IniParser();
        ini.Set("BuildSetting", ModeKey, "1");
        ini.Set(KioskSection, IdleKey, "60");
        ini.Set(KioskSection, NoticeKey, "10");
        ini.Set(KioskSection, LanguageKey, string.Join(',', KZ_Languages.availableLanguageList));
        return ini;
    }

    public static List<string> ParserLanguage(string languageString) => [.. languageString.Split(',')];

    public void LoadSettingFromIniFile()
    {
        var ini = CreateDefaultIniFile();
        if (IniParser.DoesExist(settingsFolder, expoIniFileName)) ini.Load(settingsFolder, expoIniFileName);
        else WriteDefaultFile();

        buildModeType = ModeOrDefault(ini.Get(ModeKey));
        idleTime = NumberOrDefault<float>(IdleKey, ini.Get(KioskSection, IdleKey), ShortestIdleTime);
        notifTime = NumberOrDefault<float>(NoticeKey, ini.Get(KioskSection, NoticeKey));
        languageListFromIniFile = ParserLanguage(ini.Get(KioskSection, LanguageKey));
    }

    /// <summary>
    /// A number that names no mode is kept, and like a demo it watches for no idle player; only what is not a number
    /// at all falls back on the default file's mode.
    /// </summary>
    private BuildMode ModeOrDefault(string text)
    {
        var accepted = string.Join(" or ", Enum.GetValues<BuildMode>().Select(mode => $"{(int)mode} ({mode})"));
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return (BuildMode)Default<int>(ModeKey, text, $"which is not {accepted}");
        if (!Enum.IsDefined((BuildMode)number))
            Log.Warning($"{expoIniFileName}.ini: {ModeKey} is '{text}', which is not {accepted}; it watches for no idle player, as in {BuildMode.Demo}.");
        return (BuildMode)number;
    }

    /// <summary>The file is typed on the kiosk itself, so a decimal comma is as good as a point.</summary>
    private T NumberOrDefault<T>(string key, string text, T least = default) where T : struct, INumber<T> =>
        T.TryParse(text.Replace(',', '.'), CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) && number >= least
            ? number
            : Default<T>(key, text, "which is not a usable number");

    private T Default<T>(string key, string text, string fault) where T : IParsable<T>
    {
        var usual = CreateDefaultIniFile().Get(key);
        Log.Warning($"{expoIniFileName}.ini: {key} is '{text}', {fault}; using {usual}.");
        return T.Parse(usual, CultureInfo.InvariantCulture);
    }

    private void WriteDefaultFile()
    {
        try
        {
            CreateDefaultIniFile().Save(IniFiles.exposetting, settingsFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The kiosk's settings could not be written, and keep their defaults: {exception.Message}");
        }
    }
}
