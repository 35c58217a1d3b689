/*
 * Turns the current challenge level into an order spoken by a customer, and later decides whether
 * the brewed drink meets it. RequestDrink draws the wanted drink, keeps it in the field that
 * belongs to the level's kind of order, and puts its description into a random line. CheckDrink
 * reads the same field back, so generateMode must not change between the two calls. Init has to
 * load the lines and the word for "and" beforehand.
 */
namespace Slackwater.Game;

// Making up a challenge order, and judging a drink against it.
public sealed partial class KZ_EndlessModeDrinkManager
{
    // Places in requestDrinkDialogueList.
    private const int MixtureLines = 0;
    private const int RecipeLines = 1;
    private const int StatLines = 2;

    public GenerateMode generateMode;

    private List<KZ_ScriptableIngredient> randomRequestDrink = [];
    private string drinkNameRequestDrink = "";
    private KZ_ScriptablePredefinedDrink? predefiendRequestDrink;
    private List<DrinkStatRules> statsRequestDrink = [];
    private List<List<string>> requestDrinkDialogueList = [];
    private string andLocalization = "";

    // The sizes of the three lists of lines, as read.
    private int requestDialogueType1Count;
    private int requestDialogueType2Count;
    private int requestDialogueType3Count;

    /// <summary>The levels of the challenge, which differ in how the customer describes the drink.</summary>
    public enum GenerateMode { RandomIngredients, DrinkName, PredefinedDrink, Stats1, Stats2, Stats3, Stats4, Stats5, AllStats }

    private (int Fewest, int Most) StatsAsked => generateMode switch
    {
        GenerateMode.Stats1 => (1, 1),
        GenerateMode.Stats2 => (1, 2),
        GenerateMode.Stats3 => (1, 3),
        GenerateMode.Stats4 => (2, 3),
        GenerateMode.Stats5 => (3, 3),
        _ => (4, 4),
    };

    /// <summary>
    /// The cast does not check the number; ChangeLevel clamps it to 0 to 8 beforehand. Level 3, for
    /// instance, is Stats1, so reordering the enum reorders the levels.
    /// </summary>
    public void SetGenerateModeLevel(int level) => generateMode = (GenerateMode)level;

    public void RequestDrink()
    {
        // The customer is seated first, because the camera is then placed by that character's face
        // bone.
        requestDrinkManager.RandomCharacter();
        requestDrinkManager.SetCameraPositionToBoneFaceSpine(cutInCamera, KZ_EndlessModeManager.Seat);
        // The upper bound is exclusive, hence the + 1: Stats2 draws from Dice.Range(1, 3), which
        // gives one or two stats.
        var (kind, wanted) = generateMode switch
        {
            GenerateMode.RandomIngredients => (MixtureLines, RequestIngredients()),
            GenerateMode.DrinkName => (MixtureLines, RequestName()),
            GenerateMode.PredefinedDrink =>
                (RecipeLines, NameOf(predefiendRequestDrink = requestDrinkManager.GeneratePredifinedDrink())),
            _ => (StatLines, RequestDrinkStats(Dice.Range(StatsAsked.Fewest, StatsAsked.Most + 1))),
        };
        var count = kind switch { MixtureLines => requestDialogueType1Count, RecipeLines => requestDialogueType2Count, _ => requestDialogueType3Count };
        // With no lines to choose from, the bare tag stands in, and the customer says just the
        // description.
        var line = count > 0 ? requestDrinkDialogueList[kind][Dice.Range(0, count)] : DrinkStatRules.VALUE_TAG;
        SetChatBallonDialogue(line.Replace(DrinkStatRules.VALUE_TAG, wanted), withAnimation: false);
    }

    /// <summary>
    /// Orders by ingredient must match in sequence, not only in content. An order by stats compares
    /// the tiers it asked for and ignores the others.
    /// </summary>
    public bool CheckDrink(List<KZ_ScriptableIngredient> brewList) => generateMode switch
    {
        GenerateMode.RandomIngredients => brewList.SequenceEqual(randomRequestDrink),
        GenerateMode.DrinkName => drinkName == drinkNameRequestDrink,
        GenerateMode.PredefinedDrink =>
            brewList.Select(ingredient => ingredient.ingredientType)
                .SequenceEqual(predefiendRequestDrink?.GetIngredientList() ?? []),
        >= GenerateMode.Stats1 and <= GenerateMode.AllStats =>
            statsRequestDrink.TrueForAll(rule => TiersOf(brewList)[(int)rule.statsType] == rule.valueTier),
        _ => false,
    };

    private string RequestIngredients()
    {
        randomRequestDrink = requestDrinkManager.GenerateRandomDrink();
        var names = randomRequestDrink.ConvertAll(NameOf);
        return $"{names[0]}, {names[1]} {andLocalization} {names[2]}";
    }

    // The name is spelt by the same code as the glass's, so that the two can always be equal.
    private string RequestName()
    {
        // A mix that has a recipe is drawn again, so the loop ends only when one without a recipe
        // comes up.
        do randomRequestDrink = requestDrinkManager.GenerateRandomDrink();
        while (KZ_DrinkImageUI.RecipeOf(randomRequestDrink) is not null);
        return drinkNameRequestDrink = NameOf(randomRequestDrink);
    }

    private string RequestDrinkStats(int showStats)
    {
        statsRequestDrink = requestDrinkManager.GenerateStatsDrink(showStats);
        var texts = statsRequestDrink.ConvertAll(rule => rule.ConvertTierValueToTierString());
        // Two texts A and B become "A, and B"; a single text gets no "and".
        if (texts.Count > 1) texts[^1] = $"{andLocalization} {texts[^1]}";
        return string.Join(", ", texts);
    }
}
