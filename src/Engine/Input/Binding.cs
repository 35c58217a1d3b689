namespace Slackwater.Engine;

/// <summary>A key, or a control of the active pad, that drives an action. Either converts to one.</summary>
public readonly record struct Binding(Key? Key, PadControl? Control)
{
    public string Name => Key?.ToString() ?? $"{Control}";

    public string DeviceName => Key is null ? Input.ActivePad?.Name ?? "Controller" : "Keyboard";

    internal float Value => this switch
    {
        { Key: Engine.Key.Space or (>= Engine.Key.A and <= Engine.Key.Z) } when Input.WantsText => 0,
        { Key: { } key } => Input.IsHeld(key) ? 1 : 0,
        { Control: { } control } => Input.ActivePad?[control] ?? 0,
        _ => 0,
    };

    public static implicit operator Binding(Key key) => new(key, null);

    public static implicit operator Binding(PadControl control) => new(null, control);
}
