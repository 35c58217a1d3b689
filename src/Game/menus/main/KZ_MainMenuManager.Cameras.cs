/*
 * Keeps the background cameras drifting in a repeating loop. StartCameras gives each camera a
 * different direction; Drift then moves it, fades its overlay back in, rests and calls
 * MoveAndFadeinCamera for the next move. The moves' flagUsed and tweenUsageDict are shared by the
 * cameras, and MarkInUse keeps the two in step.
 */
namespace Slackwater.Game;

// The views that drift behind the menu. No two cameras share a move or a direction.
public sealed partial class KZ_MainMenuManager
{
    /// <summary>Half-heights of the view a second.</summary>
    public const float TWEEN_SPEED = 0.2f;

    private const float ViewFade = 1;
    private const float ViewFadeDelay = 0.1f;
    private const string AnyFreeDirection = "";

    public required KZ_MainMenuCameraRender[] mainMenuCameraRenderArray;
    public required List<KZ_MainMenuCameraTween> tweenList;

    private readonly string[] directionCameraMove = ["left", "up", "down", "right"];
    private readonly Dictionary<string, bool> tweenUsageDict = [];

    private int mainMenuRenderCameraLength => mainMenuCameraRenderArray.Length;

    public void MoveAndFadeinCamera(KZ_MainMenuCameraRender camera, string initMovement)
    {
        // A named direction needs only an unused move that goes that way. The empty string asks
        // instead for an unused move in a direction not in use; one not yet in the dictionary
        // counts as free.
        var moves = tweenList.FindAll(move => !move.flagUsed && (initMovement == AnyFreeDirection
            ? !tweenUsageDict.GetValueOrDefault(move.movementDirection)
            : move.movementDirection == initMovement));
        if (moves.Count > 0) Run(Drift(camera, Dice.Pick(moves)));
        else Log.Error($"The main menu has no free move for the camera '{camera.Node}'.");
    }

    public void FadeOutCamera(KZ_MainMenuCameraRender camera, KZ_MainMenuCameraTween? tween)
    {
        if (tween is not null) MarkInUse(tween, false);
        camera.overlayImage.FadeTo(1, ViewFade).Then(() => MoveAndFadeinCamera(camera, AnyFreeDirection));
    }

    public void StopAllTweens()
    {
        foreach (var camera in mainMenuCameraRenderArray) Tween.KillAll(camera.cameraRender.Node);
    }

    /// <summary>
    /// Both bounds are drawn first, so the rest lies between 0.6 and 3 seconds.
    /// </summary>
    private static float RestBetweenMoves() => Dice.Range(Dice.Range(0.6f, 2.1f), Dice.Range(2.4f, 3f));

    private void StartCameras()
    {
        // This is the field's own array, shuffled in place. Swapping keeps the four directions
        // distinct and changes only their order.
        var directions = directionCameraMove;
        for (var i = 0; i < directions.Length; i++)
        {
            var other = Dice.Range(i, directions.Length);
            (directions[i], directions[other]) = (directions[other], directions[i]);
        }
        // Unless there are exactly four cameras, none is started.
        if (directions.Length != mainMenuRenderCameraLength) return;
        foreach (var (camera, direction) in mainMenuCameraRenderArray.Zip(directions)) MoveAndFadeinCamera(camera, direction);
    }

    private void MarkInUse(KZ_MainMenuCameraTween move, bool inUse) =>
        tweenUsageDict[move.movementDirection] = move.flagUsed = inUse;

    private IEnumerable<Wait> Drift(KZ_MainMenuCameraRender camera, KZ_MainMenuCameraTween move)
    {
        MarkInUse(move, true);
        var lens = camera.cameraRender;
        (lens.Size, lens.Node.WorldPosition) = (move.ortographicSize, move.origin.WorldPosition);
        // The mask drops the other axis: a horizontal move from (0, 0) to (4, 1) travels (4, 0).
        var way =
            (move.goal.WorldPosition - move.origin.WorldPosition) * (move.horizontalMovement ? Vector2.UnitX : Vector2.UnitY);
        // Distance over half-height over speed: 4 units at size 2 are 2 half-heights, which take
        // 10 seconds at 0.2.
        var seconds = way.Length() / move.ortographicSize / TWEEN_SPEED;

        camera.overlayImage.FadeTo(0, ViewFade).Delayed(ViewFadeDelay);
        lens.Node.MoveTo(lens.Node.Position + way, seconds).Eased(Ease.Linear).Then(() => MarkInUse(move, false));
        // The fade starts a second before the drift ends, so the overlay is opaque as the camera
        // stops: 10 seconds of drift give a delay of 9.
        yield return camera.overlayImage.FadeTo(1, ViewFade).Delayed(seconds - ViewFade);
        yield return Wait.Seconds(RestBetweenMoves());
        MoveAndFadeinCamera(camera, AnyFreeDirection);
    }
}
