namespace Slackwater.Engine;

/// <summary>
/// A value that changes over time. It reads its starting value when it begins to move, eases out by default,
/// and is dropped without its callback when its target is destroyed. See <see cref="Tweens"/> for the usual ones.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private static readonly List<Tween> Running = [];

    private readonly IMortal target;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private Repeat repeat;
    private int rounds = 1;
    private bool isUnscaled;
    private double elapsed;

    /// <summary>Starts a tween; <paramref name="begin"/> runs when it first moves and gives what applies its progress.</summary>
    public Tween(IMortal target, float duration, Func<Action<float>> begin)
    {
        (this.target, this.duration, this.begin) = (target, duration, begin);
        Running.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Kills every tween of a target.</summary>
    public static void KillAll(IMortal target, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i].target == target) Running[i].Kill(complete);
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Follows real time, so that it runs while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        isUnscaled = unscaled;
        return this;
    }

    public Tween Looped(int times = Forever, Repeat how = Repeat.FromStart)
    {
        (rounds, repeat) = (times, how);
        return this;
    }

    /// <summary>Adds what runs when the tween completes.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops the tween where it is or, to complete it, jumps to its end and runs its callback.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsRunning) return;
        IsRunning = false;
        if (!complete || !target.IsAlive) return;
        Show(repeat == Repeat.BackAndForth && rounds % 2 == 0 ? 0 : 1);
        completed?.Invoke();
    }

    internal static void AdvanceAll()
    {
        Running.RemoveAll(static tween => !tween.IsRunning);
        for (int i = 0, count = Running.Count; i < count; i++) Runtime.Guard(Running[i], static tween => tween.Advance());
    }

    internal static void Reset()
    {
        Running.ForEach(tween => tween.Kill());
        Running.Clear();
    }

    private void Advance()
    {
        if (!target.IsAlive) Kill();
        if (!IsRunning) return;
        elapsed += isUnscaled ? Clock.RealDelta : Clock.Delta;
        if (elapsed < 0) return;
        if (duration <= 0 || (rounds != Forever && elapsed >= duration * rounds - 1e-5))
        {
            Kill(complete: true);
            return;
        }
        var round = (int)(elapsed / duration);
        var progress = (float)(elapsed / duration - round);
        Show(repeat == Repeat.BackAndForth && round % 2 == 1 ? 1 - progress : progress);
    }

    private void Show(float progress) => (apply ??= begin())(ease.Apply(progress));
}
