/*
 * Runs short stage scripts in the café and checks the comic page: its layouts, panel shades and
 * sizes, and the controls it blocks. InCafe brings the game to the first dialogue, Stage plays a
 * script, and a click or Advance moves it on by a line. While a page is open, lines appear on the
 * page; after it closes they return to the speech box at the speaker's seat. Tests that need an
 * unusual layout change its entry in GameData before staging it.
 */
using SkiaSharp;

namespace Slackwater.Game.Tests;

public sealed class ComicPageTests
{
    /// <summary>
    /// The seat names matter: a layout lists its panels by the same names, and the panel of the
    /// speaker's seat is the one that lights up.
    /// </summary>
    private const string Seated = """
        show vosk at MiddleLeft front_idle
        show selka at MiddleRight front_idle
        show wenna at Right front_idle
        """;

    private static KZ_ComicPanelManager Comics => KZ_ComicPanelManager.Instance!;

    [Fact]
    public void Every_layout_opens_takes_a_line_and_closes()
    {
        using var game = InCafe();
        // Takes the layouts from the game data, so one added there is tested without a change
        // here.
        foreach (var layout in GameData.ComicLayouts.Keys)
        {
            game.Stage($"{Seated}\ncomic {layout}\nvosk: Inside.\ncomic close\nselka: Outside.").Wait(10);
            Assert.Equal("Inside.", game.TextOf("Page/Line"));

            // One click must leave the page's line, run the close command and bring up the next
            // line in the ordinary box.
            game.ClickAt(Vector2.Zero).Wait(3);
            Assert.False(Comics.comicPanelActive);
            Assert.Equal("Outside.", game.TextOf("SayDialogWorldMiddleRight/Line"));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_layout_without_a_design_of_its_own_takes_the_usual_page_for_its_number_of_panels(int panels)
    {
        using var game = InCafe();
        // Without a prefab name the layout has to fall back on the usual page. Its seats are cut
        // to the first ones, so 2 keeps the first two and 4 keeps them all.
        var layout = GameData.ComicLayouts["comicPanleLayout4Default"];
        (layout.comicPanelLayoutUIPrefab, layout.postionLayout) = ("", layout.postionLayout[..panels]);

        game.Stage($"{Seated}\ncomic comicPanleLayout4Default\nvosk: Inside.").Wait(3);

        var shown = Comics.currentComicLayout!.comicPanelUIs;
        Assert.Equal(layout.postionLayout, shown.Select(panel => panel.position));
        // Vosk speaks from MiddleLeft, so that panel alone has a clear shade, and in a layout cut
        // too short to include the seat there is none.
        Assert.Equal(layout.postionLayout.Select(seat => seat == "MiddleLeft"), shown.Select(panel => panel.fadinglayerImage.Alpha == 0));
    }

    [Fact]
    public void In_the_quarrel_each_retort_swells_its_panel_and_squeezes_the_middle()
    {
        using var game = InCafe();
        game.Stage($"{Seated}\ncomic comicPanelLayoutVoskSelkaWenna\nvosk: One.\nvosk: Two.\nwenna: Three.\nvosk: Four.").Wait(3);
        // Three clicks lead from the first line to the fourth, so the sizes below are the sum of
        // the whole exchange.
        for (var line = 0; line < 3; line++) game.ClickAt(Vector2.Zero).Wait(2);

        var panels = Comics.currentComicLayout!.comicPanelUIs;
        // Vosk's panel ends larger, the middle one smaller and Wenna's at its normal size.
        // Rounding hides small float differences.
        Assert.Equal([1.1f, 0.7f, 1], panels.Select(panel => MathF.Round(panel.Node.Scale.X, 2)));
    }

    [Fact]
    public void Commands_with_no_page_to_work_on_let_the_story_go_on()
    {
        using var game = InCafe();
        // With neither a prefab nor seats there is no page to build, so the comic command has to
        // give up without stopping the script.
        var layout = GameData.ComicLayouts["comicPanleLayout2Default"];
        (layout.comicPanelLayoutUIPrefab, layout.postionLayout) = ("", []);

        game.Stage($"{Seated}\ncomic close\ncomic-focus 0.2\ncomic comicPanleLayout2Default\nselka: Still here.").Wait(3);

        Assert.False(Comics.comicPanelActive);
        Assert.Equal("Still here.", game.TextOf("SayDialogWorldMiddleRight/Line"));
    }

    [Fact]
    public void An_open_page_keeps_the_history_the_phone_and_the_pause_menu_shut()
    {
        using var game = InCafe(Device.Pad);
        game.Stage($"{Seated}\ncomic comicPanleLayout3Default\nvosk: Look at me.\ncomic close\nselka: Now.").Wait(3);

        // Each press must leave the state as it was; a menu that opened would change it and also
        // swallow the presses after it.
        foreach (var control in (PadControl[])[PadControl.North, PadControl.West, PadControl.Start])
        {
            game.Press(control).Wait(1);
            Assert.Equal(InputState.IN_DIALOGUE, Controls.State);
        }
        game.Press(Key.Escape).Wait(1);
        Assert.Equal(InputState.IN_DIALOGUE, Controls.State);

        // Once the page has closed Start works again, so the controls were held back by the page
        // and not lost.
        game.Advance().Wait(3).Press(PadControl.Start).RunUntilState(InputState.MENU_IN_GAME);
    }

    [Fact]
    public void In_a_window_the_shades_lift_together_once_every_panel_has_kept_what_it_sees_behind_them()
    {
        var size = new Resolution(480, 270);
        using var game = InCafe(setup: new() { Size = size, DrawsEveryFrame = true });
        using var window = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        // Stepping alone is not enough: the panels keep their view while a frame is drawn, so each
        // step here is followed by a draw.
        void DrawnFrame()
        {
            game.Step();
            Runtime.DrawIfChanged(window.Canvas);
        }
        // The night's black screen lifts once its pictures have been taken in, which the frames drawn do.
        while (KZ_GameManager.Instance!.blackScreenImage.IsShown) DrawnFrame();
        game.Stage($"{Seated}\ncomic comicPanleLayout4Default\nvosk: Inside.");
        List<(bool Covered, float[] Shades)> shown = [];
        for (var frame = 0; frame < 120; frame++)
        {
            DrawnFrame();
            // Passes over the frames before the page exists and its first panel is visible.
            if (Comics.currentComicLayout?.comicPanelUIs is not [{ Node.Visible: true }, ..] panels) continue;
            // Single throws if the panels disagree, and this is what checks that the shades lift
            // together.
            var covered = panels.Select(panel => panel.cameraRenderRawImage!.IsCovered).Distinct().Single();
            shown.Add((covered, [.. panels.Select(panel => panel.fadinglayerImage.Alpha)]));
        }

        var behind = shown.TakeWhile(frame => frame.Covered).ToList();
        // Below the limit, so the shades lifted because the panels were ready and not because the
        // longest allowed wait ran out.
        Assert.InRange(behind.Count, 3, KZ_ComicPanelLayoutUI.MostCoveredFrames - 1);
        Assert.All(behind, frame => Assert.All(frame.Shades, shade => Assert.Equal(KZ_ComicPanelUI.Covered, shade)));
        // Once lifted, the cover must not come back in a later frame.
        Assert.DoesNotContain(shown.Skip(behind.Count), frame => frame.Covered);
        // The last frame has settled: the second panel, where the speaker is, is lit and the
        // others are dimmed.
        Assert.Equal([KZ_ComicPanelUI.Dimmed, KZ_ComicPanelUI.Lit, KZ_ComicPanelUI.Dimmed, KZ_ComicPanelUI.Dimmed], shown[^1].Shades);
    }

    /// <summary>
    /// The device argument replaces the one in setup, so a device given only in setup has no
    /// effect.
    /// </summary>
    private static TestGame InCafe(Device device = Device.Mouse, GameSetup? setup = null) =>
        TestGame.InScene(KZ_Static.SCENE_INGAME, (setup ?? new()) with { Device = device }).RunUntilState(InputState.IN_DIALOGUE).Wait(1);
}
