namespace Slackwater.Game;

/// <summary>One story character: figure, sounds and contact page.</summary>
public class KZ_ScriptableCharacterData
{
    /// <summary>Always lower case.</summary>
    public string characterNameKey = "";

    /// <summary>Known from the start of a new profile.</summary>
    public bool unlock;

    public string characterName = "";

    /// <summary>The name of the character's rig, such as "figures/selka".</summary>
    public string skeletonDataCharacter = "";

    public int baseAffectionPoint;
    public Picture? characterSaveIcon;
    public KZ_CharacterSpineEventHandler? characterSpineEventHandler;

    // Without a sound of their own, a character drinks and rings like everyone else.
    public Sound? drinkEffect;
    public Sound? ringtoneEffect;
    public float vibrateIntensity = 0.5f;
    public float durationVibrate = 0.3f;

    public Sound? comeInEffect;
    public Sound? comeOutEffect;
    public Sound? comeInRunEffect;
    public Sound? comeOutRunEffect;

    public string generalInfoKey = "";
    public KZ_CharacterProfilePictureScriptableObject[] characterProfilePicture = [];

    /// <summary>The contact page's entries, which affection unlocks one by one.</summary>
    public List<string> description = [];

    public Picture? baristaHandSprite;
    public string correctAnimation = "";
    public string wrongAnimation = "";

    /// <summary>Pitch of the typing sound under this character's lines.</summary>
    public float pitchValue;

    public bool randomizedPitch;

    public KZ_CharacterProfilePictureScriptableObject? GetCharacterProfilePictureScriptableObject(int index) =>
        characterProfilePicture.ElementAtOrDefault(index);
}
