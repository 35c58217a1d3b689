/*
 * Clears the café's interface away while another mode is on screen, and brings it back; in each
 * setter, true shows and false puts away. The latte art and glass setters switch the background at
 * once. The button setters go through Fade, which blocks input immediately and lets the opacity
 * follow.
 */
namespace Slackwater.Game;

/// <summary>Puts the café's canvases and corner buttons away while another screen needs the room.</summary>
public sealed class KZ_CanvasUIManager : KZ_GenericSingelton<KZ_CanvasUIManager>
{
    private const float FadeTime = 0.3f;

    public Node? canvasIngame, canvasUI, canvasUIGamePause, latteArtCanvas;
    public required Node inGameBackground, ingameButtonUI;
    public Node? fastFowardButton, autoDialogueButton;
    public bool ingameButtonInteractable = true;

    public void SetActiveAnotherCanvasLatteArtMode(bool setactive)
    {
        inGameBackground.Visible = setactive;
        // Not hidden, since that would end the routines that run on them.
        foreach (var canvas in new[] { canvasIngame, canvasUI, canvasUIGamePause }.OfType<Node>())
            (canvas.Opacity, canvas.IgnoresPointer) = (setactive ? 1 : 0, !setactive);
    }

    public void SetActiveAnotherCanvasGlassBrewMode(bool setactive) => inGameBackground.Visible = setactive;

    public void SetActiveIngameButtonBrewMode(bool setactive)
    {
        SetActiveFastFowardButton(setactive);
        SetActiveAutoDialogueButton(setactive);
    }

    public void SetActiveFastFowardButton(bool setactive) => Fade(fastFowardButton, setactive);

    public void SetActiveAutoDialogueButton(bool setactive) => Fade(autoDialogueButton, setactive);

    /// <summary>
    /// The assignment inside the call records the flag at once, before the fade has run.
    /// </summary>
    public void SetActiveIngameButtonUIGlassMode(bool setactive) => Fade(ingameButtonUI, ingameButtonInteractable = setactive);

    private static void Fade(Node? group, bool shown)
    {
        if (group is null) return;
        group.Locked = group.IgnoresPointer = !shown;
        // Ends a fade still under way, so that hiding and showing within 0.3 seconds does not
        // leave two tweens pulling the opacity towards 0 and 1.
        Tween.KillAll(group);
        group.FadeTo(shown ? 1 : 0, FadeTime);
    }
}
