namespace Slackwater.Game;

/// <summary>An app of the phone, with a back history of pages. The first page is the app's own node.</summary>
public class KZ_SmartPhoneApps : Component
{
    private const float ScrollMargin = 10;
    private const float ScrollSharePerFrame = 0.4f;

    /// <summary>Filled by the apps that read the pad.</summary>
    public KZ_ControllerInputManager? controllerInputManager;
    public Picture? splashScreenLogo;
    public Colour splashScreenColor;

    /// <summary>Oldest first; the last is the page on screen. Leaving the app by any way but back keeps it.</summary>
    public readonly List<HistoryBackButtonData> historyBackButton = [];

    public static void ChangeGameState(GameState state) => Cafe.ChangeState(state);

    /// <summary>Called every frame, eases a list until a row is in view.</summary>
    public static void ScrollerAdjuster(ScrollView? scrollRect, Node? selectedButton)
    {
        if (scrollRect is null || selectedButton is null || !selectedButton.IsWithin(scrollRect.Content)) return;
        var (row, view) = (selectedButton.WorldRect, scrollRect.Node.WorldRect);
        var above = row.Max.Y - (view.Max.Y - ScrollMargin);
        var below = view.Min.Y + ScrollMargin - row.Min.Y;
        scrollRect.Offset += new Vector2(0, above > 0 ? -above : Math.Max(0, below)) * ScrollSharePerFrame;
    }

    public virtual void Init() { }

    public virtual void SwitchToPhone()
    {
        Focus.Clear();
        if (historyBackButton is [.., var top]) Controls.State = top.state;
    }

    /// <summary>
    /// Readies the page that the app first opens on while its splash is shown, the app still hidden: the page is filled
    /// as opening will fill it, laid out, and its pictures are rasterised on other threads.
    /// </summary>
    public virtual IEnumerable<Wait> Ready()
    {
        Node.ArrangeNow();
        yield return Wait.ForPicturesOf(Node);
    }

    public virtual bool UpdateFunction(float elapsed)
    {
        KZ_SmartPhoneManager.CloseOnHotkey();
        return true;
    }

    /// <summary>An app that was left on some page comes back on it, whatever <paramref name="state"/> says.</summary>
    public virtual void Open(InputState state, Action? onComplete = null)
    {
        if (historyBackButton is [.., var top]) (Node.Visible, Controls.State) = (true, top.state);
        else OpenItem(Node, state);
        Node.MoveToFront();
        onComplete?.Invoke();
    }

    public virtual void Close(HistoryBackButtonData entry)
    {
        entry.gameObjectPanel?.Visible = false;
        ChangeGameState(GameState.SMART_PHONE_HOME);
    }

    /// <summary>Goes back a page; <paramref name="additionalCloseApps"/> runs only when that leaves the app.</summary>
    public virtual void BackButton(Action? additionalCloseApps = null)
    {
        if (historyBackButton is [.., var previous, var top])
        {
            top.gameObjectPanel?.Visible = false;
            historyBackButton.RemoveAt(historyBackButton.Count - 1);
            Controls.State = previous.state;
        }
        else if (historyBackButton is [var only])
        {
            Close(only);
            historyBackButton.Clear();
            additionalCloseApps?.Invoke();
        }
    }

    /// <summary>Whether the app has something new for the player.</summary>
    public virtual bool CheckNotification() => false;

    public void OpenItem(Node panel, InputState state)
    {
        (panel.Visible, Controls.State) = (true, state);
        historyBackButton.Add(new(panel, state));
    }

    /// <summary>How far a pad is pushed up (positive) or down, for pages that scroll instead of having rows.</summary>
    protected static float PadPush() =>
        Controls.Pad.Up.IsHeld ? Controls.Pad.Up.Value : Controls.Pad.Down.IsHeld ? -Controls.Pad.Down.Value : 0;

    /// <summary>A page, and the input state that owns the buttons while it is on top.</summary>
    public sealed record HistoryBackButtonData(Node? gameObjectPanel = null, InputState state = default);
}
