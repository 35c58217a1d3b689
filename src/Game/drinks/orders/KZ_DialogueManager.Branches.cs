/*
 * Settles a fork in the story by jumping to the block of the first way whose requirements hold.
 * CustomBranchSetup stores the flowchart and the ways, then checks them at once; CustomBranchCheck
 * picks the block through IsOpen and Holds, and JumpToBlock runs it. The flowchart and
 * _targetBlock are the fields that drink orders use too, so a fork overwrites what an order left
 * there.
 */
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game;

// Forks in the story that go by affection, earlier drinks and how the arcs stand.
public partial class KZ_DialogueManager
{
    private List<KZ_CustomBranchingRule> _customBranchRuleList = [];

    public void CustomBranchSetup(Flowchart targetFlowchart, List<KZ_CustomBranchingRule> ruleList)
    {
        _targetFlowchart = targetFlowchart;
        _customBranchRuleList = [.. ruleList];
        CustomBranchCheck();
    }

    /// <summary>Takes the first way that is open, or else the last.</summary>
    public void CustomBranchCheck()
    {
        if (_customBranchRuleList.Count == 0)
        {
            Log.Error("A fork in the story has no ways out.");
            return;
        }

        var open = _customBranchRuleList.Find(IsOpen);
        // The last way doubles as the fallback, so it is taken even when its own requirements
        // fail.
        _targetBlock = (open ?? _customBranchRuleList[^1]).targetBlock;
        JumpToBlock();
        if (open is null) Log.Error(NoRulePassed);
    }

    public void JumpToBlock()
    {
        Log.Info($"SUCCESS {_targetBlock}");
        // Stopping comes first; after ExecuteBlock it would halt the block just started as well.
        _targetFlowchart?.StopAllBlocks();
        _targetFlowchart?.ExecuteBlock(_targetBlock);
    }

    /// <summary>
    /// Compares with the one value that shuts the way: in a finished game NO is shut, while ANY and
    /// YES pass. Requirements after the first no_rule are ignored, so a list that is empty or
    /// begins with no_rule holds.
    /// </summary>
    private bool IsOpen(KZ_CustomBranchingRule way) =>
        way.gameCompletedRequirement != (profileData.GameCleared ? GameCompletedRule.NO : GameCompletedRule.YES)
        && way.rules.TakeWhile(requirement => requirement.rule != BranchRulesets.no_rule).All(Holds);

    /// <summary>
    /// A drink with no saved brew, or an arc with no data, fails its requirement.
    /// </summary>
    private bool Holds(KZ_CustomBranchingSpecificRule requirement) => requirement.rule switch
    {
        BranchRulesets.affection => Holds(requirement.specificCharacterAffectionRule),
        BranchRulesets.drink => profileData.GetBrewDataByBrewId(requirement.brewId) is { } brew
            && SpecificDrinkChecking(requirement.specificDrinkRuleList, brew.Ingredients, brew.LatteArtMade),
        BranchRulesets.storyarc => profileData.GetStoryArcData(requirement.storyArcRuleList.storyArcData.arcKey)?.EndingStatus
            == requirement.storyArcRuleList.storyArcStatus,
        _ => true,
    };

    private bool Holds(KZ_SpecificCharacterAffectionRule rule)
    {
        var affection =
            GetCharacterAffection(inGameDay, rule.characterKey, affectionCalculationBoundKey, withBaseAffection: true);
        // An affection not above UnknownAffection fails under every comparator, even NotEquals and
        // LessThan.
        return affection > UnknownAffection && rule.comparator switch
        {
            Comparator.Equals => affection == rule.affection,
            Comparator.NotEquals => affection != rule.affection,
            Comparator.GreaterThanOrEquals => affection >= rule.affection,
            Comparator.GreaterThan => affection > rule.affection,
            Comparator.LessThanOrEquals => affection <= rule.affection,
            Comparator.LessThan => affection < rule.affection,
            _ => true,
        };
    }
}
