/*
 * Opens and closes the slot screen and passes pad buttons on to the open card. Open builds the
 * cards behind the black cover, lifts it, then links the cards for navigation and sets
 * SELECT_PROFILE. The cards share currentSelected with this class: they write it on hover and
 * before a click flips them, and FlipAnotherButton spares the card it names. CloseProfileSelect
 * destroys the cards once the screen is covered, so they must not be used after that.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

/// <summary>The screen of the three profile slots, and the welcome line on the main menu that leads to it.</summary>
public sealed partial class KZ_ProfileUIManager : KZ_GenericSingelton<KZ_ProfileUIManager>
{
    private const float FadeTime = KZ_MainMenuManager.PageFade;
    private const float OpeningDelay = 0.1f;

    public required Node changeProfilePanel;
    public List<KZ_ProfileSlotFlipUI> profileSlotUIList = [];
    public KZ_ProfileSlotFlipUI? currentSelected;
    public required KZ_ChangeProfileButton changeProfileButton;
    public required Label welcomeProfileText;
    public required Node profileSelectCanvasPanel;

    /// <summary>Dresses a node as a card.</summary>
    public required Func<Node, KZ_ProfileSlotFlipUI> profileSloatUIPrefab;

    public required Node profileListContainer;
    public required Button backButton;
    public required Visual blackCoverPanel;

    /// <summary>The last-played pattern, read in the current language each time the cards are built.</summary>
    public string LASTPLAYED_LOC = "";

    private Routine? openCanvasPanelCoroutine;

    /// <summary>
    /// A card's isOpen changes only when its turn ends, so one turning back still counts as open.
    /// The isAnimating test rules it out, and A and X do nothing during a turn.
    /// </summary>
    private KZ_ProfileSlotFlipUI? OpenCard => currentSelected.OrNull() is { isOpen: true, isAnimating: false } card ? card : null;

    public void ProfileNormalBuild()
    {
        changeProfileButton.Node.Visible = welcomeProfileText.Node.Visible = true;
        // Earlier listeners are removed, so calling this again does not make one click open the
        // screen twice.
        changeProfileButton.AddButtonOnClick(
            () => KZ_MainMenuManager.Instance?.OpenSelectProfile(FadeTime), removeAllListeners: true);
        UpdateProfileNameUI();
    }

    public void ProfileDemoExpoBuild() => changeProfileButton.Node.Visible = welcomeProfileText.Node.Visible = false;

    public void UpdateProfileNameUI()
    {
        // A missing or empty translation falls back to the English word.
        var welcome = Terms.Translate(KZ_Localizer.welcomeBarista) is { Length: > 0 } translated ? translated : "Welcome";
        welcomeProfileText.Text = $"{welcome}, {KZ_Static.profileData.ProfileName}";
    }

    public void HideProfileMenu() => changeProfilePanel.Visible = false;

    public void ShowProfileMenu() => changeProfilePanel.Visible = true;

    public void OpenProfilePanel() => Restart(ref openCanvasPanelCoroutine, Open());

    public void HandleAButtonCurrentSelectProfileButton() => OpenCard?.loadProfileButton.button.Click();

    /// <summary>Turns the open card back or, with every card face up, leaves the screen.</summary>
    public void HandleBButtonCurrentSelectProfileButton()
    {
        // A card just turning open still has isOpen false; without this check the search would
        // miss it and B would click the back button, leaving the screen mid-turn.
        if (profileSlotUIList.Exists(card => card.isAnimating)) return;
        (profileSlotUIList.Find(card => card.isOpen)?.button ?? backButton).Click();
    }

    public void HandleXButtonCurrentSelectProfileButton() => OpenCard?.deleteProfileButton.button.Click();

    public void SelectFirstButton() => Select(profileSlotUIList.FirstOrDefault());

    public void SetSelectedButton() => Select(currentSelected);

    public void FlipAnotherButton()
    {
        // Relies on currentSelected being set before the flip. Flip calls back here only when
        // turning to the options, so passing false cannot recurse.
        foreach (var card in profileSlotUIList.Where(card => card != currentSelected && card.isOpen)) card.Flip(toOptions: false);
    }

    public void BackToMainMenu()
    {
        CloseProfileSelect();
        KZ_MainMenuManager.Instance?.BackToMainMenu();
    }

    public void CloseProfileSelect()
    {
        Focus.Clear();
        Controls.State = TWEENING;
        // The method returns while the cover is still closing, so callers start the next page
        // meanwhile; the cards go only when they are out of sight.
        blackCoverPanel.CoverScreen(FadeTime).Then(() =>
        {
            profileSelectCanvasPanel.Visible = false;
            DestroyCards();
        });
    }

    protected override void OnStart() => backButton.Bind(() =>
    {
        CloseProfileSelect();
        KZ_MainMenuManager.Instance?.ShowPressAnyKey();
    });

    private IEnumerable<Wait> Open()
    {
        profileSelectCanvasPanel.Visible = true;
        blackCoverPanel.CoverAtOnce();
        // Runs behind the full cover, so the player does not see the old cards replaced.
        InitProfileList();
        yield return Wait.Seconds(OpeningDelay);
        yield return blackCoverPanel.Uncover(FadeTime);
        SetNavigation();
    }

    private void SetNavigation()
    {
        var buttons = profileSlotUIList.ConvertAll(card => card.button);
        // The row does not wrap: slot 0 asks for index -1 and gets null on its left, and the last
        // slot gets null on its right.
        foreach (var (slot, button) in buttons.Index())
            button.Link(left: buttons.ElementAtOrDefault(slot - 1), right: buttons.ElementAtOrDefault(slot + 1));
        SelectFirstButton();
    }

    private void Select(KZ_ProfileSlotFlipUI? card)
    {
        Controls.State = SELECT_PROFILE;
        // The state is set for mouse players too, but focus and turning cards back are for the
        // pad. With nothing selected, no card takes focus and every open card is turned back.
        if (!Controls.UsingPad) return;
        card?.button.TakeFocus();
        FlipAnotherButton();
    }
}
