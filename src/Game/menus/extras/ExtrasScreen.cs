namespace Slackwater.Game;

/// <summary>A screen that fades in over the extras submenu, and fades back to it.</summary>
public abstract class ExtrasScreen : Component
{
    public Visual blackCoverPanel = null!;

    protected Tween FadeIn()
    {
        blackCoverPanel.CoverAtOnce();
        return blackCoverPanel.Uncover(KZ_MainMenuManager.ShortFade);
    }

    protected void Leave()
    {
        StopRoutines();
        Focus.Clear();
        Controls.State = InputState.TWEENING;
        KZ_MainMenuManager.Instance?.BackToMainMenuToExtrasMenu();
        blackCoverPanel.CoverScreen(KZ_MainMenuManager.ShortFade);
    }
}
