/*
 * Photographs the collection pages of the extras menu, and the demo and kiosk builds. Extras walks
 * one game through gallery, comics and achievements, going back to the extras menu between them.
 * Kiosk depends on idleness: it sends no input while it waits for the video and for the notice.
 */
namespace Slackwater.Workbench;

public static partial class Shots
{
    private static void Extras(Photographer shots)
    {
        using var game = TestGame.AtMainMenu(shots.Setup with { Device = Device.Pad }, () =>
        {
            // Only part of each collection is unlocked, so that open and locked entries can both
            // be shown.
            foreach (var picture in GameData.Gallery.Take(10)) KZ_Static.UnlockGallery(picture.galleryItemKey);
            foreach (var achievement in GameData.Achievements.Take(11)) KZ_AchievementManager.UnlockAchievment(achievement);
        });
        shots.Take(game.OpenExtras().Wait(0.5f), "extras-menu");
        shots.Take(game.OpenGallery().Hover("Tile1").Wait(0.2f), "extras-gallery");
        shots.Take(game.Click("Tile1"), "extras-gallery-picture");
        shots.Take(game.CloseViewer().TurnPage(forward: true).Hover("Tile1").Wait(0.2f), "extras-gallery-portraits");
        shots.Take(game.Hover("Tile5").Wait(0.2f), "extras-gallery-locked");

        shots.Take(game.BackToExtras().OpenComics().Hover("Tile1").Wait(0.2f), "extras-comics");
        shots.Take(game.Click("Tile1").Wait(0.4f), "extras-comic-reader");
        // The game began with a pad, and moving the mouse switches the reader to its mouse and
        // keyboard form. The pad presses further down switch it back.
        game.Host.MoveMouse(Vector2.One);
        shots.Take(game.Step(2).Press(Key.Space).Step(), "extras-comic-reader-mouse");
        // With the press in the next line the right trigger is pressed three times, and the
        // picture is taken at the last zoom step.
        game.Press(PadControl.DPadDown).Press(PadControl.RightTrigger).Press(PadControl.RightTrigger);
        shots.Take(game.Press(PadControl.RightTrigger), "extras-comic-zoomed");

        game.CloseViewer().BackToExtras().OpenAchievements();
        // Index 7 falls within the eleven unlocked above, so this one shows as earned.
        shots.Take(game.Hover(GameData.Achievements[7].achievementId).Wait(0.2f), "extras-achievements");
        var secret = GameData.Achievements.Last(achievement => achievement.hiddenAchievement);
        shots.Take(game.Hover(secret.achievementId).Wait(1), "extras-achievement-hidden");
    }

    private static void Kiosk(Photographer shots)
    {
        // The demo game is disposed of before the kiosk build is started.
        using (var demo = TestGame.AtMenuOfBuild("demo", shots.Setup))
        {
            shots.Take(demo.Hover("Play").Wait(2), "demo-menu");
            demo.StartDemoNight().Stage("endday").Wait(1).Click("ToBeContinued/Continue");
            shots.Take(demo.Wait(1.5f), "demo-thank-you");
        }

        using var game = TestGame.AtMenuOfBuild("kiosk", shots.Setup);
        shots.Take(game.Hover("PlayButtonEnglishExpoPanel").Wait(2), "kiosk-menu");
        // No input is sent after the hover, since the video starts only from an idle menu; the
        // patience is raised to outlast that wait.
        game.RunUntil(() => Scenes.Current.Name == KZ_Static.SCENE_EXPO_VIDEO, "the attract video", patience: 90);
        shots.Take(game.Wait(4), "kiosk-video");
        game.RunUntilMenu(InputState.MAIN_MENU).StartDemoNight();
        // The night is left alone in the same way until the idle notice covers it.
        game.RunUntil(() => KZ_ExpoBuildManager.Instance!.notifCanvas.Visible, "the idle notice", patience: 90);
        shots.Take(game.Wait(2), "kiosk-notice");
    }
}
