namespace Slackwater.Game;

/// <summary>Changes the music. A looping piece holds until the next change; any other leads into the shuffled playlist.</summary>
public class KZ_PlayAudioCommand : KZ_AudioCommand
{
    private const float CrossFadeTime = 0.3f;
    private const float UntilTheSongIsOver = -1;

    public override void PlayAudio()
    {
        if (clip is null) return;
        audioManager?.PlayMenuBgm([clip], CrossFadeTime);
        if (KZ_GameManager.Instance is not { } game) return;
        game.saveLoadInGameManager.playingBgmKey = clip.Name;
        (game.smartPhoneManager.musicScreenPanel as KZ_MusicApp)?.SetAppMaintenance(loop);
        if (loop) game.StopShuffledMusicPlayer();
        else game.PlayShuffledMusicPlayer(UntilTheSongIsOver);

        // Stopping the shuffle notes this only if it was running, and a restore needs to know either way.
        game.saveLoadInGameManager.isLoopingBgm = loop;
    }
}
