namespace Slackwater.Game;

/// <summary>
/// A profile slot's card. A saved profile's turns over to offer loading and deleting; an empty one asks for a name.
/// </summary>
public sealed class KZ_ProfileSlotFlipUI : KZ_Button
{
    private const float MoveTime = 0.3f;

    public required Node infoContentPanel, currentPlayingPanel, profilePanel, createNewProfilePanel;
    public required Visual hoverInfoImage;
    public required Label profileNameText, nightText, informationText;
    public required Image backgroundImage, faceImage;
    public required Slider progressSlider;
    public required KZ_Button loadProfileButton, deleteProfileButton;
    public required Picture loadProfileBackground, createNewBackground;
    public required Node optionsContentPanel;

    /// <summary>Says that the slot's file was damaged and an older save of it is shown.</summary>
    public required Node restoredNotice;
    public required Visual hoverOptionsInfoImage;
    public float offsetAnimation = 20;
    public Vector2 normalSizeAnimation = Vector2.One;
    public Vector2 scaleSizeAnimation = new(1.2f);
    public bool isAnimating, isOpen;

    private static KZ_ProfileUIManager Profiles => KZ_ProfileUIManager.Instance!;

    public void InitProfileData(Action deleteAction)
    {
        ShowFront(isSaved: true);
        button.Bind(OnClikButton);
        InitDeleteProfileButtonClick(deleteAction);
        loadProfileButton.button.Bind(LoadProfile);
        (optionsContentPanel.Visible, optionsContentPanel.Scale) = (false, scaleSizeAnimation with { X = 0 });
    }

    public void InitCreateNewProfile()
    {
        ShowFront(isSaved: false);
        button.Bind(() =>
        {
            Profiles.CloseProfileSelect();
            KZ_MainMenuManager.Instance?.ShowEnterName(indexButton, KZ_MainMenuManager.PageFade);
        });
        deleteProfileButton.button.Interactable = currentPlayingPanel.Visible = false;
        if (isOpen) Flip(toOptions: false);
    }

    public void InitDeleteProfileButtonClick(Action action) => deleteProfileButton.button.Bind(action);

    public void LoadProfile()
    {
        KZ_SaveLoadManager.LoadProfile(indexButton);
        Profiles.UpdateProfileNameUI();
        Profiles.BackToMainMenu();
    }

    public void OnClikButton()
    {
        // On an open card the pad's A means "load", which the routing sees to later in this frame.
        if (isOpen && Controls.Pad.AButton.WasPressed) return;
        Profiles.currentSelected = this;
        Flip(toOptions: !isOpen);
    }

    public void Flip(bool toOptions)
    {
        if (isAnimating) return;
        if (toOptions) Profiles.FlipAnotherButton();
        Run(TurnOver(toOptions));
    }

    public override void MouseHoverEvent()
    {
        base.MouseHoverEvent();
        Profiles.currentSelected = this;
        ShowHover(true);
    }

    public override void MouseUnHoverEvent() => ShowHover(button.HasFocus);

    private void ShowFront(bool isSaved)
    {
        backgroundImage.Picture = isSaved ? loadProfileBackground : createNewBackground;
        (profilePanel.Visible, createNewProfilePanel.Visible) = (isSaved, !isSaved);
        restoredNotice.Visible &= isSaved;
    }

    private void ShowHover(bool hovered)
    {
        hoverInfoImage.Node.Visible = hoverOptionsInfoImage.Node.Visible = hovered;
        // The dip is the card's own tween, so that cutting it short leaves a turn of the side alone.
        Tween.KillAll(this);
        this.Change(() => infoContentPanel.Y, y => infoContentPanel.Y = y, hovered ? -offsetAnimation : 0, MoveTime);
    }

    private IEnumerable<Wait> TurnOver(bool toOptions)
    {
        var (from, to) = toOptions ? (infoContentPanel, optionsContentPanel) : (optionsContentPanel, infoContentPanel);
        Node.Locked = isAnimating = true;
        yield return from.ScaleTo(Vector2.UnitY, MoveTime).Eased(Ease.InQuad);
        (from.Visible, to.Visible) = (false, true);
        yield return to.ScaleTo(normalSizeAnimation, MoveTime);
        (Node.Locked, isAnimating, isOpen) = (false, false, toOptions);
    }
}
