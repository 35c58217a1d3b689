using System.Globalization;

namespace Slackwater.Game;

/// <summary>One condition of an achievement: a statistic's progress compared with a target.</summary>
public class KZ_AchievementConditionUnlockData
{
    public enum ActivationType { NOT_EQUAL, LESS, LESS_EQUAL, EQUAL, MORE_EQUAL, MORE }

    public const string TAG_VALUE = "[VAL]";
    public const string TAG_ADDITIONAL_KEY = "[ADDITIONAL_KEY]";

    private KZ_GameStatisticData gameStatisticData = new();
    private bool isOnOneRun = true;
    private string targetVarValue = "";
    private ActivationType activationType = ActivationType.EQUAL;

    public KZ_AchievementConditionUnlockData() { }

    public KZ_AchievementConditionUnlockData(
        KZ_GameStatisticType type, string additionalKey, bool isOnOneLevel, string target, ActivationType activation) =>
        SetUnlockCondition(type, additionalKey, isOnOneLevel, target, activation);

    public KZ_AchievementConditionUnlockData(KZ_AchievementConditionUnlockData other) : this(
        other.gameStatisticData.GameStatisticType, other.gameStatisticData.TargetAdditionalVarKey,
        other.isOnOneRun, other.targetVarValue, other.activationType)
    {
    }

    public KZ_GameStatisticData Statistic => gameStatisticData;

    public string TargetVarValue => targetVarValue;

    /// <summary>The progress starts again with every run of the endless mode.</summary>
    public bool IsOnOneRun => isOnOneRun;

    public string MissionKey => gameStatisticData.GameStatisticKey;

    public ActivationType MissionActivationType => activationType;

    /// <summary>Null when the target is not a number.</summary>
    public float? TargetNumber => AsNumber(targetVarValue);

    public void SetUnlockCondition(
        KZ_GameStatisticType type, string additionalKey, bool isOnOneLevel, string target, ActivationType activation)
    {
        gameStatisticData = new KZ_GameStatisticData(type, additionalKey);
        isOnOneRun = isOnOneLevel;
        targetVarValue = target;
        activationType = activation;
    }

    /// <summary>Compares as numbers where both are numbers; texts can only be equal or not.</summary>
    public bool CheckActivation(string checkValue) => AsNumber(checkValue) is { } value && TargetNumber is not null
        ? CheckActivationNumber(value)
        : activationType == (checkValue == targetVarValue ? ActivationType.EQUAL : ActivationType.NOT_EQUAL);

    public bool CheckActivationNumber(float val) => TargetNumber is { } target && activationType switch
    {
        ActivationType.NOT_EQUAL => val != target,
        ActivationType.LESS => val < target,
        ActivationType.LESS_EQUAL => val <= target,
        ActivationType.EQUAL => val == target,
        ActivationType.MORE_EQUAL => val >= target,
        ActivationType.MORE => val > target,
        _ => false,
    };

    /// <summary>Progress counts to seven digits, so that a sum of fractions can still equal its target.</summary>
    public bool IsMetBy(float progress) => CheckActivation(progress.ToString("G7", CultureInfo.InvariantCulture));

    private static float? AsNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : null;
}
