namespace Slackwater.Game;

/// <summary>The video that opens the game; any key skips it.</summary>
public static class SplashScene
{
    public static void Build(Node scene) =>
        scene.Child("Splash").Add(new KZ_SplashScene { meshRendererVideoScreen = BlankScreen(scene), skippable = true });

    /// <summary>What a video's scene shows until the video begins.</summary>
    public static Node BlankScreen(Node scene)
    {
        var camera = scene.Child("Camera");
        camera.Add(new Camera { Background = Theme.Blackout });
        camera.Add(new CameraResolution());

        var blank = scene.Canvas("Blank", CanvasOrder.Scene);
        blank.Add(new KZ_CanvasAdjuster());
        blank.Flat(Theme.Blackout);
        return blank;
    }
}
