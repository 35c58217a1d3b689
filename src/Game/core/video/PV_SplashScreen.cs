/*
 * Plays the listed videos one after another through a single player and speaker, then leaves for
 * the main menu. PlaySplashSequence sets up the components, makes the overlay opaque and waits for
 * each PlayVideo in turn. A video that is missing or not ready in time is logged and passed over,
 * and an empty list goes straight to the menu. Each played video ends with the overlay opaque, so
 * the gaps between videos stay covered.
 */
namespace Slackwater.Game;

/// <summary>The splash as a list of videos, each faded in from black and out again, followed by the main menu.</summary>
public class PV_SplashScreen : Component
{
    private const float PrepareTimeout = 10;

    public List<string> videoFileNames = [];
    public float fadeDuration = 1;
    public required VideoView videoDisplay;
    public required Visual fadeOverlay;

    private readonly VideoPlayer videoPlayer = new();
    private readonly Speaker audioSource = new();

    protected override void OnStart() => Run(PlaySplashSequence());

    private static string GetVideoPath(string fileName) => KZ_VideoPlayer.PathOf(fileName);

    private static void LoadNextScene() => KZ_SplashScene.LeaveForMainMenu();

    private IEnumerable<Wait> PlaySplashSequence()
    {
        SetupComponents();
        SetFadeAlpha(1);
        foreach (var fileName in videoFileNames) yield return Wait.For(PlayVideo(fileName));
        LoadNextScene();
    }

    private void SetupComponents()
    {
        Node.Add(audioSource).Volume = KZ_Static.userSettingsData.BGMVolume;
        Node.Add(videoPlayer).Speaker = audioSource;
        videoPlayer.Failed += (_, message) => Log.Error(message);
    }

    private IEnumerable<Wait> PlayVideo(string fileName)
    {
        var path = GetVideoPath(fileName);
        if (!File.Exists(path))
        {
            Log.Warning($"[PV_SplashScreen] File not found, skipping: {fileName}");
            yield break;
        }
        videoPlayer.Prepare(path);
        // The wait also ends at the deadline, so a video that never becomes ready holds up the
        // splash for 10 seconds at most.
        yield return WaitForPrepareOrTimeout(PrepareTimeout);
        if (!videoPlayer.IsPrepared)
        {
            Log.Warning($"[PV_SplashScreen] Prepare timed out, skipping: {fileName}");
            yield break;
        }

        videoDisplay.Player = videoPlayer;
        ApplyAspectRatioFitter();
        videoPlayer.Play();
        yield return Fade(1, 0);
        // The fade-in has already used fadeDuration of the playing time. With a video of 8 seconds
        // and a fade of 1, this waits 7, and the fade-out starts as the video ends. Max keeps a
        // video shorter than the fade from giving a negative wait.
        yield return Wait.Seconds(Math.Max(0, videoPlayer.Length - fadeDuration));
        yield return Fade(0, 1);
        videoPlayer.Stop();
    }

    private void ApplyAspectRatioFitter() => videoDisplay.FillsWidth = false;

    private Wait WaitForPrepareOrTimeout(float timeout)
    {
        // Taken once, outside the condition, so that the deadline does not move with the clock.
        var deadline = Clock.Time + timeout;
        return Wait.Until(() => videoPlayer.IsPrepared || Clock.Time >= deadline);
    }

    private Tween Fade(float from, float to)
    {
        SetFadeAlpha(from);
        return fadeOverlay.FadeTo(to, fadeDuration).Eased(Ease.Linear);
    }

    private void SetFadeAlpha(float alpha) => fadeOverlay.Alpha = alpha;
}
