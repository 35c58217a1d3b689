/*
 * Holds the content tables and the data assets against each other, then checks that terms named by
 * assets have texts. For each pair, Agree takes a table, the matching assets and a lambda that
 * lists an asset's cells in the table's column order; the helpers rebuild the tables' own notation
 * for rules, conditions and lists. Rows are compared in order as joined strings, so a difference
 * in content, order or count fails the test.
 */
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game.Tests;

/// <summary>Writes every data asset out as its table's row, and compares the two copies of the content.</summary>
public sealed class ContentAgreementTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Field initializers run first, so the host exists by the time GameData is reset.
    /// </summary>
    public ContentAgreementTests() => GameData.Reset();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A character's first description key is compared without its last character, so
    /// descriptionOmbrith1 becomes descriptionOmbrith; that literal also serves a character with no
    /// description keys.
    /// </summary>
    [Fact]
    public void TablesAndAssetsAgree()
    {
        Agree(KZ_DrinkList.Instance, GameData.Recipes, recipe =>
        [
            recipe.drinkID, recipe.drinkName, .. recipe.GetIngredientList(), recipe.enableLatteArt, recipe.unlock,
            recipe.description,
        ]);
        Agree(KZ_IngredientDetailNew.Instance, GameData.Ingredients, item =>
        [
            item.ingredientType, item.ingredientName, .. Stats(item, 0), .. Stats(item, 1), .. Stats(item, 2),
            item.base_allow, item.mix_allow, item.description,
        ]);
        // An empty list of disabled ingredients gives an empty cell, not Disable(). A null barista
        // also joins as empty text.
        Agree(KZ_BrewEventList.Instance, GameData.Brews, order =>
        [
            order.Id, Capitalised(order.TargetCharacterBrew),
            order.DisableIngredientsList is [] ? "" : $"Disable({string.Join(',', order.DisableIngredientsList)})",
            order.TheBarista?.characterName,
        ]);
        // Each rule makes a row: an order with three rules gives three rows with the same Id, and
        // one without rules gives none.
        Agree(
            KZ_BrewRulesEventList.Instance,
            GameData.Brews.SelectMany(order => order.BranchingRules, (order, rule) => (order.Id, Text: RuleText(rule))),
            rule => [rule.Id, rule.Text]);
        Agree(KZ_CustomBranching.Instance, GameData.CustomBranches, branch => [branch.Id]);

        // The rules' table lists the forks in an order of its own.
        var forkOrder = KZ_CustomBranchingRules.Instance.Rows.Select(row => row._customBrachID).ToList();
        // IndexOf gives a fork's first place in the table, and OrderBy is stable, so a fork's
        // rules keep their own order. With table ids b, b, a the places are 0 for b and 2 for a,
        // which puts both rules of b first.
        Agree(
            KZ_CustomBranchingRules.Instance,
            GameData.CustomBranches
                .OrderBy(branch => forkOrder.IndexOf(branch.Id))
                .SelectMany(branch => branch.BranchingRules, (branch, rule) => (branch.Id, Text: RuleText(rule))),
            rule => [rule.Id, rule.Text]);

        // The cat and the night of the hearing have no rows, and the wolf has no contact page to describe.
        Agree(KZ_CharacterDataKey.Instance, GameData.Characters.SkipLast(1), character =>
        [
            character.characterName, character.generalInfoKey, character.description.FirstOrDefault("descriptionOmbrith1")[..^1],
            character.correctAnimation, character.wrongAnimation, character.baseAffectionPoint, character.unlock,
        ]);
        // Index counts from 0 while the table's days count from 1.
        Agree(KZ_DailyAppearingCharacterDatabase.Instance, GameData.Days.SkipLast(1).Index(), day =>
            [day.Index + 1, Items(day.Item.appearingCharacter.charactersAppearing, character => character.characterName)]);

        Agree(KZ_StoryArcDatabase.Instance, GameData.Arcs, arc => [arc.arcKey, NameOf(arc)]);
        Agree(KZ_StoryArcCommandData.Instance, GameData.ArcCommands, ending =>
        [
            ending.id, ending.flag, NameOf(ending.storyArcData), Items(ending.unlockGallerySOList, item => item.galleryItemKey),
            Items(ending.unlockAchivementSOList, achievement => achievement.achievementId),
            ending.executeUnlockGalleryWhenRun, ending.executeUnlockAchievementWhenRun,
        ]);
        Agree(KZ_AchievementDatabase.Instance, GameData.Achievements, achievement =>
        [
            achievement.achievementId, achievement.StatsID, achievement.isOneRun,
            Items(achievement.unlockCondition, ConditionText),
            Items(achievement.dependencies, other => other.achievementId),
            Items(achievement.unlockGallery, item => item.galleryItemKey),
        ]);
        Agree(KZ_ComicPanelDatabase.Instance, GameData.ComicLayouts, layout =>
            [layout.comicPanelID, layout.comicPanelLayoutUIPrefab, string.Join('|', layout.postionLayout)]);

        // Errors that were logged instead of thrown fail the test too.
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void EveryTermThatAnAssetNamesHasAText()
    {
        GameData.LoadAll();
        Terms.Import(File.ReadAllText(Path.Combine(Folders.Packaged, "Localization", "uiLocalization.csv")), TermImport.Replace);
        // The assets' keys carry no category, so each group adds the prefix its terms have in the
        // table. Days count only if they override the cutscene text, and the first entry of Months
        // is left out.
        string[] terms =
        [
            .. GameData.Recipes.Keys.SelectMany(id => new[] { $"drinkList/{id}Name", $"drinkList/{id}Description" }),
            .. GameData.Characters.Keys.Select(key => "characterName/" + key),
            .. GameData.Contacts.SelectMany(contact => contact.description.Append(contact.generalInfoKey))
                .Select(key => "characterInfo/" + key),
            .. GameData.Achievements
                .SelectMany(item => new[]
                {
                    item.achievementName, item.achievementDescription, item.achievementDescriptionHowToUnlock,
                })
                .Select(key => "achievements/" + key),
            .. GameData.EndingCards
                .SelectMany(card => card.endingNormalLocaliztionTextId.Concat(card.endingGoodLocaliztionTextId))
                .Select(id => "credit/" + id),
            .. GameData.Days.Where(day => day.overrideDailyCutsceneText)
                .Select(day => "dailyCutsceneOverride/" + day.overrideTextKey),
            .. GameData.Months.Skip(1).Concat(GameData.Weekdays).Select(key => "dateFormat/" + key),
        ];

        // Translate gives an empty string for an unknown term. It falls back to English, so a gap
        // in another language alone does not fail here.
        Assert.All(terms, term => Assert.NotEqual("", Terms.Translate(term)));
    }

    private static void Agree<TRow, TId, TAsset>(
        ContentTable<TRow, TId> table, IEnumerable<TAsset> assets, Func<TAsset, object?[]> cellsOf)
        where TRow : ContentRow where TId : struct, Enum
    {
        // Equal counts show that no named row was lost in reading.
        Assert.Equal(table.rowNames.Length, table.Rows.Count);
        // Cells are joined as plain text: null becomes empty and a bool becomes True or False. The
        // sequences are compared item by item, so assets must come in the table's order, with none
        // missing or extra.
        Assert.Equal(
            table.Rows.Select(row => string.Join(" / ", Enumerable.Range(0, row.Length).Select(row.GetStringDataByIndex))),
            assets.Select(asset => string.Join(" / ", cellsOf(asset))));
    }

    private static object[] Stats(KZ_ScriptableIngredient item, int slot) =>
        [item.warmth[slot], item.coolness[slot], item.sweetness[slot], item.bitterness[slot]];

    /// <summary>Also proves that the asset's key is the lower-case one that lookups use.</summary>
    private static string Capitalised(string key)
    {
        string name = GameData.Characters[key].characterName;
        Assert.Equal(name.ToLowerInvariant(), key);
        return name;
    }

    /// <summary>
    /// Raises just the first letter, so rain would become Rain. An empty arcKey would throw.
    /// </summary>
    private static string NameOf(KZ_ScriptableStoryArcData arc) => char.ToUpperInvariant(arc.arcKey[0]) + arc.arcKey[1..];

    private static string Items<T>(IEnumerable<T> items, Func<T, string> textOf) => string.Join('|', items.Select(textOf));

    /// <summary>
    /// For use inside composed texts, which spell flags in capitals; a bool that is a cell of its
    /// own is joined as True or False.
    /// </summary>
    private static string Flag(bool flag) => flag ? "TRUE" : "FALSE";

    /// <summary>
    /// A doubled brace prints one literal brace, so the drink conditions end up between a single
    /// pair.
    /// </summary>
    private static string RuleText(KZ_DrinkBranchingRule rule) =>
        $"Branch({Capitalised(rule.targetCharacter)}, {rule.targetBlock}, {rule.affectionPoints}, {{{DrinkText(rule.rules)}}})";

    private static string DrinkText(List<KZ_SpecificDrinkRule> conditions) => string.Concat(conditions.Select(DrinkText));

    /// <summary>
    /// Clauses are concatenated without a separator, so they bring their own closing semicolon and
    /// blank, except specific_stat, which ends without one. A rule with no case of its own is
    /// written as its enum name.
    /// </summary>
    private static string DrinkText(KZ_SpecificDrinkRule test) => test.rule switch
    {
        DrinkRulesets.specific_drink => $"drink: {test.predefinedDrink?.drinkID}; ",
        DrinkRulesets.must_contain_base => $"base: {test.mustContainAsBase}; ",
        DrinkRulesets.must_contain_x => $"contain: {test.mustContainIngredient}; ",
        DrinkRulesets.must_not_contain_x => $"notcontain: {test.mustNotContainIngredient}; ",
        DrinkRulesets.latte_art => $"latteart: {Flag(test.hasLatteArt)}; ",
        DrinkRulesets.previous_order => $"previousorder: {test.previousOrderBrewId}; ",
        DrinkRulesets.specific_stat => $"stats:{test.sweetTier},{test.bitterTier},{test.warmTier},{test.coolTier}",
        _ => test.rule.ToString(),
    };

    private static string RuleText(KZ_CustomBranchingRule rule)
    {
        // The row states the kind once, so a rule whose requirements are of mixed kinds, or that
        // has none, fails here.
        var kind = Assert.Single(rule.rules.Select(requirement => requirement.rule).Distinct());
        // The drink kind alone has a brew field, taken from the first requirement; for other kinds
        // the field and its comma disappear.
        string brew = kind == BranchRulesets.drink ? rule.rules[0].brewId + "," : "";
        return $"{rule.targetBlock},{kind},{brew}{{{Items(rule.rules, RequirementText)}}},{rule.gameCompletedRequirement}";
    }

    /// <summary>
    /// Affection and story arc requirements have a notation of their own; any other kind is written
    /// as its list of drink conditions.
    /// </summary>
    private static string RequirementText(KZ_CustomBranchingSpecificRule requirement) => requirement switch
    {
        { rule: BranchRulesets.affection, specificCharacterAffectionRule: var test } =>
            $"{Capitalised(test.characterKey)}; {test.comparator}; {test.affection}",
        { rule: BranchRulesets.storyarc, storyArcRuleList: var test } => $"{NameOf(test.storyArcData)}; {test.storyArcStatus}",
        _ => DrinkText(requirement.specificDrinkRuleList),
    };

    /// <summary>
    /// The variable key stands in double quotes even when it is empty, so the field never vanishes
    /// from the text.
    /// </summary>
    private static string ConditionText(KZ_AchievementConditionUnlockData condition) =>
        $"{condition.Statistic.GameStatisticType},\"{condition.Statistic.TargetAdditionalVarKey}\",{Flag(condition.IsOnOneRun)},"
        + $"{condition.TargetVarValue},{condition.MissionActivationType}";
}
