/*
 * Checks the unattended builds: the kiosk, which returns to its menu and plays a video when left
 * alone, and the demo, which waits for its player and links to a store page. InKiosk starts
 * directly in a scene with the settings file switched off, while AtMenuOfBuild starts from a named
 * build. Time is the game's own clock, moved on by Wait and RunUntil, and the name of the current
 * scene shows what the kiosk has decided. WarningsOnReading switches the file on for the tests of
 * the settings.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;
using static Slackwater.Game.KZ_ExpoBuildManager;

namespace Slackwater.Game.Tests;

public class KioskTests
{
    private const string Menu = KZ_Static.SCENE_MAIN_MENU;
    private const string Video = KZ_Static.SCENE_EXPO_VIDEO;
    private const string Night = KZ_Static.SCENE_INGAME_DEMO;

    /// <summary>
    /// Valid only while a game is running with the manager in it.
    /// </summary>
    private static KZ_ExpoBuildManager Kiosk => KZ_ExpoBuildManager.Instance!;

    [Fact]
    public void AKioskLooksAfterItselfForAnHour()
    {
        // Each visitor has a quarter of the hour, 900 seconds, and memory may grow by at most 1 <<
        // 20 bytes, one mebibyte, between the first and last reading.
        const int Visitors = 4;
        const float Hour = 3600;
        const long MostGrowth = 1 << 20;

        using var game = TestGame.AtMenuOfBuild("kiosk");
        List<(int Nodes, int Updaters, long Bytes)> sizes = [];
        for (var visitor = 1; visitor <= Visitors; visitor++)
        {
            game.RunUntilMenu(MAIN_MENU).StartDemoNight();
            // An abandoned night lasts for the idle time and then the notice, 60 + 10 seconds,
            // with two seconds of slack either way.
            AssertLeavesFor(Menu, after: 68, within: 72);
            // For the rest of the quarter the menu gives way to the video after about 60 seconds,
            // and the video to the menu after about 16.
            while (Clock.Time < Hour * visitor / Visitors)
            {
                AssertLeavesFor(Video, after: 59, within: 63);
                AssertLeavesFor(Menu, after: 14, within: 18);
            }
            Assert.Empty(game.Host.Errors);
            // Cleared before measuring, so that the log kept by the host does not count as growth.
            game.Host.Logged.Clear();
            var nodes = Scenes.Kept.SelfAndBelow().Count() + Scenes.Current.SelfAndBelow().Count();
            // Forces a full collection so that only memory still in use is compared.
            sizes.Add((nodes, KZ_Static.baseUpdaterList.Count, GC.GetTotalMemory(forceFullCollection: true)));
        }

        // The first reading comes after a full round, so what is loaded once and kept is in both
        // figures and only a steady leak shows.
        Assert.Equal((sizes[0].Nodes, sizes[0].Updaters), (sizes[^1].Nodes, sizes[^1].Updaters));
        Assert.True(sizes[^1].Bytes - sizes[0].Bytes < MostGrowth, string.Join(", ", sizes));

        // Only copies of the packaged files are left behind.
        Assert.Equal(["Localization", "Video"], Directory.GetFileSystemEntries(Folders.Data).Select(Path.GetFileName).Order());

        void AssertLeavesFor(string scene, float after, float within)
        {
            // Keeps the scene object instead of its name, so any change of scene ends the wait.
            var (from, since) = (Scenes.Current, Clock.Time);
            game.RunUntil(() => Scenes.Current != from, $"the kiosk to leave {from.Name}", within);
            Assert.Equal(scene, Scenes.Current.Name);
            Assert.InRange(Clock.Time - since, after, within);
        }
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void AnyDeviceCallsOffTheCountdown(Device device)
    {
        using var game = InKiosk(Night, device);
        // The notice is due at 60 seconds, so 59 is too early, and three seconds later the
        // countdown is already running.
        game.Wait(59);
        Assert.Null(game.Shown("IdleNotice"));
        game.Wait(3);
        Assert.Equal("Are you still with us?\n Returning to Main Menu in\n3", game.TextOf("IdleNotice/Countdown"));

        // The click must restart the whole idle time, since another 59 seconds pass without a
        // notice. After that nobody touches anything and the kiosk returns to the menu.
        game.ClickAt(Vector2.Zero).Wait(59);
        Assert.Equal((Night, null), (Scenes.Current.Name, game.Shown("IdleNotice")));
        game.RunUntilScene(Menu);
    }

    [Fact]
    public void APausedNightIsNeverCountedAsLeftAlone()
    {
        // Ten times the idle time goes by, so a pause that merely slowed the count would still be
        // noticed.
        using var game = InKiosk(Night, Device.Mouse).RunUntilLineIsTyped().Pause().Wait(600);
        Assert.Equal((Night, MENU_IN_GAME, null), (Scenes.Current.Name, Controls.State, game.Shown("IdleNotice")));
    }

    [Theory]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void APasserByEndsTheVideo(Device device)
    {
        using var game = InKiosk(Video, device).Wait(2).ClickAt(Vector2.Zero).Wait(2);
        Assert.Equal((Menu, MAIN_MENU), (Scenes.Current.Name, Controls.State));
    }

    [Fact]
    public void TheMenuIsAskedForOnceHoweverShortTheTimes()
    {
        using var game = InKiosk(Night, Device.Mouse);
        // Drops the messages from starting up, so that the request counted below comes from this
        // test alone.
        game.Host.Logged.Clear();
        (Kiosk.idleTime, Kiosk.notifTime) = (0, 0);
        // With both times at zero, leaving is due at once and stays due until the scene has
        // changed, yet the log may hold only one request for the menu.
        game.Press(Key.A).RunUntil(() => Scenes.Current.Name == Menu, "the menu");
        Assert.Single(game.Host.Logged, line => line.Message.EndsWith($"target scene : {Menu}", StringComparison.Ordinal));
    }

    /// <summary>
    /// The figures are the mode, idle time, notice and number of warnings. A decimal comma is
    /// accepted, so 7,5 gives 7.5. Mode is read from any section, but the times only from
    /// ExpoSetting. An unknown number such as 9 is kept with a warning, while a word falls back to
    /// 1. Zero is refused for the idle time but allowed for the notice, and an empty file gives one
    /// warning for each setting.
    /// </summary>
    [Theory]
    [InlineData("Mode=0\n[ExpoSetting]\nIdleTime=90.5\nNotifTime=7,5", 0, 90.5f, 7.5f, 0)]
    [InlineData("[Other]\nMode=9\nIdleTime=5\nNotifTime=2", 9, 60, 10, 3)]
    [InlineData("Mode=kiosk\n[ExpoSetting]\nIdleTime=NaN\nNotifTime=-4", 1, 60, 10, 3)]
    [InlineData("Mode=1\n[ExpoSetting]\nIdleTime=0\nNotifTime=0", 1, 60, 0, 1)]
    [InlineData("", 1, 60, 10, 3)]
    public void UnusableSettingsTakeTheirDefaultsWithAWarning(string text, int mode, float idle, float notice, int warnings)
    {
        using var game = InKiosk(Menu, Device.Mouse);
        File.WriteAllText(Path.Combine(Folders.Data, "exposetting.ini"), text);
        Assert.Equal(warnings, WarningsOnReading(game, Folders.Data));
        // Passes on an empty selection, so it matters only for the rows that warn about a mode
        // that was given.
        Assert.All(
            game.Host.Logged.Where(line => line.Message.Contains(": Mode is", StringComparison.Ordinal)),
            line => Assert.Contains("which is not 0 (Demo) or 1 (Expo); ", line.Message, StringComparison.Ordinal));
        Assert.Equal(((BuildMode)mode, idle, notice), (Kiosk.BuildModeType, Kiosk.idleTime, Kiosk.notifTime));

        // Only the Expo mode leaves the menu by itself; modes 0 and 9 must still be there after
        // the idle time.
        game.Wait(idle + 3);
        Assert.Equal(mode == (int)BuildMode.Expo ? Video : Menu, Scenes.Current.Name);
    }

    [Fact]
    public void AMissingSettingsFileIsWrittenIfItCanBe()
    {
        using var game = InKiosk(Menu, Device.Mouse);
        // The parent folders do not exist either, so the file cannot be written: one warning is
        // given and the defaults apply.
        Assert.Equal(1, WarningsOnReading(game, Path.Combine(Folders.Data, "no", "such", "folder")));
        Assert.Equal((BuildMode.Expo, 60, 10), (Kiosk.BuildModeType, Kiosk.idleTime, Kiosk.notifTime));

        // This folder exists, so the packaged file is copied into it and read without a warning.
        Assert.Equal(0, WarningsOnReading(game, Folders.Data));
        Assert.Equal(LinesIn(Folders.Packaged), LinesIn(Folders.Data));

        static string[] LinesIn(string folder) => File.ReadAllLines(Path.Combine(folder, "exposetting.ini"));
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Pad)]
    public void TheDemoWaitsForItsPlayerAndClosesAfterOneNight(Device device)
    {
        // Eighty seconds is more than the 70 after which a kiosk would have gone back to its menu.
        using var game = TestGame.AtMenuOfBuild("demo", new() { Device = device }).StartDemoNight().Wait(80);
        Assert.Equal(Night, Scenes.Current.Name);
        EndNight(game).Click("Wishlist").Click("ThankYou/MainMenu").RunUntilMenu(MAIN_MENU);
        Assert.Equal([new Uri(BuildSettings.Current.storePageUrl)], game.Host.OpenedPages);
    }

    [Fact]
    public void ANudgeOfTheMouseDoesNotLockAPadOutOfTheClosingScreens()
    {
        using var game = EndNight(InKiosk(Night, Device.Pad).RunUntilState(IN_DIALOGUE));
        // Moving the mouse partway through must not stop the pad's buttons from working the
        // screens that follow.
        game.Host.MoveMouse(new(300, 300));
        game.Step(2).Press(PadControl.West).Press(PadControl.South).Wait(2);
        Assert.Equal(Menu, Scenes.Current.Name);
    }

    /// <summary>
    /// The demo opens a web address only: an empty text, a file address and a plain path are
    /// refused. The last row has a good address but the wrong mode.
    /// </summary>
    [Theory]
    [InlineData(BuildMode.Demo, "http://shop.example/cafe", true)]
    [InlineData(BuildMode.Demo, "", false)]
    [InlineData(BuildMode.Demo, "file:///etc/passwd", false)]
    [InlineData(BuildMode.Demo, "/bin/sh", false)]
    [InlineData(BuildMode.Expo, "https://shop.example/", false)]
    public void OnlyADemoOpensTheStoreAndOnlyAtAWebAddress(BuildMode mode, string url, bool opens)
    {
        using var game = TestGame.InScene(
            Night,
            new() { Build = build => build with { activeExpoBuildManager = true, buildModeType = mode, storePageUrl = url } });
        EndNight(game.RunUntilState(IN_DIALOGUE)).Click("Wishlist");
        Assert.Equal((opens, opens ? 1 : 0), (game.Find("Wishlist").Get<Button>()!.Interactable, game.Host.OpenedPages.Count));

        if (mode == BuildMode.Expo || opens) return;
        // Calls the method directly, past the disabled button, so the three unusable addresses
        // have to be refused there too.
        KZ_GameManager.Instance!.OpenSteamPage();
        Assert.Empty(game.Host.OpenedPages);
    }

    /// <summary>A kiosk that reads no settings file.</summary>
    private static TestGame InKiosk(string scene, Device device) => TestGame.InScene(
        scene,
        new() { Device = device, Build = usual => usual with { activeExpoBuildManager = true, buildModeType = BuildMode.Expo } });

    /// <summary>
    /// Jumps to the end of the night with a stage command and goes past the first closing screen,
    /// so the caller is left where Wishlist can be clicked.
    /// </summary>
    private static TestGame EndNight(TestGame game) => game.Stage("endday").Wait(1).Click("ToBeContinued/Continue").Wait(1.2f);

    /// <summary>
    /// Reads the settings again from the given folder and returns how many warnings that gave. The
    /// log is emptied first, and afterwards it holds only this reading's messages for the caller to
    /// inspect.
    /// </summary>
    private static int WarningsOnReading(TestGame game, string folder)
    {
        game.Host.Logged.Clear();
        (Kiosk.settingsFolder, Kiosk.loadSettingFromFile) = (folder, true);
        // The folder and the flag must be set before this call, which is what reads them.
        Kiosk.Init();
        return game.Host.Logged.Count(line => line.Level == LogLevel.Warning);
    }
}
