namespace Slackwater.Game;

public partial class KZ_CameraManager
{
    /// <summary>Frames whoever is on stage. The speech boxes wait while it moves.</summary>
    public IEnumerable<Wait> SetAutoCamera()
    {
        int[] seats =
        [
            .. stage.charactersSpineOnStage.Concat(stage.charactersOnStage)
                .Select(character => stage.GetIndexPosition(character.VisibleAt?.Name)).Distinct().Order(),
        ];
        yield return Wait.NextFrame;
        if (seats.Length == 0) yield break;
        setAutoCameraRunning = true;
        var (first, last) = (stage.positions[seats[0]], stage.positions[seats[^1]]);
        if (seats.Length == 1)
        {
            ZoomOnto(first.Name, customOffset: null, customTime: null, isCloseUp: false, OnComplateCameraMove);
            yield break;
        }
        var state = seats switch
        {
            [>= 4, >= 4] or [<= 2, <= 2] or [2, 4] or [1, 2, 4] or [2, 4, 5] => CameraState.Zoom,
            { Length: >= 4 } => CameraState.StartingPos,
            _ => CameraState.NormalView,
        };
        var size = state == CameraState.Zoom ? zoomOrthographicDefautValue : normalOrthographicDefautValue;
        var midway = new Vector3((first.X + last.X) / 2, startPos.Y, Depth);
        MoveAndZoom(state, midway, size, cameraDefaultTweenTime, onComplete: OnComplateCameraMove);
    }

    /// <summary>Has the figures of these commands drawn ahead, at the usual zoom, so that no entrance drops a frame.</summary>
    public void PrepareFigures(IEnumerable<PortraitSpine> entrances)
    {
        var scale = Screen.Picture.Height / (2 * zoomOrthographicDefautValue * Theme.PixelsPerUnit);
        foreach (var character in entrances.Select(entrance => entrance.characterSpine).Distinct())
            character?.SkeletonDataAssetCharacter.Prepare(scale);
    }

    /// <summary>
    /// Has the set readied on other threads as the usual zoom shows it, beside what the opening view draws: the paper hides
    /// the café until the camera closes in on whoever comes first, which then draws it sharp from the start of the move.
    /// </summary>
    public void PrepareUsualZoom() => gameCamera.Prepare(zoomOrthographicDefautValue, set);

    public bool GetSetAutoCameraStatus() => setAutoCameraRunning;

    public void OnComplateCameraMove() => setAutoCameraRunning = false;
}
