namespace Slackwater.Game;

/// <summary>A line of the main menu. Pointed at, it shows its arrow and slides sideways.</summary>
public class KZ_MainMenuButton : Component, IPointerListener, IFocusListener
{
    private const float SlideTime = 0.3f;

    public required Button button;
    public required Label textComponentToMove;
    public Node? canvasGroupButton;
    public required Image arrowImage;
    public int menuIdx;

    /// <summary>How far to the left it slides.</summary>
    public float offsetAnimation = 20;

    /// <summary>Whether the label slides alone, or the whole button under an arrow that stays put.</summary>
    public bool newMove;

    /// <summary>The arrow's own colour, put out and lit.</summary>
    public Colour zeroAlpha, oneAlpha;

    private Vector2 buttonPos, arrorwPos, textPos;
    private bool initialized;

    public string Term { set => textComponentToMove.Node.Get<Translated>()!.Term = value; }

    public virtual void OnPointerEnter() => MouseHover();

    /// <summary>The pointer also leaves when a pad takes over, which must not put out the pad's cursor.</summary>
    public virtual void OnPointerExit()
    {
        if (!Controls.UsingPad) MouseUnHover();
    }

    public virtual void OnSelect() => MouseHover();
    public virtual void OnDeselect() => MouseUnHover();
    public virtual void OnPointerClick() => ButtonOnClickEvent();
    public virtual void OnSubmit() => ButtonOnClickEvent();

    public virtual void MouseHover()
    {
        if (!button.Interactable) return;
        if (Controls.UsingPad) KZ_AudioManager.Instance?.PlayButtonHoverSFX();
        ShowHover(true);
    }

    public virtual void MouseUnHover() => ShowHover(false);

    public virtual void InitButton(Action action) => button.BindWithSound(action);

    public virtual void ButtonOnClickEvent() { }

    public void SetAlphaButtonGroup(float alpha) => (canvasGroupButton ?? button.Node).Opacity = alpha;

    public void SetMenuIndex(int index) => menuIdx = index;

    void IPointerListener.PointerEntered() => OnPointerEnter();
    void IPointerListener.PointerLeft() => OnPointerExit();
    void IPointerListener.PointerClicked() => OnPointerClick();
    void IFocusListener.FocusGained() => OnSelect();
    void IFocusListener.FocusLost() => OnDeselect();
    void IFocusListener.Submitted() => OnSubmit();

    private void ShowHover(bool hovered)
    {
        if (!initialized)
        {
            (zeroAlpha, oneAlpha) = (arrowImage.Colour.WithAlpha(0), arrowImage.Colour.WithAlpha(1));
            (buttonPos, arrorwPos, textPos) = (Node.Position, arrowImage.Node.Position, textComponentToMove.Node.Position);
        }
        initialized = true;

        (button.Highlighted, arrowImage.Colour) = (hovered, hovered ? oneAlpha : zeroAlpha);
        var offset = hovered ? offsetAnimation : 0;
        var (moved, rest) = newMove ? (textComponentToMove.Node, textPos) : (Node, buttonPos);
        Tween.KillAll(moved);
        moved.MoveXTo(rest.X - offset, SlideTime);
        if (!newMove) arrowImage.Node.X = arrorwPos.X + offset;
    }
}
