/*
 * Drives the submenu's cursor and prepares the screens behind it. Init readies the screens and
 * numbers the buttons; after that, ButtonUp and ButtonDown step the cursor and InvokeButton clicks
 * the button at a given place. The last place is kept in indexLastExtrasHover, so SelectLastHover
 * can mark it again on return.
 */
namespace Slackwater.Game;

/// <summary>The extras submenu with its pad cursor, and the way to the three screens that it opens.</summary>
public sealed class KZ_ExtrasMenuPanelUI : Component
{
    public required KZ_ComicMenuManager comicMenuManager;
    public required KZ_GalleryManager galleryManager;
    public required KZ_AchievementMenuManager achievementMenuManager;
    public required Node extrasPanelRect, extrasContent, lineExtras;
    public required KZ_MainMenuButton[] extrasButton;

    private int indexLastExtrasHover;

    /// <summary>
    /// The values 0 to 3 serve as places in extrasButton, so both must keep the same order.
    /// </summary>
    public enum ExtraButton { GALLERY, COMIC, ACIEVEMENTS, BACK }

    public void Init()
    {
        comicMenuManager.InitStart();
        galleryManager.InitStart();
        RefreshIndexButton();
        GetButton(ExtraButton.ACIEVEMENTS)?.Term = KZ_AchievementMenuManager.TitleTerm;
        achievementMenuManager.ChangeAchievementTextForPS4();
    }

    public void RefreshIndexButton()
    {
        foreach (var (index, button) in extrasButton.Index()) button.menuIdx = index;
    }

    public KZ_MainMenuButton? GetButton(ExtraButton extraButton) => extrasButton.ElementAtOrDefault((int)extraButton);

    public void ButtonUp(int cursorIndex, out int resultCursorIndex) => resultCursorIndex = MoveCursor(cursorIndex, down: false);

    public void ButtonDown(int cursorIndex, out int resultCursorIndex) => resultCursorIndex = MoveCursor(cursorIndex, down: true);

    public void InvokeButton(int cursorIndex) => extrasButton[cursorIndex].button.Click();

    public void InitOptionArrow()
    {
        indexLastExtrasHover = 0;
        SelectLastHover();
    }

    public void ClearExtrasArrow() => Array.ForEach(extrasButton, button => button.MouseUnHover());

    public void SelectLastHover()
    {
        // Clearing them all first leaves at most one button marked; without a pad, none is.
        ClearExtrasArrow();
        if (Controls.UsingPad) extrasButton[indexLastExtrasHover].MouseHover();
    }

    public void HideScreens() =>
        galleryManager.galleryCanvasPanel.Visible = comicMenuManager.comicCanvasPanel.Visible =
            achievementMenuManager.achievementCanvasPanel.Visible = false;

    protected override void OnActivate()
    {
        // Readies the first page of both browsers when the submenu is activated, ahead of either
        // being opened from it.
        galleryManager.ReadyPage(0);
        comicMenuManager.ReadyPage(0);
    }

    private int MoveCursor(int from, bool down)
    {
        // The step wraps round: down from 3 of four buttons gives 0.
        indexLastExtrasHover = Cycle.Step(from, down, extrasButton.Length);
        SelectLastHover();
        return indexLastExtrasHover;
    }
}
