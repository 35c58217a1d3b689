using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game;

/// <summary>Every named recipe, in tabs by base: those that have been brewed first, then the rest as dark cups.</summary>
public sealed partial class KZ_DrinkRecipesApp : KZ_SmartPhoneApps
{
    public const string LOCKED_THINGS_TERM = "appsUI/undiscoveredDrinkRecipes";
    public const string DESCRIPTION_TERM = "Description";

    /// <summary>Rows made in one frame while the app readies itself; each costs a fraction of a millisecond.</summary>
    private const int RowsPerFrame = 4;

    private static readonly Ingredients[] Bases =
        [Ingredients.greentea, Ingredients.chocolate, Ingredients.milk, Ingredients.tea, Ingredients.coffee];

    public required Func<Node, KZ_DrinkItemUI> drinkItemTemplate;
    public required Node drinkContentContainer;
    public required List<KZ_DrinkAppButton> listTabButton;
    public required ScrollView myScrollRect;
    public Picture? selectedButtonSprite, deselectedButtonSprite;

    /// <summary>Where a pad's left and right count from. A click on a tab does not move it.</summary>
    public int selectedTabIdx;
    public Ingredients lastOpenedList;
    public int idxSelected;

    /// <summary>The named recipes that have been brewed and those that have not, as the last listing found them.</summary>
    public readonly List<DrinkData> lockedDrinkList = [], unlockedDrinkList = [];

    /// <summary>The rows on show of either kind, and all of them from the top.</summary>
    public readonly List<KZ_DrinkItemUI> lockedDrinkItem = [], unlockedDrinkItem = [], combinedDrinkItemList = [];

    private readonly List<KZ_DrinkItemUI> objectPoolingdrinkUI = [];
    private List<Button> rowButtons = [];
    private Dictionary<string, string> drinkDescriptions = [];
    private string lockedThingsText = "";
    private Routine? openCorutine;

    /// <summary>The brew screen's names of the ingredients, in the current language.</summary>
    private static Dictionary<string, string> ingredientsName => KZ_DrinkManager.ingredientsLocList;

    private KZ_DrinkItemUI? selectedUI => combinedDrinkItemList.ElementAtOrDefault(idxSelected);

    /// <summary>Reads on other threads every recipe's drawing: the list shows them all, brewed or dark.</summary>
    public static Task ReadDrinksAhead() =>
        Task.WhenAll(allPredefinedDrinkList.Values.Select(recipe => recipe.drinkColorImage?.Read() ?? Task.CompletedTask));

    public static Picture? GetIngredientSprite(Ingredients type) =>
        Bases.Contains(type) ? GetIngredientScriptableObject(type)?.icon : null;

    public override void Init()
    {
        controllerInputManager = KZ_ControllerInputManager.Instance;
        (lastOpenedList, selectedTabIdx) = (Ingredients.none, 0);
        InitButtons();
        InitLocalization();
        CheckNotification();
        InitObjectPoolingUI();
    }

    public override void Open(InputState state, Action? onComplete = null)
    {
        Node.Visible = true;
        Restart(ref openCorutine, RefreshList(() => base.Open(state, onComplete)));
    }

    /// <summary>Readies the rows of the tab that opening clicks, as that click will fill them.</summary>
    public override IEnumerable<Wait> Ready()
    {
        if (listTabButton.Find(tab => tab.type == lastOpenedList) is { } tab)
        {
            yield return Wait.For(MakeRows(tab.type));
            Mark(tab);
        }
        yield return Wait.For(base.Ready());
    }

    public override bool UpdateFunction(float elapsed)
    {
        if (Controls.UsingPad && Controls.State == InputState.PHONE_DRINK)
        {
            FindCursor();
            ScrollerAdjuster(myScrollRect, selectedUI?.Node);
        }
        return base.UpdateFunction(elapsed);
    }

    public override void SwitchToPhone()
    {
        base.SwitchToPhone();
        FindCursor();
    }

    public override bool CheckNotification()
    {
        CheckNewDrinkNotification();
        return listTabButton.Exists(tab => tab.GetActiveNotification());
    }

    public void ButtonLeft() => StepTab(forward: false);

    public void ButtonRight() => StepTab(forward: true);

    /// <summary>The focus has already moved by the time a direction is routed here, so this only notes where it went.</summary>
    public void ButtonInput(bool isUp) => FindCursor();

    public int GetOpenDescriptionLines() =>
        combinedDrinkItemList.Where(row => row.drinkDescriptionObject.Visible).Sum(row => row.drinkDescription.RowCount);

    private void FindCursor() => idxSelected = PhoneRows.Cursor(rowButtons, idxSelected);

    private void StepTab(bool forward) =>
        listTabButton[selectedTabIdx = Cycle.Step(selectedTabIdx, forward, listTabButton.Count)].button.Click();

    private void InitButtons()
    {
        foreach (var tab in listTabButton)
        {
            tab.Init();
            tab.button.Clicked += () =>
            {
                DisplayDrinks(tab.type);
                Mark(tab);
            };
        }
    }

    /// <summary>Shows one tab as the selected one, larger than the rest.</summary>
    private void Mark(KZ_DrinkAppButton tab)
    {
        DeselectAllButtons();
        tab.ChangeButtonSprite(selectedButtonSprite);
        tab.SelectedButton();
    }

    private void DeselectAllButtons()
    {
        foreach (var tab in listTabButton)
        {
            tab.ChangeButtonSprite(deselectedButtonSprite);
            tab.DeselectedButton();
        }
    }

    private void InitLocalization()
    {
        KZ_DrinkManager.ReadNameTables();
        drinkDescriptions = localizer.DrinkDescriptionLocalization() ?? [];
        lockedThingsText = localizer.DirectLocalization(LOCKED_THINGS_TERM);
    }

    private void InitObjectPoolingUI() => objectPoolingdrinkUI.ForEach(row => row.Node.Visible = false);

    private IEnumerable<Wait> RefreshList(Action open)
    {
        // The app has no page to go back from, or to come back to, until it has opened.
        Controls.State = InputState.TWEENING;
        listTabButton.Find(tab => tab.type == lastOpenedList)?.button.Click();
        CheckNotification();
        yield return Wait.NextFrame;
        open();
    }

    private void CheckNewDrinkNotification()
    {
        var withNews = profileData.UnlockedDrinkList.Where(drink => drink.newDrink)
            .Select(drink => GetPredefinedDrinkScriptableObject(drink.drinkKey)?.baseIngredient ?? Ingredients.none)
            .Intersect(Bases).ToList();
        foreach (var tab in listTabButton)
            tab.SetActiveNotification(tab.type == Ingredients.none ? withNews.Count > 0 : withNews.Contains(tab.type));
    }

    /// <summary>A recipe, and the profile's record of it once it has been brewed.</summary>
    public sealed record DrinkData(KZ_ScriptablePredefinedDrink drinkSO, KZ_DrinkSaveData? saved)
    {
        public bool notification => saved is { newDrink: true };
    }
}
