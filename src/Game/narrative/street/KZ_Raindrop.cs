namespace Slackwater.Game;

/// <summary>One falling drop, which goes back up when it has landed.</summary>
public sealed class KZ_Raindrop : Component
{
    public const float Ground = 1.4f;

    private const float FallPerFrame = 0.2f;

    public required KZ_RainManager rainManager;
    public required Sprite sprite;

    protected override void Update()
    {
        Node.Y -= FallPerFrame;
        if (Node.Y < Ground) rainManager.MoveWaterToRandomPosition(sprite);
    }
}
