using SkiaSharp;

namespace Slackwater.Engine;

// The graphics driver readies its way of drawing each new kind of fill the first time it meets it, which can take tens of
// milliseconds; a screen drawn for the first time pays for all of its own at once.
internal static partial class Renderer
{
    private static readonly Queue<Node> Rehearsals = new();

    /// <summary>Whether subtrees are still to be drawn once out of sight.</summary>
    public static bool HasRehearsals => Rehearsals.Count > 0;

    /// <summary>Has a subtree drawn once in the next frame, shown for that moment if it is hidden, where nobody sees it.</summary>
    public static void Rehearse(Node node)
    {
        if (Runtime.Host.DrawsEveryFrame) Rehearsals.Enqueue(node);
    }

    /// <summary>
    /// Draws a waiting subtree whole, as it will first show, and has it carried out; false when there was none to draw. The
    /// window is not shown what it drew, and its frame is drawn whole the next time. A part of the subtree, such as a strip,
    /// would not do: what a draw fills on the graphics card depends on where it lies, and on the shapes that it is cut to,
    /// so it is cut to those of the subtree's ancestors, as a phone's screen cuts its apps.
    /// </summary>
    private static bool RehearseOne(SKCanvas canvas)
    {
        if (!Rehearsals.TryDequeue(out var node)) return false;
        if (canvas.Context is not GRContext context || !node.IsAlive) return false;
        (Painter.Canvas, Painter.Cut, cut) = (canvas, null, null);
        canvas.RestoreToCount(1);
        var depth = canvas.Save();
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.OfSealed(typeof(Mask)) is not Mask { IsActive: true } mask) continue;
            Painter.Matrix = FlipY * above.WorldMatrix * Screen.ToPixels;
            if (mask.CanWait) Defer(mask.InWindow(canvas, YDown(above.Rect)));
            else mask.Clip(canvas, YDown(above.Rect));
        }
        var toPixels = node.WorldMatrix * Screen.ToPixels;
        Painter.Matrix = FlipY * toPixels;
        var wasVisible = node.Visible;
        node.Visible = true;
        try
        {
            DrawLive(node, node.Rect, toPixels, 1);
        }
        finally
        {
            node.Visible = wasVisible;
            canvas.RestoreToCount(depth);
        }
        (cut, overBlack) = (null, false);
        context.Flush();
        ForgetShownFrame();
        return true;
    }
}
