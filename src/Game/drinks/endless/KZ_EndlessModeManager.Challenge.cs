namespace Slackwater.Game;

// The challenge's clock, level and counts.
public sealed partial class KZ_EndlessModeManager
{
    private const int HighestLevel = (int)KZ_EndlessModeDrinkManager.GenerateMode.AllStats;

    /// <summary>Correct drinks to a level.</summary>
    public int levelUpGap = 6;

    // A correct drink earns the base, and so many seconds more for every level.
    public float BASE_BONUS_TIME = 12;
    public int bonusLevelUptime = 3;

    // How a run starts.
    public int endlessModeLevel;
    public float defautGameTimer = 90;

    public int endlessModeLevelCounter;
    public float gameCounterTimer;
    public int correctOrder;
    public int wrongOrder;
    public bool counterActive;

    /// <summary>A drink is brewed and not yet judged; the clock waits for it at zero.</summary>
    public bool lastChanceServe;

    /// <summary>The time at which the clock's bar is full.</summary>
    private float currentMaxTimer;

    public void AddCorrectOrder()
    {
        correctOrder++;
        UpdateOrderCounter();
        KZ_Static.profileData.CountStatistic(KZ_GameStatisticType.SERVE_DRINK, "SurvivalCorrect");
        CheckLevelUp();
    }

    public void AddWrongOrder()
    {
        wrongOrder++;
        UpdateOrderCounter();
    }

    public void CheckLevelUp()
    {
        if (levelUpGap > 0 && correctOrder % levelUpGap == 0) AddLevel(1);
        AddTime(BASE_BONUS_TIME + bonusLevelUptime * (endlessModeLevelCounter + 1));
    }

    public void AddLevel(int level) => ChangeLevel(endlessModeLevelCounter + level);

    public void AddTime(float addTime)
    {
        currentMaxTimer = Math.Max(currentMaxTimer, gameCounterTimer + addTime);
        SetClock(gameCounterTimer + addTime);
        endlessModeUIManager.SetTimeAddedNotification(addTime);
    }

    public void UpdateOrderCounter()
    {
        endlessModeUIManager.SetCorrectOrder(correctOrder);
        endlessModeUIManager.SetWrongOrderText(wrongOrder);
    }

    /// <summary>Runs the clock down; false once the run is over.</summary>
    public bool EndlessModeIngameUpdate(float elapsedTime)
    {
        if (gameCounterTimer > 0)
        {
            SetClock(gameCounterTimer - elapsedTime);
            return true;
        }

        // A pause that began on the very last frame holds the end back until it is over.
        if (lastChanceServe || isOpeningMenu || IsResuming) return true;

        ChangeInGameState(GameState.ENDLESS_MODE_ENDINGDIALOGUE);
        return false;
    }

    private void ResetChallenge()
    {
        counterActive = lastChanceServe = false;
        correctOrder = wrongOrder = 0;
        currentMaxTimer = defautGameTimer;
        SetClock(defautGameTimer);
        ChangeLevel(endlessModeLevel);
        UpdateOrderCounter();
    }

    private void ChangeLevel(int level) =>
        drinkManager.SetGenerateModeLevel(endlessModeLevelCounter = Math.Clamp(level, 0, HighestLevel));

    private void SetClock(float seconds)
    {
        gameCounterTimer = Math.Clamp(seconds, 0, currentMaxTimer);
        endlessModeUIManager.SetTimerText(gameCounterTimer, useStripes: false);
        endlessModeUIManager.UpdateCountDownBar(gameCounterTimer / currentMaxTimer);
    }
}
