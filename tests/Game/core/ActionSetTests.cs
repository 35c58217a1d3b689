/*
 * Checks how the keyboard and pad action sets turn input from a headless host into actions, and
 * how a key is bound anew. Input set on the host takes effect with the next Step, so tests step
 * before they read.
 */
namespace Slackwater.Game.Tests;

public sealed class ActionSetTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly KeyboardPlayerActions keys = KeyboardPlayerActions.CreateWithDefaultBindings();
    private readonly JoystickPlayerActions pad = JoystickPlayerActions.CreateWithDefaultBindings();

    public void Dispose() => host.Dispose();

    [Fact]
    public void One_key_drives_every_action_that_it_is_bound_to_until_the_set_is_disposed()
    {
        host.Hold(Key.Return);
        host.Hold(Key.E);
        host.Step();
        Assert.All([keys.Confirm, keys.Submit, keys.RBButton, pad.RBButton], action => Assert.True(action.WasPressed));
        // A set made after the step has not seen the press, although the key is still held.
        Assert.False(KeyboardPlayerActions.CreateWithDefaultBindings().Confirm.WasPressed);

        keys.Dispose();
        host.Step();
        Assert.False(keys.Confirm.IsHeld);
    }

    [Fact]
    public void A_direction_reads_its_stronger_binding()
    {
        host.SetAxis(PadAxis.LeftY, 0.4f);
        host.Hold(PadControl.DPadUp);
        host.Step();
        // The pad's button gives 1 and the stick at most 0.4, so Up reads 1; LSStick follows the
        // stick alone.
        Assert.Equal(1, pad.Up.Value);
        Assert.InRange(pad.LSStick.Y, 0.1f, 0.5f);
        Assert.False(pad.LSStick.IsHeld);
    }

    [Fact]
    public void A_new_binding_is_taken_from_other_actions_and_escape_calls_it_off()
    {
        keys.Listener = keys.Back;
        host.Press(Key.Escape);
        // Escape has ended the listening, so B must not be bound.
        host.Press(Key.B);
        keys.Listener = keys.Back;
        host.Press(Key.Tab);

        Assert.Equal([Key.Tab], keys.Back.Bindings);
        // Tab was bound here before; binding it to Back takes it away.
        Assert.Empty(keys.SmartPhoneToggle.Bindings);
        var log = host.Logged.Select(line => line.Message);
        Assert.Equal(["Binding rejected... Filtered", "Binding added... Keyboard: Tab"], log);
    }
}
