namespace Slackwater.Workbench;

/// <summary>One seed's run: bouts of the monkey, and after each the keeper's proof that the game can be played on.</summary>
public sealed class MonkeyRun
{
    private const int LongestBout = 4000;
    private const int TrailLength = 40;

    /// <summary>In lines and drinks. Playing on for a while carries the monkey to the orders and to the night's end.</summary>
    private const int LongestStint = 40;

    private readonly Queue<string> trail = [];
    private readonly Random whim;
    private InputState lastState;
    private TestGame game = null!;

    private MonkeyRun(int seed) => whim = new(seed);

    /// <summary>Of random input; the keeper's frames are not counted.</summary>
    public int Frames { get; private set; }

    public HashSet<InputState> States { get; } = [];
    public MonkeyFault? Fault { get; private set; }

    /// <summary>The same seed repeats a run, however many frames are asked for. A fault's last frame can be saved as a picture.</summary>
    public static MonkeyRun Of(GameSetup setup, int frames, string? faultPicture = null)
    {
        using var data = new ScratchFolder();
        var run = new MonkeyRun(setup.Seed);
        try
        {
            run.Go(setup with { DataFolder = setup.DataFolder ?? data.Path, ScreensDrawn = setup.ScreensDrawn ?? [] }, frames);
        }
        catch (Exception failure)
        {
            var cause = failure.InnerException ?? failure;
            run.Fault = new(failure is StuckException, cause is StuckException ? cause.Message : $"{cause}", [.. run.trail]);
            if (faultPicture is not null) run.game?.Host.SaveScreenshot(faultPicture, new(960, 540));
        }
        finally
        {
            run.game?.Dispose();
        }
        return run;
    }

    private void Go(GameSetup setup, int frames)
    {
        game = MonkeyStarts.Of(setup.Seed).Begin(setup);
        Warden.Watch(game.Host);
        while (Frames < frames)
        {
            Bout(Math.Min(frames - Frames, 1 + whim.Next(whim.Next(LongestBout))));
            game.Device = (Device)whim.Next(Enum.GetValues<Device>().Length);
            var stint = KZ_EndlessModeManager.Instance is null && whim.Next(2) == 0 ? 2 + whim.Next(LongestStint) : 2;
            new Keeper(game, whim, Note).PlayOn(stint);
            if (game.Host.Errors.FirstOrDefault() is { } error) throw new InvalidOperationException(error);
            if (!game.Host.HasQuit) continue;
            game.Dispose();
            game = TestGame.Launch(game.Setup with { BeforeStartUp = null });
            Warden.Watch(game.Host);
        }
    }

    private void Bout(int frames)
    {
        var monkey = new Monkey(game, whim, Note);
        for (var end = Frames + frames; Frames < end && !game.Host.HasQuit;)
        {
            Frames++;
            monkey.Fidget();
            game.Step();
            States.Add(Controls.State);
            if (lastState != Controls.State) Note($"    -> {lastState = Controls.State} in {Scenes.Current.Name}");
        }
        monkey.LetGo();
        game.Host.Deliver();
    }

    private void Note(string what)
    {
        trail.Enqueue($"{Clock.Frame}: {what}");
        if (trail.Count > TrailLength) trail.Dequeue();
    }
}
