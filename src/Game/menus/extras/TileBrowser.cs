/*
 * Runs a browsing screen from its opening to its full-screen view and back. Initialize rebuilds
 * the tiles and fades in, and only then sets the browsing state. Hovering a tile puts it in the
 * preview; clicking a tile or the preview goes through Open to the full-screen view, where
 * CurrentIdx steps through the whole list. InitStart adds an event handler at every call, so a
 * second call would make it react twice.
 */
namespace Slackwater.Game;

/// <summary>What the gallery and the comics share: pages of tiles, a preview, and a full-screen view.</summary>
public abstract partial class TileBrowser<TTile>(InputState browsing, InputState viewing) : ExtrasScreen where TTile : ExtrasTile
{
    public Button backMainMenuButton = null!;
    public Image largeImage = null!;
    public Button largeImageButton = null!;
    public Node biggestImageCanvasPanel = null!, biggestButtonUICanvasGroup = null!;
    public Button biggestImageLeftButton = null!, biggestImageRightButton = null!, closeBiggestImageButton = null!;

    private bool initComplete;
    private int currentIdx;
    private Action<float>? UpdateFunctionManager;

    /// <summary>The place of the current item in the whole list. Setting it wraps round, and turns to the item's page.</summary>
    public int CurrentIdx
    {
        get => currentIdx;
        set
        {
            if (ItemCount == 0) return;
            // With 13 items, -1 becomes 12 and 13 becomes 0.
            currentIdx = value < 0 ? ItemCount - 1 : value >= ItemCount ? 0 : value;
            // The page turns first, because CurrentTile only finds a slot in the row, and the slot
            // holds this item only while its page is shown.
            CheckPage();
            SetLargeImage(CurrentTile);
            if (biggestImageCanvasPanel.Visible) SetBiggestImage(CurrentTile);
        }
    }

    protected static string ARTBY_LOC => Terms.Translate("generalUI/artByGallery");

    protected abstract int ItemCount { get; }

    private TTile CurrentTile => Tiles[ConvertCurrentIndexDataToButtonIndex(currentIdx)];

    public virtual void InitStart()
    {
        KZ_ControllerInputManager.Instance?.InputChangedFunction += _ => SetInfoControllerPanel();
        SetInfoControllerPanel();
    }

    public virtual void Initialize()
    {
        Controls.State = InputState.TWEENING;
        biggestImageCanvasPanel.Visible = false;
        largeImageButton.Node.Visible = ItemCount > 0;
        leftButton.Node.Visible = rightButton.Node.Visible = pageNumberText.Node.Visible = maxpage > 1;
        DeleteGalleryContent();
        DisplayItems(setNavigation: false);
        // These buttons outlive the tiles; binding them at each opening would make one click act
        // several times.
        if (!initComplete) BindButtons();
        initComplete = true;
        FadeIn().Then(() =>
        {
            SetNavigation();
            Controls.State = browsing;
        });
    }

    public void BackToMainMenu() => Leave();

    public void SetCurrentSelectItem(TTile tile)
    {
        // Sets the field, not CurrentIdx: that setter can refill the page, and FillPage calls this
        // method, so the two would call each other without end.
        currentIdx = tile.indexButton;
        SetLargeImage(tile);
    }

    public void ShowBiggestImage()
    {
        // A focus request still waiting for the end of the frame would land on a tile behind the
        // view.
        selectIdxButtonCorutine?.Stop();
        Focus.Clear();
        (Controls.State, biggestImageCanvasPanel.Visible) = (viewing, true);
        UpdateFunctionManager = ListenInput;
    }

    public void HideBiggestImage()
    {
        (Controls.State, biggestImageCanvasPanel.Visible) = (browsing, false);
        // The page has followed CurrentIdx, so a pad's focus returns to the item last viewed: item
        // 8 is in slot 2.
        SelectCurrentIdxButton();
        UpdateFunctionManager = null;
    }

    /// <summary>Runs every frame while the full-screen view is open.</summary>
    public abstract void ListenInput(float elapsedTime);

    protected abstract void SetLargeImage(TTile tile);

    protected abstract void SetBiggestImage(TTile tile);

    protected abstract void SetInfoControllerPanel();

    protected virtual void BindButtons()
    {
        backMainMenuButton.Clicked += BackToMainMenu;
        largeImageButton.Clicked += () => Open(CurrentTile);
        closeBiggestImageButton.Clicked += HideBiggestImage;
        biggestImageLeftButton.Clicked += () => CurrentIdx--;
        biggestImageRightButton.Clicked += () => CurrentIdx++;
        leftButton.Clicked += () => ChangePage(plus: false);
        rightButton.Clicked += () => ChangePage(plus: true);
    }

    protected override void OnRawInput() => UpdateFunctionManager?.Invoke(Clock.Delta);

    private void Open(TTile tile)
    {
        // The index is set first, since the gallery's SetBiggestImage reads it for the page
        // number.
        SetCurrentSelectItem(tile);
        SetBiggestImage(tile);
        ShowBiggestImage();
    }
}
