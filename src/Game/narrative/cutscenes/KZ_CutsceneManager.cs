/*
 * Steps through the pictures, with index as the picture and dialogueCutsceneIndex as the line
 * within it. A press either completes the line being typed or makes CheckIndexCutscene move on and
 * run DoCutscene, which changes the picture behind the black layer if it must and then calls
 * SetDialogueText. That method and InitText are empty here, for a subclass to supply the texts and
 * pass each line to Type. FinishLine closes a line and lets the next press through.
 */
namespace Slackwater.Game;

/// <summary>A row of pictures, each with lines that are typed out and that the player moves on.</summary>
public class KZ_CutsceneManager : KZ_BaseUpdateManager<KZ_CutsceneManager>
{
    private const float LetterTime = 0.06f;
    private const float CoverFadeTime = 1;
    private const float DarkTime = 0.6f;

    public required Node[] cutsceneObject;
    public List<string[]> cutsceneTextList = [];
    public required Label dialogueText;
    public required Image nextPointerImage;
    public required Node blackLayerImageCanvasGroup;
    public Sound? textBeep;
    public int index;
    public int dialogueCutsceneIndex;
    /// <summary>
    /// Lines per picture. CheckIndexCutscene reads it at index, so it needs an entry for each
    /// picture before the first press.
    /// </summary>
    public int[] dialogueCutsceneLength = [];

    /// <summary>A picture is changing or a line is being typed.</summary>
    public bool isRunning;
    public bool isTyping;
    public string currentWholeText = "";

    private Routine? displayTextCoroutine;

    public KZ_CutsceneManager() => singeltonDestroyOnLoad = true;

    public virtual void InputDetector(float elapsedTime)
    {
        if (!Controls.SubmitOrClickPressed) return;
        // A press during a picture change meets isRunning without isTyping and does nothing.
        if (!isRunning) CheckIndexCutscene();
        else if (isTyping) FinishLine();
    }

    public virtual void SetDialogueText() { }

    public virtual void InitText() { }

    public virtual void CheckIndexCutscene()
    {
        // Past the last picture index stays at the length, so further presses do not ask for the
        // next scene again.
        if (index >= cutsceneObject.Length) return;
        // With two lines on the first picture, the steps go from (0, 0) to (0, 1) and then to (1,
        // 0).
        if (dialogueCutsceneIndex < dialogueCutsceneLength[index] - 1) dialogueCutsceneIndex++;
        else (index, dialogueCutsceneIndex) = (index + 1, 0);
        Run(DoCutscene());
    }

    public virtual IEnumerable<Wait> DoCutscene()
    {
        if (index >= cutsceneObject.Length)
        {
            KZ_ChangeScreen.Instance!.ChangeScreen(KZ_Static.SCENE_DAILYCUTSCENE_SCENE);
            yield break;
        }

        // Only FinishLine clears this, so SetDialogueText has to lead to a Type call, or presses
        // stay without effect.
        isRunning = true;
        dialogueText.Text = "";
        nextPointerImage.Node.Hidden();
        // Finds nothing on the first picture or on a further line of the same one, so no cover
        // falls then.
        foreach (var earlier in cutsceneObject.Take(index).Where(panel => panel.Visible))
        {
            yield return blackLayerImageCanvasGroup.FadeTo(1, CoverFadeTime);
            yield return Wait.For(AfterCovering());
            (earlier.Visible, earlier.Opacity) = (false, 0);
        }
        // A picture that is already visible keeps its place without a fade, and the new line
        // starts directly.
        if (cutsceneObject[index] is { Visible: false } next)
        {
            (next.Visible, next.Opacity) = (true, 1);
            yield return Wait.For(BeforeUncovering());
            yield return blackLayerImageCanvasGroup.FadeTo(0, CoverFadeTime);
        }
        SetDialogueText();
    }

    public virtual IEnumerable<Wait> DisplayText()
    {
        dialogueText.Text = currentWholeText;
        // The length is read from the label after its text is set. Fifty letters take 3 seconds at
        // 0.06 each, and an empty line goes straight to FinishLine.
        for (int letters = 1, length = dialogueText.Length; letters <= length; letters++)
        {
            dialogueText.Revealed = letters;
            KZ_AudioManager.Instance?.PlaySfx(textBeep);
            yield return Wait.Seconds(LetterTime);
        }
        FinishLine();
    }

    protected virtual IEnumerable<Wait> AfterCovering() => [Wait.Seconds(DarkTime)];

    protected virtual IEnumerable<Wait> BeforeUncovering() => [Wait.Seconds(DarkTime)];

    protected void Type(string line)
    {
        (isTyping, currentWholeText) = (true, line);
        // Restarts through the shared field, which is how FinishLine can reach the routine that is
        // typing.
        Restart(ref displayTextCoroutine, DisplayText());
    }

    protected override void OnWake()
    {
        Enabled = KZ_Static.CheckInitialized();
        if (!Enabled) return;
        base.OnWake();
        KZ_AudioManager.Instance?.PlayOpeningCutsceneBGM();
        InitText();
        // Set only after the check has passed; until then Update finds null and reads no input.
        UpdateFunctionManager = InputDetector;
    }

    protected override void OnStart()
    {
        (index, dialogueCutsceneIndex) = (0, 0);
        // The cover is up before the first DoCutscene, so that a hidden first picture fades in
        // from black.
        blackLayerImageCanvasGroup.Visible = true;
        Run(DoCutscene());
    }

    protected override void Update() => UpdateFunctionManager?.Invoke(Clock.Delta);

    private void FinishLine()
    {
        // Reached from a press as well as from the end of DisplayText; after a press the routine
        // must stop, or its next letter would shorten the revealed text again.
        displayTextCoroutine?.Stop();
        dialogueText.Revealed = int.MaxValue;
        nextPointerImage.Node.Visible = true;
        isRunning = isTyping = false;
    }
}
