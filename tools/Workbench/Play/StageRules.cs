namespace Slackwater.Workbench;

/// <summary>What has to be true of the stage whenever the story stops for the player.</summary>
public static class StageRules
{
    /// <summary>From a figure's centre line to its shoulder, in world units.</summary>
    private const float HalfFigure = 0.6f;

    public static IEnumerable<string> Faults(Command stop)
    {
        var cast = PortraitSpineController.Current!.charactersSpineOnStage;
        foreach (var seat in cast.GroupBy(character => character.VisibleAt!.Name).Where(seat => seat.Count() > 1))
            yield return $"{string.Join(" and ", seat.Select(character => character.DialogueNameId))} share the seat {seat.Key}";

        // A comic page has cameras of its own.
        if (stop is not Say line || KZ_ComicPanelManager.Instance is { comicPanelActive: true }) yield break;
        if (cast.Find(character => character.DialogueNameId == line.SpeakerKey)?.VisibleAt is { } place && !IsInFrame(place))
            yield return $"{line.SpeakerKey} speaks from outside the picture";
    }

    private static bool IsInFrame(Node seat)
    {
        var camera = Camera.Main!;
        var reach = camera.Size * Screen.Width / Screen.Height;
        return Math.Abs(seat.WorldPosition.X - camera.Node.X) + HalfFigure <= reach;
    }
}
