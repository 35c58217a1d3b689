namespace Slackwater.Engine;

/// <summary>What an action set does with a key or control that is offered as a new binding.</summary>
public sealed record RebindingOptions
{
    public bool IncludeUnknownPads { get; init; }

    /// <summary>An action that has this many bindings gives up its oldest for a new one.</summary>
    public int MostBindings { get; init; } = int.MaxValue;

    /// <summary>Whether the set's other actions lose the new binding.</summary>
    public bool TakesFromOtherActions { get; init; }

    public Func<Binding, bool>? Accepts { get; init; }
    public Action<Binding>? Added { get; init; }
    public Action<BindingRejection>? Rejected { get; init; }
}
