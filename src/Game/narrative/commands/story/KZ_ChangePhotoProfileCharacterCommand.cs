/*
 * Sets the picture by its index, under the character's name key.
 */
namespace Slackwater.Game;

/// <summary>Changes a contact's profile picture, which also unlocks it in the gallery.</summary>
public class KZ_ChangePhotoProfileCharacterCommand(KZ_ScriptableCharacterData character, int photoProfieIndex) : InstantCommand
{
    public override string GetSummary() => character.characterNameKey + " ";

    /// <summary>
    /// Looks the picture up as a check, so that an index without one is reported here; Apply passes
    /// the index on as it is.
    /// </summary>
    public override IEnumerable<string> FindMistakes() =>
        character.GetCharacterProfilePictureScriptableObject(photoProfieIndex) is null
        ? [$"{character.characterNameKey} has no profile picture {photoProfieIndex}"]
        : [];

    protected override void Apply() =>
        KZ_Static.SetPhotoProfileSocialMediaCharacter(character.characterNameKey, photoProfieIndex);
}
