namespace Slackwater.Game;

public partial class KZ_DebugMode
{
    public static KZ_DebugMode? Instance => null;
    public void DestroyDebugMode() { }
}

public partial class KZ_ModsManager
{
    private readonly KZ_LocalizationExternalFileLoader loader = new();
    public static KZ_ModsManager Instance => new();
    public void LoadLocalizationSetting() => loader.LoadLocalizationSettings();
    public void LoadUILocalization() => loader.LoadUILocalization();
}

public partial class KZ_ExpoBuildManager { public BuildMode buildModeType; }
