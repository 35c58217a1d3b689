/*
 * Turns held fast-forward controls and the submit action into a request for the next line.
 * ReadControls fetches the controller manager and menu actions on first need, and reads nothing,
 * submit included, until the controller manager exists. The dialogue manager has a say in whether
 * a held control may skip; without one, skipping is allowed.
 */
namespace Slackwater.Game;

/// <summary>Adds the submit action and the held fast-forward controls to a speech box's input.</summary>
public class StoryDialogInput(Writer writer) : DialogInput(writer)
{
    public static bool IsInDialogue => Cafe.IsEndless || Controls.State == InputState.IN_DIALOGUE;

    private KZ_ControllerInputManager? controllermanager;
    private MenuActions? currentUiInputModule;
    private KZ_DialogueManager? dialogueManager;

    /// <summary>The night's dialogue manager has been looked for; the endless mode has none.</summary>
    private bool initDialogManager;

    public override bool CheckCurrentStateOnDialogue() => IsInDialogue;

    public bool GetStatusFastFowardPress() => DialogueManager?.GetFastFowardPress() ?? false;

    public bool CheckContaintDialogue() => DialogueManager?.CheckCanSkipDialogue() ?? true;

    private KZ_DialogueManager? DialogueManager
    {
        get
        {
            // The flag, not a null test, ends the search, so a null result is kept as well.
            if (!initDialogManager) (dialogueManager, initDialogManager) = (KZ_GameManager.Instance?.dialogueManager, true);
            return dialogueManager;
        }
    }

    protected override void ReadControls()
    {
        controllermanager ??= KZ_ControllerInputManager.Instance;
        currentUiInputModule ??= Input.Menu;
        if (controllermanager is null) return;
        var (pad, keys) = (controllermanager.playerActions, controllermanager.keyboardHotkeyManager.keyboardPlayerActions);
        // Pad and keyboard count only while cancelEnabled is set; the dialogue manager's own press
        // counts regardless.
        var isHeld = (cancelEnabled && (pad.RBButton.IsHeld || keys.Skip.IsHeld)) || GetStatusFastFowardPress();
        if (isHeld && CheckContaintDialogue())
        {
            DialogueManager?.fastFowardButton?.ButtonChangePressed(true);
            SetNextLineFlag();
        }
        if (currentUiInputModule.Submit.WasPressed) SetNextLineFlag();
    }
}
