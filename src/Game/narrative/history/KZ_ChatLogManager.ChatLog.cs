namespace Slackwater.Game;

public partial class KZ_ChatLogManager
{
    /// <summary>One line of the history. It keeps the line's id, not its text, and so follows a change of language.</summary>
    public class ChatLog
    {
        public string stringId = "";
        public string characterName = "";
        public string characterKey = "";
        public Colour nameColor;

        public void Set(string stringId, string characterName, string dialogue, Colour nameColor, string characterKey)
        {
            this.stringId = stringId;
            this.characterName = characterName;
            this.characterKey = characterKey;
            this.nameColor = nameColor;
        }
    }
}
