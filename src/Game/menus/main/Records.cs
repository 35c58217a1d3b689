namespace Slackwater.Game;

/// <summary>A camera behind the menu, and what is faded over its picture to hide a cut.</summary>
public sealed class KZ_MainMenuCameraRender : Component
{
    public required Camera cameraRender;
    public required Visual overlayImage;
}

/// <summary>One drift of a camera, along one axis.</summary>
public sealed class KZ_MainMenuCameraTween
{
    public required Node origin, goal;
    public bool horizontalMovement;
    public float ortographicSize;
    public bool flagUsed;

    /// <summary>"left", "right", "up" or "down".</summary>
    public required string movementDirection;
}
