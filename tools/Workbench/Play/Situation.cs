/*
 * Takes down where a night stands as plain text and numbers, so that record equality can tell
 * whether two moments look the same. At reads the running game, and Unlike words the differences.
 * Restart compares the state before and after continuing a save, and Playthrough compares the
 * stops of two whole runs.
 */
namespace Slackwater.Workbench;

/// <summary>All that a player can see of where a night stands, and that continuing a save has to bring back.</summary>
public sealed record Situation(string Place, string Line, string Stage, string Scenery, string Phone, string History, int Trashed)
{
    public static string PlaceOf(Command command) => $"{command.Flowchart.LocalizationId}:{command.Line}.{command.Index}";

    public static Situation At(Command command, TestGame game)
    {
        var night = KZ_GameManager.Instance!;
        // The ids are folded in order into one hash, so a lost or swapped line shows even when the
        // count and last line agree. HashCode is seeded per process, so the sum must not be stored
        // or compared between processes.
        var history = night.chatLogManager.chatLogList;
        var musicApp = night.smartPhoneManager.musicScreenPanel as KZ_MusicApp;
        return new(
            PlaceOf(command),
            Line: command switch
            {
                Say => game.Line,
                KZ_BrewingCommand => RichText.Plain(game.Station.chatBallonBrewingText.Text),
                _ => "",
            },
            Stage: string.Join(", ", night.cameraManager.stage.charactersSpineOnStage.Select(Describe)),
            Scenery: DescribeScenery(),
            Phone: $"blocked by '{night.smartPhoneManager.blockToExecute}', "
                + $"music off {musicApp?.underMaintenanceGameObject.Visible}",
            History: $"{history.Count} lines up to {history.LastOrDefault()?.stringId}, "
                + $"sum {history.Aggregate(0, (sum, line) => HashCode.Combine(sum, line.stringId))}",
            game.Station.trashCounter);
    }

    /// <summary>
    /// Goes through the public properties by reflection, so a property added to the record is
    /// reported without a change here.
    /// </summary>
    public string Unlike(Situation expected) => $"at {expected.Place}: " + string.Join("; ",
        from aspect in typeof(Situation).GetProperties()
        where !Equals(aspect.GetValue(this), aspect.GetValue(expected))
        select $"{aspect.Name} is \"{aspect.GetValue(this)}\" instead of \"{aspect.GetValue(expected)}\"");

    private static string Describe(CharacterSpine character)
    {
        var (state, figure) = (character.SpineState, character.SpineState.characterSpineGameObject!);
        var poses = string.Join('+', state.animationList.Select(pose => PoseCue.Shorten(pose.animationName)));
        var held = (figure.showDrink ? " cup" : "") + (figure.showPhone ? " phone" : "");
        return $"{character.DialogueNameId} {state.position?.Name} {poses}{held}";
    }

    private static string DescribeScenery()
    {
        var camera = KZ_GameManager.Instance!.cameraManager;
        // Only looping sources that are playing count. A sound that plays once is left out, as it
        // would not be there after continuing.
        var ambience = KZ_AudioManager.Instance!.ambientBgmSources.Where(source => source is { Loop: true, IsPlaying: true });
        return $"camera {camera.cameraState} {camera.cameraZoomSize}, "
            + $"ambience {string.Join('+', ambience.Select(source => source.Clip))}, "
            + $"bridge {PlaySpineAnim.SkeletonOn("span")?.Playing()?.Animation.Name}, "
            + $"comic {KZ_ComicPanelManager.Instance?.comicPanelActive}";
    }
}
