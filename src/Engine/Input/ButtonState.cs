namespace Slackwater.Engine;

/// <summary>Something that is held or not, with its edges and its auto-repeat.</summary>
internal struct ButtonState
{
    private const double FirstRepeatDelay = 0.45;
    private const double RepeatInterval = 0.1;

    private double nextRepeat;

    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }
    public bool WasRepeated { get; private set; }

    public readonly bool HasChanged => WasPressed || WasReleased;

    public void BeginFrame()
    {
        WasPressed = WasReleased = false;
        WasRepeated = IsHeld && Clock.RealTime >= nextRepeat;
        if (WasRepeated) nextRepeat = Clock.RealTime + RepeatInterval;
    }

    /// <summary>Refuses a second change in one frame, which would hide the first.</summary>
    public bool TrySet(bool held)
    {
        if (held == IsHeld) return true;
        if (HasChanged) return false;
        (IsHeld, WasPressed, WasReleased, WasRepeated) = (held, held, !held, false);
        nextRepeat = Clock.RealTime + FirstRepeatDelay;
        return true;
    }
}
