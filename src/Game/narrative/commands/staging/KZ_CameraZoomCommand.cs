/*
 * Reads a camera move from script words and, when entered, passes it to the camera manager. The
 * move and the hold on the block are separate: the camera is started without being waited for, and
 * ContinueAfter times the block by itself.
 */
namespace Slackwater.Game;

/// <summary>Moves the camera: to frame the stage, onto one seat, or back to the start view.</summary>
public class KZ_CameraZoomCommand : TimedCommand
{
    /// <summary>A little less than the camera takes, so that the story goes on while it settles.</summary>
    private const float DefaultWait = 1;

    public enum Camera { SetAutoCamera, Zoom, StartingPos, SuperZoom }

    public Camera type;
    public KZ_CameraManager.Position postion;
    public bool useCustomtweenTime;
    public float tweenTime;
    /// <summary>
    /// The offset reaches the camera only for the two kinds that have a target.
    /// </summary>
    public bool useCustomOffset;
    public Vector2 customOffset;

    /// <summary>
    /// Holding the block is the default for commands built in code too; Read replaces it according
    /// to "nowait".
    /// </summary>
    public KZ_CameraZoomCommand() => waitUntilFinish = true;

    private bool HasTarget => type is Camera.Zoom or Camera.SuperZoom;

    public static KZ_CameraZoomCommand Read(Arguments words)
    {
        var command = new KZ_CameraZoomCommand
        {
            type = words.OneOf(
                ("auto", Camera.SetAutoCamera),
                ("start", Camera.StartingPos),
                ("zoom", Camera.Zoom),
                ("close", Camera.SuperZoom)),
            waitUntilFinish = !words.Flag("nowait"),
        };
        if (words.NumberOption("time") is { } time) (command.useCustomtweenTime, command.tweenTime) = (true, time);
        if (words.PointOption("offset") is { } offset) (command.useCustomOffset, command.customOffset) = (true, offset);
        // Only "zoom" and "close" are followed by a position, so for the others no word is taken
        // and the field keeps its default.
        if (command.HasTarget) command.postion = words.Member<KZ_CameraManager.Position>("a position");
        return command;
    }

    public override string GetSummary() => $"{type} {(HasTarget ? postion : "")}";

    public override void OnEnter()
    {
        if (KZ_GameManager.Instance?.cameraManager is { } camera)
        {
            if (HasTarget)
                camera.ZoomToChara(
                    postion, useCustomOffset, customOffset, tweenTime, useCustomtweenTime, type == Camera.SuperZoom, null);
            else if (type == Camera.StartingPos) camera.StaringPosView(tweenTime, useCustomtweenTime, null);
            else Run(camera.SetAutoCamera());
        }
        // Outside the camera check, so the story goes on even without a game manager. "time 2"
        // holds the block for 2 seconds, no time holds it for 1, and "nowait" ignores both.
        ContinueAfter(useCustomtweenTime ? tweenTime : DefaultWait);
    }
}
