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
    /// While the groups behind an occluder are drawn, the openings through which they show. A kept picture is copied only
    /// through each, not over the walls between them; what is drawn live is left as it is, which the rasterisers would
    /// otherwise draw a shade differently.
    /// </summary>
    private static SKRectI[]? through;

    /// <summary>Whether the part of the window being drawn again is still to be cleared, before the first camera draws.</summary>
    private static bool blackDue;

    /// <summary>
    /// The openings of the first camera's room that are still to be cleared within the part being drawn again, before
    /// anything is drawn through them; an opaque picture that is drawn first over all of them needs no black beneath it.
    /// </summary>
    private static SKRectI[]? blackThrough;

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
        if (picture is null && still.HasHeld(node, print) && MayKeep() && still.Begin(node, pixels, GraphicsOf(canvas), isOverBlack) is { } target)
        {
            // The picture carries the cut, so that it can be drawn without one.
            var (waiting, shifted) = (cut, cut is null ? null : new SKPath(cut.Path));
            shifted?.Offset(-pixels.Left, -pixels.Top);
            // All of it, not only what shows through the openings.
            var (openings, due) = (through, blackThrough);
            (Painter.Canvas, keeper, cut, through, blackThrough) = (target, null, shifted is null ? null : new(shifted, 0), null, null);
            DrawLive(node, rect, matrix * Matrix3x2.CreateTranslation(-pixels.Left, -pixels.Top), opacity);
            (Painter.Canvas, keeper, cut, through, blackThrough) = (canvas, still, waiting, openings, due);
            shifted?.Dispose();
            picture = still.End(node, print);
        }
        if (picture is null) return false;
        if (blackThrough is { } black && still.IsOpaque(node) && Covers(pixels, black, canvas.DeviceClipBounds)) blackThrough = null;
        Blacken();
        overBlack = false;
        if (through is not null)
            foreach (var opening in through) CopyWithin(canvas, picture, pixels, opening);
        else CopyWithin(canvas, picture, pixels, null);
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
        (Painter.Canvas, stampingOn) = (stampCanvas, GraphicsOf(canvas));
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
    private static (SKRectI[] Through, int Group)? Occluder(Camera camera, List<Node> groups, Matrix3x2 view)
    {
        for (var i = groups.Count - 1; i > 0; i--)
        {
            var group = groups[i];
            if ((camera.Layers >> group.Layer & 1) == 0 || group.OfSealed(typeof(Still)) is not Still { IsActive: true }) continue;
            var pixels = Painter.Canvas.DeviceClipBounds;
            if (!pixels.IsEmpty && !KnowsWhole(keeper!, group, ref pixels)) return null;
            // The groups behind will have drawn by then, so the picture is not one kept over the black.
            var matrix = group.WorldMatrix * view;
            if (pixels.IsEmpty || !PrintOfStill(group, group.Rect, matrix, group.Parent?.TotalOpacity ?? 1, pixels, false, out var print)) return null;
            return keeper!.Openings(group, print, pixels) is { } through ? (through, i) : null;
        }
        return null;
    }

    /// <summary>
    /// Clears the part of the window being drawn again to black, but not where the room of the first camera that fills the
    /// screen hides it: there the room's kept picture is opaque, and is drawn over whatever lies beneath it.
    /// </summary>
    private static void ClearBehind(Matrix3x2 toPixels)
    {
        blackDue = false;
        var canvas = Painter.Canvas;
        var part = canvas.DeviceClipBounds;
        if (Camera.Main is not { } camera || CoverOf(camera, toPixels) is not (var pixels, var openings))
        {
            canvas.Clear(SKColors.Black);
            return;
        }
        // Through the openings the black is left to the camera, which needs none under an opaque picture of what lies behind.
        blackThrough = openings;
        if (camera.Background.A > 0) Blacken();
        ClearIn(canvas, new(part.Left, part.Top, part.Right, Math.Min(part.Bottom, pixels.Top)));
        ClearIn(canvas, new(part.Left, Math.Max(part.Top, pixels.Bottom), part.Right, part.Bottom));
        ClearIn(canvas, new(part.Left, part.Top, Math.Min(part.Right, pixels.Left), part.Bottom));
        ClearIn(canvas, new(Math.Max(part.Left, pixels.Right), part.Top, part.Right, part.Bottom));
    }

    /// <summary>
    /// Clears the openings of the first camera's room, if they are still to be, before anything is drawn through them; it
    /// must come before a mask or a layer narrows what is drawn.
    /// </summary>
    private static void Blacken()
    {
        if (blackThrough is not { } openings) return;
        blackThrough = null;
        var (canvas, part) = (Painter.Canvas, Painter.Canvas.DeviceClipBounds);
        foreach (var opening in openings) ClearIn(canvas, SKRectI.Intersect(part, opening));
    }

    /// <summary>Whether a picture over some pixels covers all the openings, within the part of the window that is drawn.</summary>
    private static bool Covers(SKRectI pixels, SKRectI[] openings, SKRectI part)
    {
        foreach (var opening in openings)
            if (SKRectI.Intersect(part, opening) is { IsEmpty: false } shown && !pixels.Contains(shown)) return false;
        return true;
    }

    /// <summary>Copies a kept picture over its pixels, within some window pixels if they are given.</summary>
    private static void CopyWithin(SKCanvas canvas, SKImage picture, SKRectI pixels, SKRectI? within)
    {
        var depth = canvas.Save();
        canvas.ResetMatrix();
        if (within is { } opening) canvas.ClipRect(opening);
        canvas.DrawImage(picture, pixels.Left, pixels.Top, SKSamplingOptions.Default);
        canvas.RestoreToCount(depth);
    }

    private static void ClearIn(SKCanvas canvas, SKRectI pixels)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0) return;
        var depth = ClipToPixels(canvas, pixels);
        canvas.Clear(SKColors.Black);
        canvas.RestoreToCount(depth);
    }

    /// <summary>Clips what is drawn until the canvas is restored to the depth given back to some window pixels.</summary>
    private static int ClipToPixels(SKCanvas canvas, SKRectI pixels)
    {
        var depth = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(pixels);
        return depth;
    }

    /// <summary>The pixels of the room that a camera will draw from a kept picture, and the openings in it, as it draws now.</summary>
    private static (SKRectI Pixels, SKRectI[] Openings)? CoverOf(Camera camera, Matrix3x2 toPixels)
    {
        var (canvas, outerKeeper) = (Painter.Canvas, keeper);
        var depth = canvas.Save();
        keeper = camera.Kept;
        try
        {
            Painter.Matrix = FlipY * toPixels;
            canvas.ClipRect(YDown(camera.ScreenBox));
            var groups = DrawOrder.World;
            if (Occluder(camera, groups, camera.ViewInto(camera.ScreenBox) * toPixels) is not (var openings, var at)) return null;
            return camera.Kept.DrawnOver(groups[at]) is { } pixels ? (pixels, openings) : null;
        }
        finally
        {
            canvas.RestoreToCount(depth);
            keeper = outerKeeper;
        }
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
        if (node.OfSealed(typeof(Mask)) is Mask { IsActive: true } mask)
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
        var unordered = node.OfSealed(typeof(Unordered)) is Unordered { IsActive: true } own ? own : null;
        var children = unordered is not null ? BySprite(node.Children, unordered.Drawn) : node.Children;
        var outerOrder = noting?.FreeOrder;
        if (unordered is not null && noting is not null) noting.FreeOrder = node;
        try
        {
            // What a pile leaves out when it draws, it leaves out here, as it draws nothing.
            var seen = unordered is not null ? Painter.Canvas.DeviceClipBounds : default;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i] is not { IsShown: true, Order: null } child) continue;
                var (childRect, childMatrix) = (child.RectIn(rect), child.MatrixIn(rect) * matrix);
                if (unordered is not null && IsOutside(child, childRect, childMatrix, seen)) continue;
                if (!Stamp(child, childRect, childMatrix, opacity, ref print)) return false;
            }
            return true;
        }
        finally
        {
            if (noting is not null) noting.FreeOrder = outerOrder;
        }
    }
}
