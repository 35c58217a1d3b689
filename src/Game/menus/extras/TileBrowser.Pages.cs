/*
 * Keeps a fixed row of six tiles and refills it for the page being shown. DisplayItems makes the
 * tiles at each opening; ChangePage and CheckPage choose a page and call UpdateItems. That runs
 * FillPage, which loads the tiles and picks the current item, and then SetNavigation, which links
 * the buttons in use and gives a pad its focus.
 */
namespace Slackwater.Game;

// The row of tiles, and the pages that it turns through.
public abstract partial class TileBrowser<TTile>
{
    public const int DISPLAY_PER_PAGE = 6;

    /// <summary>Near enough for every shape of picture.</summary>
    private const float PreviewHeight = Screen.Height * 0.55f;

    public Label pageNumberText = null!;
    public Button leftButton = null!, rightButton = null!;

    private int page;
    private Routine? selectIdxButtonCorutine;

    protected abstract List<TTile> Tiles { get; }

    private static string PAGE_LOC => Terms.Translate("generalUI/page");

    /// <summary>
    /// Rounds up: 13 items give (13 + 5) / 6 = 3 pages, and an empty list gives 0.
    /// </summary>
    private int maxpage => (ItemCount + DISPLAY_PER_PAGE - 1) / DISPLAY_PER_PAGE;
    /// <summary>
    /// With 13 items, page 2 is the last and uses 13 - 12 = 1 tile.
    /// </summary>
    private int activeButtons => Math.Min(DISPLAY_PER_PAGE, ItemCount - page * DISPLAY_PER_PAGE);

    public static int ConvertCurrentIndexDataToButtonIndex(int index) => index % DISPLAY_PER_PAGE;

    public void ChangePage(bool plus)
    {
        if (maxpage < 2) return;
        page = Cycle.Step(page, plus, maxpage);
        UpdateItems();
    }

    public void SelectCurrentIdxButton()
    {
        if (Controls.UsingPad) SelectIdxButton(ConvertCurrentIndexDataToButtonIndex(currentIdx));
    }

    /// <summary>Has a page's pictures drawn on other threads, so that turning to it does not stall.</summary>
    public void ReadyPage(int number)
    {
        foreach (var index in Enumerable.Range(0, ItemCount).Skip(number * DISPLAY_PER_PAGE).Take(DISPLAY_PER_PAGE))
            Ready(PictureOf(index), PreviewHeight);
    }

    protected static void Ready(Picture? picture, float height)
    {
        // Turns screen units into real pixels. A picture 1000 high that needs 500 pixels is
        // prepared at a scale of 0.5.
        var pixels = height * Screen.Picture.Height / Screen.Height;
        picture?.Prepare(bounds => pixels / bounds.Height);
    }

    /// <summary>What the tile of an item of the whole list will show.</summary>
    protected abstract Picture? PictureOf(int index);

    /// <summary>Makes one more tile in the row.</summary>
    protected abstract TTile NewTile(string name);

    /// <summary>Shows an item of the whole list on a tile.</summary>
    protected abstract void Fill(TTile tile, int index);

    private void DeleteGalleryContent()
    {
        // A destroyed node lives out its frame, and the new row is made in that same frame, so the
        // old tiles are hidden first.
        Tiles.ForEach(tile => tile.Node.Hidden().Destroy());
        Tiles.Clear();
    }

    private void DisplayItems(bool setNavigation)
    {
        for (var slot = 0; slot < DISPLAY_PER_PAGE; slot++)
        {
            var tile = NewTile($"Tile{slot}");
            // The handlers read the tile's index when they run, so a tile can be refilled for
            // another page without being bound again.
            tile.hoverAction = () => SetCurrentSelectItem(tile);
            tile.button.Clicked += () => Open(tile);
            Tiles.Add(tile);
        }
        page = 0;
        FillPage();
        if (setNavigation) SetNavigation();
    }

    private void CheckPage()
    {
        if (maxpage < 2) return;
        page = currentIdx / DISPLAY_PER_PAGE;
        UpdateItems();
    }

    private void UpdateItems()
    {
        FillPage();
        SetNavigation();
    }

    private void FillPage()
    {
        var first = page * DISPLAY_PER_PAGE;
        pageNumberText.Text = $"{PAGE_LOC} {page + 1}/{maxpage}";
        // With every tile hidden first, those left over on a short last page stay hidden.
        DeactivateAllItem();
        foreach (var (slot, tile) in Tiles.Take(activeButtons).Index())
        {
            (tile.indexButton, tile.Node.Visible) = (first + slot, true);
            Fill(tile, first + slot);
        }
        ReadyPage(Cycle.Step(page, forward: true, maxpage));
        ReadyPage(Cycle.Step(page, forward: false, maxpage));

        // The preview is found by its tile, so the current item must be one of this page's.
        if (activeButtons > 0) SetCurrentSelectItem(currentIdx / DISPLAY_PER_PAGE == page ? CurrentTile : Tiles[0]);
    }

    private void DeactivateAllItem() => Tiles.ForEach(tile => tile.Node.Visible = false);

    private void SetNavigation()
    {
        for (var slot = 0; slot < activeButtons; slot++)
            Tiles[slot].button.Link(left: Beside(slot, forward: false), right: Beside(slot, forward: true));
        // Tiles are reused from page to page, so a hover mark left from the last page is cleared.
        Tiles.ForEach(tile => tile.MouseUnHoverEvent());
        SelectFirstIdxButton();

        Button Beside(int slot, bool forward) => Tiles[Cycle.Step(slot, forward, activeButtons)].button;
    }

    private void SelectFirstIdxButton()
    {
        // The arrows of the full-screen view also turn pages, and focus must not go to a tile
        // behind it.
        if (Controls.UsingPad && Controls.State != viewing) SelectIdxButton(0);
    }

    private void SelectIdxButton(int index)
    {
        // A request still waiting for the end of its frame is dropped in favour of this one. An
        // index past the tiles in use leaves nothing focused.
        selectIdxButtonCorutine?.Stop();
        Focus.Clear();
        if (index < activeButtons) selectIdxButtonCorutine = RunAfter(Wait.EndOfFrame, Tiles[index].button.TakeFocus);
    }
}
