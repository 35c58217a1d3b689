namespace Slackwater.Game;

/// <summary>What both music players share: the songs, and which of them is the current one.</summary>
public class KZ_MusicAppGeneral : KZ_SmartPhoneApps
{
    public required IReadOnlyList<KZ_ScriptableMusicSongApp> scriptableMusicSongAppsArray;
    public Picture? defaultCoverSprite, playButtonSprite, pauseButtonSprite;
    public int currentPlaySongIndex = -1;
    public int currentShuffleIndex;
    public Sound? currentSong;

    public int songCount => scriptableMusicSongAppsArray.Count;

    /// <summary>The music that the café has on, whoever chose it.</summary>
    protected static Sound? Music => KZ_AudioManager.Instance?.currentBGMAudioClip;

    public virtual void PreviousButtonClick() { }

    public virtual void NextButtonClick() { }

    public virtual void ButtonInput(bool isUp) { }

    public virtual void PlaylistSongButtonClick(int index, bool pauseSong) { }

    public void PlayPauseCurrentSong() => PlaylistSongButtonClick(currentPlaySongIndex, true);

    /// <summary>The place of a clip in the playlist, or -1.</summary>
    protected int IndexOf(Sound? clip) => scriptableMusicSongAppsArray.Select(song => song.MusicFile).ToList().IndexOf(clip!);

    /// <summary>Makes a song the current one and the café's music. If it is playing already, it plays on.</summary>
    protected void PutOn(int index, float crossFadeTime)
    {
        (currentPlaySongIndex, currentSong) = (index, scriptableMusicSongAppsArray[index].MusicFile);
        KZ_AudioManager.Instance?.PlayMenuBgm([currentSong], crossFadeTime);
        KZ_GameManager.Instance?.saveLoadInGameManager.playingBgmKey = currentSong.Name;
    }
}
