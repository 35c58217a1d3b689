namespace Slackwater.Game;

/// <summary>A command that does one thing and continues at once.</summary>
public abstract class InstantCommand : Command
{
    protected static KZ_GameManager? Game => KZ_GameManager.Instance;

    public sealed override void OnEnter()
    {
        Apply();
        Continue();
    }

    protected abstract void Apply();
}
