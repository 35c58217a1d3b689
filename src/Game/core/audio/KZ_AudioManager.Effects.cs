/*
 * Plays effects and ambience from two separate pools of speakers. Each play method takes a speaker
 * through TakeFrom, sets its volume and passes it to PlayAudioClip. The named effects go through
 * PlaySfx with its defaults.
 */
namespace Slackwater.Game;

// Effects and ambience, each played on the first free source of its pool.
public partial class KZ_AudioManager
{
    /// <summary>The volume level that leaves an effect at the settings' volume.</summary>
    private const float SettingsLevel = -1;

    private const float PitchSpread = 0.1f;

    public void PlaySfx(Sound? clip, bool loop = false, bool randomizePitch = false, float volumeLevel = SettingsLevel)
    {
        var source = GetAvailableSfxSource();
        // With SFXVolume 0.8, a level of 0.5 gives 0.4, and the default of -1 gives 0.8.
        source.Volume = Settings.SFXVolume * (volumeLevel == SettingsLevel ? 1 : volumeLevel);
        // Speakers are reused, so pitch is put back to 1 when not randomised between 0.9 and 1.1.
        source.Pitch = randomizePitch ? Dice.Range(1 - PitchSpread, 1 + PitchSpread) : 1;
        PlayAudioClip(loop, source, clip);
    }

    public void PlayDoorBell() => PlaySfx(doorBellSfx);

    public void PlayDrinkSFX() => PlaySfx(drinkAudio);

    public void PlayPoofSFX() => PlaySfx(poofAudioSFX);

    public void PlayRingtoneSFX() => PlaySfx(ringtoneAudio);

    public void PlayButtonHoverSFX() => PlaySfx(buttonHoverSFX);

    public void PlayButtonClickSFX() => PlaySfx(buttonClickSFX);

    /// <summary>Ticks at a volume slider's new value, whatever the effect volume is.</summary>
    public void PlaySliderSFX(float volume)
    {
        var source = GetAvailableSfxSource();
        source.Volume = volume;
        PlayAudioClip(isLooping: false, source, sliderAudioSFX);
    }

    public void PlayAmbientBgm(bool isLooping, Sound? clip)
    {
        var source = GetAvailableAmbientBgmSource();
        source.Volume = Settings.AmbienceVolume;
        PlayAudioClip(isLooping, source, clip);
    }

    public void PlayCarAmbient() => PlayAmbientBgm(isLooping: false, carPassingAudio);

    public Speaker GetAvailableSfxSource() => TakeFrom(sfxSources);

    public Speaker GetAvailableAmbientBgmSource() => TakeFrom(ambientBgmSources);

    private Speaker TakeFrom(List<Speaker> pool)
    {
        if (pool.Find(source => !source.IsPlaying) is { } free) return free;
        // With no room to grow, the first speaker is reused although it is still playing. The pool
        // must therefore not be empty here. The limit applies to each pool separately.
        if (!expandSfxSource || pool.Count >= maxExpandedSource) return pool[0];
        pool.Add(Node.Add(new Speaker()));
        return pool[^1];
    }
}
