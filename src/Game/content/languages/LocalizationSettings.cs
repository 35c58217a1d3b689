namespace Slackwater.Game;

/// <summary>A language list: the languages in the order they are offered.</summary>
public class LocalizationSettings
{
    public List<LanguageData> languageDatas = [];

    public void AddLanguageData(LanguageData language) => languageDatas.Add(language);
}
