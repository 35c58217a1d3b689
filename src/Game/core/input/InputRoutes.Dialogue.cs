/*
 * Adds the rows that open and close the chat log and click the auto-dialogue button.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

public static partial class InputRoutes
{
    private static KZ_ChatLogManager? History => KZ_GameManager.Instance?.chatLogManager;

    private static void RouteDialogue()
    {
        // PHONE_MUSIC_NOW_PLAYING is left out because RoutePhone gives Y a row there, and
        // Table.Add throws on a repeated pair.
        On(Cue.Y, [BREWING, .. PhonePages.Except([PHONE_MUSIC_NOW_PLAYING])], () => History?.StartOpenChatLog());
        OnPlainDialogue(Cue.Y, () => History?.StartOpenChatLog());
        On(BOrEscape, [CHAT_LOG], () => History?.chatLogUI.backChatLogButton.Click());
        On(Cue.LB, [IN_DIALOGUE], () => KZ_GameManager.Instance?.dialogueManager.autoDialogueButton.button.Click());
    }
}
