/*
 * Plays the latte art screen through TestGame and judges the result from the game's own state: the
 * dye in the cup's fluid, the build-up of the milk tool and the statistics in the profile. Each
 * test builds a game at that screen, drives it with pointer, key or pad input, and disposes of it
 * at the end. IsMilk samples the dye at a point of the cup's picture, where zero is the middle and
 * y grows upwards. Watch has to be called before the action whose statistic is to be read.
 */
namespace Slackwater.Game.Tests;

public sealed class LatteArtTests
{
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void The_first_nights_order_is_won_with_a_heart(Device device)
    {
        using var game = TestGame.AtLatteArt(new() { Device = device }).PourHeart();
        // The heart is recognised by five samples: both lobes are milk, the dip between them is
        // not, and at the bottom only the middle is, so a plain round blob would fail.
        Assert.True(IsMilk(game, -0.18f, 0.33f) && IsMilk(game, 0.18f, 0.33f), "the lobes");
        Assert.False(IsMilk(game, 0, 0.38f), "the cleft");
        Assert.True(IsMilk(game, 0, -0.42f) && !IsMilk(game, 0.2f, -0.42f), "the point");

        var served = Watch("SERVE_DRINK_LATTEART");
        // The button is clicked twice so that the count of 1 below also shows that a second click
        // does not serve the drink again.
        game.Click("ServeLatteArt", onPad: PadControl.South).Click("ServeLatteArt", onPad: PadControl.South);
        game.RunUntilBlock("SpecificOrder1-3");

        Assert.Equal(1, served.value);
        Assert.Null(game.Shown("LatteArtPanel"));
    }

    [Fact]
    public void Going_back_counts_the_time_and_keeps_only_the_flows_direction()
    {
        using var game = TestGame.AtLatteArt().Click("InvertFlow").Pour(new(0.5f, 0), 1).Click("Etch");
        // The entry is replaced just before leaving, so the value read below is only what is added
        // from here on.
        var time = Watch("LATTE_ART_Time");
        game.Click("LeaveLatteArt").RunUntilState(InputState.VIEWING_GLASS);
        Assert.InRange(time.value, 1.3f, 1.8f);

        // Etch was the last tool chosen, yet lowering the tool now has to pour milk, so the choice
        // of tool is forgotten along with the old picture, while the inverted flow still carries
        // the milk to positive y.
        game.OpenLatteArt().LowerTool(Vector2.Zero).Wait(2).RaiseTool();

        Assert.False(IsMilk(game, 0.55f, 0.05f), "the cup is fresh");
        Assert.True(IsMilk(game, 0, 0.33f) && !IsMilk(game, 0, -0.28f), "the jug pours, and away from the player");
    }

    [Fact]
    public void A_pour_thickens_at_rest_thins_in_motion_and_stops_off_the_cup()
    {
        using var game = TestGame.AtLatteArt().LowerTool(new(-0.6f, 0)).Wait(1);
        var milk = (PourMilkLatteArt)game.LatteArt.pourMilkLatteArt[0];
        Assert.Equal(milk.maxBuildUp, milk.buildUp);
        // Crossing the cup must bring the build-up down from its cap to 70% or less, but not below
        // the initial brush size.
        game.DrawTo(new(0.6f, 0));
        Assert.InRange(milk.buildUp, milk.initBrushSize, milk.maxBuildUp * 0.7f);

        // This point is about 1.27 from the middle and the next about 0.71. The tool is not raised
        // between them, so the pour has to resume by itself on coming back.
        game.DrawTo(new(0.9f, 0.9f));
        Assert.False(milk.actor.IsActive);
        game.DrawTo(new(0.5f, 0.5f));
        Assert.True(milk.actor.IsActive);
    }

    [Fact]
    public void The_trigger_sets_the_pour_and_changing_tool_stops_it()
    {
        using var game = TestGame.AtLatteArt(new() { Device = Device.Pad });
        var milk = (PourMilkLatteArt)game.LatteArt.pourMilkLatteArt[0];
        game.Host.SetAxis(PadAxis.RightTrigger, 0.6f);
        game.Step(3);
        Assert.InRange(milk.buildUp / milk.maxBuildUp, 0.4f, 0.65f);

        // The trigger is still held at 0.6 here, so only the change of tool can have stopped the
        // pour.
        game.Press(PadControl.DPadLeft).Step(2);

        Assert.False(milk.actor.IsActive);
        Assert.Contains("etch", game.TextOf("ToolHint"));
    }

    [Fact]
    public void The_pads_cursor_stays_in_the_cup_and_gives_way_to_the_mouse()
    {
        using var game = TestGame.AtLatteArt(new() { Device = Device.Pad });
        game.Host.Hold(PadControl.LeftStickRight);
        game.Wait(2).Host.Release(PadControl.LeftStickRight);
        Assert.Equal(LatteArtScreen.CupRadius, game.Find("LatteCursor").WorldPosition.X, 0.1f);
        Assert.All(["PadHints", "ServeLatteArt/PadButton", "ResetLatteArt/PadButton"], name => Assert.NotNull(game.Shown(name)));

        game.Step(2).Host.MoveMouse(new(300, 300));
        game.Step(3);
        Assert.All(["LatteCursor", "PadHints", "ServeLatteArt/PadButton", "ResetLatteArt/PadButton"], name => Assert.Null(game.Shown(name)));
    }

    [Fact]
    public void The_handle_and_the_keys_turn_the_picture_under_the_tools_until_it_is_reset()
    {
        using var game = TestGame.AtLatteArt();
        // The drag starts on the handle below the cup and ends to the right of the middle, a
        // quarter turn.
        game.LowerTool(new(0, -1.35f)).DrawTo(new(0.5f, 0)).RaiseTool();
        // The remainder measures the distance to the nearest whole turn, so a rotation of 90, 450
        // or -270 passes alike.
        Assert.Equal(0, Math.IEEERemainder(game.LatteArt.cupHandleObject.Rotation - 90, 360), 1.0);
        Assert.False(IsMilk(game, 0, -0.5f), "no milk is spilt while the handle is held");

        // With the cup turned by 90 degrees, milk poured on the right at (0.5, 0) belongs at (0,
        // -0.5) in the picture, which turns with the cup.
        Assert.True(IsMilk(game.Pour(new(0.5f, 0), 0.5f), 0, -0.5f), "milk lands by the handle");

        game.Click("ResetLatteArt").Host.Hold(Key.E);
        game.Step(30);
        // About 30 degrees after 30 steps means that the reset also cleared the quarter turn;
        // otherwise the rotation would be near 120.
        Assert.InRange(game.LatteArt.fluidObject!.Node.Rotation, 28, 30);
        Assert.False(IsMilk(game, 0, -0.5f));
    }

    /// <summary>
    /// Puts a fresh entry in the profile under the key and returns that same object, so the caller
    /// sees later changes without looking it up again.
    /// </summary>
    private static KZ_GameStatisticSaveData Watch(string key) => KZ_Static.profileData.GameStatisticSaveDataDictionary[key] = new();

    private static bool IsMilk(TestGame game, float x, float y) => game.LatteArt.fluidObject!.Fluid.Dye.ShadeAt(new(x, y)) > 0.7f;
}
