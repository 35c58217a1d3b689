using System.Text.RegularExpressions;
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game;

// An order, from the customer asking for it to the block that answers the drink.
public partial class KZ_DialogueManager
{
    // Places in a list of tiers.
    public const int WARM_IDX = 0;
    public const int COOL_IDX = 1;
    public const int SWEET_IDX = 2;
    public const int BITTER_IDX = 3;

    private const string NoRulePassed = "target block not found, using last block from branch rule";

    public KZ_DrinkManager drinkManager = null!;
    public Flowchart? _targetFlowchart;
    public string _targetCharacterBrewKey = "";
    public string _brewId = "";

    private List<KZ_DrinkBranchingRule> _ruleList = [];
    private List<int> actualTierList = [];
    private List<Ingredients>? madeDrinkIngredients;
    private string _targetBlock = "";
    private string _affectedCharacterKey = "";
    private int _affectionPts;

    public void RequestDrink2(
        Flowchart targetFlowchart, List<KZ_DrinkBranchingRule> ruleList, string affectedCharacterKey, string brewID)
    {
        KZ_GameManager.Instance?.saveLoadInGameManager.isBrewingDrink = true;
        (_targetFlowchart, _targetCharacterBrewKey, _brewId) = (targetFlowchart, affectedCharacterKey, brewID);
        _ruleList = [.. ruleList];
        Controls.State = InputState.TWEENING;
        var seat = PortraitSpineController.Current?.GetPositionCharacterByCharacterName(affectedCharacterKey);
        drinkManager.ToggleBrewCanvas(true, false, seat, null);
    }

    public void SetActualTierList(List<int> tiers) => actualTierList = [.. tiers];

    public List<int> GetActualTierList() => actualTierList;

    /// <summary>Picks the first outcome that the drink passes, or else the last, and closes the brew screen.</summary>
    public void CheckDrink(List<Ingredients> arrIngredient, bool latteart)
    {
        madeDrinkIngredients = [.. arrIngredient];
        var passed = _ruleList.Find(outcome => SpecificDrinkChecking(outcome.rules, madeDrinkIngredients, latteart));
        var winner = passed ?? _ruleList.LastOrDefault() ?? new();
        (_affectionPts, _targetBlock, _affectedCharacterKey) =
            (winner.affectionPoints, winner.targetBlock, winner.targetCharacter);
        if (passed is null) Log.Error(_ruleList.Count > 0 ? NoRulePassed : $"The order {_brewId} has no outcomes.");

        CheckedCurrentBlockTarget(_targetBlock);
        EndDrinkMix();
        Run(ReadyVerdict(_targetCharacterBrewKey, _targetBlock));
    }

    /// <summary>Stat conditions go by the drink last served in this scene; before the first, by the cup's own stats.</summary>
    public bool SpecificDrinkChecking(List<KZ_SpecificDrinkRule> rules, List<Ingredients> arrIngredient, bool latteArt)
    {
        var tiers = actualTierList.Count > 0
            ? actualTierList
            : KZ_DrinkManager.TiersOf([.. arrIngredient.Select(GetIngredientScriptableObject).OfType<KZ_ScriptableIngredient>()]);
        return new ServedDrink(arrIngredient, tiers, latteArt).Passes(rules);
    }

    /// <summary>Counts the drink as right, nearly right or wrong, which the name of its outcome's block tells.</summary>
    public void CheckedCurrentBlockTarget(string targetBlock)
    {
        var kind = OrderKind().Match(targetBlock).Value;
        profileData.CountStatistic(KZ_GameStatisticType.SERVE_DRINK, kind == "SpecificOrder" ? "CorrectOrder" : kind);
    }

    public void EndDrinkMix()
    {
        Controls.State = InputState.TWEENING;
        drinkManager.ToggleBrewCanvas(false, false, "", null);
    }

    public void SaveBrewedDrink(List<Ingredients> arrIngredient, bool latteArtMade, string drinkName)
    {
        profileData.BrewData[_brewId] = new() { BrewID = _brewId, Ingredients = [.. arrIngredient], LatteArtMade = latteArtMade };
        profileData.CountStatistic(KZ_GameStatisticType.SERVE_DRINK, $"{_brewId} {drinkName}");
        KZ_SaveLoadManager.SaveProfileData();
    }

    /// <summary>Gives the served drink's points and runs its block, once.</summary>
    public void ExecuteNextBlock()
    {
        if (madeDrinkIngredients is null || _targetBlock == "") return;

        // The points come first: the block runs at once, and may open with a fork, an autosave or the next order.
        (var block, _targetBlock) = (_targetBlock, "");
        affectionCalculationBoundKey = _brewId;
        GetCheckContainsUnlockedCharacterData(_affectedCharacterKey)?.AffectionData[inGameDay, null]?.ForgetSecondTries(_brewId);
        RaiseCharacterAffection(inGameDay, _brewId, _affectedCharacterKey, _affectionPts);
        _targetFlowchart?.ExecuteBlock(block);
    }

    /// <summary>Readies the verdict while the camera turns back, a frame after the serving, which has the press to itself.</summary>
    private IEnumerable<Wait> ReadyVerdict(string customer, string block)
    {
        yield return Wait.NextFrame;
        if (cutInAnimationUI.OrNull() is { } cutIn) KZ_CutInDrinkCommand.Ready(cutIn, customer, block);
    }

    [GeneratedRegex(".*Order")]
    private static partial Regex OrderKind();
}
