using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Workbench;

// The way through: from the main menu by the calendar to a nightfall and its night, through the paper, the first order
// with the phone and latte art, a comic page and the pause menu, and back to the main menu.
public sealed partial class Arrivals
{
    /// <summary>The second night: the first with a paper, and an order that can be served with latte art.</summary>
    private const int Night = 1;

    private const string Comic = "comicPanleLayout4Default";
    private const string Line = "selka: Bridge is up till the tide turns. You two can glare at each other, or you can order cake.";

    private static readonly AppLook[] Apps = [AppLook.Social, AppLook.News, AppLook.Music, AppLook.Recipes];

    private static bool IsChangingScene => KZ_ChangeScreen.Instance?.onLoadingTransition ?? false;

    private static bool IsLineWaiting => SayDialog.ActiveSayDialog is { writer.IsWaitingForInput: true };

    /// <summary>Gives the profile the nights that the calendar offers; it takes effect with the main menu's next start.</summary>
    public static void Arrange()
    {
        for (var night = 0; night <= Night; night++) KZ_Static.profileData.AddCharacterMeeted(night + 1, "selka");
        KZ_Static.profileData.ShowContinue = true;
        KZ_Static.fromSplashScreen = false;
    }

    /// <summary>Goes the whole way from the main menu's buttons, on a profile that <see cref="Arrange"/> readied.</summary>
    public void Visit()
    {
        RunUntil(() => Controls.State == MAIN_MENU && TestGame.ShownAt("Cover") is null, "the main menu");
        Click("Play");
        RunUntil(() => Controls.State == CALENDAR_LOAD_GAME && TestGame.ShownAt("Cover") is null, "the calendar");
        Click(Scenes.Find<KZ_SaveMenuManager>()!.calendarLoadContent[Night].Node);
        RunUntil(() => Controls.State == POP_UP_LOAD, "the question");
        Arrive("to the nightfall", () => Click("Answers/Yes"),
            () => Scenes.Current.Name == KZ_Static.SCENE_DAILYCUTSCENE_SCENE && !IsChangingScene);
        RunUntil(() => TestGame.ShownAt("PressAnyKey") is not null, "the nightfall's prompt");
        Arrive("to the paper", () => ClickAt(Vector2.Zero),
            () => Controls.State == READING_NEWSPAPER && !IsChangingScene && !IsCovered);
        Arrive("paper put away", () => Click("StartDay"), () => Controls.State == IN_DIALOGUE && IsLineWaiting);

        var order = ReadUpToTheOrder();
        Arrive("station", () => ClickAt(Vector2.Zero), () => Controls.State == BREWING && Cafe.Station is
        { ingredientsCanvas.Y: 0, brewCanvas.X: 0 } station && station.ingredientsButtons.Exists(jar => jar.Interactable));
        VisitThePhone();
        Brew(Cups.ByOutcome(order.brewEventSO).SelectMany(cups => cups).First(cup => cup.LatteArt).Cup);
        Arrive("latte art", () => Click("Decorate/LatteArt"), () => Controls.State == LATTE_ART);
        Arrive("served", () => Click("ServeLatteArt"), () => Controls.State == IN_DIALOGUE && IsLineWaiting);

        TestGame.RunInstead($"{Line}\ncomic {Comic}\n{Line}\ncomic close\n{Line}");
        RunUntil(() => IsLineWaiting, "the staged line");
        Arrive("comic page", () => ClickAt(Vector2.Zero), () => IsComicOpen && IsLineWaiting);
        Arrive("comic page closed", () => ClickAt(Vector2.Zero), () => !IsComicOpen && IsLineWaiting);

        Arrive("pause menu", () => Click("ButtonBar/Pause"), () => Controls.State == MENU_IN_GAME && TestGame.ShownAt("Cover") is null);
        Arrive("pause menu closed", () => Click("Resume"), () => Controls.State == IN_DIALOGUE);
        Click("ButtonBar/Pause");
        RunUntil(() => Controls.State == MENU_IN_GAME && TestGame.ShownAt("Cover") is null, "the pause menu");
        Click("Quit");
        RunUntil(() => Controls.State == POP_UP_CONFIRMATION, "the question");
        Arrive("to the main menu", () => Click("Answers/Yes"),
            () => Controls.State == MAIN_MENU && !IsChangingScene && TestGame.ShownAt("Cover") is null);
    }

    private static bool IsComicOpen => KZ_ComicPanelManager.Instance is { comicPanelActive: true };

    /// <summary>Reads on until the next click is the one that brings the order.</summary>
    private KZ_BrewingCommand ReadUpToTheOrder()
    {
        while (true)
        {
            RunUntil(() => Player.IsAtStop && IsLineWaiting, "a line");
            if (Player.Current is Say line && line.Block.Commands.Skip(line.Index + 1).FirstOrDefault(IsStop) is KZ_BrewingCommand order) return order;
            ClickAt(Vector2.Zero);
            RunUntil(() => InputQueue.IsEmpty, "the click");
        }

        static bool IsStop(Command command) => command is Say or Choice or KZ_BrewingCommand;
    }

    private void VisitThePhone()
    {
        var phone = Cafe.Phone!;
        Arrive("phone", () => Click("OpenPhone"), () => Controls.State == PHONE_HOME && !phone.isTweening);
        foreach (var app in Apps)
        {
            Arrive(app.Name, () => Click($"{app.Name}Icon"), () => Controls.State is not (PHONE_HOME or TWEENING));
            Arrive($"{app.Name} closed", () => Click("PhoneBack"), () => Controls.State == PHONE_HOME);
        }
        Arrive("phone put away", () => Click("PhoneClose"), () => Controls.State == BREWING && !phone.isTweening);
    }

    private void Brew(List<KZ_Static.Ingredients> cup)
    {
        var station = Cafe.Station!;
        foreach (var ingredient in cup)
        {
            var filled = station.glass_value;
            Click($"Shelves/{ingredient}");
            RunUntil(() => station.glass_value != filled, $"the cup to take {ingredient}");
        }
        Click("Worktop/Brew");
        RunUntil(() => Controls.State == VIEWING_GLASS && station.glassOptionsPanel.Y == 0, "the glass's options");
    }
}
