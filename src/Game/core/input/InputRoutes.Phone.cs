/*
 * Adds the rows that open the phone, move between it and the brewing station, and work its pages.
 * Each effect looks the phone up when it runs and hands the cue to the panel of the current page.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

public static partial class InputRoutes
{
    private static KZ_SmartPhoneManager? Phone => Cafe.Phone;

    private static void RoutePhone()
    {
        InputState[] music = [PHONE_MUSIC, PHONE_MUSIC_NOW_PLAYING];
        // The newspaper detail page gets no B or takeover row from this list, but the shoulder
        // buttons still work there through PhonePages.
        InputState[] pages = [.. PhonePages.Except([PHONE_NEWSPAPER_DETAIL])];

        On(Cue.X | Cue.PhoneKey, [BREWING], () => Phone?.OpenSmartPhone());
        OnPlainDialogue(Cue.X | Cue.PhoneKey, () => Phone?.OpenSmartPhone());
        // Escape is not joined to B because RoutePauseMenu already gives it to the pause menu on
        // the phone pages.
        On(Cue.B, pages, () => Phone?.BackButtonFunctionDelegate?.Invoke());
        On(Cue.LB | Cue.RB, [BREWING], () => Phone?.HandleShoulderButtonToSmartphone());
        On(Cue.LB | Cue.RB, PhonePages, () => Phone?.HandleShoulderButtonToBrew());

        foreach (var (cues, isUp) in new[] { (UpOrHeld, true), (DownOrHeld, false) })
        {
            On(cues, [PHONE_DRINK], () => Phone?.recipesDrinkScreenpanel.ButtonInput(isUp));
            On(cues, [PHONE_SOCMED], () => Phone?.socialMediaScreenPanel.ButtonInput(isUp));
            On(cues, [PHONE_MUSIC], () => Phone?.musicScreenPanel.ButtonInput(isUp));
        }
        On(LeftOrHeld, [PHONE_DRINK], () => Phone?.recipesDrinkScreenpanel.ButtonLeft());
        On(RightOrHeld, [PHONE_DRINK], () => Phone?.recipesDrinkScreenpanel.ButtonRight());
        // The held cue is left out from here on, so keeping a direction down clicks once, unlike
        // in the lists above.
        On(Cue.Left, [PHONE_NEWSPAPER], () => Phone?.newsPaperScreenPanel.LeftButtonClick());
        On(Cue.Right, [PHONE_NEWSPAPER], () => Phone?.newsPaperScreenPanel.RightButtonClick());
        On(Cue.Left, music, () => Phone?.musicScreenPanel.PreviousButtonClick());
        On(Cue.Right, music, () => Phone?.musicScreenPanel.NextButtonClick());
        On(Cue.X, music, () => Phone?.musicScreenPanel.PlayPauseCurrentSong());
        // This is the row that RouteDialogue makes room for by leaving this state out of its own Y
        // row.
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
