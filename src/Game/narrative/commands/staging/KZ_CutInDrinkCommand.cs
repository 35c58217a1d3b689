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
        Run(IsIn(SPECIFICORDER) ? cutIn.DoPerfectDrinkAnimation(customer, Continue)
            : IsIn(CORRECTORDER) || IsIn(NOTSOCORRECTORDER) ? cutIn.DoNormalDrinkAnimation(customer, Continue)
            : cutIn.DoWrongDrinkAnimation(customer, Continue));
    }

    private bool IsIn(string kindOfBlock) => Block.Name.Contains(kindOfBlock, StringComparison.Ordinal);
}
