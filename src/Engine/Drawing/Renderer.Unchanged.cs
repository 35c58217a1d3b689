using SkiaSharp;

namespace Slackwater.Engine;

// A window keeps showing the last frame presented on it, so a frame that would draw the same pixels need not be drawn.
internal static partial class Renderer
{
    /// <summary>The fingerprint of the frame that the window shows, or 0 when it must be drawn whatever it holds.</summary>
    private static ulong shownPrint;

    /// <summary>Whether the last frame drew a picture from one made at another size, the right one being still to come.</summary>
    private static bool showedStandIn;

    public static void ShowedStandIn() => showedStandIn = true;

    /// <summary>
    /// How many pixels of the pictures readied on other threads a frame takes in, which costs about as much as filling
    /// them; a frame that has nothing to draw takes more.
    /// </summary>
    private const long PixelsTakenInWhenDrawn = 1 << 20, PixelsTakenInWhenShown = 3 << 20;

    /// <summary>Draws the frame unless it would be the one that the window shows already; false when it is not drawn.</summary>
    public static bool DrawIfChanged(SKCanvas canvas)
    {
        var print = hasDroppedTextures || showedStandIn || HasRehearsals ? 0 : PrintOf(canvas);
        var isShown = print != 0 && print == shownPrint;
        Painter.Canvas = canvas;
        Picture.TakeInReady(isShown ? PixelsTakenInWhenShown : PixelsTakenInWhenDrawn);
        if (isShown) return false;
        // A frame that fails half way is not the one that its fingerprint stands for.
        (shownPrint, showedStandIn) = (0, false);
        Draw(canvas);
        shownPrint = print;
        return true;
    }

    /// <summary>The window has lost what it showed, or shows it at another size: the next frame is drawn in full.</summary>
    public static void ForgetShownFrame() => shownPrint = 0;

    /// <summary>Sums up what <see cref="Draw"/> would draw now; 0 when something drawn cannot say what it draws.</summary>
    private static ulong PrintOf(SKCanvas canvas)
    {
        (Painter.Canvas, Painter.Cut, cut) = (canvas, null, null);
        canvas.RestoreToCount(1);
        var print = new Fingerprint();
        var pixels = canvas.DeviceClipBounds;
        print.Add(new Vector2(pixels.Width, pixels.Height));
        var stamped = StampUpTo(DrawOrder.Screen.Count - 1, Screen.Bounds, Screen.ToPixels, ref print);
        canvas.RestoreToCount(1);
        return stamped ? print.Value : 0;
    }

    /// <summary>Goes through the canvas groups as <see cref="DrawUpTo"/> does.</summary>
    private static bool StampUpTo(int group, Box open, Matrix3x2 toPixels, ref Fingerprint print)
    {
        if (open.Width <= 0) return true;
        if (group >= 0 && !StampUpTo(group - 1, Curtains.LeftOpenBehind(DrawOrder.Screen[group], open), toPixels, ref print))
            return false;
        var depth = Painter.Canvas.Save();
        Painter.Matrix = FlipY * toPixels;
        Painter.Canvas.ClipRect(YDown(open));
        print.Add(open);
        var stamped = group >= 0 ? StampGroup(DrawOrder.Screen[group], toPixels, ref print) : StampCameras(toPixels, ref print);
        Painter.Canvas.RestoreToCount(depth);
        return stamped;
    }

    private static bool StampCameras(Matrix3x2 toPixels, ref Fingerprint print)
    {
        foreach (var camera in Camera.All)
        {
            if (camera.Viewport is null) continue;
            var (box, depth) = (camera.ScreenBox, Painter.Canvas.Save());
            Painter.Matrix = FlipY * toPixels;
            Painter.Canvas.ClipRect(YDown(box));
            print.Add(box);
            print.Add(camera.Background);
            var (view, groups, stamped) = (camera.ViewInto(box) * toPixels, DrawOrder.World, true);
            for (var i = 0; stamped && i < groups.Count; i++)
                stamped = (camera.Layers >> groups[i].Layer & 1) == 0 || StampGroup(groups[i], view, ref print);
            Painter.Canvas.RestoreToCount(depth);
            if (!stamped) return false;
        }
        return true;
    }

    private static bool StampGroup(Node group, Matrix3x2 view, ref Fingerprint print) =>
        Stamp(group, group.Rect, group.WorldMatrix * view, group.Parent?.TotalOpacity ?? 1, ref print);
}
