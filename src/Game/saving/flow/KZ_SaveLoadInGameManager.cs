namespace Slackwater.Game;

/// <summary>Owns the story's flowcharts, and decides how a night begins and what follows it.</summary>
public sealed partial class KZ_SaveLoadInGameManager : Component
{
    public const string MENU_BLOCK = "Chapter";
    public const string NEWSPAPER_BLOCK = "Newspaper";
    public const string AFTERCREDITS_BLOCK = "AfterCredits";

    private const float DayFadeIn = 2.4f;
    private const float DayFadeOut = 4.8f;
    private const float DayHold = 3;

    /// <summary>One for each night, in order.</summary>
    public required List<Flowchart> flowcharts;

    public required Flowchart afterCreditsFlowchart, badEndingFlowchart;
    public required Character baristaData;

    /// <summary>None during the bad ending, which therefore cannot be saved.</summary>
    public Flowchart? runningFlowchart;

    public string runningFlowchartLocID = "";

    private static KZ_GameManager Game => KZ_GameManager.Instance!;

    private static string FirstChapter => $"{MENU_BLOCK}{KZ_Static.inGameDay + 1}-1";

    public static void StaticDataInit() => KZ_Static.SaveDataInit();

    protected override void OnWake()
    {
        foreach (var flowchart in flowcharts.Append(afterCreditsFlowchart).Append(badEndingFlowchart))
            flowchart.Stalled += GiveUpNight;
    }

    /// <summary>
    /// A damaged script could leave the player before a story that never moves on. The newspaper's block is the one that
    /// may run out, once the paper on the counter carries the night on.
    /// </summary>
    private static void GiveUpNight(Stall stall)
    {
        if (stall.Block == NEWSPAPER_BLOCK && Game.newspaperManager.IsOnCounter) return;
        Log.Error($"{stall.Reason}, so the story cannot go on: its script may be damaged, and reinstalling the game "
            + "mends it. Back to the main menu.");
        Game.LeaveDamagedNight();
    }

    public static void ChangeToCutscene() => KZ_ChangeScreen.Instance?.ChangeScreen(
        KZ_Static.SCENE_DAILYCUTSCENE_SCENE, usingInputToLoad: true, showProgressLoading: true, showInformationLoading: true,
        stopAllAudio: true, DayFadeIn, DayFadeOut, DayHold);

    /// <summary>Starts what the previous scene asked for, and uses the request up.</summary>
    public IEnumerable<Wait> GameStart()
    {
        Game.ChangeGameState(GameState.LOAD_GAME_STATE);
        // A night that was left for another, through the calendar, still has its weather playing.
        KZ_AudioManager.Instance?.StopAllAmbientSources();
        var (startMode, showEnding) = (KZ_Static.isLoadGame, KZ_Static.showEnding);
        KZ_Static.isLoadGame = KZ_Static.showEnding = -1;
        (KZ_Static.smartPhoneReactionData, KZ_Static.saveLastAnimation) = (new(), true);
        if (string.IsNullOrEmpty(KZ_Static.profileData.ProfileName))
            KZ_Static.profileData.ProfileName = KZ_Static.PLAYERDEFAULT_NAME;
        baristaData.NameText = KZ_Static.profileData.ProfileName;

        if (showEnding != -1) StartAfterCredits();
        else if (startMode == KZ_Static.QUICKSAVE_IDX) yield return Wait.For(WaitThenLoad(startMode));
        else if (startMode == -1) yield return Wait.For(RunningFlowchartDayFrombeginning(KZ_Static.inGameDay));
        else StartCalendarDay(startMode);
    }

    public IEnumerable<Wait> RunningFlowchartDayFrombeginning(int inGameDay)
    {
        ReachDay(inGameDay);
        Game.ChangeGameState(GameState.DIALOGUE_INGAME);
        if (LeadsToBadEnding(inGameDay))
            WithBaristaName(badEndingFlowchart).ExecuteBlock($"{MENU_BLOCK}{KZ_Static.inGameDay + 1}");
        else StartDay();
        yield return Wait.NextFrame;
    }

    /// <summary>Whether a night started from its beginning gives way to the bad ending instead.</summary>
    public static bool LeadsToBadEnding(int day) => day > 0 && KZ_Static.profileData.BaristaPoint < KZ_Static.BAD_ENDING_BARISTA_POINT;

    public void HideNewspaper()
    {
        Controls.State = InputState.IN_DIALOGUE;
        runningFlowchart?.ExecuteBlock(FirstChapter);
    }

    public void StopAllRunningBlocks() => runningFlowchart?.StopAllBlocks();

    public void NextDay()
    {
        StopAllRunningBlocks();
        WaitAtNextNight();
        Log.Info($"masuk next day , unlocked day list count {KZ_Static.profileData.UnlockedDayList.Count}");
        ChangeToCutscene();
    }

    private static Flowchart WithBaristaName(Flowchart flowchart)
    {
        flowchart.Variables.Set(KZ_Static.BARISTA_VAR_FLOWCHART, KZ_Static.profileData.ProfileName);
        return flowchart;
    }

    private static void CheckUnlockDayReached()
    {
        var (profile, number) = (KZ_Static.profileData, KZ_Static.inGameDay + 1);
        profile.UnlockhDay(number, isFinish: false);
        profile.MaxDayReached = Math.Max(profile.MaxDayReached, number);
        profile.ShowContinue = true;
        KZ_SaveLoadManager.SaveProfileData();
    }

    private void SetDay(int day)
    {
        KZ_Static.inGameDay = Math.Clamp(day, 0, flowcharts.Count - 1);
        KZ_Static.CalculateInGameStoryDate(KZ_Static.inGameDay, setIngameValue: true);
    }

    private void ReachDay(int day)
    {
        SetDay(day);
        CheckUnlockDayReached();
        Game.rainParticleManager.ApplyCurrentRainData();
    }

    private Flowchart Use(Flowchart flowchart)
    {
        runningFlowchartLocID = flowchart.LocalizationId;
        return runningFlowchart = WithBaristaName(flowchart);
    }

    // Every path enters the dialogue state before its first block runs, since that block may hand the input to another screen.
    private void StartCalendarDay(int day)
    {
        ReachDay(day);
        Game.ChangeGameState(GameState.DIALOGUE_INGAME);
        StartDay();
    }

    private void StartDay()
    {
        var night = Use(flowcharts[KZ_Static.inGameDay]);
        if (KZ_Static.inGameDay == 0)
        {
            night.ExecuteBlock($"{MENU_BLOCK}1");
        }
        else if (!night.TryExecuteBlock(NEWSPAPER_BLOCK))
        {
            Log.Error("Newspaper Block Missing");
            // Asked for by name, a first chapter that is missing too stalls the night, which then gives up.
            night.ExecuteBlock(FirstChapter);
        }
    }

    private void StartAfterCredits()
    {
        Game.creditsEndGameManager.Initialize();
        Game.canvasUIManager.SetActiveIngameButtonUIGlassMode(false);
        Game.ChangeGameState(GameState.DIALOGUE_INGAME);
        Use(afterCreditsFlowchart).ExecuteBlock(AFTERCREDITS_BLOCK);
    }
}
