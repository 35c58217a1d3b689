namespace Slackwater.Game;

/// <summary>The latte-art panel, which slides up over the game: the cup, its buttons, and the pad's cursor and hints.</summary>
public sealed class LatteArtUIManager : Component
{
    public const string NORMALJOYSTICK_ANIMATIONNAME = "NormalJoystick";
    public const string NORMAL_ANIMATIONNAME = "Normal";

    private const float SlideSeconds = 0.6f;

    /// <summary>The child of a button that holds its pad glyph.</summary>
    public const string PadLookName = "PadButton";

    public required Node latteArtCanvasPanel;
    public required Node latteArtPanel;
    public required Image foarmLatteArt;
    public required Button pourMilkButton;
    public required Button smudgeButton;
    public required Button invertFlowButton;

    /// <summary>Two arrangements of serve and back; the first is the one in use.</summary>
    public required Node normalServeNCancelPanel, switchServeNCancelPanel;

    public required Button resetButton;

    /// <summary>The serve and back buttons of each arrangement, in the order of the panels above.</summary>
    public required Button[] serveLatteArtButtons, backButtons;

    public Button serveLatteArtButton = null!;
    public Button backButton = null!;
    public required Image invertFlowImage;
    public required Picture normalFlowSprite;
    public required Picture invertFlowSprite;
    public required Node cupMaskingImage;
    public required Node cursorLatteArt;
    public required Label actionText;
    public required Node informationControllerPanel;
    public required ToogleLatteArtToolsManager toogleLatteArtToolsManager;

    public KZ_CanvasUIManager? canvasUIManager;

    public enum TypeToolActive { POURMILK, ETCH }

    public string pourMilkLocalize => KZ_Static.localizer.DirectLocalization("brewingUI/pourMilkInfo");

    public string etchLocalize => KZ_Static.localizer.DirectLocalization("brewingUI/etchInfo");

    public void InitUI()
    {
        SetButtonPositionForJoystick();
        KZ_ControllerInputManager.Instance?.InputChangedFunction += _ => ChangeUILatteArt();
        ChangeUILatteArt();
        toogleLatteArtToolsManager.InitToogleButton();
        canvasUIManager = KZ_CanvasUIManager.Instance;
    }

    public void SetButtonPositionForJoystick()
    {
        (normalServeNCancelPanel.Visible, switchServeNCancelPanel.Visible) = (true, false);
        (serveLatteArtButton, backButton) = (serveLatteArtButtons[0], backButtons[0]);
    }

    public IEnumerable<Wait> DoLatteArtOpenAnimation()
    {
        yield return Wait.ForPicturesOf(latteArtPanel);
        latteArtCanvasPanel.Visible = true;
        ChangeUILatteArt();
        ChangeActionInfo(TypeToolActive.POURMILK);
        toogleLatteArtToolsManager.SetActiveButton(pourMilkButton);
        yield return Slide(-latteArtPanel.Rect.Height, 0);
        latteArtPanel.Locked = false;
        KZ_CanvasUIManager.Instance?.SetActiveAnotherCanvasLatteArtMode(false);
    }

    public IEnumerable<Wait> DoLatteArtCloseAnimation()
    {
        KZ_CanvasUIManager.Instance?.SetActiveAnotherCanvasLatteArtMode(true);
        yield return Slide(0, -latteArtPanel.Rect.Height);
        DeactivateLatteArtUI();
    }

    public void DeactivateLatteArtUI()
    {
        latteArtCanvasPanel.Visible = false;
        KZ_CanvasUIManager.Instance?.SetActiveAnotherCanvasLatteArtMode(true);
    }

    public void UpdateReverseFlowUI(bool isInvert) => invertFlowImage.Picture = isInvert ? invertFlowSprite : normalFlowSprite;

    /// <summary>Moves the pad's cursor by so much; at the cup's edge it slides along.</summary>
    public void SetPositionCursor(float x, float y)
    {
        var (centre, radius) = (cupMaskingImage.WorldPosition, cupMaskingImage.Rect.Height / 2);
        var offset = cursorLatteArt.WorldPosition + new Vector2(x, y) - centre;
        if (offset.Length() > radius) offset *= radius / offset.Length();
        if (x != 0 || y != 0) cursorLatteArt.WorldPosition = centre + offset;
    }

    public void ChangeUILatteArt()
    {
        var look = Controls.UsingPad ? NORMALJOYSTICK_ANIMATIONNAME : NORMAL_ANIMATIONNAME;
        // The tool buttons show their pad buttons too, so that every button on the panel says how to press it.
        foreach (var button in (Button[])[pourMilkButton, smudgeButton, invertFlowButton, resetButton, serveLatteArtButton, backButton])
            SetUILatteArtButton(button, look);
        SetActiveUIController(Controls.UsingPad);
    }

    public void SetActiveUIController(bool setActive) => cursorLatteArt.Visible = informationControllerPanel.Visible = setActive;

    /// <summary>A button's pad look names the pad button that presses it.</summary>
    public static void SetUILatteArtButton(Button button, string animationName) =>
        button.Node.Find(PadLookName)?.Visible = animationName == NORMALJOYSTICK_ANIMATIONNAME;

    public void ChangeActionInfo(TypeToolActive typeToolActive) =>
        actionText.Text = typeToolActive == TypeToolActive.ETCH ? etchLocalize : pourMilkLocalize;

    // Locked, or a second click could serve the drink twice, or serve it and go back as well.
    private Tween Slide(float from, float to)
    {
        (latteArtPanel.Y, latteArtPanel.Locked) = (from, true);
        return latteArtPanel.MoveYTo(to, SlideSeconds);
    }
}
