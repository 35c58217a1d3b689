using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>Plays a video file, for a <see cref="VideoView"/> to show. Its last frame stays until it is stopped.</summary>
public sealed class VideoPlayer : Component
{
    private string path = "";
    private FileStream? stream;
    private VideoFile? video;
    private Routine? preparation;
    private SKImage? image;
    private int imageFrame;
    private double? startedAt;
    private string? failure;

    /// <summary>Raised, once the player has stopped, with the reason why a file cannot be prepared or played on.</summary>
    public event Action<VideoPlayer, string>? Failed;

    /// <summary>What the video's sound is played through.</summary>
    public Speaker? Speaker { get; set; }

    public bool IsPrepared => image is not null;

    /// <summary>In seconds.</summary>
    public float Length => video?.Length ?? 0;

    /// <summary>Whether a file opens and its first frame decodes, for those who check files before they ship.</summary>
    public static bool CanPlay(string file)
    {
        var player = new VideoPlayer { path = file };
        player.Attempt(static self => self.Open());
        var playable = player.IsPrepared && player.failure is null;
        player.Stop();
        return playable;
    }

    /// <summary>Opens a file and decodes its first frame, in the next frame of the game.</summary>
    public void Prepare(string file)
    {
        Stop();
        path = file;
        preparation = RunAfter(Wait.NextFrame, () => Attempt(static self => self.Open()));
    }

    public void Play()
    {
        if (!IsPrepared) return;
        startedAt = Clock.RealTime;
        if (video?.Sound is not { } sound || Speaker is null) return;
        Speaker.Loop = false;
        Speaker.Play(sound);
    }

    /// <summary>Stops picture and sound, and lets go of the file.</summary>
    public void Stop()
    {
        if (video?.Sound is { } sound && Speaker?.Clip == sound) Speaker.Clip = null;
        preparation?.Stop();
        image?.Dispose();
        stream?.Dispose();
        (image, imageFrame, video, stream, startedAt, failure) = (null, 0, null, null, null, null);
    }

    /// <summary>Frames are decoded only when they are looked at.</summary>
    internal SKImage? CurrentFrame()
    {
        if (startedAt is not null && failure is null) Attempt(static self => self.Advance());
        return image;
    }

    protected internal override void Update()
    {
        if (failure is not { } message) return;
        Stop();
        Failed?.Invoke(this, message);
    }

    protected override void OnDeactivate() => Stop();

    private void Open()
    {
        stream = File.OpenRead(path);
        video = new(stream, Path.GetFileNameWithoutExtension(path));
        image = video.Decode(0);
    }

    private void Advance()
    {
        var due = video!.FrameAt((float)(Clock.RealTime - startedAt!.Value));
        if (due == imageFrame) return;
        var next = video.Decode(due);
        image?.Dispose();
        (image, imageFrame) = (next, due);
    }

    private void Attempt(Action<VideoPlayer> step)
    {
        try
        {
            step(this);
        }
        catch (NotSupportedException codec)
        {
            failure = $"The video '{path}' cannot be played: {codec.Message}. Convert it with: "
                + $"ffmpeg -i \"{Path.GetFileName(path)}\" -c:v mjpeg -q:v 3 -pix_fmt yuvj420p "
                + "-c:a pcm_s16le -f mov converted.mp4";
        }
        catch (Exception damage) when (damage is InvalidDataException or OverflowException || SafeFile.IsDiskError(damage))
        {
            failure = $"The video '{path}' cannot be played: {damage.Message}";
        }
    }
}
