/*
 * Opens the game in a DesktopHost and drives it frame by frame for measurements. The constructor
 * launches it, runs frames until its static set-up is done, makes a profile and sets the window
 * size, so callers get a game ready for Load. Load and Wait both go through RunUntil, which runs
 * the frames that let their conditions come true, while RunFrame and Time call the host directly
 * and have no time limit. Dispose ends the host and then removes the data folder if it was made
 * here.
 */
using System.Diagnostics;
using Slackwater.Desktop;

namespace Slackwater.Workbench;

/// <summary>The game in a real window, started up and ready to be timed.</summary>
public sealed class BenchWindow : IDisposable
{
    private const int TimedFrames = 600;
    /// <summary>
    /// Seconds of Clock.RealTime that one RunUntil may take. Wait goes through it too, so a wait
    /// longer than this ends in a StuckException.
    /// </summary>
    private const float Patience = 30;

    /// <summary>
    /// Null when the setup names a data folder, so that Dispose deletes a temporary folder but
    /// leaves the caller's alone.
    /// </summary>
    private readonly DirectoryInfo? ownFolder;
    private readonly DesktopHost host;

    /// <summary><paramref name="atFirstScreen"/> runs once start-up is done, before the bench goes on from there.</summary>
    public BenchWindow(GameSetup setup, Action<BenchWindow>? atFirstScreen = null)
    {
        ownFolder = setup.DataFolder is null ? Directory.CreateTempSubdirectory("slackwater-") : null;
        host = new DesktopHost(setup.DataFolder ?? ownFolder!.FullName, setup.AssetFolder, setup.Seed);
        Launcher.Launch(new LaunchOptions());
        RunUntil(() => KZ_Static.haveBeenInitialized);
        // The start screen is hidden on the next line, so whatever needs it on show, such as the
        // language picker's idle figure, has to be measured in this callback.
        atFirstScreen?.Invoke(this);
        KZ_InitScreen.Instance?.Node.Hidden();
        KZ_SaveLoadManager.CreateNewProfileData("Robin", index: 0, save: true);
        host.SetWindowMode(setup.Size, fullScreen: false);
    }

    /// <summary>Loads a scene and gives the milliseconds until it is ready.</summary>
    public double Load(string scene, Func<bool> isReady)
    {
        var start = Stopwatch.GetTimestamp();
        KZ_ControllerInputManager.Instance?.DisableInput();
        KZ_Static.DisableAllUpdater();
        KZ_Static.currentScene = scene;
        var load = Scenes.Load(scene);
        // IsDone comes first, so isReady is not asked before the load is over and may rely on
        // objects of the new scene.
        RunUntil(() => load.IsDone && isReady());
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Runs a frame and gives its milliseconds, without the wait before it.</summary>
    public double RunFrame()
    {
        host.RunFrame();
        return host.FrameTime.TotalMilliseconds;
    }

    public void RunUntil(Func<bool> condition)
    {
        // The condition is tested before a frame is run, so one that already holds costs no frame.
        // The deadline is looked at between frames and cannot cut a long frame short.
        for (var deadline = Clock.RealTime + Patience; !condition(); host.RunFrame())
            if (Clock.RealTime > deadline) throw new StuckException($"The bench is stuck in {Scenes.Current.Name}, {Controls.State}.");
    }

    public void Wait(float seconds)
    {
        var end = Clock.RealTime + seconds;
        RunUntil(() => Clock.RealTime >= end);
    }

    public FrameCost Time(string screen, Action<int>? beforeFrame = null)
    {
        // The arrays are made before the allocation count starts, which keeps them out of the
        // bytes per frame.
        var (frames, logic, present) = (new double[TimedFrames], new double[TimedFrames], new double[TimedFrames]);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < TimedFrames; i++)
        {
            beforeFrame?.Invoke(i);
            host.RunFrame();
            (frames[i], logic[i], present[i]) = (host.FrameTime.TotalMilliseconds, host.LogicTime.TotalMilliseconds, host.PresentTime.TotalMilliseconds);
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // The count covers this thread, with what beforeFrame allocates, and the division drops
        // the remainder: 599 bytes over 600 frames give 0.
        var cost = new FrameCost(screen, Percentile(frames, 0.5), Percentile(frames, 0.99), Percentile(logic, 0.5), allocated / TimedFrames);
        Console.Error.WriteLine(FormattableString.Invariant(
            $"{screen,-14} median {cost.Median,5:F1} ms   p99 {cost.P99,5:F1} ms   logic {cost.Logic,5:F2} ms   present {Percentile(present, 0.5),4:F1} ms   {cost.Allocated} bytes   {Environment.WorkingSet >> 20} MB   {Census()}"));
        return cost;
    }

    /// <summary>What the pictures hold, which is most of what the game holds.</summary>
    public static string Census()
    {
        var (pictures, drawings, rasters) = Picture.Census();
        return $"{pictures} pictures: drawings {drawings >> 20} MB, rasters {rasters >> 20} MB";
    }

    /// <summary>
    /// Rounds the position down: of 600 samples, 0.5 gives index 299 and 0.99 gives index 593 in
    /// ascending order. An empty collection throws.
    /// </summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) => samples.Order().ElementAt((int)(share * (samples.Count - 1)));

    public void Dispose()
    {
        // The host goes first, because it was started on the folder that is deleted next.
        host.Dispose();
        ownFolder?.Delete(recursive: true);
    }
}
