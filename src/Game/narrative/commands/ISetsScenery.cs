namespace Slackwater.Game;

/// <summary>A command whose effect lasts but is not in the quick save, so that a restore has to bring it about again.</summary>
public interface ISetsScenery
{
    /// <summary>Leaves things as they are once the command has had its time.</summary>
    void SetAtOnce();
}
