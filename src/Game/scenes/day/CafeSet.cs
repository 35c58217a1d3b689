namespace Slackwater.Game;

/// <summary>The café as the story and the endless mode share it: the room, the view, the stage and the camera.</summary>
public sealed record CafeSet(
    Node Background, PortraitSpineController Stage, KZ_CameraManager Camera,
    KZ_BackgroundAnimationManager Street, KZ_RainParticleManager Weather)
{
    // Layers of the world, for cameras that want only some of it.
    public const int OutsideLayer = 0, RoomLayer = 1, FigureLayer = 2, CutInLayer = 3;
    public const int CafeLayers = ~(1 << CutInLayer);

    private const float StartSize = 2.15f;
    private const float CounterEdge = 806;

    /// <summary>The point of the set's pictures that is the world's origin.</summary>
    private static readonly Vector2 Centre = new(960, 540);

    private static readonly (string Name, float X)[] Seats =
    [
        ("OffscreenLeft", -440), ("Left", 120), ("MiddleLeft", 680), ("Middle", 960),
        ("MiddleRight", 1240), ("Right", 1800), ("OffscreenRight", 2360),
    ];

    public static CafeSet Build(Node scene)
    {
        var rig = scene.Child("CameraRig");
        var eye = rig.Child("Camera").Add(new Camera { Size = StartSize, Layers = CafeLayers });
        rig.Add(new KZ_CameraMovementInput
        {
            camGameObject = rig,
            mainCamera = eye,
            defaultMinY = -0.1f,
            defaultMaxY = 0.1f,
            offsetMultiplier = new(0.35f, 0.2f),
        });

        var background = scene.Child("Cafe");
        // Panels keep the far view and the room as pictures while nothing in them moves, so what moves stands apart.
        // The whole view through the windows is one picture while no barge is in sight, and the far layers alone while one is.
        var view = background.Child("View").Ordered(-100).Add(new Still()).Node;
        var room = background.Child("Room").Ordered(-10).Add(new Still()).Node;
        room.Layer = RoomLayer;
        var (street, weather) = StreetSet.Build(background, view, room);
        var plain = background.Child("Backdrop").Ordered(-101).Sized(30, 10).Flat(Theme.Indigo);
        plain.Node.Add(new InGameBackgroundCheck { InGameBackground = view });
        foreach (var layer in (string[])["room", "counter", "counter-things"]) Backdrop(room, $"cafe/{layer}");

        var stage = scene.Child("Stage").Add(new PortraitSpineController
        {
            characterSpinePrefab = Figure.Build,
            sortingLayers = { ["Back"] = 0, ["Default"] = 1, ["Front"] = 2 },
        });
        stage.positions.AddRange(Seats.Select(seat => Place(stage.Node.Child(seat.Name), seat.X, CounterEdge)));
        stage.defaultPosition = stage.GetPosition("Middle");

        var camera = rig.Add(new KZ_CameraManager
        {
            stage = stage,
            setEdges = (ToWorld(-630, 0).X, ToWorld(3440, 0).X),
            // The traffic readies its own pictures for the usual zoom.
            set = [.. background.Children.Where(child => child.Get<Preloader>() is null)],
        });
        return new(view, stage, camera, street, weather);
    }

    /// <summary>Lets the glass and latte art put away the view, the corner buttons and the scene's own canvas.</summary>
    public KZ_CanvasUIManager AddCanvasManager(Node scene, Node buttons, string ownCanvas) =>
        scene.Child("Canvases").Add(new KZ_CanvasUIManager
        {
            singeltonDestroyOnLoad = true,
            canvasIngame = scene.Find(ownCanvas),
            canvasUI = buttons.Parent,
            inGameBackground = Background,
            ingameButtonUI = buttons,
        });

    /// <summary>The world point of a pixel of the set's pictures.</summary>
    public static Vector2 ToWorld(float x, float y) => new Vector2(x - Centre.X, Centre.Y - y) / Theme.PixelsPerUnit;

    public static Node Place(Node node, float x, float y)
    {
        node.Position = ToWorld(x, y);
        return node;
    }

    /// <summary>A layer of the set, which its view box places.</summary>
    public static Node Backdrop(Node parent, string art) =>
        parent.Child(art).Add(new Sprite(Picture.Named(art), Theme.PixelsPerUnit) { Origin = Centre }).Node;
}
