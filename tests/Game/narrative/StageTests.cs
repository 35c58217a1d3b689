/*
 * Checks what stands on the stage and in the window: the camera's framing, the figures' entrances
 * and exits, the weather and the street. Most tests start from InEmptyCafe, stage a few commands,
 * let the movement finish by waiting and then measure positions or states. Positions are compared
 * either in the world or on a screen whose coordinates count from its middle.
 */
using static Slackwater.Game.KZ_Static.Ingredients;

namespace Slackwater.Game.Tests;

public sealed class StageTests
{
    private static KZ_GameManager Night => KZ_GameManager.Instance!;

    /// <summary>
    /// The view widens with the span of the company: 1.7 while one end is free, 2 for a pair at
    /// both ends and 2.15 for a full row.
    /// </summary>
    [Theory]
    [InlineData("MiddleLeft", -0.625f, 1.7f)]
    [InlineData("Right", 1.875f, 1.7f)]
    [InlineData("Left MiddleLeft", -1.75f, 1.7f)]
    [InlineData("Left Right", 0, 2)]
    [InlineData("Left MiddleLeft MiddleRight", -0.875f, 1.7f)]
    [InlineData("Left MiddleLeft MiddleRight Right", 0, 2.15f)]
    public void The_camera_frames_whoever_is_seated(string seats, float x, float size)
    {
        using var game = InEmptyCafe();
        // Pairs seats with characters in order and stops at the shorter list, so "Left Right"
        // seats selka at Left and wenna at Right.
        var entrances = seats.Split(' ')
            .Zip(["selka", "wenna", "corvel", "tamber"], (seat, who) => $"show {who} at {seat} front_idle\n");

        game.Stage($"{string.Concat(entrances)}camera auto").Wait(2);

        Assert.Equal(x, Camera.Main!.Node.X, tolerance: 0.001);
        Assert.Equal(size, Camera.Main.Size);
    }

    [Fact]
    public void The_camera_steps_aside_for_the_station_by_a_measure_of_the_opening_view_and_comes_back_by_as_much()
    {
        using var game = TestGame.AtOrder("Brew1-1").Wait(2);
        var seat = Night.cameraManager.GetCameraPosition("MiddleLeft").X;
        // How far the camera stands from the customer's seat while the station is open.
        var aside = Camera.Main!.Node.X - seat;

        game.Brew(coffee, coffee, coffee).Click("Serve").RunUntilBlock("SpecificOrder1-1");
        // Taken now because the view is changed again below for the measurement.
        var back = Camera.Main.Node.X;

        // Where the customer stands beside the station, measured at the view that the night opens on.
        Night.cameraManager.StaringPosView(0, useCustomValue: true, null);
        game.Step();
        // The distance from the middle of the view to the point 22.5% of the way across the
        // screen. Screen positions count from the middle, so that point lies at -0.275 of the
        // width.
        var opening = Camera.Main.Node.X - Camera.Main.ScreenToWorld(new((0.225f - 0.5f) * Screen.Width, 0)).X;
        Assert.Equal(opening, aside, tolerance: 0.001);
        Assert.Equal(seat, back, tolerance: 0.001);
    }

    [Fact]
    public void Coming_back_from_the_station_keeps_the_whole_company_in_the_picture()
    {
        // The three outcomes say the same line, so the test does not depend on how the drink is
        // judged.
        using var game = TestGame.Staging("""
            show wenna at Left front_idle
            show corvel at Right front_idle
            camera auto
            wenna: Cocoa.
            brew Brew1-2
            block CorrectOrder1-2
              wenna: Fine.
            block NotSoCorrectOrder1-2
              wenna: Fine.
            block WrongOrder1-2
              wenna: Fine.
            """);

        game.ReadLine().Brew(chocolate, milk, milk).Click("Serve").RunUntil(() => game.Line == "Fine.", "the drink's outcome");

        // With 0 in the middle of the screen, a guest is in the picture between minus and plus
        // half its width.
        foreach (var seat in (string[])["Left", "Right"])
            Assert.InRange(TestGame.ScreenPointOf(Stage.Active!.GetPosition(seat)!).X, -Screen.Width / 2, Screen.Width / 2);
    }

    [Fact]
    public void A_camera_without_a_tween_time_does_not_keep_the_speech_box_waiting()
    {
        using var game = InEmptyCafe();
        // A move of no length has no time in which to finish, and the box that waits for the
        // camera must still appear.
        Night.cameraManager.cameraDefaultTweenTime = 0;

        game.Stage("show selka at Left front_idle\ncamera auto\nselka: Here.").Wait(3);

        Assert.Equal("Here.", game.TextOf("SayDialogWorldLeft/Line"));
    }

    [Fact]
    public void A_figure_that_comes_straight_back_is_not_taken_off_by_its_old_exit()
    {
        using var game = InEmptyCafe();

        // The return comes while the one-second exit is still fading. Waiting three seconds
        // outlasts that fade, so an exit left running would show in the opacity or tint. The cup
        // from the first entrance must be gone too.
        game.Stage("show selka at Left front_idle cup\nhide selka fade 1\nshow selka front_smile").Wait(3);

        var figure = CharacterSpine.GetCharacterSpineByName("selka")!.SpineState.characterSpineGameObject!;
        var skeleton = figure.skeletonAnimation.Skeleton!;
        Assert.Equal((1, Colour.White, false), (skeleton.Opacity, skeleton.Tint, figure.showDrink));
        Assert.Equal("selka-look_front_smile", figure.skeletonAnimation.Playing()?.Animation.Name);
    }

    /// <summary>
    /// The last row puts the barista's standing one point below the bad ending's threshold, to show
    /// the fog that comes with it. The moon is null when no moon is shown.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, null)]
    [InlineData(10, 0, true, null)]
    [InlineData(11, 0, false, "moons/full_moon")]
    [InlineData(9, KZ_Static.BAD_ENDING_BARISTA_POINT - 1, true, null)]
    public void The_window_shows_the_weather_of_the_night_even_in_an_empty_cafe(int night, int standing, bool fog, string? moon)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, arrange: () =>
            (KZ_Static.inGameDay, KZ_Static.profileData.BaristaPoint) = (night - 1, standing)).Wait(2);

        Assert.Equal(fog, Night.rainParticleManager.outlook!.fogBank.IsShown);
        Assert.Equal(moon, game.Shown("ClearSky/Moon")?.Get<Sprite>()!.Picture?.Name);
    }

    [Fact]
    public void A_single_raindrop_look_does_not_hang_and_traffic_leaves_nothing_behind()
    {
        using var game = InEmptyCafe();
        var street = Night.backgroundAnimationManager;
        // With a single look there is no different one to change to, so a search for another would
        // not end; the index has to stay 0.
        street.rainDropSprite = [street.rainDropSprite[0]];
        street.Init();

        game.Wait(300);

        Assert.All(street.rainDropImage, drop => Assert.Equal(0, drop.previousIndexSprite));
        // After five minutes of traffic the container must hold few children, which shows that
        // passing vehicles are removed.
        Assert.InRange(street.containerSpawnGameObject.Children.Count, 0, 11);
    }

    /// <summary>
    /// Reaches the dialogue first, replaces the night's script with an empty one and lets a second
    /// pass before the display is reset, so that tests begin without the opening scene's figures.
    /// </summary>
    private static TestGame InEmptyCafe()
    {
        var game = TestGame.InScene(KZ_Static.SCENE_INGAME).RunUntilState(InputState.IN_DIALOGUE).Stage("").Wait(1);
        Night.saveLoadInGameManager.ResetDisplay2();
        return game;
    }
}
