namespace Slackwater.Game;

/// <summary>What the barista says before and after a run, a line to a click.</summary>
public sealed class KZ_EndlessModeDialogManager : Component
{
    public Colour bartistaNameColor = Colour.Hex("#987551");

    private int currentIndex;
    private List<string> openingDialog = [];
    private List<string> closingDialog = [];

    public void Init()
    {
        openingDialog = KZ_Static.localizer.OpeningEndlessModeDialogueLocalization();
        closingDialog = KZ_Static.localizer.ClosingEndlessModeDialogueLocalization();
        currentIndex = 0;
    }

    /// <summary>Says the next line; true when there was none left.</summary>
    public bool ShowDialogueOpening(Action? onFinishDialogue) => SayNext(openingDialog, onFinishDialogue);

    /// <inheritdoc cref="ShowDialogueOpening"/>
    public bool ShowDialogueClosing(Action? onFinishDialogue) => SayNext(closingDialog, onFinishDialogue);

    public void SetSayDialogText(string text, Action? onComplete)
    {
        var box = SayDialog.GetSayDialog()!;
        var name = KZ_Static.profileData.ProfileName;
        box.SetCharacterName(name == "" ? KZ_Static.PLAYERDEFAULT_NAME : name, bartistaNameColor);
        box.writer.writingSpeed = (float)KZ_Static.userSettingsData.DialogueSpeed;
        box.Say(text, new SayOptions(), onComplete);
    }

    private bool SayNext(List<string> lines, Action? onFinishDialogue)
    {
        Controls.State = InputState.ENDLESS_DIALOGUE;
        if (currentIndex < lines.Count)
        {
            SetSayDialogText(lines[currentIndex++], () => SayNext(lines, onFinishDialogue));
            return false;
        }

        currentIndex = 0;
        onFinishDialogue?.Invoke();
        return true;
    }
}
