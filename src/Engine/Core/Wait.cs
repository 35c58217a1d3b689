namespace Slackwater.Engine;

/// <summary>What a routine yields. A tween or another routine may be yielded as it is.</summary>
public readonly struct Wait
{
    private Wait(Kinds kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    internal enum Kinds { NextFrame, EndOfFrame, Seconds, RealSeconds, Condition, Tween, Routine, Steps }

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>Goes on at once if the condition holds, and otherwise tests it every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    /// <summary>
    /// Goes on once the pictures that a hidden subtree will show have been rasterised on other threads, at the sizes it
    /// shows them: a phone app's tab shows the brewing shelf's icons far smaller than the shelf does.
    /// </summary>
    public static Wait ForPicturesOf(Node root)
    {
        var work = Renderer.Prepare(root, refit: true);
        return Until(() => work.IsCompleted);
    }

    /// <summary>Runs further steps as part of this routine: stopping it stops them too.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kinds.Steps, subject: steps);

    public static implicit operator Wait(Tween tween) => new(Kinds.Tween, subject: tween);

    public static implicit operator Wait(Routine routine) => new(Kinds.Routine, subject: routine);
}
