/*
 * Covers the comics screen and its reader: paging, scrolling, zooming and moving on to the next
 * comic. WithComics swaps in numbered comics of chosen lengths, so a title and a count of visible
 * pages tell which comic is open. ScrollDown hides how each device scrolls, and the assertions
 * read the scroll view and the scale of its content.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game.Tests;

public partial class ExtrasTests
{
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void AComicIsReadWithEveryDevice(Device device)
    {
        // Seven comics fill one page of six and leave one over, so Tile0 on the second page is
        // Comic 6, the one with four pages.
        using var game = WithComics(device, 3, 2, 2, 2, 2, 2, 4).OpenComics().TurnPage(forward: true).Click("Tile0").Wait(0.4f);
        var view = Comics.comicReadScrollRect;
        Assert.Equal((READCOMIC, "Comic 6", 4), (Controls.State, game.TextOf("ComicTitle"), ShownPages()));

        ScrollDown(game);
        Assert.InRange(view.Vertical, 0, 0.99f);

        Zoom(closer: false, times: 1);
        Assert.Equal(1, ComicScale);
        // The fourth press must do nothing more than keep the scale at 2, with the slider at 3.
        Zoom(closer: true, times: 4);
        Assert.Equal((2, 3), (ComicScale, Comics.zoomSliders[0].Value));

        // Comic 6 is the last, so going on wraps to Comic 0. The scale and the scroll position
        // must start afresh there, with 1 as the top.
        game.Click("Viewer/Next", onPad: PadControl.RightBumper).Wait(0.4f);
        Assert.Equal(("Comic 0", 3, 1), (game.TextOf("ComicTitle"), ShownPages(), ComicScale));
        Assert.Equal(1, view.Vertical, precision: 3);
        // Closing the reader shows the page that holds the comic last read, not the page it was
        // opened from.
        Assert.Equal("Page 1/2", game.CloseViewer().TextOf("PageNumber"));
        game.BackToExtras();

        static int ShownPages() => Comics.comicReadUI.Count(page => page.Node.Visible);

        void Zoom(bool closer, int times)
        {
            for (var i = 0; i < times; i++)
                game.Click(closer ? "ZoomIn" : "ZoomOut", onPad: closer ? PadControl.RightTrigger : PadControl.LeftTrigger);
        }
    }

    [Fact]
    public void TheSliderZoomsInOnWhatIsBeingRead()
    {
        using var game = WithComics(Device.Mouse, 2).OpenComics().Click("Preview").Wait(0.4f);
        ScrollDown(game);
        // Remembers which point of the comic lies at the world's origin. After the zoom that same
        // point must still be within one unit of it.
        var lookedAt = Comics.comicReadContentContainer.ToLocal(Vector2.Zero);
        game.Click("ZoomSlider").Step();
        Assert.Equal(1.5f, ComicScale, precision: 2);
        Assert.InRange(Comics.comicReadContentContainer.ToWorld(lookedAt).Length(), 0, 1);
    }

    /// <summary>
    /// Call OpenComics after this, not before, because the list is replaced once the submenu is
    /// already open. The caller disposes of the game.
    /// </summary>
    private static TestGame WithComics(Device device, params int[] pageCounts)
    {
        var game = TestGame.AtMainMenu(new() { Device = device }).OpenExtras();
        Comics.comicDataList =
        [
            .. pageCounts.Select((pages, index) => new KZ_ScriptableComicData
            {
                comicTitle = $"Comic {index}",
                comicPicturesEn = [.. Enumerable.Repeat(Picture.Named("ui/logo"), pages)],
            }),
        ];
        return game;
    }

    private static void ScrollDown(TestGame game)
    {
        var host = game.Host;
        if (game.Device == Device.Pad)
        {
            host.Hold(PadControl.DPadDown);
            host.Step(30);
            host.Release(PadControl.DPadDown);
        }
        else if (game.Device == Device.Touch)
        {
            // Drags upwards by 400 and then holds still for two steps, so the finger is at rest
            // when it lifts.
            foreach (var y in new[] { -200, 0, 200, 200, 200 })
            {
                host.Touch(new(0, y));
                host.Step();
            }
            host.Lift(new(0, 200));
        }
        else
        {
            host.MoveMouse(Vector2.Zero);
            host.TurnWheel(-5);
        }
        // Gives the view time to take in the scroll before the caller reads it.
        host.Step(2);
    }
}
