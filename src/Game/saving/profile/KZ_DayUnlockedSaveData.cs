namespace Slackwater.Game;

/// <summary>A day that the player has reached, and whom they met on it.</summary>
public class KZ_DayUnlockedSaveData(bool dayFinished, List<string> characterKeyList)
{
    public KZ_DayUnlockedSaveData() : this(false, []) { }

    public bool DayFinished { get; set; } = dayFinished;
    public List<string> CharacterKeyList { get; set; } = characterKeyList;

    public void AddCharacterKey(string chracterKey)
    {
        if (!CharacterKeyList.Contains(chracterKey))
            CharacterKeyList.Add(chracterKey);
    }
}
