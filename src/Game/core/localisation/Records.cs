namespace Slackwater.Game;

/// <summary>What a character is called once introduced, and before.</summary>
public class KZ_CharacterNameLocalizationData
{
    public string characterName = "";
    public string unknownName = "";
}
