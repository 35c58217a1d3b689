namespace Slackwater.Game;

/// <summary>Applies a listed language as soon as it is pointed at or focused.</summary>
public sealed class KZ_LanguageButton : Component, IPointerListener, IFocusListener
{
    public int langIdx;
    public required Button button;

    public event Action? onSelectedEvent;

    void IPointerListener.PointerEntered() => Apply();

    void IFocusListener.FocusGained() => Apply();

    private void Apply()
    {
        KZ_Static.localizer.ChangeLanguage(KZ_Static.languageList[langIdx]);
        onSelectedEvent?.Invoke();
    }
}
