namespace Slackwater.Game;

/// <summary>One comic of the extras.</summary>
public class KZ_ScriptableComicData
{
    public string comicTitleLocId = "";
    public string comicTitle = "";
    public Picture? previewPicture;
    public Picture[] comicPicturesEn = [];
    public Picture[] comicPicturesJp = [];
    public string description = "";

    public Picture[] GetcomicPictures(string language) => language == KZ_Languages.JAPANESE ? comicPicturesJp : comicPicturesEn;

    /// <summary>The first page where the comic is lettered in the player's language; otherwise the preview.</summary>
    public Picture? GetPreviewPicture()
    {
        string language = KZ_Static.userSettingsData.CurrentLanguage;
        bool isLettered = language is KZ_Languages.ENGLISH or KZ_Languages.JAPANESE;
        return isLettered && GetcomicPictures(language) is [var first, ..] ? first : previewPicture;
    }

    public string GetTitleComic() =>
        KZ_Static.localizer.DirectLocalization("comicUI/" + comicTitleLocId) is { Length: > 0 } title ? title : comicTitle;
}
