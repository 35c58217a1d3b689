namespace Slackwater.Game;

/// <summary>One outcome of an order: it wins when all its conditions pass.</summary>
public class KZ_DrinkBranchingRule
{
    public string ruleDescription = "";
    public List<KZ_SpecificDrinkRule> rules = [];
    public string targetBlock = "";
    public int affectionPoints;
    public string targetCharacter = "";
}

/// <summary>One condition on a drink. Its kind says which of the other fields matters.</summary>
public class KZ_SpecificDrinkRule
{
    public KZ_Static.DrinkRulesets rule;

    // The lowest tier that passes; a negative one leaves that stat free.
    public int sweetTier = -1;
    public int bitterTier = -1;
    public int warmTier = -1;
    public int coolTier = -1;

    public KZ_Static.Ingredients mustContainIngredient;
    public KZ_Static.Ingredients mustContainAsBase;
    public KZ_Static.Ingredients mustNotContainIngredient;
    public KZ_ScriptablePredefinedDrink? predefinedDrink;
    public bool hasLatteArt;
    public string previousOrderBrewId = "";
}

/// <summary>Whether a branch is open only before, or only after, the game has been finished once.</summary>
public enum GameCompletedRule { ANY, NO, YES }

/// <summary>One way out of a fork in the story: it is taken when all its requirements hold.</summary>
public class KZ_CustomBranchingRule
{
    public List<KZ_CustomBranchingSpecificRule> rules = [];
    public string targetBlock = "";
    public GameCompletedRule gameCompletedRequirement;
}

/// <summary>One requirement on the player's history. Its kind says which of the other fields matter.</summary>
public class KZ_CustomBranchingSpecificRule
{
    public KZ_Static.BranchRulesets rule;
    public KZ_SpecificCharacterAffectionRule specificCharacterAffectionRule = new();
    public string brewId = "";
    public List<KZ_SpecificDrinkRule> specificDrinkRuleList = [];
    public KZ_SpecificStoryArcRule storyArcRuleList = new();
}

/// <summary>Compares a character's affection with a number.</summary>
public class KZ_SpecificCharacterAffectionRule
{
    public KZ_Static.Comparator comparator;
    public string characterKey = "";
    public int affection;
}

/// <summary>Asks how an arc has ended.</summary>
public class KZ_SpecificStoryArcRule
{
    public KZ_ScriptableStoryArcData storyArcData = new();
    public ArcEndingStatus storyArcStatus;
}
