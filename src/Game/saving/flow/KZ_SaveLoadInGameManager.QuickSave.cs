namespace Slackwater.Game;

public sealed partial class KZ_SaveLoadInGameManager
{
    public Block? runningBlock;
    public string runningBlockName = "";
    public int runningCommandIdx;
    public string playingBgmKey = "";

    /// <summary>One piece loops by itself, as against the shuffled playlist running.</summary>
    public bool isLoopingBgm;

    public bool isBrewingDrink;
    public List<KZ_CharacterSaveData> characterDataList = [];

    /// <summary>Whether the player has been told of a failed write since the last one that succeeded.</summary>
    private bool toldOfFailedWrite;

    public void AutoSaveGame() => SaveGameState(autosave: true);

    /// <summary>
    /// A quick save in a night that has ended would only play its end again, so it now waits at the beginning of the
    /// night that follows, until that night's first autosave.
    /// </summary>
    public static void WaitAtNextNight()
    {
        var profile = KZ_Static.profileData;
        if (profile.QuickSaveData is not { } save) return;
        profile.QuickSaveData = new()
        {
            CurrentDay = KZ_Static.inGameDay,
            SaveTime = KZ_Static.ConvertDateTimeToString(KZ_Static.CurrentDateTime()),
            GameCleared = save.GameCleared,
        };
    }

    /// <summary>
    /// Takes the quick save; false when there is no place in the story to come back to, or the file could not be written.
    /// An autosave resumes after its own command, any other save with the command that is under way.
    /// </summary>
    public bool SaveGameState(bool autosave)
    {
        if (runningFlowchart is null)
        {
            Log.Info("not in any active flowchart, cannot save");
            return false;
        }
        KZ_Static.profileData.ShowContinue = true;
        if (runningFlowchart.ExecutingBlocks is not [{ ActiveCommand: { } command } block, ..]) return false;
        (runningBlock, runningBlockName, runningCommandIdx) = (block, block.Name, command.Index + (autosave ? 1 : 0));
        Log.Info($"Quick save: {runningFlowchartLocID}, {runningBlockName}");
        SetOnScreenCharacterSpine();

        var camera = Game.cameraManager;
        KZ_Static.profileData.QuickSaveData = new()
        {
            CurrentDay = KZ_Static.inGameDay,
            RunningFlowchartLocID = runningFlowchartLocID,
            RunningBlockName = runningBlockName,
            RunningCommandIdx = runningCommandIdx,
            AffectionCalculationBoundKey = Game.dialogueManager.affectionCalculationBoundKey,
            TrashCount = Game.drinkManager.trashCounter,
            SaveTime = KZ_Static.ConvertDateTimeToString(KZ_Static.CurrentDateTime()),
            ChatLog = [.. Game.chatLogManager.chatLogList],
            CameraZoomSize = camera.cameraZoomSize,
            CameraPosition = camera.cameraVectorPostion,
            CameraState = camera.cameraState,
            StartZoomBeforeBrewing = isBrewingDrink ? camera.startZoomBeforeBrewing : 0,
            CharacterSaveDataList = characterDataList,
            PlayingBgmKey = playingBgmKey,
            LoopingBgm = isLoopingBgm,
            IsBrewingDrink = isBrewingDrink,
            CurrentGameState = isBrewingDrink ? InputState.BREWING : InputState.IN_DIALOGUE,
            CharaPhone = KZ_Static.smartPhoneReactionData ?? new(),
        };
        var written = KZ_SaveLoadManager.SaveProfileData(waitForDisk: !autosave);

        // The pause menu tells of its own failures.
        toldOfFailedWrite = !written && (toldOfFailedWrite || !autosave);
        return written;
    }

    /// <summary>
    /// Every write of the profile counts, not just the story's autosaves: on a full disk the first to fail is as often the
    /// save of an order or an unlock, and one that failed before the night began is told as it begins.
    /// </summary>
    protected override void Update()
    {
        if (!KZ_SaveLoadManager.ProfileWriteFailed)
        {
            toldOfFailedWrite = false;
        }
        else if (!toldOfFailedWrite)
        {
            toldOfFailedWrite = true;
            Game.optionsUIManager.ShowFailedAutosave();
        }
    }

    /// <summary>Gathers the characters that are shown as still pictures.</summary>
    public void SetOnScreenCharacterData() => characterDataList =
    [
        .. Character.All.Where(character => character.State.onScreen).Select(character => new KZ_CharacterSaveData
        {
            charaName = character.DialogueNameId,
            charaPortraitName = character.State.image?.Picture?.Name ?? "",
            charaPosition = character.State.position?.Name ?? "",
        }),
    ];

    /// <summary>Clears the stage and the brewing station at once.</summary>
    public void ResetDisplay2()
    {
        if (isBrewingDrink) Game.drinkManager.SetactiveCanvasBrew(false);
        var stage = Game.cameraManager.stage;
        foreach (var character in stage.charactersSpineOnStage.ToList())
        {
            stage.HideSpine(new() { characterSpine = character, useDefaultSettings = false, fadeDuration = 0 });
            DestroySpineGameObject(character.SpineState.characterSpineGameObject!.Node);
            character.SpineState.characterSpineGameObject = null;
        }
        Game.cameraManager.StaringPosView(0, useCustomValue: true, null);
    }

    private static void DestroySpineGameObject(Node figure) => figure.Destroy();

    private void SetOnScreenCharacterSpine() => characterDataList =
    [
        .. Game.cameraManager.stage.charactersSpineOnStage.Select(character => new KZ_CharacterSaveData
        {
            charaName = character.DialogueNameId,
            charaPosition = character.SpineState.position!.Name,
            animationList = [.. character.SpineState.animationList],
            showDrink = character.SpineState.characterSpineGameObject!.showDrink,
            showPhone = character.SpineState.characterSpineGameObject.showPhone,
        }),
    ];
}
