namespace Slackwater.Game;

/// <summary>Adds the submit action and the held fast-forward controls to a speech box's input.</summary>
public class StoryDialogInput(Writer writer) : DialogInput(writer)
{
    public static bool IsInDialogue => Cafe.IsEndless || Controls.State == InputState.IN_DIALOGUE;

    private static KZ_DialogueManager? dialogueManager => KZ_GameManager.Instance?.dialogueManager;

    public override bool CheckCurrentStateOnDialogue() => IsInDialogue;

    public bool GetStatusFastFowardPress() => dialogueManager?.GetFastFowardPress() ?? false;

    public bool CheckContaintDialogue() => dialogueManager?.CheckCanSkipDialogue() ?? true;

    protected override void ReadControls()
    {
        var isHeld = (cancelEnabled && (Controls.Pad.RBButton.IsHeld || Controls.Keys.Skip.IsHeld)) || GetStatusFastFowardPress();
        if (isHeld && CheckContaintDialogue())
        {
            dialogueManager?.fastFowardButton?.ButtonChangePressed(true);
            SetNextLineFlag();
        }
        if (Input.Menu.Submit.WasPressed) SetNextLineFlag();
    }
}
