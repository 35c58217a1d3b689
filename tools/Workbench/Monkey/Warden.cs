using static Slackwater.Game.KZ_Static;

namespace Slackwater.Workbench;

/// <summary>
/// Watches for the game leaving play by itself: a quit, or a fall back to the main menu, that no screen in front of the
/// player offered. Either throws, as a fault of the run.
/// </summary>
public sealed class Warden
{
    /// <summary>The screens that lead on to the main menu in the ordinary way.</summary>
    private static readonly string[] Forerunners = [SCENE_INIT, SCENE_SPLASH_SCENE, SCENE_EXPO_VIDEO];

    /// <summary>The ways back to the main menu that a player takes, each by the screen that offers it.</summary>
    private static readonly (string Way, Func<bool> IsOffered)[] WaysBack =
    [
        ("a question answered yes", () => Controls.State == InputState.POP_UP_CONFIRMATION),
        ("the endless mode's Back", () => Controls.State == InputState.ENDLESS_START_MENU),
        ("the story's closing screens", () => KZ_GameManager.Instance is { } night
            && (night.thankYouScreen.IsShown || night.endGameNotificationPanel.IsShown)),
        ("a kiosk's reset when nobody plays", () => KZ_ExpoBuildManager.Instance is { buildModeType: KZ_ExpoBuildManager.BuildMode.Expo }),
    ];

    private readonly HeadlessHost host;
    private string scene = Scenes.Current.Name;
    private bool wasChanging = TestGame.IsChangingScene, isQuitOffered;
    private string? wayOffered, wayTaken = TestGame.IsChangingScene ? "a change begun before the watch" : null;

    private Warden(HeadlessHost host) => this.host = host;

    public static void Watch(HeadlessHost host) => host.FrameEnded += new Warden(host).AfterFrame;

    /// <summary>Judges the frame by what stood on the screen before it, where the input that it handled was given.</summary>
    private void AfterFrame()
    {
        if (host.HasQuit && !isQuitOffered) throw new InvalidOperationException($"The game quit by itself, in {scene}.");
        if (TestGame.IsChangingScene && !wasChanging) wayTaken = wayOffered;
        if (Scenes.Current.Name != scene)
        {
            if (Scenes.Current.Name == SCENE_MAIN_MENU && !Forerunners.Contains(scene) && wayTaken is null)
                throw new InvalidOperationException($"The game fell back to the main menu from {scene} by itself.");
            wayTaken = null;
        }

        (scene, wasChanging) = (Scenes.Current.Name, TestGame.IsChangingScene);
        isQuitOffered = scene == SCENE_MAIN_MENU && Controls.State == InputState.POP_UP_CONFIRMATION;
        wayOffered = WaysBack.FirstOrDefault(way => way.IsOffered()).Way;
    }
}
