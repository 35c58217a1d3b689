/*
 * Slides the settings panel in over the pause menu and out again, and hands changed dialogue
 * settings to the running dialogue. Opening and closing each run as a coroutine that starts with
 * BeginSlide and ends by announcing a new game state. In between, the input state set there is
 * TWEENING, in which PauseGame returns early. The dialogue overrides let the base class act first
 * and then copy from Settings, so that order must stay. The dialogue manager is fetched in OnStart
 * and may be null.
 */
namespace Slackwater.Game;

// The settings panel during play, whose dialogue rows act on the running dialogue too.
public sealed partial class KZ_OptionsUIManager
{
    public const float OPEN_OPTION_POSITION = 420;
    public const float OPEN_OPTIONENDLESS_POSITION = 220;
    public const float CLOSE_OPTION_POSITION = 0;
    public const float TWEEN_DURATION_OPTION = 0.9f;

    public required Node optionsCanvasPanel, optionsUICanvasGroup, optionsPanelRect;
    public required Button closeOptionsMenuButton;
    public required KZ_OptionsButtonPanel optionButtonPanel;

    private KZ_DialogueManager? dialogueManager;
    private Action? onAutoDialogueChange, onSkipDialogueChange;

    public List<KZ_OptionButtonContent> optionButtonList => optionButtonPanel.buttonList;

    public void AddOnAutoDialogueChange(Action action) => onAutoDialogueChange += action;

    public void AddOnSkipDialogueChange(Action action) => onSkipDialogueChange += action;

    public override void ChangeAutoDialogue()
    {
        base.ChangeAutoDialogue();
        TellDialogue();
        onAutoDialogueChange?.Invoke();
    }

    public override void ChangeSkipTextDialogue()
    {
        base.ChangeSkipTextDialogue();
        TellDialogue();
        onSkipDialogueChange?.Invoke();
    }

    public override void ChangeTextSpeed(bool faster)
    {
        base.ChangeTextSpeed(faster);
        TellDialogue();
    }

    public void OpenOptions() => Run(RaiseSettings());

    public void CloseOptions() => Run(LowerSettings());

    /// <summary>
    /// Copies every dialogue setting whichever one changed, so OnStart can also use it to bring a
    /// fresh dialogue into line. With no dialogue manager it does nothing.
    /// </summary>
    private void TellDialogue()
    {
        if (dialogueManager is not { } dialogue) return;
        (dialogue.autoDialog, dialogue.skipAllText) = (Settings.AutoDialogue, Settings.SkipAllText);
        dialogue.dialogueSpeed = Settings.DialogueSpeed;
        dialogue.SetTextSpeedWritter((float)Settings.DialogueSpeed);
    }

    private void BeginSlide()
    {
        PlayClick();
        HideSaveOutcome();
        (cursorMenuIdx, Controls.State, overlayPanel.Visible) = (0, InputState.TWEENING, true);
    }

    private IEnumerable<Wait> RaiseSettings()
    {
        BeginSlide();
        (optionsCanvasPanel.Visible, gamePausedCanvasPanel.Visible) = (true, false);
        // The contents start transparent, so the panel rises empty and they fade in only once it
        // stands.
        optionsUICanvasGroup.Opacity = optionButtonPanel.optionArrowLine.Opacity = 0;
        ResetOptionCursor();
        yield return optionsPanelRect.Raise(
            Cafe.IsEndless ? OPEN_OPTIONENDLESS_POSITION : OPEN_OPTION_POSITION, TWEEN_DURATION_OPTION);
        // Not waited for, unlike the fade in LowerSettings: the overlay goes and the state changes
        // while the contents are still appearing.
        Sheets.FadeContent(optionsUICanvasGroup, optionButtonPanel.optionArrowLine, 1, FADE_DURATION);
        overlayPanel.Visible = false;
        ChangeGameState(GameState.OPTIONS_INGAME);
    }

    private IEnumerable<Wait> LowerSettings()
    {
        BeginSlide();
        yield return Sheets.FadeContent(optionsUICanvasGroup, optionButtonPanel.optionArrowLine, 0, FADE_DURATION);
        yield return optionsPanelRect.Lower(CLOSE_OPTION_POSITION, TWEEN_DURATION_OPTION);
        (optionsCanvasPanel.Visible, gamePausedCanvasPanel.Visible, overlayPanel.Visible) = (false, true, false);
        SetLastButtonHover();
        // Reached only after the fade and the slide have both finished, so a routine stopped
        // midway does not get to this save.
        KZ_SaveLoadManager.SaveSettingData();
        ChangeGameState(GameState.CLOSE_OPTIONS_INGAME);
    }
}
