/*
 * Resets the shared song labels and cover through SetMusicInformation, and hands clicks on the
 * playlist button to the caller.
 */
namespace Slackwater.Game;

/// <summary>The music player's first page.</summary>
public sealed class KZ_MusicAppHomeUI : MusicView
{
    public required Button openPlaylistButton;

    public void InitOpenPlaylistButton(Action action) => openPlaylistButton.Clicked += action;

    public void ResetInformationUI() => SetMusicInformation(new("", "", null));
}
