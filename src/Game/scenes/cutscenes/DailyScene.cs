namespace Slackwater.Game;

/// <summary>The city from the sky down to the quay, painted at dusk and turned to night.</summary>
public static class DailyScene
{
    /// <summary>The middle of the city's painting, in its own pixels.</summary>
    private static readonly Vector2 Middle = new(960, 1020);

    public static void Build(Node scene)
    {
        var view = Screen.Size / Theme.PixelsPerUnit;
        var camera = scene.Child("Camera").Add(new Camera { Size = view.Y / 2, Background = Theme.Blackout });
        var city = scene.Child("City");
        var sky = Layer(city, "sky");
        var moon = city.Child("Moon").At(1.6f, 2.25f).Add(new Sprite(null, Theme.PixelsPerUnit));
        Sprite[] painted = [sky, Layer(city, "far"), Layer(city, "near"), Layer(city, "quay")];

        var canvas = scene.Canvas("Caption", CanvasOrder.Scene);
        canvas.Child("Shade").Fill().Turned(180).Child("Sky").Shade(560);
        var prompt = canvas.Child("PressAnyKey").Across(Anchor.Top, 50, -250);

        scene.Child("Nightfall").Add(new KZ_CutSceneAnimationManager
        {
            mainCamera = camera,
            sprite = painted,
            moonSpriteRenderer = moon,
            highBuildingLightA = Lights(city, "high", 7),
            lowBuildingLightB = Lights(city, "low", 8),
            cafeLight = Lights(city, "cafe", 5),
            cafeSignLight = Layer(city, "sign").Node,
            rainManager = Rainfall.Build(camera.Node.Child("Weather").Ordered(1), new Box(-view / 2, view)),
            dialogueText = canvas.Child("Line").At(Anchor.Top, 0, -60).Sized(1600, 170).Narration(Theme.TitleSize),
            pressAnyText = prompt.Add(new KZ_PressAnyBlinkTextUI { blinkTextArea = prompt.Text("", Theme.BodySize, Theme.Glow) }),

            // The rose of the painting reaches the night's blue by way of violet, so the hue turns down.
            nightHSV = new(hue: -128, saturation: 1, value: 0.5f),
            skySpeedChange = 5,
            cameraSpeed = 7,
            textSpeed = 0.06f,
        });
    }

    private static Sprite Layer(Node city, string name) =>
        city.Child(name).Add(new Sprite(Picture.Named($"city/{name}"), Theme.PixelsPerUnit) { Origin = Middle });

    private static Node[] Lights(Node city, string kind, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Layer(city, $"{kind}-{number}").Node)];
}
