namespace Slackwater.Game;

/// <summary>The play events that achievements can watch.</summary>
public enum KZ_GameStatisticType
{
    FINISH_DAY, FINISH_ALL_DAY, UNLOCK_DRINK, UNLOCK_ALL_DRINK, UNLOCK_FRIEND, UNLOCK_ALL_FRIEND, SERVE_DRINK,
    SERVE_DRINK_NORMAL, SERVE_DRINK_LATTEART, TRASH_DRINK, FINISH_GAME, LATTE_ART, PLAY_MUSIC, PLAY_ALL_MUSIC, PLAY_NEW_GAME,
    UNLOCK_ALL_GALLERY,
}

/// <summary>An achievement: it completes once all its conditions hold and all its dependencies are complete.</summary>
public class KZ_AchievementData
{
    public string achievementId = "";
    public bool hiddenAchievement;
    public string achievementName = "";
    public string achievementDescription = "";
    public string achievementDescriptionHowToUnlock = "";
    public Picture? achievementAchievedSprite;
    public Picture? achievementUnachievedSprite;
    public KZ_AchievementConditionUnlockData[] unlockCondition = [];
    public bool isOneRun;

    /// <summary>The platform's statistic that mirrors the progress; empty for none.</summary>
    public string StatsID { get; set; } = "";

    public KZ_AchievementData[] dependencies = [];
    public KZ_ScriptableGalleryData[] unlockGallery = [];
}

/// <summary>An achievement together with the active profile's progress towards it.</summary>
public record KZ_AchievementProgressData(KZ_AchievementData achievementData, KZ_AchievementSaveData achievementSaveData);

// Platforms whose services are told nothing.
public class KZ_AchievementSteamPS4 : KZ_AchievementPlatformBase;
public class KZ_AchievementXboxOne : KZ_AchievementPlatformBase;

/// <summary>What <see cref="KZ_Achievement_IOS"/> needs of the platform. Each callback says whether the request worked.</summary>
public interface IGameCentre
{
    bool IsAuthenticated { get; }

    void Authenticate(Action<bool> done);

    void ReportProgress(string achievementId, double percent, Action<bool> done);
}
