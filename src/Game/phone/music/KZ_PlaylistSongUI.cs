/*
 * Dresses a row as playing, paused or not playing, and lights its panel while its button is lit.
 * SongList.Mark first resets every row and then dresses the current one. isCurrentlyPlay carries
 * the row's standing from those calls to the button's state changes, which decide afresh whether
 * the icon shows.
 */
namespace Slackwater.Game;

/// <summary>One row of a playlist.</summary>
public sealed class KZ_PlaylistSongUI : Component
{
    public required Visual backgroundPlaylistSongPanel;
    public Colour playBackgroundColor = Colour.Hex("#2c2c2c");
    public Colour unplayBackgroundColor = Colour.Hex("#1a1a1a");
    public Colour playTextColor = Colour.Hex("#6dc840");
    public Colour unplayTextColor = Colour.White;
    public Picture? speakerPlayIcon, playIcon;
    public bool isCurrentlyPlay;

    public required Label ArtistNameText { get; init; }
    public required Label SongNameText { get; init; }
    public required Button PlaylistSongButton { get; init; }
    public required Image PlayImage { get; init; }
    public Image? CoverImage { get; init; }

    public void InitEventTrigger() { }

    public void SetPlayUISong()
    {
        isCurrentlyPlay = true;
        Dress(speakerPlayIcon, playTextColor);
        HoverUnplayUI();
    }

    public void SetUnplayUISong()
    {
        // Has to be cleared before UnhoverUnplayUI, which reads it to decide whether the icon
        // stays.
        isCurrentlyPlay = false;
        Dress(playIcon, unplayTextColor);
        UnhoverUnplayUI();
    }

    /// <summary>The look of the current song while it is paused.</summary>
    public void HoverSetUnplayUISong()
    {
        // isCurrentlyPlay is left as it was: Mark calls SetPlayUISong first, so a paused song
        // still counts as current and keeps its icon.
        Dress(playIcon, unplayTextColor);
        HoverUnplayUI();
    }

    public void HoverUnplayUI() => (PlayImage.Node.Visible, backgroundPlaylistSongPanel.Colour) = (true, playBackgroundColor);

    public void UnhoverUnplayUI() =>
        (PlayImage.Node.Visible, backgroundPlaylistSongPanel.Colour) = (isCurrentlyPlay, unplayBackgroundColor);

    protected override void OnAttach() => PlaylistSongButton.StateChanged += state =>
    {
        if (state.IsLit()) HoverUnplayUI();
        else UnhoverUnplayUI();
    };

    private void Dress(Picture? icon, Colour ink) =>
        (PlayImage.Picture, SongNameText.Colour, ArtistNameText.Colour) = (icon, ink, ink);
}
