namespace Slackwater.Workbench;

/// <summary>The real game on the headless host, for tests, screenshots and the test player.</summary>
public sealed partial class TestGame : IDisposable
{
    private const float DefaultPatience = 30;

    private TestGame(GameSetup setup)
    {
        (Setup, Device) = (setup, setup.Device);
        Host = new HeadlessHost(setup.Seed, setup.DataFolder, setup.AssetFolder) { WindowSize = setup.Size, DrawsEveryFrame = setup.DrawsEveryFrame };
        if (setup.ScreensDrawn is { } drawn) Onlooker = Onlooker.Watch(Host, drawn);
    }

    public GameSetup Setup { get; }
    public HeadlessHost Host { get; }
    public Device Device { get; set; }
    public Onlooker? Onlooker { get; }

    /// <summary>Starts the program as a player does, and runs no frame yet.</summary>
    public static TestGame Launch(GameSetup? setup = null, string? firstScene = null)
    {
        var game = new TestGame(setup ?? new());
        BuildSettings.Reset();
        Launcher.Launch(game.Setup.Build?.Invoke(BuildSettings.Current), firstScene);
        game.Setup.BeforeStartUp?.Invoke();
        if (game.Device == Device.Pad) game.Host.AttachPad();
        return game;
    }

    /// <summary>Past start-up, with a saved profile in the first slot, in an empty scene.</summary>
    public static TestGame Started(GameSetup? setup = null)
    {
        var game = Launch(setup);
        game.RunUntil(() => KZ_Static.haveBeenInitialized, "start-up");
        KZ_Static.isFirstPlay = false;
        KZ_Static.localizer.ChangeLanguage(game.Setup.Language);
        KZ_InitScreen.Instance?.Node.Hidden();
        KZ_SaveLoadManager.CreateNewProfileData("Robin", index: 0, save: true);
        return game.Show(_ => { });
    }

    /// <summary>In a scene, without the way there; <paramref name="arrange"/> may first change the profile or the day.</summary>
    public static TestGame InScene(string scene, GameSetup? setup = null, Action? arrange = null)
    {
        var game = Started(setup);
        arrange?.Invoke();
        return game.Load(scene);
    }

    /// <summary>Replaces the scene with one built on the spot, to try a screen by itself.</summary>
    public TestGame Show(Action<Node> build)
    {
        Scenes.Register(nameof(TestGame), build);
        return Load(nameof(TestGame));
    }

    public TestGame Load(string scene)
    {
        KZ_ControllerInputManager.Instance?.DisableInput();
        KZ_Static.DisableAllUpdater();
        KZ_Static.currentScene = scene;
        Scenes.Load(scene);
        return Step(2);
    }

    public TestGame Step(int frames = 1)
    {
        Host.Step(frames);
        return this;
    }

    public TestGame Wait(float seconds)
    {
        Host.StepSeconds(seconds);
        return this;
    }

    public TestGame RunUntil(Func<bool> condition, string awaited, float patience = DefaultPatience)
    {
        for (var deadline = Clock.RealTime + patience; !condition(); Host.Step())
            if (Clock.RealTime > deadline) throw Stuck($"Waited {patience} s for {awaited}");
        return this;
    }

    /// <summary>Runs until a screen owns the buttons and no scene change covers it.</summary>
    public TestGame RunUntilState(InputState state) => RunUntil(() => Controls.State == state && !IsChangingScene, $"the state {state}");

    public TestGame RunUntilScene(string scene) => RunUntil(() => Scenes.Current.Name == scene && !IsChangingScene, $"the scene {scene}");

    public static bool IsChangingScene => KZ_ChangeScreen.Instance?.onLoadingTransition ?? false;

    /// <summary>The first shown node of a name; "Outer/Inner" also asks for a node named Outer somewhere above it.</summary>
    public Node? Shown(string path) => ShownAt(path);

    /// <inheritdoc cref="Shown"/>
    public static Node? ShownAt(string path)
    {
        var names = path.Split('/');
        return Scenes.ShownNodes().FirstOrDefault(node => node.Name == names[^1] && LiesUnder(node.Parent, names[..^1]));

        static bool LiesUnder(Node? node, string[] above) =>
            above.Length == 0 || (node is not null && LiesUnder(node.Parent, node.Name == above[^1] ? above[..^1] : above));
    }

    public Node Find(string path) => Shown(path) ?? throw Stuck($"Nothing named '{path}' is shown");

    /// <summary>The plain text of the first label at or below a shown node.</summary>
    public string TextOf(string path) => RichText.Plain(Find(path).GetBelow<Label>()?.Text ?? "");

    /// <summary>The profile as it stands on disk.</summary>
    public KZ_ProfileData SavedProfile(int slot = 0) => KZ_SaveLoadManager.LoadProfileData(slot) ?? throw Stuck($"Slot {slot} is empty");

    public StuckException Stuck(string what) => new($"{what} (frame {Clock.Frame}, scene {Scenes.Current.Name}, state {Controls.State}).");

    public void Dispose() => Host.Dispose();
}
