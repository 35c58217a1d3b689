namespace Slackwater.Game;

/// <summary>One language of a language list, and its flag.</summary>
public class LanguageData
{
    public string languageKey = "";
    public string imageName = "";
    [NotStored] public Picture? flagSprite;
    [NotStored] public string basePath = "";

    public LanguageData() { }

    public LanguageData(string languageKey, string basePath, string imageName)
    {
        this.languageKey = languageKey;
        this.basePath = basePath;
        this.imageName = imageName;
        GetFlagSprite();
    }

    /// <summary>Null when the picture cannot be read, or when its name would lead out of the flag folder.</summary>
    public Picture? GetFlagSprite() =>
        flagSprite ??= SafeFile.IsPlainName(imageName) ? Picture.FromFile(Path.Join(basePath, imageName)) : null;

    public void SetBasePath(string path) => basePath = path;
}
