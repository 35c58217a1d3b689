/*
 * Times how long the splash screens stay before they hand over to the main menu, whether their
 * videos play, are skipped, are missing or are broken. The game starts as a field, so it is
 * running before the constructor registers an empty main menu for it to arrive at.
 * AssertLeavesAfter does the timing on the game's clock. One further test checks the bars and the
 * scale for different screen shapes.
 */
namespace Slackwater.Game.Tests;

public sealed class SplashTests : IDisposable
{
    private const string Intro = "MarrowlightIntro.mp4";
    private const float IntroLength = 4.04f;

    private readonly TestGame game = TestGame.Started();

    public SplashTests() => Scenes.Register(KZ_Static.SCENE_MAIN_MENU, _ => { });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last row holds the key on a video that may not be skipped, which must still run for its
    /// full 4.04 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, false, IntroLength)]
    [InlineData(true, true, 0)]
    [InlineData(false, true, IntroLength)]
    public void The_video_runs_to_its_end_unless_it_is_skipped(bool skippable, bool keyIsHeld, float seconds)
    {
        if (keyIsHeld) game.Host.Hold(Key.Space);
        game.Load(KZ_Static.SCENE_SPLASH_SCENE);
        Scenes.Find<KZ_SplashScene>()!.skippable = skippable;
        // Timing starts once the sound plays, so loading the scene does not count.
        game.RunUntil(() => KZ_AudioManager.Instance!.normalBgmSources[0].IsPlaying, "the video's sound");

        AssertLeavesAfter(seconds);
        Assert.Empty(game.Host.Errors);
        Assert.False(KZ_AudioManager.Instance!.normalBgmSources[0].IsPlaying);
    }

    /// <summary>
    /// A missing file is passed over without an error; one that exists but cannot be played logs
    /// one.
    /// </summary>
    [Theory]
    [InlineData("gone.mp4", 0)]
    [InlineData("broken.mp4", 1)]
    public void A_video_that_cannot_be_played_is_passed_over(string file, int errors)
    {
        WriteBrokenVideo();
        game.Show(scene => scene.Child("Splash").Add(new KZ_SplashScene { videoFileName = file }));

        AssertLeavesAfter(0);
        Assert.Equal(errors, game.Host.Errors.Count());
    }

    [Fact]
    public void A_list_of_videos_skips_the_missing_and_gives_up_on_the_broken()
    {
        WriteBrokenVideo();
        game.Show(scene =>
        {
            var screen = scene.Canvas("Splash", CanvasOrder.Scene);
            screen.Add(new PV_SplashScreen
            {
                videoFileNames = ["gone.mp4", "broken.mp4", Intro],
                videoDisplay = screen.Add(new VideoView()),
                fadeOverlay = screen.Flat(Theme.Blackout),
            });
        });

        // The sum is 15.04 seconds. It leaves room for the broken file's time-out and the whole
        // intro, but none for the missing file.
        AssertLeavesAfter(10 + IntroLength + 1);
        Assert.Contains((LogLevel.Warning, "[PV_SplashScreen] File not found, skipping: gone.mp4"), game.Host.Logged);
        Assert.Contains((LogLevel.Warning, "[PV_SplashScreen] Prepare timed out, skipping: broken.mp4"), game.Host.Logged);
    }

    /// <summary>
    /// The bars leave a 16:9 picture: 0.1 at each side of 2400 leaves 1920 by 1080, and 0.125 above
    /// and below 1080 leaves 1440 by 810. The scales match the geometric mean of width / 1920 and
    /// height / 1080, so 2400 by 1080 gives the root of 1.25, or 1.12.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 0.67f)]
    [InlineData(2400, 1080, 0.1f, 0, 1.12f)]
    [InlineData(1440, 1080, 0, 0.125f, 0.87f)]
    public void A_screen_gets_its_bars_and_its_scale(int width, int height, float side, float below, float scale)
    {
        var viewport = new CameraResolution().ViewportFor(width, height, default);
        Assert.Equal(0, Vector2.Distance(new(side, below), viewport.Min), 1e-4f);
        Assert.Equal(0, Vector2.Distance(new(0.5f), viewport.Centre), 1e-4f);
        Assert.Equal(scale, KZ_CanvasAdjuster.GetScale(width, height, Screen.Size, 0.5f));
    }

    private static void WriteBrokenVideo()
    {
        var videos = Directory.CreateDirectory(Path.Combine(Folders.Data, "Video"));
        // Plain text under a video's name: the file is found, but there is nothing in it to play.
        File.WriteAllText(Path.Combine(videos.FullName, "broken.mp4"), "no video");
    }

    /// <summary>
    /// Measures from the call to the moment a scene change begins, within 0.15 seconds, and only
    /// then runs on to the menu. Call it when the wait of interest starts.
    /// </summary>
    private void AssertLeavesAfter(float seconds)
    {
        var start = Clock.Time;
        game.RunUntil(() => TestGame.IsChangingScene, "the splash to end");
        Assert.Equal(seconds, Clock.Time - start, 0.15);
        game.RunUntilScene(KZ_Static.SCENE_MAIN_MENU);
        Assert.True(KZ_Static.fromSplashScreen);
    }
}
