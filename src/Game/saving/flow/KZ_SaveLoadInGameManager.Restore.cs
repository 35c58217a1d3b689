/*
 * Resumes a night from the quick save, or starts one from its beginning when the save cannot be
 * used. WaitThenLoad has the save validated and its place looked up by BlockOf, and only then
 * hands both to Restore. Restore first stores the save in saveStateData, which the music,
 * character and scenery helpers read instead of taking it as a parameter, so they must not run
 * earlier. The saved block is executed last, once the stage around it stands again.
 */
using static Slackwater.Game.KZ_CharacterSpineData;

namespace Slackwater.Game;

public sealed partial class KZ_SaveLoadInGameManager
{
    private const float RestoreDelay = 0.1f;

    /// <summary>
    /// After Restore this is the same object as KZ_Static.stateData and the save it was given, so a
    /// change made through one shows in the others.
    /// </summary>
    public KZ_SaveStateData saveStateData = new();

    /// <summary>Takes the night up where the quick save left it or, failing that, from its beginning.</summary>
    public IEnumerable<Wait> WaitThenLoad(int loadDataIdx)
    {
        yield return Wait.RealSeconds(RestoreDelay);
        var save = KZ_Static.profileData.QuickSaveData;
        var day = save?.CurrentDay ?? KZ_Static.inGameDay;
        switch (KZ_SaveLoadManager.ValidateQuickSaveData(save))
        {
            case QuickSaveDataStatus.JUMP_TO_FARTHEST_REACHED_DAY:
                Log.Info("load game coroutine : jump to farthest day reached");
                day = KZ_Static.profileData.MaxDayReached;
                break;
            case QuickSaveDataStatus.JUMP_TO_DAY_START:
                Log.Info("load game coroutine : jump to day start");
                break;
            // A valid save whose place is not found fails this guard and falls to the plain VALID
            // case below, which starts the save's own day from the beginning.
            case QuickSaveDataStatus.VALID when BlockOf(save!) is { } block:
                yield return Wait.For(Restore(save!, block));
                yield break;
            case QuickSaveDataStatus.VALID:
                Log.Warning($"The quick save's place ({save!.RunningFlowchartLocID}, {save.RunningBlockName}, command "
                    + $"{save.RunningCommandIdx}) is no longer in the story; the night starts again.");
                break;
        }
        // The day may lie outside the list of nights, since SetDay clamps it: with 5 flowcharts, 7
        // becomes index 4.
        yield return Wait.For(RunningFlowchartDayFrombeginning(day));
    }

    /// <summary>The night of that id, or else the last one.</summary>
    public Flowchart? GetFlowchart(string name)
    {
        // The lookup has a side effect. BlockOf comes through here too, so a resumed night begins
        // with this flag cleared, even if the save was made while brewing.
        isBrewingDrink = false;
        return flowcharts.Find(flowchart => flowchart.LocalizationId == name) ?? flowcharts.LastOrDefault();
    }

    public static void PlayOnLoadQuickSave(bool loop, Sound clip) =>
        KZ_PlayAudioCommand.Play(KZ_AudioManager.Instance, clip, loop);

    /// <summary>
    /// The id is compared again because GetFlowchart answers an unknown id with the last night. The
    /// cast to uint lets one comparison reject both ends: -1 becomes 4294967295, and in a block of
    /// 12 commands only 0 to 11 pass.
    /// </summary>
    private Block? BlockOf(KZ_SaveStateData save) =>
        GetFlowchart(save.RunningFlowchartLocID) is { } night && night.LocalizationId == save.RunningFlowchartLocID
        && night.FindBlock(save.RunningBlockName) is { } block && (uint)save.RunningCommandIdx < block.Commands.Count
            ? block
            : null;

    /// <summary>
    /// Expects a block that BlockOf found for this same save, as neither the flowchart nor the
    /// command index is checked again here.
    /// </summary>
    private IEnumerable<Wait> Restore(KZ_SaveStateData save, Block block)
    {
        Log.Info($"Resuming: {save.RunningFlowchartLocID}, {save.RunningBlockName}");
        KZ_Static.stateData = saveStateData = save;
        // SetDay and not ReachDay: resuming must not mark the day unfinished again or save the
        // profile. The rain, which ReachDay would have applied, is therefore applied separately
        // below.
        SetDay(save.CurrentDay);
        Use(block.Flowchart);
        Game.drinkManager.trashCounter = save.TrashCount;
        Game.dialogueManager.affectionCalculationBoundKey = save.AffectionCalculationBoundKey;
        // A save may fall between an order and its cut-in, which needs to know whose order it was.
        if (KZ_Static.brewLibrary.TryGetValue(save.AffectionCalculationBoundKey, out var lastOrder))
            Game.dialogueManager._targetCharacterBrewKey = lastOrder.TargetCharacterBrew;
        Game.chatLogManager.InitScrollWhenLoadGame(save.ChatLog);
        Game.newspaperManager.HideAllNewspapers();
        Game.rainParticleManager.ApplyCurrentRainData();
        DisplayCharactersOnScreen2();
        RestoreMusic();

        (runningBlock, runningBlockName, runningCommandIdx) = (block, block.Name, save.RunningCommandIdx);
        // RestoreScenery reads runningCommandIdx, so the assignment above has to come first.
        yield return Wait.For(RestoreScenery(block));
        Focus.Clear();
        Game.ChangeGameState(GameState.DIALOGUE_INGAME);
        Game.optionsUIManager.lastActiveState = save.IsBrewingDrink ? InputState.BREWING : InputState.IN_DIALOGUE;
        Game.cameraManager.MoveAndZoom(save.CameraState, save.CameraPosition, save.CameraZoomSize, tweenTime: 0);
        // While brewing, the saved command is the order itself, which opens the station again with an empty cup.
        block.Flowchart.ExecuteBlock(block, runningCommandIdx);
        // Set after ExecuteBlock so that the saved zoom replaces any value stored during that
        // call; set before it, the saved zoom could be lost.
        if (save.IsBrewingDrink) Game.cameraManager.startZoomBeforeBrewing = save.StartZoomBeforeBrewing;
        yield return Wait.NextFrame;
    }

    /// <summary>The history tells which blocks have run, and so where they left the bridge, the wind and a comic page.</summary>
    private IEnumerable<Wait> RestoreScenery(Block current)
    {
        var items = Game.localization.localizeableObjects;
        // An id without a localizable object gives null, which OfType drops together with objects
        // that are not commands.
        var lines = saveStateData.ChatLog.Select(line => items.GetValueOrDefault(line.stringId)).OfType<Command>();
        // Earlier blocks count with all their commands, each block once and in the order the
        // history first shows it. The current block adds only what precedes the saved command: for
        // index 5, commands 0 to 4, as Restore executes 5 itself.
        var passed = lines.Select(line => line.Block).Except([current]).SelectMany(block => block.Commands)
            .Concat(current.Commands.Take(runningCommandIdx)).Where(command => command.Enabled).ToList();
        // Applied in story order, so that where two commands set the same thing the later one
        // stands.
        foreach (var command in passed.OfType<ISetsScenery>()) command.SetAtOnce();
        if (passed.OfType<KZ_ComicPanelCommand>().LastOrDefault() is { } page) yield return Wait.For(page.Reopen());
    }

    /// <summary>
    /// A key that matches no song starts nothing, but the key and the loop flag are kept as saved.
    /// </summary>
    private void RestoreMusic()
    {
        (playingBgmKey, isLoopingBgm) = (saveStateData.PlayingBgmKey, saveStateData.LoopingBgm);
        // The story names a piece by its clip, the phone by its title.
        var song = KZ_Static.allMusicSongDataListFull.Values
            .FirstOrDefault(song => song.MusicFile.Name == playingBgmKey || song.SongName == playingBgmKey);
        if (song is not null) PlayOnLoadQuickSave(isLoopingBgm, song.MusicFile);
    }

    private void DisplayCharactersOnScreen2()
    {
        var stage = Game.cameraManager.stage;
        foreach (var saved in saveStateData.CharacterSaveDataList)
        {
            // A character or position that cannot be found skips this entry alone; the others
            // still appear.
            if (CharacterSpine.GetCharacterSpineByName(saved.charaName) is not { } character) continue;
            if (stage.GetPosition(saved.charaPosition) is not { } position) continue;
            stage.ShowSpine(new()
            {
                characterSpine = character,
                toPosition = position,
                animationList = [.. saved.animationList],
                display = DisplayType.Show,
                useDefaultSettings = false,
                fadeDuration = 0,
                showDrink = saved.showDrink ? ShowItem.Show : ShowItem.Hide,
                showPhone = saved.showPhone ? ShowItem.Show : ShowItem.Hide,
            });
        }
        if (saveStateData.CharaPhone is not { } reaction) return;
        if (CharacterSpine.GetCharacterSpineByName(reaction.characterName) is { } watcher) BlockPhone(watcher, reaction);
    }

    /// <summary>
    /// The phone is blocked even when the character is not on screen. Only the replay of the last
    /// animation needs a visible figure.
    /// </summary>
    private static void BlockPhone(CharacterSpine watcher, KZ_CharacterSmartPhoneReaction reaction)
    {
        (Game.smartPhoneManager.canOpenSmartPhone, Game.smartPhoneManager.blockToExecute) = (false, reaction.blockName);
        (KZ_Static.characterSpineSP, KZ_Static.smartPhoneReactionData) = (watcher, reaction);
        if (watcher.SpineState is not { onScreen: true, characterSpineGameObject: { } figure }) return;
        figure.SaveLastActiveAnimation(reaction.lastActiveID, reaction.lastActiveAnimation, reaction.loopLastActive);
        figure.RunLastActiveAnimation();
    }
}
