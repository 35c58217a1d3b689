namespace Slackwater.Game;

/// <summary>One comic of the extras.</summary>
public class KZ_ScriptableComicData
{
    private const string English = "English";
    private const string Japanese = "Japanese";

    public string comicTitleLocId = "";
    public string comicTitle = "";
    public Picture? previewPicture;
    public Picture[] comicPicturesEn = [];
    public Picture[] comicPicturesJp = [];
    public string description = "";

    public Picture[] GetcomicPictures(string language) => language == Japanese ? comicPicturesJp : comicPicturesEn;

    /// <summary>The first page where the comic is lettered in the player's language; otherwise the preview.</summary>
    public Picture? GetPreviewPicture()
    {
        string language = KZ_Static.userSettingsData.CurrentLanguage;
        return language is English or Japanese && GetcomicPictures(language) is [var first, ..] ? first : previewPicture;
    }

    public string GetTitleComic() =>
        KZ_Static.localizer.DirectLocalization("comicUI/" + comicTitleLocId) is { Length: > 0 } title ? title : comicTitle;
}
