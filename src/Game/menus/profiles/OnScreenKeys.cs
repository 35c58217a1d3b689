namespace Slackwater.Game;

/// <summary>A keyboard for pads and fingers. Each key's node is named by what it types, which the shift key changes.</summary>
public sealed class OnScreenKeys : Component
{
    public required List<Button> characterKeys;
    public required Button shiftKey, spaceKey, backspaceKey;

    public event Action<string>? Typed;

    public bool Capitals
    {
        get;
        set
        {
            field = value;
            foreach (var key in characterKeys.Select(key => key.Node))
                key.GetBelow<Label>()!.Text = key.Name = value ? key.Name.ToUpperInvariant() : key.Name.ToLowerInvariant();
        }
    }

    protected override void OnWake()
    {
        foreach (var key in characterKeys) key.Bind(() => Typed?.Invoke(key.Node.Name));
        spaceKey.Bind(() => Typed?.Invoke(" "));
        shiftKey.Bind(() => Capitals = !Capitals);
    }
}
