namespace Slackwater.Workbench;

/// <summary>
/// Draws the frame at the window's size once each screen has settled, and every so often while one stays, as a window
/// would: the headless host draws nothing by itself, and a fault in drawing must fail a run as any other fault does.
/// </summary>
public sealed class Onlooker
{
    /// <summary>In frames: long enough for a screen to have faded in, short enough to catch one that passes quickly.</summary>
    private const int Settling = 20;

    /// <summary>In frames, between two looks at a screen that stays.</summary>
    private const int Interval = 7200;

    private readonly HeadlessHost host;
    private readonly HashSet<(string Scene, InputState State)> seen;
    private (string Scene, InputState State) screen;
    private int framesOnScreen, framesSinceLook;

    private Onlooker(HeadlessHost host, HashSet<(string Scene, InputState State)> seen) => (this.host, this.seen) = (host, seen);

    public int Looks { get; private set; }

    /// <summary>Screens in <paramref name="seen"/> are drawn only every so often; those that arrive are added.</summary>
    public static Onlooker Watch(HeadlessHost host, HashSet<(string Scene, InputState State)> seen)
    {
        var onlooker = new Onlooker(host, seen);
        host.FrameEnded += onlooker.AfterFrame;
        return onlooker;
    }

    private void AfterFrame()
    {
        // Behind the cover of a scene change, the screen has not yet arrived.
        var now = (Scenes.Current.Name, Controls.State);
        (framesOnScreen, screen) = now == screen && !TestGame.IsChangingScene ? (framesOnScreen + 1, screen) : (0, now);
        var isNew = framesOnScreen == Settling && seen.Add(screen);
        if (!isNew && ++framesSinceLook < Interval) return;
        framesSinceLook = 0;
        Looks++;
        host.Screenshot().Dispose();
    }
}
