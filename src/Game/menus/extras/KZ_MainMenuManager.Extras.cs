/*
 * Opens the gallery, the comics and the achievements from the extras menu, and brings the player
 * back. InitExtras binds the buttons to these methods, and the screens are swapped in callbacks
 * given to FadeThrough.
 */
using static Slackwater.Game.KZ_ExtrasMenuPanelUI.ExtraButton;

namespace Slackwater.Game;

// The ways into the gallery, the comics and the achievements, and the way back.
public sealed partial class KZ_MainMenuManager
{
    public void InitOpenGalleryButton() => extrasMenuPanel.GetButton(GALLERY)?.InitButton(OpenGallery);

    public void InitOpenComicButton() => extrasMenuPanel.GetButton(COMIC)?.InitButton(OpenComic);

    public void InitOpenAchievementButton() => extrasMenuPanel.GetButton(ACIEVEMENTS)?.InitButton(OpenAchievement);

    public void InitBackExtrasButton() => extrasMenuPanel.GetButton(BACK)?.InitButton(CloseMenu);

    /// <summary>
    /// The canvas is made visible before Initialize, which rebuilds the tiles and starts a fade-in
    /// of its own.
    /// </summary>
    public void OpenGallery() => FadeThrough(ShortFade, () =>
    {
        extrasMenuPanel.galleryManager.galleryCanvasPanel.Visible = true;
        extrasMenuPanel.galleryManager.Initialize();
    });

    public void OpenComic() => FadeThrough(ShortFade, () =>
    {
        extrasMenuPanel.comicMenuManager.comicCanvasPanel.Visible = true;
        extrasMenuPanel.comicMenuManager.Initialize();
    });

    public void OpenAchievement()
    {
        var achievements = extrasMenuPanel.achievementMenuManager;
        // Unlike the other two screens, this one is initialised before the fade; only showing it
        // is left to the callback.
        achievements.Init();
        FadeThrough(ShortFade, () => achievements.achievementCanvasPanel.Visible = true, achievements.SelectFirstButton);
    }

    public void BackToMainMenuToExtrasMenu() => FadeThrough(
        ShortFade,
        whileCovered: () =>
        {
            inputNameCanvasPanel.Visible = false;
            extrasMenuPanel.HideScreens();
        },
        afterwards: () =>
        {
            Controls.State = InputState.EXTRAS_MAIN_MENU;

            // The player may have changed device since leaving.
            extrasMenuPanel.SelectLastHover();
        });

    /// <summary>
    /// A button that GetButton does not find is skipped by the ?. calls and stays unbound, without
    /// an error.
    /// </summary>
    private void InitExtras()
    {
        extrasMenuPanel.Init();
        InitOpenGalleryButton();
        InitOpenComicButton();
        InitOpenAchievementButton();
        InitBackExtrasButton();
    }
}
