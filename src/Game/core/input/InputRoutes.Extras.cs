/*
 * Adds the rows for the gallery, the comics and the achievements to the shared table. The three
 * managers are reached through the main menu's extras panel at the moment a cue runs, so without a
 * main menu the rows do nothing.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

public static partial class InputRoutes
{
    private static KZ_GalleryManager? Gallery => MainMenu?.extrasMenuPanel.galleryManager;
    private static KZ_ComicMenuManager? Comics => MainMenu?.extrasMenuPanel.comicMenuManager;
    private static KZ_AchievementMenuManager? Achievements => MainMenu?.extrasMenuPanel.achievementMenuManager;

    private static void RouteExtras()
    {
        On(BOrEscape, [GALLERY], () => Gallery?.BackToMainMenu());
        On(Cue.LB, [GALLERY], () => Gallery?.ChangePage(plus: false));
        On(Cue.RB, [GALLERY], () => Gallery?.ChangePage(plus: true));
        On(Cue.PadTakesOver, [GALLERY], () => Gallery?.SelectCurrentIdxButton());
        On(BOrEscape, [GALLERY_BIG_IMAGE], () => Gallery?.closeBiggestImageButton.Click());
        // The held cues are included, so a direction kept down clicks again at each repeat. The
        // comic reader uses the bumpers instead, which act once for each press.
        On(LeftOrHeld, [GALLERY_BIG_IMAGE], () => Gallery?.biggestImageLeftButton.Click());
        On(RightOrHeld, [GALLERY_BIG_IMAGE], () => Gallery?.biggestImageRightButton.Click());

        On(BOrEscape, [COMICMENU], () => Comics?.BackToMainMenu());
        On(Cue.LB, [COMICMENU], () => Comics?.ChangePage(plus: false));
        On(Cue.RB, [COMICMENU], () => Comics?.ChangePage(plus: true));
        On(Cue.PadTakesOver, [COMICMENU], () => Comics?.SelectCurrentIdxButton());
        On(BOrEscape, [READCOMIC], () => Comics?.closeBiggestImageButton.Click());
        On(Cue.LB, [READCOMIC], () => Comics?.biggestImageLeftButton.Click());
        On(Cue.RB, [READCOMIC], () => Comics?.biggestImageRightButton.Click());
        // Triggers have no held cue, so each pull passes a single step of -1 or 1 however long it
        // is kept down.
        On(Cue.LT, [READCOMIC], () => Comics?.AddValueZoomComicRead(-1));
        On(Cue.RT, [READCOMIC], () => Comics?.AddValueZoomComicRead(1));

        On(BOrEscape, [ACHIEVEMENT], () => Achievements?.backButton.Click());
        On(Cue.PadTakesOver, [ACHIEVEMENT], () => Achievements?.SelectFirstButton());
    }
}
