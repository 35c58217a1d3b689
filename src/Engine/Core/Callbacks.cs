/*
 * Keeps the lists that decide which components are called in a frame, and in what order.
 * Activation enrols a component in the start queue, in each pass whose method its type overrides,
 * and among the layouts. Leaving is lazy: deactivation removes nothing, so each walk first drops
 * the members that are no longer active.
 */
using System.Reflection;

namespace Slackwater.Engine;

/// <summary>The lists of active components that take each per-frame callback, in order of activation.</summary>
internal static class Callbacks
{
    public static readonly Pass Update = new(nameof(Component.Update), static component => component.Update());
    public static readonly Pass LateUpdate = new(nameof(Component.LateUpdate), static component => component.LateUpdate());
    public static readonly Pass RawInput = new(nameof(Component.OnRawInput), static component => component.OnRawInput());

    /// <summary>
    /// Must stay below the three passes: static fields are initialised in textual order, so an
    /// earlier array would hold nulls.
    /// </summary>
    private static readonly Pass[] Passes = [Update, LateUpdate, RawInput];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly List<(int Depth, Component Layout)> Layouts = [];

    public static void Enrol(Component component)
    {
        if (!component.HasStarted) Unstarted.Enqueue(component);
        foreach (var pass in Passes) pass.Offer(component);
        if (component is not ILayout || Layouts.Exists(entry => entry.Layout == component)) return;
        var depth = component.Node.Depth;
        // Keeps deeper layouts first and equals in order of arrival: with depths 3 and 1 present,
        // a 2 goes in at index 1.
        Layouts.Insert(Layouts.FindLastIndex(entry => entry.Depth >= depth) + 1, (depth, component));
    }

    public static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component))
            if (component is { IsActive: true, HasStarted: false }) Runtime.Guard(component, static self => self.Start());
    }

    public static void Arrange()
    {
        Layouts.RemoveAll(static entry => !entry.Layout.IsActive);
        for (var i = 0; i < Layouts.Count; i++) Runtime.Guard((ILayout)Layouts[i].Layout, static layout => layout.Arrange());
    }

    public static void Reset()
    {
        Unstarted.Clear();
        Layouts.Clear();
        foreach (var pass in Passes) pass.Clear();
    }

    internal sealed class Pass(string method, Action<Component> call)
    {
        private readonly Dictionary<Type, bool> overriders = [];
        private readonly List<Component> members = [];

        public void Offer(Component component)
        {
            var type = component.GetType();
            if (!overriders.TryGetValue(type, out var overrides))
            {
                var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                // The lookup gives the most derived version, so Component as the declaring type
                // means no override.
                overriders[type] = overrides = found?.DeclaringType != typeof(Component);
            }
            if (overrides && !members.Contains(component)) members.Add(component);
        }

        public void Run()
        {
            StartNewcomers();
            members.RemoveAll(static component => !component.IsActive);
            // Indexed because a callback may activate a component and so grow the list; one that
            // has not started is passed over until a later pass starts it.
            for (var i = 0; i < members.Count; i++)
                if (members[i] is { IsActive: true, HasStarted: true }) Runtime.Guard(members[i], call);
        }

        public void Clear() => members.Clear();
    }
}
