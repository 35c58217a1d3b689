/*
 * Plays the songs of scriptableMusicSongAppsArray and keeps the home view and the playlist view in
 * agreement. Row clicks, skips and the shuffled start all go through PlaylistSongButtonClick,
 * which plays a song, toggles its pause or does nothing. Play and TogglePause then refresh both
 * views and the timing of the shuffled player. Opening the app compares Music with currentSong to
 * pick up a song started elsewhere. Init has to come first, since it builds the shuffle order and
 * wires the buttons.
 */
namespace Slackwater.Game;

/// <summary>The music player: what is playing now, and a playlist behind it. Under maintenance none of it answers.</summary>
public sealed class KZ_MusicApp : KZ_MusicAppGeneral
{
    private const float CrossFadeTime = 1.2f;
    /// <summary>
    /// Passed where a wait is expected; being negative, it cannot be confused with a wait worked
    /// out from a clip's length.
    /// </summary>
    private const float AfterTwoPlays = -1;

    public required KZ_MusicAppHomeUI musicAppHomeUI;
    public required KZ_MusicAppPlaylistUI musicAppPlaylistUI;
    public required Node underMaintenanceGameObject;
    public bool shuffleActive = true;
    /// <summary>
    /// Holds each song index once, such as 2, 0, 1 for three songs. currentShuffleIndex is a place
    /// in this order, not a song.
    /// </summary>
    public int[] shuffleIndexPlaylist = [];

    private static Speaker? Source => KZ_AudioManager.Instance?.currentBGMAudioSource;

    /// <summary>
    /// The node's visibility is itself the flag, so showing or hiding it by any other route also
    /// switches the player off or on.
    /// </summary>
    private bool IsUnderMaintenance => underMaintenanceGameObject.Visible;

    public static void PlayShuffledMusicPlayer(float waitTime) => KZ_GameManager.Instance?.PlayShuffledMusicPlayer(waitTime);

    public static void StopShuffledMusicPlayer() => KZ_GameManager.Instance?.StopShuffledMusicPlayer();

    public override void Init()
    {
        (currentSong, currentPlaySongIndex, currentShuffleIndex) = (null, 0, 0);
        (musicAppHomeUI.Node.Visible, musicAppPlaylistUI.Node.Visible) = (true, false);
        ShufflePlaylist();
        InitButton();
        SetAppMaintenance(false);
        musicAppPlaylistUI.ResetUI();
        KZ_Static.AddMusicSongSOToStatic(scriptableMusicSongAppsArray);
    }

    public override void Open(InputState state, Action? onComplete = null)
    {
        base.Open(state, onComplete);
        SetCurrentSong(Music);
    }

    /// <summary>Shows the song that opening will show, so that its cover is readied with the page.</summary>
    public override IEnumerable<Wait> Ready()
    {
        // Only displays the song, unlike SetCurrentSong, which may call Play once the app opens.
        var index = IndexOf(Music);
        if (index < 0 || IsUnderMaintenance) ResetInformationMusicUI();
        else
        {
            Show(InformationOf(scriptableMusicSongAppsArray[index]));
            ShowOnButtons(Source is { IsPaused: true } ? playButtonSprite : pauseButtonSprite);
        }
        // With no yield of its own, this method runs in full when called, so the cover is in place
        // before the base's waits begin.
        return base.Ready();
    }

    public override void SwitchToPhone()
    {
        base.SwitchToPhone();
        if (Controls.State == InputState.PHONE_MUSIC) PointAtCurrentSong();
    }

    public override bool UpdateFunction(float elapsed)
    {
        if (Controls.State == InputState.PHONE_MUSIC && Controls.UsingPad) musicAppPlaylistUI.ScrollerAdjuster();
        return base.UpdateFunction(elapsed);
    }

    public override void ButtonInput(bool isUp)
    {
        if (!IsUnderMaintenance && Controls.State == InputState.PHONE_MUSIC) musicAppPlaylistUI.songs.FollowCursor();
    }

    public override void NextButtonClick() => Skip(forward: true);

    public override void PreviousButtonClick() => Skip(forward: false);

    /// <summary>
    /// Only a row click passes true for pauseSong. In a list of one song, a skip comes back to the
    /// same index with false, so a song already on is neither restarted nor paused. If Music holds
    /// something else, the current index is played after all.
    /// </summary>
    public override void PlaylistSongButtonClick(int index, bool pauseSong)
    {
        // As a uint, -1 becomes 4294967295, so one comparison rejects negative indices as well as
        // those from songCount up.
        if (IsUnderMaintenance || (uint)index >= songCount) return;

        // The first song counts as current from the start, before anything has played it.
        if (index != currentPlaySongIndex || Music is null) Play(index);
        else if (pauseSong) TogglePause();
        else if (IndexOf(Music) != index) Play(index);
    }

    public void OpenPlaylist()
    {
        if (IsUnderMaintenance) return;
        OpenItem(musicAppPlaylistUI.Node, InputState.PHONE_MUSIC);
        PointAtCurrentSong();
    }

    public void SetAppMaintenance(bool active) => underMaintenanceGameObject.Visible = active;

    /// <summary>
    /// With no songs, FirstOrDefault gives 0, which PlaylistSongButtonClick rejects as out of
    /// range.
    /// </summary>
    public void PlayFirstMusicShufflePlaylist() =>
        PlaylistSongButtonClick(shuffleIndexPlaylist.FirstOrDefault(), pauseSong: false);

    public void PlayPauseController() => musicAppHomeUI.playPauseButton.Click();

    private void ShufflePlaylist() => Dice.Shuffle(shuffleIndexPlaylist = [.. Enumerable.Range(0, songCount)]);

    private void InitButton()
    {
        foreach (var view in (MusicView[])[musicAppHomeUI, musicAppPlaylistUI])
        {
            view.InitPlayPauseButton(PlayPauseCurrentSong);
            view.InitNextButton(NextButtonClick);
            view.InitPreviousButton(PreviousButtonClick);
        }
        musicAppHomeUI.InitOpenPlaylistButton(OpenPlaylist);
        musicAppPlaylistUI.InitBackButton(() => BackButton());
        musicAppPlaylistUI.songs.InitPlaylistSongButton(
            scriptableMusicSongAppsArray, index => PlaylistSongButtonClick(index, true));
        // Wired after the skip handlers, because the cursor should land on the song that the skip
        // has chosen.
        musicAppPlaylistUI.InitNextButton(PointAtCurrentSong);
        musicAppPlaylistUI.InitPreviousButton(PointAtCurrentSong);
    }

    private void PointAtCurrentSong() => musicAppPlaylistUI.SetCursorNavigation(currentPlaySongIndex);

    private void Skip(bool forward)
    {
        // The check for zero songs keeps the shuffle lookup below from indexing an empty array.
        if (IsUnderMaintenance || songCount == 0) return;
        // Shuffling steps through places, not songs: in the order 2, 0, 1, going forward from
        // place 0 leads to place 1, which is song 0.
        if (shuffleActive) currentShuffleIndex = Cycle.Step(currentShuffleIndex, forward, songCount);
        var index = shuffleActive
            ? shuffleIndexPlaylist[currentShuffleIndex]
            : Cycle.Step(currentPlaySongIndex, forward, songCount);
        PlaylistSongButtonClick(index, pauseSong: false);
        // Play has already made this call if the song changed; here it also covers a skip that
        // lands on the song already playing. A paused song gets no new wait.
        if (Source is { IsPlaying: true }) PlayShuffledMusicPlayer(AfterTwoPlays);
    }

    /// <summary>
    /// The index must be in range: both callers check it, and the array lookup here does not.
    /// </summary>
    private void Play(int index)
    {
        // ShowCurrentSong reads currentPlaySongIndex rather than index, so the song has to be put
        // on before it is shown.
        PutOn(index, CrossFadeTime);
        ShowCurrentSong();
        KZ_Static.profileData.AddPlayedMusic(scriptableMusicSongAppsArray[index].SongName);
        PlayShuffledMusicPlayer(AfterTwoPlays);
    }

    private void TogglePause()
    {
        // A source also implies an audio manager, which is why Instance is used below without a
        // null check.
        if (Source is not { Clip: { } clip } source) return;
        if (source.IsPlaying)
        {
            KZ_AudioManager.Instance!.PauseCurrentBGM();
            StopShuffledMusicPlayer();

            // A save would otherwise take the pause for the story's own loop, and come back with the app under maintenance.
            KZ_GameManager.Instance?.saveLoadInGameManager.isLoopingBgm = false;
        }
        else
        {
            KZ_AudioManager.Instance!.UnpauseCurrentBGM();
            PlayShuffledMusicPlayer(clip.Length + source.Position);
        }
        ShowPlayback();
    }

    /// <summary>Catches up with whatever the story has put on since the app was last open.</summary>
    private void SetCurrentSong(Sound? clip)
    {
        // A clip that is not in the list clears the views. The song already current is only shown
        // again, since Play would put it on anew and record it as played once more.
        var index = IndexOf(clip);
        if (index < 0 || IsUnderMaintenance) ResetInformationMusicUI();
        else if (clip == currentSong) ShowCurrentSong();
        else Play(index);
    }

    private void ResetInformationMusicUI()
    {
        Show(new("", "", defaultCoverSprite));
        ShowOnButtons(playButtonSprite);
    }

    private void ShowCurrentSong()
    {
        Show(InformationOf(scriptableMusicSongAppsArray[currentPlaySongIndex]));
        ShowPlayback();
    }

    private MusicInformation InformationOf(KZ_ScriptableMusicSongApp song) =>
        new(song.SongName, song.ArtistName, song.CoverImage ?? defaultCoverSprite);

    private void ShowPlayback()
    {
        // Having no source counts as not paused, so the buttons then show the pause face.
        var isPaused = Source is { IsPaused: true };
        musicAppPlaylistUI.songs.Mark(currentPlaySongIndex, isPaused);
        ShowOnButtons(isPaused ? playButtonSprite : pauseButtonSprite);
    }

    private void Show(MusicInformation song)
    {
        musicAppHomeUI.SetMusicInformation(song);
        musicAppPlaylistUI.SetMusicInformation(song);
    }

    private void ShowOnButtons(Picture? face)
    {
        musicAppHomeUI.ChangePlayPauseImage(face);
        musicAppPlaylistUI.ChangePlayPauseImage(face);
    }

    /// <summary>What a view shows of a song.</summary>
    public sealed record MusicInformation(string songName, string artistName, Picture? coverImage);
}
