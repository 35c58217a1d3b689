namespace Slackwater.Game;

/// <summary>What the barista says before and after a run, a line to a click.</summary>
public sealed class KZ_EndlessModeDialogManager : Component
{
    public Colour bartistaNameColor = Colour.Hex("#987551");

    private int currentIndex;
    private List<string> openingDialog = [];
    private List<string> closingDialog = [];
    private int openigDialogueLength;
    private int closingDialogueLength;

    public void Init()
    {
        openingDialog = KZ_Static.localizer.OpeningEndlessModeDialogueLocalization();
        closingDialog = KZ_Static.localizer.ClosingEndlessModeDialogueLocalization();
        (openigDialogueLength, closingDialogueLength) = (openingDialog.Count, closingDialog.Count);
        currentIndex = 0;
    }

    /// <summary>Says the next line; true when there was none left.</summary>
    public bool ShowDialogueOpening(Action? onFinishDialogue) => SayNext(openingDialog, openigDialogueLength, onFinishDialogue);

    /// <inheritdoc cref="ShowDialogueOpening"/>
    public bool ShowDialogueClosing(Action? onFinishDialogue) => SayNext(closingDialog, closingDialogueLength, onFinishDialogue);

    public void SetSayDialogText(string text, Action? onComplete)
    {
        var box = SayDialog.GetSayDialog()!;
        var name = KZ_Static.profileData.ProfileName;
        box.SetCharacterName(name == "" ? KZ_Static.PLAYERDEFAULT_NAME : name, bartistaNameColor);
        box.writer.writingSpeed = (float)KZ_Static.userSettingsData.DialogueSpeed;
        box.Say(text, new SayOptions(), onComplete);
    }

    private bool SayNext(List<string> lines, int length, Action? onFinishDialogue)
    {
        Controls.State = InputState.ENDLESS_DIALOGUE;
        if (currentIndex < length)
        {
            SetSayDialogText(lines[currentIndex++], () => SayNext(lines, length, onFinishDialogue));
            return false;
        }

        // Put back first, so that a monologue begun from the callback starts at its own first line.
        currentIndex = 0;
        onFinishDialogue?.Invoke();
        return true;
    }
}
