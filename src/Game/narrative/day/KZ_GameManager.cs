namespace Slackwater.Game;

/// <summary>
/// The top manager of a night in the café. It holds the scene's other managers and brings them up, one a frame.
/// </summary>
public sealed partial class KZ_GameManager : CafeManager<KZ_GameManager>
{
    private const float RevealTime = 0.3f;
    private const float SongOverlap = 0.6f;

    public KZ_LoadVOAudioClip? voAudioLoader;
    public required KZ_DialogueManager dialogueManager;
    public required KZ_ChatLogManager chatLogManager;
    public required KZ_DrinkManager drinkManager;
    public required KZ_SaveLoadInGameManager saveLoadInGameManager;
    public required KZ_SaveMenuManager saveMenuManager;
    public required KZ_NewspaperManager newspaperManager;
    public required KZ_CreditsEndGameManager creditsEndGameManager;
    public required Node blackScreenImage;
    public required KZ_StoryLocalization localization;
    public required CharacterSpine[] characterSpineDatas;
    public KZ_CanvasUIManager canvasUIManager = null!;

    private Routine? playShuffledMusic;

    public override KZ_DrinkManager Station => drinkManager;

    public override void InitLocalization()
    {
        base.InitLocalization();
        foreach (var character in characterSpineDatas)
        {
            var key = character.DialogueNameId.ToLowerInvariant();
            if (KZ_Static.characterNameLocaliztionDictionary.TryGetValue(key, out var names))
                (character.NameText, character.UnknownName) = (names.characterName, names.unknownName);
        }
    }

    /// <summary>Moves on to the next song after a real time; with none given, when the current one has played twice.</summary>
    public void PlayShuffledMusicPlayer(float waitTime)
    {
        if (smartPhoneManager.musicScreenPanel is not KZ_MusicApp music) return;
        StopShuffledMusicPlayer();
        saveLoadInGameManager.isLoopingBgm = false;
        var seconds = waitTime > 0 ? waitTime - SongOverlap : 2 * KZ_AudioManager.Instance?.currentBGMAudioSource?.Clip?.Length;
        if (seconds > 0) playShuffledMusic = RunAfter(Wait.RealSeconds(seconds.Value), music.NextButtonClick);
    }

    public void StopShuffledMusicPlayer()
    {
        playShuffledMusic?.Stop();
        playShuffledMusic = null;
        saveLoadInGameManager.isLoopingBgm = true;
    }

    protected override void OnWake()
    {
        blackScreenImage.Visible = true;
        if (!KZ_Static.CheckInitialized()) return;
        base.OnWake();
        Run(DoGameInit());
    }

    protected override void Update() => updateFunction?.Invoke(Clock.Delta);

    /// <summary>Voices are loaded before the night starts, when a night that was jumped to is still only a request.</summary>
    private static string VoiceLabel() => KZ_Static.showEnding == 1 ? "AfterCredits" : $"Day{DayAsked + 1}";

    /// <summary>The night that the previous scene asked for.</summary>
    private static int DayAsked => KZ_Static.isLoadGame is -1 or KZ_Static.QUICKSAVE_IDX ? KZ_Static.inGameDay : KZ_Static.isLoadGame;

    /// <summary>
    /// Reads the rigs and sheets of the figures that the night's script brings on, foreseen as its voices are, on other
    /// threads while the rest of the night is readied: the first of them come on as it starts, and every character's would
    /// be far more to read, and garbage to sweep, than the few that a night shows.
    /// </summary>
    private void ReadFiguresAhead()
    {
        var story = saveLoadInGameManager;
        var script = KZ_Static.showEnding != -1 ? story.afterCreditsFlowchart
            : KZ_Static.isLoadGame == -1 && KZ_SaveLoadInGameManager.LeadsToBadEnding(KZ_Static.inGameDay) ? story.badEndingFlowchart
            : story.flowcharts.ElementAtOrDefault(Math.Max(0, Math.Min(DayAsked, story.flowcharts.Count - 1)));
        foreach (var character in script?.Commands.OfType<PortraitSpine>().Select(entrance => entrance.characterSpine).Distinct() ?? [])
            character?.SkeletonDataAssetCharacter.ReadAhead();
    }

    private IEnumerable<Wait> DoGameInit()
    {
        localization.SetActiveLanguage(KZ_Static.userSettingsData.CurrentLanguage);
        InitLocalization();
        if (KZ_Static.stateData is null) KZ_SaveLoadInGameManager.StaticDataInit();
        ReadFiguresAhead();
        if (voAudioLoader is not null) yield return Wait.For(voAudioLoader.LoadAudio(VoiceLabel()));

        Action[] steps =
        [
            cameraManager.Init, chatLogManager.Init, drinkManager.Init, smartPhoneManager.Init,
            latteArtManager.Init, dialogueManager.Init, InitPositions,
        ];
        foreach (var step in steps)
        {
            step();
            yield return Wait.NextFrame;
        }

        yield return Wait.For(saveLoadInGameManager.GameStart());
        cameraManager.PrepareFigures(saveLoadInGameManager.runningFlowchart?.Commands.OfType<PortraitSpine>() ?? []);
        // Nothing under the black screen is drawn, so the night's pictures are readied and taken in behind it rather than all
        // in the frame where it starts to lift, and the apps' dearest are read; the station's and the phone's, which every
        // night opens, while the first lines are read. The glass waits beside the station, where its pictures are only
        // measured until a cup is made: they are read now.
        var (night, apps) = (Scenes.Prepare(Scenes.Current), KZ_SmartPhoneManager.ReadAppsAhead());
        yield return Wait.Until(() => night.IsCompleted && apps.IsCompleted && !Scenes.ArePicturesOnTheirWay);
        Scenes.Prepare(drinkManager.ingredientsCanvas, drinkManager.brewCanvas, smartPhoneManager.smartPhonePanel);
        Scenes.Read(drinkManager.glassPanel);
        yield return blackScreenImage.FadeTo(0, RevealTime).Unscaled();
        (blackScreenImage.Visible, blackScreenImage.Opacity) = (false, 1);
        backgroundAnimationManager.Init();
    }

    private void InitPositions()
    {
        cameraManager.CalculateBrewOffsetCamera();
        InitPhoneStateList();
        newspaperManager.Initialize();
        chatLogManager.InitStart();
        smartPhoneManager.InitUIPostion();
        drinkManager.InitPositionBrewingCanvas();
        canvasUIManager = KZ_CanvasUIManager.Instance!;
    }
}
