using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

public static partial class InputRoutes
{
    private static KZ_SmartPhoneManager? Phone => Cafe.Phone;

    private static void RoutePhone()
    {
        InputState[] music = [PHONE_MUSIC, PHONE_MUSIC_NOW_PLAYING];
        InputState[] pages = [PHONE_HOME, PHONE_DRINK, PHONE_SOCMED, PHONE_SOCMED_ACCOUNT, .. music, PHONE_NEWSPAPER];

        On(Cue.X | Cue.PhoneKey, [BREWING], () => Phone?.OpenSmartPhone());
        On(Cue.X | Cue.PhoneKey, [IN_DIALOGUE], () =>
        {
            if (KZ_ComicPanelManager.Instance is not { comicPanelActive: true }) Phone?.OpenSmartPhone();
        });
        On(Cue.B, pages, () => Phone?.BackButtonFunctionDelegate?.Invoke());
        On(Cue.LB | Cue.RB, [BREWING], () => Phone?.HandleShoulderButtonToSmartphone());
        On(Cue.LB | Cue.RB, [.. pages, PHONE_NEWSPAPER_DETAIL], () => Phone?.HandleShoulderButtonToBrew());

        foreach (var (cues, isUp) in new[] { (Cue.Up | Cue.UpHeld, true), (Cue.Down | Cue.DownHeld, false) })
        {
            On(cues, [PHONE_DRINK], () => Phone?.recipesDrinkScreenpanel.ButtonInput(isUp));
            On(cues, [PHONE_SOCMED], () => Phone?.socialMediaScreenPanel.ButtonInput(isUp));
            On(cues, [PHONE_MUSIC], () => Phone?.musicScreenPanel.ButtonInput(isUp));
        }
        On(Cue.Left | Cue.LeftHeld, [PHONE_DRINK], () => Phone?.recipesDrinkScreenpanel.ButtonLeft());
        On(Cue.Right | Cue.RightHeld, [PHONE_DRINK], () => Phone?.recipesDrinkScreenpanel.ButtonRight());
        On(Cue.Left, [PHONE_NEWSPAPER], () => Phone?.newsPaperScreenPanel.LeftButtonClick());
        On(Cue.Right, [PHONE_NEWSPAPER], () => Phone?.newsPaperScreenPanel.RightButtonClick());
        On(Cue.Left, music, () => Phone?.musicScreenPanel.PreviousButtonClick());
        On(Cue.Right, music, () => Phone?.musicScreenPanel.NextButtonClick());
        On(Cue.X, music, () => Phone?.musicScreenPanel.PlayPauseCurrentSong());
        On(Cue.Y, [PHONE_MUSIC_NOW_PLAYING], () => (Phone?.musicScreenPanel as KZ_MusicApp)?.OpenPlaylist());

        On(Cue.PadTakesOver, pages, () =>
        {
            Phone?.SetSwitchCursorSmartphone();
            Phone?.HandleResumeToSmartPhone();
        });
        On(Cue.KeyboardTakesOver, pages, () =>
        {
            Focus.Clear();
            Phone?.CloseAllCursorSwitch();
        });
    }
}
