/*
 * Fills the panels beside the calendar grid and handles their two buttons. SetSelectedData writes
 * a day's date and customers, and InitLastPlayInformation writes the quick save; both read the
 * shared state in KZ_Static. The labels double as storage: the pop-ups take their text back from
 * them, so a panel must be filled before its question is asked. A yes to the continue question
 * runs ContinueGame, which fades to black and hands over to StoryEntry; a no runs NoButtonEvent,
 * which returns state and focus to the grid.
 */
using static Slackwater.Game.KZ_PopUpManager.ConfirmationButton;

namespace Slackwater.Game;

/// <summary>What stands round the calendar's grid: the chosen day, the quick save, and the back and continue buttons.</summary>
public sealed class KZ_CalendarUIManager : Component
{
    public required Label dateTitleText;
    public required KZ_CalendarSelectedDataUI selectedDataUI;
    public required KZ_CalendarLastPlayedDataUI lastPlayedDataUI;
    public required Node characterPictureContainer;
    public required Button backMainMenuButton;
    public required Picture spriteNoCharacterIconSave;
    public KZ_MainMenuButtonPanel? buttons;

    /// <summary>The pictures of the chosen day's customers, as they were put up.</summary>
    public List<Image> characterImageList = [];

    private Routine? noButtonCorutine;

    /// <summary>
    /// Looked up again on each access, and taken as non-null, so this component has to sit beneath
    /// a KZ_SaveMenuManager.
    /// </summary>
    public KZ_SaveMenuManager saveMenuManager => Node.GetAbove<KZ_SaveMenuManager>()!;

    public static List<Picture?> GetLastPlayedChatacteIcon() => new SaveSummary(KZ_Static.profileData).Faces;

    public void Initialize()
    {
        backMainMenuButton.Bind(Back);
        lastPlayedDataUI.continueButton.Bind(OnClickContinueButton);
    }

    public void SetLastPlayedData() => InitLastPlayInformation();

    public void InitLastPlayInformation()
    {
        var (panel, save) = (lastPlayedDataUI, new SaveSummary(KZ_Static.profileData));
        (panel.dayNumberText.Text, panel.dayText.Text, panel.clockText.Text) = KZ_Static.profileData.QuickSaveData is null
            ? ("", "", "")
            : (save.DayNumber, save.Date(withOrdinal: false), save.Time);

        var faces = save.Faces;
        // Two faces in three slots fill slots 0 and 1; slot 2 gets a null picture and is hidden.
        // Faces beyond the last slot are left out.
        foreach (var (slot, image) in panel.quickLoadCharacterImage.Index())
            (image.Picture, image.Node.Visible) = (faces.ElementAtOrDefault(slot), slot < faces.Count);
    }

    public void SetSelectedData(int day)
    {
        var panel = selectedDataUI;
        // Without a quick save the right side is null, which equals no day, so the cursor is
        // hidden.
        panel.currentDayCursor.Node.Visible = day == KZ_Static.profileData.QuickSaveData?.CurrentDay;
        // Comes before the range check, so the former day's faces go even when this day has no
        // data.
        SetSelectedDataPictures(day);
        if (day >= KZ_Static.dailyDataList.Count)
        {
            dateTitleText.Text = panel.dayNumberText.Text = panel.dayNameText.Text = panel.dateText.Text = "";
            return;
        }
        // This also moves the story's current date to the day looked at, so BackToPauseInGameMenu
        // has to work the date out again for inGameDay.
        var date = KZ_Static.CalculateInGameStoryDate(day, setIngameValue: true);
        // Day indexes start at 0 but are shown from 1, so index 4 reads as day 5.
        panel.dayNumberText.Text = KZ_Static.GetDayNumberFormatLocalization(day + 1);
        panel.dayNameText.Text = KZ_Static.FormatWeekday(date) + ",";
        panel.dateText.Text = KZ_Static.FormatLongDate(date);
        dateTitleText.Text = $"{panel.dayNumberText.Text}\n{panel.dayNameText.Text} {panel.dateText.Text}";
    }

    public void SynchronizeBlinks() => selectedDataUI.currentDayCursor.Node.Visible = true;

    public void SetSelectedDataPictures(int day)
    {
        foreach (var old in characterPictureContainer.Children) old.Hidden().Destroy();
        characterImageList.Clear();
        foreach (var face in GetSelectedDataPictures(day))
        {
            var picture = selectedDataUI.picturePrefab(characterPictureContainer.Child("Face"));
            picture.Picture = face;
            characterImageList.Add(picture);
        }
    }

    /// <summary>One icon for each of a day's customers; those whom the profile did not meet that day stay strangers.</summary>
    public List<Picture?> GetSelectedDataPictures(int day)
    {
        // The profile counts days from 1, hence the added one; a null list is taken as nobody met.
        var met = KZ_Static.profileData.GetCharaterMetList(day + 1) ?? [];
        // A met customer whose save icon is null falls back to the stranger icon too, so no
        // customer is skipped and places match the day's list.
        return KZ_Static.GetDailyCharacterData(day).ConvertAll<Picture?>(character =>
            (met.Contains(character.characterNameKey) ? character.characterSaveIcon : null) ?? spriteNoCharacterIconSave);
    }

    public void NoButtonEvent()
    {
        // Stops a wait still pending from an earlier refusal, so that the state and focus are
        // given back once.
        noButtonCorutine?.Stop();
        noButtonCorutine = RunAfter(Wait.EndOfFrame, () =>
        {
            Controls.State = InputState.CALENDAR_LOAD_GAME;
            saveMenuManager.SelectLastSelectedCalendar();
        });
    }

    public void OnClickContinueButton()
    {
        Controls.State = InputState.CONFIRMATION_LOAD_GAME;
        var popUps = KZ_PopUpManager.Instance;
        if (StoryEntry.QuickSaveStatus == QuickSaveDataStatus.GAME_CLEARED)
        {
            var question = Terms.Translate(KZ_Localizer.LOADGAME_GAMECLEARED_POPUP);
            popUps?.SetPopUpConfirmation(ContinueGame, NoButtonEvent, question, showPopUp: true, YES);
            return;
        }
        var panel = lastPlayedDataUI;
        var title = Terms.Translate(KZ_Localizer.LOADGAME_LASTPLAYED_POPUP);
        // Read back from the labels that InitLastPlayInformation filled; with no quick save, the
        // last three lines are blank.
        var details = $"{panel.lastPlayedText.Text}\n{panel.dayNumberText.Text}\n{panel.dayText.Text}\n{panel.clockText.Text}";
        popUps?.SetPopUpLoad(ContinueGame, NoButtonEvent, GetLastPlayedChatacteIcon(), title, details, showPopUp: true, YES);
    }

    public void ContinueGame() => Run(DoContinueGame());

    public void SelectLoadStory() => buttons?.buttonList.FirstOrDefault()?.button.FocusForPad();

    protected override void OnWake() => Initialize();

    private void Back()
    {
        // One calendar serves both menus, so the running scene decides where back leads.
        if (KZ_Static.currentScene == KZ_Static.SCENE_MAIN_MENU) saveMenuManager.BackToMainMenu();
        else saveMenuManager.BackToPauseInGameMenu();
    }

    private IEnumerable<Wait> DoContinueGame()
    {
        Controls.State = InputState.TWEENING;
        yield return saveMenuManager.blackCoverPanel.CoverScreen(KZ_SaveMenuManager.FadeTime);
        Log.Info($"KZ_Static.inGameDay {KZ_Static.inGameDay} MaxDayReached {KZ_Static.profileData.MaxDayReached}");
        if (StoryEntry.QuickSaveStatus == QuickSaveDataStatus.VALID) Log.Info("normal load!!");

        // A paused day must let time run again, or the scene change would never end.
        KZ_GameManager.Instance?.ChangeGameState(GameState.QUITGAME);
        yield return Wait.For(StoryEntry.Continue());
    }
}
