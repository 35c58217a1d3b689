using SkiaSharp;

namespace Slackwater.Engine;

// A still subtree seen through a camera view is drawn from a kept picture, in one fill in place of one for each layer.
internal static partial class Renderer
{
    /// <summary>The pictures of the camera view that is being drawn, if it keeps any.</summary>
    private static StillPictures? keeper;

    /// <summary>
    /// Whether nothing but the window's black lies beneath what is drawn next, as under the first layers of the camera
    /// that fills the screen. A picture kept there is opaque: drawn over the black as it would be, it is then a plain copy,
    /// which the graphics driver fills faster and which hides the black beneath it.
    /// </summary>
    private static bool overBlack;

    /// <summary>
    /// While the groups behind an occluder are drawn, the pixels through which they show. A kept picture is copied only there;
    /// what is drawn live is left as it is, which the software rasteriser would otherwise draw a shade differently.
    /// </summary>
    private static SKRectI? through;

    /// <summary>What a still subtree is stamped on: a canvas that draws nothing, clipped to the pixels that its picture covers.</summary>
    private static SKNoDrawCanvas? stampCanvas;

    /// <summary>While a still subtree is stamped, the graphics card that the window is drawn on, for pictures made meanwhile.</summary>
    private static GRContext? stampingOn;

    private static bool DrewStill(Node node, Box rect, Matrix3x2 matrix, float opacity)
    {
        var (canvas, still, isOverBlack) = (Painter.Canvas, keeper!, overBlack);
        var pixels = canvas.DeviceClipBounds;
        if (pixels.IsEmpty) return true;
        if (!KnowsWhole(still, node, ref pixels)) return false;
        if (!PrintOfStill(node, rect, matrix, opacity, pixels, isOverBlack, out var print))
        {
            still.Forget(node);
            return false;
        }

        var picture = still.Find(node, print, pixels);
        if (picture is null && still.HasHeld(node, print) && still.Begin(node, pixels, canvas.Context as GRContext, isOverBlack) is { } target)
        {
            // The picture carries the cut, so that it can be drawn without one.
            var (waiting, shifted) = (cut, cut is null ? null : new SKPath(cut.Path));
            shifted?.Offset(-pixels.Left, -pixels.Top);
            (Painter.Canvas, keeper, cut) = (target, null, shifted is null ? null : new(shifted, 0));
            DrawLive(node, rect, matrix * Matrix3x2.CreateTranslation(-pixels.Left, -pixels.Top), opacity);
            (Painter.Canvas, keeper, cut) = (canvas, still, waiting);
            shifted?.Dispose();
            picture = still.End(node, print);
        }
        if (picture is null) return false;
        overBlack = false;
        canvas.Save();
        canvas.ResetMatrix();
        if (through is { } opening) canvas.ClipRect(opening);
        canvas.DrawImage(picture, pixels.Left, pixels.Top, SKSamplingOptions.Default);
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// A kept picture covers all the pixels that its subtree is drawn over, even when only a part of the window is drawn
    /// again: then those are the pixels that it was drawn over when the window was last drawn whole, which stay the same
    /// until the frame changes. False when they are not known, and the subtree is drawn live until the window is next
    /// drawn whole.
    /// </summary>
    private static bool KnowsWhole(StillPictures still, Node node, ref SKRectI pixels)
    {
        if (!isDrawingParts)
        {
            still.Drawn(node, pixels);
            return true;
        }
        if (still.DrawnOver(node) is not { } whole) return false;
        pixels = whole;
        return true;
    }

    /// <summary>What a kept picture of a subtree over these pixels would have to show; false when it cannot be kept.</summary>
    private static bool PrintOfStill(Node node, Box rect, Matrix3x2 matrix, float opacity, SKRectI pixels, bool isOverBlack, out ulong value)
    {
        var print = new Fingerprint();
        print.Add(new Box(new(pixels.Left, pixels.Top), new(pixels.Width, pixels.Height)));
        print.Add(cut?.Print ?? 0);
        print.Add(isOverBlack ? 1UL : 0);
        // Stamped within its own pixels, not within the part of the window being drawn again, which would leave out
        // what lies outside that part.
        var canvas = Painter.Canvas;
        stampCanvas ??= new SKNoDrawCanvas(1 << 15, 1 << 15);
        stampCanvas.Save();
        stampCanvas.ClipRect(pixels);
        (Painter.Canvas, stampingOn) = (stampCanvas, canvas.Context as GRContext);
        try
        {
            var canKeep = Stamp(node, rect, matrix, opacity, ref print);
            value = print.Value;
            return canKeep;
        }
        finally
        {
            (Painter.Canvas, stampingOn) = (canvas, null);
            stampCanvas.RestoreToCount(1);
            stampCanvas.ResetMatrix();
        }
    }

    /// <summary>
    /// The frontmost still group of the world that the camera will draw from a kept picture, and the pixels through which
    /// that picture lets what lies behind it show, as the café's room lets its view show only through the windows.
    /// </summary>
    private static (SKRectI Through, int Group)? Occluder(Camera camera, List<Node> groups, Matrix3x2 view)
    {
        for (var i = groups.Count - 1; i > 0; i--)
        {
            var group = groups[i];
            if ((camera.Layers >> group.Layer & 1) == 0 || group.Get<Still>() is not { IsActive: true }) continue;
            var pixels = Painter.Canvas.DeviceClipBounds;
            if (!pixels.IsEmpty && !KnowsWhole(keeper!, group, ref pixels)) return null;
            // The groups behind will have drawn by then, so the picture is not one kept over the black.
            var matrix = group.WorldMatrix * view;
            if (pixels.IsEmpty || !PrintOfStill(group, group.Rect, matrix, group.Parent?.TotalOpacity ?? 1, pixels, false, out var print)) return null;
            return keeper!.Openings(group, print, pixels) is { } through ? (through, i) : null;
        }
        return null;
    }

    /// <summary>Notes a visual on its own, with the pixels that it may reach, for the window's damage.</summary>
    private static bool Note(Visual visual, Matrix3x2 matrix, SKRect box)
    {
        var print = new Fingerprint();
        var stamped = visual.Stamp(Painter, box, ref print);
        // A visual may move the painter to its own pixels as it stamps.
        Painter.Matrix = FlipY * matrix;
        return noting!.Note(visual, stamped ? print.Value : null, visual.Reach(Painter, box), Painter.Canvas.DeviceClipBounds);
    }

    /// <summary>Goes through a subtree as <see cref="DrawLive"/> does, but only notes what it would draw.</summary>
    private static bool Stamp(Node node, Box rect, Matrix3x2 matrix, float opacity, ref Fingerprint print)
    {
        opacity *= node.Opacity;
        if (opacity <= 0) return true;
        // Only what is drawn counts, so that a barge out of sight does not change the picture.
        if (node.Get<Mask>() is { IsActive: true } mask)
        {
            print.Add(matrix);
            print.Add(rect);
            print.Add(mask.Radius);
        }
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Visual { IsActive: true } visual) continue;
            (Painter.Matrix, Painter.Opacity) = (FlipY * matrix, opacity);
            if (noting is not null && visual is not CameraView ? !Note(visual, matrix, YDown(rect)) : !visual.Stamp(Painter, YDown(rect), ref print))
                return false;
        }
        // In the order they are drawn in: children side by side by what they show change places as they change pictures.
        var unordered = node.Get<Unordered>() is { IsActive: true } own ? own : null;
        var children = unordered is not null ? BySprite(node.Children, unordered.Drawn) : node.Children;
        var outerOrder = noting?.FreeOrder;
        if (unordered is not null && noting is not null) noting.FreeOrder = node;
        try
        {
            for (var i = 0; i < children.Count; i++)
                if (children[i] is { IsShown: true, Order: null } child && !Stamp(child, child.RectIn(rect), child.MatrixIn(rect) * matrix, opacity, ref print))
                    return false;
            return true;
        }
        finally
        {
            if (noting is not null) noting.FreeOrder = outerOrder;
        }
    }
}
