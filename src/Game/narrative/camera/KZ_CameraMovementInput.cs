namespace Slackwater.Game;

/// <summary>
/// Lets the player lean a little to look around, with the right stick or by dragging with the right mouse button.
/// </summary>
public sealed class KZ_CameraMovementInput : Component
{
    private const float ReturnTime = 0.9f;

    public required Node camGameObject;
    public required Camera mainCamera;
    public float mouseSmoothCameraSpeed = 0.125f;
    public float joystickSmoothCameraSpeed = 0.06f;
    public float defaultMinY = -0.25f;
    public float defaultMaxY = -0.04f;
    public Vector2 offsetMultiplier = Vector2.One;
    public Vector2 defaultPos;
    public float refrenceCameraSize = 2;

    private Vector2 lastPosMouse;

    // The closer the zoom, the more room there is above and below.
    private float calculatedMinY => defaultMinY * (1 + refrenceCameraSize - mainCamera.Size);
    private float calculatedMaxY => defaultMaxY * (1 + refrenceCameraSize - mainCamera.Size);

    protected override void Update()
    {
        if (Controls.UsingPad)
        {
            Lean(Controls.Pad.RSStick.Value, Vector2.Zero, joystickSmoothCameraSpeed);
            return;
        }
        if (Input.WasPressed(MouseButton.Right))
        {
            Tween.KillAll(camGameObject);
            lastPosMouse = Input.Pointer.Position;
        }
        if (Input.IsHeld(MouseButton.Right))
            Lean((Input.Pointer.Position - lastPosMouse) / Screen.Size, defaultPos, mouseSmoothCameraSpeed);
        if (Input.WasReleased(MouseButton.Right)) camGameObject.MoveTo(defaultPos, ReturnTime);
    }

    private void Lean(Vector2 push, Vector2 rest, float speed)
    {
        var (target, height) = (push * offsetMultiplier, mainCamera.Node.Y);
        target.Y = Math.Min(Math.Max(target.Y + height, calculatedMinY), calculatedMaxY) - height;
        if (push == Vector2.Zero) target = rest;
        camGameObject.Position = Vector2.Lerp(camGameObject.Position, target, Math.Clamp(speed, 0, 1));
    }
}
