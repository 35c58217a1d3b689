namespace Slackwater.Game;

public partial class KZ_DrinkManager
{
    public static Colour GenerateColorDrink(List<KZ_ScriptableIngredient> mix) => Colour.White;
    public static string GenerateDrinkName(List<KZ_ScriptableIngredient> mix) => "";
}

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
