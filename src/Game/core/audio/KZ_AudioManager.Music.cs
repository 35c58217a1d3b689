namespace Slackwater.Game;

// Music, and the cross-fade from one piece to the next.
public partial class KZ_AudioManager
{
    private const float SceneCrossFadeTime = 0.3f;

    /// <summary>The old piece takes this many times as long to die away as the new one takes to come in.</summary>
    private const float Lingering = 3;

    private Routine? crossFade;

    /// <summary>During a cross-fade two sources play, and the incoming one is the music.</summary>
    private Speaker? PlayingBgmSource =>
        currentBGMAudioSource is { IsPlaying: true } ? currentBGMAudioSource : normalBgmSources.Find(source => source.IsPlaying);

    /// <summary>Changes the music to one of the clips, looping, unless one of them is playing already.</summary>
    public void PlayMenuBgm(IReadOnlyList<Sound> clips, float crossFadeDuration)
    {
        if (clips.Count == 0) return;
        if (PlayingBgmSource is not { } playing)
        {
            crossFade?.Stop();
            PlayRandomBgm(isLooping: true, normalBgmSources[0], clips, setVolume: true);
        }
        else if (!clips.Contains(playing.Clip))
        {
            CrossFadeBgm(crossFadeDuration, delayStartTime: 0, isRandom: true, isLooping: true, clips);
        }
    }

    public void PlayMainMenuBGM() => PlayMenuBgm(bgmList, SceneCrossFadeTime);

    public void PlayOpeningCutsceneBGM() => PlayMenuBgm(openingCutsceneBgmList, SceneCrossFadeTime);

    public void PlayDailyCutsceneBGM() => PlayMenuBgm(dailyCutsceneBgmList, SceneCrossFadeTime);

    public void PlayRandomBgm(bool isLooping, Speaker source, IReadOnlyList<Sound> clips, bool setVolume)
    {
        if (setVolume) source.Volume = Settings.BGMVolume;
        StartBgm(isLooping, source, Dice.Pick(clips));
    }

    /// <summary>Takes over from a cross-fade that is still running: two would pull the same volumes both ways for ever.</summary>
    public void CrossFadeBgm(float fadeTime, float delayStartTime, bool isRandom, bool isLooping, IReadOnlyList<Sound> clips) =>
        Restart(ref crossFade, DOCrossFadeBgm(fadeTime, delayStartTime, isRandom, isLooping, clips));

    public void PauseCurrentBGM() => currentBGMAudioSource?.Pause();

    public void UnpauseCurrentBGM() => currentBGMAudioSource?.Resume();

    public void StopCurrentBGM()
    {
        if (currentBGMAudioSource is { } source) StopBgmSource(source);
        currentBGMAudioSource = null;
    }

    public void StopBgmSource(Speaker source)
    {
        source.Stop();
        (source.Clip, source.Volume) = (null, 0);
    }

    public float GetBgmVolume() => (normalBgmSources.Find(source => source.IsPlaying) ?? normalBgmSources[0]).Volume;

    public Sound? FindBGMByName(IEnumerable<Sound> list, string name) => list.FirstOrDefault(clip => clip.ToString() == name);

    private void StartBgm(bool isLooping, Speaker source, Sound clip)
    {
        PlayAudioClip(isLooping, source, clip);
        (currentBGMAudioClip, currentBGMAudioSource) = (clip, source);
    }

    private IEnumerable<Wait> DOCrossFadeBgm(
        float fadeTime, float delayStartTime, bool isRandom, bool isLooping, IReadOnlyList<Sound> clips)
    {
        if (PlayingBgmSource is not { } outgoing) yield break;
        var incoming = normalBgmSources[(normalBgmSources.IndexOf(outgoing) + 1) % normalBgmSources.Count];
        foreach (var source in normalBgmSources.Where(source => source != outgoing)) StopBgmSource(source);
        outgoing.Volume = Settings.BGMVolume;
        if (delayStartTime > 0) yield return Wait.RealSeconds(delayStartTime);

        StartBgm(isLooping, incoming, isRandom ? Dice.Pick(clips) : clips[0]);
        while (FullVolume() > 0 && fadeTime > 0 && (outgoing.Volume > 0 || incoming.Volume < FullVolume()))
        {
            var step = Clock.RealDelta / fadeTime;
            outgoing.Volume = Math.Min(outgoing.Volume - step / Lingering, FullVolume());
            incoming.Volume = Math.Min(incoming.Volume + step, FullVolume());
            yield return Wait.NextFrame;
        }
        StopBgmSource(outgoing);
        incoming.Volume = FullVolume();

        static float FullVolume() => Math.Min(Settings.BGMVolume, 1);
    }
}
