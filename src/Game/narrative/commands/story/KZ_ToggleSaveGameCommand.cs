namespace Slackwater.Game;

/// <summary>Takes saving and loading out of the pause menu, or puts them back.</summary>
public class KZ_ToggleSaveGameCommand(bool enableSave) : InstantCommand
{
    /// <summary>Lets the pause menu choose its own layout first when this is a scene's first command.</summary>
    private const float SwitchOffDelay = 0.03f;

    protected override void Apply()
    {
        if (Game?.optionsUIManager is not { } options) return;
        if (enableSave) options.ActivateNormalBuildPause();
        else Flowchart.RunAfter(Wait.RealSeconds(SwitchOffDelay), options.ActivateDemoBuildPause);
    }
}
