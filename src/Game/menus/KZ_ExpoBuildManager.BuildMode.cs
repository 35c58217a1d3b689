namespace Slackwater.Game;

public partial class KZ_ExpoBuildManager
{
    /// <summary>A demo waits for its player; an expo machine resets itself when left alone.</summary>
    public enum BuildMode { Demo, Expo }
}
