namespace Slackwater.Game;

/// <summary>Frees the phone if it is blocked. Otherwise blocks it, so that opening it runs a character's reaction.</summary>
public class KZ_ToggleBlockSmartPhoneCommand(string characterKey = "", string blockToExecute = "") : InstantCommand
{
    public override IEnumerable<string> ConnectedBlocks => blockToExecute.Length > 0 ? [blockToExecute] : [];

    private CharacterSpine? character => CharacterSpine.GetCharacterSpineByName(characterKey);

    protected override void Apply()
    {
        if (Game?.smartPhoneManager is not { } phone) return;
        if (!phone.canOpenSmartPhone)
        {
            (phone.canOpenSmartPhone, phone.blockToExecute, KZ_Static.smartPhoneReactionData) = (true, "", null);
        }
        else if (character is { } watcher)
        {
            (phone.canOpenSmartPhone, phone.blockToExecute, KZ_Static.characterSpineSP) = (false, blockToExecute, watcher);
            var figure = watcher.portaitSpineState.characterSpineGameObject;
            KZ_Static.smartPhoneReactionData = new KZ_CharacterSmartPhoneReaction
            {
                // The key and not the display name, which changes with the language: a restore finds the character by it.
                characterName = watcher.DialogueNameId,
                lastActiveAnimation = figure?.lastActiveAnimation ?? "",
                loopLastActive = figure?.loopLastActive ?? false,
                lastActiveID = figure?.lastActiveID ?? 0,
                blockName = blockToExecute,
            };
        }
    }
}
