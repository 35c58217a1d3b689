/*
 * Loads a small term table in place of the current one and checks how the localizer sorts its keys
 * into lists and dictionaries. The constructor imports the table before each test, so a test
 * depends only on these rows and on the language it sets.
 */
namespace Slackwater.Game.Tests;

public class LocalizerTests : ProfileFixture
{
    private readonly KZ_Localizer localizer = new();

    /// <summary>
    /// Several rows are near misses: cutscene 10 beside cutscene 1, and teaAdjective and
    /// old/teaName beside teaName. A match on a mere prefix or ending would let them in.
    /// </summary>
    public LocalizerTests() => Terms.Import("""
        Key,English,Spanish
        characterName/irisUnknownName,A stranger,
        characterName/iris,Iris,
        characterName/vosk,Vosk,
        characterName/playerNameDefault,,Camarero
        dailyCutscene/dailyCutscene1_1,First,
        dailyCutscene/dailyCutscene10_1,Tenth,
        endlessModeDialog/requestDialog2_1,Two,
        endlessModeDialog/requestDialog3_1,Three,
        drinkDescription/teaName,Tea,Té
        drinkDescription/teaAdjective,Steeped,
        drinkDescription/old/teaName,Tay,
        """, TermImport.Replace);

    [Fact]
    public void ChangingLanguageUpdatesTheSettingsAndTheDefaultName()
    {
        localizer.ChangeLanguage("Spanish");
        Assert.Equal(("Spanish", "Camarero"), (KZ_Static.userSettingsData.CurrentLanguage, KZ_Static.PLAYERDEFAULT_NAME));

        localizer.ChangeLanguage("");
        // An empty language name leaves the setting at Spanish, yet the default name falls back to
        // Barista.
        Assert.Equal(("Spanish", "Barista"), (KZ_Static.userSettingsData.CurrentLanguage, KZ_Static.PLAYERDEFAULT_NAME));
    }

    [Fact]
    public void CategoriesTakeOnlyTheirOwnTerms()
    {
        Assert.Equal(["First"], localizer.DailyCutsceneLocalization(1));
        // Dialogue 3 lands at index 1 and dialogue 2 at index 2, behind an empty list, so
        // positions do not follow the numbers in the keys.
        Assert.Equal([[], ["Three"], ["Two"]], localizer.RequestDrinkDialogueLocalization());
        Assert.Equal(new Dictionary<string, string> { ["tea"] = "Tea" }, localizer.IngredientsNameLocalization());
        // A category without terms gives null, not an empty collection.
        Assert.Null(localizer.SmallNewsLocalization());
    }

    [Fact]
    public void ACharactersTwoNamesMayComeInEitherOrder()
    {
        var names = localizer.GetLocalizationCharacterName();

        Assert.Equal(("Iris", "A stranger"), (names["iris"].characterName, names["iris"].unknownName));
        // Vosk has no unknown name in the table and gets the question marks.
        Assert.Equal(("Vosk", "????"), (names["vosk"].characterName, names["vosk"].unknownName));
    }
}
