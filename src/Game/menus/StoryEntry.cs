namespace Slackwater.Game;

/// <summary>The ways into the story that the main menu and the calendar share.</summary>
public static class StoryEntry
{
    public static QuickSaveDataStatus QuickSaveStatus =>
        KZ_SaveLoadManager.ValidateQuickSaveData(KZ_Static.profileData.QuickSaveData);

    public static bool HasNothingToResume => QuickSaveStatus is QuickSaveDataStatus.GAME_CLEARED or QuickSaveDataStatus.NULL;

    public static void RewindToFirstDay()
    {
        KZ_Static.inGameDay = 0;
        KZ_Static.ResetDate();
        KZ_Static.SaveDataInit();
    }

    /// <summary>A night that follows a finished one begins with its card, as it does when the player goes straight on.</summary>
    private static bool OpensWithItsCard(QuickSaveDataStatus status) =>
        status == QuickSaveDataStatus.JUMP_TO_DAY_START && KZ_Static.profileData.CheckDayFinished(KZ_Static.inGameDay);

    /// <summary>Leaves for wherever the quick save leads.</summary>
    public static IEnumerable<Wait> Continue()
    {
        var profile = KZ_Static.profileData;
        var status = QuickSaveStatus;
        Log.Info($"status : {status}");
        if (status == QuickSaveDataStatus.VALID) KZ_Static.isLoadGame = KZ_Static.QUICKSAVE_IDX;

        var startsOver = HasNothingToResume;
        if (startsOver) RewindToFirstDay();
        else if (status == QuickSaveDataStatus.JUMP_TO_FARTHEST_REACHED_DAY) KZ_Static.inGameDay = profile.MaxDayReached;
        else KZ_Static.inGameDay = profile.QuickSaveData!.CurrentDay;

        yield return Wait.NextFrame;
        var scene = startsOver ? KZ_Static.SCENE_OPENING_SCENE
            : OpensWithItsCard(status) ? KZ_Static.SCENE_DAILYCUTSCENE_SCENE
            : KZ_Static.SCENE_INGAME;
        KZ_ChangeScreen.Instance?.ChangeScreenAsync(scene, showProgressLoading: !startsOver);
    }
}
