namespace Slackwater.Game;

/// <summary>Shows its node's plain backdrop whenever the painted background is hidden.</summary>
public sealed class InGameBackgroundCheck : Component
{
    public required Node InGameBackground;

    private Visual panel_image = null!;

    protected override void OnStart() => panel_image = Node.Get<Visual>()!;

    protected override void LateUpdate() => panel_image.Enabled = !InGameBackground.Visible;
}
