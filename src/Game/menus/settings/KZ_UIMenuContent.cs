namespace Slackwater.Game;

/// <summary>A row of a menu that keeps its own cursor. It tells that menu when it is pointed at.</summary>
public class KZ_UIMenuContent : Component, IPointerListener, IFocusListener
{
    public required Visual arrowCursor;
    public int arrayIdx;

    public virtual void OnPointerEnter() => EventHoverMouse();

    /// <summary>The pointer also leaves when a pad takes over, which must not put out the pad's cursor.</summary>
    public virtual void OnPointerExit()
    {
        if (!Controls.UsingPad) EventExitMouse();
    }

    public virtual void OnPointerClick() => ButtonOnClickEvent();
    public virtual void OnSubmit() => ButtonOnClickEvent();

    /// <summary>The menu puts out every row's arrow; a subclass then shows its own.</summary>
    public virtual void EventHoverMouse()
    {
        if (Controls.UsingPad) KZ_AudioManager.Instance?.PlayButtonHoverSFX();
        if (Node.GetAbove<KZ_OptionsUIManager>() is { } pauseMenu)
        {
            pauseMenu.CursorMenuIdxManager(arrayIdx);
            pauseMenu.ClearArrows();
        }
        else if (KZ_MainMenuManager.Instance is { } mainMenu)
        {
            mainMenu.CursorMenuIdxManager(arrayIdx);
            mainMenu.ClearOptionArrows();
        }
    }

    public virtual void EventExitMouse() { }
    public virtual void ButtonOnClickEvent() { }

    public void SetMenuIndex(int index) => arrayIdx = index;

    void IPointerListener.PointerEntered() => OnPointerEnter();
    void IPointerListener.PointerLeft() => OnPointerExit();
    void IPointerListener.PointerClicked() => OnPointerClick();
    void IFocusListener.Submitted() => OnSubmit();
}
