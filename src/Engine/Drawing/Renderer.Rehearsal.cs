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
    /// Draws a waiting subtree whole, as it will first show, has it carried out, then clears the window again for the frame
    /// itself. A part of it, such as a strip, would not do: what a draw fills on the graphics card depends on where it lies.
    /// </summary>
    private static void RehearseOne(SKCanvas canvas)
    {
        if (!Rehearsals.TryDequeue(out var node)) return;
        if (canvas.Context is not GRContext context || !node.IsAlive) return;
        var depth = canvas.Save();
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
        canvas.Clear(SKColors.Black);
    }
}
