/*
 * Joins a kind of event and an optional narrower key into the one string by which progress is
 * matched to conditions. The setters rebuild that string, as does the hook that runs after
 * reading, so it stays in step with its two parts.
 */
namespace Slackwater.Game;

/// <summary>A statistic: a kind of play event, narrowed by an optional key.</summary>
public class KZ_GameStatisticData(KZ_GameStatisticType type, string key) : IChecksAfterReading
{
    public KZ_GameStatisticData() : this(KZ_GameStatisticType.FINISH_DAY, "") { }

    public KZ_GameStatisticType GameStatisticType
    {
        get;
        set
        {
            field = value;
            UpdateGameStatisticKey();
        }
    } = type;

    public string TargetAdditionalVarKey
    {
        get;
        set
        {
            field = value;
            UpdateGameStatisticKey();
        }
    } = key;

    /// <summary>
    /// Has its own initial value because the initialisers above write their backing fields directly
    /// and do not run the setters.
    /// </summary>
    public string GameStatisticKey { get; private set; } = ConvertToKey(type, key);

    /// <summary>Such as "PLAY_MUSIC" or "FINISH_DAY_3".</summary>
    public static string ConvertToKey(KZ_GameStatisticType type, string? additionalKey = "") =>
        string.IsNullOrEmpty(additionalKey) ? type.ToString() : $"{type}_{additionalKey}";

    public void UpdateGameStatisticKey() => GameStatisticKey = ConvertToKey(GameStatisticType, TargetAdditionalVarKey);

    void IChecksAfterReading.AfterReading() => UpdateGameStatisticKey();
}
