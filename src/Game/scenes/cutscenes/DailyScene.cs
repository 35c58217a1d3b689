/*
 * Sets up the nightfall cutscene: a city stacked from painted layers, rain that hangs from the
 * camera, and a caption. Build creates the parts and hands them to KZ_CutSceneAnimationManager
 * along with the speeds and the colour shift. Layer and Lights give the city's pictures one shared
 * origin, so they line up without positions of their own.
 */
namespace Slackwater.Game;

/// <summary>The city from the sky down to the quay, painted at dusk and turned to night.</summary>
public static class DailyScene
{
    /// <summary>The middle of the city's painting, in its own pixels.</summary>
    private static readonly Vector2 Middle = new(960, 1020);

    public static void Build(Node scene)
    {
        // The screen's size in world units. The camera takes half the height, and the rain's box
        // starts at minus half so that it is centred on the view.
        var view = Screen.Size / Theme.PixelsPerUnit;
        var camera = scene.Child("Camera").Add(new Camera { Size = view.Y / 2, Background = Theme.Blackout });
        var city = scene.Child("City");
        var sky = Layer(city, "sky");
        // Made between the sky and the far layer, so the buildings come after it; it has no
        // picture yet.
        var moon = city.Child("Moon").At(1.6f, 2.1f).Add(new Sprite(null, Theme.PixelsPerUnit));
        Sprite[] painted = [sky, Layer(city, "far"), Layer(city, "near"), Layer(city, "quay")];
        var weather = Rainfall.Build(camera.Node.Child("Weather").Ordered(1), new Box(-view / 2, view));
        weather.bigRainMistPS.Alpha = 0.25f;

        var canvas = scene.Canvas("Caption", CanvasOrder.Scene);
        canvas.Child("Shade").Across(Anchor.Bottom, 250).Art("opening/shade", ImageFit.Stretch);
        var prompt = canvas.Child("PressAnyKey").At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).Sized(440, 50);

        scene.Child("Nightfall").Add(new KZ_CutSceneAnimationManager
        {
            mainCamera = camera,
            sprite = painted,
            moonSpriteRenderer = moon,
            highBuildingLightA = Lights(city, "high", 7),
            lowBuildingLightB = Lights(city, "low", 8),
            cafeLight = Lights(city, "cafe", 5),
            cafeSignLight = Layer(city, "sign").Node,
            rainManager = weather,
            dialogueText = canvas.Child("Line").At(Anchor.Bottom, 0, 26).Sized(1700, 140).Narration(48),
            pressAnyText = prompt.Add(new KZ_PressAnyBlinkTextUI { blinkTextArea = prompt.Text("", Theme.BodySize, Theme.Glow) }),

            // The rose of the painting reaches the night's blue by way of violet, so the hue turns down.
            nightHSV = new(hue: -128, saturation: 1, value: 0.72f),
            skySpeedChange = 6,
            cameraSpeed = 8.5f,
            textSpeed = 0.06f,
        });
    }

    private static Sprite Layer(Node city, string name) =>
        city.Child(name).Add(new Sprite(Picture.Named($"city/{name}"), Theme.PixelsPerUnit) { Origin = Middle });

    /// <summary>
    /// Numbers start at 1, so the kind "high" with a count of 7 asks for city/high-1 to
    /// city/high-7.
    /// </summary>
    private static Node[] Lights(Node city, string kind, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Layer(city, $"{kind}-{number}").Node)];
}
