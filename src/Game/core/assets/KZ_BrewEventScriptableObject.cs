namespace Slackwater.Game;

/// <summary>One order of the story, with its outcomes in the order they are tried.</summary>
public class KZ_BrewEventScriptableObject
{
    public string Id { get; set; } = "";
    public List<KZ_Static.Ingredients> DisableIngredientsList { get; set; } = [];
    public List<KZ_DrinkBranchingRule> BranchingRules { get; set; } = [];

    /// <summary>The customer's key.</summary>
    public string TargetCharacterBrew { get; set; } = "";

    /// <summary>Whoever stands in for the player behind the counter.</summary>
    public KZ_ScriptableCharacterData? TheBarista { get; set; }

    public List<string> GetAllTargetRaiseAffefction() => [.. BranchingRules.Select(rule => rule.targetCharacter).Distinct()];
}
