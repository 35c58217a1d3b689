namespace Slackwater.Desktop;

/// <summary>Holds the game to 60 frames a second on any display, since some of its motions are counted in frames.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;
    private const ulong Period = Second / 60;

    private ulong due;
    private ulong previous;

    /// <summary>Waits until the next frame is due and returns the seconds since the last one began.</summary>
    public float WaitForFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < due) SDL_DelayNS(due - now);
        // A late frame is not made up for by hurrying the next ones.
        due = Math.Max(due, now) + Period;
        now = SDL_GetTicksNS();
        var elapsed = previous == 0 ? Period : now - previous;
        previous = now;
        return (float)elapsed / Second;
    }
}
