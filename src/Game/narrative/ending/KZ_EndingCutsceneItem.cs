/*
 * Plays the ending cards one after another, each as a fixed chain of timed steps. InitContent
 * resets the index and starts the first card; from there RunNextStep takes currentState as the
 * step just finished, stops its routine and has Begin start the next. A step that runs out and a
 * press seen by UpdateFunction both go through RunNextStep, so they leave the same state behind.
 * After FadeOutText the next card starts, or the caller's onComplete runs when none is left.
 */
namespace Slackwater.Game;

/// <summary>Deals the ending's cards in steps that a press cuts short: photo, text, happier photo, last line.</summary>
public sealed class KZ_EndingCutsceneItem : Component
{
    private const float PhotoTime = 1.2f;
    private const float TextFadeTime = 0.9f;
    private const float ReadingTime = 3;
    private const float PauseBetweenCards = 1.2f;

    public required Node canvasGroup;
    public required Func<Node, KZ_EndingCutsceneItemImage> imagePanelPrefab;
    public required Node contentPanel;
    public required Label creditsText;
    public required Label credits2Text;
    public List<KZ_EndingCutsceneItemImage> endingCutsceneItemImage = [];
    public KZ_EndingCutsceneItemImage currentEndingCutsceneItemImage = null!;

    /// <summary>The next card to start.</summary>
    public int currentIndex;
    public EndingState currentState;
    public string[] currentDialogue = [];
    public KZ_EndingCutsceneScriptableObject currentEndingCutsceneSO = null!;
    public bool canSkip;

    private Action? curruntOnComplete;
    private Routine? currentCorutine;

    public enum EndingState { None, ImageFading1, TextFading1, ImageFading2, TextFading2, FadeOutText }

    public bool isRunning => currentCorutine is { IsRunning: true };

    public static string[] GetDialogueEndingCutscene(KZ_EndingCutsceneScriptableObject scriptableStoryArcData) =>
        scriptableStoryArcData.EndedWell
            ? scriptableStoryArcData.endingGoodLocaliztionTextId
            : scriptableStoryArcData.endingNormalLocaliztionTextId;

    public void InitContent(KZ_EndingCutsceneScriptableObject[] scriptableStoryArcData, Action onComplete)
    {
        currentIndex = 0;
        // Holds the local function, not the caller's callback: it runs after each card, and
        // onComplete only once the cards have run out.
        curruntOnComplete = StartNextCard;
        StartNextCard();

        void StartNextCard()
        {
            // A press can cut the closing fade short, so both texts are forced transparent before
            // the next card.
            Settle(creditsText, 0);
            Settle(credits2Text, 0);
            currentState = EndingState.None;
            // An empty array ends up here on the first call, so onComplete then runs before
            // InitContent returns.
            if (currentIndex >= scriptableStoryArcData.Length)
            {
                onComplete();
                return;
            }
            currentEndingCutsceneSO = scriptableStoryArcData[currentIndex++];
            RunNextStep();
        }
    }

    public void UpdateFunction(float elapsedTime)
    {
        if (canSkip && Controls.SubmitOrClickPressed) RunNextStep();
    }

    private static void Settle(Label text, float alpha)
    {
        // Running fades go first, as a live tween would keep changing the alpha set below.
        Tween.KillAll(text);
        text.Alpha = alpha;
    }

    private static string Paragraphs(IEnumerable<string> ids) =>
        string.Join("\n\n", ids.Select(id => KZ_Static.localizer.DirectLocalization(KZ_Localizer.CREDIT_CUTSCENE + id)));

    private static IEnumerable<Wait> ShowText(Label text)
    {
        yield return text.FadeTo(1, TextFadeTime);
        yield return Wait.Seconds(ReadingTime);
    }

    private void RunNextStep()
    {
        // Presses are shut out until Begin lets them in again, and so have no effect after the
        // last card.
        canSkip = false;
        currentCorutine?.Stop();
        switch (currentState)
        {
            case EndingState.None:
                Begin(EndingState.ImageFading1, ShowPhoto());
                break;
            case EndingState.ImageFading1:
                Begin(EndingState.TextFading1, ShowText(creditsText));
                break;
            case EndingState.TextFading1:
                // The step may have been cut in mid-fade, so the text is brought to full strength
                // before moving on.
                Settle(creditsText, 1);
                Begin(EndingState.ImageFading2, ShowGoodPhoto());
                break;
            case EndingState.ImageFading2:
                Begin(EndingState.TextFading2, ShowText(credits2Text));
                break;
            case EndingState.TextFading2:
                Settle(credits2Text, 1);
                Begin(EndingState.FadeOutText, HideTexts());
                break;
            default:
                curruntOnComplete?.Invoke();
                break;
        }
    }

    private void Begin(EndingState state, IEnumerable<Wait> step)
    {
        (currentState, canSkip) = (state, true);
        currentCorutine = Run(StepThenNext());

        IEnumerable<Wait> StepThenNext()
        {
            yield return Wait.For(step);
            RunNextStep();
        }
    }

    private IEnumerable<Wait> ShowPhoto()
    {
        // However many lines a card has, the last is held back.
        currentDialogue = GetDialogueEndingCutscene(currentEndingCutsceneSO);
        // With three ids the first two form one block and the third the other. With a single id
        // the first block is empty, yet its step still lasts 0.9 + 3 seconds unless a press ends
        // it.
        creditsText.Text = Paragraphs(currentDialogue.SkipLast(1));
        credits2Text.Text = Paragraphs(currentDialogue.TakeLast(1));

        var photo = currentEndingCutsceneItemImage = imagePanelPrefab(contentPanel);
        endingCutsceneItemImage.Add(photo);
        photo.endingGoodImage.Colour = Colour.White.WithAlpha(0);
        photo.SetEndingCutsceneItemImage(ArcEndingStatus.NORMAL, currentEndingCutsceneSO);
        yield return Wait.Seconds(PhotoTime);
    }

    private IEnumerable<Wait> ShowGoodPhoto()
    {
        // On a card that did not end well this starts no new picture, but the pause still passes.
        currentEndingCutsceneItemImage.SetEndingCutsceneItemImage(ArcEndingStatus.GOOD, currentEndingCutsceneSO);
        yield return Wait.Seconds(PhotoTime);
    }

    private IEnumerable<Wait> HideTexts()
    {
        // Both fades run together and take equally long, so waiting for the second covers both.
        credits2Text.FadeTo(0, TextFadeTime);
        yield return creditsText.FadeTo(0, TextFadeTime);
        yield return Wait.Seconds(PauseBetweenCards);
    }
}
