using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

public static partial class InputRoutes
{
    private static void RouteNewspaper() => On(Cue.A | Cue.SubmitKey, [READING_NEWSPAPER], () =>
    {
        if (Scenes.Find<KZ_NewspaperContent>()?.newspaperButton is { Interactable: true } button) button.Click();
    });
}
