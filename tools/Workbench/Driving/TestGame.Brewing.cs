/*
 * Brings a test game to a drink order in the story and works the brewing station there. AtOrder
 * finds the night, starts its scene and jumps the script to just before the order; Add and Brew
 * then fill and brew the cup. The methods return the game so that calls chain, and the RunUntil
 * ones hold the chain until the screen can take input. They go by the game's own static state,
 * such as inGameDay and Controls.State.
 */
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Workbench;

public sealed partial class TestGame
{
    public KZ_DrinkManager Station => Scenes.Find<KZ_DrinkManager>() ?? throw Stuck("This scene has no brewing station");

    /// <summary>In the order's night, with its customer seated, the line before it read, and the station open.</summary>
    public static TestGame AtOrder(string brewId, GameSetup? setup = null, Action? arrange = null)
    {
        var game = InScene(SCENE_INGAME, setup, () =>
        {
            // Set before the caller's arrange, which may therefore change it; the order is later
            // looked up in the night that inGameDay names by then, and First throws if it is not
            // there.
            inGameDay = NightOf(brewId);
            arrange?.Invoke();
        });
        var flow = KZ_GameManager.Instance!.saveLoadInGameManager;
        var order = flow.flowcharts[inGameDay].Commands.OfType<KZ_BrewingCommand>().First(command => command.brewId == brewId);

        // The night has to be running before its newspapers, state and blocks are overridden
        // below.
        game.RunUntil(() => flow.runningFlowchart is not null, "the night to begin");
        KZ_GameManager.Instance.newspaperManager.HideAllNewspapers();
        KZ_GameManager.Instance.ChangeGameState(GameState.DIALOGUE_INGAME);
        game.Stage($"fade clear\nshow {order.brewEventSO.TargetCharacterBrew} at MiddleLeft front_idle").Wait(3);

        // Silences the night's opening, so that only the order's block runs from here.
        flow.StopAllRunningBlocks();
        flow.runningFlowchart = order.Flowchart;
        // Starts from the last Say before the order, so that the customer's line is on screen.
        // With a Say at 3 and the order at 5, Take(5) covers 0 to 4 and the block starts at 3;
        // with no Say it starts at the order.
        var lastLine = order.Block.Commands.Take(order.Index).LastOrDefault(command => command is Say);
        order.Flowchart.ExecuteBlock(order.Block, (lastLine ?? order).Index);
        // Reads on by clicking, half a second apart. The state is tested before the count, so 25
        // clicks are allowed before the game counts as stuck.
        for (var clicks = 0; Controls.State != InputState.BREWING; clicks++)
        {
            if (clicks > LongestMenu) throw game.Stuck($"The order {brewId} does not come");
            game.ClickAt(Vector2.Zero).Wait(0.5f);
        }

        return game.RunUntilStationIsReady();
    }

    /// <summary>Runs until the shelves are in place and something on them can be taken.</summary>
    public TestGame RunUntilStationIsReady() => RunUntilState(InputState.BREWING).RunUntil(
        () => Station is { ingredientsCanvas.Y: 0, brewCanvas.X: 0 } station
            && station.ingredientsButtons.Exists(jar => jar.Interactable),
        "the station").Step();

    /// <summary>Puts ingredients in the cup.</summary>
    public TestGame Add(params IEnumerable<Ingredients> ingredients)
    {
        foreach (var ingredient in ingredients)
        {
            // A refused ingredient raises no error in the game, so an unchanged glass_value is
            // what reveals it.
            var filled = Station.glass_value;
            Click($"Shelves/{ingredient}").Step();
            if (Station.glass_value == filled) throw Stuck($"The cup does not take {ingredient}");
        }

        return this;
    }

    /// <summary>Fills the cup and brews it; "Serve", "Trash" and perhaps "LatteArt" can then be pressed.</summary>
    public TestGame Brew(params IEnumerable<Ingredients> cup) =>
        RunUntilStationIsReady().Add(cup).Click("Worktop/Brew").RunUntilGlassIsReady();

    public TestGame RunUntilGlassIsReady() =>
        RunUntilState(InputState.VIEWING_GLASS).RunUntil(() => Station.glassOptionsPanel.Y == 0, "the glass's options").Step();

    /// <summary>Runs, without reading on, until a block of the night's script is running.</summary>
    public TestGame RunUntilBlock(string name) => RunUntil(
        () => KZ_GameManager.Instance?.saveLoadInGameManager.runningFlowchart?.FindBlock(name) is { IsExecuting: true },
            $"the block {name}");

    private static int NightOf(string brewId)
    {
        // The position in StoryFiles.Nights becomes inGameDay, so that list must run in the same
        // order as the flowcharts AtOrder indexes. If two nights share an id, the first wins.
        var night = StoryFiles.Nights.ToList().FindIndex(path => CommandsOf(path).Any(command => command.brewId == brewId));
        return night >= 0 ? night : throw new StuckException($"No night has the order {brewId}.");

        static IEnumerable<KZ_BrewingCommand> CommandsOf(string path) =>
            new ScriptReader(ScriptDocument.Load(path), StoryCommands.Table()).Blocks
                .SelectMany(block => block.Commands).OfType<KZ_BrewingCommand>();
    }
}
