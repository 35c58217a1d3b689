/*
 * Tests the order in which the runtime calls components, scene loads, routines and tweens. Probes
 * and callbacks write to one shared list, and comparing the whole list checks order and absence
 * along with presence. Nothing moves between calls to the host's Step methods, so whatever is in
 * the list before a step happened at once.
 */
namespace Slackwater.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_scene_wakes_whole_parents_first_and_a_hidden_node_sleeps_until_shown()
    {
        Scenes.Register("Cafe", scene =>
        {
            var parent = scene.Child("Parent").Add(new Probe(calls)).Node;
            parent.Child("Child").Add(new Probe(calls));
            parent.Child("Hidden").Hidden().Add(new Probe(calls));
        });
        Scenes.Load("Cafe");
        host.Step(2);
        // Two frames bring one update each, as one frame passes before the first. The hidden probe
        // adds nothing, not even a wake.
        Assert.Equal(["wake Parent", "wake Child", "start Parent", "start Child", "update Parent", "update Child"], calls);

        calls.Clear();
        Scenes.Current.Find("Hidden")!.Visible = true;
        // Waking happens inside the setter, with no frame run; the start does not come with it.
        Assert.Equal(["wake Hidden"], calls);
    }

    [Fact]
    public void A_background_load_holds_until_let_in_and_spares_what_is_kept()
    {
        // The doomed probe writes to a list of its own, so that its calls do not disturb the check
        // for silence below.
        var (kept, doomed) = (Scenes.Current.Child("Kept"), Scenes.Current.Child("Doomed").Add(new Probe([])));
        Scenes.KeepAcrossLoads(kept);
        Scenes.Register("Next", scene => scene.Child("New").Add(new Probe(calls)));

        var load = Scenes.LoadInBackground("Next");
        host.Step(10);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        // The scene is ready after ten frames, yet its probe has not woken: that waits for LetIn
        // and a frame.
        Assert.Empty(calls);

        load.LetIn();
        host.Step();
        Assert.True(load.IsDone && kept.IsShown);
        // The variable still refers to the probe; OrNull is what turns a destroyed one into null.
        Assert.Null(doomed.OrNull());
    }

    [Fact]
    public void A_routine_runs_at_once_follows_its_own_clock_and_ends_with_its_node()
    {
        var probe = Scenes.Current.Child("Node").Add(new Probe([]));
        Clock.Scale = 0;
        probe.Run(Steps());
        // No frame has run, so the routine went as far as its first wait inside Run.
        Assert.Equal(["begun"], calls);

        host.StepSeconds(5);
        // At scale 0 the wait in real seconds ends and the one in game seconds does not, even
        // after five seconds.
        Assert.Equal(["begun", "real"], calls);

        Clock.Scale = 1;
        host.Step(60);
        Assert.Equal(["begun", "real", "game"], calls);

        // Hiding the node for a moment is enough to end its routine, and showing it again does not
        // take it up.
        probe.Node.Hidden().Visible = true;
        host.StepSeconds(5);
        Assert.DoesNotContain("too late", calls);

        IEnumerable<Wait> Steps()
        {
            calls.Add("begun");
            yield return Wait.RealSeconds(1);
            calls.Add("real");
            yield return Wait.Seconds(1);
            calls.Add("game");
            yield return Wait.Seconds(1);
            calls.Add("too late");
        }
    }

    [Fact]
    public void A_tween_ends_exactly_unless_it_is_killed_or_its_target_is_gone()
    {
        var nodes = ((string[])["whole", "completed", "killed", "gone"]).Select(Scenes.Current.Child).ToArray();
        var tweens = nodes.Select(node => node.MoveXTo(10, 1).Eased(Ease.InOutBack).Then(() => calls.Add(node.Name))).ToArray();
        // Half of the one second, where this symmetrical ease stands at 5.
        host.Step(30);
        tweens[1].Kill(complete: true);
        tweens[2].Kill();
        nodes[3].Destroy();
        host.Step(30);

        Assert.Equal(["completed", "whole"], calls);
        // The completed tween jumped to 10 and ran its callback at half time, hence before the
        // whole one. The killed one stays at 5 without a callback.
        Assert.Equal([10, 10, 5], nodes[..3].Select(node => MathF.Round(node.X, 3)));
    }

    [Fact]
    public void A_tween_to_the_value_it_starts_from_holds_it_exactly_all_the_way()
    {
        var panel = Scenes.Current.Child("Panel");
        panel.Scale = new(0.94f);
        panel.Opacity = 0.7f;
        panel.ScaleTo(0.94f, 0.6f).Eased(Ease.InOutBack);
        panel.FadeTo(0.7f, 0.6f).Eased(Ease.InOutBack);
        // The tweens last 36 frames, so the last few checks come after their end. The comparison
        // is exact, and a blend that rounds, such as a(1 - t) + bt, could fail it.
        for (var frame = 0; frame < 40; frame++)
        {
            host.Step();
            Assert.Equal((new Vector2(0.94f), 0.7f), (panel.Scale, panel.Opacity));
        }
    }

    [Fact]
    public void A_callback_that_throws_is_reported_and_the_frame_goes_on()
    {
        // A tween of no length ends in the next frame, so its callback throws there.
        Scenes.Current.Child("Faulty").MoveXTo(1, 0).Then(() => throw new FormatException("spilt"));
        var sound = Scenes.Current.Child("Sound");
        sound.MoveXTo(1, 0);

        // The host reports the fault from Step as an exception of its own that carries the
        // message. The second tween, made after the faulty one, has still ended in that same
        // frame.
        Assert.Contains("spilt", Assert.Throws<InvalidOperationException>(() => host.Step()).Message);
        Assert.Equal(1, sound.X);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnWake() => calls.Add($"wake {Node.Name}");

        protected override void OnStart() => calls.Add($"start {Node.Name}");

        protected override void Update() => calls.Add($"update {Node.Name}");
    }
}
