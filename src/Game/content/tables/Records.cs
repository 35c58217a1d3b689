/*
 * Turns the cells of each content table, handed over as strings, into typed read-only fields. A
 * table passes its cells to a row's constructor, whose field initialisers convert them with Text,
 * Integer, Boolean or Items, while rowKey goes on to ContentRow. Since the parameters are all
 * strings, the compiler can't notice two swapped cells; the argument order in a table must follow
 * the parameter order here. Initialisers run before the base constructor, so a conversion can't
 * rely on anything that ContentRow sets up.
 */
namespace Slackwater.Game;

// A row of each table: one field a column, named after it.

public sealed class KZ_DrinkListRow(
    string rowKey, string idDrink, string drinkName, string baseIngredients, string primaryIngredients,
    string secondaryIngredients, string latteArt, string unlock, string description) : ContentRow(rowKey)
{
    /// <summary>
    /// Comes from its own cell, separate from rowKey, so the two agree only where the table writes
    /// the same value in both.
    /// </summary>
    public readonly string _idDrink = Text(idDrink);
    public readonly string _drinkName = Text(drinkName);
    /// <summary>
    /// This and the next two columns stay strings; KZ_ScriptablePredefinedDrink holds its three
    /// ingredients as enum values, so a row's text can't be assigned there without conversion.
    /// </summary>
    public readonly string _baseIngredients = Text(baseIngredients);
    public readonly string _primaryIngredients = Text(primaryIngredients);
    public readonly string _secondaryIngredients = Text(secondaryIngredients);
    public readonly bool _latteArt = Boolean(latteArt);
    public readonly bool _unlock = Boolean(unlock);
    public readonly string _description = Text(description);
}

/// <summary>
/// Twelve of the columns are four tastes for three cup slots, grouped by slot: warmthPrimary is the
/// fifth of them, after the four base values. KZ_ScriptableIngredient groups by taste instead, one
/// array each, so copying between the two means regrouping.
/// </summary>
public sealed class KZ_IngredientDetailNewRow(
    string rowKey, string ingredientID, string ingredientName, string warmthBase, string coolnessBase, string sweetnessBase,
    string bitternessBase, string warmthPrimary, string coolnessPrimary, string sweetnessPrimary, string bitternessPrimary,
    string warmthSecondary, string coolnessSecondary, string sweetnessSecondary, string bitternessSecondary, string base_allow,
    string mix_allow, string description) : ContentRow(rowKey)
{
    public readonly string _ingredientID = Text(ingredientID);
    public readonly string _ingredientName = Text(ingredientName);
    public readonly int _warmthBase = Integer(warmthBase);
    public readonly int _coolnessBase = Integer(coolnessBase);
    public readonly int _sweetnessBase = Integer(sweetnessBase);
    public readonly int _bitternessBase = Integer(bitternessBase);
    public readonly int _warmthPrimary = Integer(warmthPrimary);
    public readonly int _coolnessPrimary = Integer(coolnessPrimary);
    public readonly int _sweetnessPrimary = Integer(sweetnessPrimary);
    public readonly int _bitternessPrimary = Integer(bitternessPrimary);
    public readonly int _warmthSecondary = Integer(warmthSecondary);
    public readonly int _coolnessSecondary = Integer(coolnessSecondary);
    public readonly int _sweetnessSecondary = Integer(sweetnessSecondary);
    public readonly int _bitternessSecondary = Integer(bitternessSecondary);
    /// <summary>
    /// An integer rather than a Boolean, as is _mix_allow, matching the int fields of
    /// KZ_ScriptableIngredient.
    /// </summary>
    public readonly int _base_allow = Integer(base_allow);
    public readonly int _mix_allow = Integer(mix_allow);
    public readonly string _description = Text(description);
}

public sealed class KZ_BrewEventListRow(
    string rowKey, string brewCommandID, string targetCharacter, string disableSyntax, string theBarista) : ContentRow(rowKey)
{
    public readonly string _brewCommandID = Text(brewCommandID);
    public readonly string _targetCharacter = Text(targetCharacter);
    /// <summary>
    /// Remains a single string, where KZ_BrewEventScriptableObject has a list of ingredients;
    /// nothing in the row splits or checks it.
    /// </summary>
    public readonly string _disableSyntax = Text(disableSyntax);
    public readonly string _theBarista = Text(theBarista);
}

/// <summary>
/// Has the brewCommandID column in common with KZ_BrewEventListRow, but holds only the text and no
/// reference to such a row.
/// </summary>
public sealed class KZ_BrewRulesEventListRow(string rowKey, string brewCommandID, string branchSyntax) : ContentRow(rowKey)
{
    public readonly string _brewCommandID = Text(brewCommandID);
    public readonly string _branchSyntax = Text(branchSyntax);
}

public sealed class KZ_CustomBranchingRow(string rowKey, string customBranchCommandID) : ContentRow(rowKey)
{
    public readonly string _customBranchCommandID = Text(customBranchCommandID);
}

public sealed class KZ_CustomBranchingRulesRow(string rowKey, string customBrachID, string customBranchRuleSyntax)
    : ContentRow(rowKey)
{
    public readonly string _customBrachID = Text(customBrachID);
    /// <summary>
    /// The rule is stored as text and not interpreted on construction, so building the row doesn't
    /// show that its syntax is valid.
    /// </summary>
    public readonly string _customBranchRuleSyntax = Text(customBranchRuleSyntax);
}

public sealed class KZ_CharacterDataKeyRow(
    string rowKey, string characterKey, string generalInfoKey, string descriptionKey, string drinkCutInCorrect,
    string drinkCutInWrong, string basseAffection, string unlock) : ContentRow(rowKey)
{
    public readonly string _characterKey = Text(characterKey);
    public readonly string _generalInfoKey = Text(generalInfoKey);
    public readonly string _descriptionKey = Text(descriptionKey);
    public readonly string _drinkCutInCorrect = Text(drinkCutInCorrect);
    public readonly string _drinkCutInWrong = Text(drinkCutInWrong);
    /// <summary>
    /// Converted to a number here, while the key and cut-in columns above stay text, so arithmetic
    /// on it needs no further parsing.
    /// </summary>
    public readonly int _basseAffection = Integer(basseAffection);
    public readonly bool _unlock = Boolean(unlock);
}

public sealed class KZ_DailyAppearingCharacterDatabaseRow(string rowKey, string day, string appearingCharacters)
    : ContentRow(rowKey)
{
    public readonly int _day = Integer(day);
    /// <summary>
    /// Readonly protects the reference, not the contents: whoever changes this list changes it for
    /// every holder of the row.
    /// </summary>
    public readonly List<string> _appearingCharacters = Items(appearingCharacters);
}

/// <summary>
/// For example, new("selkaArc", "selkaArc", "SelkaArc") passes the first value to ContentRow and
/// keeps the others as key and name. Key and name differ in the case of their first letter, so an
/// ordinal comparison of the two fails.
/// </summary>
public sealed class KZ_StoryArcDatabaseRow(string rowKey, string storyArcKey, string storyArcName) : ContentRow(rowKey)
{
    public readonly string _storyArcKey = Text(storyArcKey);
    public readonly string _storyArcName = Text(storyArcName);
}

public sealed class KZ_StoryArcCommandDataRow(
    string rowKey, string id, string flag, string arcStory, string unlockGallery, string unlockAchievement,
    string executeUnlockGalleryWhenRun, string executeUnlockAchievementWhenRun) : ContentRow(rowKey)
{
    public readonly string _id = Text(id);
    /// <summary>
    /// Still text at this stage, whereas KZ_StoryArcCommandScriptableObject declares its flag as
    /// ArcEndingStatus.
    /// </summary>
    public readonly string _flag = Text(flag);
    public readonly string _arcStory = Text(arcStory);
    /// <summary>
    /// Gallery and achievement cells each become a list, so one ending can name several of both;
    /// the two switches below are separate for the same reason.
    /// </summary>
    public readonly List<string> _unlockGallery = Items(unlockGallery);
    public readonly List<string> _unlockAchievement = Items(unlockAchievement);
    public readonly bool _executeUnlockGalleryWhenRun = Boolean(executeUnlockGalleryWhenRun);
    public readonly bool _executeUnlockAchievementWhenRun = Boolean(executeUnlockAchievementWhenRun);
}

public sealed class KZ_AchievementDatabaseRow(
    string rowKey, string achievementId, string statsId, string oneRun, string unlockCondition, string dependencies,
    string unlockGallery) : ContentRow(rowKey)
{
    public readonly string _achievementId = Text(achievementId);
    public readonly string _statsId = Text(statsId);
    public readonly bool _oneRun = Boolean(oneRun);
    /// <summary>
    /// This column and the next two go through Items and so are lists, even where a cell names a
    /// single entry.
    /// </summary>
    public readonly List<string> _unlockCondition = Items(unlockCondition);
    public readonly List<string> _dependencies = Items(dependencies);
    public readonly List<string> _unlockGallery = Items(unlockGallery);
}

public sealed class KZ_ComicPanelDatabaseRow(
    string rowKey, string comicPanelID, string comicPanelLayoutUIPrefab, string positionLayout) : ContentRow(rowKey)
{
    public readonly string _comicPanelID = Text(comicPanelID);
    public readonly string _comicPanelLayoutUIPrefab = Text(comicPanelLayoutUIPrefab);
    /// <summary>
    /// A list because one page has several panels; its order must be kept, as entries are told
    /// apart by position.
    /// </summary>
    public readonly List<string> _positionLayout = Items(positionLayout);
}
