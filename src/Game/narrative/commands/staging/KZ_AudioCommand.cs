namespace Slackwater.Game;

/// <summary>Plays a clip, and waits for it if asked to.</summary>
public class KZ_AudioCommand : TimedCommand
{
    public KZ_AudioManager? audioManager;
    public Sound? clip;
    public bool loop;
    public bool useCustomTime;
    public float customWaitTimer;

    /// <summary>A sound as scripts name it: within a folder of the audio, unless the name is a path itself.</summary>
    public static Sound SoundIn(string folder, string name) => Sound.Named(name.Contains('/') ? name : $"{folder}/{name}");

    public static IEnumerable<string> Missing(Sound? sound) =>
        sound is not null && Sound.FileOf(sound.Key, Folders.Assets) is null
            ? [$"there is no sound '{sound.Key}' in assets/audio"]
            : [];

    /// <summary>Takes "wait" and its optional time from a script's words.</summary>
    public KZ_AudioCommand ReadWait(Arguments words)
    {
        waitUntilFinish = words.Flag("wait", out var time);
        (useCustomTime, customWaitTimer) = (time is not null, time ?? 0);
        return this;
    }

    public override IEnumerable<string> FindMistakes() => Missing(clip);

    public override string GetSummary() => $"Play {clip?.Name}";

    public override void OnEnter()
    {
        audioManager ??= KZ_AudioManager.Instance;
        PlayAudio();
        ContinueAfter(useCustomTime ? customWaitTimer : clip?.Length ?? 0);
    }

    public virtual void PlayAudio() { }
}
