namespace Slackwater.Game;

/// <summary>Prints the day's front page and lays it on the counter.</summary>
public sealed class KZ_NewspaperManager : Component
{
    public const string RANDOM_NEWS_TERM = "newspaper/randomNews";

    private const string BigNewsMissing = "Key not found, check day var and spreadsheet keys (bignews)";
    private const float CounterFadeTime = 0.5f;

    /// <summary>Each layout by name: what builds a blank page of it on a node.</summary>
    public required OrderedDictionary<string, Func<Node, KZ_NewspaperContent>> newspaperTemplates;
    public Dictionary<string, string> smallNewsTerms = [];
    public Dictionary<string, string> bigNewsTerms = [];
    public Dictionary<string, string> dailyNewsTerms = [];
    public required Node newspaperParent;

    /// <summary>What the paper lies on. It hides the café until the paper is put away.</summary>
    public required Node counter;
    public KZ_NewspaperContent? newspaperObj;
    public int displayedNewspaper;
    public string ordinal = "";

    /// <summary>The day whose news stands in for any that is missing.</summary>
    public readonly int DEFAULT_NEWS_DAY = 2;
    public bool activeNewspaperDisplay = true;
    public List<string> dailyNewsTermList = [];

    /// <summary>A page lies on the counter, and the night goes on when it is put away.</summary>
    public bool IsOnCounter => newspaperObj?.Node is { IsAlive: true, Visible: true };

    private static KZ_NewspaperApp? newspaperApp => Scenes.Current.GetBelow<KZ_NewspaperApp>();

    /// <summary>The long date of a story day, with its weekday; a negative day is the current one.</summary>
    public static string GetCurrentDate(int dayNo)
    {
        var date = StoryDate(dayNo);
        return $"{KZ_Static.FormatWeekday(date)}, {KZ_Static.FormatLongDate(date)}";
    }

    public static string GetCurrentDateWithoutDay(int dayNo) => KZ_Static.FormatLongDate(StoryDate(dayNo));

    public void Initialize()
    {
        HideAllNewspapers();
        bigNewsTerms = KZ_Static.localizer.BigNewsLocalization() ?? [];
        dailyNewsTerms = KZ_Static.localizer.DailyNewsLocalization() ?? [];
        smallNewsTerms = KZ_Static.localizer.SmallNewsLocalization() ?? [];
        dailyNewsTermList = [];
    }

    public void GenerateNewspaper()
    {
        KZ_GameManager.Instance?.ChangeGameState(GameState.TWINNING);
        var day = KZ_Static.dailyDataList.ElementAtOrDefault(KZ_Static.inGameDay);
        var page = ChooseLayout(day?.newspaperLayout)(new Node("Newspaper"));
        Print(page, day);
        if (!activeNewspaperDisplay)
        {
            KZ_GameManager.Instance?.saveLoadInGameManager.HideNewspaper();
            return;
        }

        Tween.KillAll(counter);
        (counter.Visible, counter.Opacity) = (true, 1);
        newspaperParent.Adopt(page.Node);
        newspaperObj = page;
        page.Run(TweenNewspaper(page));
    }

    public IEnumerable<Wait> TweenNewspaper(KZ_NewspaperContent newspaper)
    {
        yield return Wait.Until(() => KZ_ChangeScreen.Instance is not { onLoadingTransition: true });
        yield return Wait.For(newspaper.DoAnimateNewsPaper());
        KZ_GameManager.Instance?.cameraManager.PrepareUsualZoom();
    }

    /// <summary>Puts the paper away for the night, and lets go of its pictures once the counter has faded.</summary>
    public void HideAllNewspapers()
    {
        var wasOut = IsOnCounter;
        newspaperObj?.Node.Hidden();
        if (!counter.Visible) return;
        counter.FadeTo(0, CounterFadeTime).Unscaled().Then(() =>
        {
            counter.Hidden();
            if (wasOut) Scenes.LetGo(counter, newspaperParent);
        });
    }

    public void SetDateForCutscene() => StoryDate(++KZ_Static.inGameDay);

    private static DateTime StoryDate(int day) =>
        KZ_Static.CalculateInGameStoryDate(day < 0 ? KZ_Static.inGameDay : day, setIngameValue: true);

    private Func<Node, KZ_NewspaperContent> ChooseLayout(string? name)
    {
        if (name is not null && newspaperTemplates.TryGetValue(name, out var named)) return named;
        displayedNewspaper = Dice.Range(0, newspaperTemplates.Count);
        return newspaperTemplates.GetAt(displayedNewspaper).Value;
    }

    private void Print(KZ_NewspaperContent page, KZ_ScriptableDailyData? day)
    {
        var localizer = KZ_Static.localizer;
        page.newspaperIllustration.Picture = day?.newspaperImage ?? KZ_Static.dailyDataList[0].newspaperImage;
        page.mainHeadline.Text = News(localizer.newsDailyCategory, dailyNewsTerms);
        page.bigNews.Text = News(localizer.newsBigCategory, bigNewsTerms, BigNewsMissing);
        page.smallNews.Text = News(localizer.newsSmallCategory, smallNewsTerms);
        page.dateText.Text = GetCurrentDate(-1);
    }

    private string News(string family, Dictionary<string, string> texts, string? whenMissing = null)
    {
        var term = $"{family}{KZ_Static.inGameDay + 1}";
        if (!texts.ContainsKey(term))
        {
            term = $"{family}{DEFAULT_NEWS_DAY}";
            if (whenMissing is not null) Log.Info(whenMissing);
        }
        newspaperApp?.AddNews(term);
        dailyNewsTermList.Add(term);
        return texts.GetValueOrDefault(term, "");
    }
}
