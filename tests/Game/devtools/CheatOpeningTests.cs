/*
 * Checks when the cheat panel opens, by holding J or by drawing circles, and which cheats it
 * offers in each scene. WithCheats makes the panel available and OpenCheats opens it directly for
 * tests that are not about the opening. Circles makes the points of a stroke, Draw plays them as
 * touch or mouse input, and IsOpen reads the result.
 */
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game.Tests;

public sealed class CheatOpeningTests
{
    /// <summary>
    /// Needs a panel to exist, so call it only after WithCheats or CheatPanel.Build.
    /// </summary>
    private static bool IsOpen => KZ_DebugMode.Instance!.debugModeCanvas.Visible;

    [Fact]
    public void A_player_cannot_reach_the_panel()
    {
        using var game = TestGame.AtMainMenu();
        Assert.Null(KZ_DebugMode.Instance);

        // Even one that had outlived start-up has not been set up.
        CheatPanel.Build(Scenes.Kept);
        // The panel exists by now, but neither the usual opening nor a large circle may show it.
        Draw(game.OpenCheats(), Circles(radius: 200));
        Assert.False(IsOpen);
    }

    [Fact]
    public void J_must_be_held_for_three_seconds_on_end()
    {
        // Two holds of 2.9 seconds make 5.8 in all, yet they must not add up. Only the single hold
        // of 3.1 seconds is long enough.
        using var game = TestGame.Started().WithCheats().HoldKey(Key.J, 2.9f).HoldKey(Key.J, 2.9f);
        Assert.False(IsOpen);
        game.HoldKey(Key.J, 3.1f);
        Assert.True(IsOpen);
        game.Click("CheatPanel/Close");
        Assert.False(IsOpen);
    }

    /// <summary>
    /// One circle is not enough where two are needed, and two drawn in a single stroke are.
    /// </summary>
    [Theory]
    [InlineData("circle", Device.Mouse, 1, true)]
    [InlineData("circle", Device.Touch, 1, true)]
    [InlineData("small circle", Device.Mouse, 1, false)]
    [InlineData("line", Device.Mouse, 1, false)]
    [InlineData("there and back", Device.Mouse, 1, false)]
    [InlineData("circle", Device.Mouse, 2, false)]
    [InlineData("two circles", Device.Touch, 2, true)]
    public void Only_large_smooth_closed_strokes_open_it(string stroke, Device device, int circlesNeeded, bool opens)
    {
        var platform = device == Device.Touch ? Platform.ANDROID : Platform.DEKSTOP;
        var setup = new GameSetup { Device = device, Build = build => build with { platform = platform } };
        using var game = TestGame.Started(setup).WithCheats();
        KZ_DebugMode.Instance!.circleGesture.numOfCirclesToShow = circlesNeeded;
        // The line runs straight from -800 to 760. The last stroke goes from 600 to 0 and back to
        // 560, so it ends near its start without enclosing anything.
        List<Vector2> points = stroke switch
        {
            "circle" => Circles(radius: 200),
            "small circle" => Circles(radius: 100),
            "two circles" => Circles(radius: 200, turns: 2),
            "line" => [.. Enumerable.Range(-20, 40).Select(step => new Vector2(step * 40, 0))],
            _ => [.. Enumerable.Range(-15, 30).Select(step => new Vector2(Math.Abs(step) * 40, 0))],
        };

        // Twice, since nothing may carry over from one stroke to the next.
        Draw(Draw(game, points), opens ? [Vector2.Zero] : points);
        Assert.Equal(opens, IsOpen);
    }

    [Fact]
    public void It_stays_shut_during_latte_art()
    {
        using var game = TestGame.AtLatteArt().WithCheats();
        // The same circle opens the panel elsewhere, so it is the scene that keeps it shut.
        Draw(game.OpenCheats(), Circles(radius: 200));
        Assert.False(IsOpen);
    }

    [Theory]
    [InlineData(SCENE_MAIN_MENU, "Profile Day14 Cleared")]
    [InlineData(SCENE_OPENING_SCENE, "Profile Day14 SkipOpening")]
    [InlineData(SCENE_INGAME, "Profile Day14 Cleared HideButtons EndDay Tonight")]
    [InlineData(SCENE_ENDLESSMODE, "Profile Day14 Cleared HideButtons Endless")]
    public void Each_scene_shows_the_cheats_that_apply_to_it(string scene, string expected)
    {
        using var game = TestGame.InScene(scene).WithCheats().OpenCheats();
        string[] names = ["Profile", "Day14", "Cleared", "SkipOpening", "HideButtons", "EndDay", "Tonight", "Endless"];
        // The names keep the order of the array, not of the panel, so the expected text must list
        // them in that order.
        Assert.Equal(expected, string.Join(' ', names.Where(name => game.Shown($"CheatPanel/{name}") is not null)));
    }

    /// <summary>
    /// Places 40 points on each turn, 9 degrees apart. The last one stops a step short of the
    /// start, so with a radius of 200 a gap of about 31 remains.
    /// </summary>
    private static List<Vector2> Circles(float radius, int turns = 1) =>
    [
        .. Enumerable.Range(0, 40 * turns).Select(step => step * MathF.Tau / 40)
            .Select(angle => radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
    ];

    /// <summary>
    /// Delivers each point as input of its own, so that the stroke is seen as a path and not just
    /// as its end. The list must not be empty, because a touch is lifted at its last point. Two
    /// frames follow for the game to respond.
    /// </summary>
    private static TestGame Draw(TestGame game, List<Vector2> points)
    {
        foreach (var point in points)
        {
            if (game.Device == Device.Touch)
            {
                game.Host.Touch(point);
            }
            else
            {
                game.Host.MoveMouse(point);
                game.Host.Hold(MouseButton.Left);
            }
            game.Host.Deliver();
        }
        if (game.Device == Device.Touch) game.Host.Lift(points[^1]);
        else game.Host.Release(MouseButton.Left);
        return game.Step(2);
    }
}
