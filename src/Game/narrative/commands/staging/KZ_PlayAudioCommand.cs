namespace Slackwater.Game;

/// <summary>Changes the music. A looping piece holds until the next change; any other leads into the shuffled playlist.</summary>
public class KZ_PlayAudioCommand : KZ_AudioCommand, ISetsScenery
{
    private const float CrossFadeTime = 0.3f;
    private const float UntilTheSongIsOver = -1;

    public static void Play(KZ_AudioManager? audio, Sound clip, bool loop)
    {
        audio?.PlayMenuBgm([clip], CrossFadeTime);
        if (KZ_GameManager.Instance is not { } game) return;
        (game.smartPhoneManager.musicScreenPanel as KZ_MusicApp)?.SetAppMaintenance(loop);
        if (loop) game.StopShuffledMusicPlayer();
        else game.PlayShuffledMusicPlayer(UntilTheSongIsOver);
    }

    public override void PlayAudio()
    {
        if (clip is null) return;
        KZ_GameManager.Instance?.saveLoadInGameManager.playingBgmKey = clip.Name;
        Play(audioManager, clip, loop);
    }

    /// <summary>The music itself is in the quick save.</summary>
    public void SetAtOnce() =>
        (KZ_GameManager.Instance?.smartPhoneManager.musicScreenPanel as KZ_MusicApp)?.SetAppMaintenance(loop);
}
