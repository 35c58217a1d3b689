/*
 * Builds a row for each unlocked-character record, refreshes the rows whenever the list opens, and
 * leads from a clicked row to that contact's page. Rows, their buttons and the records are matched
 * by position alone, so rows are only appended and the records must keep their order. A click
 * fills the page at once and then starts a routine that changes the game state and shows the page
 * at the end of the frame. Meanwhile UpdateFunction serves the gamepad: it follows the focus in
 * the list, or scrolls the open page.
 */
namespace Slackwater.Game;

/// <summary>The people whom the barista has met, in the order of meeting, each with a profile page.</summary>
public sealed class KZ_SocialMediaApp : KZ_SmartPhoneApps
{
    private const float ProfileScrollSpeed = 20;

    public required Node socialMediaFriendsContentContainer;
    public required KZ_SocialMediaDetailProfileUI socialMediaDetailProfileUI;
    public required ScrollView myScrollRect;
    public required Func<Node, KZ_FriendListPrefabUI> friendsListPrefab;

    /// <summary>Row i shows the profile's record i.</summary>
    public readonly List<KZ_FriendListPrefabUI> friendListCharacterUIs = [];
    public Button? buttonBackDetailProfile;
    public int cursorIndex;
    public required ScrollBar scrollbarDetailProfile;
    public Colour greyTint, blueTint;

    /// <summary>
    /// Runs parallel to friendListCharacterUIs, so that cursorIndex means the same contact in both;
    /// whatever adds to one must add to the other.
    /// </summary>
    private readonly List<Button> rowButtons = [];
    private Routine? coroutineRefreshDetailContentApps;

    private static List<KZ_CharacterUnlockedData> Records => KZ_Static.profileData.UnlockedCharacterDataList;

    /// <summary>
    /// Null when the cursor points outside the rows, as it does while there are none.
    /// </summary>
    private KZ_FriendListPrefabUI? selectedUI => friendListCharacterUIs.ElementAtOrDefault(cursorIndex);

    private Node? selectedButton => selectedUI?.Node;

    public override void Init()
    {
        controllerInputManager = KZ_ControllerInputManager.Instance;
        (Node.Visible, socialMediaDetailProfileUI.Node.Visible) = (true, false);
        // Clearing first keeps a repeated Init from stacking a second handler, which would go back
        // twice for one click.
        buttonBackDetailProfile?.ForgetHandlers();
        buttonBackDetailProfile?.Clicked += () => BackButton(SetLastSelectData);
    }

    public override void Open(InputState state, Action? onComplete = null)
    {
        // The rows must exist before the cursor is placed, because SetSelectFirstData searches
        // their buttons.
        InitFriendList();
        socialMediaDetailProfileUI.RefreshDetailProfile();
        // A page that is still open keeps its cursor, which names the contact shown; the cursor
        // starts afresh only when the list itself is what opens.
        if (!socialMediaDetailProfileUI.Node.Visible) SetSelectFirstData();
        base.Open(state, onComplete);
    }

    /// <summary>Makes and fills the rows of the contact list, whose photographs are the most that opening shows.</summary>
    public override IEnumerable<Wait> Ready()
    {
        // Open makes the same call later, which then adds rows only for records that have arrived
        // in between.
        InitFriendList();
        return base.Ready();
    }

    public override bool UpdateFunction(float elapsed)
    {
        if (Controls.State == InputState.PHONE_SOCMED && Controls.UsingPad)
        {
            // The cursor is brought up to date before the scroller runs, since selectedButton is
            // looked up through it.
            SetLastSelectData();
            ScrollerAdjuster(myScrollRect, selectedButton);
        }
        else if (Controls.State == InputState.PHONE_SOCMED_ACCOUNT && PadPush() is not 0 and var push)
        {
            // Scaling by the elapsed time keeps the speed independent of the frame rate: a push of
            // 0.5 over 0.02 adds 0.5 * 0.02 * 20 = 0.2.
            scrollbarDetailProfile.Value += push * elapsed * ProfileScrollSpeed;
        }
        return base.UpdateFunction(elapsed);
    }

    /// <summary>Reads on other threads the photographs that the contact list shows, each of them a large drawing.</summary>
    public static Task ReadPhotosAhead() => Task.WhenAll(Records.Select(record =>
        (CharacterOf(record) is { } character ? KZ_SocialMediaDetailProfileUI.PhotoOf(character, record)?.Read() : null) ?? Task.CompletedTask));

    /// <summary>
    /// A contact who has not introduced themselves has a hidden row, so a notification there could
    /// not be opened and is not counted.
    /// </summary>
    public override bool CheckNotification() => Records.Exists(record => record is { Notification: true, IntroducedSelf: true });

    public void InitFriendList()
    {
        // New rows come first, because the two steps after it only go over rows that already
        // exist.
        AddNewContactUI();
        RefreshDataAndUI();
        UpdateAffectionBar();
    }

    public void RefreshDataAndUI()
    {
        RefreshFriendListCharacter();
        SetNavigation();
    }

    /// <summary>The focus has already moved by the time a direction is routed here, so this only notes where it went.</summary>
    public void ButtonInput(bool isUp) => SetLastSelectData();

    public void FriendListButtonClik(KZ_ScriptableCharacterData characterData, int indexUnlock)
    {
        // The page is filled before it is shown. While the state is TWEENING neither branch of
        // UpdateFunction applies, so the gamepad moves neither the cursor nor the page until the
        // routine changes the state.
        socialMediaDetailProfileUI.SetDetailProfile(characterData, indexUnlock);
        (cursorIndex, Controls.State) = (indexUnlock, InputState.TWEENING);
        Focus.Clear();
        OpenAndRefreshDetailContentUIApps();
    }

    private static KZ_ScriptableCharacterData? CharacterOf(KZ_CharacterUnlockedData record) =>
        KZ_Static.GetCharacterDataScriptableObject(record.Key);

    private void SetSelectFirstData() => cursorIndex = PhoneRows.Cursor(rowButtons, 0);

    private void SetLastSelectData() => cursorIndex = PhoneRows.Cursor(rowButtons, cursorIndex);

    private void SetNavigation() => PhoneRows.LinkInRing(rowButtons);

    private void AddNewContactUI()
    {
        // Numbering comes before skipping, so index stays the record's own position: with 3 rows
        // and 5 records, this adds rows for records 3 and 4. The count to skip is taken once,
        // before the loop adds rows.
        foreach (var (index, record) in Records.Index().Skip(friendListCharacterUIs.Count))
        {
            var row = friendsListPrefab(socialMediaFriendsContentContainer);
            friendListCharacterUIs.Add(row);
            rowButtons.Add(row.FriendListButton);
            // The row is already in both lists, because leaving it out would shift every later row
            // against its record. It gets no text or click handler, and RefreshFriendListCharacter
            // hides it.
            if (CharacterOf(record) is not { } character) continue;

            row.Node.Name = character.characterName;
            row.ProfileInfoText.Text = KZ_Static.localizer.GetSocialMediaProfileLocalization(character.generalInfoKey);
            row.FriendListButton.Clicked += () =>
            {
                FriendListButtonClik(character, index);
                // The record is looked up at the moment of the click. The assignment yields false,
                // so one line clears the stored notification and hides the mark.
                row.SetActiveNotification(Records[index].Notification = false);
            };
        }
    }

    private void RefreshFriendListCharacter()
    {
        foreach (var (row, record) in friendListCharacterUIs.Zip(Records))
        {
            var character = CharacterOf(record);
            row.Node.Visible = record.IntroducedSelf && character is not null;
            if (character is null) continue;
            // Without a photograph the row keeps the picture that it already has.
            row.PhotoProfile.Picture = KZ_SocialMediaDetailProfileUI.PhotoOf(character, record) ?? row.PhotoProfile.Picture;
            row.ProfileNameText.Text = KZ_SocialMediaDetailProfileUI.NameOf(character);
            row.SetActiveNotification(record.Notification);
        }
    }

    private void UpdateAffectionBar()
    {
        foreach (var (row, record) in friendListCharacterUIs.Zip(Records)) SetAffectionBar(row, record);
    }

    private void SetAffectionBar(KZ_FriendListPrefabUI row, KZ_CharacterUnlockedData record)
    {
        var level = record.GetTotalAffectionLevel();
        // Level 2 on a bar of five turns pips 0 and 1 blue and the rest grey; a level beyond the
        // bar's length simply fills it.
        foreach (var (index, pip) in row.AffectionBar.Index()) pip.Colour = index < level ? blueTint : greyTint;
    }

    private void OpenAndRefreshDetailContentUIApps() => Restart(ref coroutineRefreshDetailContentApps, DoRefreshDetailContent());

    private IEnumerable<Wait> DoRefreshDetailContent()
    {
        yield return Wait.EndOfFrame;
        // The state changes first because OpenItem is handed Controls.State as it stands after
        // this call.
        ChangeGameState(GameState.SMART_PHONE_SOCMED_ACCOUNT);
        OpenItem(socialMediaDetailProfileUI.Node, Controls.State);
        // The new texts may change the page's height, so the layout is settled before the
        // scrollbar is set.
        socialMediaDetailProfileUI.Node.ArrangeNow();
        scrollbarDetailProfile.Value = 1;
    }
}
