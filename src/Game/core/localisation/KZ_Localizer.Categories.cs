/*
 * Collects families of translated texts by filtering the term table on a prefix, at times also on
 * a suffix, and translating each match. Lines returns just the texts, ByTerm keys them by the full
 * term and ByKey by a shortened last part. Results are built anew on each call in the current
 * language, so a screen must ask again after ChangeLanguage.
 */
using System.Globalization;

namespace Slackwater.Game;

// Whole families of texts, in the table's order. Each call walks every term: ask once a screen, not once a frame.
public partial class KZ_Localizer
{
    private const string NameSuffix = "Name";
    private const string UnknownNameSuffix = "UnknownName";

    public Dictionary<string, string>? SmallNewsLocalization() => ByTerm(newsSmallCategory);

    public Dictionary<string, string>? BigNewsLocalization() => ByTerm(newsBigCategory);

    public Dictionary<string, string>? DailyNewsLocalization() => ByTerm(newsDailyCategory);

    /// <summary>
    /// Takes in each term that starts with the prefix, so the Name terms come along with the
    /// Description ones.
    /// </summary>
    public Dictionary<string, string>? DrinkDescriptionLocalization() => ByTerm(KEY_DRINK_LIST);

    /// <summary>
    /// The outer list has four entries even if a part has no terms; that part is then an empty
    /// list.
    /// </summary>
    public List<List<string>> OpeningCutsceneLocalization() =>
        [Lines(openingcutscene1), Lines(openingcutscene2), Lines(openingcutscene3), Lines(openingcutscene4)];

    public List<List<string>> EndingCutsceneLocalization() =>
        [Lines(endingCutscene1), Lines(endingCutscene2), Lines(endingCutscene3), Lines(endingCutscene4)];

    public List<string> CreditOpeningCutsceneLocalization() => Lines(creditopeningcutscene);

    /// <summary>
    /// The closing underscore ends the number: without it day 1 would also match the terms of days
    /// 10 to 19.
    /// </summary>
    public List<string> DailyCutsceneLocalization(int day) =>
        Lines($"{dailycutscene}{day.ToString(CultureInfo.InvariantCulture)}_");

    /// <summary>In the order 1, 3, 2, which is how the endless mode indexes them.</summary>
    public List<List<string>> RequestDrinkDialogueLocalization() =>
        [Lines(requestDialogueEndlessMode1), Lines(requestDialogueEndlessMode3), Lines(requestDialogueEndlessMode2)];

    public List<string> FreeBrewResponseDialogueLocalization() => Lines(freeBrewResponseDialogueEndlessMode);

    public List<string> FreeBrewResponseNewDialogueLocalization() => Lines(freeBrewResponseNewDialogueEndlessMode);

    public List<string> OpeningEndlessModeDialogueLocalization() => Lines(oepningDialogueEndlessMode);

    public List<string> ClosingEndlessModeDialogueLocalization() => Lines(closingDialogueEndlessMode);

    public List<string> CreditsLocalization() => Lines(creditsTerm);

    public Dictionary<string, string> IngredientsNameLocalization() => ByKey(TermsLike(DRINK_DESC, NameSuffix), NameSuffix);

    public Dictionary<string, string> PredifiendDrinkNameLocalization() =>
        ByKey(TermsLike(KEY_DRINK_LIST, NameSuffix), NameSuffix);

    /// <summary>
    /// For example, drinkNameFormula/latteDrinkNameFormula gets the key latte.
    /// </summary>
    public Dictionary<string, string> GetDrinkNameFormulaLocalization() => ByKey(TermsLike(DRINKNAMEFORMULA), "DrinkNameFormula");

    public Dictionary<string, string> GetStatsDrinkLocalization() =>
        ByKey(TermsLike(KEY_DIALOGUE_ENDLESSMODE, "ValueDrink"), "ValueDrink");

    /// <summary>The labels of a contact's three locked entries.</summary>
    public List<string> GetSocialMediaLockedStatusLocalization() =>
        [.. new[] { FRIENDSSOCIALMEDIA, FRIENDSSOCIALMEDIA, CLOSEFRIENDSSOCIALMEDIA }.Select(DirectLocalization)];

    public Dictionary<string, KZ_CharacterNameLocalizationData> GetLocalizationCharacterName()
    {
        var names = new Dictionary<string, KZ_CharacterNameLocalizationData>();
        foreach (string term in TermsLike(CHARACTERNAME))
        {
            // Both terms of a character give the same id: those ending in /ann and /annUnknownName
            // both become ann.
            string id = KeyOf(term, UnknownNameSuffix);
            // Whichever term comes first creates the entry with defaults for both names, so a
            // character with just one term still has the other name filled in.
            if (!names.TryGetValue(id, out var entry))
                names[id] = entry = new() { characterName = Capitalised(id), unknownName = KZ_Static.DEFAULT_UNKNOWN_NAME };

            // A term that exists replaces the default even when its translation is empty.
            if (term.EndsWith(UnknownNameSuffix, StringComparison.Ordinal))
                entry.unknownName = DirectLocalization(term);
            else
                entry.characterName = DirectLocalization(term);
        }
        return names;
    }

    /// <summary>
    /// Evaluated lazily, when the caller enumerates it. The comparison is ordinal, so case matters.
    /// </summary>
    private static IEnumerable<string> TermsLike(string prefix, string suffix = "") => Terms.Keys
        .Where(term => term.StartsWith(prefix, StringComparison.Ordinal) && term.EndsWith(suffix, StringComparison.Ordinal));

    /// <summary>
    /// Without a slash LastIndexOf gives -1 and the whole term is kept. Replace removes each
    /// occurrence of dropped, not just one at the end, and throws if dropped is empty.
    /// </summary>
    private static string KeyOf(string term, string dropped) => term[(term.LastIndexOf('/') + 1)..].Replace(dropped, "");

    /// <summary>
    /// A term that is nothing but the prefix leaves an empty id, on which id[0] would throw.
    /// </summary>
    private static string Capitalised(string id) => id == "" ? id : char.ToUpperInvariant(id[0]) + id[1..];

    private List<string> Lines(string prefix) => [.. TermsLike(prefix).Select(DirectLocalization)];

    /// <summary>
    /// Gives null, not an empty dictionary, when no term matches, so callers must check.
    /// </summary>
    private Dictionary<string, string>? ByTerm(string prefix) =>
        TermsLike(prefix).ToDictionary(term => term, DirectLocalization) is { Count: > 0 } texts ? texts : null;

    /// <summary>
    /// Terms from different folders can shorten to the same key. The first one wins; without
    /// DistinctBy, ToDictionary would throw.
    /// </summary>
    private Dictionary<string, string> ByKey(IEnumerable<string> terms, string dropped) =>
        terms.DistinctBy(term => KeyOf(term, dropped)).ToDictionary(term => KeyOf(term, dropped), DirectLocalization);
}
