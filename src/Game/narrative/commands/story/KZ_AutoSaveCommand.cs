namespace Slackwater.Game;

/// <summary>Takes a quick save that resumes with the next command.</summary>
public class KZ_AutoSaveCommand : InstantCommand
{
    protected override void Apply()
    {
        if (KZ_SaveLoadManager.IsSavingOn) Game?.saveLoadInGameManager.AutoSaveGame();
    }
}
