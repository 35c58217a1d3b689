namespace Slackwater.Game;

// The cup, the fluid in it, and what the player holds over it.
public static partial class LatteArtScreen
{
    /// <summary>The drink's radius on the screen.</summary>
    public const float CupRadius = 342;

    /// <summary>The same radius in the units that the tools' sizes are given in.</summary>
    private const float FluidRadius = 2.75f;
    private const int FluidLayer = 8;
    private const float ThinnestPour = 0.075f;

    /// <summary>Low, so that a brisk move thins the stream to a thread that can be drawn through the picture.</summary>
    private const float PourThinning = 4.5f;

    public static readonly Vector2 CupCentre = new(0, 40);

    private static LatteArtManager BuildCup(Node root, Node cup, Func<Node, Image, LatteArtUIManager> buildPanel)
    {
        // The fluid lies in the world, far below anything that the stage's cameras look at.
        var basin = root.Child("Basin").At(0, -100).Ordered(0);
        basin.Layer = FluidLayer;
        var camera = basin.Add(new Camera { Size = FluidRadius, Viewport = null, Layers = 1 << FluidLayer, Enabled = false });
        var tools = basin.Child("Influencers").Hidden();

        // Milk runs towards the player, so that a heart comes out the right way up.
        var spout = tools.Child("Spout").Turned(180);
        var milk = new PourMilkLatteArt { collisionMult = 0.12f, deltaDivider = PourThinning };
        Tool(spout.Child("Milk"), milk, ThinnestPour);
        (milk.actor.Influence.Bloom, milk.actor.Influence.VelocityStrength) = (0.6f, 0.65f);
        var halo = new PourMilkLatteArt { colorMult = 0.83f, collisionMult = 0, velocityMult = 0, deltaDivider = PourThinning };
        Tool(spout.Child("TintedMilk"), halo, ThinnestPour);
        var etch = Tool(tools.Child("Pin"), new EtchLatteArt(), 0.04f);

        var mask = cup.Child("CupMask").Sized(2 * CupRadius, 2 * CupRadius);
        mask.Add(new Mask { Radius = CupRadius, IsFramed = true });
        var surface = mask.Child("LatteSurface").Fill().Catching().Add(new CameraView { Camera = camera }).Node;
        var foam = cup.Child("Foam").Art("latte/foam");
        foam.Node.Child("Bubbles").Art("latte/bubbles");
        var handlePivot = cup.Child("HandlePivot");
        cup.Child("Rim").Art("latte/cup");

        var manager = root.Add(new LatteArtManager
        {
            fluidTemplate = new(FluidRadius, [milk.actor, halo.actor, etch.actor]),
            pourMilkLatteArt = [milk, halo],
            smudgeLatteArt = etch,
            latteArtCam = camera,
            latteArtRawImage = surface,
            latteArtCupMasking = mask,
            rawImageInteractionLatte = surface.Add(new RawImageInteractionLatteArt()),
            parentFluid = basin.Child("Fluids"),
            parentInfluencers = tools,
            cupHandleObject = handlePivot,
            foamObject = foam.Node,
            latteArtUIManager = buildPanel(mask, foam),
        });
        BuildHandle(handlePivot, manager);
        return manager;
    }

    private static LatteArtTools Tool(Node node, LatteArtTools tool, float brushSize)
    {
        tool.initBrushSize = brushSize;
        node.Add(new FluidActor());
        return node.Add(tool);
    }

    private static void BuildHandle(Node pivot, LatteArtManager manager)
    {
        var handle = pivot.Child("CupHandle").At(0, -455).Sized(140, 190).Catching();
        handle.Add(new KZ_CupHandler
        {
            lookToMouseComp = pivot.Add(new KZ_LookToMouse { latteArtManager = manager }),
            cupHandleImage = handle.Art("latte/handle"),
            hoverImage = Picture.Named("latte/handle-lit"),
            unHoverImage = Picture.Named("latte/handle"),
            glassDropSFX = Sound.Named("sfx/glass-drop"),
        });
    }

    private static void BuildUtensils(Node node, LatteArtManager manager)
    {
        var jug = node.Child("Jug");
        var stream = jug.Child("Stream").At(0, 29).Art("latte/stream").Node;
        jug.Child("Body").At(0, 170).Art("latte/jug");
        var pin = node.Child("EtchingPin").Turned(50);
        pin.Child("Body").At(0, -148).Art("latte/pin");
        var pouring = node.Add(new Speaker { Clip = Sound.Named("sfx/milk-pour"), Loop = true });
        node.Add(new LatteArtUtensils { manager = manager, jug = jug, stream = stream, pin = pin, pouring = pouring });
    }
}
