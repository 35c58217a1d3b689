using static Slackwater.Game.KZ_Static.Ingredients;

namespace Slackwater.Workbench;

// Draws on the latte-art screen with the game's device. Points are in the cup's radii from its centre, y up.
public sealed partial class TestGame
{
    /// <summary>In screen points: how near the stick has to bring the cursor.</summary>
    private const float SteadyHand = 2;

    public LatteArtManager LatteArt => Scenes.Find<LatteArtManager>() ?? throw Stuck("This scene has no latte art");

    /// <summary>Jug in hand, over the first night's order for a coffee with a picture on it.</summary>
    public static TestGame AtLatteArt(GameSetup? setup = null) =>
        AtOrder("Brew1-3", setup).Brew(coffee, coffee, milk).OpenLatteArt();

    public TestGame OpenLatteArt() => RunUntilGlassIsReady().Click("Decorate/LatteArt").RunUntilState(InputState.LATTE_ART);

    public TestGame PourHeart() => Pour(new(0, 0.2f), 3.2f).Etch(new(0, 0.65f), new(0, -0.75f));

    public TestGame PourTulip() =>
        Pour(new(0, -0.12f), 2.3f).Pour(new(0, 0.32f), 1.4f).Pour(new(0, 0.58f), 0.9f).Etch(new(0, 0.85f), new(0, -0.85f));

    public TestGame Pour(Vector2 at, float seconds) =>
        Click("PourMilk", onPad: PadControl.DPadUp).LowerTool(at).Wait(seconds).RaiseTool().Wait(0.3f);

    public TestGame Etch(Vector2 from, Vector2 to) =>
        Click("Etch", onPad: PadControl.DPadLeft).LowerTool(from).DrawTo(to).RaiseTool().Wait(0.8f);

    public TestGame LowerTool(Vector2 at)
    {
        if (Device == Device.Pad) DrawTo(at).Host.Hold(PadControl.RightTrigger);
        else MovePointer(OnScreen(at));
        if (Device == Device.Mouse) Host.Hold(MouseButton.Left);
        return Step(2);
    }

    /// <summary>Moves the tool in a straight line, as fast as the pad's cursor can go.</summary>
    public TestGame DrawTo(Vector2 to)
    {
        var speed = LatteArt.sensitivityCursorMove;
        Vector2 WayLeft() => OnScreen(to) - LatteArt.Aim;
        for (var deadline = Clock.RealTime + DefaultPatience; WayLeft().Length() > SteadyHand; Step())
        {
            if (Clock.RealTime > deadline) throw Stuck($"The tool does not reach {to}");
            var heading = Vector2.Normalize(WayLeft());
            if (Device == Device.Pad) Lean(heading * Math.Clamp(WayLeft().Length() / speed, 0.4f, 1));
            else MovePointer(LatteArt.Aim + heading * Math.Min(speed, WayLeft().Length()));
        }
        if (Device == Device.Pad) Lean(Vector2.Zero);
        return Step();
    }

    public TestGame RaiseTool()
    {
        if (Device == Device.Pad) Host.Release(PadControl.RightTrigger);
        else if (Device == Device.Touch) Host.Lift(Input.Pointer.Position);
        else Host.Release(MouseButton.Left);
        return Step(2);
    }

    private static Vector2 OnScreen(Vector2 inCup) => LatteArtScreen.CupCentre + inCup * LatteArtScreen.CupRadius;

    private void MovePointer(Vector2 point)
    {
        if (Device == Device.Touch) Host.Touch(point);
        else Host.MoveMouse(point);
    }

    private void Lean(Vector2 stick)
    {
        Host.SetAxis(PadAxis.LeftX, stick.X);
        Host.SetAxis(PadAxis.LeftY, stick.Y);
    }
}
