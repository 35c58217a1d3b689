/*
 * Builds the phone's music app in two forms. Build makes a now-playing view with a separate
 * playlist page inside it, while BuildSingle puts the song list and the current song on one page
 * without transport buttons. Both share Songs for the list and Strip for the current song along
 * the foot, and PlayerHeight keeps the two from overlapping. Transport fits the same three buttons
 * into either view of the full app, and Song is handed over as a method that makes one row per
 * call.
 */
using static Slackwater.Game.KZ_ControllerInputIcon.Buttontype;

namespace Slackwater.Game;

/// <summary>Shanty: the song that is playing, and the playlist.</summary>
internal static class MusicPages
{
    /// <summary>
    /// Used for the strip, for the space the list leaves free above it and for placing the
    /// playlist's transport, so that the three move together.
    /// </summary>
    private const float PlayerHeight = 112;
    private const string NoCover = "phone/no-cover";

    private static readonly AppLook Look = AppLook.Music;
    private static readonly Colour Dark = Colour.Hex("#2c1533");
    private static readonly Colour Lit = Colour.Hex("#4e2050");
    private static readonly Colour Rose = Colour.Hex("#e8a9a0");

    public static KZ_MusicApp Build(Node pages)
    {
        var page = pages.Page("Music", Look, Dark);
        // The playlist and the maintenance notice are children of this page and are made after the
        // now-playing view, so in sibling order they lie over it.
        return page.Add(Look.Brand(new KZ_MusicApp
        {
            scriptableMusicSongAppsArray = GameData.Songs,
            defaultCoverSprite = Picture.Named(NoCover),
            playButtonSprite = Picture.Named("ui/play"),
            pauseButtonSprite = Picture.Named("ui/pause"),
            musicAppHomeUI = NowPlaying(page.Child("NowPlaying").Fill(0, PhoneUi.HeaderHeight, 0, 0)),
            musicAppPlaylistUI = Playlist(page.Page("Playlist", Look, Dark)),
            underMaintenanceGameObject =
                page.Notice("Maintenance", "phone/maintenance", "appsUI/maintenance", Dark, Theme.Cream),
        }));
    }

    public static KZ_MusicAppDemo BuildSingle(Node pages)
    {
        var page = pages.Page("Music", Look, Dark);
        // The list leaves its lowest 112 free, and the strip made next fills that space.
        var songs = Songs(page);
        var (cover, title, artist) = Strip(page, clearOnRight: 16);
        return page.Add(Look.Brand(new KZ_MusicAppDemo
        {
            scriptableMusicSongAppsArray = GameData.Songs,
            songs = songs,
            coverAlbumImage = cover,
            songNameText = title,
            artistNameText = artist,
        }));
    }

    private static KZ_MusicAppHomeUI NowPlaying(Node view)
    {
        view.Child("Glow").Fill().Art("phone/music-backdrop", ImageFit.Stretch);
        var open = view.Child("OpenPlaylist").At(Anchor.Bottom, 0, 28)
            .TextButton("appsUI/playlist", 300, 60).PointerOnly().WithSounds();
        // Hangs to the left of the button as its child, so it moves with it. The button itself is
        // for the pointer, and the hint names the pad's way in.
        open.Node.Child("Glyph").At(Anchor.Left, -46, 0).PadHint(buttonY);
        // The view has to exist before Transport can write to its fields, so this code sets the
        // three buttons only after Add has returned.
        var home = view.Add(new KZ_MusicAppHomeUI
        {
            openPlaylistButton = open,
            coverImage = view.Child("Sleeve").At(Anchor.Top, 0, -36).Photo(384, 22, NoCover),
            songNameText = view.Child("Song").Across(Anchor.Top, 46, -440, margin: 24).Text("", 32, Theme.Cream, Font.Bold),
            artistNameText = view.Child("Artist").Across(Anchor.Top, 32, -486, margin: 24).Text("", PhoneUi.TextSize, Rose),
        });
        Transport(home, view.Child("Transport").At(Anchor.Top, 0, -592), size: 92, pitch: 120);
        return home;
    }

    private static KZ_MusicAppPlaylistUI Playlist(Node page)
    {
        var playlist = page.Add(new KZ_MusicAppPlaylistUI { songs = Songs(page), backButton = page.BackArrow("BackToSong") });
        (playlist.coverImage, playlist.songNameText, playlist.artistNameText) = Strip(page, clearOnRight: 176);
        // The outer buttons reach 92 + 56 + 23.2 = 171.2 from the right edge, just inside the 176
        // that the strip keeps clear of text. A change to size or pitch needs that margin checked
        // again.
        Transport(playlist, page.Child("Transport").At(Anchor.BottomRight, -92, PlayerHeight / 2 + 10), size: 58, pitch: 56);
        return playlist;
    }

    /// <summary>
    /// Writes the buttons straight into the given view. The outer two are 0.8 of the size of the
    /// middle one, for example 73.6 beside 92.
    /// </summary>
    private static void Transport(MusicView view, Node centre, float size, float pitch)
    {
        view.previousButton = Control("PreviousSong", "ui/previous", -pitch, size * 0.8f, Colour.Clear, buttonLeft);
        view.playPauseButton = Control("PlayPause", "ui/play", 0, size, Theme.Accent, buttonX);
        view.nextButton = Control("NextSong", "ui/next", pitch, size * 0.8f, Colour.Clear, buttonRight);
        // The icon inside the button is kept apart so that its picture can change between play and
        // pause. The mark relies on FlatButton having put an Image below its node.
        view.playPauseImage = view.playPauseButton.Node.GetBelow<Image>()!;

        Button Control(string name, string art, float x, float across, Colour resting, KZ_ControllerInputIcon.Buttontype onPad)
        {
            // Measured from the full size and not from the button's own width, so the three hints
            // line up although the outer buttons are smaller: 64 below the centre for 92, and 47
            // for 58.
            centre.Child("Glyph").At(x, -size / 2 - 18).PadHint(onPad, 30);
            return centre.Child(name).At(x, 0).FlatButton(art, across, Theme.Amber, resting);
        }
    }

    /// <summary>The current song, along the foot of a list.</summary>
    private static (Image Cover, Label Title, Label Artist) Strip(Node page, float clearOnRight)
    {
        // The labels stop short of the right edge by clearOnRight, which the playlist sets wide to
        // make room for its transport.
        var strip = page.Child("Current").Across(Anchor.Bottom, PlayerHeight).Flat(Look.Colour).Node;
        return (
            strip.Child("Sleeve").At(Anchor.Left, 16, 0).Photo(80, 12, NoCover),
            strip.Child("Song").Line(108, 26, clearOnRight, 30, 21, Theme.Cream, Font.Bold),
            strip.Child("Artist").Line(108, 56, clearOnRight, 26, 18, Theme.Glow));
    }

    private static SongList Songs(Node page) =>
        new() { myScrollRect = page.List(Rose, bottom: PlayerHeight, spacing: 4).View, playlistSongPrefab = Song };

    private static KZ_PlaylistSongUI Song(Node list)
    {
        var card = list.Child("Song").RowCard(84);
        var row = card.Node;
        // An idle row has the page's own dark colour, so without a shadow its card melts into the
        // page and the lit row stands out.
        card.Shadow = Colour.Clear;
        // The image at the right starts without art, and the two icons given here are the pictures
        // to choose from for it.
        return row.Add(new KZ_PlaylistSongUI
        {
            PlaylistSongButton = card.Pressable(Theme.Accent),
            backgroundPlaylistSongPanel = card,
            CoverImage = row.Child("Sleeve").At(Anchor.Left, 10, 0).Photo(64, 10),
            SongNameText = row.Child("Title").Line(90, 12, 64, 32, 23, Theme.Cream, Font.Bold),
            ArtistNameText = row.Child("Artist").Line(90, 44, 64, 26, 18, Theme.Cream, Font.Regular),
            PlayImage = row.Child("Playing").At(Anchor.Right, -12, 0).Sized(48, 48).Art(null),
            playIcon = Picture.Named("ui/play"),
            speakerPlayIcon = Picture.Named("phone/speaker"),
            playBackgroundColor = Lit,
            unplayBackgroundColor = Dark,
            playTextColor = Theme.Amber,
            unplayTextColor = Theme.Cream,
        });
    }
}
