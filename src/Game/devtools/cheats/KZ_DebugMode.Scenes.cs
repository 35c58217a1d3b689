using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game;

// The cheats that move the story on, and those of the endless mode.
public sealed partial class KZ_DebugMode
{
    public const float ADD_TIME = 1000;

    private Routine? requestNewDrinkCorutine;

    private static KZ_EndlessModeManager? Endless => KZ_EndlessModeManager.Instance;

    public static void SetActiveIngameUI(bool value)
    {
        KZ_CanvasUIManager.Instance?.SetActiveIngameButtonUIGlassMode(value);
        Endless?.endlessModeUIManager.inGameStatusPanel.SetActiveUI(value);
    }

    public static void OnToggleDialogueLocalizationChanged(bool value) => loadDialogueLocalizationFromFile = value;

    public static void AddTimeEndlessMode() => Endless?.AddTime(ADD_TIME);

    public void SkipOpening() => CloseToLeave()?.ChangeScreen(SCENE_DAILYCUTSCENE_SCENE);

    public void EndDay() => CloseOverNight()?.SetEndOfDayFlowChart();

    public void EndGame() => CloseOverNight()?.ShowEndGame();

    public void ToBeContinued() => CloseOverNight()?.ShowToBeContinued();

    /// <summary>Starts a day, counted from 1, as if it had been chosen in the calendar.</summary>
    public void JumpDay(int day)
    {
        isLoadGame = day - 1;
        inGameDay = profileData.QuickSaveData?.CurrentDay ?? isLoadGame;
        CloseToLeave()?.ChangeScreenAsync(SCENE_INGAME, showProgressLoading: true);
    }

    public void AddCorrectEndlessMode()
    {
        Endless?.AddCorrectOrder();
        RequestNewDrinkEndlessMode();
    }

    public void AddWrongEndlessMode()
    {
        Endless?.AddWrongOrder();
        RequestNewDrinkEndlessMode();
    }

    public void AddLevelEndlessMode(int levels)
    {
        Endless?.AddLevel(levels);
        RequestNewDrinkEndlessMode();
    }

    public void RequestNewDrinkEndlessMode()
    {
        if (Endless is { } endless)
            Restart(ref requestNewDrinkCorutine, endless.drinkManager.OnCompleteResultDrinkChallengeMode());
    }

    private KZ_GameManager? CloseOverNight()
    {
        CloseDebugMode();
        return KZ_GameManager.Instance;
    }

    /// <summary>The scene being left may be paused, or on its way to the credits; the next one must be neither.</summary>
    private KZ_ChangeScreen? CloseToLeave()
    {
        CloseDebugMode();
        (Clock.Scale, showEnding) = (1, -1);
        return KZ_ChangeScreen.Instance;
    }
}
