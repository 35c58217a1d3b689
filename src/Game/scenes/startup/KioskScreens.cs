/*
 * Has two separate entry points. BuildWatcher, called from the first scene, makes a hidden notice
 * and gives it to the expo manager; it does not test the build settings but passes them on to that
 * manager. BuildVideoScene sets up the attract video with an invitation on a canvas of its own.
 */
namespace Slackwater.Game;

/// <summary>What only a show-floor build has: the notice to an idle player, and the attract video's scene.</summary>
public static class KioskScreens
{
    public static void BuildWatcher(Node scene)
    {
        var kiosk = scene.Child("Kiosk");
        var notice = kiosk.Canvas("IdleNotice", CanvasOrder.PopUp + 50).Hidden();
        notice.Child("Veil").Cover(Theme.Veil);
        // Card returns the panel, so Node steps back to the node that the badge, hint and
        // countdown hang from.
        var card = notice.Child("Card").Sized(900, 440).Card().Node;
        card.Child("Badge").At(Anchor.Top, 0, 90).Sized(180, 180).Art("menu/ticket-badge");
        card.Child("Hint").Across(Anchor.Bottom, 48, 36, margin: 40).Term("generalUI/idleHint", Theme.BodySize, Theme.Timber);

        var build = BuildSettings.Current;
        kiosk.Add(new KZ_ExpoBuildManager
        {
            activeExpoBuildManager = build.activeExpoBuildManager,
            loadSettingFromFile = build.loadSettingFromFile,
            buildModeType = build.buildModeType,
            notifCanvas = notice,
            notifText = card.Child("Countdown").Fill(40, 110, 40, 100).Text("", 48, Theme.Indigo, Font.Bold),
        });
    }

    public static void BuildVideoScene(Node scene)
    {
        // BlankScreen also gives the scene its camera, so this scene adds no other.
        scene.Child("Attract").Add(new KZ_ExpoVideoManager
        {
            videoFileName = "Attract.mp4",
            meshRendererVideoScreen = SplashScene.BlankScreen(scene),
            skippable = true,
        });

        var invitation = scene.Canvas("Invitation", CanvasOrder.Menu).Child("Board").At(Anchor.Bottom, 0, Theme.Margin);
        var words = invitation.Sized(560, Theme.ButtonHeight).Board().Node.Child("Label").Fill(20, 6, 20, 6);
        // The label starts empty and is handed to the blink component on the same node.
        words.Add(new KZ_PressAnyBlinkTextUI { blinkTextArea = words.Text("", Theme.LineSize, Theme.Glow) });
    }
}
