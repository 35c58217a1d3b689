namespace Slackwater.Game;

/// <summary>The wall behind the main menu, with four portholes in which views of the café and its harbour drift by.</summary>
public static class Portholes
{
    /// <summary>The views lie side by side in the world, each scaled so that a porthole sees one unit to either side.</summary>
    private const float ViewSize = 1;

    private const float ViewPitch = 10;

    /// <summary>The outside of the brass rim over the glass in it.</summary>
    private const float RimRatio = 1.25f;

    /// <summary>They differ by less than half, so that all four can draw from one raster of each view.</summary>
    private static readonly (float X, float Y, float Diameter)[] Holes =
        [(176, 250, 420), (672, 236, 340), (490, -150, 316), (44, -178, 284)];

    /// <summary>The pixels of each view that a porthole sees to either side of its middle.</summary>
    private static readonly (string Name, float Reach)[] Views =
        [("regulars-1", 330), ("regulars-2", 330), ("quay", 380), ("lift", 360), ("counter", 330), ("window", 340)];

    /// <summary>
    /// In the view's own pixels, y down. No two cameras go the same way at once, so giving each direction subjects of its own
    /// keeps the portholes from showing the same thing: the regulars, the café, the Lift, and the cat's window.
    /// </summary>
    private static readonly (string View, Vector2 From, Vector2 To)[] Drifts =
    [
        ("regulars-1", new(330, 540), new(1590, 540)),
        ("regulars-2", new(330, 540), new(1590, 540)),
        ("quay", new(2020, 900), new(1080, 900)),
        ("counter", new(2050, 960), new(1080, 960)),
        ("lift", new(1460, 990), new(1460, 360)),
        ("window", new(1740, 440), new(1740, 990)),
    ];

    public static (KZ_MainMenuCameraRender[] Cameras, List<KZ_MainMenuCameraTween> Moves) Build(Node scene)
    {
        var world = scene.Child("Views");

        // It sees nothing, but the views are readied at the scale of the screen's camera.
        world.Child("Screen").Add(new Camera { Layers = 0, Size = ViewSize * Screen.Height / Holes[0].Diameter });
        List<KZ_MainMenuCameraTween> moves = [];
        foreach (var (index, (name, reach)) in Views.Index())
        {
            var view = world.Child(name).At(index * ViewPitch, 0).Ordered(0);
            view.Add(new Sprite(Picture.Named($"menu/{name}"), reach) { Origin = Vector2.Zero });
            foreach (var (_, from, to) in Drifts.Where(drift => drift.View == name))
                moves.Add(Move(view, from / reach, to / reach));
        }

        var wall = scene.Canvas("Wall", CanvasOrder.Scene);
        wall.Art("menu/wall");
        var cameras = Holes.Select((hole, index) =>
            Porthole(wall.Child("Porthole").At(hole.X, hole.Y), hole.Diameter, $"menu/still-{index + 1}", world)).ToArray();
        wall.Child("Things").At(Anchor.BottomRight).Art("menu/wall-things");
        MenuParts.Steam(wall.Child("Steam").At(282, -330), 40);
        return (cameras, moves);
    }

    private static KZ_MainMenuCameraRender Porthole(Node node, float diameter, string still, Node world)
    {
        var camera = world.Child("Camera").Add(new Camera { Viewport = null, Size = ViewSize });
        var glass = node.Child("Glass").Sized(diameter, diameter);
        glass.Add(new Mask { Radius = diameter / 2 });
        glass.Add(new CameraView { Camera = camera });
        var between = glass.Child("Still").Fill().Art(still);
        MenuParts.Rain(glass, glass.Size, drops: 14);
        node.Child("Rim").Sized(diameter * RimRatio, diameter * RimRatio).Art("menu/porthole");
        return node.Add(new KZ_MainMenuCameraRender { cameraRender = camera, overlayImage = between });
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
