namespace Slackwater.Game;

/// <summary>What both pages of the music player have: the current song, and the buttons to skip and pause it.</summary>
public abstract class MusicView : Component
{
    public Image coverImage = null!;
    public Label songNameText = null!, artistNameText = null!;
    public Button previousButton = null!, playPauseButton = null!, nextButton = null!;
    public Image playPauseImage = null!;

    public void InitPlayPauseButton(Action action) => playPauseButton.Clicked += action;

    public void InitNextButton(Action action) => nextButton.Clicked += action;

    public void InitPreviousButton(Action action) => previousButton.Clicked += action;

    public void SetMusicInformation(KZ_MusicApp.MusicInformation info) =>
        (songNameText.Text, artistNameText.Text, coverImage.Picture) = info;

    public void ChangePlayPauseImage(Picture? sprite) => playPauseImage.Picture = sprite;
}
