/*
 * Measures what the game's heaviest screens cost and returns the figures to be printed and judged,
 * the judgement being the exit code. One window is led through the screens in a fixed order, each
 * starting from the state that the last one left, with a bare floor scene timed before and after
 * as a yardstick for the machine. Arrivals then times the ways between screens. The fluid step and
 * the saving of a profile are timed last, apart from that window.
 */
using System.CommandLine;
using System.Diagnostics;
using Slackwater.Desktop;
using Command = System.CommandLine.Command;

namespace Slackwater.Workbench;

public static class BenchCommand
{
    /// <summary>
    /// The fades and the camera start take no time, so the figures stand at once and the timing
    /// sees a settled screen.
    /// </summary>
    private const string FullCounter = """
        show vosk at Left right_angry cup fade 0
        show oduna at MiddleLeft left_think cup fade 0
        show selka at MiddleRight front_laugh cup fade 0
        show tamber at Right left_smile cup fade 0
        camera start time 0
        """;

    private const string Line = "selka: Bridge is up till the tide turns. You two can glare at each other, or you can order cake.";

    /// <summary>
    /// Looked up at each use, as it exists only once the night's scene has loaded.
    /// </summary>
    private static KZ_GameManager Night => KZ_GameManager.Instance!;

    public static Command Command()
    {
        var command = new Command("bench", "Times the busiest screens in a real window, beside a scene that is the floor.");
        command.SetAction(line =>
        {
            try
            {
                // A fixed size keeps the number of pixels, and so the figures, comparable between
                // runs.
                var figures = Run(CommonOptions.Setup(line) with { Size = new(1280, 720) });
                Figures.Print(figures);
                return Bounds.Judge(figures, Console.Error);
            }
            catch (Exception failure) when (failure is NoWindowException or StuckException)
            {
                // A missing window or a screen that never comes ends in a message and code 1;
                // other exceptions pass through.
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static (string, object)[] Run(GameSetup setup) =>
        [.. TimeScreens(setup), ("fluid_ms", Math.Round(FluidStep(), 2)), ("save_ms", Math.Round(Save(setup), 2))];

    private static (string, object)[] TimeScreens(GameSetup setup)
    {
        var stillCpu = 0.0;
        // The window calls back at its first screen, and the result is kept in the outer variable
        // until the figures are gathered.
        using var window = new BenchWindow(setup, atFirstScreen => stillCpu = Idling.AtLanguagePicker(atFirstScreen));
        Scenes.Register(nameof(FloorScene), FloorScene.Build);
        var before = Floor(window, "floor");

        // The load counts as over as soon as the black cover begins to clear.
        var load = window.Load(KZ_Static.SCENE_INGAME, () => Night.blackScreenImage.Opacity < 1);
        window.Wait(1);
        var dialogue = Staged(window, "four figures", $"{FullCounter}\n{Line}");
        // Has to come before the comic page replaces the four figures.
        var cafeCpu = Idling.CpuShare(window, "four figures");
        // The elements are evaluated from left to right, and Brewing relies on it: it closes the
        // comic that the one before it opened.
        List<FrameCost> screens = [dialogue, Staged(window, "comic page", $"comic comicPanleLayout4Default\n{Line}"), Brewing(window)];
        // Continues at the station that Brewing leaves open. It stays out of the list because it
        // counts towards frame times but not towards logic_ms.
        var latteArt = LatteArt(window);
        // The machine's pace drifts while the screens are timed, so the floor is timed on either side of them.
        var floor = (before.Median + Floor(window, "floor, again").Median) / 2;
        // The profile must be ready before the main menu loads, since the menu reads it when it
        // starts.
        Arrivals.Arrange();
        window.Load(KZ_Static.SCENE_MAIN_MENU, () => Controls.State == InputState.MAIN_MENU);
        window.Wait(2);
        screens.Add(window.Time("main menu"));
        var arrivals = new Arrivals(window.RunFrame);
        arrivals.Visit();
        arrivals.Tell(Console.Error);
        Fortnight.Visit(window);

        // The worst screen decides the frame figures. With floor medians of 2 and 4 ms the floor
        // is 3, so a screen with a median of 6 gives a ratio of 2. Shifting by 20 turns bytes into
        // units of 1048576.
        return
        [
            ("frame_p99_ms", Math.Round(screens.Append(latteArt).Max(screen => screen.P99), 1)),
            ("floor_ratio", Math.Round(screens.Append(latteArt).Max(screen => screen.Median) / floor, 2)),
            ("logic_ms", Math.Round(screens.Max(screen => screen.Logic), 3)),
            ("alloc_bytes", dialogue.Allocated),
            ("hitch_ms", Math.Round(arrivals.Hitch, 1)),
            ("load_ms", Math.Round(load)),
            ("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20),
            ("still_cpu", stillCpu),
            ("cafe_cpu", cafeCpu),
        ];
    }

    private static FrameCost Floor(BenchWindow window, string sitting)
    {
        window.Load(nameof(FloorScene), () => true);
        window.Wait(2);
        return window.Time(sitting);
    }

    /// <summary>
    /// The commands replace whatever the story was running; the four seconds let the screen settle
    /// before it is timed.
    /// </summary>
    private static FrameCost Staged(BenchWindow window, string screen, string commands)
    {
        TestGame.RunInstead(commands);
        window.Wait(4);
        return window.Time(screen);
    }

    private static FrameCost Brewing(BenchWindow window)
    {
        TestGame.RunInstead("comic close\nbrew Brew1-1");
        window.RunUntil(() => Controls.State == InputState.BREWING);
        window.Wait(2);
        // The phone is opened over the station so that both are drawn while timed, and put away
        // afterwards to leave the buttons free for LatteArt.
        Night.smartPhoneManager.OpenSmartPhone();
        window.Wait(2);
        var cost = window.Time("brewing, phone");
        Night.smartPhoneManager.BackButtonFunctionDelegate?.Invoke();
        window.Wait(2);
        return cost;
    }

    private static FrameCost LatteArt(BenchWindow window)
    {
        // Fills the cup with three ingredients and brews it, which leads to the glass's options
        // and from there to latte art.
        foreach (var name in (string[])["coffee", "milk", "milk", "Brew"]) Press(window, name);
        window.RunUntil(() => Controls.State == InputState.VIEWING_GLASS);
        window.Wait(2);
        Press(window, "LatteArt");
        window.RunUntil(() => Controls.State == InputState.LATTE_ART);
        window.Wait(2);
        InputQueue.MoveMouse(LatteArtScreen.CupCentre);
        // The button stays down for the whole timing, so the measured frames include pouring along
        // a circle of half the cup's radius.
        InputQueue.SetMouseButton(MouseButton.Left, held: true);
        var cost = window.Time("latte art", frame => InputQueue.MoveMouse(LatteArtScreen.CupCentre + Round(frame) * LatteArtScreen.CupRadius / 2));
        InputQueue.SetMouseButton(MouseButton.Left, held: false);
        return cost;
    }

    private static void Press(BenchWindow window, string name)
    {
        // Clicks the button directly, without the pointer; First throws if no shown node of that
        // name has one.
        Scenes.ShownNodes().Where(node => node.Name == name).Select(node => node.Get<Button>()).OfType<Button>().First().Click();
        window.Wait(0.3f);
    }

    /// <summary>
    /// A point on the unit circle, from (1, 0) at frame 0; a full turn takes about 126 frames.
    /// </summary>
    private static Vector2 Round(int frame) => new(MathF.Cos(frame / 20f), MathF.Sin(frame / 20f));

    private static double FluidStep()
    {
        var (fluid, frame) = (new Fluid(), 0);
        return Median(() =>
        {
            // Arguments are evaluated in order, so the stamp runs from this frame's point to the
            // next one's, and the following step starts where this one ended. The same fluid is
            // used throughout, so its state builds up over the steps.
            var stamp = new FluidStamp(Round(frame) / 2, Round(++frame) / 2) { Opacity = 1, Shade = 1, DyeRadius = 0.08f, Push = Round(frame), PushRadius = 0.1f };
            fluid.Step(HeadlessHost.FrameTime, [stamp]);
        });
    }

    /// <summary>Serialises and enciphers the profile of a game that has really been played to its end.</summary>
    private static double Save(GameSetup setup)
    {
        // The playthrough stays outside the timed work and is given no data folder.
        var profile = Playthrough.Run(setup with { DataFolder = null }, new(Plan.Best)).Profile;
        return Median(() => KZ_SaveLoadManager.EncryptString(Json.Write(profile), BuildSettings.Current.KEY));
    }

    /// <summary>
    /// Runs the work 200 times and takes the middle value, so that a few slow runs, such as the
    /// first, hardly move the figure.
    /// </summary>
    private static double Median(Action work) => BenchWindow.Percentile([.. Enumerable.Range(0, 200).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    })], 0.5);
}
