/*
 * Joins the page's buttons and labels to a SongList, which does the marking of rows and the
 * scrolling to them.
 */
namespace Slackwater.Game;

/// <summary>The music player's list of songs.</summary>
public sealed class KZ_MusicAppPlaylistUI : MusicView
{
    public required Button backButton;
    public required SongList songs;

    public void InitBackButton(Action action) => backButton.Clicked += action;

    public void Open(int indexSelected) => SetCursorNavigation(indexSelected);

    public void SetCursorNavigation(int index) => songs.PointAt(index);

    public void ScrollerAdjuster() => songs.FollowCursor();

    public void ResetMusicInformation() => songNameText.Text = artistNameText.Text = "";

    public void ResetUI()
    {
        ResetMusicInformation();
        // No row has the index -1, so Mark ends with every row shown as not playing.
        songs.Mark(index: -1, isPaused: false);
    }
}
