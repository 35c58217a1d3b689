namespace Slackwater.Game;

/// <summary>The wall behind the main menu, with four portholes in which views of the quay and the café drift by.</summary>
public static class Portholes
{
    /// <summary>Half of what a porthole sees. The views lie side by side in the world, a unit to a pixel of their art.</summary>
    private const float ViewSize = 320;

    private const float ViewPitch = 4000;

    /// <summary>The outside of the brass rim over the glass in it.</summary>
    private const float RimRatio = 1.25f;

    /// <summary>They differ by less than half, so that all four can draw from one raster of each view.</summary>
    private static readonly (float X, float Y, float Diameter)[] Holes = [(160, 236, 440), (668, 220, 350), (484, -172, 330), (36, -208, 300)];

    private static readonly string[] Views = ["quay", "lift", "counter", "window"];

    /// <summary>In the view's own pixels, y down.</summary>
    private static readonly (string View, Vector2 From, Vector2 To)[] Drifts =
    [
        ("quay", new(900, 980), new(2060, 980)),
        ("counter", new(980, 980), new(2060, 980)),
        ("window", new(2060, 900), new(1180, 900)),
        ("lift", new(2060, 440), new(1000, 440)),
        ("lift", new(1540, 1030), new(1540, 330)),
        ("window", new(1860, 1030), new(1860, 400)),
        ("quay", new(1680, 330), new(1680, 1030)),
        ("counter", new(1380, 330), new(1380, 1030)),
    ];

    public static (KZ_MainMenuCameraRender[] Cameras, List<KZ_MainMenuCameraTween> Moves) Build(Node scene)
    {
        var world = scene.Child("Views");

        // It sees nothing, but the views are readied at the scale of the screen's camera.
        world.Child("Screen").Add(new Camera { Layers = 0, Size = ViewSize * Screen.Height / Holes[0].Diameter });
        foreach (var (index, view) in Views.Index())
            world.Child(view).At(index * ViewPitch, 0).Ordered(0).Add(new Sprite(Picture.Named($"menu/{view}"), 1) { Origin = Vector2.Zero });

        var wall = scene.Canvas("Wall", CanvasOrder.Scene);
        wall.Art("menu/wall");
        KZ_MainMenuCameraRender[] cameras = [.. Holes.Select(hole => Porthole(wall.Child("Porthole").At(hole.X, hole.Y), hole.Diameter, world))];
        wall.Child("Things").At(Anchor.BottomRight).Art("menu/wall-things");
        MenuParts.Steam(wall.Child("Steam").At(268, -330), 46);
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
