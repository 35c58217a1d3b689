namespace Slackwater.Engine;

/// <summary>Something that the player can do, whichever of its bindings does it.</summary>
public sealed class InputAction
{
    private ButtonState state;

    internal InputAction(string name, Binding[] bindings)
    {
        (Name, Bindings) = (name, [.. bindings]);
        // A key that is down already is not a press of a new action.
        Update();
        state.BeginFrame();
    }

    public string Name { get; }
    public List<Binding> Bindings { get; }

    /// <summary>The action is held while its value is above this.</summary>
    public float Threshold { get; set; }

    /// <summary>The strongest binding's reading, from 0 to 1.</summary>
    public float Value { get; private set; }

    public bool IsHeld => state.IsHeld;
    public bool WasPressed => state.WasPressed;
    public bool WasReleased => state.WasReleased;

    /// <summary>True at intervals while the action stays held; not in the frame of the press itself.</summary>
    public bool WasRepeated => state.WasRepeated;

    internal void Update()
    {
        Value = 0;
        foreach (var binding in Bindings) Value = Math.Max(Value, binding.Value);
        state.BeginFrame();
        state.TrySet(Value > Threshold);
    }

    internal void Clear() => (state, Value) = (default, 0);
}
