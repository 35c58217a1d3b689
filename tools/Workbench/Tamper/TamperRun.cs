using System.Diagnostics;
using System.Text.Json.Nodes;
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Workbench;

/// <summary>
/// Edits a played profile at random, one change at a time, and for each puts it in the first slot, picks it on the profile
/// screen, continues the night and plays on with random input. A fault is an exception, a logged error, a hang, or memory
/// past its bound.
/// </summary>
public sealed class TamperRun
{
    /// <summary>In bytes, of the managed heap after an edit's play. A night takes about a tenth of it.</summary>
    private const long MemoryBound = 1L << 30;

    /// <summary>In seconds of the game's time, for any one screen to come.</summary>
    private const float Patience = 20;

    private readonly GameSetup setup;
    private readonly int frames;
    private readonly Action<string> tell;
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TestGame game = null!;

    private TamperRun(GameSetup setup, int frames, Action<string> tell) =>
        (this.setup, this.frames, this.tell) = (setup, frames, tell);

    public int Edits { get; private set; }

    /// <summary>Edits after which the slot showed empty, as it does for a file that cannot be read.</summary>
    public int Refused { get; private set; }

    /// <summary>Edits after which the night was continued.</summary>
    public int Played { get; private set; }

    public List<string> Faults { get; } = [];
    public TimeSpan Time => watch.Elapsed;
    public long PeakBytes { get; private set; }

    /// <summary>Each seed's edit is the same whatever runs before. The data folder must hold the played profile's settings.</summary>
    public static TamperRun Of(GameSetup setup, string played, IEnumerable<int> seeds, int frames, Action<string>? tell = null)
    {
        var run = new TamperRun(setup, frames, tell ?? (_ => { }));
        var profile = JsonNode.Parse(played)!;
        foreach (var seed in seeds) run.Try(profile, new Random(seed), whim => ProfileEdit.Apply(whim), $"seed {seed}");
        return run;
    }

    /// <summary>One edit that is given, played with random input of that seed.</summary>
    public static TamperRun Of(GameSetup setup, string played, string path, string? value, int frames)
    {
        var run = new TamperRun(setup, frames, _ => { });
        run.Try(JsonNode.Parse(played)!, new Random(setup.Seed), _ => ProfileEdit.At(path, value), path);
        return run;
    }

    private void Try(JsonNode played, Random whim, Func<Random, Func<JsonNode, ProfileEdit>> edit, string label)
    {
        var profile = played.DeepClone();
        var change = edit(whim)(profile);
        Edits++;
        Put(profile.ToJsonString());
        game = TestGame.Launch(setup);
        try
        {
            if (PickSlot()) Play(whim);
            if (game.Host.Errors.FirstOrDefault() is { } error) throw new InvalidOperationException(error);
            if (GC.GetTotalMemory(forceFullCollection: true) > MemoryBound)
                throw new InvalidOperationException("Memory past its bound");
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            var cause = failure is StuckException ? failure.Message : $"{failure.GetType().Name}: {failure.Message}";
            Faults.Add($"{label}, {change}: {cause}");
            tell(Faults[^1]);
        }
        finally
        {
            game.Dispose();
        }
        PeakBytes = Math.Max(PeakBytes, Process.GetCurrentProcess().PeakWorkingSet64);
    }

    /// <summary>Into the first slot, without the previous copy that would stand in for a file that cannot be used.</summary>
    private void Put(string json)
    {
        var path = Path.Join(setup.DataFolder, "Data", KZ_SaveLoadManager.PROFILE_DATA_FILENAME + "0");
        SafeFile.Write(path, KZ_SaveLoadManager.EncryptString(json, BuildSettings.Current.KEY)!);
        File.Delete(path + KZ_SaveLoadManager.PreviousSuffix);
    }

    /// <summary>From the title page to the main menu with the slot's profile, or false when the slot shows empty.</summary>
    private bool PickSlot()
    {
        game.RunUntil(() => Controls.State == InputState.PRESS_ANY_KEY, "the title page", Patience).LeaveTitlePage();
        if (game.Find("Slot0").Get<KZ_ProfileSlotFlipUI>() is { profilePanel.Visible: false })
        {
            Refused++;
            return false;
        }
        game.LoadProfile(0);
        return true;
    }

    private void Play(Random whim)
    {
        if (game.Shown("Buttons/Continue") is not { } resume) return;
        game.Click(resume).RunUntil(() => Scenes.Current.Name != SCENE_MAIN_MENU, "the story", Patience);
        Played++;
        var monkey = new Monkey(game, whim, _ => { });
        for (var frame = 0; frame < frames && !game.Host.HasQuit; frame++)
        {
            monkey.Fidget();
            game.Step();
        }
        monkey.LetGo();
        game.Host.Deliver();
        game.Step();
    }
}
