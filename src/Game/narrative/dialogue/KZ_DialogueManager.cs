namespace Slackwater.Game;

/// <summary>The day's dialogue. This half presents lines; the other judges orders and branches.</summary>
public partial class KZ_DialogueManager : Component
{
    public KZ_FastFowardButton? fastFowardButton;
    public KZ_AutoDialogueButton autoDialogueButton = null!;
    public KZ_CutInAnimationUI cutInAnimationUI = null!;

    // Copies of the settings, which the options keep up to date.
    public bool autoDialog;
    public bool skipAllText;
    public DialogueSpeed dialogueSpeed = DialogueSpeed.DEFAULT;

    /// <summary>How far today's affection counts: the start of the day, and then the id of each order served.</summary>
    public string affectionCalculationBoundKey = KZ_Static.AFFECTION_BIGININGDAY_BOUNDKEY;

    public List<StorySayDialog> sayDialogues = [];

    /// <summary>Makes a speech box for a stage position that has none.</summary>
    public Func<Node, KZ_SayDialog>? sayDialogTemplate;

    /// <summary>The id of the line that started last.</summary>
    public string currentDialogueID = "";

    public Colour playerActiveDialogueBoxColor;
    public Colour playerNonActiveDialogueBoxColor;
    public Colour activeDialogueBoxColor;
    public Colour nonActiveDialogueBoxColor;
    public float writterSpeed = (float)DialogueSpeed.DEFAULT;

    public void Init()
    {
        affectionCalculationBoundKey = KZ_Static.AFFECTION_BIGININGDAY_BOUNDKEY;
        KZ_GameManager.Instance?.optionsUIManager.AddOnSkipDialogueChange(() => CheckCanSkipDialogue());
    }

    /// <summary>Brings one box to the front in the active colour, and dulls the others.</summary>
    public void SetActiveSayDialogue(StorySayDialog box, bool playerColours)
    {
        foreach (var other in sayDialogues)
            other.frame.Paint(playerColours ? playerNonActiveDialogueBoxColor : nonActiveDialogueBoxColor);
        box.frame.Paint(playerColours ? playerActiveDialogueBoxColor : activeDialogueBoxColor);
        box.Node.MoveToFront();
    }

    /// <summary>Fades away the boxes that earlier lines kept up.</summary>
    public void DismissKeptLines() => sayDialogues.ForEach(box => box.Dismiss());

    public void SetTextSpeedWritter(float speed) => sayDialogues.ForEach(box => box.writer.writingSpeed = speed);

    public void ChangeTextSpeedWritter() => SetTextSpeedWritter(writterSpeed);

    /// <summary>Whether the current line may be fast-forwarded. The button shows the answer.</summary>
    public bool CheckCanSkipDialogue()
    {
        var settings = KZ_Static.userSettingsData;
        var maySkip = !settings.AutoDialogue
            && (settings.SkipAllText || KZ_Static.profileData.DialoguesList.Contains(currentDialogueID));
        if (maySkip) fastFowardButton?.SetEnableFastFoward();
        else fastFowardButton?.SetDisableFastFoward();
        return maySkip;
    }

    public bool GetFastFowardPress() => fastFowardButton is { pressed: true };
}
