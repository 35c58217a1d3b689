/*
 * Adds the rows of the first screen's language picker: left and right click its previous and next
 * buttons, and A clicks the one that selects the language.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

public static partial class InputRoutes
{
    private static KZ_InitLanguageSettingMenu? LanguagePicker => KZ_InitScreen.Instance?.languageSettingGO;

    private static void RouteStartUp()
    {
        On(Cue.Left, [INIT_SCREEN], () => LanguagePicker?.previousLanguageButton.Click());
        On(Cue.Right, [INIT_SCREEN], () => LanguagePicker?.nextLanguageButton.Click());
        On(Cue.A, [INIT_SCREEN], () => LanguagePicker?.selectLanguageButton.Click());
    }
}
