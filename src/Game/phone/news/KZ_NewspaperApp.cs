/*
 * Shows one day's article at a time, with arrows, a row of page marks and scrolling by pad. Ready
 * and Open both go through ShowNewest, and the arrows through TurnTo; each settles displayday,
 * then calls CheckArrows and SetNewsOnApp, which redraw from displayday and maxDay. The days must
 * therefore be set before those two calls. Days count from 0, but the text terms count from 1.
 */
namespace Slackwater.Game;

/// <summary>One article for each day of the story so far. It always opens on the newest.</summary>
public sealed class KZ_NewspaperApp : KZ_SmartPhoneApps
{
    public const string TITLE_CONST = "newspaperApp/title";
    public const string CONTENT_CONST = "newspaperApp/content";
    public const string NEWS_DETAIL_CONST = "Detail";

    private const float RewindTime = 0.3f;

    public required Node newsContentContainer;

    /// <summary>The terms that the printed paper has shown.</summary>
    public readonly List<string> newsList = [];
    public required KZ_NewsDetailContentUI newsDetailContentUI;
    public required Button leftButton, rightButton;
    public required Label dateText;

    /// <summary>Covers the articles in a kiosk.</summary>
    public required Node pleaseSubscribeObject;
    public required ScrollView scrollViewNews;

    // Both count from 0.
    public int displayday;
    public int maxDay;

    public required Node pageBarContinerTransform;
    public required Func<Node, Visual> pageBarPrefab;
    public Colour currentPageColor = Colour.Hex("#f17522");
    public Colour defaultPageColor = Colour.Black;
    public readonly List<Visual> pageBarImageList = [];
    public bool initPageBar;
    public int pageBarCount;
    public int lastSelectIndex = -1;
    public int tempDay;

    /// <summary>Fills the page with the newest day, as opening will, so that its picture is readied with the page.</summary>
    public override IEnumerable<Wait> Ready()
    {
        ShowNewest();
        return base.Ready();
    }

    public override void Open(InputState state, Action? onComplete = null)
    {
        ShowNewest();
        base.Open(state, onComplete);
    }

    public override bool UpdateFunction(float elapsed)
    {
        // The push is scaled by the time since the last update, so scrolling keeps its speed at
        // any frame rate.
        if (Controls.State == InputState.PHONE_NEWSPAPER && PadPush() is not 0 and var push) ScrollNews(push * elapsed);
        return base.UpdateFunction(elapsed);
    }

    public void LeftButtonClick() => TurnTo(displayday - 1);

    public void RightButtonClick()
    {
        if (displayday < maxDay) Log.Info("right else");
        TurnTo(displayday + 1);
    }

    public void AddNews(string news) => newsList.Add(news);

    public void ScrollNews(float value) => scrollViewNews.Vertical += value;

    public void DeleteNewsContent()
    {
        foreach (var row in newsContentContainer.Children.Where(child => child.Get<KZ_NewsItemUI>() is not null)) row.Destroy();
    }

    public void SetNewsDetail(string term)
    {
        newsDetailContentUI.newsTitleText.Text = Terms.Translate(term);
        // The article's term is the headline's with Detail added: a term of news3 is looked up as
        // news3 and news3Detail.
        newsDetailContentUI.newsContentText.Text = Terms.Translate(term + NEWS_DETAIL_CONST);
    }

    public void OpenNewsDetail()
    {
        ChangeGameState(GameState.SMART_PHONE_NEWS_DETAIL);
        OpenItem(newsDetailContentUI.Node, Controls.State);
        Focus.Clear();
    }

    protected override void OnWake()
    {
        controllerInputManager = KZ_ControllerInputManager.Instance;
        leftButton.Clicked += LeftButtonClick;
        rightButton.Clicked += RightButtonClick;
    }

    /// <summary>
    /// Moves to a day if it lies from 0 to maxDay, and otherwise leaves the page alone. With maxDay
    /// 4, a right click on day 4 asks for 5 and nothing turns; tempDay still keeps the 5.
    /// </summary>
    private void TurnTo(int day)
    {
        tempDay = day;
        if (tempDay < 0 || tempDay > maxDay) return;
        displayday = tempDay;
        CheckArrows();
        SetNewsOnApp();
    }

    private void ShowNewest()
    {
        pleaseSubscribeObject.Visible = KZ_ExpoBuildManager.Instance is not null;
        // While the subscribe cover shows, both days stay as they were; otherwise a new day in the
        // story moves the limit and the page together.
        if (!pleaseSubscribeObject.Visible) maxDay = displayday = KZ_SmartPhoneManager.Today;
        CheckArrows();
        SetNewsOnApp();
    }

    private void CheckArrows() => (leftButton.Node.Visible, rightButton.Node.Visible) = (displayday > 0, displayday < maxDay);

    private void SetNewsOnApp()
    {
        dateText.Text = KZ_NewspaperManager.GetCurrentDateWithoutDay(displayday);
        newsDetailContentUI.newsTitleText.Text = TextOfTheDay(TITLE_CONST);
        newsDetailContentUI.newsContentText.Text = "\n" + TextOfTheDay(CONTENT_CONST);
        // A day without an entry in dailyDataList clears the picture instead of keeping the last
        // one.
        newsDetailContentUI.newsImage.Picture = KZ_Static.dailyDataList.ElementAtOrDefault(displayday)?.newspaperAppImage;
        SetCurrentPageBar(displayday);
        // Ends a rewind still running, since two would both write Vertical when days are turned
        // quickly.
        Tween.KillAll(scrollViewNews);
        scrollViewNews.Change(() => scrollViewNews.Vertical, place => scrollViewNews.Vertical = place, 1, RewindTime);
    }

    /// <summary>The first day's text stands in for one that is missing.</summary>
    private string TextOfTheDay(string prefix) =>
        Terms.Translate($"{prefix}{displayday + 1}") is { Length: > 0 } text ? text : Terms.Translate($"{prefix}1");

    private void SetCurrentPageBar(int page)
    {
        GeneratePageBarImage();
        if (page < 0 || page >= pageBarCount) return;
        // The old mark loses its colour before the new one gets it; the other way round, showing
        // the same day again would leave its mark in the default colour.
        if (lastSelectIndex >= 0 && lastSelectIndex < pageBarCount) pageBarImageList[lastSelectIndex].Colour = defaultPageColor;
        pageBarImageList[page].Colour = currentPageColor;
        lastSelectIndex = page;
    }

    // Also after the first page, in case the newest day has moved on since.
    private void GeneratePageBarImage()
    {
        // Makes one mark for each day from 0 to maxDay: a maxDay of 3 needs four. A later rise to
        // 4 adds only the fifth.
        while (pageBarImageList.Count <= maxDay)
        {
            pageBarImageList.Add(pageBarPrefab(pageBarContinerTransform));
            pageBarImageList[^1].Colour = defaultPageColor;
        }
        (pageBarCount, initPageBar) = (pageBarImageList.Count, true);
    }
}
