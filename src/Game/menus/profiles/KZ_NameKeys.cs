/*
 * Takes a name from the keyboard or the on-screen keys, cleans it, and creates the profile once
 * the player confirms. Initialize puts the suggested name in the field, registers SaveName and
 * NoButton as the pop-up's answers, and lifts the cover; ResumeTyping then sets INPUT_NAME, which
 * ConfirmName requires. A "no" leads back to ResumeTyping. The deleteFocusedName flag links the
 * two ways of typing: EnterCharacter and OnValueChanged both read it to drop the suggestion.
 */
using System.Text.RegularExpressions;
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

/// <summary>The screen on which the player names the barista of a new profile.</summary>
public sealed partial class KZ_NameKeys : KZ_GenericSingelton<KZ_NameKeys>
{
    public const int MAX_CHARACTER_LENGTH = 12;
    public const int MIN_CHARACTER_LENGTH = 1;
    public const int EMPTY_CHARACTER_LENGTH = 0;

    private const float FadeTime = 0.5f;
    private const float FlashTime = 0.3f;
    private const float SuggestionAlpha = 0.45f;

    public required Button submitNameButton, backMainMenuButton;
    public required TextField playerNameInput;
    public required Visual noTextAimationImage, blackCoverPanel;
    public required OnScreenKeys keys;
    public string enteredCharacter = "";

    /// <summary>Nothing sets it: the field shows the whole name, and <see cref="enteredCharacter"/> the last key.</summary>
    public string currentCharacter = "";

    /// <summary>The field still holds the suggested name, which the first letter replaces.</summary>
    private bool deleteFocusedName;

    private string Name { get => playerNameInput.Text; set => playerNameInput.Text = value; }

    public void Initialize(int indexProfile)
    {
        // Cleared before the text is set: with the flag left over from an earlier visit,
        // OnValueChanged would strip the suggestion down to nothing. MarkAsSuggestion comes after
        // the text for a like reason, as OnValueChanged unmarks it.
        deleteFocusedName = false;
        Name = KZ_Static.PLAYERDEFAULT_NAME;
        MarkAsSuggestion(true);
        backMainMenuButton.Node.Visible = KZ_ExpoBuildManager.Instance is not null;
        // Only registers the answers, with no question and nothing shown; ConfirmName opens the
        // pop-up later, when the name is known.
        KZ_PopUpManager.Instance?.SetPopUpConfirmation(
            () => SaveName(indexProfile), NoButton, "", showPopUp: false, KZ_PopUpManager.ConfirmationButton.YES);

        blackCoverPanel.CoverAtOnce();
        blackCoverPanel.Uncover(FadeTime).Then(ResumeTyping);
    }

    public void EnterCharacter(string character)
    {
        if (deleteFocusedName) Name = "";
        // At 12 characters the key is dropped, and enteredCharacter keeps the key before it.
        if (Name.Length < MAX_CHARACTER_LENGTH) Name += enteredCharacter = character;
    }

    public void Backspace() => playerNameInput.Backspace();

    public void ConfirmName()
    {
        if (Controls.State != INPUT_NAME) return;
        // OnValueChanged trims leading spaces, so a name of spaces alone arrives here empty and is
        // refused.
        if (Name.Length < MIN_CHARACTER_LENGTH)
        {
            FlashEmptyName();
            return;
        }
        StopTyping();
        var question = Terms.Translate("inputNameUI/isValueCorrect").Replace("[VALUE]", Name);
        KZ_PopUpManager.Instance?.OpenPopUpConfirmationUI(question, KZ_PopUpManager.ConfirmationButton.YES);
    }

    public void ControllerBackToMainMenu()
    {
        if (backMainMenuButton.Node.Visible) BackToMainMenu();
    }

    public void BackToMainMenu()
    {
        StopTyping();
        KZ_MainMenuManager.Instance?.BackToMainMenu();
        blackCoverPanel.CoverScreen(FadeTime);
    }

    protected override void OnWake()
    {
        base.OnWake();
        playerNameInput.Changed += OnValueChanged;
        submitNameButton.Bind(ConfirmName);
        backMainMenuButton.Bind(BackToMainMenu);
        keys.Typed += EnterCharacter;
        keys.backspaceKey.Bind(Backspace);
    }

    [GeneratedRegex(@"[^\w\s]")]
    private static partial Regex Symbols();

    private void OnValueChanged(string text)
    {
        var suggestion = KZ_Static.PLAYERDEFAULT_NAME;
        // Typing behind the suggestion replaces it: with "Sam" suggested, "Samx" becomes "x".
        // Deleting a letter gives "Sa", which no longer starts with the suggestion and is kept as
        // the player's own text.
        if (deleteFocusedName && text.StartsWith(suggestion, StringComparison.Ordinal)) text = text[suggestion.Length..];
        MarkAsSuggestion(false);
        // Letters, digits, underscores and inner spaces stay, so " Al-ice!" becomes "Alice". The
        // suggestion flag is already down, so a further change event from this assignment cannot
        // strip the name again.
        Name = Symbols().Replace(text, "").TrimStart(' ');
        // Capitals come on for the first letter and after a space. This must follow
        // MarkAsSuggestion, which switches them off.
        keys.Capitals = Name.Length == EMPTY_CHARACTER_LENGTH || Name.EndsWith(' ');
    }

    private void MarkAsSuggestion(bool isSuggestion)
    {
        deleteFocusedName = keys.Capitals = isSuggestion;
        playerNameInput.Display.Alpha = isSuggestion ? SuggestionAlpha : 1;
    }

    private void ResumeTyping()
    {
        playerNameInput.BeginEditing();
        Controls.State = INPUT_NAME;
    }

    private void StopTyping()
    {
        playerNameInput.EndEditing();
        Focus.Clear();
    }

    /// <summary>
    /// Waits out the frame in which the pop-up was answered before the field takes input again.
    /// </summary>
    private void NoButton() => RunAfter(Wait.EndOfFrame, ResumeTyping);

    private void FlashEmptyName()
    {
        var flash = noTextAimationImage;
        // Submitting an empty name again restarts the flash from transparent instead of running
        // two tweens on one image.
        Tween.KillAll(flash);
        (flash.Alpha, flash.Node.Visible) = (0, true);
        flash.FadeTo(1, FlashTime).Eased(Ease.InOutBounce).Looped(2).Then(() => flash.Node.Visible = false);
    }

    private void SaveName(int index)
    {
        if (KZ_ChangeScreen.Instance is { onLoadingTransition: true }) return;
        Controls.State = TWEENING;
        KZ_SaveLoadManager.CreateNewProfileData(Name, index, save: KZ_SaveLoadManager.IsSavingOn);
        // With saving on, the player returns to the main menu under the new name; without it, the
        // profile is created unsaved and the game goes straight to the opening scene.
        if (KZ_SaveLoadManager.IsSavingOn)
        {
            KZ_ProfileUIManager.Instance?.UpdateProfileNameUI();
            BackToMainMenu();
        }
        else
        {
            KZ_ChangeScreen.Instance?.ChangeScreen(KZ_Static.SCENE_OPENING_SCENE);
        }
    }
}
