namespace Slackwater.Game;

/// <summary>Puts the phone's music app under maintenance, or takes it out again.</summary>
public class KZ_MaintenanceMusicAppCommand : InstantCommand, ISetsScenery
{
    public void SetAtOnce() => Apply();

    protected override void Apply()
    {
        if (Game?.smartPhoneManager.musicScreenPanel is KZ_MusicApp app)
            app.SetAppMaintenance(!app.underMaintenanceGameObject.Visible);
    }
}
