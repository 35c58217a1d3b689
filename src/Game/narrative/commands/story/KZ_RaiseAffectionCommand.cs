/*
 * Records the change under the current day and a key for its source.
 */
namespace Slackwater.Game;

/// <summary>Changes a character's affection and the barista's standing.</summary>
public class KZ_RaiseAffectionCommand(KZ_ScriptableCharacterData character, int raiseBy) : InstantCommand
{
    protected override void Apply()
    {
        // With bound key "a" and node "Night" this gives "a_NightRaise".
        var key = $"{Game?.dialogueManager.affectionCalculationBoundKey}_{Flowchart.Node.Name}Raise";
        KZ_Static.RaiseCharacterAffection(KZ_Static.inGameDay, key, character.characterNameKey, raiseBy);
    }
}
