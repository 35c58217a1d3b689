namespace Slackwater.Game;

/// <summary>The game's way to its interface texts: sets the language and translates terms.</summary>
public partial class KZ_Localizer
{
    /// <summary>Without a language the texts are English, and the settings keep theirs.</summary>
    public void ChangeLanguage(string? language)
    {
        if (string.IsNullOrEmpty(language))
            Terms.Language = Terms.FallbackLanguage;
        else
            Terms.Language = KZ_Static.userSettingsData.CurrentLanguage = language;
        KZ_Static.PLAYERDEFAULT_NAME = GetPlayerNameDefaultLocalization();
    }

    /// <summary>An unknown term gives the empty text.</summary>
    public string DirectLocalization(string tag) => Terms.Translate(tag);

    public string OverrideDailyLocalization(string tag) => DirectLocalization(OVERRIDE_DAILYTEXT + tag);

    public string GetCharacterNameLocalization(string term) => DirectLocalization(CHARACTERNAME + term);

    public string GetSocialMediaProfileLocalization(string term) => DirectLocalization($"{TERM_SOCMED_PROFILE}/{term}");

    public string PredifiendDrinkNameLocalization(string drinkKey) => DirectLocalization($"{KEY_DRINK_LIST}/{drinkKey}Name");

    public string PredifiendDrinkDescriptionLocalization(string drinkKey) =>
        DirectLocalization($"{KEY_DRINK_LIST}/{drinkKey}Description");

    public string GetPlayerNameDefaultLocalization() =>
        DirectLocalization(PLAYERNAME_DEFAULT) is { Length: > 0 } name ? name : KZ_Static.FallbackPlayerName;

    public string GetLocalizationPressAnyText() => DirectLocalization(PressAnyTerm());

    public string GetLocalizationPressAnyTextToSkip() => DirectLocalization(PressAnyTerm() + "ToSkip");

    /// <summary>The font that the current language sets this font key in; null when it names none.</summary>
    public Font? GetFontLoclizationType(string type) => Font.Named(DirectLocalization(type));

    private static string PressAnyTerm() => GENERAL_UI + KZ_Static.currentPlatform switch
    {
        KZ_Static.Platform.ANDROID or KZ_Static.Platform.IOS => "pressAnyButtonTouch",
        KZ_Static.Platform.DEKSTOP when !Controls.UsingPad => "pressAnyButtonPC",
        _ => "pressAnyButtonJoystick",
    };
}
