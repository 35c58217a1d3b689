/*
 * Supplies defaults that a page's animation overrides. OpenAnimation and CloseAnimation run the
 * matching Do routine, which must call onComplete itself, or whoever waits for the page never
 * continues.
 */
namespace Slackwater.Game;

/// <summary>A page's own choreography. Its flags say which of the page's usual behaviours it replaces.</summary>
public class ComicPanelAnimationBase : Component
{
    public bool usingDeactiveTransition;
    public bool usingOpenTransition = true;
    public bool usingCloseTransition = true;
    public bool usingDialogueTransition;

    public virtual void CustomTransistionDialogueByPosition(string position) { }

    public virtual void CustomTransistionDialogueByCharacter(string character) { }

    public virtual IEnumerable<Wait> DoOpenAnimation(Action onComplete) => AtOnce(onComplete);

    public virtual IEnumerable<Wait> DoCloseAnimation(Action onComplete) => AtOnce(onComplete);

    public virtual void DeactiveAllLayoutComicPanel() { }

    public void OpenAnimation(Action onComplete) => Run(DoOpenAnimation(onComplete));

    public void CloseAnimation(Action onComplete) => Run(DoCloseAnimation(onComplete));

    /// <summary>
    /// An iterator's body starts only when the routine is run, so onComplete is called then, not
    /// when the routine is created.
    /// </summary>
    private static IEnumerable<Wait> AtOnce(Action onComplete)
    {
        onComplete();
        yield return Wait.NextFrame;
    }
}
