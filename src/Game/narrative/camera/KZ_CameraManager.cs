namespace Slackwater.Game;

/// <summary>
/// Frames the café: the whole counter, one seat, whoever is on stage, or the customer beside the brewing station.
/// </summary>
public partial class KZ_CameraManager : Component
{
    /// <summary>No view of the café is closer or wider, whatever a stored quick save says.</summary>
    public const float ClosestZoom = 1, WidestZoom = 3;

    private const float Depth = -10;
    private const float StartViewTime = 1;

    /// <summary>How far from the screen's left edge the customer sits while a drink is brewed.</summary>
    private const float CustomerAcross = 0.225f;

    /// <summary>From a figure's centre line to its shoulder, in world units.</summary>
    private const float HalfFigure = 0.6f;

    public required PortraitSpineController stage;

    /// <summary>The parts of the set that the camera readies to show closer in, before it first moves.</summary>
    public Node[] set = [];
    public Node? blurPanel;
    public float cameraZoomSize;
    public CameraState cameraState;
    public Vector3 cameraVectorPostion;
    public float zoomBrewingCamera = 1.7f;
    public Vector2 offsetZoomChara = new(0.25f, 0);
    public Vector2 offsetBrewingCamera = new(2, 0);
    public float superZoomOrtographicDefaultValue = 1.4f;
    public float zoomOrthographicDefautValue = 1.7f;
    public float normalOrthographicDefautValue = 2;
    public float cameraDefaultTweenTime = 1.2f;
    public float startZoomBeforeBrewing;

    /// <summary>Where the set ends on the left and on the right; the camera never looks past either.</summary>
    public (float Left, float Right) setEdges = (float.MinValue, float.MaxValue);

    private Vector2 startPos;
    private float startSize;
    private Camera gameCamera = null!;
    private Routine? moveCameraBrewModeCorutine;
    private bool setAutoCameraRunning;

    public enum Position { MiddleLeft, MiddleRight, Left, Right, OffscreenLeft, OffscreenRight, Middle, StartingPos }

    private Node Eye => gameCamera.Node;

    public void Init()
    {
        gameCamera = Camera.Main!;
        startPos = Eye.Position;
        startSize = cameraZoomSize = gameCamera.Size;
    }

    /// <summary>
    /// Measured at the view that the night opens on: how far the middle of the screen is from the customer's place beside the
    /// station.
    /// </summary>
    public void CalculateBrewOffsetCamera()
    {
        var customer = gameCamera.ScreenToWorld(new((CustomerAcross - 0.5f) * Screen.Width, 0));
        offsetBrewingCamera = new(Math.Abs(gameCamera.ScreenToWorld(Vector2.Zero).X - customer.X), 0);
    }

    public void ZoomToChara(
        Position position, bool useCustomOffset, Vector2 customOffset, float tweenTime, bool useCustomtweenTime,
        bool isSuperZoom, Action? onComplete) =>
        ZoomOnto(
            position.ToString(), useCustomOffset ? customOffset : null, useCustomtweenTime ? tweenTime : null,
            isSuperZoom, onComplete);

    public void ZoomToChara(
        string position, bool useCustomOffset, Vector2 customOffset, float tweenTime, bool useCustomtweenTime,
        Action? onComplete) =>
        ZoomOnto(
            position, useCustomOffset ? customOffset : null, useCustomtweenTime ? tweenTime : null,
            isCloseUp: false, onComplete);

    public void ZoomCamera(float size, float time, Action? onComplete)
    {
        cameraZoomSize = size;
        Resize(size, time, onComplete ?? OnComplateCameraMove);
    }

    public void StaringPosView(float tweenTime, bool useCustomValue, Action? onComplete)
    {
        var time = useCustomValue ? tweenTime : StartViewTime;
        blurPanel?.Visible = false;
        cameraState = CameraState.StartingPos;
        MoveTo(startPos, time);
        ZoomCamera(startSize, time, onComplete);
    }

    /// <summary>The camera keeps its height. The two offset flags have no effect.</summary>
    public void MoveAndZoom(
        CameraState state, Vector3 position, float size, float tweenTime, bool usingOffestZoomChara = false,
        bool useDefalutOffsetCenter = false, Action? onComplete = null)
    {
        cameraState = state;
        if (state == CameraState.StartingPos)
        {
            StaringPosView(tweenTime, useCustomValue: true, null);
            return;
        }
        MoveTo(new(position.X, Eye.Y), tweenTime);
        ZoomCamera(size, tweenTime, onComplete);
    }

    /// <summary>
    /// Moves aside for the brewing station, beside the customer, and back by as much; or, when coming back by as much would
    /// leave someone on the stage out of the picture, to the framing from before. On the way back the story goes on with the
    /// served order's block.
    /// </summary>
    public void MoveCameraBrewMode(bool isBrewMode, string? positionName, Action? onComplete)
    {
        var from = string.IsNullOrEmpty(positionName) ? Eye.X : GetCameraPosition(positionName).X;
        var target = new Vector2(from, Eye.Y) + (isBrewMode ? offsetBrewingCamera : -offsetBrewingCamera);
        if (isBrewMode)
        {
            Glide(target, cameraDefaultTweenTime);
            startZoomBeforeBrewing = gameCamera.Size;
            Resize(zoomBrewingCamera, cameraDefaultTweenTime, onComplete);
            return;
        }
        Glide(Frames(target.X, startZoomBeforeBrewing) ? target : new(cameraVectorPostion.X, cameraVectorPostion.Y),
            cameraDefaultTweenTime);
        Restart(ref moveCameraBrewModeCorutine, ReturnFromBrewing(onComplete));
    }

    public Vector2 GetCameraPosition(string positionName) => stage.GetPosition(positionName)?.WorldPosition ?? Vector2.Zero;

    protected override void LateUpdate()
    {
        if (gameCamera is null) return;
        var reach = gameCamera.Size * Screen.Width / Screen.Height;
        var (leftmost, rightmost) = (setEdges.Left + reach, setEdges.Right - reach);
        // A view wider than the set can only be centred on it.
        Eye.X = leftmost <= rightmost ? Math.Clamp(Eye.X, leftmost, rightmost) : (setEdges.Left + setEdges.Right) / 2;
    }

    /// <summary>Whether a camera here, at this size, would show the whole of everyone on the stage.</summary>
    private bool Frames(float x, float size)
    {
        var reach = size * Screen.Width / Screen.Height;
        var centre = Math.Clamp(x, setEdges.Left + reach, setEdges.Right - reach);
        return stage.charactersSpineOnStage.All(character =>
            character.VisibleAt is not { } seat || Math.Abs(seat.WorldPosition.X - centre) + HalfFigure <= reach);
    }

    private void ZoomOnto(string positionName, Vector2? customOffset, float? customTime, bool isCloseUp, Action? onComplete)
    {
        var time = customTime ?? cameraDefaultTweenTime;
        var seat = stage.GetPosition(positionName)?.X ?? startPos.X;
        var pull = (Math.Abs(seat) is > 1 and <= 3 ? 3 : 1) * (seat < 0 ? 1 : -1);
        cameraState = CameraState.Zoom;
        blurPanel?.Visible = true;
        MoveTo(new Vector2(seat, Eye.Y) + (customOffset ?? offsetZoomChara * new Vector2(pull, 1)), time);
        ZoomCamera(isCloseUp ? superZoomOrtographicDefaultValue : zoomOrthographicDefautValue, time, onComplete);
    }

    private IEnumerable<Wait> ReturnFromBrewing(Action? onComplete)
    {
        yield return SizeTween(startZoomBeforeBrewing, cameraDefaultTweenTime);
        if (!Cafe.IsEndless) KZ_GameManager.Instance?.dialogueManager.ExecuteNextBlock();
        onComplete?.Invoke();
    }

    private void MoveTo(Vector2 target, float time)
    {
        cameraVectorPostion = new(target, Depth);
        Glide(target, time);
    }

    private void Glide(Vector2 target, float time)
    {
        Tween.KillAll(Eye);
        if (time > 0) Eye.MoveTo(target, time).Eased(Ease.InOutSine);
        else Eye.Position = target;
    }

    private void Resize(float size, float time, Action? onComplete)
    {
        if (time > 0)
        {
            SizeTween(size, time).Then(onComplete);
            return;
        }
        gameCamera.Size = size;
        onComplete?.Invoke();
    }

    private Tween SizeTween(float size, float time) =>
        gameCamera.Change(() => gameCamera.Size, value => gameCamera.Size = value, size, time).Eased(Ease.InOutSine);
}
