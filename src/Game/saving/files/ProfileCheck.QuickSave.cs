namespace Slackwater.Game;

// The quick save: what it takes up again must be a place that the night can be put back in.
public static partial class ProfileCheck
{
    private static void CheckQuickSave(Review review, KZ_SaveStateData save)
    {
        const string field = "quickSaveData";
        var resumes = !string.IsNullOrEmpty(save.RunningFlowchartLocID) && !string.IsNullOrEmpty(save.RunningBlockName);

        // A negative day without a place to resume means the farthest night reached, which is mended apart.
        if (resumes || save.CurrentDay >= 0)
        {
            var day = review.Clamp($"{field}.currentDay", save.CurrentDay, 0, Nights - 1);
            if (resumes && day != save.CurrentDay) Restart(review, save, $"{field}.currentDay", "names no night");
            save.CurrentDay = day;
        }

        // The rest is only used to put the night back where it was.
        if (!resumes) return;
        save.TrashCount = review.Clamp($"{field}.trashCount", save.TrashCount, 0, KZ_Static.MAX_TRASH_PER_DAY);
        save.CameraZoomSize = review.Clamp(
            $"{field}.cameraZoomSize", save.CameraZoomSize, KZ_CameraManager.ClosestZoom, KZ_CameraManager.WidestZoom);
        if (save.IsBrewingDrink)
        {
            save.StartZoomBeforeBrewing = review.Clamp(
                $"{field}.startZoomBeforeBrewing", save.StartZoomBeforeBrewing, KZ_CameraManager.ClosestZoom,
                KZ_CameraManager.WidestZoom);
        }
        save.CameraState = review.Known($"{field}.cameraState", save.CameraState, KZ_CameraManager.CameraState.NormalView);
        foreach (var (index, character) in save.CharacterSaveDataList.Index())
        {
            if (character.animationList.FindIndex(animation => !IsTrack(animation.trackID)) is var stray and >= 0)
            {
                Restart(review, save, $"{field}.characterSaveDataList[{index}].animationList[{stray}].trackID",
                    $"is {character.animationList[stray].trackID}");
            }
        }
        if (!IsTrack(save.CharaPhone.lastActiveID))
            Restart(review, save, $"{field}.charaPhone.lastActiveID", $"is {save.CharaPhone.lastActiveID}");
    }

    private static bool IsTrack(int track) => track is >= 0 and < SkeletonView.TrackCount;

    /// <summary>Without its place, the quick save starts its night from the beginning.</summary>
    private static void Restart(Review review, KZ_SaveStateData save, string field, string finding)
    {
        review.Restart(field, finding);
        (save.RunningFlowchartLocID, save.RunningBlockName, save.RunningCommandIdx) = ("", "", 0);
    }
}
