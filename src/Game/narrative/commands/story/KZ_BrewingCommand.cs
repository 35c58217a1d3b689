/*
 * Prepares the drink manager with the barista's hand and the disabled ingredients, then hands the
 * customer, the order's id and the branching rules to the dialogue manager. The same rules supply
 * the connected blocks.
 */
namespace Slackwater.Game;

/// <summary>Takes an order. The story goes on in the block of the rule that the served drink wins.</summary>
public class KZ_BrewingCommand(KZ_BrewEventScriptableObject brewEventSO) : HandOverCommand
{
    public readonly KZ_BrewEventScriptableObject brewEventSO = brewEventSO;

    public string brewId => brewEventSO.Id;

    public override IEnumerable<string> ConnectedBlocks => brewEventSO.BranchingRules.Select(rule => rule.targetBlock);

    public override IEnumerable<string> FindMistakes() =>
        brewEventSO.BranchingRules.Count == 0 ? [$"the order {brewId} has no outcomes"] : [];

    public override string GetSummary() => brewId;

    protected override void HandOver(KZ_GameManager game)
    {
        // Both settings are in place before the drink is requested; an order without a barista
        // passes a null sprite.
        game.drinkManager.SetBaristaHandSprite(brewEventSO.TheBarista?.baristaHandSprite);
        game.drinkManager.SetDiableIngredientList([.. brewEventSO.DisableIngredientsList]);
        game.dialogueManager.RequestDrink2(Flowchart, brewEventSO.BranchingRules, brewEventSO.TargetCharacterBrew, brewId);
    }
}
