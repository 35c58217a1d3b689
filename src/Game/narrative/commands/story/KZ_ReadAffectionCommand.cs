/*
 * Asks for the total up to the current day and stores it in the flowchart for later commands to
 * read.
 */
namespace Slackwater.Game;

/// <summary>Puts a character's affection so far into the flowchart's variable.</summary>
public class KZ_ReadAffectionCommand(KZ_ScriptableCharacterData character) : InstantCommand
{
    public override string GetSummary() => $"Get Affection {character.characterNameKey}";

    protected override void Apply()
    {
        // Null when there is no game, and passed on as such.
        var bound = Game?.dialogueManager.affectionCalculationBoundKey;
        var total = KZ_Static.GetCharacterAffection(
            KZ_Static.inGameDay, character.characterNameKey, bound, withBaseAffection: true);
        Flowchart.Variables.Set(KZ_Static.AFFECTION_VAR_FLOWCHART, total);
    }
}
