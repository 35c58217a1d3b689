/*
 * Holds what the tests of the extras menu share, and checks the submenu itself: empty screens, the
 * pad's cursor and the way back with Escape. The shortcuts start from the main menu's manager, so
 * they work only once a game has reached that menu. Screens are opened from the submenu and left
 * through BackToExtras or a key press, and the state of the controls tells which screen is active.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game.Tests;

public partial class ExtrasTests
{
    /// <summary>
    /// Looked up afresh on each use, so it follows the manager of the game now running instead of
    /// keeping one from an earlier test.
    /// </summary>
    private static KZ_ExtrasMenuPanelUI Extras => KZ_MainMenuManager.Instance!.extrasMenuPanel;
    private static KZ_GalleryManager Gallery => Extras.galleryManager;
    private static KZ_ComicMenuManager Comics => Extras.comicMenuManager;
    private static KZ_AchievementMenuManager Achievements => Extras.achievementMenuManager;
    private static float ComicScale => Comics.comicReadContentContainer.Scale.X;

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Pad)]
    public void EmptyScreensCanBeLeft(Device device)
    {
        using var game = WithPictures(0, device);
        Comics.comicDataList.Clear();
        // The methods are stored uncalled, so each screen opens only when its turn comes.
        foreach (var open in new[] { game.OpenGallery, game.OpenComics })
        {
            open();
            var state = Controls.State;
            // The chain yields the first of the three that is shown, so null means that none is.
            Assert.Null(game.Shown("Tile0") ?? game.Shown("Preview") ?? game.Shown("NextPage"));
            if (device == Device.Pad) game.Press(PadControl.RightBumper).Press(PadControl.South);
            Assert.Equal(state, Controls.State);
            game.BackToExtras();
        }
    }

    [Fact]
    public void TheSubmenusCursorStartsAtTheTopWrapsAndSurvivesAChangeOfDevice()
    {
        using var game = TestGame.AtMainMenu(new() { Device = Device.Pad });
        // Leaves the settings with the cursor on another line first, to show that the submenu does
        // not take that position over.
        game.Click("Settings").RunUntilMenu(OPTION_MAIN_MENU).Hover("TextSpeed").Press(PadControl.East).RunUntilMenu(MAIN_MENU);
        // One push up from the top line wraps to the last, CloseExtras; from any other line it
        // would light a different one.
        game.OpenExtras().Press(PadControl.DPadUp);
        Assert.Equal(["CloseExtras"], Lit());

        game.Host.DetachPad();
        // Without a pad no line may stay lit, but the position has to be remembered for when one
        // is attached again.
        game.Step(2);
        Assert.Empty(Lit());
        game.Host.AttachPad();
        game.Step(2);
        Assert.Equal(["CloseExtras"], Lit());
        game.Press(PadControl.South).RunUntilMenu(MAIN_MENU);

        static IEnumerable<string> Lit() =>
            Extras.extrasButton.Where(line => line.button.Highlighted).Select(line => line.Node.Name);
    }

    [Fact]
    public void EscapeGoesBackOneStepFromEveryScreen()
    {
        using var game = TestGame.AtMainMenu();
        game.OpenExtras().OpenAchievements().Press(Key.Escape).RunUntilMenu(EXTRAS_MAIN_MENU);
        // The first Escape closes only the reader and leaves the comics screen open; each one
        // after that goes back one menu.
        game.OpenComics().Click("Tile0").Step().Press(Key.Escape).Step(2);
        Assert.Equal(COMICMENU, Controls.State);
        game.Press(Key.Escape).RunUntilMenu(EXTRAS_MAIN_MENU).Press(Key.Escape).RunUntilMenu(MAIN_MENU);
    }
}
