/*
 * Gives the flowchart and the event's branching rules to the dialogue manager, which takes over
 * the choice of block.
 */
namespace Slackwater.Game;

/// <summary>Goes to the block of the first rule that the player's progress meets.</summary>
public class KZ_CustomBranchingCommand(KZ_CustomBranchingEventScriptableObject customBranchSO) : Command
{
    public readonly KZ_CustomBranchingEventScriptableObject customBranchSO = customBranchSO;

    /// <summary>
    /// OnEnter does not call Continue, so the story moves on only by way of CustomBranchSetup.
    /// </summary>
    public override bool Continues => false;

    public override IEnumerable<string> ConnectedBlocks => customBranchSO.BranchingRules.Select(rule => rule.targetBlock);

    public override IEnumerable<string> FindMistakes() =>
        customBranchSO.BranchingRules.Count == 0 ? [$"the branch {customBranchSO.Id} has no ways out"] : [];

    public override string GetSummary() => customBranchSO.Id;

    public override void OnEnter() =>
        KZ_GameManager.Instance?.dialogueManager.CustomBranchSetup(Flowchart, customBranchSO.BranchingRules);
}
