namespace Slackwater.Game;

// The home screen, its badges, and the way into an app.
public sealed partial class KZ_SmartPhoneManager
{
    public const string APP_SOCMED = "socmed";
    public const string APP_MUSIC = "music";
    public const string APP_RECIPE = "recipe";
    public const string APP_NEWSPAPER = "newspaper";

    private const float SplashTime = 0.9f;
    private const float SplashFadeTime = 0.1f;

    /// <summary>The per-frame routine of the open app.</summary>
    public Func<float, bool>? updateSPFunction;
    public bool splashScreen;

    public required Node homeScreenPanel;
    public required Grid homeScreenGridLayout;
    public required KZ_SocialMediaApp socialMediaScreenPanel;
    public required KZ_MusicAppGeneral musicScreenPanel;
    public required KZ_DrinkRecipesApp recipesDrinkScreenpanel;
    public required KZ_NewspaperApp newsPaperScreenPanel;
    public required Visual splashScreenImage;
    public required Image splashScreenLogoImage;
    public required Button socialMediaAppButton, musicAppButton, recipesDrinkAppButton, newsPaperAppButton;
    public required Image socialMediaNotificationImage, musicAppNotificationImage;
    public required Image recipesDrinkAppNotificationImage, newsPaperNotificationImage;

    private Routine? appOpening;

    private KZ_SmartPhoneApps[] Apps =>
        [socialMediaScreenPanel, musicScreenPanel, recipesDrinkScreenpanel, newsPaperScreenPanel];

    /// <summary>The apps keep their back histories, and reopen on the page where they were left.</summary>
    public void HomeScreenButton(bool setCursor)
    {
        HideSplash();
        foreach (var app in Apps) app.Node.Visible = false;
        homeScreenPanel.MoveToFront();
        homeScreenPanel.Visible = true;
        RefreshAppsNotification();
        if (setCursor) socialMediaAppButton.FocusForPad();
        (BackButtonFunctionDelegate, updateSPFunction) = (PutAway, null);
    }

    public void OpenApps()
    {
        ChangeGameState(GameState.TWINNING);
        Focus.Clear();
        homeScreenPanel.Visible = false;
    }

    public void OpenSocialMediaScreenPanel() => Launch(APP_SOCMED);

    public void OpenMusicScreenPanel() => Launch(APP_MUSIC);

    public void OpenRecipesDrinkScreenpanel() => Launch(APP_RECIPE);

    public void OpenNewsPaperScreenPanel() => Launch(APP_NEWSPAPER);

    /// <summary>
    /// Reads the pictures that the apps' first pages show and that cost the most to read: every recipe's drawing and the
    /// contacts' photographs. Reading them leaves garbage enough for a collection, which behind an app's splash would
    /// hold up one of its frames.
    /// </summary>
    public static Task ReadAppsAhead() => Task.WhenAll(KZ_DrinkRecipesApp.ReadDrinksAhead(), KZ_SocialMediaApp.ReadPhotosAhead());

    public IEnumerable<Wait> DoOpenScreenApp(Colour splashColour, Picture? logo, int historyLength, string appKey)
    {
        OpenApps();
        var (app, state) = AppOf(appKey);
        splashScreen = historyLength <= 0;
        if (splashScreen)
        {
            (splashScreenImage.Colour, splashScreenLogoImage.Picture) = (splashColour, logo);
            (splashScreenImage.Node.Opacity, splashScreenImage.Node.Visible) = (1, true);
            // The app's first page is readied behind the splash, and drawn once out of sight, so that the frame which shows
            // it has nothing to make and the graphics driver has readied its ways of drawing it.
            var end = Clock.RealTime + SplashTime;
            yield return Wait.For(app.Ready());
            Scenes.Rehearse(app.Node);
            yield return Wait.RealSeconds(Math.Max(0, (float)(end - Clock.RealTime)));
        }

        ChangeGameState(state);
        app.Open(Controls.State, () =>
        {
            if (splashScreen) splashScreenImage.Node.FadeTo(0, SplashFadeTime).Then(HideSplash).Then(RunApp);
            else RunApp();
        });

        void RunApp() => updateSPFunction = app.UpdateFunction;
    }

    /// <summary>Shows or hides each app's badge, and tells whether any is shown.</summary>
    public bool RefreshAppsNotification() =>
        Badge(socialMediaNotificationImage, socialMediaScreenPanel)
        | Badge(recipesDrinkAppNotificationImage, recipesDrinkScreenpanel)
        | Badge(musicAppNotificationImage, musicScreenPanel)
        | Badge(newsPaperNotificationImage, newsPaperScreenPanel);

    public void RefreshSmartPhoneNotification() => smartPhoneNotificationImage.Node.Visible = RefreshAppsNotification();

    public void KillSmartphoneNotification() => smartPhoneNotificationImage.Node.Visible = false;

    private static bool Badge(Image badge, KZ_SmartPhoneApps app) => badge.Node.Visible = app.CheckNotification();

    private (KZ_SmartPhoneApps App, GameState State) AppOf(string key) => key switch
    {
        APP_SOCMED => (socialMediaScreenPanel, GameState.SMART_PHONE_SOCMED),
        APP_MUSIC => (musicScreenPanel, GameState.SMART_PHONE_MUSIC),
        APP_RECIPE => (recipesDrinkScreenpanel, GameState.SMART_PHONE_RECIPES),
        APP_NEWSPAPER => (newsPaperScreenPanel, GameState.SMART_PHONE_NEWS),
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "The phone has no such app."),
    };

    private void Launch(string key)
    {
        var app = AppOf(key).App;
        Restart(ref appOpening, DoOpenScreenApp(app.splashScreenColor, app.splashScreenLogo, app.historyBackButton.Count, key));
        BackButtonFunctionDelegate = () => app.BackButton(() => HomeScreenButton(true));
    }

    // The app that is left must give up the pad's buttons too.
    private void GoHome()
    {
        ChangeGameState(GameState.SMART_PHONE_HOME);
        HomeScreenButton(true);
    }

    private void HideSplash()
    {
        Tween.KillAll(splashScreenImage.Node);
        splashScreenImage.Node.Visible = splashScreen = false;
    }
}
