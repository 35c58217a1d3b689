/*
 * Tests when Leftovers may sweep the heap: growth makes a sweep due, but it waits for a quiet
 * spell after input or a put-off, unless the heap has grown much further. Each test gets a due
 * sweep from DueSweep and then asks SweepIfDueAndQuiet at chosen moments. The arrays are held with
 * GC.KeepAlive to the end, as a collection could otherwise undo the growth under test.
 */
namespace Slackwater.Engine.Tests;

public sealed class LeftoversTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public enum Hand { Mouse, Key, Finger, PadButton, Trigger, Stick, Wheel }

    public void Dispose() => host.Dispose();

    /// <summary>Each way a player can press, held for a while or let go at once.</summary>
    public static TheoryData<Hand, float> Presses => new()
    {
        { Hand.Mouse, 5 }, { Hand.Mouse, 0 }, { Hand.Key, 5 }, { Hand.Finger, 5 }, { Hand.PadButton, 5 }, { Hand.PadButton, 0 },
        { Hand.Trigger, 5 }, { Hand.Stick, 5 }, { Hand.Wheel, 0 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_due_sweep_waits_until_nothing_has_been_pressed_or_held_for_a_while(Hand hand, float heldSeconds)
    {
        // Lets any quiet time from the start run out, so that only the press can hold the sweep
        // back.
        host.StepSeconds(4);
        var grown = DueSweep();
        Use(hand, down: true);
        host.StepSeconds(heldSeconds);
        // One more frame, so that even a press held for 0 seconds is seen before it is let go.
        host.Step();
        Assert.False(Leftovers.SweepIfDueAndQuiet());
        Use(hand, down: false);
        // Two seconds of quiet are too few, and the 1.5 added below are enough, so the wait lies
        // between 2 and 3.5 seconds.
        host.StepSeconds(2);
        Assert.False(Leftovers.SweepIfDueAndQuiet());

        host.StepSeconds(1.5f);
        Assert.True(Leftovers.SweepIfDueAndQuiet());
        Assert.False(Leftovers.IsDue);
        GC.KeepAlive(grown);
    }

    [Fact]
    public void A_due_sweep_waits_until_what_a_press_set_going_has_played_out_and_it_has_been_quiet_since()
    {
        host.StepSeconds(4);
        var grown = DueSweep();
        Leftovers.PutOff(seconds: 2);
        // A shorter put-off does not cut a longer one short.
        Leftovers.PutOff();
        // Without the put-off 4.5 seconds would do, as 3.5 do after a press; the 2 seconds put off
        // come on top.
        host.StepSeconds(4.5f);
        Assert.False(Leftovers.SweepIfDueAndQuiet());

        host.StepSeconds(1);
        Assert.True(Leftovers.SweepIfDueAndQuiet());
        GC.KeepAlive(grown);
    }

    [Fact]
    public void A_heap_grown_far_past_the_last_sweep_is_swept_even_while_the_player_presses_on()
    {
        var grown = DueSweep();
        host.Hold(Key.Space);
        host.Step();
        Assert.False(Leftovers.SweepIfDueAndQuiet());

        // Brings the growth to 96 MB since the last sweep, with the key still down. CheckGrowth is
        // not called again, so SweepIfDueAndQuiet has to see the growth itself.
        var farther = new byte[64 << 20];
        Assert.True(Leftovers.SweepIfDueAndQuiet());
        GC.KeepAlive(grown);
        GC.KeepAlive(farther);
    }

    /// <summary>Sweeps, then grows the heap by more than a sweep lets it, with an array that the caller keeps alive.</summary>
    private static byte[] DueSweep()
    {
        // Sweeping first sets the mark from which growth is measured, so what earlier tests left
        // on the heap does not count.
        Leftovers.Sweep();
        var grown = new byte[32 << 20];
        Leftovers.CheckGrowth();
        Assert.True(Leftovers.IsDue);
        return grown;
    }

    private void Use(Hand hand, bool down)
    {
        switch (hand)
        {
            case Hand.Mouse when down: host.Hold(MouseButton.Left); break;
            case Hand.Mouse: host.Release(MouseButton.Left); break;
            case Hand.Key when down: host.Hold(Key.Space); break;
            case Hand.Key: host.Release(Key.Space); break;
            case Hand.Finger when down: host.Touch(Vector2.Zero); break;
            case Hand.Finger: host.Lift(Vector2.Zero); break;
            case Hand.PadButton: Set(PadControl.South); break;
            case Hand.Trigger: Set(PadControl.RightTrigger); break;
            case Hand.Stick: Set(PadControl.LeftStickUp); break;
            // A turn of the wheel is over at once, so there is nothing to let go of afterwards.
            case Hand.Wheel when down: host.TurnWheel(1); break;
            case Hand.Wheel: break;
        }

        void Set(PadControl control)
        {
            if (down) host.Hold(control);
            else host.Release(control);
        }
    }
}
