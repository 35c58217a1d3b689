using static Slackwater.Game.KZ_PopUpManager.ConfirmationButton;

namespace Slackwater.Game;

// The save and load rows.
public sealed partial class KZ_OptionsUIManager
{
    public const float OPEN_SAVEUI_POSITION = 0;
    public const float CLOSE_SAVEUI_POSITION = -678;
    public const float OPEN_LOADUI_POSITION = 0;
    public const float CLOSE_LOADUI_POSITION = -744;
    public const float TWEEN_DURATION_SAVE_LOAD = 0.9f;
    private const float FailedAutosaveShownFor = 5;

    /// <summary>The calendar's canvas, and the page on it.</summary>
    public Node? saveDataUICanvasPanel, saveDataUIPanelRect;

    /// <summary>The calendar's content, and the caption of its way back, which fade out before the page slides away.</summary>
    public Node? saveLoadUICanvasGroup, closeSaveLoadButton;

    public Picture? spriteNoCharacterIconSave;

    /// <summary>One of the two is shown after every attempt to save.</summary>
    public required Node savedNotice, notSavedNotice;

    /// <summary>Shown over the story for a while when an autosave could not be written.</summary>
    public required Node failedAutosaveNotice;

    public void SaveGameButtonOnclick()
    {
        PlayClick();
        HideSaveOutcome();
        if (StoryEntry.QuickSaveStatus != QuickSaveDataStatus.VALID)
        {
            Confirm(KZ_Localizer.SAVE_POPUP, Save, YES);
            return;
        }
        var old = new SaveSummary(KZ_Static.profileData);
        KZ_PopUpManager.Instance?.SetPopUpLoad(
            Save,
            DelayClosePopUp,
            old.Faces is { Count: > 0 } faces ? faces : [spriteNoCharacterIconSave],
            Terms.Translate(KZ_Localizer.OVERWRITE_POPUP),
            Terms.Translate(KZ_Localizer.LOAD_POPUP).Replace("[VALUE]", $"\n{old.DayNumber}\n{old.Date()}\n{old.Time}"),
            showPopUp: true,
            YES);
    }

    public void LoadGameButtonOnclick()
    {
        PlayClick();
        HideSaveOutcome();
        ReadyCalendar(OPEN_LOADUI_POSITION);
        KZ_GameManager.Instance?.saveMenuManager.OnClickSaveLoad(saveMode: false);
    }

    public void CloseSaveLoadMenu(bool isSave) => Run(LowerCalendar(isSave));

    public void ShowSaveOutcome(bool saved) => (savedNotice.Visible, notSavedNotice.Visible) = (saved, !saved);

    public void ShowFailedAutosave()
    {
        failedAutosaveNotice.Visible = true;
        RunAfter(Wait.Seconds(FailedAutosaveShownFor), () => failedAutosaveNotice.Visible = false);
    }

    private void HideSaveOutcome() => savedNotice.Visible = notSavedNotice.Visible = false;

    private void Save()
    {
        DelayClosePopUp();
        ShowSaveOutcome(KZ_GameManager.Instance?.saveLoadInGameManager.SaveGameState(false) ?? false);
    }

    /// <summary>Closing faded and lowered the calendar; it has to stand where it opens, whole, before it is shown again.</summary>
    private void ReadyCalendar(float openY)
    {
        saveDataUIPanelRect?.Y = openY;
        saveLoadUICanvasGroup?.Opacity = 1;
        closeSaveLoadButton?.Opacity = 1;
    }

    private IEnumerable<Wait> LowerCalendar(bool isSave)
    {
        (Controls.State, overlayPanel.Visible) = (InputState.TWEENING, true);
        saveLoadUICanvasGroup?.FadeTo(0, FADE_DURATION).Eased(Ease.Linear).Unscaled();
        var caption = closeSaveLoadButton?.FadeTo(0, FADE_DURATION).Eased(Ease.Linear).Unscaled();
        SetLastButtonHover();
        if (caption is not null) yield return caption;
        if (saveDataUIPanelRect is { } page)
        {
            yield return page.Lower(isSave ? CLOSE_SAVEUI_POSITION : CLOSE_LOADUI_POSITION, TWEEN_DURATION_SAVE_LOAD)
                .Eased(Ease.Linear);
        }
        saveDataUICanvasPanel?.Visible = false;
        (gamePausedCanvasPanel.Visible, overlayPanel.Visible) = (true, false);
        ChangeGameState(GameState.CLOSE_SAVE_LOAD_IN_GAME);

        if (isSave || KZ_ControllerInputManager.Instance is not { isLoadingGame: true } input) yield break;
        input.isLoadingGame = false;
        ChangeGameState(GameState.DIALOGUE_INGAME);
    }
}
