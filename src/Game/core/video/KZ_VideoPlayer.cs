namespace Slackwater.Game;

/// <summary>Plays one packaged video over the whole screen, and then leaves the scene as a subclass sees fit.</summary>
public class KZ_VideoPlayer : Component
{
    public string videoFileName = "MarrowlightIntro.mp4";

    /// <summary>What stands on the screen until the video begins.</summary>
    public Node? meshRendererVideoScreen;

    /// <summary>Whether any key or button ends the video early.</summary>
    public bool skippable;

    private VideoPlayer? videoPlayer;
    private Speaker? audioSource;
    private Routine? videoPlayerCoroutine;

    public string MoviePath { get; private set; } = "";

    /// <summary>The path of a packaged video's copy in the data folder.</summary>
    public static string PathOf(string fileName) => KZ_Utility.GetStreamingAssetsPathAndroid("/Video/" + fileName);

    public void PlayVideoPlayer()
    {
        MoviePath = PathOf(videoFileName);
        meshRendererVideoScreen?.Visible = false;
        if (File.Exists(MoviePath)) videoPlayerCoroutine = Run(InitVideoPlayer());
        else LoadNextScene();
    }

    protected override void OnStart() => PlayVideoPlayer();

    /// <summary>Runs when the video has ended, been skipped or failed, or has no file.</summary>
    protected virtual void LoadNextScene() { }

    private static Speaker? ChooseMusicSource()
    {
        if (KZ_AudioManager.Instance?.normalBgmSources is not [var first, ..] sources) return null;
        var volume = KZ_Static.userSettingsData.BGMVolume;
        if (volume > 0 && sources.Find(source => source.Volume > 0) is { } audible) return audible;
        first.Volume = volume;
        return first;
    }

    private static IEnumerable<Wait> WaitUntilEndTimeOrSkipped(double endTime, bool skippable)
    {
        while (Clock.Time < endTime)
        {
            yield return Wait.NextFrame;
            if (skippable && Input.AnyKeyOrButton) yield break;
        }
    }

    private IEnumerable<Wait> InitVideoPlayer()
    {
        videoPlayer = Node.Get<VideoPlayer>() ?? Node.Add(new VideoPlayer());
        videoPlayer.Failed += OnErrorReceivedVideoPlayer;
        Node.Canvas("Video", CanvasOrder.Scene).Add(new VideoView { Player = videoPlayer, FillsWidth = true });
        audioSource = ChooseMusicSource();
        videoPlayer.Speaker = audioSource;

        videoPlayer.Prepare(MoviePath);
        yield return Wait.Until(() => videoPlayer.IsPrepared);
        videoPlayer.Play();
        yield return Wait.For(WaitUntilEndTimeOrSkipped(Clock.Time + videoPlayer.Length, skippable));
        LoadNextScene();
    }

    private void OnErrorReceivedVideoPlayer(VideoPlayer source, string message)
    {
        Log.Error(message);
        // A skipped video plays on under the closing cover, and must not leave the scene a second time.
        if (videoPlayerCoroutine is not { IsRunning: true }) return;
        videoPlayerCoroutine.Stop();
        videoPlayerCoroutine = null;
        LoadNextScene();
    }
}
