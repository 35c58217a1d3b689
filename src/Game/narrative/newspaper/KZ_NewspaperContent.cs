/*
 * Brings a front page in and takes the press that puts it down. OnWake moves the paper, cup and
 * button out of place and connects both buttons to OnClickNewspaper. DoAnimateNewsPaper then moves
 * the parts in one after another, about 1.8 seconds in all, and only at the end lets the buttons
 * be pressed. It relies on the starting places that OnWake has set.
 */
namespace Slackwater.Game;

/// <summary>One front page, with the cup and the button that follow it in. Either puts it down.</summary>
public sealed class KZ_NewspaperContent : Component
{
    private const float PaperTime = 0.9f;
    private const float CupTime = 0.6f;
    private const float ButtonTime = 0.3f;

    public required Node rectTransformComponent;
    public required Node cupRectTransform;
    public required Label mainHeadline;
    public required Label bigNews;
    public required Label smallNews;
    public required Label dateText;
    public required Button newspaperButton;
    public required Button newspaperButton2;
    public required Image newspaperIllustration;
    public required Node buttonStartDayCanvasGroup;
    public Sound? newspaperSFX;
    public Sound? glassSFX;
    public float offsetNewspaper = 40;
    public float offsetButton = 40;

    public IEnumerable<Wait> DoAnimateNewsPaper()
    {
        SetIntractableButton(false);
        KZ_AudioManager.Instance?.PlaySfx(newspaperSFX);
        yield return rectTransformComponent.MoveYTo(offsetNewspaper, PaperTime);
        yield return cupRectTransform.MoveTo(Vector2.Zero, CupTime);
        KZ_AudioManager.Instance?.PlaySfx(glassSFX);
        // Not waited for, so the fade runs alongside the button's move, which takes the same time.
        buttonStartDayCanvasGroup.FadeTo(1, ButtonTime);
        yield return newspaperButton.Node.MoveYTo(offsetButton, ButtonTime);
        // The input state changes before the buttons are enabled, so a press finds the game
        // already in reading mode.
        Controls.State = InputState.READING_NEWSPAPER;
        SetIntractableButton(true);
    }

    public void SetIntractableButton(bool intractable) =>
        newspaperButton.Interactable = newspaperButton2.Interactable = intractable;

    public void OnClickNewspaper()
    {
        // The page stays until the script hides it, and a second press must not start the chapter again.
        SetIntractableButton(false);
        KZ_GameManager.Instance?.saveLoadInGameManager.HideNewspaper();
    }

    protected override void OnWake()
    {
        // Offsets come from each part's own size, so they fit any layout: a paper 600 high starts
        // at -600 and later moves to offsetNewspaper.
        cupRectTransform.At(cupRectTransform.Size.X, -cupRectTransform.Size.Y);
        rectTransformComponent.At(0, -rectTransformComponent.Size.Y);
        newspaperButton.Node.Y = -newspaperButton.Node.Size.Y;
        buttonStartDayCanvasGroup.Opacity = 0;
        SetIntractableButton(false);
        newspaperButton.Clicked += OnClickNewspaper;
        newspaperButton2.Clicked += OnClickNewspaper;
    }
}
