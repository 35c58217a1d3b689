namespace Slackwater.Game;

/// <summary>Shows the customer's verdict on the drink, which it tells from the name of its own block.</summary>
public class KZ_CutInDrinkCommand : Command
{
    public const string SPECIFICORDER = "SpecificOrder";
    public const string CORRECTORDER = "CorrectOrder";
    public const string NOTSOCORRECTORDER = "NotSoCorrectOrder";

    public override string GetSummary() => "";

    public override void OnEnter()
    {
        if (KZ_GameManager.Instance?.dialogueManager is not { cutInAnimationUI: { } cutIn } dialogue)
        {
            Continue();
            return;
        }
        var customer = KZ_Static.GetCharacterDataScriptableObject(dialogue._targetCharacterBrewKey);
        Run(IsPerfect(Block.Name) ? cutIn.DoPerfectDrinkAnimation(customer, Continue)
            : IsNormal(Block.Name) ? cutIn.DoNormalDrinkAnimation(customer, Continue)
            : cutIn.DoWrongDrinkAnimation(customer, Continue));
    }

    /// <summary>Has the verdict that a block will show readied, if it answers a drink for this customer.</summary>
    public static void Ready(KZ_CutInAnimationUI cutIn, string customer, string block)
    {
        if (KZ_Static.GetCharacterDataScriptableObject(customer) is { } character) cutIn.Ready(character, IsPerfect(block), IsNormal(block));
    }

    private static bool IsPerfect(string block) => IsIn(block, SPECIFICORDER);

    private static bool IsNormal(string block) => IsIn(block, CORRECTORDER) || IsIn(block, NOTSOCORRECTORDER);

    private static bool IsIn(string block, string kindOfBlock) => block.Contains(kindOfBlock, StringComparison.Ordinal);
}
