/*
 * Builds the rows of a playlist and keeps two lists in step, so that one index finds a row, its
 * button and its song. InitPlaylistSongButton comes first; until then Mark and PointAt find no
 * row. Mark changes only how rows look, while PointAt and FollowCursor move the cursor and scroll.
 */
namespace Slackwater.Game;

/// <summary>The rows of a playlist, one for each song, and a pad's place among them.</summary>
public sealed class SongList
{
    public required ScrollView myScrollRect;
    public required Func<Node, KZ_PlaylistSongUI> playlistSongPrefab;
    public readonly List<KZ_PlaylistSongUI> playlistSongUIList = [];

    private readonly List<Button> buttons = [];
    private int cursor;

    private Node? selectedButton => buttons.ElementAtOrDefault(cursor)?.Node;

    public void InitPlaylistSongButton(IEnumerable<KZ_ScriptableMusicSongApp> songs, Action<int> chosen)
    {
        foreach (var (index, song) in songs.Index())
        {
            var row = playlistSongPrefab(myScrollRect.Content);
            (row.Node.Name, row.SongNameText.Text, row.ArtistNameText.Text) = (song.SongName, song.SongName, song.ArtistName);
            row.CoverImage?.Picture = song.CoverImage;
            row.SetUnplayUISong();
            row.PlaylistSongButton.Clicked += () => chosen(index);
            playlistSongUIList.Add(row);
            buttons.Add(row.PlaylistSongButton);
        }
        PhoneRows.LinkInRing(buttons);
    }

    /// <summary>Shows one row as the current song, and every other as not playing.</summary>
    public void Mark(int index, bool isPaused)
    {
        playlistSongUIList.ForEach(row => row.SetUnplayUISong());
        // An index outside the list, such as -1, leaves all rows unmarked.
        if (playlistSongUIList.ElementAtOrDefault(index) is not { } current) return;
        current.SetPlayUISong();
        // Runs after SetPlayUISong, which sets isCurrentlyPlay; this swaps only the icon and the
        // text colour.
        if (isPaused) current.HoverSetUnplayUISong();
    }

    public void PointAt(int index)
    {
        Focus.Clear();
        cursor = PhoneRows.Cursor(buttons, index);
        // The content is laid out first, so that Reveal goes by the row's current place.
        myScrollRect.Content.ArrangeNow();
        if (selectedButton is { } row) myScrollRect.Reveal(row);
    }

    public void FollowCursor()
    {
        cursor = PhoneRows.Cursor(buttons, cursor);
        KZ_SmartPhoneApps.ScrollerAdjuster(myScrollRect, selectedButton);
    }
}
