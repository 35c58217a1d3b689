/*
 * Lays out comic pages whose panels show the stage through cameras. Build makes one hidden camera
 * for each stage position and gives the manager the layouts as functions, so a page is made when
 * its layout is called with a parent. The layouts here go through Page for the paper, sheen and
 * speech box, and through Panel for each framed view; Scripted adds an animation to three of them.
 * PhotoPages supplies two more named layouts.
 */
namespace Slackwater.Game;

/// <summary>The comic pages' designs.</summary>
public static class ComicPages
{
    private const float PanelHeight = 790;
    private const float PanelY = 95;
    private const float FrameWidth = 12;

    /// <summary>What a panel's camera sees from top to bottom, in art pixels.</summary>
    private const float CameraReach = 1280;

    private static readonly Vector2[] Sheen = [new(0, 0.25f), new(1, 0.5f), new(1, 0.85f), new(0, 0.6f)];

    /// <summary>
    /// The cameras follow the order of stage.positions, so the stage must have its positions before
    /// this runs.
    /// </summary>
    public static KZ_ComicPanelManager Build(Node scene, Stage stage)
    {
        var root = scene.Child("Comics");
        return root.Add(new KZ_ComicPanelManager
        {
            singeltonDestroyOnLoad = true,
            comicPanelGameObject = root.Canvas("ComicPage", CanvasOrder.Comic).Hidden(),
            cameraRender = [.. stage.positions.Select(position => PanelCamera(root.Child($"camera{position.Name}").Hidden()))],
            comicPanelLayout = [One, Two, Three, Four],
            namedLayouts = new()
            {
                ["ComicPanelLayout2Default"] = Two,
                ["ComicPanelLayout3Default"] = Three,
                ["ComicPanelLayout4Default"] = Four,
                ["ComicPanelLayoutVoskSelkaWenna"] = Quarrel,
                ["ComicPanelLayoutOduna"] = Memory,
                ["ComicPanelLayoutOdunaAngry"] = Wolf,
                ["ComicPanelLayoutNekoDastin"] = Cat,
                ["ComicPanelLayoutWennaCorvel"] = PhotoPages.Apart,
                ["ComicPanelLayoutWennaCorvelMaxAll"] = PhotoPages.Together,
            },
        });
    }

    /// <summary>The paper and the speech box, around whatever panels <paramref name="draw"/> puts on it.</summary>
    public static KZ_ComicPanelLayoutUI Page(Node parent, Colour paper, Func<Node, KZ_ComicPanelUI[]> draw)
    {
        var page = parent.Child("Page").Fill();
        page.FadesAsOne = true;
        page.Flat(paper);
        page.Child("Sheen").Fill().Add(new Polygon(Sheen) { Colour = Theme.Mist.WithAlpha(0.12f) });
        // The array keeps the order in which the layout lists its panels, and Wolf relies on that
        // when it takes them by index.
        var panels = draw(page.Child("Panels").Fill());
        var words = SpeechBox.Build(page.Canvas("Words", CanvasOrder.Dialogue + 1));
        return page.Add(new KZ_ComicPanelLayoutUI { comicPanelUIs = panels, sayDialog = words });
    }

    /// <summary>
    /// Size is half the height in world units: 1280 / 2 = 640 art pixels, divided by PixelsPerUnit.
    /// Panel makes its view CameraReach * zoom high, so one art pixel becomes zoom pixels on the
    /// page.
    /// </summary>
    private static Camera PanelCamera(Node node) =>
        node.Add(new Camera { Size = CameraReach / 2 / Theme.PixelsPerUnit, Viewport = null, Layers = CafeSet.CafeLayers });

    /// <summary>
    /// The list in Build holds One to Four by rising number of panels, so index n gives a page of n
    /// + 1.
    /// </summary>
    private static KZ_ComicPanelLayoutUI One(Node parent) =>
        Page(parent, Theme.Ink, panels => [Panel(panels, 0, 1500, 1.5f, 50, 50)]);

    /// <summary>
    /// Neighbouring sides share one lean, which keeps the gap between them even. The left box ends
    /// at -425 + 475 = 50, with its foot drawn in by 130 to -80; the right box starts at -50, with
    /// its top drawn in to 80. The gap is 30 at the foot (-80 to -50) and 30 at the top (50 to 80).
    /// </summary>
    private static KZ_ComicPanelLayoutUI Two(Node parent) =>
        Page(parent, Theme.Ink, panels => [Panel(panels, -425, 950, 1.55f, 0, 130), Panel(panels, 425, 950, 1.55f, 130, 0)]);

    private static KZ_ComicPanelLayoutUI Three(Node parent) => Page(parent, Theme.Ink, panels =>
        [Panel(panels, -585, 650, 1.45f, 0, 90), Panel(panels, 0, 660, 1.45f, 90, -90), Panel(panels, 585, 650, 1.45f, -90, 0)]);

    private static KZ_ComicPanelLayoutUI Four(Node parent) => Page(parent, Theme.Ink, panels =>
    [
        Panel(panels, -672, 490, 1.3f, 0, 60), Panel(panels, -226, 490, 1.3f, 60, -60),
        Panel(panels, 226, 490, 1.3f, -60, 60), Panel(panels, 672, 490, 1.3f, 60, 0),
    ]);

    private static KZ_ComicPanelLayoutUI Cat(Node parent) =>
        Page(parent, Theme.Teal, panels => [Panel(panels, 0, 1100, 1.9f, 90, 90, drop: 20)]);

    private static KZ_ComicPanelLayoutUI Quarrel(Node parent)
    {
        var page = Page(parent, Theme.Plum, panels =>
        [
            Panel(panels, -540, 580, 1.25f, 0, 70, height: 640), Panel(panels, 0, 580, 1.25f, 70, -70, height: 640),
            Panel(panels, 540, 580, 1.25f, -70, 0, height: 640),
        ]);
        return Scripted(page, new KZ_ComicPanelCustomAnimationVoskSelkaWenna
        {
            comicPanelUIs = page.comicPanelUIs,
            maxActiveScale = 1.3f,
        });
    }

    /// <summary>
    /// The right panel is lower, so its lean shrinks with it: 50 over 440 is nearly the same slope
    /// as 90 over 790, and the facing sides stay parallel.
    /// </summary>
    private static KZ_ComicPanelLayoutUI Memory(Node parent)
    {
        var page = Page(parent, Theme.Indigo, panels =>
            [Panel(panels, -480, 820, 1.3f, 0, 90), Panel(panels, 400, 980, 3.4f, 50, 0, height: 440, drop: 0)]);
        return Scripted(page, new KZ_ComicPanelCustomAnimationOduna { comicPanelUIs = page.comicPanelUIs });
    }

    /// <summary>
    /// Both panels are centred on x 0 and overlap. Their order matters: the first goes to the
    /// animation as the panning view, the second as the dialogue.
    /// </summary>
    private static KZ_ComicPanelLayoutUI Wolf(Node parent)
    {
        var page = Page(parent, Theme.Plum, panels =>
            [Panel(panels, 0, 1000, 1.7f, 0, 0, drop: 0), Panel(panels, 0, 1760, 1.25f, 140, 140)]);
        return Scripted(page, new KZ_ComicPanelCustomAnimationOdunaAngry
        {
            comicPanelCameraPaningUI = page.comicPanelUIs[0],
            comicPanelDialogueUI = page.comicPanelUIs[1],
        });
    }

    /// <summary>
    /// The page has to exist before the animation, which takes its panels from it. The flags ask
    /// for the dialogue and deactivating transitions and leave the closing one off.
    /// </summary>
    private static KZ_ComicPanelLayoutUI Scripted(KZ_ComicPanelLayoutUI page, ComicPanelAnimationBase animation)
    {
        animation.usingDialogueTransition = animation.usingDeactiveTransition = true;
        animation.usingCloseTransition = false;
        page.comicPanelAnimation = page.Node.Add(animation);
        return page;
    }

    /// <summary>
    /// A framed view. A side's lean is how much farther right its top lies than its foot; drop puts the face above the middle.
    /// </summary>
    private static KZ_ComicPanelUI Panel(
        Node panels, float x, float width, float zoom, float leftLean, float rightLean,
        float height = PanelHeight, float drop = 50)
    {
        // Leans become fractions of the width, and the clamps turn them into cuts into the box
        // instead of corners outside it. A right lean of 130 on 950 is about 0.137, so the foot's
        // corner moves in to 0.863 and the top's stays at 1; a lean of -130 would swap them.
        var (left, right) = (leftLean / width, rightLean / width);
        Vector2[] shape =
        [
            new(Math.Max(0, -left), 0), new(1 - Math.Max(0, right), 0),
            new(1 + Math.Min(0, right), 1), new(Math.Max(0, left), 1),
        ];
        var node = panels.Child("Panel").Hidden().At(x, PanelY).Sized(width, height);
        // The mask goes on this window and the frame beside it, not inside, so the mask does not
        // clip the frame's line.
        var window = node.Child("Window").Fill();
        window.Add(new Mask { Corners = shape, IsFramed = true });
        var view = window.Child("View").At(0, drop).Sized(width, CameraReach * zoom).Add(new CameraView());
        // The frame's fill is the shade that dims the panel: drawn as a shape of its own, it needs no clip on every pixel.
        var frame = node.Child("Frame").Fill()
            .Add(new Polygon(shape) { Colour = Theme.Ink.WithAlpha(0), EdgeColour = Theme.Cream, EdgeWidth = FrameWidth });
        return node.Add(new KZ_ComicPanelUI { maskingImage = frame, cameraRenderRawImage = view, fadinglayerImage = frame });
    }
}
