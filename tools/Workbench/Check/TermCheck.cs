/*
 * Checks the table of interface texts against what asks for it and gives one message per mistake,
 * led by the table's path. Mistakes is the way in: it counts duplicate rows in the raw CSV, then
 * looks up in Terms what labels, game data and the string literals of the game's assembly ask for.
 * MistakeIn then judges each term in each language. Literals are read from metadata, so one counts
 * whether or not its code ever runs.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using static Slackwater.Game.KZ_Localizer;

namespace Slackwater.Workbench;

/// <summary>Finds interface texts that are asked for but missing, written twice, left as a key, or not translated.</summary>
public static class TermCheck
{
    private const string Blank = "[VALUE]";

    private static string Table => Path.Combine(Folders.Packaged, "Localization", "uiLocalization.csv");

    public static IEnumerable<string> Mistakes(IEnumerable<string> onLabels)
    {
        // Keys are trimmed before counting, so "a/b" and "a/b " are two rows of one term; rows
        // with a blank key are left out.
        var copies = Csv.Read(File.ReadAllText(Table)).CountBy(row => row[0].Trim())
            .Where(rows => rows is { Key: not "", Value: > 1 });
        // Union also drops repeats, so a term wanted by several labels is reported once.
        var missing = onLabels.Concat(NamedByData()).Where(term => term != "" && !Terms.Has(term)).Union(UnknownInCode());
        IEnumerable<string> mistakes =
        [
            .. copies.Select(rows => $"{rows.Key} has {rows.Value} rows; keep one"),
            .. missing.Select(term => $"there is no term '{term}'{Spelling.Suggest(term, Terms.Keys)}"),
            .. Terms.Keys.SelectMany(term => KZ_Static.languageList.Select(language => MistakeIn(term, language)))
                .OfType<string>(),
        ];
        return mistakes.Select(mistake => $"{Table}: {mistake}");
    }

    /// <summary>
    /// A missing text must be caught first, as the later arms read it. Where the fallback language
    /// has no text, the text is compared with itself, so its blanks raise no second complaint.
    /// </summary>
    private static string? MistakeIn(string term, string language) => Terms.Exact(term, language) switch
    {
        null => $"{term} has no {language}",
        var text when text == term || Terms.Has(text) => $"{term} shows a raw key in {language}",
        var text when Blanks(text) != Blanks(Terms.Exact(term, Terms.FallbackLanguage) ?? text) =>
            $"{term} has not as many {Blank} in {language} as in {Terms.FallbackLanguage}",
        _ => null,
    };

    private static int Blanks(string text) => text.AsSpan().Count(Blank);

    /// <summary>
    /// Joins ids from the data to their prefixes, since such terms need not stand whole in the
    /// code. An empty id still yields a term, such as "comicUI/", which the caller's test for ""
    /// does not drop.
    /// </summary>
    private static IEnumerable<string> NamedByData() =>
    [
        .. GameData.Ingredients.Select(ingredient => $"{DRINK_DESC}/{ingredient.ingredientID}Name"),
        .. GameData.Recipes.Keys.SelectMany(id => new[] { $"{KEY_DRINK_LIST}/{id}Name", $"{KEY_DRINK_LIST}/{id}Description" }),
        .. GameData.Characters.Keys.Select(key => CHARACTERNAME + key),
        .. GameData.Contacts.SelectMany(contact => contact.description.Append(contact.generalInfoKey))
            .Select(key => $"{TERM_SOCMED_PROFILE}/{key}"),
        .. GameData.Achievements
            .SelectMany(each =>
                new[] { each.achievementName, each.achievementDescription, each.achievementDescriptionHowToUnlock })
            .Select(key => $"achievements/{key}"),
        .. GameData.EndingCards.SelectMany(card => card.endingNormalLocaliztionTextId.Concat(card.endingGoodLocaliztionTextId))
            .Select(id => CREDIT_CUTSCENE + id),
        .. GameData.Days.Where(day => day.overrideDailyCutsceneText).Select(day => OVERRIDE_DAILYTEXT + day.overrideTextKey),
        .. GameData.Comics.Keys.Select(id => $"comicUI/{id}"),
    ];

    /// <summary>Texts in the code that begin with one of the table's categories but are no term nor the start of one.</summary>
    private static IEnumerable<string> UnknownInCode()
    {
        var categories = Terms.Keys.Select(term => term.Split('/')[0]).ToHashSet();
        // With comicUI as a category, "comicUI/x" is looked up, but "comicUI/" and "comicUI/x/y"
        // are passed over. Matching by start accepts a literal that is completed at run time, as
        // "comicUI/x" is when "comicUI/x2" exists.
        return LiteralsOfTheGame()
            .Where(text => text.Split('/') is [var category, not ""] && categories.Contains(category))
            .Where(text => !Terms.Keys.Concat(Picture.NamesInUse).Any(name => name.StartsWith(text, StringComparison.Ordinal)));
    }

    private static IEnumerable<string> LiteralsOfTheGame()
    {
        // The metadata reader looks into memory that the PEReader owns, so the file stays open
        // until the caller's enumeration ends.
        using var assembly = new PEReader(File.OpenRead(typeof(Launcher).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        // Offset 0 of the user-string heap holds the empty entry, so the walk starts at 1.
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
            yield return metadata.GetUserString(literal);
    }
}
