namespace Slackwater.Engine;

/// <summary>One playing of an animation on a track.</summary>
public sealed class Playback
{
    internal Playback(RigAnimation animation, bool loops, float delay) =>
        (Animation, Loops, Delay) = (animation, loops, delay);

    public RigAnimation Animation { get; }
    public bool Loops { get; }

    /// <summary>Seconds since it started. They run on after the end, since the figure goes on breathing.</summary>
    public double Time { get; internal set; }

    /// <summary>The least time that the animation before it in the queue gets.</summary>
    internal float Delay { get; }

    /// <summary>Whether the animation reached its end after an earlier time: once, or on every round of a loop.</summary>
    internal bool HasCompletedSince(double earlier)
    {
        var duration = Animation.Duration;
        if (Loops && duration > 0) return Math.Floor(Time / duration) > Math.Floor(earlier / duration);
        return earlier <= duration && Time > duration;
    }

    internal void Apply(Pose pose, Pose rest) => Animation.Apply(pose, rest, Time, Loops);
}
