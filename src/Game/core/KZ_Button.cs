/*
 * Funnels pointer and focus notices into three overridable events. Each explicit interface method
 * calls its On... counterpart, which calls MouseHoverEvent, MouseUnHoverEvent or
 * ButtonOnClickEvent. Override one of those three to change both kinds of input, or an On...
 * method to change only one.
 */
namespace Slackwater.Game;

/// <summary>
/// Sits beside a button and turns the pointer and the focus alike into hover, unhover and click, with their sounds.
/// </summary>
public class KZ_Button : Component, IPointerListener, IFocusListener
{
    public Button button = null!;
    public int indexButton;

    public virtual void OnPointerEnter() => MouseHoverEvent();

    public virtual void OnPointerExit() => MouseUnHoverEvent();

    public virtual void OnSelect() => MouseHoverEvent();

    public virtual void OnDeselect() => MouseUnHoverEvent();

    public virtual void OnPointerClick() => ButtonOnClickEvent();

    public virtual void OnSubmit() => ButtonOnClickEvent();

    /// <summary>
    /// Also done in OnAttach; ??= keeps a button that is already set, so repeating it is harmless.
    /// </summary>
    public virtual void Init() => button ??= Node.Get<Button>()!;

    public virtual void MouseHoverEvent()
    {
        // Hovering is silent unless a pad is in use.
        if (Controls.UsingPad) KZ_AudioManager.Instance?.PlayButtonHoverSFX();
    }

    public virtual void MouseUnHoverEvent() { }

    public virtual void ButtonOnClickEvent() => KZ_AudioManager.Instance?.PlayButtonClickSFX();

    public void SetMenuIndex(int index) => indexButton = index;

    public void AddButtonOnClick(Action action, bool removeAllListeners)
    {
        // Must come before the addition, or the new action would be dropped too. Without it,
        // actions pile up with each call.
        if (removeAllListeners) button.ForgetHandlers();
        button.Clicked += action;
    }

    void IPointerListener.PointerEntered() => OnPointerEnter();

    void IPointerListener.PointerLeft() => OnPointerExit();

    void IPointerListener.PointerClicked() => OnPointerClick();

    void IFocusListener.FocusGained() => OnSelect();

    void IFocusListener.FocusLost() => OnDeselect();

    void IFocusListener.Submitted() => OnSubmit();

    protected override void OnAttach() => button ??= Node.Get<Button>()!;

    protected override void OnStart() => Init();
}
