/*
 * Signs in when constructed and afterwards reports each completed achievement as 100 percent.
 * AddStatsProgress is not overridden, so partial progress is not sent. The requests answer through
 * callbacks, whose results are only logged.
 */
namespace Slackwater.Game;

/// <summary>Reports completed achievements to the platform's game centre.</summary>
public class KZ_Achievement_IOS : KZ_AchievementPlatformBase
{
    private const string LogPrefix = "[GameCenter] ";
    private const double Complete = 100;

    private readonly IGameCentre gameCentre;

    public KZ_Achievement_IOS(IGameCentre gameCentre)
    {
        this.gameCentre = gameCentre;
        gameCentre.Authenticate(Logging("Authenticated", "Authentication failed"));
    }

    public override bool CheckIfAchievmentComplete(KZ_AchievementData achievementData, KZ_AchievementSaveData saveData) =>
        saveData.Completed;

    public override void UnlockAchievment(KZ_AchievementSaveData achievementSaveData)
    {
        string id = achievementSaveData.Id;
        // Sign-in finishes in its own time after the constructor, so its outcome is asked for at
        // each report.
        if (achievementSaveData.Completed && gameCentre.IsAuthenticated)
            gameCentre.ReportProgress(id, Complete, Logging("Achievement reported: " + id, "Achievement report failed: " + id));
    }

    public override void ResetAllStatusAndAchievement() => Log.Warning(LogPrefix + "Achievement reset is not supported on iOS.");

    /// <summary>
    /// Returns the callback instead of logging at once, so the message is chosen only when the
    /// request has answered.
    /// </summary>
    private static Action<bool> Logging(string success, string failure) => worked =>
    {
        if (worked)
            Log.Info(LogPrefix + success);
        else
            Log.Warning(LogPrefix + failure);
    };
}
