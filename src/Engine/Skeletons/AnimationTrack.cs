namespace Slackwater.Engine;

/// <summary>One track of a skeleton: what plays, what waits, and the cross-fade from what played before.</summary>
internal sealed class AnimationTrack(Pose rest)
{
    private const float FadeSeconds = 0.3f;

    private readonly Queue<Playback> waiting = [];
    private readonly Pose leavingPose = rest.Clone();
    private readonly Pose shownPose = rest.Clone();
    private Playback? leaving;
    private bool hasBeenShown;
    private float fadeLeft;

    public Playback? Current { get; private set; }

    public void Play(Playback playback)
    {
        waiting.Clear();
        Begin(playback);
    }

    public void Queue(Playback playback)
    {
        if (Current is null) Begin(playback);
        else waiting.Enqueue(playback);
    }

    public void Clear()
    {
        waiting.Clear();
        (Current, leaving, fadeLeft, hasBeenShown) = (null, null, 0, false);
    }

    public void Advance(float seconds)
    {
        if (Current is null) return;
        var mayLeave = Current.Loops || Current.Time > Current.Animation.Duration;
        if (mayLeave && waiting.TryPeek(out var next) && Current.Time >= next.Delay) Begin(waiting.Dequeue());
        Current.Time += seconds;
        leaving?.Time += seconds;
        fadeLeft -= seconds;
    }

    /// <summary>Lays the track over the pose that the lower tracks made.</summary>
    public void Apply(Pose pose)
    {
        if (Current is null) return;
        if (fadeLeft > 0 && leaving is not null)
        {
            leavingPose.CopyFrom(pose);
            leaving.Apply(leavingPose, rest);
        }
        Current.Apply(pose, rest);
        if (fadeLeft > 0) pose.FadeFrom(leavingPose, Curve.Shape(KeyEase.Smooth, 1 - fadeLeft / FadeSeconds));
        shownPose.CopyFrom(pose);
        hasBeenShown = true;
    }

    // A fade that is cut short goes on from the pose it had reached, so that quick changes never make the figure jump.
    private void Begin(Playback playback)
    {
        leaving = fadeLeft > 0 ? null : Current;
        leavingPose.CopyFrom(shownPose);
        fadeLeft = hasBeenShown ? FadeSeconds : 0;
        Current = playback;
    }
}
