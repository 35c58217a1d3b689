namespace Slackwater.Engine.Tests;

public sealed class LeftoversTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_due_sweep_waits_until_nothing_has_been_pressed_or_held_for_a_while()
    {
        Leftovers.Sweep();
        var grown = new byte[32 << 20];
        Leftovers.CheckGrowth();
        Assert.True(Leftovers.IsDue);

        host.Hold(MouseButton.Left);
        host.StepSeconds(5);
        Leftovers.SweepIfDueAndQuiet();
        Assert.True(Leftovers.IsDue);

        host.Release(MouseButton.Left);
        host.Hold(Key.Space);
        host.Release(Key.Space);
        host.StepSeconds(2);
        Leftovers.SweepIfDueAndQuiet();
        Assert.True(Leftovers.IsDue);

        host.StepSeconds(1.5f);
        Leftovers.SweepIfDueAndQuiet();
        Assert.False(Leftovers.IsDue);
        GC.KeepAlive(grown);
    }
}
