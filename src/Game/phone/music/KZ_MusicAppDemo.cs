/*
 * Fills a SongList with one row per song and plays whichever row is chosen. Init has to run first,
 * and only once, as each run adds a set of rows. A choice marks the row, fills the labels and
 * cover, and hands the song to PutOn, which records the index that PointAt later returns to. While
 * a pad is in use, each update makes the list follow its cursor.
 */
namespace Slackwater.Game;

/// <summary>The demo's music player: the playlist and the current song on one page, without pausing or shuffling.</summary>
public sealed class KZ_MusicAppDemo : KZ_MusicAppGeneral
{
    private const float CrossFadeTime = 0.3f;

    public required Label songNameText, artistNameText;
    public required Image coverAlbumImage;
    public required SongList songs;

    public override void Init()
    {
        songNameText.Text = artistNameText.Text = "";
        songs.InitPlaylistSongButton(scriptableMusicSongAppsArray, index => PlaylistSongButtonClick(index, true));
        (currentSong, currentPlaySongIndex) = (null, 0);
    }

    /// <summary>Its one page is a playlist, and takes a playlist's buttons.</summary>
    public override void Open(InputState state, Action? onComplete = null)
    {
        base.Open(InputState.PHONE_MUSIC, onComplete);
        // Catches up with music that was changed elsewhere. A clip outside the playlist gives -1,
        // which the click ignores, so the page keeps its last song.
        if (Music != currentSong) PlaylistSongButtonClick(IndexOf(Music), true);
        songs.PointAt(currentPlaySongIndex);
    }

    public override void SwitchToPhone()
    {
        base.SwitchToPhone();
        songs.PointAt(currentPlaySongIndex);
    }

    public override bool UpdateFunction(float elapsed)
    {
        if (Controls.State == InputState.PHONE_MUSIC && Controls.UsingPad) songs.FollowCursor();
        return base.UpdateFunction(elapsed);
    }

    public override void ButtonInput(bool isUp) => songs.FollowCursor();

    public override void PlaylistSongButtonClick(int index, bool pauseSong)
    {
        if (scriptableMusicSongAppsArray.ElementAtOrDefault(index) is not { } song) return;
        songs.Mark(index, isPaused: false);
        (songNameText.Text, artistNameText.Text) = (song.SongName, song.ArtistName);
        // A song without a cover leaves the previous picture up.
        coverAlbumImage.Picture = song.CoverImage ?? coverAlbumImage.Picture;
        PutOn(index, CrossFadeTime);
        Log.Info($"Play Song{song.SongName}");
    }
}
