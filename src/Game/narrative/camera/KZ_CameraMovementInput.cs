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

    private KZ_ControllerInputManager? controllerManager;
    private Vector2 lastPosMouse;
    private bool firstInput = true;
    private float lastCameraSize;
    private float calculatedMinY, calculatedMaxY;

    /// <summary>In screen points: a drag across the whole screen leans by the whole of the offset multiplier.</summary>
    private Vector2 screenRsolution;

    protected override void OnStart()
    {
        controllerManager = KZ_ControllerInputManager.Instance;
        screenRsolution = Screen.Size;
    }

    protected override void Update()
    {
        FollowZoom();
        if (controllerManager?.currentTypeController == KZ_ControllerInputManager.ControllerType.JOYSTICK)
        {
            Lean(Controls.Pad.RSStick.Value, Vector2.Zero, joystickSmoothCameraSpeed);
            return;
        }
        if (Input.WasPressed(MouseButton.Right) && firstInput)
        {
            Tween.KillAll(camGameObject);
            (lastPosMouse, firstInput) = (Input.Pointer.Position, false);
        }
        if (Input.IsHeld(MouseButton.Right))
            Lean((Input.Pointer.Position - lastPosMouse) / screenRsolution, defaultPos, mouseSmoothCameraSpeed);
        if (Input.WasReleased(MouseButton.Right))
        {
            camGameObject.MoveTo(defaultPos, ReturnTime);
            firstInput = true;
        }
    }

    /// <summary>The closer the zoom, the more room there is above and below.</summary>
    private void FollowZoom()
    {
        var size = mainCamera.Size;
        if (size == lastCameraSize) return;
        calculatedMinY = defaultMinY * (1 + refrenceCameraSize - size);
        calculatedMaxY = defaultMaxY * (1 + refrenceCameraSize - size);
        lastCameraSize = size;
    }

    private void Lean(Vector2 push, Vector2 rest, float speed)
    {
        var (target, height) = (push * offsetMultiplier, mainCamera.Node.Y);
        target.Y = Math.Min(Math.Max(target.Y + height, calculatedMinY), calculatedMaxY) - height;
        if (push == Vector2.Zero) target = rest;
        camGameObject.Position = Vector2.Lerp(camGameObject.Position, target, Math.Clamp(speed, 0, 1));
    }
}
