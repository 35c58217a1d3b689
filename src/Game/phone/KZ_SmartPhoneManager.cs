namespace Slackwater.Game;

/// <summary>The barista's phone. Its node is shown from the moment it starts to slide up until it is down again.</summary>
public sealed partial class KZ_SmartPhoneManager : Component
{
    public const float OPEN_SMARTPHONE_POSITION = 10;
    public const float OPEN_UNACCESSABLE_SMARTPHONE_POSITION = -400;

    private const float SlideTime = 0.6f;
    private const float PeekTime = 0.3f;

    public BackButtonFunction? BackButtonFunctionDelegate;
    public SmartPhoneButtonFunction? SmartPhoneButtonFunctionDelegate;

    /// <summary>The screen that had the buttons when the phone was opened, and gets them back.</summary>
    public InputState lastActiveState;

    /// <summary>False while the story blocks the phone: opening it then runs <see cref="blockToExecute"/>.</summary>
    public bool canOpenSmartPhone = true;
    public string blockToExecute = "";
    public bool isTweening;

    public required Node smartPhonePanel;
    public required Node smartPhoneBGPanel;
    public Node? screenBlockPanel;
    public Label? smartphoneDateText;
    public required Button openSmartPhoneButton;
    public required Image smartPhoneNotificationImage;
    public required Button backSmartPhoneButton, homeSmartPhoneButton, closeSmartPhoneButton;
    public Sound? openSound;

    public delegate void BackButtonFunction();

    public delegate void SmartPhoneButtonFunction();

    /// <summary>The story day that the phone shows; outside the story, the farthest one reached.</summary>
    public static int Today => Cafe.IsEndless ? Math.Max(0, KZ_Static.profileData.MaxDayReached - 1) : KZ_Static.inGameDay;

    /// <summary>No animation or other screen has the input. The phone stays usable beside the brewing station.</summary>
    private static bool IsAttended => Controls.State == InputState.BREWING || Controls.State.IsPhonePage();

    public static void ChangeGameState(GameState state) => Cafe.ChangeState(state);

    public static void CloseOnHotkey()
    {
        if (Controls.Keys.SmartPhoneToggle.WasPressed && IsAttended) Cafe.Phone?.CloseSmartPhone(true);
    }

    public void Init()
    {
        InitButton();
        HomeScreenButton(false);
        foreach (var app in Apps) app.Init();
        // A splash's logo first shows in the frame of the press, which would otherwise wait for its file.
        foreach (var app in Apps) app.splashScreenLogo?.Read();
        OpenButtonSmartPhone();
        Node.Visible = false;
        canOpenSmartPhone = true;
        screenBlockPanel?.Visible = false;
        InitSmartphoneDate();
        CloseAllCursorSwitch();
    }

    public void InitUIPostion()
    {
        smartPhonePanel.Y = -smartPhonePanel.Rect.Height;
        homeScreenGridLayout.CellSize = homeScreenGridLayout.Node.Rect.Size / 2 - 2 * homeScreenGridLayout.Padding;
        RefreshSmartPhoneNotification();
    }

    public void InitButton()
    {
        socialMediaAppButton.Clicked += OpenSocialMediaScreenPanel;
        musicAppButton.Clicked += OpenMusicScreenPanel;
        recipesDrinkAppButton.Clicked += OpenRecipesDrinkScreenpanel;
        newsPaperAppButton.Clicked += OpenNewsPaperScreenPanel;
        homeSmartPhoneButton.Clicked += GoHome;
        backSmartPhoneButton.Clicked += () => BackButtonFunctionDelegate?.Invoke();
        closeSmartPhoneButton.Clicked += PutAway;
        openSmartPhoneButton.Clicked += () => SmartPhoneButtonFunctionDelegate?.Invoke();
        smartPhoneBGPanel.Get<Button>()!.Clicked += PutAway;
        (smartPhoneBGPanel.Visible, updateSPFunction, isTweening) = (false, null, false);
    }

    public void InitSmartphoneDate()
    {
        var date = KZ_Static.CalculateInGameStoryDate(Today, setIngameValue: false);
        smartphoneDateText?.Text = $"{KZ_Static.FormatShortWeekday(date)}, {KZ_Static.FormatLongDate(date)}";
    }

    public void OpenSmartPhone()
    {
        if (isTweening || Controls.State is InputState.TWEENING or InputState.VIEWING_GLASS) return;
        if (KZ_CanvasUIManager.Instance is { ingameButtonInteractable: false }) return;

        lastActiveState = Controls.State;
        var isBlocked = !canOpenSmartPhone;
        if (!isBlocked) KillSmartphoneNotification();
        screenBlockPanel?.Visible = isBlocked;
        homeScreenPanel.Locked = isBlocked;
        (Node.Visible, smartPhoneBGPanel.Visible, openSmartPhoneButton.Node.Visible) = (true, true, false);
        CloseButtonSmartPhone();
        HomeScreenButton(false);

        // A night that is being continued learns its date only after the phone has been set up.
        InitSmartphoneDate();
        KZ_AudioManager.Instance?.PlaySfx(openSound);
        if (isBlocked) SlideTo(OPEN_UNACCESSABLE_SMARTPHONE_POSITION, GetCaught);
        else SlideTo(OPEN_SMARTPHONE_POSITION, TakeOver);
    }

    /// <summary>Without <paramref name="changeState"/>, the caller says who has the input next.</summary>
    public void CloseSmartPhone(bool changeState)
    {
        if (isTweening) return;
        if (Node.Visible) SlideAway(changeState);
        RefreshSmartPhoneNotification();
    }

    public void CloseSmartPhoneBrewMode(bool changeState) => CloseSmartPhone(changeState);

    public void OpenButtonSmartPhone() => SmartPhoneButtonFunctionDelegate = OpenSmartPhone;

    public void CloseButtonSmartPhone() => SmartPhoneButtonFunctionDelegate = PutAway;

    public bool UpdateFunction(float elapsed)
    {
        CloseOnHotkey();
        updateSPFunction?.Invoke(elapsed);
        return true;
    }

    // A click in the middle of a splash or of a brew would hand the input to the wrong screen.
    protected override void LateUpdate() => Node.Locked = !IsAttended;

    private void PutAway() => CloseSmartPhone(true);

    private void TakeOver()
    {
        ChangeGameState(GameState.SMART_PHONE);
        socialMediaAppButton.FocusForPad();
        SetSwitchCursorSmartphone();
    }

    private void GetCaught()
    {
        ChangeGameState(GameState.SMART_PHONE);
        KZ_Static.saveLastAnimation = false;
        Run(CloseUnaccesablePhone());
        KZ_GameManager.Instance?.saveLoadInGameManager.runningFlowchart?.TryExecuteBlock(blockToExecute);
    }

    private IEnumerable<Wait> CloseUnaccesablePhone()
    {
        yield return Wait.Seconds(PeekTime);
        yield return Wait.Until(() => IsAttended);
        if (!isTweening) SlideAway(changeState: true);
    }

    private void SlideAway(bool changeState)
    {
        appOpening?.Stop();
        OpenButtonSmartPhone();
        CloseAllCursorSwitch();
        SlideTo(-smartPhonePanel.Rect.Height, () =>
        {
            smartPhoneBGPanel.Visible = false;
            if (changeState) ChangeGameState(GameState.CLOSE_SMART_PHONE);
            (Node.Visible, openSmartPhoneButton.Node.Visible) = (false, true);
        });
    }

    private void SlideTo(float y, Action arrived)
    {
        (Controls.State, isTweening, Node.Locked) = (InputState.TWEENING, true, true);
        smartPhonePanel.MoveYTo(y, SlideTime).Then(() => isTweening = false).Then(arrived);
    }
}
