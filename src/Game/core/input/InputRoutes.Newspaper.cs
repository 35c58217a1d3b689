/*
 * Adds the row that lets A or the submit key click the newspaper's button while it is
 * interactable.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

public static partial class InputRoutes
{
    private static KZ_NewspaperContent? Newspaper => Scenes.Find<KZ_NewspaperContent>();

    private static void RouteNewspaper() =>
        On(Cue.A | Cue.SubmitKey, [READING_NEWSPAPER], () => ClickIfInteractable(Newspaper?.newspaperButton));
}
