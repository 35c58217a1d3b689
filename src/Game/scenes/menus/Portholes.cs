namespace Slackwater.Game;

/// <summary>The wall behind the main menu, with four portholes in which views of the quay and the Lift drift by.</summary>
public static class Portholes
{
    /// <summary>Half of what a porthole sees. The views lie side by side in the world, a unit to a pixel of their art.</summary>
    private const float ViewSize = 320;

    private const float ViewPitch = 4000;

    /// <summary>The outside of the brass rim over the glass in it.</summary>
    private const float RimRatio = 1.25f;

    /// <summary>They differ by less than half, so that all four can draw from one raster of each view.</summary>
    private static readonly (float X, float Y, float Diameter)[] Holes =
        [(176, 250, 420), (672, 236, 340), (490, -150, 316), (44, -178, 284)];

    private static readonly string[] Views = ["quay", "lift"];

    /// <summary>In the view's own pixels, y down.</summary>
    private static readonly (string View, Vector2 From, Vector2 To)[] Drifts =
    [
        ("quay", new(1000, 980), new(2060, 980)),
        ("lift", new(960, 1030), new(2060, 1030)),
        ("quay", new(2060, 480), new(900, 480)),
        ("lift", new(2060, 400), new(1000, 400)),
        ("lift", new(1560, 1030), new(1560, 330)),
        ("quay", new(1010, 1030), new(1010, 330)),
        ("quay", new(1720, 330), new(1720, 1030)),
        ("lift", new(1200, 330), new(1200, 1030)),
    ];

    public static (KZ_MainMenuCameraRender[] Cameras, List<KZ_MainMenuCameraTween> Moves) Build(Node scene)
    {
        var world = scene.Child("Views");

        // It sees nothing, but the views are readied at the scale of the screen's camera.
        world.Child("Screen").Add(new Camera { Layers = 0, Size = ViewSize * Screen.Height / Holes[0].Diameter });
        foreach (var (index, view) in Views.Index())
            world.Child(view).At(index * ViewPitch, 0).Ordered(0)
                .Add(new Sprite(Picture.Named($"menu/{view}"), 1) { Origin = Vector2.Zero });

        var wall = scene.Canvas("Wall", CanvasOrder.Scene);
        wall.Art("menu/wall");
        var cameras = Array.ConvertAll(Holes, hole => Porthole(wall.Child("Porthole").At(hole.X, hole.Y), hole.Diameter, world));
        wall.Child("Things").At(Anchor.BottomRight).Art("menu/wall-things");
        MenuParts.Steam(wall.Child("Steam").At(282, -330), 40);
        return (cameras, [.. Drifts.Select(drift => Move(world.Find(drift.View)!, drift.From, drift.To))]);
    }

    private static KZ_MainMenuCameraRender Porthole(Node node, float diameter, Node world)
    {
        var camera = world.Child("Camera").Add(new Camera { Viewport = null, Size = ViewSize });
        var glass = node.Child("Glass").Sized(diameter, diameter);
        glass.Add(new Mask { Radius = diameter / 2 });
        glass.Add(new CameraView { Camera = camera });
        var night = glass.Child("Night").Fill().Art("menu/porthole-night");
        MenuParts.Rain(glass, glass.Size, drops: 14);
        node.Child("Rim").Sized(diameter * RimRatio, diameter * RimRatio).Art("menu/porthole");
        return node.Add(new KZ_MainMenuCameraRender { cameraRender = camera, overlayImage = night });
    }

    private static KZ_MainMenuCameraTween Move(Node view, Vector2 from, Vector2 to) => new()
    {
        origin = view.Child("From").At(from.X, -from.Y),
        goal = view.Child("To").At(to.X, -to.Y),
        horizontalMovement = from.Y == to.Y,
        ortographicSize = ViewSize,
        movementDirection = to.X > from.X ? "right" : to.X < from.X ? "left" : to.Y > from.Y ? "down" : "up",
    };
}
