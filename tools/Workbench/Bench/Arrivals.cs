namespace Slackwater.Workbench;

/// <summary>
/// Reaches the busy screens as a player does, through the host's input, and times every frame from the press until
/// the screen has settled. Frames drawn wholly under an opaque cover are counted apart: only the load bounds them.
/// </summary>
/// <param name="runFrame">Runs one frame and gives the milliseconds that it took.</param>
public sealed partial class Arrivals(Func<double> runFrame)
{
    public const double HitchMs = 33;

    /// <summary>A screen that is in place is timed a little longer, while its late pictures come in and its fades end.</summary>
    private const float SettlingSeconds = 0.5f;

    private const float Patience = 30;

    public List<ArrivalCost> Costs { get; } = [];

    /// <summary>The longest frame of any arrival that a player could see.</summary>
    public double Hitch => Costs.Max(cost => cost.Longest);

    public void Tell(TextWriter errors)
    {
        errors.WriteLine($"{"arrival",-20} longest  over {HitchMs} ms   under the cover: longest  frames");
        foreach (var cost in Costs)
            errors.WriteLine(FormattableString.Invariant(
                $"{cost.Arrival,-20} {cost.Longest,7:F1} {cost.Hitches,5} of {cost.Frames,-4} {cost.LongestCovered,20:F1} {cost.CoveredFrames,7}"));
    }

    /// <summary>Whether the screen is hidden behind a scene's cover, or the night's own before its first picture.</summary>
    private static bool IsCovered =>
        KZ_ChangeScreen.Instance?.transitionController.Node is { IsShown: true, Opacity: >= 1 }
        || KZ_GameManager.Instance?.blackScreenImage is { IsShown: true, Opacity: >= 1 };

    /// <summary>Presses, then times the frames until the press has been felt and the screen is in place and has settled.</summary>
    private void Arrive(string arrival, Action press, Func<bool> isInPlace)
    {
        press();
        List<double> open = [], covered = [];
        var deadline = Clock.RealTime + Patience;
        for (var settledAt = double.MaxValue; Clock.RealTime < settledAt;)
        {
            if (Clock.RealTime > deadline) throw Stuck($"{arrival} does not come");
            var wasCovered = IsCovered;
            var milliseconds = runFrame();
            (wasCovered && IsCovered ? covered : open).Add(milliseconds);
            if (settledAt == double.MaxValue && InputQueue.IsEmpty && isInPlace()) settledAt = Clock.RealTime + SettlingSeconds;
        }
        Costs.Add(new(arrival, open.DefaultIfEmpty().Max(), open.Count(frame => frame > HitchMs), open.Count,
            covered.DefaultIfEmpty().Max(), covered.Count));
    }

    private void Click(string path) => Click(Find(path));

    private void Click(Node target)
    {
        if (!TestGame.IsInReach(target)) throw Stuck($"The pointer finds '{Pointing.HitTest(TestGame.ScreenPointOf(target))}' where '{target}' should be");
        ClickAt(TestGame.ScreenPointOf(target));
    }

    /// <summary>Moves the mouse there a frame ahead, as a hand does, then leaves the press and the release for the frames to come.</summary>
    private void ClickAt(Vector2 point)
    {
        InputQueue.MoveMouse(point);
        RunUntil(() => InputQueue.IsEmpty, "the pointer");
        InputQueue.SetMouseButton(MouseButton.Left, held: true);
        InputQueue.SetMouseButton(MouseButton.Left, held: false);
    }

    private void RunUntil(Func<bool> condition, string awaited)
    {
        var deadline = Clock.RealTime + Patience;
        do
        {
            if (Clock.RealTime > deadline) throw Stuck($"Waited {Patience} s for {awaited}");
            runFrame();
        }
        while (!condition());
    }

    private void Wait(float seconds)
    {
        var end = Clock.RealTime + seconds;
        RunUntil(() => Clock.RealTime >= end, $"{seconds} s to pass");
    }

    private Node Find(string path)
    {
        RunUntil(() => TestGame.ShownAt(path) is { } node && TestGame.IsInReach(node), $"'{path}' to be in reach");
        return TestGame.ShownAt(path)!;
    }

    private static StuckException Stuck(string what) =>
        new($"{what} (frame {Clock.Frame}, scene {Scenes.Current.Name}, state {Controls.State}).");
}
