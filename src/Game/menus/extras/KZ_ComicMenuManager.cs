/*
 * Feeds the list of comics into the shared tile browser by overriding its members. The overrides
 * give the browser the number of comics, their preview pictures and the tiles, each index being a
 * place in comicDataList. SetLargeImage shows the preview of a tile and SetBiggestImage opens its
 * pages for reading, both taking the pages from PagesOf.
 */
namespace Slackwater.Game;

/// <summary>The comics, and the reader that shows one's pages in a column.</summary>
public sealed partial class KZ_ComicMenuManager() : TileBrowser<KZ_ComicDisplayUI>(InputState.COMICMENU, InputState.READCOMIC)
{
    public readonly List<KZ_ComicDisplayUI> comicContentList = [];
    public required Node comicCanvasPanel, comicContentContainer;

    /// <summary>Dresses a node as a tile.</summary>
    public required Func<Node, KZ_ComicDisplayUI> prefabComicItem;

    public required Label previewTitleText;
    public required Node[] dekstopUIPanels, controllerUIPanels;

    public int dekstopUIPanelsLength => dekstopUIPanels.Length;
    public int controllerUIPanelsLength => controllerUIPanels.Length;
    public required List<KZ_ScriptableComicData> comicDataList;

    protected override int ItemCount => comicDataLength;
    protected override List<KZ_ComicDisplayUI> Tiles => comicContentList;

    private int comicDataLength => comicDataList.Count;

    public override void Initialize()
    {
        base.Initialize();
        CurrentIdx = 0;
    }

    protected override KZ_ComicDisplayUI NewTile(string name) => prefabComicItem(comicContentContainer.Child(name));

    protected override Picture? PictureOf(int index) => comicDataList[index].GetPreviewPicture();

    protected override void Fill(KZ_ComicDisplayUI tile, int index) => tile.SetValues(comicDataList[index]);

    protected override void SetLargeImage(KZ_ComicDisplayUI tile)
    {
        (largeImage.Picture, previewTitleText.Text) = (tile.image.Picture, tile.scriptableComicData.GetTitleComic());
        // Readies the pages at the preview already, so that they are under way before the reader
        // shows them.
        foreach (var page in PagesOf(tile)) Ready(page, Screen.Height);
    }

    protected override void SetInfoControllerPanel()
    {
        // The two sets are opposites, so one shows and the other is hidden according to the input
        // in use at this call; a later change needs another call.
        Array.ForEach(dekstopUIPanels, panel => panel.Visible = !Controls.UsingPad);
        Array.ForEach(controllerUIPanels, panel => panel.Visible = Controls.UsingPad);
    }

    protected override void BindButtons()
    {
        BindZoom();
        base.BindButtons();
    }
}
