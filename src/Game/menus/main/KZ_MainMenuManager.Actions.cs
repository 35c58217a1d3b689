/*
 * Carries out the menu's actions. Those that leave the scene through FadeAway change screen once
 * the cover is in place; those that open another screen go through FadeThrough, which also
 * uncovers it. LoadMostRecentSave changes scene without that cover, and quitting asks for
 * confirmation first.
 */
using static Slackwater.Game.KZ_PopUpManager.ConfirmationButton;

namespace Slackwater.Game;

// What the buttons do.
public sealed partial class KZ_MainMenuManager
{
    public static void LoadMostRecentSave()
    {
        KZ_Static.isLoadGame = KZ_SaveLoadManager.GetMostRecentDaveData();
        KZ_ChangeScreen.Instance?.ChangeScreenAsync(KZ_Static.SCENE_INGAME, showProgressLoading: true);
    }

    public void PlayGameButton()
    {
        StoryEntry.RewindToFirstDay();
        KZ_Static.profileData.CountStatistic(KZ_GameStatisticType.PLAY_NEW_GAME);
        FadeAway(PageFade, () => KZ_ChangeScreen.Instance?.ChangeScreen(KZ_Static.SCENE_OPENING_SCENE));
    }

    public void EndlessGameButton() => FadeAway(PageFade, () =>
        KZ_ChangeScreen.Instance?.ChangeScreenAsync(KZ_Static.SCENE_ENDLESSMODE, showProgressLoading: true));

    public void OpenLoadGame() => FadeThrough(PageFade, () => saveMenuManager.OnClickSaveLoad(saveMode: false));

    public void ContinueGame()
    {
        if (KZ_Static.profileData.QuickSaveData is { } save)
            Log.Info($"KZ_Static.profileData.QuickSaveData.CurrentDay {save.CurrentDay}");
        FadeAway(PageFade, () => Run(StoryEntry.Continue()));
    }

    public void OpenModUI() => FadeThrough(ShortFade, () => modMenuPanel?.Open());

    public void InitQuitGamePopUp()
    {
        // A hidden close button means quitting is not on offer, as while a sub-panel is open, so
        // the request is dropped.
        if (!closeGameButton.Node.Visible) return;
        // Declining hands input back to the menu at the end of the frame, not at once.
        KZ_PopUpManager.Instance?.SetPopUpConfirmation(
            Runtime.Host.Quit,
            () => RunAfter(Wait.EndOfFrame, () => Controls.State = InputState.MAIN_MENU),
            Terms.Translate("popUpUI/confirmationExitGamePopUp"),
            showPopUp: true,
            NO);
    }
}
