namespace Slackwater.Game;

/// <summary>Plays all music, ambience and effects but voice-over and typing, at the volumes of the settings.</summary>
public partial class KZ_AudioManager : KZ_GenericSingelton<KZ_AudioManager>
{
    private const float StopFadeTime = 0.3f;

    public List<Speaker> ambientBgmSources = [];

    /// <summary>Two or more, to cross-fade between.</summary>
    public List<Speaker> normalBgmSources = [];

    public List<Speaker> sfxSources = [];

    /// <summary>Whether the effect and ambience pools may grow, each up to <see cref="maxExpandedSource"/>.</summary>
    public bool expandSfxSource;

    public int maxExpandedSource = 25;
    public Sound? rainAmbience;
    public List<Sound> bgmList = [];
    public List<Sound> openingCutsceneBgmList = [];
    public List<Sound> dailyCutsceneBgmList = [];
    public Sound? currentBGMAudioClip;
    public Speaker? currentBGMAudioSource;
    public Sound? doorBellSfx;
    public Sound? drinkAudio;
    public Sound? ringtoneAudio;
    public Sound? poofAudioSFX;
    public Sound? carPassingAudio;
    public Sound? sliderAudioSFX;
    public Sound? buttonHoverSFX;
    public Sound? buttonClickSFX;

    private static KZ_SettingData Settings => KZ_Static.userSettingsData;

    public void SetBgmVolume(float volume) => SetVolume(normalBgmSources, Settings.BGMVolume = volume);

    public void SetSfxVolume(float volume) => SetVolume(sfxSources, Settings.SFXVolume = volume);

    public void SetAmbienceVolume(float volume) => SetVolume(ambientBgmSources, Settings.AmbienceVolume = volume);

    public void SetAllVolumeFromSettingData()
    {
        SetBgmVolume(Settings.BGMVolume);
        SetSfxVolume(Settings.SFXVolume);
        SetAmbienceVolume(Settings.AmbienceVolume);
    }

    public void PlayAudioClip(bool isLooping, Speaker source, Sound? clip)
    {
        // An idle source may still be fading out, which would cut the new sound short.
        Tween.KillAll(source);
        source.Loop = isLooping;
        source.Play(clip);
    }

    public void StopAllSources()
    {
        StopAllBGMSources();
        StopAllSFXSources();
        StopAllAmbientSources();
    }

    public void StopAllBGMSources()
    {
        crossFade?.Stop();
        ResetSource(normalBgmSources, Settings.BGMVolume);
        currentBGMAudioClip = null;
    }

    public void StopAllSFXSources() => ResetSource(sfxSources, Settings.SFXVolume);

    public void StopAllAmbientSources() => ResetSource(ambientBgmSources, Settings.AmbienceVolume);

    /// <summary>Fades the sources out, a frame apart, and leaves them stopped at a volume.</summary>
    public Routine ResetSource(List<Speaker> sources, float volume) => Run(FadeOut([.. sources], volume));

    private static void SetVolume(List<Speaker> sources, float volume) => sources.ForEach(source => source.Volume = volume);

    private static IEnumerable<Wait> FadeOut(Speaker[] sources, float restingVolume)
    {
        foreach (var source in sources)
        {
            Tween.KillAll(source);
            source.Change(() => source.Volume, volume => source.Volume = volume, 0, StopFadeTime).Unscaled().Then(() =>
            {
                source.Stop();
                source.Volume = restingVolume;
            });
            yield return Wait.NextFrame;
        }
    }
}
