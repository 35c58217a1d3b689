/*
 * Logs each line in chatLogList and its measured row in scrollBarData; the two lists share their
 * indexes, so they must grow and be cleared together. AddChatLog extends both, and LoadRows hands
 * them to the list on screen, which asks back through OnHeightItem and OnFillItem. Init connects
 * the buttons, and InitStart has to run before lines are added, because measuring relies on the
 * texts and language sizes it loads. While the history is open, UpdateDefaultChatLog turns held
 * input into scrolling.
 */
namespace Slackwater.Game;

/// <summary>The history of the day's lines: keeps them, and opens, scrolls and closes their screen.</summary>
public partial class KZ_ChatLogManager : Component
{
    // The time that scrolling takes for each line, at first and once up or down has been held for a while.
    private const float SlowSecondsPerLine = 0.05f;
    private const float FastSecondsPerLine = 0.01f;

    public InputState lastActiveState;
    public List<ChatLog> chatLogList = [];
    public KZ_ChatLogUI chatLogUI = null!;
    public Button chatLogButton = null!;

    /// <summary>The last line that the list on screen knows of.</summary>
    public int lastIndexChat = -1;

    public Colour baristaChatColor = new(1, 0.9f, 0);
    public Colour anotherChatColor = Colour.White;
    public float default_change_mode_time = 1;

    private float counterHolding;

    /// <summary>
    /// Call this once: a second call would add the click handlers again.
    /// </summary>
    public void Init()
    {
        lastIndexChat = -1;
        chatLogUI.backChatLogButton.Clicked += CloseChatLog;
        chatLogButton.Clicked += () =>
        {
            if (Controls.State != InputState.TWEENING) StartOpenChatLog();
        };
    }

    /// <summary>A line that comes again straight after itself, as it does after a restore, is logged once.</summary>
    public void AddChatLog(ChatLog line)
    {
        var previous = chatLogList.LastOrDefault();
        if (previous?.stringId == line.stringId) return;
        // Measured before the line is added, so that Count - 1 is still the previous row, whose
        // height is settled here too. For the first line it is -1, which matches no row.
        scrollBarData.Add(CalculateHeightContent(line, previous, chatLogList.Count - 1));
        chatLogList.Add(line);
        if (chatLogUI.chatLogUIPanel.Visible) LoadRows();
    }

    public void InitScrollWhenLoadGame(IEnumerable<ChatLog> lines)
    {
        List<ChatLog> restored = [.. lines];
        chatLogList = [];
        scrollBarData.Clear();
        // Going through AddChatLog measures the heights anew and merges equal neighbours: ids a,
        // a, b, a leave three rows.
        restored.ForEach(AddChatLog);
    }

    public void StartOpenChatLog()
    {
        // Only an existing canvas manager can refuse; with none, the history opens.
        if (KZ_CanvasUIManager.Instance is { ingameButtonInteractable: false } || chatLogUI.chatLogUIPanel.Visible) return;
        KZ_GameManager.Instance?.ChangeGameState(GameState.OPEN_CHAT_LOG);
        chatLogUI.chatLogUIPanel.Visible = true;
        LoadRows();
        chatLogUI.chatLogScrollRect.Vertical = 0;
    }

    public void CloseChatLog()
    {
        KZ_GameManager.Instance?.ChangeGameState(GameState.CLOSE_CHAT_LOG);
        chatLogUI.chatLogUIPanel.Visible = false;
    }

    public bool UpdateDefaultChatLog(float elapsed)
    {
        var push = Push(Controls.Pad.Up, Input.Menu.Up) - Push(Controls.Pad.Down, Input.Menu.Down);
        // The speed depends on the time held before this frame, and letting go resets that time to
        // zero.
        var secondsPerLine = counterHolding < default_change_mode_time ? SlowSecondsPerLine : FastSecondsPerLine;
        counterHolding = push == 0 ? 0 : counterHolding + elapsed;
        // Dividing by the line count keeps the pace per line steady in a long history. With
        // lastIndexChat at 50, a full push moves the bar by 1 in 2.5 seconds, or in 0.5 once fast.
        // The minimum of 1 avoids dividing by zero when there is a single line.
        if (push != 0) ScrollChatLog(push * elapsed / (Math.Max(1, lastIndexChat) * secondsPerLine));
        return true;

        static float Push(InputAction onPad, InputAction onKeys) => onPad.IsHeld ? onPad.Value : onKeys.IsHeld ? 1 : 0;
    }

    public void ScrollChatLog(float value) => chatLogUI.chatLogScroolBar.Value += value;

    public int OnHeightItem(int index) => scrollBarData[index].height;

    /// <summary>
    /// Names are looked up now, so that someone who has since introduced themselves is named in their older lines too.
    /// </summary>
    public void OnFillItem(int index, Node row)
    {
        var line = chatLogList[index];
        var key = line.characterKey.ToLowerInvariant();
        var record = KZ_Static.GetCheckContainsUnlockedCharacterData(key);
        var names = GetCharacterNameLocalization(key);
        // Having a record or being in the character list makes the speaker a customer, which
        // decides the side and colour of the row as well as the name.
        var isCustomer = record is not null || KZ_Static.allCharacterDataList.ContainsKey(key);
        // Introduced customers get their localized name and the others their unknown name, each
        // with a fallback when no localization exists. Of the rest, an empty key means the
        // narrator, and other speakers keep the logged name.
        var name = record switch
        {
            { IntroducedSelf: true } => names?.characterName ?? line.characterName,
            not null => names?.unknownName ?? KZ_Static.DEFAULT_UNKNOWN_NAME,
            _ when isCustomer => names?.unknownName ?? line.characterName,
            _ => key.Length == 0 ? Terms.Translate("generalUI/narrator") : line.characterName,
        };

        var bar = row.Get<KZ_ChatLogContentBarUI>()!;
        bar.SetAlignmentLayout(isCustomer ? Anchor.Left : Anchor.Right);
        bar.ChangeChatBallonImageColor(isCustomer ? anotherChatColor : baristaChatColor);
        bar.SetText(scrollBarData[index].hideCharacterName ? "" : name, GetStoryText(line), line.nameColor);
    }

    public static KZ_CharacterNameLocalizationData? GetCharacterNameLocalization(string key) =>
        KZ_Static.characterNameLocaliztionDictionary.GetValueOrDefault(key);

    public static void CheckCharacterPreviousChat(Label current, Label previous) =>
        current.Node.Visible = current.Text != previous.Text || current.Colour != previous.Colour;

    private void LoadRows()
    {
        lastIndexChat = chatLogList.Count - 1;
        // The list passes the row first and the index second, so the arguments are swapped here.
        chatLogUI.historyScrollList.Load(chatLogList.Count, index => OnHeightItem(index), (row, index) => OnFillItem(index, row));
    }
}
