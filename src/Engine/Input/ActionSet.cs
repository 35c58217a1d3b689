/*
 * Keeps the live sets in a static list, which Input.BeginFrame walks through UpdateAll once the
 * frame's events are in. Each set updates its actions, then offers its listener, if it has one,
 * the key or control in use. A rejected offer leaves the set listening; an accepted one joins the
 * listener's bindings and ends the listening.
 */
namespace Slackwater.Engine;

/// <summary>A group of actions, kept up to date every frame from its creation until it is disposed.</summary>
public abstract class ActionSet : IDisposable
{
    /// <summary>
    /// Compared with the value after the dead zones: a trigger must read over 0.5 raw, as (0.5 -
    /// 0.1) / 0.8 = 0.5, and a stick over 0.55.
    /// </summary>
    private const float DeliberatePush = 0.5f;

    private static readonly List<ActionSet> Live = [];

    private readonly List<InputAction> actions = [];

    protected ActionSet() => Live.Add(this);

    public RebindingOptions Rebinding { get; set; } = new();

    /// <summary>The action that takes the next key or control as a new binding; null while the set is not listening.</summary>
    public InputAction? Listener { get; set; }

    public void Dispose()
    {
        Live.Remove(this);
        actions.ForEach(action => action.Clear());
    }

    internal static void UpdateAll()
    {
        for (var i = 0; i < Live.Count; i++) Live[i].Update();
    }

    internal static void DisposeAll()
    {
        while (Live.Count > 0) Live[^1].Dispose();
    }

    protected InputAction Add(string name, params Binding[] bindings)
    {
        actions.Add(new(name, bindings));
        return actions[^1];
    }

    private void Update()
    {
        foreach (var action in actions) action.Update();
        if (Listener is not { } listener) return;
        if (Input.PressedKey is { } key) Offer(listener, key);
        else if (Input.ActivePad?.FirstControlOver(DeliberatePush) is { } control) Offer(listener, control);
    }

    private void Offer(InputAction action, Binding binding)
    {
        if (ReasonToReject(action, binding) is { } reason)
        {
            Rebinding.Rejected?.Invoke(reason);
            return;
        }
        // Cleared before Added is raised, so that the callback can set the next listener.
        Listener = null;
        if (Rebinding.TakesFromOtherActions)
            foreach (var other in actions) other.Bindings.Remove(binding);
        // The oldest binding makes room: with MostBindings at 2, A and B plus C leave B and C.
        if (action.Bindings.Count >= Rebinding.MostBindings) action.Bindings.RemoveAt(0);
        action.Bindings.Add(binding);
        Rebinding.Added?.Invoke(binding);
    }

    private BindingRejection? ReasonToReject(InputAction action, Binding binding)
    {
        var isFromUnknownPad = binding.Control is not null && Input.ActiveStyle == DeviceStyle.Unknown;
        if (isFromUnknownPad && !Rebinding.IncludeUnknownPads) return BindingRejection.UnknownPad;
        // Without a filter this compares null with false, which do not match, so the binding
        // passes.
        if (Rebinding.Accepts?.Invoke(binding) == false) return BindingRejection.Filtered;
        return action.Bindings.Contains(binding) ? BindingRejection.AlreadyBound : null;
    }
}
