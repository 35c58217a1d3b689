using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>Draws a frame: the world through each camera, then the canvases.</summary>
internal static partial class Renderer
{
    public static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>How often rasters left unused are swept, and how long one must have been unused to go.</summary>
    internal const int FramesBetweenSweeps = 300;

    private static readonly Painter Painter = new();
    private static readonly SKPaint LayerPaint = new();
    private static readonly SKRect OnePixel = SKRect.Create(1, 1);

    private static SKImage? blank;
    private static bool hasDroppedTextures;

    /// <summary>
    /// A framed cut that what is drawn below it has still to keep to. Each subtree that draws applies it for itself,
    /// so that a kept picture, which carries the cut already, is drawn without paying for it on every pixel.
    /// </summary>
    private static Mask.Cut? cut;

    /// <summary>Counts drawn frames and scene changes; pictures note when they were last used by it.</summary>
    public static long Frame { get; private set; }

    public static void Draw(SKCanvas canvas)
    {
        if (++Frame % FramesBetweenSweeps == 0) Picture.DropRastersUnusedSince(Frame - FramesBetweenSweeps);
        (Painter.Canvas, Painter.Cut, cut) = (canvas, null, null);
        canvas.RestoreToCount(1);
        canvas.Clear(SKColors.Black);
        DrawUpTo(DrawOrder.Screen.Count - 1, Screen.Bounds, Screen.ToPixels);
        if (hasDroppedTextures) LetGoOfDroppedTextures(canvas);
    }

    /// <summary>Draws again only the parts of the window given, over what it holds of the last frame.</summary>
    private static void DrawParts(SKCanvas canvas, List<SKRectI> parts)
    {
        if (++Frame % FramesBetweenSweeps == 0) Picture.DropRastersUnusedSince(Frame - FramesBetweenSweeps);
        isDrawingParts = true;
        // Cleared as the first camera draws, which knows what its room hides; but where something solid in front hides some
        // of the cameras, they are not drawn beneath its edges, which need the black, and the whole part is cleared at once.
        var camerasSeeAll = Curtains.LeftOpenToCameras(Screen.Bounds) == Screen.Bounds;
        try
        {
            foreach (var part in parts)
            {
                (Painter.Canvas, Painter.Cut, cut) = (canvas, null, null);
                canvas.RestoreToCount(1);
                canvas.Save();
                canvas.ClipRect(part);
                (blackDue, blackThrough) = (camerasSeeAll, null);
                if (!camerasSeeAll) canvas.Clear(SKColors.Black);
                DrawUpTo(DrawOrder.Screen.Count - 1, Screen.Bounds, Screen.ToPixels);
            }
        }
        finally
        {
            (isDrawingParts, blackDue, blackThrough) = (false, false, null);
            canvas.RestoreToCount(1);
        }
        if (hasDroppedTextures) LetGoOfDroppedTextures(canvas);
    }

    /// <summary>Notes that a raster on the graphics card has been freed.</summary>
    public static void DroppedTexture() => hasDroppedTextures = true;

    /// <summary>
    /// Draws what a camera sees into a box, which <paramref name="toPixels"/> places in the window;
    /// <paramref name="still"/> keeps pictures of the still subtrees for the next frame.
    /// </summary>
    public static void DrawWorld(Camera camera, Box box, Matrix3x2 toPixels, float opacity, StillPictures? still = null)
    {
        var (canvas, outerKeeper) = (Painter.Canvas, keeper);
        keeper = still;
        var depth = canvas.Save();
        (Painter.Matrix, Painter.Opacity) = (FlipY * toPixels, 1);
        canvas.ClipRect(YDown(box));
        // A view wholly outside the part of the window being drawn again has nothing to draw there, and is not gone through:
        // a comic page drawn in two parts would otherwise go through each of its panels twice.
        if (isDrawingParts && still != camera.Kept && canvas.DeviceClipBounds.IsEmpty)
        {
            canvas.RestoreToCount(depth);
            keeper = outerKeeper;
            return;
        }
        if (opacity < 1) BeginLayer(opacity);
        if (camera.Background.A > 0)
        {
            overBlack = false;
            var (beneath, waiting) = (canvas.Save(), cut);
            CutNow();
            canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
            canvas.RestoreToCount(beneath);
            cut = waiting;
        }
        var (view, groups) = (camera.ViewInto(box) * toPixels, DrawOrder.World);
        // The pictures kept of what lies behind a still group that the camera draws from a kept picture of its own are copied
        // only where that picture lets them show: the café's far view only through the room's windows.
        var (openings, occluder) = still is not null && still == camera.Kept && Occluder(camera, groups, view) is (var shows, var at)
            ? (shows, at)
            : (null, 0);
        if (still is not null && still == camera.Kept) still.Behind = openings is null ? null : (groups[occluder], openings);
        through = openings;
        for (var i = 0; i < groups.Count; i++)
        {
            if (i == occluder) (through, overBlack) = (null, false);
            if ((camera.Layers >> groups[i].Layer & 1) != 0) DrawGroup(groups[i], view);
        }
        // Nothing was drawn through the openings.
        Blacken();
        through = null;
        canvas.RestoreToCount(depth);
        // A part drawn again leaves out what lies outside it, whose pictures are still shown.
        if (!isDrawingParts) still?.Sweep();
        keeper = outerKeeper;
    }

    /// <summary>Goes through what a camera view shows as <see cref="DrawWorld"/> does, but only notes what it would draw.</summary>
    public static bool StampWorld(Camera camera, Box box, Matrix3x2 toPixels, ref Fingerprint print)
    {
        var canvas = Painter.Canvas;
        var (depth, outer) = (canvas.Save(), noting!.BeginPass());
        Painter.Matrix = FlipY * toPixels;
        canvas.ClipRect(YDown(box));
        print.Add(box);
        print.Add(camera.Background);
        var (view, groups, stamped) = (camera.ViewInto(box) * toPixels, DrawOrder.World, true);
        for (var i = 0; stamped && i < groups.Count; i++)
            stamped = (camera.Layers >> groups[i].Layer & 1) == 0 || StampGroup(groups[i], view, ref print);
        canvas.RestoreToCount(depth);
        noting.EndPass(outer);
        return stamped;
    }

    /// <summary>Whether what a frame draws is being noted visual by visual, as it is on a window that keeps its frame.</summary>
    internal static bool IsNoting => noting is not null;

    internal static SKCanvas PainterCanvas => Painter.Canvas;

    /// <summary>
    /// Readies the pictures that a tree will show at first, on other threads. Given <paramref name="refit"/>, a picture
    /// that is shown elsewhere at another size is readied at this one as well, beside the raster that is drawn there.
    /// </summary>
    public static Task Prepare(Node root, bool refit = false)
    {
        if (!Runtime.Host.DrawsEveryFrame) return Task.CompletedTask;
        var cameraSize = root.AllBelow<Camera>().FirstOrDefault(camera => camera.Viewport is not null)?.Size ?? 1;
        List<Task> work = [];
        Picture.Refits = refit;
        try
        {
            Visit(root, work, Screen.ToPixels.M11, Screen.Height / 2 / cameraSize, null);
        }
        finally
        {
            Picture.Refits = false;
        }
        return Task.WhenAll(work);
    }

    /// <summary>
    /// Readies, at the size that a view shows them, the pictures of the world that a camera sees, even those already made
    /// at another size, given the window pixels that one of the world's units covers there; of some trees only, if given.
    /// </summary>
    public static Task PrepareWorld(Camera camera, float pixelsPerUnit, IEnumerable<Node>? roots = null)
    {
        if (!Runtime.Host.DrawsEveryFrame) return Task.CompletedTask;
        List<Task> work = [];
        (Picture.Refits, Picture.RefitsForScreen) = (true, camera.Viewport is not null);
        try
        {
            foreach (var root in roots ?? [Scenes.Current, Scenes.Kept]) Visit(root, work, 1, pixelsPerUnit, camera);
        }
        finally
        {
            (Picture.Refits, Picture.RefitsForScreen) = (false, false);
        }
        return Task.WhenAll(work);
    }

    /// <summary>Reads the pictures of a tree's images and sprites, shown or hidden, on other threads.</summary>
    public static Task Read(Node root) => Task.WhenAll(PicturesOf(root.SelfAndBelow()).Select(picture => picture.Read()).ToList());

    /// <summary>The pictures of the images and sprites on some nodes, shown or hidden.</summary>
    public static IEnumerable<Picture> PicturesOf(IEnumerable<Node> nodes) => nodes
        .SelectMany(node => node.Components)
        .Select(component => component switch { Image image => image.Picture, Sprite sprite => sprite.Picture, _ => null })
        .OfType<Picture>()
        .Distinct();

    /// <summary>
    /// Goes through the shown part of a tree; a world node's pictures are for <paramref name="worldScale"/> pixels a unit.
    /// Given a camera, only what it sees of the world is visited.
    /// </summary>
    private static void Visit(Node node, List<Task> work, float screenScale, float worldScale, Camera? seer)
    {
        if (seer is not null && (node.IsCanvas || node.Order is not null && (seer.Layers >> node.Layer & 1) == 0)) return;
        var matrix = node.WorldMatrix;
        var scale = new Vector2(matrix.M11, matrix.M12).Length() * (node.IsOnCanvas ? screenScale : screenScale * worldScale);
        work.AddRange(node.Components.OfType<Visual>().Select(visual => visual.Prepare(scale)));
        foreach (var child in node.Children.Where(child => child.Visible)) Visit(child, work, screenScale, worldScale, seer);
    }

    /// <summary>Readies a scene that is about to start and frees the pictures that only earlier ones used.</summary>
    public static Task Settle(Node scene)
    {
        Frame++;
        var ready = Prepare(scene);
        Prepare(Scenes.Kept);
        Picture.ReleaseUnusedSince(Frame);
        return ready;
    }

    /// <summary>
    /// Moves an image to the graphics card, if the frame is drawn on one, so that it is not held twice. Its texture lives as
    /// long as the picture holds it, so it does not count against the card's budget for what is kept for reuse: counted,
    /// the pictures alone went over that budget, and all that each frame draws with and could reuse was freed after every
    /// frame and made again in the next.
    /// </summary>
    public static SKImage Adopt(SKImage image)
    {
        if ((GraphicsOf(Painter.Canvas) ?? stampingOn) is not { } graphics
            || image.ToTextureImage(graphics, mipmapped: false, budgeted: false) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }

    /// <summary>
    /// The software OpenGL driver holds on to every texture that the last layer drew, even once it has been deleted,
    /// until another layer is drawn; so a scene that ends on a fade would keep all its pictures after it is gone.
    /// A layer of one clear pixel drawn after them lets them go.
    /// </summary>
    private static void LetGoOfDroppedTextures(SKCanvas canvas)
    {
        hasDroppedTextures = false;
        if (canvas.Context is not GRContext) return;
        blank ??= Adopt(SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[4]));
        var depth = canvas.Save();
        canvas.ResetMatrix();
        canvas.SaveLayer(OnePixel, null);
        canvas.DrawImage(blank, 0, 0, Painter.Smooth);
        canvas.RestoreToCount(depth);
    }

    /// <summary>Draws a canvas group over all that lies behind it, within the part of the screen that is still open.</summary>
    private static void DrawUpTo(int group, Box open, Matrix3x2 toPixels)
    {
        if (open.Width <= 0) return;
        if (group >= 0) DrawUpTo(group - 1, Curtains.LeftOpenBehind(DrawOrder.Screen[group], open), toPixels);
        var depth = Painter.Canvas.Save();
        Painter.Matrix = FlipY * toPixels;
        Painter.Canvas.ClipRect(YDown(open));
        if (group >= 0) DrawGroup(DrawOrder.Screen[group], toPixels);
        else DrawCameras(toPixels);
        Painter.Canvas.RestoreToCount(depth);
    }

    private static void DrawCameras(Matrix3x2 toPixels)
    {
        overBlack = true;
        if (blackDue) ClearBehind(toPixels);
        foreach (var camera in Camera.All)
            if (camera.Viewport is not null) DrawWorld(camera, camera.ScreenBox, toPixels, 1, camera.Kept);
        overBlack = false;
    }

    private static void DrawGroup(Node group, Matrix3x2 view) =>
        DrawNode(group, group.Rect, group.WorldMatrix * view, group.Parent?.TotalOpacity ?? 1);

    private static void DrawNode(Node node, Box rect, Matrix3x2 matrix, float opacity)
    {
        if (keeper is null || node.OfSealed(typeof(Still)) is not Still { IsActive: true } || !DrewStill(node, rect, matrix, opacity))
            DrawLive(node, rect, matrix, opacity);
    }

    private static void DrawLive(Node node, Box rect, Matrix3x2 matrix, float opacity)
    {
        opacity *= node.Opacity;
        if (opacity <= 0) return;
        var (canvas, depth, outerCut) = (Painter.Canvas, 0, cut);
        if (node.OfSealed(typeof(Mask)) is Mask { IsActive: true } mask)
        {
            Blacken();
            depth = canvas.Save();
            Painter.Matrix = FlipY * matrix;
            if (mask.CanWait) Defer(mask.InWindow(canvas, YDown(rect)));
            else
            {
                CutNow();
                Painter.Matrix = FlipY * matrix;
                mask.Clip(canvas, YDown(rect));
            }
        }
        if (cut is not null && !PassesCutOn(node))
        {
            if (depth == 0) depth = canvas.Save();
            CutNow();
        }
        if (node.FadesAsOne && opacity < 1)
        {
            Blacken();
            var layer = BeginLayer(opacity);
            (depth, opacity) = (depth == 0 ? layer : depth, 1);
        }
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Visual { IsActive: true } visual) continue;
            Blacken();
            (Painter.Matrix, Painter.Opacity, Painter.Cut, overBlack) = (FlipY * matrix, opacity, cut, false);
            visual.Draw(Painter, YDown(rect));
            Painter.Cut = null;
        }
        var pile = node.OfSealed(typeof(Unordered)) is Unordered { IsActive: true } unordered ? unordered : null;
        var children = pile is not null ? BySprite(node.Children, pile.Drawn) : node.Children;
        var seen = pile is not null ? canvas.DeviceClipBounds : default;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not { IsShown: true, Order: null } child) continue;
            var (childRect, childMatrix) = (child.RectIn(rect), child.MatrixIn(rect) * matrix);
            if (pile is null || !IsOutside(child, childRect, childMatrix, seen)) DrawNode(child, childRect, childMatrix, opacity);
            else
            {
                // As if it had drawn, so that what comes after finds the window as it would.
                Blacken();
                overBlack = false;
            }
        }
        if (depth > 0) canvas.RestoreToCount(depth);
        cut = outerCut;
    }

    /// <summary>
    /// Whether a sprite among many, such as a drop of rain, lies wholly outside some window pixels, with pixels to spare for
    /// filtering: a comic panel sees only a few of the street's drops, and the rest are not gone through.
    /// </summary>
    private static bool IsOutside(Node child, Box rect, Matrix3x2 matrix, SKRectI pixels)
    {
        if (child.Children.Count > 0 || child.OfSealed(typeof(Still)) is not null) return false;
        SKRect? reach = null;
        for (var i = 0; i < child.Components.Count; i++)
        {
            if (child.Components[i] is not Visual { IsActive: true } visual) continue;
            if (visual is not Sprite sprite || reach is not null || sprite.Reach(Painter, YDown(rect)) is not { } own) return false;
            reach = own;
        }
        if (reach is not { } box) return false;
        var placed = FlipY * matrix;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(box.Left, box.Top), new(box.Right, box.Top), new(box.Left, box.Bottom), new(box.Right, box.Bottom)])
        {
            var at = Vector2.Transform(corner, placed);
            (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
        }
        const int spare = 2;
        return high.X < pixels.Left - spare || low.X > pixels.Right + spare || high.Y < pixels.Top - spare || low.Y > pixels.Bottom + spare;
    }

    /// <summary>Puts children whose sprites show the same picture side by side, keeping the order of the rest.</summary>
    private static List<Node> BySprite(IReadOnlyList<Node> children, List<Node> drawn)
    {
        drawn.Clear();
        for (var i = 0; i < children.Count; i++)
        {
            var (child, at) = (children[i], drawn.Count);
            var picture = PictureOf(child);
            if (picture is not null)
                for (var j = drawn.Count - 1; j >= 0; j--)
                    if (PictureOf(drawn[j]) == picture) (at, j) = (j + 1, -1);
            drawn.Insert(at, child);
        }
        return drawn;
    }

    private static Picture? PictureOf(Node node) => (node.OfSealed(typeof(Sprite)) as Sprite)?.Picture;

    /// <summary>
    /// Whether a waiting cut can wait for what lies below a node: it can when each of the node's visuals is a camera view,
    /// which hands it to each of the world's layers, or keeps to it for itself, cutting only what crosses its edge.
    /// </summary>
    private static bool PassesCutOn(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Visual { IsActive: true, KeepsToCut: false } and not CameraView) return false;
        return true;
    }

    /// <summary>Cuts to a framed shape's box at once, and to the shape itself only where something is drawn live.</summary>
    private static void Defer(Mask.Cut shape)
    {
        CutNow();
        Painter.Canvas.ResetMatrix();
        Painter.Canvas.ClipRect(shape.Path.Bounds);
        cut = shape;
    }

    /// <summary>Applies a waiting cut to all that is drawn until the canvas is next restored.</summary>
    private static void CutNow()
    {
        if (cut is null) return;
        Painter.Canvas.ResetMatrix();
        Painter.Canvas.ClipPath(cut.Path, antialias: false);
        cut = null;
    }

    private static int BeginLayer(float opacity)
    {
        LayerPaint.Color = Colour.White.ToSkia(opacity);
        return Painter.Canvas.SaveLayer(LayerPaint);
    }

    private static SKRect YDown(Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);
}
