using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

public static partial class InputRoutes
{
    private static KZ_ChatLogManager? History => KZ_GameManager.Instance?.chatLogManager;

    private static void RouteDialogue()
    {
        InputState[] phone =
            [PHONE_HOME, PHONE_DRINK, PHONE_SOCMED, PHONE_SOCMED_ACCOUNT, PHONE_MUSIC, PHONE_NEWSPAPER, PHONE_NEWSPAPER_DETAIL];
        On(Cue.Y, [BREWING, .. phone], () => History?.StartOpenChatLog());
        On(Cue.Y, [IN_DIALOGUE], () =>
        {
            if (KZ_ComicPanelManager.Instance is not { comicPanelActive: true }) History?.StartOpenChatLog();
        });
        On(Cue.B | Cue.EscapeKey, [CHAT_LOG], () => History?.chatLogUI.backChatLogButton.Click());
        On(Cue.LB, [IN_DIALOGUE], () => KZ_GameManager.Instance?.dialogueManager.autoDialogueButton.button.Click());
    }
}
