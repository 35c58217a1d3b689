/*
 * Puts a night's scene together from the screens that other builders make; the full game and the
 * demo differ in the list of nights and in what the phone screen is told. Script reading starts
 * first, on worker threads, while the calling thread builds the screens. Story later waits for the
 * scripts and turns them into flowcharts. One KZ_GameManager gathers the screens, which share the
 * stage, the corner buttons and the calendar, and it is added to its node last.
 */
namespace Slackwater.Game;

/// <summary>A night of the story.</summary>
public static class DayScene
{
    public static void Build(Node scene) => Build(scene, StoryFiles.Nights, isDemo: false);

    /// <summary>The demo has the first night only, and so ends on the closing screens.</summary>
    public static void BuildDemo(Node scene) => Build(scene, StoryFiles.Nights.Take(1), isDemo: true);

    private static void Build(Node scene, IEnumerable<string> nights, bool isDemo)
    {
        // The scripts take the longest to read and need nothing of the scene, so they are read meanwhile on other threads.
        var scripts = ReadScripts([.. nights, StoryFiles.PathOf(StoryFiles.AfterCredits), StoryFiles.PathOf(StoryFiles.BadEnding)]);
        var cafe = CafeSet.Build(scene);
        var buttons = CornerButtons.Bar(scene);
        var dialogue = DialogueScreen.Build(scene, cafe.Stage, buttons);
        dialogue.cutInAnimationUI = CutInScreen.Build(scene);
        ComicPages.Build(scene, cafe.Stage);
        var cast = scene.Child("Cast");
        var calendar = CalendarScreen.Build(scene);

        var game = new KZ_GameManager
        {
            singeltonDestroyOnLoad = true,
            backgroundAnimationManager = cafe.Street,
            rainParticleManager = cafe.Weather,
            cameraManager = cafe.Camera,
            characterSpineDatas = [.. GameData.Characters.Select(data => Customer(cast.Child(data.characterName), data))],
            saveLoadInGameManager = Story(scene.Child("Story"), scripts, Barista(cast)),
            localization = scene.Child("StoryText").Add(new KZ_StoryLocalization()),
            voAudioLoader = scene.Child("Voices").Add(new KZ_LoadVOAudioClip()),
            dialogueManager = dialogue,
            chatLogManager = HistoryScreen.Build(scene, buttons),
            drinkManager = dialogue.drinkManager = BrewingStation.Build(scene, new KZ_DrinkManager()),
            latteArtManager = LatteArtScreen.Build(scene),
            smartPhoneManager = PhoneScreen.Build(scene, buttons, isDemo),
            newspaperManager = NewspaperScreen.Build(scene),
            optionsUIManager = PauseMenu.ForStory(scene, buttons, calendar),
            saveMenuManager = calendar,
            creditsEndGameManager = CreditScreen.Build(scene),
            blackScreenImage = scene.Canvas("BlackScreen", CanvasOrder.Cover).Catching().Flat(Theme.Blackout).Node,
        };
        ClosingScreens.Build(scene, game);

        var canvases = cafe.AddCanvasManager(scene, buttons, "Dialogue");
        // The fast-forward button may be missing, and then the canvas manager gets null; the auto
        // button is expected to exist.
        canvases.fastFowardButton = dialogue.fastFowardButton?.Node;
        canvases.autoDialogueButton = dialogue.autoDialogueButton.Node;

        // Last, so that all it starts is awake.
        scene.Child("GameManager").Add(game);
    }

    /// <summary>
    /// Reads scripts each on a thread of its own, as <see cref="Flowchart.Load(Node, ScriptDocument, CommandTable)"/> would.
    /// What their commands look up is read first, here, so that the threads only read what is already there.
    /// </summary>
    private static Task<(string Path, ScriptDocument Script, ScriptReader Reader)>[] ReadScripts(string[] paths)
    {
        var verbs = StoryCommands.Table();
        // The counts are thrown away; asking for them gets the tables loaded on this thread before
        // the tasks use them. A command that looks something up in another table needs that table
        // here too.
        _ = (GameData.Characters.Count, GameData.Brews.Count, GameData.CustomBranches.Count, GameData.ArcCommands.Count,
            GameData.Achievements.Count, GameData.Recipes.Count, GameData.Gallery.Count, GameData.ComicLayouts.Count);
        return [.. paths.Select(path => Task.Run(() =>
        {
            // A missing file becomes an empty script under the same path, so the task still gives
            // a result and later scripts keep their positions. Load warns about it afterwards.
            var script = File.Exists(path) ? ScriptDocument.Load(path) : new(path, "");
            return (path, script, new ScriptReader(script, verbs));
        }))];
    }

    /// <summary>
    /// Takes the scripts in the order Build listed them: nights first, then after the credits, then
    /// the bad ending. The last two are split off from the end, so the number of nights is free:
    /// the demo's three scripts leave one night.
    /// </summary>
    private static KZ_SaveLoadInGameManager Story(Node node, Task<(string, ScriptDocument, ScriptReader)>[] scripts, Character barista)
    {
        var flowcharts = scripts.Select(Load).ToList();
        return node.Add(new KZ_SaveLoadInGameManager
        {
            flowcharts = flowcharts[..^2],
            afterCreditsFlowchart = flowcharts[^2],
            badEndingFlowchart = flowcharts[^1],
            baristaData = barista,
        });

        Flowchart Load(Task<(string, ScriptDocument, ScriptReader)> read)
        {
            // Blocks until this script has been read. An exception from the task comes out here as
            // it was thrown, not wrapped in an AggregateException.
            var (path, script, reader) = read.GetAwaiter().GetResult();
            if (!File.Exists(path)) Log.Warning($"The script {Path.GetFileName(path)} is missing.");
            return Flowchart.Load(node, script, reader);
        }
    }

    private static CharacterSpine Customer(Node node, KZ_ScriptableCharacterData data) => node.Add(new CharacterSpine
    {
        characterDataAsset = data,
        DialogueNameId = data.characterNameKey,
        NameText = data.characterName,
        NameColor = SpeakerColours.Of(data.characterNameKey),
    });

    /// <summary>
    /// The barista gets no figure data: a plain Character with the player's tag, handed to Story
    /// and kept out of the manager's characterSpineDatas.
    /// </summary>
    private static Character Barista(Node cast) => cast.Child("Barista")
        .Add(new Character { DialogueNameId = "barista", Tag = KZ_Static.TAG_PLAYER, NameColor = SpeakerColours.Of("barista") });
}
