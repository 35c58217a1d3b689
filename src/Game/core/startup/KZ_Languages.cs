namespace Slackwater.Game;

/// <summary>The names of languages. Which of them a player is offered is up to the packaged language list.</summary>
public static class KZ_Languages
{
    public const string ENGLISH = "English";
    public const string INDONESIAN = "Indonesian";
    public const string JAPANESE = "Japanese";
    public const string CHINESE = "Chinese";
    public const string KOREAN = "Korean";
    public const string RUSSIAN = "Russian";
    public const string TRADITIONALCHINESE = "TraditionalChinese";
    public const string GERMAN = "German";
    public const string FRENCH = "French";
    public const string SPANISH = "Spanish";
    public const string TURKISH = "Turkish";
    public const string BRAZIL = "Brazil";
    public const string POLISH = "Polish";

    public static readonly IReadOnlyList<string> availableLanguageList =
        [ENGLISH, JAPANESE, CHINESE, KOREAN, RUSSIAN, TRADITIONALCHINESE, GERMAN, FRENCH, SPANISH, TURKISH, BRAZIL, POLISH];
}
