/*
 * Unlocks the character under their name key together with the chosen entries, then refreshes the
 * phone's notification on exit.
 */
namespace Slackwater.Game;

/// <summary>Introduces a character, and unlocks entries of their description in the phone.</summary>
public class KZ_UnlockCharacterCommand(
    KZ_ScriptableCharacterData characterToUnlock, List<KZ_DescriptionData> unlockedDescriptionKey)
    : InstantCommand
{
    public override string GetSummary() => characterToUnlock.characterName;

    public override void OnExit() => Game?.smartPhoneManager.RefreshSmartPhoneNotification();

    protected override void Apply()
    {
        // Entries with statusUnlock off are left out: of three with two switched on, two keys are
        // passed.
        var entries = unlockedDescriptionKey.Where(entry => entry.statusUnlock).Select(entry => entry.key);
        KZ_Static.UnlockCharacter(characterToUnlock.characterNameKey, [.. entries], introduceSelf: true);
    }
}
